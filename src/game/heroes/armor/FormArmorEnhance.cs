/*
 * Runs the forge: the player picks a tab, a recipe and an amount, and pays pieces and gold for
 * better armour. The selected recipe and nCurTargetCount are the shared state. OnReset first
 * rebuilds the grid, which selects a recipe if there is none, and then writes the workbench from
 * that state. Changing tabs, showing the form and forging all set the recipe to null, so that the
 * next reset chooses afresh.
 */
namespace Hearthline.Game;

/// <summary>The forge, where three free pieces and some gold make one of the next rank. It is both a tab and a screen.</summary>
public sealed partial class FormArmorEnhance : Form
{
    private const int COMPCOSTCOUNT = 3;

    private static readonly eRedDotType[] Badges =
    [
        eRedDotType.ArmorEnhance_CanCompound_Head,
        eRedDotType.ArmorEnhance_CanCompound_Body,
        eRedDotType.ArmorEnhance_CanCompound_Foot,
    ];

    private GameObjectPool compEffPool = null!;
    private ArmorConfigData? curSelectedArmorConfig;
    private int nCurTargetCount = 1;
    private int nCurTabIndex = 1;

    /// <summary>
    /// There is no upper limit here. Too high an amount turns the costs to the lacking colour, and
    /// OnCompoundClick refuses it.
    /// </summary>
    public void OnAddClick() => Make(nCurTargetCount + 1);

    public void OnMinusClick() => Make(Math.Max(nCurTargetCount - 1, 1));

    public void OnMinClick() => Make(1);

    public void OnMaxClick() => Make(GetMaxTargetCount());

    public void OnCompoundClick()
    {
        // UpdateInfo wrote this text from nCurTargetCount, so the two agree: count is what is
        // made, and the field sets what is paid.
        if (!int.TryParse(targetArmorSlot.txtCount.Value, out var count) || count <= 0)
            return;
        if (curSelectedArmorConfig is not { compCostArmorID: not 0 } recipe)
            Dirty(true);
        else if (Rules.Gold < recipe.compCostGold * nCurTargetCount)
            Cue.Tip("str_bullet_not_enough");
        else if (FreePiecesFor(recipe) < nCurTargetCount * COMPCOSTCOUNT)
            Cue.Tip("str_armor_notenough");
        else
            Compound(recipe, count);
    }

    public void OnOpenTipsClick()
    {
        Cue.Click();
        if (curSelectedArmorConfig is not { } armor)
            return;

        tipsArmorSlot.Write(armor.armorID, "");
        txtTipsArmorName.Key = armor.armorName;
        txtTipsDamage.Value = ToolsMgr.CountToKorM(armor.baseDamage);
        armor.WriteSuit(txtTipsSuitName, txtTipsSuitEff);
        goTipsPanel.SetActive(true);
    }

    protected override void OnCreate()
    {
        compEffPool = new GameObjectPool(goCompEff);
        selectGrid._OnSelect = OnItemSelect;
        CtorEvent()[GameEvent.UPDATE_MAIN_GOLD] = _ => UpdateGoldCost();
        tabGroup.AddChangeListener(index =>
        {
            (curSelectedArmorConfig, nCurTabIndex) = (null, index);
            Dirty(true);
        });
    }

    protected override void OnShow()
    {
        (curSelectedArmorConfig, nCurTargetCount) = (null, 1);
        goTipsPanel.SetActive(false);
    }

    protected override void OnReset()
    {
        // Must run first, since it may select the recipe and amount that UpdateInfo shows.
        UpdateSelectGrid();
        UpdateInfo();
    }

    private static int FreePiecesFor(ArmorConfigData recipe) => Rules.GetArmorCountByID(recipe.compCostArmorID, true);

    /// <summary>
    /// Whole sets of three, but at least 1: seven free pieces give 2, and two give 1, which is
    /// shown as lacking. Gold is not considered.
    /// </summary>
    private int GetMaxTargetCount() =>
        curSelectedArmorConfig is { } recipe ? Math.Max(1, FreePiecesFor(recipe) / COMPCOSTCOUNT) : 1;

