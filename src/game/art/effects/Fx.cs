namespace Hearthline.Game;

/// <summary>The colours and the kinds of particle that the battle's effects are mixed from.</summary>
internal static class Fx
{
    public static readonly Colour Hot = Colour.Hex(0xFFFBE0);
    public static readonly Colour Gold = Colour.Hex(0xFFD23F);
    public static readonly Colour Amber = Colour.Hex(0xFF9A1F);
    public static readonly Colour Fire = Colour.Hex(0xFF5A2B);
    public static readonly Colour Sky = Colour.Hex(0x5FDCFF);
    public static readonly Colour Pink = Colour.Hex(0xFF6FC0);
    public static readonly Colour Gloam = Colour.Hex(0x8463C4);
    public static readonly Colour Lilac = Colour.Hex(0xD9CCF0);
    public static readonly Colour Soot = Colour.Hex(0x6B5B86);
    public static readonly Colour Mint = Colour.Hex(0x5CF0B0);

    /// <summary>An effect that is kept for so many seconds, with its emitters drawn in the order given.</summary>
    public static Node Effect(string name, float seconds, params ParticleStyle[] styles) =>
        new(name, Emitters([new() { Duration = seconds }, .. styles]));

    public static Node Looping(string name, params ParticleStyle[] styles) =>
        new(name, Emitters([.. styles.Select(style => style with { Loop = true, FollowsNode = true })]));

    /// <summary>Adds parts below an effect's first emitter, so that they too are played by hand in slow motion.</summary>
    public static Node Plus(this Node effect, params Node[] parts)
    {
        effect.Children[0].Holding(parts);
        return effect;
    }

    public static Node Emitters(params ParticleStyle[] styles)
    {
        var node = new Node("Emitters");
        foreach (var style in styles)
            node.Emit(style);
        return node;
    }

    /// <summary>One soft light that swells and fades.</summary>
    public static ParticleStyle Glow(Colour colour, float size, float life) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = size,
            EndSize = 1.3f,
            Colour = colour,
            Additive = true,
        };

    /// <summary>One solid shape that appears at full size and shrinks away.</summary>
    public static ParticleStyle Pop(Colour colour, float size, float life, QuadShape shape = QuadShape.Star) =>
        Shrinking(colour, 1, size, life) with
        {
            Size = size,
            Life = life,
            Shape = shape,
            Spin = 90,
        };

    /// <summary>A ring that widens to a size.</summary>
    public static ParticleStyle Wave(Colour colour, float size, float life, bool flat = true) =>
        new()
        {
            Burst = 1,
            Life = life,
            Size = size / 6,
            EndSize = 6,
            SizeEase = Ease.OutCubic,
            Colour = colour,
            Shape = QuadShape.Ring,
            Flat = flat,
        };

    /// <summary>Streaks that fly about as far as the reach.</summary>
    public static ParticleStyle Sparks(Colour colour, int count, float reach, float size, float life) =>
        Shrinking(colour, count, size, life).Flung(reach, life) with
        {
            Shape = QuadShape.Leaf,
            Stretch = life / 6,
        };

    public static ParticleStyle Stars(Colour colour, int count, float reach, float size, float life) =>
        Shrinking(colour, count, size, life).Flung(reach, life) with
        {
            Shape = QuadShape.Star,
            Spin = 240,
        };

    /// <summary>Solid clouds that billow out and shrink, turning from one colour to the other.</summary>
    public static ParticleStyle Puffs(Colour from, Colour to, int count, float reach, float size, float life) =>
        Shrinking(from, count, size, life).Flung(reach, life) with
        {
            EndColour = to,
            Shape = QuadShape.Smoke,
            Spin = 60,
            Gravity = -1.5f,
            Spread = 95,
        };

    /// <summary>Drops of gold that are thrown up and fall back.</summary>
    public static ParticleStyle Drops(int count, float speed) =>
        Shrinking(Gold, count, .24f, .7f) with
        {
            Shape = QuadShape.Disc,
            Speed = (speed / 2, speed),
            Spread = 55,
            Gravity = 20,
            EndColour = Amber,
        };

    /// <summary>The same particles, let out evenly instead of all at once.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate) =>
        style with
        {
            Burst = 0,
            Rate = rate,
        };

    public static ParticleStyle Towards(this ParticleStyle style, Vector3 direction, float spread) =>
        style with
        {
            Direction = direction,
            Spread = spread,
        };

    /// <summary>The same particles, drawn in from a distance.</summary>
    public static ParticleStyle Gathering(this ParticleStyle style, float radius) =>
        style with
        {
            Radius = radius,
            Life = style.Life.Max,
            Speed = -radius / style.Life.Max,
            Drag = 0,
            FadeIn = .3f,
        };

    private static ParticleStyle Shrinking(Colour colour, int count, float size, float life) =>
        new()
        {
            Burst = count,
            Life = (life * .65f, life),
            Size = (size * .65f, size),
            EndSize = 0,
            SizeEase = Ease.InQuad,
            Colour = colour,
            EndColour = colour,
        };

    private static ParticleStyle Flung(this ParticleStyle style, float reach, float life) =>
        style with
        {
            Drag = 4 / life,
            Speed = (2 * reach / life, 4 * reach / life),
        };
}
