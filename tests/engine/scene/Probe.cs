/*
 * Each hook override passes its name to Note, which records it beside the node's name and then
 * runs the action if that name equals actIn.
 */
namespace Hearthline.Engine.Tests;

/// <summary>Writes its hooks into a shared list, and can act inside one of them.</summary>
internal sealed class Probe(List<string> calls, string? actIn = null, Action? act = null) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnImmediateGui() => Note("gui");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Both directions arrive through one hook, so actIn can single out "pause" or "resume".
    /// </summary>
    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// The entry is added before the action runs, so a hook whose action throws is still on record.
    /// </summary>
    private void Note(string hook)
    {
        calls.Add($"{Node.Name} {hook}");
        if (hook == actIn)
            act?.Invoke();
    }
}
