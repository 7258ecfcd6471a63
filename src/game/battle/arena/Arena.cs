namespace Hearthline.Game;

/// <summary>The lie of every battlefield, in world units: heroes at the origin, looking up the road along +z.</summary>
public static class Arena
{
    public const float CameraPitch = 32.8f;
    public const float FieldOfView = 42;
    public const float BarrierZ = 3;

    public const int HeroLayer = 9;

    public const string FailLineTag = "failLine";
    public const string EdgeTag = "Edage";
    public const string BulletTag = "bullet";

    public const int MonsterGroup = 1;
    public const int BulletGroup = 2;
    public const int BoundsGroup = 3;
    public const int FailLineGroup = 4;

    public static readonly Vector3 CameraPosition = new(0, 13.3f, -12.8f);

    /// <summary>Where a skill shot goes when there is no monster to aim at.</summary>
    public static readonly Vector3 SkillAim = new(0, 0.7f, 14);

    /// <summary>The places of a team of one, then of two, and so on up to five: from left to right, like their buttons.</summary>
    public static readonly (float X, float Z)[] FightPositions =
    [
        .. Line(1, 0),
        .. Line(2, 2.2f),
        .. Line(3, 1.8f),
        .. Line(4, 1.6f),
        .. Line(5, 1.34f),
    ];

    /// <summary>The whole width, left, centre, right, and a deep column for big waves.</summary>
    public static readonly (float X, float Z, float Width, float Depth)[] BornAreas =
    [
        (0, 24.5f, 8, 5),
        (-2.5f, 24.5f, 3, 5),
        (0, 24.5f, 3, 5),
        (2.5f, 24.5f, 3, 5),
        (0, 26.5f, 8, 9),
    ];

    /// <summary>Where the air strike's bombs land, and how long after the call each is dropped.</summary>
    public static readonly (float X, float Z, float Delay)[] StrikePoints =
    [
        (-1.8f, 6.5f, 0.5f),
        (1.8f, 9.5f, 0.66f),
        (-1.8f, 13, 0.82f),
        (1.8f, 16.5f, 0.98f),
        (-1.8f, 20, 1.14f),
        (1.8f, 23.5f, 1.3f),
    ];

    /// <summary>The ground and the walls that end every shot which misses.</summary>
    public static Node Bounds() =>
        new(
            "Bounds",
            // Sunk a little, so that a fat shot can skim the road.
            Wall("Ground", 0, -2.3f, 14, new(40, 4, 60)),
            Wall("Sky", 0, 26, 14, new(40, 4, 60)),
            Wall("Far", 0, 12, 38, new(40, 30, 4)),
            Wall("Near", 0, 12, -10, new(40, 30, 4)),
            Wall("Left", -14, 12, 14, new(4, 30, 60)),
            Wall("Right", 14, 12, 14, new(4, 30, 60))
        );

    // Bowed a little towards the barrier, and set to the right, since a hero who aims stands left of the gun.
    private static IEnumerable<(float X, float Z)> Line(int count, float gap) =>
        Enumerable
            .Range(0, count)
            .Select(i => (i - (count - 1) / 2f) * gap)
            .Select(x => (x + 0.12f, 0.2f - x * x * 0.03f));

    private static Node Wall(string name, float x, float y, float z, Vector3 size) =>
        new Node(name).Placed(x, y, z).Tagged(EdgeTag).With(Collider.Box(size).InGroup(BoundsGroup));
}
