namespace Hearthline.Game;

/// <summary>The panels of the storage page.</summary>
public enum StorageType
{
    Null,
    Armor,
    Item,
    Count,
}

/// <summary>The storage page: the items and the kinds of armour that the player owns, and the opening of boxes.</summary>
public sealed partial class FormStorage : Form
{
    private Node mItemPanel = null!;
    private UIItemGrid mItemGrid = null!;
    private Node mArmorPanel = null!;
    private UIItemGrid mArmorGrid = null!;
    private Text txtItemName = null!;
    private Text txtItemInfo = null!;
    private Text txtUseNum = null!;
    private Image curSelItemQuality = null!;
    private Image curSelItemIcon = null!;
    private Slider slider = null!;
    private Node goCanUse = null!;
    private Node goCurItemInfo = null!;
    private Node goCurArmorInfo = null!;
    private Text txtArmorName = null!;
    private Text txtArmorLvl = null!;
    private Text txtArmorType = null!;
    private Text txtCurArmorSuitEff = null!;
    private Image curSelArmorQuality = null!;
    private Image curSelArmorIcon = null!;
    private UIItemGrid armorPropertyGrid = null!;
    private Node mObjEquip = null!;
    private Node mObjEquipSelect = null!;
    private Node mObjItem = null!;
    private Node mObjItemSelect = null!;

    private ItemConfigData? mCurItemConfig;
    private StorageArmorData? mCurArmorData;
    private StorageType mType;

    /// <summary>Whether the coming redraw only follows counts that changed behind the page: no tap to click for.</summary>
    private bool _isQuiet;

    public override void Dirty(bool isRightNow)
    {
        _isQuiet = false;
        base.Dirty(isRightNow);
    }

    public void OnClickArmor() => SwitchPanel(StorageType.Armor);

    public void OnClickItem() => SwitchPanel(StorageType.Item);

    public void OnAddClick() => StepUseCount(1);

    public void OnMinusClick() => StepUseCount(-1);

    public void OnUseClick()
    {
        Cue.Click();
        if (mCurItemConfig is null)
            return;
        Rules.UseItem(mCurItemConfig.itemID, (long)slider.Value);
        Dirty(true);
    }

    protected override void OnCreate()
    {
        CtorEvent()[GameEvent.UPDATE_FORM_STORAGE] = _ => Dirty(true);
        // The only word of a new hero, who is revealed over this page and takes fragments from it.
        CtorEvent()[GameEvent.UPDATE_MAIN_TOP] = _ => FollowCounts();
        slider.Changed.Add(_ => UpdateUseCount());
        mItemGrid._OnSelect = cell =>
        {
            mCurItemConfig = cell?.GetItemData<StorageItemData>()?.mConfig;
            Dirty(true);
        };
        mArmorGrid._OnSelect = cell =>
        {
            mCurArmorData = cell?.GetItemData<StorageArmorData>();
            Dirty(true);
        };
    }

    protected override void OnShow() => mType = StorageType.Item;

    protected override void OnReset()
    {
        var (items, armor) = (mType == StorageType.Item, mType == StorageType.Armor);
        mItemPanel.SetActive(items);
        mArmorPanel.SetActive(armor);
        if (items)
            UpdateItemPanel();
        if (armor)
            UpdateArmorPanel();
        mObjEquip.SetActive(!armor);
        mObjEquipSelect.SetActive(armor);
        mObjItem.SetActive(!items);
        mObjItemSelect.SetActive(items);
        _isQuiet = false;
    }

    /// <summary>
    /// Redraws without the click of a look at an item. Every change of the diamonds says the same word, mostly while
    /// the page is out of sight; a redraw that is due already keeps its click.
    /// </summary>
    private void FollowCounts()
    {
        if (mDirty)
            return;
        base.Dirty(false);
        _isQuiet = true;
    }

    private void SwitchPanel(StorageType panel)
    {
        Cue.Click();
        mType = panel;
        Dirty(true);
    }

    private void StepUseCount(int step)
    {
        Cue.Click();
        if (mCurItemConfig is not null)
            slider.Value += step;
    }

    private void UpdateUseCount() => txtUseNum.Value = $"{(long)slider.Value}";

    private void UpdateItemPanel()
    {
        List<StorageItemData> cells = [];
        foreach (var (id, count) in Rules.DicOwnItem.OrderBy(owned => owned.Key))
            if (count > 0 && Rules.getItemConfigData(id) is { } item)
                cells.Add(new StorageItemData { mConfig = item, mCount = count });
        var selected = cells.Find(cell => cell.mConfig == mCurItemConfig) ?? cells.FirstOrDefault();
        selected?.bSelected = true;
        mCurItemConfig = selected?.mConfig;
        mItemGrid.DataProvider = [.. cells];

        var kind = (eItemType?)mCurItemConfig?.itemType;
        goCurItemInfo.SetActive(selected is not null);
        goCanUse.SetActive(kind == eItemType.CanUse);
        if (mCurItemConfig is { } shown)
        {
            txtItemName.Key = shown.itemName;
            txtItemInfo.Key = shown.itemDesc;
            shown.DrawOn(curSelItemQuality, curSelItemIcon);
        }
        // A tap on a cell has no sound of its own: this is it.
        if (!_isQuiet && kind is eItemType.CanUse or eItemType.CanNotUse)
            Cue.ClickThrough();
        slider.Max = kind == eItemType.CanUse ? (float)selected!.mCount : 0;
        slider.Value = slider.Min = 1;
        UpdateUseCount();
    }

    private void UpdateArmorPanel()
    {
        var cells = Rules
            .ListOwnArmor.DistinctBy(piece => piece.mArmorID)
            .Where(piece => piece.Row is not null)
            .Select(piece => new StorageArmorData { mConfig = piece.Row!, mInfo = piece })
            .OrderByDescending(cell => cell.mConfig.showLvl)
            .ThenBy(cell => cell.mConfig.armorType)
            .ToList();
        // The selected kind may have been compounded away since the last visit.
        mCurArmorData = cells.Find(cell => cell.mConfig == mCurArmorData?.mConfig) ?? cells.FirstOrDefault();
        goCurArmorInfo.SetActive(mCurArmorData is not null);
        if (mCurArmorData is not null)
        {
            mCurArmorData.bSelected = true;
            UpdateArmorInfo(mCurArmorData.mConfig, mCurArmorData.mInfo);
        }
        mArmorGrid.DataProvider = [.. cells];
    }

    private void UpdateArmorInfo(ArmorConfigData armor, ArmorData piece)
    {
        txtArmorName.Key = armor.armorName;

        txtArmorType.Value = $"[{ToolsMgr.getArmorPosName((eArmorPosType)armor.armorType)}]";
        armorPropertyGrid.DataProvider = ArmorPropertyItemData.Of(piece);
        txtCurArmorSuitEff.Value = Rules.GetArmorSuitEff(piece) is { } suit
            ? string.Join('\n', suit.EffectTexts().Select(effect => $"{Localization.Get(suit.suitName)} {effect}"))
            : "";
        armor.DrawOn(curSelArmorQuality, curSelArmorIcon, txtArmorLvl);
    }
}
