/*
 * Shows the pieces that one hero can wear at one position, and puts one on, swaps it or takes it
 * off. OnShow reads the hero and the position from param and selects the worn piece. OnReset then
 * builds the rows with Choices, marks the one that matches the selection and fills in the details.
 * A tap on a row replaces the selection and asks for another reset through Dirty. The buttons act
 * through Rules, tell the hero's screens by UI events and then leave the form.
 */
namespace Hearthline.Game;

/// <summary>Picks what a hero wears at one position, from the worn piece and the kinds that have free ones.</summary>
public sealed class FormArmorList : Form
{
    private const int PiecesInSuit = 3;

    private UIItemGrid mListItemGrid = null!;
    private UIItemGrid mPropertyItemGrid = null!;
    private Image imgIcon = null!;
    private Image imgCurQuality = null!;
    private Text txtName = null!;
    private Text txtLvl = null!;
    private Text txtArmorSuitEff = null!;
    private Node goCurArmorInfo = null!;
    private Button btnUnwear = null!;
    private Button btnChange = null!;
    private Button btnEquip = null!;
    private WarriorData? mOwnerWarrior;
    private eArmorPosType mTargetArmorType;

    /// <summary>The selection. It outlives the rows, so they are matched with it by kind and by whether it is worn.</summary>
    private ArmorListItemData? curArmorItemData;

    /// <summary>
    /// Asked of Rules on each read, so it follows a change of armour at once; null while the
    /// position is empty.
    /// </summary>
    private ArmorConfigData? Worn => Rules.getWarriorArmorByType(mOwnerWarrior, mTargetArmorType)?.Row;

    /// <summary>
    /// Serves both the Wear and the Change button, since UseArmor is called the same way whether or
    /// not the position is occupied.
    /// </summary>
    public void OnClickChange()
    {
        Cue.Click();
        // A row stands for a kind, not a piece, so a wearable piece of that armorID has to be
        // found first. If there is none, the form stays open and nothing changes.
        if (curArmorItemData?.mConfig is not { } armor || Rules.GetFirstCanWearArmor(armor.armorID) is not { } piece)
            return;
        Rules.UseArmor(mOwnerWarrior, piece.mIndex);
        // The effect first: the hero's screen measures the gain from the value that it still shows.
        Forms.SendUIEvent(GameEvent.WARRIORINFO_PLAYARMORWEAREFF, armor.armorType);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        OnClickClose();
    }

    /// <summary>
    /// Removes by position and ignores the selection. The two agree because OnReset shows this
    /// button only while the selected row is the worn one.
    /// </summary>
    public void OnUnwearClick()
    {
        Cue.Click();
        Rules.UnuseArmor(mOwnerWarrior, mTargetArmorType);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        Forms.PopForm();
    }

    protected override void OnCreate()
    {
        CtorEvent()[GameEvent.UPDATE_FORM_ARMORLIST] = _ => Dirty(true);
        mListItemGrid._OnSelect = OnListItemGridSelect;
    }

    /// <summary>
    /// Expects param to hold the hero and then the position as an int, the order in which
    /// OnClickArmorChange pushes them.
    /// </summary>
    protected override void OnShow()
    {
        (mOwnerWarrior, mTargetArmorType) = ((WarriorData)param[0], (eArmorPosType)(int)param[1]);
        // Left null when nothing is worn, which lets OnReset choose the first row.
        curArmorItemData = Worn is { } worn ? new ArmorListItemData { mConfig = worn, bIsUsing = true } : null;
    }

