/*
 * Checks easing curves and the timing of tweens: delays, loops, pausing, restarting, overlap and
 * copying. Most tests put a tween on a live node and advance it with steps of a chosen length, so
 * that the expected value at each moment can be worked out by hand.
 */
namespace Hearthline.Engine.Tests;

public class TweenTests : EngineTest
{
    [Fact]
    public void Every_ease_leaves_its_start_and_reaches_its_end_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                // The samples run from 0 to 1 inclusive. Neighbours may differ by 0.03 either way,
                // thirty times the step of a linear ease, which leaves room for steep and backward
                // stretches.
                for (var i = 0; i < 1000; i++)
                    Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.03f, 0.03f);
            }
        );

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_is_by_then_and_ends_exactly()
    {
        var (box, done) = (Live(new Node("Box")).Transform, 0);
        box.MoveXTo(20, 1).Eased(Ease.Linear).Delayed(0.5f).OnDone(() => done++);
        Step(1, 0.25f);
        box.LocalPosition = new(10, 3, 0);
        // One second has now passed, of which 0.5 was the delay. Half of the way from the new
        // start at 10 to 20 is 15.
        Step(3, 0.25f);
        Assert.Equal(15, box.LocalPosition.X, 0.001f);
        Step(5, 0.25f);
        Assert.Equal((new Vector3(20, 3, 0), 1), (box.LocalPosition, done));
    }

    [Fact]
    public void A_long_frame_reports_every_loop_and_keeps_the_ping_pong_in_step()
    {
        var (value, steps) = (0f, 0);
        Tween
            .Value(Live(new Node("Box")), 0, 1, 1, v => value = v)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopMode.PingPong)
            .OnStep(() => steps++);
        // Three whole loops fit into 3.25 seconds. The fourth runs backwards and is a quarter
        // through, so the value is 0.75.
        Step(1, 3.25f);
        Assert.Equal(3, steps);
        Assert.Equal(0.75f, value, 0.001f);
    }

    [Fact]
    public void Tweens_pause_restart_and_die_with_their_node_without_finishing()
    {
        var box = Live(new Node("Box"));
        box.Transform.MoveXTo(4, 1).Eased(Ease.Linear).OnDone(() => Assert.Fail("finished"));
        Step(2, 0.25f);
        box.PauseTweens();
        Step(8, 0.25f);
        Assert.Equal(2, box.Transform.LocalPosition.X, 0.001f);
        // Restarting also ends the pause: one step from 0 gives 1, where merely resuming from 2
        // would give 3.
        Tween.RestartAll();
        Step(1, 0.25f);
        Assert.Equal(1, box.Transform.LocalPosition.X, 0.001f);
        Step(2, 0.25f);
        box.RestartTweens();
        Step(1, 0.25f);
        Assert.Equal(1, box.Transform.LocalPosition.X, 0.001f);
        box.Destroy();
        // These two seconds exceed the tween's length, yet OnDone must not run.
        Step(8, 0.25f);
    }

    [Fact]
    public void Overlapping_shakes_and_turns_add_up_and_leave_nothing_behind()
    {
        var box = Live(new Node("Box")).Transform;
        for (var i = 0; i < 3; i++)
        {
            box.ShakeScale(0.5f, new(0.2f, 0.2f, 0)).Looped(2);
            box.RotateBy(new(0, 20, 0), 0.5f);
            // Three steps are much shorter than a shake or a turn, so the next round starts while
            // the earlier ones still play.
            Step(3);
            Assert.True(box.LocalScale.X > 1.05f);
        }
        Step(60);
        // The shakes leave the scale at 1, while the three turns of 20 degrees add up to 60.
        Assert.Equal(1, box.LocalScale.X, 0.001f);
        Assert.Equal(60, box.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void A_template_tween_plays_on_each_copy_in_slow_motion_and_does_not_creep_when_hidden_halfway()
    {
        var template = new Node("Hint").Scaled(2).Pulse(1.5f, 1);
        var hint = template.Copy(Scenes.Root);
        // The steps below make 0.5 real seconds but only 0.005 scaled ones, so the pulse must
        // follow unscaled time.
        Clock.Scale = 0.01f;
        for (var showing = 0; showing < 3; showing++)
        {
            hint.SetActive(true);
            Step(2, 0.25f);
            // Midway between 2 and 2 × 1.5 = 3. A showing that began from the size left by the
            // last one would end up larger.
            Assert.Equal(2.5f, hint.Transform.LocalScale.X, 0.001f);
            hint.SetActive(false);
        }
        Assert.Equal(2, template.Transform.LocalScale.X);
    }
}
