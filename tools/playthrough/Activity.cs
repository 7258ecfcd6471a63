namespace Hearthline.Tools;

/// <summary>One thing that a player does. It may read the profile to decide, but changes it by taps alone.</summary>
internal abstract class Activity(Player player)
{
    /// <summary>Whether the main task calls for this, which puts it before the rest.</summary>
    public virtual bool IsAskedFor => false;

    protected Player Player => player;
    protected Harness Game => player.Game;
    protected GameDataMgr Rules => player.Game.Rules;

    /// <summary>The restored buildings, without the home.</summary>
    protected IEnumerable<int> Buildings =>
        Rules.GetAllUnlockedBuildingIndex().Where(index => index != GameDataMgr.HomeIndex);

    /// <summary>Starts on the main screen and may end anywhere. False when there was nothing to do.</summary>
    public abstract bool TryOnce();

    /// <summary>The unfinished main task, if it is of that kind.</summary>
    protected MainTaskConfigData? AskedFor(MainTaskType kind) =>
        Rules.CurMainTask is { } task && task.taskType == (int)kind && !MainTasks.IsDone(task) ? task : null;

    /// <summary>The building that the unfinished main task names, if the task is of that kind.</summary>
    protected int? BuildingAskedFor(MainTaskType kind) =>
        AskedFor(kind) is { } task ? Rules.GetIndexOfBarrierOrBuilding(task.targetID[0]).Index : null;
}
