namespace Hearthline.Game;

/// <summary>
/// Marks a public method of a screen that points at the control for some kinds of task, after a task's go button has
/// led there. The method takes the task's target as an int.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TaskGuideAttribute(params object[] _taskType) : Attribute
{
    /// <summary>Values of <see cref="MainTaskType"/>, <see cref="DailyTaskType"/> and <see cref="AchievementTaskType"/>.</summary>
    public object[] taskType => _taskType;
}
