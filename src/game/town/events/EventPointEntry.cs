/*
 * Marks a waiting event on the map and opens the form that suits its kind. Build makes one balloon
 * for every kind, and SetEventPoint later shows the one that matches the event's id.
 */
namespace Hearthline.Game;

/// <summary>The marker of a town event on the map.</summary>
public sealed class EventPointEntry : Component
{
    private int eventId;
    private int eventGroupId;
    private eEventPointType mEventPointType;
    /// <summary>
    /// In the order of the enum's values, which SetEventPoint relies on.
    /// </summary>
    private Button[] btnEventEntrys = [];

    public void SetEventPoint(int eventGroupId, int eventId)
    {
        (this.eventGroupId, this.eventId) = (eventGroupId, eventId);
        mEventPointType = EventPointManager.KindOf(eventId);
        // The kinds count from 1 without gaps and the array from 0, so Store, which is 2, shows
        // the balloon at index 1.
        foreach (var (i, button) in btnEventEntrys.Index())
            button.Node.SetActive(i == (int)mEventPointType - 1);
    }

    /// <summary>
    /// The group goes before the id, the order in which EventForm reads its parameters.
    /// </summary>
    public void OnIconBtnClick()
    {
        if (mEventPointType == eEventPointType.Option)
            Forms.pushPopForm<FormEventOption>(eventGroupId, eventId);
        else if (mEventPointType == eEventPointType.Store)
            Forms.pushPopForm<FormEventStore>(eventGroupId, eventId);
        else if (mEventPointType == eEventPointType.Dispatch)
            Forms.pushPopForm<FormEventDispatch>(eventGroupId, eventId);
    }

    internal static string IconOf(eEventPointType kind) =>
        kind switch
        {
            eEventPointType.Option => "events",
            eEventPointType.Store => "tab_shop",
            _ => "flag",
        };

    internal static Node Balloon(string icon) => Kit.Bubble(Kit.Icon(icon, 108));

    [Template("Prefab/PrefabItem/EventPointEntry")]
    private static Node Build(EventPointEntry entry)
    {
        var balloons = Enum.GetValues<eEventPointType>()
            .Select(kind => Balloon(IconOf(kind)).Named($"{kind}").OnTap(entry, static e => e.OnIconBtnClick()))
            .ToList();
        entry.btnEventEntrys = [.. balloons.Select(balloon => balloon.Get<Button>()!)];
        return Kit.Box(156, 156, Kit.Layer(balloons).Bob());
    }
}
