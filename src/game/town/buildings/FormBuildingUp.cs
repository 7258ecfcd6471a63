/*
 * Runs the screen of one building: OnShow keeps its index, OnReset redraws it from Rules, and the
 * click handlers change the game state and then have the screen redrawn. A level is paid for in
 * gold, a star with the item named in the star row's starupCost. A change of gold refreshes just
 * the level price, while UPDATE_FORM_BUILDINGUP, sent by the hero slots and the appointment form,
 * marks the whole form dirty. Level effects are drawn from a pool that OnCreate makes.
 */
namespace Hearthline.Game;

/// <summary>One restored building: its income, its heroes, and the buttons that raise its level and its stars.</summary>
public sealed partial class FormBuildingUp : Form
{
    private static readonly Colour clrLvlupCost_Enough = Colour.White;
    private static readonly Colour clrLvlupCost_NotEnough = Theme.DeepLack;
    private static readonly Colour clrStarupCost_Enough = Colour.White;
    private static readonly Colour clrStarupCost_NotEnough = Theme.Lack;

    private Text mTxtItem = null!;
    private Text mTxtGold = null!;
    private Text mTxtName = null!;
    private Text mTxtIncome = null!;
    private Text mTxtDamageAdd = null!;
    private Text mTxtLvl = null!;
    private Image mImgBg = null!;
    private Text mTxtLvlUpCost = null!;
    private Text mTxtCurRate = null!;
    private Text mTxtNextRate = null!;
    private Node goTo = null!;
    private Node goBtnStarUp = null!;
    private Text mTxtNpcTotalRate = null!;
    private LongPressButton btnLvlup = null!;
    private GridNpc[] mListNpc = [];
    private UIItemGrid gridStarupCost = null!;
    private StarItemGrid starItemGrid = null!;
    private Transform transLvlupGuide = null!;
    private Transform transStarupGuide = null!;
    private Node? golvlupEffPrefab;
    private GameObjectPool? lvlUpEffPool;
    private int nBuildingIndex;
    private Node goNotEnoughMask_Lvlup = null!;
    private Node goNotEnoughMask_Starup = null!;

    /// <summary>
    /// Buys one level. The price is read once, before the level rises, and that same figure is
    /// taken from the gold at the end; asked for again after the rise, it would be the price of a
    /// further level.
    /// </summary>
    public void OnClickBuildingUp()
    {
        Cue.Click();
        var price = Rules.GetBuildingLvlupCost(nBuildingIndex, 1);
        if (price > Rules.Gold)
        {
            Cue.Tip("str_bullet_not_enough");
            return;
        }
        // The level is added before the gold is taken, so a refusal here costs the player nothing.
        if (!Rules.AddBuildingLvl(nBuildingIndex, 1, false))
            return;
        Cue.Sound("sound_ui_build_upgrade");
        ShowLevelEffect();
        Rules.AddDailyTaskProgress(DailyTaskType.BuildingLvlup, 1, false);
        Rules.Statistics(StatisticsType.BuildingLvlup, 1, false, true);
        Rules.Gold -= price;
        Dirty(true);
    }

    public void OnClickBuildingStarUp()
    {
        Cue.Click();
        // The row is that of the current star and is fetched before AddBuildingStar, so
        // FinishStarUp receives the cost of the star just bought, not of the one after it.
        if (Rules.getBuildingStarInfo(nBuildingIndex) is not { } row || !Upgrading.CanPayOrTip(row.starupCost))
            return;
        if (Rules.AddBuildingStar(nBuildingIndex))
            Upgrading.FinishStarUp(this, starItemGrid, nBuildingIndex, row.starupCost);
        else
            Cue.Tip("str_need_more_mission_pass");
    }

    public void OnClickIncomeDetail() => Forms.pushPopForm<FormBuildingIncomeDetail>(nBuildingIndex);

    [TaskGuide(MainTaskType.BuildingLvlup)]
    public void OnTaskGuideLvlup(int nBuildingIndex) => Upgrading.Shake(transLvlupGuide);

    [TaskGuide(AchievementTaskType.BuildingStarup, MainTaskType.BuildingStarUp)]
    public void OnTaskGuideStarup(int nBuildingIndex) => Upgrading.Shake(transStarupGuide);

    [TaskGuide(MainTaskType.HeroDispatch)]
    public void OnTaskGuideHeroDispatch(int nBuildingIndex)
    {
        // IsVacant holds for a slot with a live plus sign; when no slot has one, Find gives null
        // and nothing shakes.
        if (Array.Find(mListNpc, slot => slot.IsVacant) is { } vacant)
            Upgrading.Shake(vacant.Transform);
    }

