/*
 * Places one marker for each active event group at the building or barrier that owns it.
 * InitEventPoint restores the markers from the saved state, choosing between a running dispatch, a
 * finished one and an open event. The other methods add or remove single markers as events change.
 * All of them find the spot through PlaceOf and do nothing when there is none.
 */
namespace Hearthline.Game;

/// <summary>The markers of the town's events, beside the buildings that they happen at.</summary>
public sealed partial class FormMainGame
{
    private static EventPointManager Events => EventPointManager.Instance;

    public void AddEventPointEntry(int groupId, int eventId)
    {
        if (PlaceOf(groupId) is not { } place || Rules.GetEventGroupConfigData(groupId) is not { } group)
            return;
        // The timer is named after the group, so each event runs out on its own and is then
        // removed.
        TimerManager.Instance.CreateTimer(
            EventPointManager.LifetimeTimer(groupId),
            group.lastTime,
            0,
            () => Events.RemoveActiveEventGroup(groupId)
        );
        AddMarker<EventPointEntry>(eventPointEntry, place).SetEventPoint(groupId, eventId);
    }

    /// <summary>
    /// The marker is found by the name that AddMarker gave it. A missing place or marker is passed
    /// over quietly.
    /// </summary>
    public void RemoveEventPointEntry(int groupId) => PlaceOf(groupId)?.Find(eventPointEntry)?.Destroy();

    public void AddDispatchEventCD(int eventGroupId)
    {
        if (PlaceOf(eventGroupId) is { } place)
            AddMarker<CDTimeItem>(nameof(CDTimeItem), place).SetCDTimeItem(eCdType.EventDispatch, eventGroupId);
    }

    public void FinishDispatch(int eventGroupId)
    {
        if (PlaceOf(eventGroupId) is { } place)
            AddMarker<EventDispatchFinishItem>(nameof(EventDispatchFinishItem), place).SetItem(eventGroupId);
    }

    /// <summary>
    /// The node is named after its template, which is what RemoveEventPointEntry searches for. The
    /// template must carry a T, or the callers fail on null.
    /// </summary>
    private static T AddMarker<T>(string template, Node place)
        where T : Component =>
        ResourceMgr.Instance.GetResourceInstantiate(template, place, ResouceType.PrefabItem).Named(template).Get<T>()!;

    private void InitEventPoint()
    {
        if (!SceneMgr.Instance.bShowEventPoint)
            return;
        // Also while events are locked: they may be unlocked, and a dispatch finish, before the game is next started.
        Events.finishDispatchAction += FinishDispatch;
        if (!Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Event))
            return;
        foreach (var (group, eventId) in Rules.GetActiveEventGroup())
        {
            if (Rules.GetEventGroupConfigData(group) is null)
                continue;
            // A group with a dispatch, running or finished, must not get the plain entry, which
            // would also start its lifetime timer.
            if (Events.IsDispatching(group))
                AddDispatchEventCD(group);
            else if (Events.IsDispatchFinished(group))
                FinishDispatch(group);
            else
                AddEventPointEntry(group, eventId);
        }
    }

    /// <summary>
    /// The owner is the mission group whose eventPointID matches. Null means either that no group
    /// owns the event, which is logged, or that the owner has no site on the map, which is not.
    /// </summary>
    private Node? PlaceOf(int eventGroup)
    {
        if (Rules.getAllMissionGroupConfigData().Find(group => group.eventPointID == eventGroup) is { } owner)
            return SiteOf(owner.groupID)?.EventPlace;
        Log.Info("该事件没有对应的建筑！");
        return null;
    }
}
