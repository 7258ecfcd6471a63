/*
 * Runs the town page: it listens for game events, redraws the sites, the land and the task bar,
 * and scrolls the map to a place. OnCreate registers the handlers and sets the opening scroll
 * position, and OnShow collects the site components from the two roots. Scroll events and the
 * building pointer go through SiteOf or SiteAt, which turn a mission group, or a type and index,
 * into a site; a null site makes them do nothing. Sites are addressed by their place in
 * listBuildings and listBarriers, so those lists must keep the map's order.
 */
namespace Hearthline.Game;

/// <summary>The town page: a scrolling map of the home, the buildings and the barriers, with buttons at its sides.</summary>
public sealed partial class FormMainGame : Form
{
    private const int Home = GameDataMgr.HomeIndex;
    private const float ScrollSeconds = 0.2f;
    private const float PointerSeconds = 1.5f;

    /// <summary>
    /// Null until the template's Build has run; it and its helpers hand the finished parts out into
    /// these fields.
    /// </summary>
    public Transform transBuildingRoot = null!;
    public Transform transBarrierRoot = null!;
    public MainTaskBar mainTaskBar = null!;
    public ScrollView scrollRect = null!;
    public Node goBtnSupplies = null!;
    public Node goBtnMaze = null!;

    /// <summary>By building index, the home first.</summary>
    public List<BuildingBehaviour> listBuildings = [];

    /// <summary>By barrier index.</summary>
    public List<BarrierBehaviour> listBarriers = [];
    public string eventPointEntry = "EventPointEntry";

    private TownLand _land = null!;

    public void ScrollToObjectInMainScene(Node goTarget)
    {
        // An earlier scroll may still be running on this node; without this stop, two tweens would
        // set Scrolled at once.
        scrollRect.Node.KillTweens();
        Tween.Value(
            scrollRect.Node,
            scrollRect.Scrolled,
            scrollRect.Centring(goTarget.Rect),
            ScrollSeconds,
            at => scrollRect.Scrolled = at
        );
    }

    /// <summary>The buttons' locks and badges look after themselves.</summary>
    public void updateButtons() { }

    [TaskGuide(DailyTaskType.ClickHome, MainTaskType.HomeClickCount)]
    public void OnHomeCanClick(int nBuildingIndex) => Point(listBuildings[Home], "TaskGuide_Home");

    [TaskGuide(MainTaskType.BuildingPure)]
    public void OnBuildingCanClick(int nMissionGroupID)
    {
        if (SiteOf(nMissionGroupID) is { } site)
            Point(site, site is BuildingBehaviour ? "TaskGuide_Building" : "TaskGuide_Barrier");
    }

    protected override void OnCreate()
    {
        var events = CtorEvent();
        // Arguments are cast by position, so a sender must pass the exact types: a boxed long
        // where an int is expected throws. A barrier scroll sent with 2 becomes the place
        // (Barrier, 2).
        events[GameEvent.UPDATE_FORM_MAINGAME] = args => Update((eUpdataHomeType)args[0]);
        events[GameEvent.OPEN_MAIN_BUILDINGFORM] = args => OnClickBuilding((int)args[0]);
        events[GameEvent.OPEN_MAIN_BARRIERFORM] = args => OnClickBarrier((int)args[0]);
        events[GameEvent.OPEN_CD_TIME] = args => AddDispatchEventCD((int)args[0]);
        events[GameEvent.REMOVE_EVENT_POINT_ENTRY] = args => RemoveEventPointEntry((int)args[0]);
        events[GameEvent.ADD_EVENT_POINT_ENTRY] = args => AddEventPointEntry((int)args[0], (int)args[1]);
        events[GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER] = args => ScrollTo(((eMissionGroupType, int))args[0]);
        events[GameEvent.MAIN_SCROLLTOBARRIER] = args => ScrollTo((eMissionGroupType.Barrier, (int)args[0]));
        events[GameEvent.MAIN_SCROLLTOBUILDING] = args => ScrollTo((eMissionGroupType.Building, (int)args[0]));
        Localization.Changed.Add(() => Dirty(false));
        OpenNearNextStep();
        InitEventPoint();
    }

    protected override void OnShow()
    {
        base.OnShow();
        listBuildings = transBuildingRoot.Node.GetAllInChildren<BuildingBehaviour>();
        listBarriers = transBarrierRoot.Node.GetAllInChildren<BarrierBehaviour>();
    }

    // The page stays shown under a full screen, where a fight may have been won.
    protected override void OnActivate() => Dirty(false);

    protected override void OnReset()
    {
        // The home is drawn on its own because UpdateBuildings starts at 1.
        listBuildings[Home].UpdataBuilding(Home);
        foreach (var (index, barrier) in listBarriers.Index())
            barrier.UpdateBarrier(index);
        UpdateBuildings();
        _land.UpdateView();
        mainTaskBar.UpdateView();
        RedDotMgr.Instance.NotifyAll();
    }

    private static void Point(TownSite site, string timer)
    {
        // A hand already showing keeps its first timer, so repeated requests neither restart nor
        // lengthen its 1.5 seconds.
        if (site.goTaskGuide.Active)
            return;
        site.goTaskGuide.SetActive(true);
        TimerManager.Instance.CreateSpareTimer(timer, PointerSeconds, () => site.goTaskGuide.SetActive(false));
    }

    private void Update(eUpdataHomeType part)
    {
        if (part == eUpdataHomeType.All)
            Dirty(true);
        else if (part == eUpdataHomeType.HOME)
            listBuildings[Home].UpdataBuilding(Home);
        else if (part == eUpdataHomeType.BUILDING)
            UpdateBuildings();
        else if (part == eUpdataHomeType.TASKBAR)
            mainTaskBar.UpdateView();
    }

    private void UpdateBuildings()
    {
        // Both bounds must hold: with 2 entries in DicBuilding and 6 views it redraws 1 and 2;
        // with 6 entries and 4 views it stops after 3.
        for (var index = 1; index <= Rules.DicBuilding.Count && index < listBuildings.Count; index++)
            listBuildings[index].UpdataBuilding(index);
    }

    /// <summary>Shows the first ruin that waits to be restored, or else the next fight, with the town below it.</summary>
    private void OpenNearNextStep()
    {
        const float aboveMiddle = 330;
        // Find takes the restorable ruin with the lowest index and centres it exactly. The shift
        // of 330 applies just to the fight or, when that has no site, to the home.
        scrollRect.Scrolled = listBuildings.Find(view => view.IsRestorable) is { } ruin
            ? scrollRect.Centring(ruin.Rect)
            : scrollRect.Centring((SiteOf(Rules.FightingGroupID) ?? listBuildings[Home]).Rect) + aboveMiddle;
    }

    private void ScrollTo((eMissionGroupType, int) place)
    {
        if (SiteAt(place) is { } site)
            ScrollToObjectInMainScene(site.Node);
    }

    /// <summary>None once the last group has been cleared.</summary>
    private TownSite? SiteOf(int missionGroup) =>
        Rules.getAllMissionGroupConfigData().Exists(group => group.groupID == missionGroup)
            ? SiteAt(Rules.GetIndexOfBarrierOrBuilding(missionGroup))
            : null;

    /// <summary>
    /// An index outside the list gives null instead of an exception, and a type other than Building
    /// is looked up among the barriers.
    /// </summary>
    private TownSite? SiteAt((eMissionGroupType Type, int Index) place) =>
        place.Type == eMissionGroupType.Building
            ? listBuildings.ElementAtOrDefault(place.Index)
            : listBarriers.ElementAtOrDefault(place.Index);
}
