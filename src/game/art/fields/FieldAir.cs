namespace Hearthline.Game;

/// <summary>What drifts through the air of a battlefield.</summary>
internal static class FieldAir
{
    private static readonly ParticleStyle Drifting = new()
    {
        Loop = true,
        Life = (4, 6),
        Area = new(11, 2, 24),
        FadeIn = .2f,
    };

    /// <summary>Specks of light that wander about: pollen, fireflies, glittering dust.</summary>
    public static Node Motes(Colour colour, float rate, float size) =>
        Emitter(
            1.6f,
            Drifting with
            {
                Rate = rate,
                Speed = (.15f, .45f),
                Size = (size * .6f, size),
                Colour = colour,
                Additive = true,
            }
        );

    /// <summary>Leaves, petals or snow, blown down across the road.</summary>
    public static Node Falling(QuadShape shape, Colour colour, float rate, float size) =>
        Emitter(
            5,
            Drifting with
            {
                Rate = rate,
                Direction = new(.55f, -1, -.2f),
                Spread = 20,
                Speed = (.9f, 1.4f),
                Size = (size * .6f, size),
                Spin = 160,
                Shape = shape,
                Colour = colour,
                EndColour = colour.WithAlpha(.35f),
                EndSize = .7f,
                FadeIn = .08f,
            }
        );

    /// <summary>Rings that spread on the water along one side of the road.</summary>
    public static Node Ripples(float x) =>
        Emitter(
                0,
                Drifting with
                {
                    Rate = 2.5f,
                    Life = 2.2f,
                    Area = new(1.6f, 0, 18),
                    Size = .2f,
                    EndSize = 6,
                    Flat = true,
                    Shape = QuadShape.Ring,
                    Colour = new(1, .85f, .8f, .6f),
                }
            )
            .Placed(x, .02f, 16);

    private static Node Emitter(float height, ParticleStyle style) =>
        new Node("Air").Placed(0, height, 10).With(new Particles { Style = style }).With(new HeadStart());

    /// <summary>Fills the air before the first frame, as if it had been like this all day.</summary>
    private sealed class HeadStart : Component
    {
        protected override void OnFirstFrame() => Node.AdvanceParticles(Drifting.Life.Max);
    }
}
