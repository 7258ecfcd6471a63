namespace Hearthline.Game;

/// <summary>Base of the screens of a town event, opened with its group and its id. The event waits while one is open.</summary>
public abstract class EventForm : Form
{
    protected int eventGroupId;
    protected int eventId;
    protected Button quitBtn = null!;
    private Text eventName = null!;
    private Text eventDesc = null!;
    private Image _place = null!;

    protected override void OnShow()
    {
        (eventGroupId, eventId) = ((int)param[0], (int)param[1]);
        TimerManager.Instance.PauseTimer(EventPointManager.LifetimeTimer(eventGroupId), true);
        var group = Rules.getAllMissionGroupConfigData().Find(group => group.eventPointID == eventGroupId);
        if (
            group is not null
            && Rules.getBuildingStarInfo(Rules.GetIndexOfBarrierOrBuilding(group.groupID).Index) is { } row
        )
            _place.ShowPlace(row.buildingRes);
    }

    protected override void OnClose() =>
        TimerManager.Instance.PauseTimer(EventPointManager.LifetimeTimer(eventGroupId), false);

    protected void Tell(string nameKey, string descriptionKey) =>
        (eventName.Key, eventDesc.Key) = (nameKey, descriptionKey);

    /// <summary>The dialog: where the event takes place, what is going on, and then what can be done about it.</summary>
    protected Node BuildDialog(eEventPointType kind, float pictureHeight, params IEnumerable<Node> body)
    {
        var marker = EventPointEntry.Balloon(EventPointEntry.IconOf(kind)).On(Anchor.Centre, 270, 30).Bob();
        var dialog = Kit.Dialog(
                out eventName,
                [Showcase.Build(out _place, pictureHeight, marker), Kit.Paragraph(out eventDesc), .. body]
            )
            .CloseAs(out var close);
        quitBtn = close.Get<Button>()!;
        return dialog;
    }
}
