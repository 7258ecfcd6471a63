/*
 * Handles the current main task in a fixed order: claim it if it is done, else follow it once,
 * else tap the home if that is what it counts.
 */
namespace Hearthline.Tools;

/// <summary>Claims the main task, and looks once where each new one leads.</summary>
internal sealed class MainTasks(Player player) : Activity(player)
{
    private const string Bar = "TaskBar/Task";
    private int _lookedAt;

    /// <summary>
    /// A task may have a single target, in which case the second one is passed as the default
    /// value. The first must exist.
    /// </summary>
    public static bool IsDone(MainTaskConfigData task) =>
        MainTaskMgr.Instance.GetTaskProgress(
            (MainTaskType)task.taskType,
            task.targetID[0],
            task.targetID.ElementAtOrDefault(1)
        ) >= task.confirmProgress;

    public override bool TryOnce()
    {
        if (Rules.CurMainTask is not { } task)
            return false;
        if (IsDone(task))
        {
            Player.Diary.Note($"claim task {task.taskID}: {MainTaskMgr.Instance.GetMainTaskDesc(task)}");
            Player.TapInTown(Bar).Expect(Rules.CurMainTask != task);
        }
        else if (_lookedAt != task.taskID)
        {
            // Remembered so that the next call moves on to the branches below instead of following
            // the same task again.
            _lookedAt = task.taskID;
            Player.TapInTown(Bar);
        }
        else if (task.taskType == (int)MainTaskType.HomeClickCount)
            Player.TapHomeWhile(() => !IsDone(task));
        else
            return false;
        return true;
    }
}
