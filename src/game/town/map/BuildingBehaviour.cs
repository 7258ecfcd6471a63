/*
 * Keeps one town site in line with the state in Rules. UpdataBuilding redraws everything from the
 * building's level and mission group, Restore runs the timed repair and then calls back, and
 * ShowIncome floats an amount from a pool. _isRestoring is shared by the first two, so a redraw
 * during the repair keeps the builders on show. OnCreate has to run before any income is shown, as
 * it makes the pool.
 */
namespace Hearthline.Game;

/// <summary>The home or a building on the town map: its picture, its markers, its restoring and the gold that rises from it.</summary>
public sealed partial class BuildingBehaviour : TownSite
{
    private const float CompletedSeconds = 2;
    private const int AboveGuide = 11;

    public int nBuildingIndex;
    public Image imgBuilding = null!;
    public SimpleProgress progressBuildingPure = null!;
    public Node goBuildingMakeEffect = null!;
    public MicroBuildingInfo microBuildingInfo = null!;
    public Node goCanPureFlagsEff = null!;
    public Node goPureCompletedEff = null!;
    public Node goCanAttackFlag = null!;
    public Transform transEventPointPos = null!;
    public Node goPassReward = null!;
    public Image imgPassRewardIcon = null!;
    public Button btnClickBuilding = null!;
    public Node goIncomeItemPrefab = null!;

    /// <summary>
    /// Where a pop-up starts. The tween moves the pooled nodes, so each use has to set this
    /// position again.
    /// </summary>
    private Vector3 posIncomeItem;
    private GameObjectPool incomeItemPool = null!;
    private Node _lostName = null!;
    private Hearth _hearth = null!;

    /// <summary>Set from the tap on, a frame before the bar starts going.</summary>
    private bool _isRestoring;

    public override Node EventPlace => transEventPointPos.Node;

    /// <summary>Whether it is a ruin whose mission group has been cleared.</summary>
    public bool IsRestorable =>
        !IsHome
        && Rules.GetBuildingLvl(nBuildingIndex) == 0
        && Rules.GetMissionGroupIDByBuildingIndex(nBuildingIndex) is { } group
        && (
            group.groupID < Rules.FightingGroupID
            || group.groupID == Rules.FightingGroupID && Rules.FightingMissionIndex >= group.missionIDs.Length
        );

    private bool IsHome => nBuildingIndex == GameDataMgr.HomeIndex;

    /// <summary>The name of the picture that a building has now.</summary>
    public static string? PictureOf(int index) =>
        index == GameDataMgr.HomeIndex ? Rules.getHomeStarInfo()?.homeRes
        : Rules.GetBuildingLvl(index) == 0 ? Rules.getBuildingEmptyRes(index)
        : Rules.getBuildingStarInfo(index)?.buildingRes;

    /// <summary>
    /// nIndex has to be this building's own index, because IsHome and IsRestorable go by
    /// nBuildingIndex.
    /// </summary>
    public void UpdataBuilding(int nIndex)
    {
        var isRuin = !IsHome && Rules.GetBuildingLvl(nIndex) == 0;
        // When no picture is found, the former one and the state of the hearth are left as they
        // are.
        if (PictureOf(nIndex) is { } picture)
        {
            Show(imgBuilding, TownModels.OnMap(picture));
            _hearth.Kindle(isRuin ? null : picture);
        }
        microBuildingInfo.Node.SetActive(!IsHome && !isRuin);
        if (microBuildingInfo.Node.Active)
            microBuildingInfo.UpdateView(nIndex);
        // Builders at work already are not asked for again, whatever redraws the map meanwhile.
        goCanPureFlagsEff.SetActive(IsRestorable && !_isRestoring);
        // The attack marker belongs to a ruin whose group is being fought and still has missions
        // left. With five missions, an index of 4 shows this marker. At 5 the ruin is restorable,
        // and the restore marker takes its place.
        goCanAttackFlag.SetActive(
            isRuin && !IsRestorable && Rules.GetMissionGroupIDByBuildingIndex(nIndex)?.groupID == Rules.FightingGroupID
        );
        goPassReward.SetActive(false);
        _lostName.SetActive(isRuin && !_isRestoring);
        goBuildingMakeEffect.SetActive(_isRestoring);
        progressBuildingPure.Node.SetActive(_isRestoring);
    }

