namespace Hearthline.Game;

// The saved state of town events. An event group is either free since some time, or active with one event.
public sealed partial class GameDataMgr
{
    public Dictionary<int, DateTime> GetFreeEventGroup() => playerData.mDicFreeEventGroup;

    public Dictionary<int, int> GetActiveEventGroup() => playerData.mDicActiveEventGroup;

    public Dictionary<int, EventDispatchData> GetEventDispatchData() => playerData.mDicEventDispatchData;

    public Dictionary<int, List<ShopItemData>> GetStoreEventData() => playerData.mDicEventStore;

    /// <summary>A group that is free already keeps the time since which it has waited.</summary>
    public void AddFreeEventGroup(int groupId) => GetFreeEventGroup().TryAdd(groupId, Clock.Now);

    public void RemoveFreeEventGroup(int groupId) => GetFreeEventGroup().Remove(groupId);

    public void AddActiveEventGroup(int groupId, int eventId)
    {
        if (GetActiveEventGroup().TryAdd(groupId, eventId))
            RemoveFreeEventGroup(groupId);
    }

    public void RemoveActiveEventGroup(int groupId)
    {
        if (GetActiveEventGroup().Remove(groupId))
            AddFreeEventGroup(groupId);
    }

    /// <summary>Opens the errand of an active group, unless it has one.</summary>
    public void AddDispatchEvent(int eventGroupId, List<int> drops)
    {
        if (GetEventDispatchData().ContainsKey(eventGroupId))
            return;
        var dispatch = new EventDispatchData();
        dispatch.InitDispatchData(GetActiveEventGroup()[eventGroupId], drops);
        GetEventDispatchData()[eventGroupId] = dispatch;
    }

    public void UpdateDispatchEventData(int eventGroupId, int warriorId) =>
        GetEventDispatchData().GetValueOrDefault(eventGroupId)?.SetDispatchingData(warriorId);

    public void RemoveDispatchEventData(int groupId) => GetEventDispatchData().Remove(groupId);

    /// <summary>A hero counts as away until the errand's reward is collected.</summary>
    public bool IsWarriorEventDispatched(int warriorId) =>
        GetEventDispatchData().Values.Any(dispatch => dispatch.warriorId == warriorId);

    public void AddStoreEventData(int eventGroupId, ShopItemData shopItemData)
    {
        GetStoreEventData().GetOrAdd(eventGroupId).Add(shopItemData);
        SaveGameData();
    }

    public void RemoveStoreEventData(int eventGroupId)
    {
        GetStoreEventData().Remove(eventGroupId);
        SaveGameData();
    }
}
