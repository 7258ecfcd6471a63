/*
 * Checks where particles are after a known time, by gathering an effect into a draw list and
 * reading the centre of each quad. Time passes by AdvanceParticles, called by hand, or by the
 * frames of Step.
 */
namespace Hearthline.Engine.Tests;

public class ParticlesTests : EngineTest
{
    [Fact]
    public void A_burst_flies_out_by_hand_with_its_children_and_starts_over_when_shown_again()
    {
        var effect = new Node("Effect", new Node("Child"));
        var style = new ParticleStyle
        {
            Burst = 5,
            Life = 1,
            Speed = 4,
            Spread = 0,
            Direction = Vector3.UnitX,
        };
        effect.Emit(style);
        effect.Children[0].Emit(style);
        Live(effect);
        effect.AdvanceParticles(0.5f);
        // Speed 4 for 0.5 seconds is 2 along X, for five particles of the parent and five of the
        // child.
        Assert.Equal(Enumerable.Repeat(2f, 10), Drawn(effect));
        Step(40);
        Assert.Empty(Drawn(effect));
        effect.SetActive(false);
        effect.SetActive(true);
        // Ten frames are 0.25 seconds, so a burst begun afresh has flown 1.
        Step(10);
        Assert.Equal(Enumerable.Repeat(1f, 10), Drawn(effect));
    }

    [Fact]
    public void A_stream_stays_behind_a_fast_emitter_without_gaps_and_leaves_the_dice_alone()
    {
        var rocket = Live(new Node("Rocket"));
        rocket.Emit(
            new ParticleStyle
            {
                Loop = true,
                Rate = 16,
                Life = 0.51f,
            }
        );
        for (var frame = 1; frame <= 8; frame++)
        {
            rocket.Placed(4 * frame, 0, 0);
            Step(1, 0.25f);
        }
        // The rocket covers 4 units in a frame of 0.25 seconds, in which four particles are due,
        // so they must be strewn one unit apart along the path and not dropped in a heap.
        Assert.Equal([25, 26, 27, 28, 29, 30, 31, 32], Drawn(rocket));
        // Chance still gives the first number of a new Dice(0), so the particles have drawn none
        // from it.
        Assert.Equal(new Dice(0).Range(0, 1000), Chance.Range(0, 1000));
    }

    private static float[] Drawn(Node effect)
    {
        var list = new DrawList();
        list.Begin(new Viewpoint(Matrix4x4.Identity, Matrix4x4.Identity, 0));
        list.AddTree(effect);
        // Four corners make one particle, and their mean is its centre.
        return
        [
            .. list.Quads.Corners.ToArray().Chunk(4).Select(quad => MathF.Round(quad.Average(c => c.Position.X), 2)),
        ];
    }
}
