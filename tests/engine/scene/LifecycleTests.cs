/*
 * Pins down the order in which the engine calls component hooks, and when destruction, scene
 * loading and delays take effect. Probe components write "name hook" into _calls, steps advance
 * the engine, and Heard compares the list and then empties it. Each expectation therefore covers
 * only what happened since the one before.
 */
namespace Hearthline.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_a_fixed_order_and_only_while_the_node_is_live()
    {
        var node = Probed("a").Inactive();
        Live(node);
        Step();
        Heard("");
        node.SetActive(true);
        Step();
        Heard("a create, a activate, a first, a frame, a after, a gui");
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Engine.Quit();
        // Hiding and showing again brings a deactivate and an activate, but neither "create" nor
        // "first" a second time.
        node.SetActive(false);
        node.SetActive(true);
        // Destroy takes effect late: the next step still runs the frame hooks, then deactivates
        // and destroys the node, and the second step adds nothing.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        Step(2);
        Heard("a pause, a resume, a quit, a deactivate, a activate, a frame, a after, a gui, a deactivate, a destroy");
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void Children_are_ready_before_their_parent_and_inherit_its_activation()
    {
        var child = Probed("child");
        var parent = Live(Probed("parent").Holding(child, Probed("hidden").Inactive()));
        Heard("child create, child activate, parent create, parent activate");
        parent.SetActive(false);
        Heard("child deactivate, parent deactivate");
        // Active is the child's own flag and stays true, while IsLive also depends on the parent.
        Assert.Equal((true, false), (child.Active, child.IsLive));
    }

    [Fact]
    public void A_pass_survives_hooks_that_hide_add_and_fail()
    {
        // The victim goes live last, so it is hidden before its turn comes, and the node added
        // midway gets no frame in this pass.
        var victim = Probed("victim");
        Live(Probed("failing", "frame", () => throw new InvalidOperationException()));
        Live(
            Probed(
                "meddler",
                "frame",
                () =>
                {
                    victim.SetActive(false);
                    Live(Probed("new"));
                }
            )
        );
        Live(victim);
        Step();
        Assert.Equal(
            ["failing frame", "meddler frame"],
            _calls.Where(call => call.EndsWith("frame", StringComparison.Ordinal))
        );
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void A_node_that_hides_itself_at_creation_is_never_activated()
    {
        Node node = null!;
        // The assignment is evaluated before Live is called, so the lambda finds the node set when
        // the create hook runs it.
        Live(node = Probed("a", "create", () => node.SetActive(false)));
        Step();
        Heard("a create");
    }

    [Fact]
    public void Loading_a_scene_replaces_the_others_but_not_what_is_kept()
    {
        var first = Scenes.LoadAdditive(71);
        var kept = first.Find("Form/Kept/Leaf")!;
        Scenes.Keep(kept);
        // The old scene outlives this call and goes with the next step, while the kept leaf stays
        // live.
        Scenes.Load(71);
        Assert.False(first.IsDestroyed);
        Step();
        Assert.Equal((true, true), (first.IsDestroyed, kept.IsLive));
        Scenes.Unload(71);
        Step();
        Assert.Null(Scenes.Find("Form/Kept"));
    }

    [Fact]
    public void Delays_follow_scaled_time_and_end_with_their_owner()
    {
        var owner = Live(new Node("a")).Add(new Probe([]));
        owner.After(1, () => _calls.Add("call"));
        owner.Run(Routine());
        Clock.Scale = 0.5f;
        // At half speed it takes 80 steps to fill one scaled second, about 0.0125 each, so 79 fall
        // just short.
        Step(79);
        Heard("start");
        Step();
        Heard("call, waited");
        owner.Node.Destroy();
        // Long enough for the second wait to have run out, had the owner lived.
        Step(200);
        Heard("");

        IEnumerable<float> Routine()
        {
            _calls.Add("start");
            yield return 1;
            _calls.Add("waited");
            yield return 1;
            _calls.Add("too late");
        }
    }

    [Scene(71)]
    private static Node SmallScene() => new("Scene", new Node("Form/Kept", new Node("Leaf")));

    private Node Probed(string name, string? actIn = null, Action? act = null) =>
        new Node(name).With(new Probe(_calls, actIn, act));

    private void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }
}
