namespace Hearthline.Game;

/// <summary>The home, the buildings and the barriers, and the pictures of them that the tables name.</summary>
internal static partial class TownModels
{
    /// <summary>The side of every picture, in UI units.</summary>
    public const float PictureSize = 600;

    /// <summary>How far above a picture's lower edge its model stands, as a part of the side.</summary>
    public const float Footing = .26f;

    public const float UnitsPerMetre = PictureSize / Span;

    /// <summary>How many degrees the whole town is looked down on.</summary>
    public const float Pitch = 32;

    private const float Span = 9;
    private const float InkWidth = .058f;
    private const float BuildingYaw = 22;
    private const int HomeLooks = 6;
    private const int BuiltLooks = 3;
    private const string StillSuffix = "_tower";

    private static readonly (string Name, Action<Mason> Build)[] Buildings =
    [
        ("bakery", Bakery),
        ("sawmill", Sawmill),
        ("forge", Forge),
        ("windmill", Windmill),
        ("inn", Inn),
        ("market", Market),
        ("post", PostOffice),
        ("glassworks", Glassworks),
        ("harbour", Harbour),
        ("clock", ClockTower),
        ("observatory", Observatory),
        ("lighthouse", Lighthouse),
    ];

    // Thorns, rocks and the Gloam's own gate never were anything brighter, so they keep their colours.
    private static readonly (string Name, Action<Mason> Build, bool Fades)[] Barriers =
    [
        ("gate", FallenGate, true),
        ("bramble", BrambleWall, false),
        ("bridge", BrokenBridge, true),
        ("lock", FloodedLock, false),
        ("rockslide", Rockslide, false),
        ("gloam", GloamGate, false),
    ];

    /// <summary>Every look, by the name of its picture.</summary>
    public static readonly IReadOnlyDictionary<string, TownLook> Looks = AllLooks().ToDictionary(look => look.Name);

    /// <summary>Where the look of that name stands.</summary>
    public static District DistrictOf(string look) => Looks.GetValueOrDefault(look)?.District ?? District.Meadow;

    /// <summary>The picture of a look for the map, which adds the turning parts itself.</summary>
    public static string OnMap(string look) => Looks.ContainsKey(look + StillSuffix) ? look + StillSuffix : look;

    /// <summary>The map's view of a model whose picture spans that many metres, with its foot that far up the picture.</summary>
    public static ModelFraming Framing(float span, float footing) =>
        new()
        {
            Yaw = 180,
            Pitch = Pitch,
            Height = span,
            Centre = new(0, (.5f - footing) * span / MathF.Cos(float.DegreesToRadians(Pitch)), 0),
            Ink = InkWidth / span,
        };

    [SpriteSource]
    private static void AddAll(SpriteCatalog catalog)
    {
        var framing = Framing(Span, Footing);
        foreach (var (name, look) in Looks)
            catalog.Add($"Sprite/Icon/{name}", Sprite.OfModel(PictureSize, PictureSize, look.Model, framing));
    }

    private static IEnumerable<TownLook> AllLooks()
    {
        for (var stars = 0; stars < HomeLooks; stars++)
            yield return new($"home_{stars}", Home, stars + 1, BuildingYaw, Faded: false, District.Meadow);
        foreach (var (index, (name, build)) in Buildings.Index())
        {
            var district = TownPlan.DistrictAt(TownPlan.Buildings[index + 1].Y);
            yield return new($"building_{name}_ruin", build, 0, BuildingYaw, Faded: true, district);
            for (var grade = 1; grade <= BuiltLooks; grade++)
            {
                var look = new TownLook($"building_{name}_{grade}", build, grade, BuildingYaw, Faded: false, district);
                yield return look;
                if (build == Windmill)
                    yield return look with
                    {
                        Name = look.Name + StillSuffix,
                        Build = WindmillTower,
                    };
            }
        }
        foreach (var (index, (name, build, fades)) in Barriers.Index())
        {
            var district = TownPlan.DistrictAt(TownPlan.Barriers[index].Y);
            yield return new($"barrier_{name}_broken", build, 0, Yaw: 0, fades, district);
            yield return new($"barrier_{name}_open", build, 1, Yaw: 0, Faded: false, district);
        }
    }
}
