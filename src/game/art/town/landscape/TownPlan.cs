namespace Hearthline.Game;

/// <summary>The parts of the valley, from the bottom of the map up.</summary>
internal enum District
{
    Meadow,
    Wood,
    Riverside,
    Pass,
}

/// <summary>Where everything lies on the town map, in UI units: x from the middle, y up from the lower edge.</summary>
internal static class TownPlan
{
    public const float Width = UiScreen.Width;
    public const float Height = 12000;

    /// <summary>Above this there is only mountain and sky.</summary>
    public const float Horizon = 11380;

    /// <summary>How flat a circle on the ground looks.</summary>
    public const float Squash = .56f;

    /// <summary>Where the wood, the riverside and the pass begin.</summary>
    public static readonly float[] Borders = [3830, 5700, 8380];

    /// <summary>The points that the home and the buildings stand on, by building index.</summary>
    public static readonly Vector2[] Buildings =
    [
        new(-90, 480),
        new(200, 1010),
        new(-200, 1520),
        new(200, 2700),
        new(-200, 3220),
        new(200, 4400),
        new(-200, 4920),
        new(160, 6280),
        new(-200, 6800),
        new(190, 7350),
        new(200, 8800),
        new(-200, 10000),
        new(200, 10520),
    ];

    /// <summary>By barrier index.</summary>
    public static readonly Vector2[] Barriers =
    [
        new(30, 2130),
        new(10, 3850),
        new(0, 5650),
        new(30, 7950),
        new(-10, 9430),
        new(0, 11130),
    ];

    public static readonly Course Road = new(
        132,
        (330, -80),
        (300, 250),
        (270, 520),
        (60, 800),
        (-170, 1010),
        (-150, 1210),
        (110, 1370),
        (200, 1620),
        (70, 1930),
        (30, 2130),
        (0, 2380),
        (-190, 2680),
        (-150, 2900),
        (110, 3070),
        (200, 3320),
        (50, 3640),
        (10, 3850),
        (-20, 4090),
        (-190, 4380),
        (-150, 4600),
        (110, 4770),
        (230, 5020),
        (360, 5400),
        (310, 5660),
        (0, 5690),
        (-300, 5690),
        (-350, 5930),
        (-240, 6260),
        (-130, 6490),
        (110, 6660),
        (150, 6930),
        (-70, 7170),
        (-250, 7420),
        (-340, 7750),
        (-260, 7975),
        (30, 7990),
        (310, 8000),
        (340, 8250),
        (90, 8500),
        (-170, 8770),
        (-160, 9050),
        (-20, 9280),
        (-10, 9480),
        (60, 9720),
        (200, 10020),
        (110, 10240),
        (-130, 10400),
        (-190, 10650),
        (-30, 10950),
        (0, 11160)
    );

    /// <summary>The paths from each building to the road.</summary>
    public static readonly Course[] Lanes = [.. Buildings.Select(Lane)];

    public static readonly Course River = new(
        230,
        (-760, 5340),
        (-420, 5370),
        (-120, 5420),
        (0, 5650),
        (130, 5880),
        (440, 6010),
        (540, 6400),
        (500, 6850),
        (400, 7150),
        (540, 7450),
        (400, 7720),
        (100, 7770),
        (30, 7950),
        (0, 8170),
        (-260, 8340),
        (-760, 8400)
    );

    /// <summary>Still water: the duck pond, the harbour's bay and a frozen tarn, as middle and half width.</summary>
    public static readonly (Vector2 At, float Radius)[] Pools =
    [
        (new(-370, 140), 200),
        (new(330, 7270), 290),
        (new(400, 9790), 170),
    ];

    /// <summary>Ploughed plots, as their middles.</summary>
    public static readonly Vector2[] Plots = [new(-400, 790), new(420, 1800), new(-410, 2480), new(420, 3500)];

    public static District DistrictAt(float y) => (District)Borders.Count(border => y >= border);

    /// <summary>How far a point is from the road or a lane; negative on them.</summary>
    public static float FromPaving(Vector2 point) =>
        MathF.Min(Road.FromEdge(point), Lanes.Min(lane => lane.FromEdge(point)));

    /// <summary>How far a point is from the nearest shore; negative in the water.</summary>
    public static float FromWater(Vector2 point) =>
        MathF.Min(River.FromEdge(point), Pools.Min(pool => OverGround(point, pool.At) - pool.Radius));

    /// <summary>The distance between two points of the map as if it were seen from straight above.</summary>
    public static float OverGround(Vector2 a, Vector2 b) => ((a - b) / new Vector2(1, Squash)).Length();

    private static Course Lane(Vector2 site)
    {
        var front = site - new Vector2(0, 70);
        var junction = Road.Points.MinBy(point => OverGround(point, front));
        return new(92, (front.X, front.Y), (junction.X, junction.Y));
    }
}