    protected override void OnClose() => Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);

    protected override void OnReset()
    {
        var rows = Choices();
        // With no rows this stays null, but then the loop below has nothing to visit and its
        // null-forgiving read is not reached.
        curArmorItemData ??= rows.FirstOrDefault();
        foreach (var row in rows)
            row.bIsSeleted = row.mConfig == curArmorItemData!.mConfig && row.bIsUsing == curArmorItemData.bIsUsing;
        mListItemGrid.DataProvider = [.. rows];
        goCurArmorInfo.SetActive(curArmorItemData is not null);
        if (curArmorItemData is not { mConfig: var armor } selection)
            return;
        txtName.Key = armor.armorName;
        txtName.Colour = ToolsMgr.GetEquipListQualityColor((eQuality)armor.armorQuliaty);
        armor.DrawOn(imgCurQuality, imgIcon, txtLvl);
        mPropertyItemGrid.DataProvider = ArmorPropertyItemData.Of(armor.baseDamage, armor.baseCrit);
        UpdateSuit(armor);
        // One of the three buttons shows at a time. With kind A worn, the worn row gives TakeOff,
        // while a spare A or any other kind gives Change; with the position empty, Wear shows.
        btnUnwear.Node.SetActive(selection.bIsUsing && Worn == armor);
        btnEquip.Node.SetActive(Worn is null);
        // Reads the state that the two lines above have just set, so it has to come last.
        btnChange.Node.SetActive(!btnUnwear.Node.Active && !btnEquip.Node.Active);
    }

    [Template("Prefab/Form/FormArmorList")]
    private static Node Build(FormArmorList form) =>
        Kit.Dialog(
            "str_armor_choose",
            Kit.Inset(
                    Kit.List(out form.mListItemGrid, 4, ArmorListItemSlot.Build(), "str_tip_armorempty", 444)
                        .With(new SnugList())
                )
                .Pad(12, 0)
                .Backed(new Hollow(Theme.Night)),
            Kit.Column(
                    Kit.Row(
                        Kit.Cell(out form.imgCurQuality, out form.imgIcon, 228).Holding(Kit.LevelTag(out form.txtLvl)),
                        Kit.Column(
                                Kit.Label(out form.txtName, Font.Number).Named("Name"),
                                Kit.Inset(Kit.Grid(out form.mPropertyItemGrid, 1, ArmorPropertyItemSlot.Build(540)))
                                    .Named("Values")
                            )
                            .Gap(6)
                            .Grow()
                    ),
                    Kit.Inset(
                            Kit.Label(out form.txtArmorSuitEff, Font.Light).Named("Suit"),
                            Kit.Label("str_armor_suit_hint", Font.Caption.Soft)
                        )
                        .Backed(new Hollow(Theme.Night)),
                    Kit.Button("str_armor_wear", Tone.Go, out form.btnEquip)
                        .Named("Wear")
                        .Large()
                        .OnTap(form, static f => f.OnClickChange()),
                    Kit.Button("str_armor_change", Tone.Go, out form.btnChange)
                        .Named("Change")
                        .Large()
                        .OnTap(form, static f => f.OnClickChange()),
                    Kit.Button("str_armor_take_off", Tone.Gem, out form.btnUnwear)
                        .Named("TakeOff")
                        .Large()
                        .OnTap(form, static f => f.OnUnwearClick())
                )
                .Named("Details")
                .As(out form.goCurArmorInfo)
        );

    private List<ArmorListItemData> Choices()
    {
        // One row per kind, counting just its free pieces: three pieces of which one is free give
        // a row with nCount 1, and a kind with none free is dropped. The sort is stable, so kinds
        // of equal showLvl keep the order in which they were first met.
        var rows = Rules
            .GetAllOwnedArmorByPosType(mTargetArmorType)
            .GroupBy(piece => piece.Row!)
            .Select(kind => new ArmorListItemData { mConfig = kind.Key, nCount = kind.Count(piece => piece.IsFree) })
            .Where(row => row.nCount > 0)
            .OrderByDescending(row => row.mConfig.showLvl)
            .ToList();
        // Inserted after the sort, so the worn piece leads whatever its showLvl. Its kind can
        // appear a second time below, for the spares.
        if (Worn is { } worn)
            rows.Insert(0, new ArmorListItemData { mConfig = worn, bIsUsing = true });
        return rows;
    }

    private void UpdateSuit(ArmorConfigData armor)
    {
        if (Rules.getArmorSuitEffConfigData(armor.suitEffID) is not { } suit)
            return;
        // Counts towards the suit of the selected piece, which need not be one that the hero
        // wears. Two worn pieces read (2/3) in grey; three turn the line green.
        var worn = Rules.GetWarroirSuitProgress(mOwnerWarrior!, suit.ID);
        txtArmorSuitEff.Value =
            $"{Localization.Get(suit.suitName)}({worn}/{PiecesInSuit}) {string.Concat(suit.EffectTexts().Select(bonus => bonus + " "))}";
        txtArmorSuitEff.Colour = ToolsMgr.ParseHtmlColor(worn == PiecesInSuit ? "#44b73b" : "#9d9d9d");
    }

    /// <summary>
    /// A null cell clears the selection, and the reset then falls back to the first row.
    /// </summary>
    private void OnListItemGridSelect(UIItemSlot? cell)
    {
        Cue.Click();
        curArmorItemData = cell?.GetItemData<ArmorListItemData>();
        Dirty(true);
    }
}
