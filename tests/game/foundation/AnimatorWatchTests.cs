/*
 * Checks that a callback given to an Animator runs once, when the state it leads to has played to
 * its end.
 */
namespace Hearthline.Game.Tests;

public class AnimatorWatchTests
{
    /// <summary>
    /// Flinch lasts 0.1 seconds and Fall one second, so the waits below can tell the end of one
    /// from the end of the other.
    /// </summary>
    private static readonly StateMachine Machine = new StateMachine()
        .State("Idle", new Motion(0.1f, loop: true))
        .State("Flinch", new Motion(0.1f))
        .State("Fall", new Motion(1))
        .When(StateMachine.Any, "Fall", "dead", fade: 0)
        .OnTrigger(StateMachine.Any, "Fall", "trip")
        .When("Idle", "Flinch", "hit");

    [Theory]
    [InlineData("bool", 1)]
    [InlineData("trigger", 1)]
    [InlineData("play", 1)]
    [InlineData("destroyed", 0)]
    public void The_action_runs_once_when_the_new_state_has_played_even_from_the_middle_of_a_flinch(
        string way,
        int runs
    )
    {
        using var game = Harness.Started();
        var (animator, ran) = (new Node("Figure").Add(new Animator { Machine = Machine }), 0);
        animator.Node.SetParent(Scenes.Current);
        // The flinch comes first, so that a callback tied to the state of the moment would run too
        // early.
        animator.Pulse("hit");
        if (way == "trigger")
            animator.SetTrigger("trip", () => ran++);
        else if (way == "play")
            animator.Play("Fall", () => ran++);
        else
            animator.SetBool("dead", true, () => ran++);

        game.Wait(0.9);
        Assert.Equal(0, ran);
        if (way == "destroyed")
            animator.Node.Destroy();
        game.Wait(1);
        Assert.Equal(runs, ran);
        // No watch may stay behind, even for an animator destroyed before its state was over.
        Assert.Empty(AnimatorPlayCall.I.Pools);
    }
}