    protected override void OnCreate()
    {
        CtorEvent()[GameEvent.UPDATE_FORM_BUILDINGUP] = _ => Dirty(true);
        // The town goes on earning behind this screen, which may bring the next level within reach.
        CtorEvent()[GameEvent.UPDATE_MAIN_GOLD] = _ => ShowLevelPrice();
        // Each firing of the button runs a whole purchase, with its own price check, so gold that
        // runs out ends in the tip.
        btnLvlup.OnLongButtonClick.Add(OnClickBuildingUp);
        golvlupEffPrefab?.SetActive(false);
        lvlUpEffPool = golvlupEffPrefab is null ? null : new GameObjectPool(golvlupEffPrefab);
    }

    protected override void OnShow() => nBuildingIndex = (int)param[0];

    /// <summary>
    /// Levels, stars or crew may have changed here, so the main screen is told to refresh its
    /// buildings.
    /// </summary>
    protected override void OnClose() => Forms.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUILDING);

    protected override void OnReset()
    {
        // Without a star row the redraw ends here and the screen keeps what it last showed.
        if (Rules.getBuildingStarInfo(nBuildingIndex) is not { } row)
            return;
        GridNpc.ShowAll(mListNpc, nBuildingIndex);
        mTxtName.Key = row.buildingName;
        mTxtIncome.Value = ToolsMgr.PerSecond(Rules.GetBuildingIncomePerSecond(nBuildingIndex));
        mTxtDamageAdd.Value = ToolsMgr.Percent(Rules.getBuildingDamageAdd(nBuildingIndex), "f1");
        mTxtLvl.Value = $"{Rules.GetBuildingLvl(nBuildingIndex)}";
        mImgBg.ShowPlace(row.buildingRes);
        mTxtNpcTotalRate.Value = ToolsMgr.Percent(Rules.GetNpcTotalAppointRate(nBuildingIndex), "f1");
        ShowStars(row);
        ShowLevelPrice();
        // The first entry of starupCost is the one shown: element 0 is the item's id, hence the
        // cast to int, and element 1 the count. The list must hold such a pair.
        ShowStarPrice((int)row.starupCost[0][0], row.starupCost[0][1]);
    }

    private void ShowStars(BuildingConfigData row)
    {
        // At the highest star there is no next row, so the arrow, the next rate and the star
        // button are hidden together.
        var next = Rules.getNextBuildingStarInfo(nBuildingIndex);
        mTxtCurRate.Value = Localization.Format("str_multiple", row.incomeEffectRate);
        goTo.SetActive(next is not null);
        mTxtNextRate.Node.SetActive(next is not null);
        goBtnStarUp.SetActive(next is not null);
        if (next is not null)
            mTxtNextRate.Value = Localization.Format("str_multiple", next.incomeEffectRate);
        // While the star effect plays, the grid is left alone, so that a redraw in the meantime
        // does not set the count under the running effect.
        if (!starItemGrid.bIsPlayingEff)
            starItemGrid.starCount = row.buildingStar;
    }

    /// <summary>
    /// Called from OnReset and on each gold event, so it touches only gold and the level price.
    /// Having exactly the price is enough: at a price of 500, 500 gold shows the normal colour and
    /// no mask, while 499 shows the lack. OnClickBuildingUp compares in the same way.
    /// </summary>
    private void ShowLevelPrice()
    {
        var price = Rules.GetBuildingLvlupCost(nBuildingIndex, 1);
        mTxtGold.Value = ToolsMgr.CountToKorM(Rules.Gold);
        mTxtLvlUpCost.Value = ToolsMgr.CountToKorM(price);
        mTxtLvlUpCost.ShowIn(price > Rules.Gold ? clrLvlupCost_NotEnough : clrLvlupCost_Enough);
        goNotEnoughMask_Lvlup.SetActive(price > Rules.Gold);
    }

    /// <summary>
    /// Colour and mask follow the same test: with 3 owned and 5 needed, the count is drawn in the
    /// lacking colour and the mask is on; with 5 owned both are clear.
    /// </summary>
    private void ShowStarPrice(int item, double count)
    {
        var owned = Rules.getItemCount(item);
        mTxtItem.Value = ToolsMgr.CountToKorM(owned);
        gridStarupCost.DataProvider =
        [
            new SimpleItemData
            {
                nID = item,
                dbCount = count,
                clrStrCount = count > owned ? clrStarupCost_NotEnough : clrStarupCost_Enough,
            },
        ];
        goNotEnoughMask_Starup.SetActive(count > owned);
    }

    private void ShowLevelEffect()
    {
        if (lvlUpEffPool is not { } pool)
        {
            Debuger.Log("建筑升级特效掉了！");
            return;
        }
        var effect = pool.GetPool();
        // The level has already risen when this runs, so going from 4 to 5 gives
        // Eff_BuildingLvlup5. Quick purchases in a row thus get timers of different names, each
        // returning its own effect.
        var name = $"Eff_BuildingLvlup{Rules.GetBuildingLvl(nBuildingIndex)}";
        TimerManager.Instance.CreateSpareTimer(name, 1.8f, () => pool.Recycle(effect));
    }
}
