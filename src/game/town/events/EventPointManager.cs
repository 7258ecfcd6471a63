/*
 * Runs the life of town events from Tick. Every ten seconds it tries to start an event in each
 * free group, and every second it reports running dispatches and finishes those whose time is up.
 * The records themselves live in Rules; this class changes them and tells the screens through UI
 * events and its own two C# events. An event ends in RemoveActiveEventGroup, whichever way it was
 * answered.
 */
namespace Hearthline.Game;

/// <summary>The kinds of town event; an event's id divided by 1000 gives its kind.</summary>
public enum eEventPointType
{
    Option = 1,
    Store,
    Dispatch,
}

/// <summary>Decides when a town event appears, when it is over, and when a dispatched hero is back.</summary>
public sealed class EventPointManager : Singleton<EventPointManager>
{
    private const int dispatchInverval = 1;
    private const float interval = 10;

    /// <summary>
    /// Kept between passes only to avoid a new list each time; its contents mean nothing outside
    /// CheckFreeEventGroup.
    /// </summary>
    private readonly List<int> freeGroupKey = [];
    private float dispatchTimer;
    private float timer;

    /// <summary>Given the group whose dispatch has just finished.</summary>
    public event Action<int>? finishDispatchAction;

    /// <summary>Given, every second, each running dispatch's group, remaining seconds and total seconds.</summary>
    public event Action<int, int, int>? refreshTimeAction;

    /// <summary>
    /// A group whose hero is away still takes up a place, since sending the hero does not end the
    /// event.
    /// </summary>
    private static bool IsFull => Rules.GetActiveEventGroup().Count >= GameDataMgr.GlobalData.EventNum;

    /// <summary>
    /// Whole-number division: 2005 gives 2, which is Store. An id outside 1000 to 3999 gives a
    /// value that the enum does not name, without an error.
    /// </summary>
    public static eEventPointType KindOf(int eventId) => (eEventPointType)(eventId / 1000);

    /// <summary>The name of the timer after which a group's event goes away.</summary>
    public static string LifetimeTimer(int eventGroupId) => $"EventGroupLastTime{eventGroupId}";

