namespace Hearthline.Game;

/// <summary>A goal with a reward, as far as the player has come with it.</summary>
public abstract class TaskItemData : UIItemData
{
    public abstract double Progress { get; }

    public abstract double Target { get; }

    public abstract bool IsClaimed { get; }

    public bool IsDone => Progress >= Target;
}

/// <summary>One of today's tasks. Once claimed it no longer counts as done.</summary>
public sealed class DailyTaskItemData : TaskItemData
{
    public required DailyTaskConfigData mConfig;

    public override double Progress => GameDataMgr.Instance.GetDailyTaskProgress(mConfig.ID);

    public override double Target => mConfig.taskTarget;

    public override bool IsClaimed => GameDataMgr.Instance.IsDailyTaskRewardGetted(mConfig.ID);
}

/// <summary>The current step of one kind of achievement.</summary>
public sealed class AchievementItemData : TaskItemData
{
    public required AchievementConfigData mConfig;

    public override double Progress => GameDataMgr.Instance.GetAchievementProgress(mConfig.ID);

    public override double Target => mConfig.target;

    public override bool IsClaimed => GameDataMgr.Instance.IsAchievementRewardGetted(mConfig.ID);
}
