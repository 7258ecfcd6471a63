/*
 * Runs one small state machine on a figure with a single arm and checks its events, layered
 * tracks, fades and final state. The constructor puts a new figure on the stage for each test; the
 * tests set parameters, step the engine and read the arm's transform or the shots that Gunner has
 * noted. Times follow from Step, whose frames last 0.025 seconds unless told otherwise.
 */
namespace Hearthline.Engine.Tests;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Shared by all the tests, so what differs between them is kept in each figure's Animator.
    /// Attack lists its later event first and has a track for a node that the figure lacks; neither
    /// may upset the result.
    /// </summary>
    private static readonly StateMachine Machine = new StateMachine()
        .State("Idle", new Motion(1, loop: true))
        .State(
            "Attack",
            new Motion(0.5f, loop: true)
                .Move("Arm", (0, 0, 0, 0), (0.5f, 0, 0, 4, Ease.Linear))
                .Move("Arm", (0, 0, 1, 0))
                .Turn("Missing", (0, 0, 90, 0))
                .Event(0.5f, "Shoot", 2)
                .Event(0, "Shoot", 1),
            "Pace"
        )
        .State("Flinch", new Motion(0.2f).Scale("Arm", (0, 3)))
        .State("Dead", new Motion(0.5f).Event(0.5f, "Shoot", 9))
        .When(StateMachine.Any, "Dead", "dead")
        .OnTrigger(StateMachine.Any, "Flinch", "hit", fade: 0.1f)
        .When("Idle", "Attack", "attack", fade: 0)
        .Then("Flinch", "Idle");

    private readonly Animator _animator;
    private readonly Transform _arm;
    private readonly List<int> _shots;

    public AnimatorTests()
    {
        // The parts are taken from what Copy returns, which is the figure on the stage, and not
        // from the nodes it was built from.
        var figure = new Node("Figure", new Node("Arm").Placed(1, 1, 1))
            .With(new Animator { Machine = Machine })
            .With(new Gunner())
            .Copy(Scenes.Root);
        (_animator, _arm, _shots) = (
            figure.Get<Animator>()!,
            figure.Find("Arm")!.Transform,
            figure.Get<Gunner>()!.Shots
        );
    }

    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(4, 0.3f)]
    [InlineData(48, 0.025f)]
    public void Each_event_fires_once_in_order_however_long_the_frames_are(int frames, float seconds)
    {
        _animator.Pulse("attack");
        Step(frames, seconds);
        // 1.2 seconds of a loop of 0.5 pass its end twice: 1 at 0, then 2 and 1 at 0.5, and 2 and
        // 1 again at 1.0.
        Assert.Equal([1, 2, 1, 2, 1], _shots);
    }

    [Fact]
    public void Tracks_are_layered_on_the_rest_pose_at_the_pace_asked_for()
    {
        _animator.Pulse("attack");
        _animator.SetFloat("Pace", 0.5f);
        _animator.Speed = 4;
        Step(1, 0.125f);
        // 0.125 seconds at pace 0.5 and speed 4 make 0.25, half of the motion. The first track
        // then adds 2 to Z, the second adds 1 to Y, and the rest pose is (1, 1, 1).
        Assert.Equal(new Vector3(1, 2, 3), _arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_fades_to_its_state_once_and_the_figure_returns_to_rest()
    {
        _animator.SetTrigger("hit");
        // Starts the fade without spending time, so the two frames after it are 0.05 of its 0.1
        // seconds. Half way from scale 1 to 3 is 2.
        _animator.Advance(0);
        Step(2);
        Assert.Equal(("Idle", "Flinch"), (_animator.Current.Name, _animator.Next.Name));
        Assert.Equal(2, _arm.LocalScale.X, 0.001f);
        Step(20);
        Assert.Equal(("Idle", null, Vector3.One), (_animator.Current.Name, _animator.Next.Name, _arm.LocalScale));
    }

    [Fact]
    public void A_state_entered_from_anywhere_holds_and_plays_only_once()
    {
        _animator.SetBool("dead", true);
        Step(4);
        _animator.SetTrigger("hit");
        Step(80);
        Assert.Equal("Dead", _animator.Current.Name);
        // The flag stays set for two more seconds, yet the event at 0.5 is heard once: Dead
        // neither loops nor enters itself again.
        Assert.Equal([9], _shots);
    }

    private sealed class Gunner : Component
    {
        public List<int> Shots { get; } = [];

        /// <summary>
        /// The motions' events reach this method by its name, so the two must be renamed together.
        /// </summary>
        public void Shoot(int kind) => Shots.Add(kind);
    }
}
