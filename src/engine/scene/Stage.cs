/*
 * Keeps components' hooks in step with their nodes. Settle runs the create, activate and
 * deactivate hooks, and an activation enlists the component for its first frame and for the
 * per-frame hooks its type overrides. Run passes over components that have not had their first
 * frame, so RunFirstFrames has to come earlier for new ones to take part. Destruction is queued
 * until FinishDestroying.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hearthline.Engine;

/// <summary>The root of all live nodes, and the passes that run their hooks.</summary>
internal sealed class Stage
{
    /// <summary>
    /// The numeric value of each hook here is both its index in _lists and its bit in Life.Listed,
    /// so the values must stay within 0 to 2.
    /// </summary>
    private static readonly Hook[] EveryFrame = [Hook.Frame, Hook.AfterFrame, Hook.ImmediateGui];
    private static readonly ConcurrentDictionary<Type, int> OverriddenHooks = new();

    private readonly List<Component>[] _lists =
    [
        [],
        [],
        [],
    ];
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<Node> _doomed = [];

    public Node Root { get; } = Node.NewStageRoot();

    /// <summary>Runs whichever hooks bring a component in line with its node, which those hooks may change again.</summary>
    public void Settle(Component component)
    {
        ref var life = ref component.Life;
        if (component.Node.IsLive && !life.Created)
        {
            life.Created = true;
            component.Call(Hook.Create);
        }
        // IsLive is read again because the create hook may have changed it. Activated is stored
        // before the next hook runs, so a nested Settle compares with the new state.
        if (life.Activated == component.Node.IsLive)
            return;
        life.Activated = component.Node.IsLive;
        if (life.Activated)
            Enlist(component);
        component.Call(life.Activated ? Hook.Activate : Hook.Deactivate);
    }

    public void RunFirstFrames()
    {
        for (var i = 0; i < _awaitingFirstFrame.Count; i++)
        {
            var component = _awaitingFirstFrame[i];
            // A component switched off while waiting is enlisted again when it next activates. One
            // switched off and on stands here twice, and HadFirstFrame stops the second call.
            if (!component.Life.Activated || component.Life.HadFirstFrame)
                continue;
            component.Life.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
        }
        _awaitingFirstFrame.Clear();
    }

    /// <summary>One pass in order of activation. What is activated during the pass waits for the next.</summary>
    public void Run(Hook hook)
    {
        var list = _lists[(int)hook];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.Life.Activated)
            {
                component.Life.Listed &= ~Bit(hook);
                continue;
            }
            // Kept components slide down over dropped ones: with count 5 and two dropped, kept
            // ends at 3, and RemoveRange(3, 2) spares whatever was appended during the pass.
            list[kept++] = component;
            if (component.Life.HadFirstFrame)
                component.Call(hook);
        }
        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Root.GetAllInChildren<Component>())
            if (component.Life.Activated)
                component.Call(hook);
    }

    public void DestroyAtEndOfFrame(Node node) => _doomed.Add(node);

    public void FinishDestroying()
    {
        // Count is read afresh on each turn, so nodes doomed while others are destroyed go in the
        // same call.
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private static int FindOverriddenHooks(Type type) =>
        EveryFrame
            .Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
            )
            .Sum(Bit);

    private void Enlist(Component component)
    {
        if (!component.Life.HadFirstFrame)
            _awaitingFirstFrame.Add(component);
        var missing = OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks) & ~component.Life.Listed;
        foreach (var hook in EveryFrame)
            if ((missing & Bit(hook)) != 0)
                _lists[(int)hook].Add(component);
        component.Life.Listed |= missing;
    }
}