    /// <summary>Sets the builders to work, unless they are at it already.</summary>
    public void Restore(float seconds, Action onRestored)
    {
        // A repeated call is dropped along with its callback, so onRestored runs once per repair.
        if (_isRestoring)
            return;
        _isRestoring = true;
        Node.SetActive(true);
        goBuildingMakeEffect.SetActive(true);
        goCanPureFlagsEff.SetActive(false);
        _lostName.SetActive(false);
        // The building index in the name keeps the progress of two buildings under repair apart.
        progressBuildingPure.InitProgress($"buildingPure_{nBuildingIndex}", seconds, 0, Finish);

        void Finish()
        {
            // The flag has to fall before onRestored, since that callback redraws the buildings
            // and would otherwise bring the builders back.
            _isRestoring = false;
            Cue.Sound("sound_main_build_repair");
            goBuildingMakeEffect.SetActive(false);
            goPureCompletedEff.SetActive(true);
            // The burst is hidden by a timer of its own, so onRestored does not wait for those two
            // seconds.
            TimerManager.Instance.CreateSpareTimer(
                "goPureCompleted",
                CompletedSeconds,
                () => goPureCompletedEff.SetActive(false)
            );
            onRestored();
        }
    }

    public void ShowIncome(double dbIncome)
    {
        // Income is triggered from outside, so a call can come when the node is no longer live.
        if (!Node.IsLive)
            return;
        var popUp = incomeItemPool.GetPool();
        var isLifted = IsHome && FormGuide.mIsInGuide;
        // In the guide the home's pop-up hangs beside the home instead of under it, so the home's
        // own position must be added: a start of (0, 250) on a home at (40, -100) becomes (40,
        // 150).
        popUp.SetParent(isLifted ? Node.Parent : Node);
        popUp.Transform.LocalPosition = posIncomeItem + (isLifted ? Transform.LocalPosition : default);
        // The order is set back to 0 as well, because a pooled pop-up may have been lifted the
        // last time. Pop-ups without a layer skip this.
        popUp.Get<UiLayer>()?.Order = isLifted ? AboveGuide : 0;
        popUp.Children[0].Get<Text>()!.Value = $"+{ToolsMgr.CountToKorM(dbIncome)}";
        popUp.Get<TweenPlayer>()!.Tween?.OnDone(() => incomeItemPool.Recycle(popUp));
    }

    protected override void OnCreate()
    {
        posIncomeItem = goIncomeItemPrefab.Transform.LocalPosition;
        incomeItemPool = new GameObjectPool(goIncomeItemPrefab);
    }

    protected override void OnFirstFrame()
    {
        // The home is left out because its income comes from taps, and the code that handles a tap
        // shows the amount itself.
        if (!IsHome)
            Rules.AddIncomeShowTrigger(nBuildingIndex, ShowIncome);
    }

    // Hiding a pop-up ends its tween, which would then never hand it back.
    protected override void OnDeactivate() => incomeItemPool.RecycleAll();

    /// <summary>
    /// The tap is only reported here, and what it opens or pays is decided by the receiver of the
    /// event. The income worked out in the guide is merely shown and adds no gold.
    /// </summary>
    private void OnClick()
    {
        Forms.SendUIEvent(GameEvent.OPEN_MAIN_BUILDINGFORM, nBuildingIndex);
        if (IsHome && FormGuide.mIsInGuide)
            ShowIncome(Rules.getHomeClickIncome(false, false));
    }
}
