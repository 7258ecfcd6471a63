namespace Hearthline.Game;

/// <summary>A battlefield's scenery while it is being laid out. Places are (x, z); a side is -1 for left, 1 for right.</summary>
internal sealed class Landscape
{
    /// <summary>Nothing taller than grass may stand nearer to the middle than this, where the monsters walk.</summary>
    public const float Verge = 4.4f;

    /// <summary>The detail of trees and bushes, which are many and made of many balls.</summary>
    public const double Foliage = .7;

    private const float Nearest = -4;
    private const float Farthest = 35;

    private readonly Dice _dice;
    private readonly List<MeshDraw> _props = [];
    private readonly List<(Vector2 At, float Radius)> _taken = [];

    public Landscape(int seed)
    {
        _dice = new Dice(seed);
        Ground = new GroundPaint(_dice);
    }

    public static int[] Sides { get; } = [-1, 1];
    public GroundPaint Ground { get; }
    public List<Lamp> Lamps { get; } = [];

    /// <summary>The few plants that the wind moves, and that are therefore drawn anew in every frame.</summary>
    public List<MeshDraw> Swaying { get; } = [];

    public static Mesh Prop(Action<Clay> describe, double detail = 1) => Clay.Mould(describe, detail);

    /// <summary>An irregular wave from about -1 to 1, for edges that should not look ruled.</summary>
    public static float Wobble(float z, float phase) =>
        .55f * MathF.Sin(z * .8f + phase)
        + .3f * MathF.Sin(z * 2.1f + phase * 2.3f)
        + .15f * MathF.Sin(z * 4.7f + phase * 4.1f);

    /// <summary>The x of the middle of the road, which winds a little beyond the barrier.</summary>
    public static float RoadMiddle(float z) => .55f * MathF.Sin((z - 3) * .24f) * Math.Clamp((z - 2) / 6, 0, 1);

    public Scenery ToScenery(Lighting lighting) => new(Ground.ToMesh(), _props, Lamps, lighting, Swaying);

