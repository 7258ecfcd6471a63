namespace Hearthline.Game;

// A clock that was wrong for a while, such as a dead battery or a mistyped year, leaves days and deadlines ahead of
// the right time, which would hold back the next day, restock or errand for as long as it was wrong. Once the clock
// is right again they come back: at the start, and within a second when it is set back while the game runs.
public sealed partial class GameDataMgr
{
    /// <summary>Brings back every point in time that the clock cannot have set, and keeps doing so every second.</summary>
    private void WatchTheClock()
    {
        BringBackWhatIsAhead();
        TimerManager.Instance.CreateTimer("Timer_Clock_Watch", 0, 1, BringBackWhatIsAhead);
    }

    private void BringBackWhatIsAhead()
    {
        foreach (var point in PointsInTime.Of(playerData))
        {
            if (!point.IsAhead)
                continue;
            Log.Info($"{point.Name} stood at {point.Get():u}, ahead of the clock, and is brought back.");
            point.BringBack();
        }
    }
}
