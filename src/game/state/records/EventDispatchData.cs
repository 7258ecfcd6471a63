namespace Hearthline.Game;

/// <summary>An errand offered by a town event, and the hero sent on it.</summary>
public sealed class EventDispatchData
{
    /// <summary>The drop rows that the errand will pay, rolled when it is first looked at.</summary>
    public List<int> drops = [];
    public DateTime endTime;
    public int eventId;
    public int warriorId;
    public eDispatchState dispatchState = eDispatchState.NotDispatch;

    public void InitDispatchData(int eventId, List<int> drops)
    {
        this.eventId = eventId;
        this.drops = drops;
        dispatchState = eDispatchState.NotDispatch;
    }

    public void SetDispatchingData(int warriorId)
    {
        endTime = Clock.Now.AddSeconds(GameDataMgr.Instance.GetEventDispatchConfig(eventId)?.time ?? 0);
        this.warriorId = warriorId;
        dispatchState = eDispatchState.Dispatching;
    }

    public void FinishDispatch() => dispatchState = eDispatchState.DispatchFinish;
}
