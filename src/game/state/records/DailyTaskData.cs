namespace Hearthline.Game;

/// <summary>The tasks and activity boxes of one calendar day.</summary>
public sealed class DailyTaskData
{
    public DateTime dateTime = Clock.Now;

    /// <summary>Progress by task, or -1 once its reward is taken.</summary>
    public Dictionary<int, double> mDicProgress = [];
    public Dictionary<int, int> mDicLivenessReward = [];
}