    public float Roll(float from, float to) => _dice.Range(from, to);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_dice.Range(0, choices.Length)];

    /// <summary>Places on both sides of the road, between two distances from its middle and thinning out into the fog.</summary>
    public IEnumerable<Vector2> Spots(int count, float from, float to, float nearest = 3.6f)
    {
        for (var i = 0; i < count; i++)
        {
            var z = float.Lerp(nearest, Farthest, MathF.Pow(Roll(0, 1), 1.3f));
            yield return new(Pick(Sides) * Roll(from, to) + (from < Verge ? RoadMiddle(z) : 0), z);
        }
    }

    /// <summary>Stands a prop on the ground. Later scatterings keep clear of it.</summary>
    public void Put(Mesh prop, double x, double z, double scale = 1, double yaw = 0, double y = 0)
    {
        var at = new Vector2((float)x, (float)z);
        var radius = Radius(prop) * (float)scale;
        _props.Add(Draw(prop, new(at.X, (float)y, at.Y), (float)scale, (float)yaw, 1));
        _taken.Add((at, radius));
        Ground.Wash(at, radius * 3.4f, new Colour(.12f, .08f, .25f, .34f));
    }

    /// <summary>Stands props at those of the places that are still free, each with its own size and turn.</summary>
    public void Scatter(IEnumerable<Vector2> places, Between scale, params Mesh[] props)
    {
        foreach (var at in places)
        {
            var (prop, size) = (Pick(props), Roll(scale.Min, scale.Max));
            if (IsInSight(at, Radius(prop) * size) && IsFree(at, Radius(prop) * size))
                Put(prop, at.X, at.Y, size, Roll(0, 360));
        }
    }

    /// <summary>Strews small things, which may touch one another, in little groups.</summary>
    public void Strew(IEnumerable<Vector2> places, int group, Between scale, params Mesh[] props)
    {
        foreach (var centre in places.Where(at => IsInSight(at, .3f) && IsFree(at, 0)))
        {
            var prop = Pick(props);
            for (var i = _dice.Range(0, group); i >= 0; i--)
            {
                var at = new Vector3(centre.X + Roll(-.3f, .3f), 0, centre.Y + Roll(-.4f, .4f));
                _props.Add(Draw(prop, at, Roll(scale.Min, scale.Max), Roll(0, 360), Roll(.92f, 1.06f)));
            }
        }
    }

    public void PlantSwaying(IEnumerable<Vector2> places, Between scale, Mesh plant)
    {
        foreach (var at in places)
            Swaying.Add(Draw(plant, new(at.X, 0, at.Y), Roll(scale.Min, scale.Max), Roll(0, 360), 1));
    }

    /// <summary>Stands a lamp post beside the road with its arm over it.</summary>
    public void PutLampPost(Mesh post, float x, float z, Colour light)
    {
        const float Scale = 1.25f;
        Put(post, x, z, Scale, x < 0 ? 0 : 180);
        Lamps.Add(
            new(new Vector3(x, 0, z) + VillageProps.LampPostLight * new Vector3(-MathF.Sign(x), 1, 1) * Scale, light, 5)
        );
    }

    /// <summary>Paints a band along the road, reaching a distance to either side of a line beside its middle.</summary>
    public void PaintLane(float aside, float reach, Pigment colour, float roughness = .22f) =>
        Ground.Strip(
            z => RoadMiddle(z) + aside - reach + roughness * Wobble(z, 1 + aside),
            z => RoadMiddle(z) + aside + reach + roughness * Wobble(z, 4 + aside),
            colour
        );

    /// <summary>Paints patches of these colours at the places.</summary>
    public void Dapple(IEnumerable<Vector2> places, Between width, params Pigment[] colours)
    {
        foreach (var at in places)
            Ground.Patch(at, Roll(width.Min, width.Max), Roll(width.Min, width.Max), Pick(colours));
    }

    /// <summary>Lays rows of stones up to a z, leaving out each with the chance that <paramref name="gaps"/> gives for its place.</summary>
    public void Pave(float until, Pigment stone, Func<Vector2, float> gaps)
    {
        const float Row = .62f;
        for (var z = until; z > Nearest - Row; z -= Row)
        {
            for (float x = Roll(-6, -5.5f), width; x < 5.5f; x += width)
            {
                width = Roll(.58f, .92f);
                var at = new Vector2(x + width / 2, z + Roll(-.03f, .03f));
                if (Roll(0, 1) > gaps(at))
                    Ground.Paver(at, width - .06f, Row - .12f, stone.Times(Roll(.93f, 1.05f)));
            }
        }
    }

    /// <summary>The paved square where the heroes stand, fraying into the road beyond the barrier.</summary>
    public void PaveSquare(Pigment stone, Pigment joints)
    {
        Ground.Patch(new(0, -2), 13, 10.4f, joints, lumps: .03f);
        Pave(5.6f, stone, at => (at.Y - 2.2f + .12f * at.X * at.X) / 3.2f);
    }

    /// <summary>The camera sees further to the sides the further up the road it looks.</summary>
    private static bool IsInSight(Vector2 at, float radius) => MathF.Abs(at.X) - radius < 4 + .18f * at.Y;

    private static float Radius(Mesh prop) => MathF.Min(prop.Max.X - prop.Min.X, prop.Max.Z - prop.Min.Z) * .34f;

    private static MeshDraw Draw(Mesh prop, Vector3 at, float scale, float yaw, float light)
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
        placement.Translation = at;
        return new(prop, placement, new(light, light, light, 1), 0, Shading.Toon, Outline: true);
    }

    private bool IsFree(Vector2 at, float radius) =>
        _taken.TrueForAll(other => Vector2.Distance(other.At, at) > other.Radius + radius);
}
