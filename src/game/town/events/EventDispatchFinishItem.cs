/*
 * Stands on the map for a finished dispatch until the player taps it. SetItem ties it to the
 * group's dispatch record; the tap hands the kept drops to the reward form, ends the event through
 * EventPointManager and destroys the marker.
 */
namespace Hearthline.Game;

/// <summary>The marker of a dispatch whose hero is back. A tap collects the rewards and ends the event.</summary>
public sealed class EventDispatchFinishItem : Component
{
    private Button iconBtn = null!;
    private int eventId;
    private int eventGroupId;

    /// <summary>
    /// The group must already have a dispatch record, as the lookup throws without one.
    /// </summary>
    public void SetItem(int eventGroupId) =>
        (this.eventGroupId, eventId) = (eventGroupId, Rules.GetEventDispatchData()[eventGroupId].eventId);

    public void OnIconBtnClick()
    {
        // Stops a second tap from granting the same rewards again.
        iconBtn.Interactable = false;
        // Read before RemoveActiveEventGroup, which deletes the dispatch record that holds them.
        var drops = Rules.GetEventDispatchData()[eventGroupId].drops;
        Forms.pushPopForm<FormEventRewardInfo>(drops, Rules.GetEventDispatchConfig(eventId)!.resultDesc);
        EventPointManager.Instance.RemoveActiveEventGroup(eventGroupId);
        Node.Destroy();
    }

    [Template("Prefab/PrefabItem/EventDispatchFinishItem")]
    private static Node Build(EventDispatchFinishItem item) =>
        Kit.Box(
            156,
            156,
            Kit.Rays(300),
            EventPointEntry
                .Balloon("gift")
                .Named("Collect")
                .Tappable(out item.iconBtn)
                .OnTap(item, static i => i.OnIconBtnClick())
                .Bob()
        );
}
