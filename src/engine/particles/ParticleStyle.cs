namespace Hearthline.Engine;

/// <summary>Two bounds that each particle draws its own value between; a single number stands for both.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float At(float t) => float.Lerp(Min, Max, t);
}

/// <summary>What an emitter throws out. Lengths are in the emitter's own space, so scaling its node scales the effect.</summary>
public sealed record ParticleStyle
{
    /// <summary>Seconds of emission. On an effect's first emitter, also how long the whole effect is kept.</summary>
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }
    public float Delay { get; init; }

    /// <summary>Particles thrown out together at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }
    public Between Life { get; init; } = 0.5f;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 0.3f;

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float EndSize { get; init; } = 1;
    public Ease SizeEase { get; init; } = Ease.OutQuad;
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Throws particles out at right angles to <see cref="Direction"/> instead, in a ring.</summary>
    public bool Ring { get; init; }

    /// <summary>How far out along its way a particle starts. With a negative speed, particles gather inwards.</summary>
    public float Radius { get; init; }

    /// <summary>The size of a box about the emitter that particles start anywhere in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The pull downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second that a particle turns, either way. One that spins starts at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak, as long as its path in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Lays particles level with the ground, as for a shock wave.</summary>
    public bool Flat { get; init; }
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Left out, a particle keeps its colour and fades away.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The fraction of its life that a particle takes to appear.</summary>
    public float FadeIn { get; init; }
    public QuadShape Shape { get; init; }
    public bool Additive { get; init; }

    /// <summary>Particles move with the emitter instead of staying where it was.</summary>
    public bool FollowsNode { get; init; }
}