    /// <summary>
    /// Takes the seconds since the last call. While events are locked neither timer advances, so no
    /// time builds up for the moment of unlocking.
    /// </summary>
    public void Tick(float deltaTime)
    {
        if (!Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Event))
            return;
        CheckDispatchEvent(deltaTime);
        CheckFreeEventGroup(deltaTime);
    }

    public void CheckDispatchEvent(float deltaTime)
    {
        if ((dispatchTimer += deltaTime) < dispatchInverval)
            return;
        // Starts again from zero and drops the overshoot, so checks are at least a second apart:
        // two frames of 0.6 make one check, not one and a fifth.
        dispatchTimer = 0;
        RefreshDispatchCD();
    }

    public void CheckFreeEventGroup(float deltaTime)
    {
        if ((timer += deltaTime) < interval)
            return;
        timer = 0;
        if (IsFull)
            return;
        freeGroupKey.Clear();
        // Works on a copy of the keys, so that starting an event may change the free groups during
        // the loop.
        freeGroupKey.AddRange(Rules.GetFreeEventGroup().Keys);
        for (var i = freeGroupKey.Count - 1; i >= 0; i--)
            AddActiveEventGroup(freeGroupKey[i]);
    }

    /// <summary>
    /// Rolls for one group and, if it succeeds, picks one of its events at random. The cap is
    /// tested again for each group, so a pass that fills the last place starts no more.
    /// </summary>
    public void AddActiveEventGroup(int eventGroupId)
    {
        if (!SceneMgr.Instance.bShowEventPoint || !CheckEventTrigger(eventGroupId))
            return;
        var eventId = Rules.GetEventGroupConfigData(eventGroupId)!.eventIDs.GetRandomChild();
        // Recorded before the screens are told, so a listener already finds the event active.
        Rules.AddActiveEventGroup(eventGroupId, eventId);
        Forms.SendUIEvent(GameEvent.ADD_EVENT_POINT_ENTRY, eventGroupId, eventId);
    }

    /// <summary>
    /// The group must be free, have waited its full time and win the roll. Waiting is counted in
    /// whole seconds: with a triggerTime of 60, 59.9 seconds are not enough. A lost roll costs
    /// nothing but time, as the next pass rolls anew.
    /// </summary>
    public bool CheckEventTrigger(int eventGroupId)
    {
        if (IsFull)
            return false;
        if (Rules.GetEventGroupConfigData(eventGroupId) is not { } row)
        {
            Log.Error($"there is not the value of eventGroupId:{eventGroupId}");
            return false;
        }
        return Rules.GetFreeEventGroup().TryGetValue(eventGroupId, out var freed)
            && Math.Truncate((Clock.Now - freed).TotalSeconds) >= row.triggerTime
            && Chance.Range(0f, 1f) <= row.triggerProb;
    }

    /// <summary>Frees the groups up to the first -1.</summary>
    public void AddFreeEventGroup(params int[] eventGroups)
    {
        // So 4, 7, -1, 9 frees only groups 4 and 7.
        foreach (var group in eventGroups.TakeWhile(group => group != -1))
            Rules.AddFreeEventGroup(group);
    }

    public void AddDispatchEventData(int eventGroupId, List<int> drops) => Rules.AddDispatchEvent(eventGroupId, drops);

    /// <summary>Sends the hero. From here on the event no longer runs out.</summary>
    public void UpdateDispatchEventData(int eventGroupId, int warriorId)
    {
        TimerManager.Instance.AddToRemove(LifetimeTimer(eventGroupId));
        Rules.UpdateDispatchEventData(eventGroupId, warriorId);
    }

    /// <summary>Ends an event; its group starts to wait for the next.</summary>
    public void RemoveActiveEventGroup(int eventGroupId)
    {
        // The timer and the marker go even when the group is not active, so calling this twice
        // does no harm here.
        TimerManager.Instance.AddToRemove(LifetimeTimer(eventGroupId));
        Forms.SendUIEvent(GameEvent.REMOVE_EVENT_POINT_ENTRY, eventGroupId);
        if (!Rules.GetActiveEventGroup().TryGetValue(eventGroupId, out var eventId))
            return;
        // Stores and dispatches keep a record of their own, which has to go with the event; a
        // choice event has none here.
        if (KindOf(eventId) == eEventPointType.Store)
            Rules.RemoveStoreEventData(eventGroupId);
        else if (KindOf(eventId) == eEventPointType.Dispatch)
            Rules.RemoveDispatchEventData(eventGroupId);
        Rules.RemoveActiveEventGroup(eventGroupId);
    }

    public void RefreshDispatchCD()
    {
        // Finishing waits until the loop is over, so that listeners reacting to it cannot disturb
        // the records being walked through.
        var finished = new Stack<int>();
        foreach (var (group, record) in Rules.GetEventDispatchData())
        {
            if (record.dispatchState != eDispatchState.Dispatching)
                continue;
            var remaining = (record.endTime - Clock.Now).TotalSeconds;
            refreshTimeAction?.Invoke(group, (int)remaining, Rules.GetEventDispatchConfig(record.eventId)!.time);
            // A second or less counts as done, since the next check is a second away: 1.7 left is
            // reported as 1, and the check after that finishes it.
            if (remaining <= 1)
                finished.Push(group);
        }
        foreach (var group in finished)
        {
            // The record changes before the listeners hear of it, so a handler that reads it sees
            // the new state.
            Rules.GetEventDispatchData()[group].FinishDispatch();
            finishDispatchAction?.Invoke(group);
        }
    }

    public bool IsDispatching(int eventGroupId) => StateOf(eventGroupId) == eDispatchState.Dispatching;

    public bool IsDispatchFinished(int eventGroupId) => StateOf(eventGroupId) == eDispatchState.DispatchFinish;

    /// <summary>
    /// Null when the group has no dispatch record, which makes both questions above answer false.
    /// </summary>
    private static eDispatchState? StateOf(int eventGroupId) =>
        Rules.GetEventDispatchData().GetValueOrDefault(eventGroupId)?.dispatchState;
}