    private void Make(int count)
    {
        Cue.Click();
        nCurTargetCount = count;
        UpdateInfo();
    }

    private void Select(ArmorConfigData? recipe)
    {
        curSelectedArmorConfig = recipe;
        nCurTargetCount = GetMaxTargetCount();
    }

    private void OnItemSelect(UIItemSlot? cell)
    {
        Cue.Click();
        // Tapping the selected recipe again keeps the amount; a new one starts at its maximum.
        if (cell?.GetItemData<ArmorEhanceSelectItemData>()?.mConfig is { } recipe && recipe != curSelectedArmorConfig)
            Select(recipe);
        Dirty(true);
    }

    private void Compound(ArmorConfigData recipe, int count)
    {
        Cue.Click();
        compEffPool.PlayBriefly("Eff_ArmorComp");
        Rules.AddArmor(recipe.armorID, count, false);
        Rules.DeleteArmorByID(recipe.compCostArmorID, nCurTargetCount * COMPCOSTCOUNT, false);
        ToolsMgr.ShowGetItemTips(eRewardType.Armor, recipe.armorID, count);
        Rules.AddDailyTaskProgress(DailyTaskType.ArmorCompound, count, false);
        Rules.Statistics(StatisticsType.EquipCompound, count, false, true);
        // Last, because the setter's save also writes the armour.
        Rules.Gold -= recipe.compCostGold * nCurTargetCount;
        // The pieces just spent may leave this recipe out of reach, so the next reset picks again.
        curSelectedArmorConfig = null;
        Dirty(true);
    }

    private void UpdateSelectGrid()
    {
        // Keeps the armour of this tab that is made from another piece.
        var recipes = Rules
            .GetAllArmorConfigData()
            .FindAll(row => row.compCostArmorID > 0 && row.armorType == nCurTabIndex + 1);
        // Prefers the first recipe with pieces for at least one, then the first of all. A tab
        // without recipes leaves null.
        if (curSelectedArmorConfig is null)
            Select(recipes.Find(recipe => FreePiecesFor(recipe) >= COMPCOSTCOUNT) ?? recipes.FirstOrDefault());
        selectGrid.DataProvider =
        [
            .. recipes.Select(recipe => new ArmorEhanceSelectItemData
            {
                mConfig = recipe,
                bSelected = recipe == curSelectedArmorConfig,
            }),
        ];
        selectGrid.CentreLastRow();
        RedDotMgr.Instance.Notify(Badges);
    }

    private void UpdateInfo()
    {
        // Without a recipe the workbench is hidden and the gold cost becomes 0; the rest is left
        // unwritten.
        goCanCompound.SetActive(curSelectedArmorConfig is { compCostArmorID: not 0 });
        txtTargetCount.Value = $"{nCurTargetCount}";
        UpdateGoldCost();
        if (curSelectedArmorConfig is not { } recipe)
            return;
        var (free, needed) = (FreePiecesFor(recipe), nCurTargetCount * COMPCOSTCOUNT);
        _targetName.Key = recipe.armorName;
        targetArmorSlot.Write(recipe.armorID, $"{nCurTargetCount}");
        targetArmorSlot.Node.SetActive(recipe.compCostArmorID != 0);
        // Shows free against needed: with 7 pieces and an amount of 2 it reads "7/6".
        costArmorSlot.Write(recipe.compCostArmorID, $"{free}/{needed}");
        costArmorSlot.txtCount.Colour = free < needed ? clrGoldNotEnough : clrGoldEnough;
    }

    /// <summary>
    /// Apart from UpdateInfo because a change of gold calls it too. At 500 gold each, an amount of
    /// 3 costs 1500, and holding exactly 1500 is enough.
    /// </summary>
    private void UpdateGoldCost()
    {
        var cost = (curSelectedArmorConfig?.compCostGold ?? 0) * nCurTargetCount;
        costGoldSlot.txtCount.Value = ToolsMgr.CountToKorM(cost);
        costGoldSlot.txtCount.Colour = cost > Rules.Gold ? clrGoldNotEnough : clrGoldEnough;
    }
}
