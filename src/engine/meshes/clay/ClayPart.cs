namespace Hearthline.Engine;

/// <summary>One shape in <see cref="Clay"/>. Its steps apply in the order written, each about the clay's origin.</summary>
public sealed class ClayPart
{
    private readonly Func<float, int?, Surface> shape;
    private readonly List<Func<Surface, Surface>> steps = [];
    private int? sides;
    private float detail = 1;

    internal ClayPart(Func<float, int?, Surface> shape) => this.shape = shape;

    public ClayPart At(double x, double y, double z) => At(Clay.Vector((x, y, z)));

    public ClayPart At(Vector3 offset) => Place(Matrix4x4.CreateTranslation(offset));

    /// <summary>Rolls (+x rises), then pitches (+z dips), then yaws (+z swings to +x), as a node does.</summary>
    public ClayPart Turn(double pitch, double yaw = 0, double roll = 0) => Place(Rotation(pitch, yaw, roll));

    public ClayPart Scale(double factor) => Scale(factor, factor, factor);

    public ClayPart Scale(double x, double y, double z) => Place(Matrix4x4.CreateScale(Clay.Vector((x, y, z))));

    /// <summary>Tips the part so that what pointed up points in a direction.</summary>
    public ClayPart Aim(double x, double y, double z) =>
        Turn(
            double.RadiansToDegrees(Math.Atan2(Math.Sqrt(x * x + z * z), y)),
            double.RadiansToDegrees(Math.Atan2(x, z))
        );

    /// <summary>Sets the part on an ellipsoid around the origin, its +z outwards: eyes on a head, studs on a shell.</summary>
    public ClayPart On(Vector3 radii, double yaw, double rise)
    {
        var direction = Vector3.TransformNormal(Vector3.UnitZ, Rotation(-rise, yaw, 0));
        var normal = Vector3.Normalize(direction / radii);
        return Turn(
                -double.RadiansToDegrees(Math.Asin(normal.Y)),
                double.RadiansToDegrees(Math.Atan2(normal.X, normal.Z))
            )
            .At(direction * radii);
    }

    /// <summary>Adds the mirror image across x = 0.</summary>
    public ClayPart Mirror() => Repeat(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Repeats the part about the y axis: evenly all round, or a given angle apart.</summary>
    public ClayPart Ring(int count, double? step = null) =>
        Repeat(count, i => Rotation(0, i * (step ?? 360d / count), 0));

    /// <summary>Repeats the part, each copy one step further on.</summary>
    public ClayPart Row(int count, double x, double y, double z) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(Clay.Vector((x, y, z)) * i));

    /// <summary>Makes the part shine by itself, in shade and fog too.</summary>
    public ClayPart Glow(double amount = 1) => Change(vertex => vertex with { Glow = (float)amount });

    /// <summary>Sets the weight of the outline: 0 for details that lie on a surface.</summary>
    public ClayPart Ink(double weight) => Change(vertex => vertex with { Ink = (float)weight });

    /// <summary>Blends to another colour towards the part's top, as it stands at this step.</summary>
    public ClayPart Fade(Pigment top) =>
        ByHeight((vertex, height) => vertex with { Colour = Colour.Lerp(vertex.Colour, top, height) });

    /// <summary>Lets the wind move the part's top by a distance, and its foot not at all.</summary>
    public ClayPart Sway(double distance) =>
        ByHeight((vertex, height) => vertex with { Sway = (float)distance * height });

    /// <summary>Fixes the number of sides of a round shape, whatever the detail.</summary>
    public ClayPart Sides(int count)
    {
        sides = count;
        return this;
    }

    /// <summary>Multiplies the detail of this part alone.</summary>
    public ClayPart Detail(double factor)
    {
        detail *= (float)factor;
        return this;
    }

    /// <summary>Shades every triangle by itself, for crystals and cut stone.</summary>
    public ClayPart Faceted() => Step(surface => surface.Faceted());

    /// <summary>Dents the part by up to a distance, the same way for the same seed: rocks, foliage, rubble.</summary>
    public ClayPart Rough(double distance, int seed = 0) =>
        Change(vertex => vertex with { Position = vertex.Position + Noise(vertex.Position, seed) * (float)distance });

    /// <summary>Moves every corner by a rule. The shading stays as it was, so it suits gentle bends.</summary>
    public ClayPart Warp(Func<Vector3, Vector3> move) =>
        Change(vertex => vertex with { Position = move(vertex.Position) });

    internal Surface Shape(float clayDetail) =>
        steps.Aggregate(shape(clayDetail * detail, sides), (surface, step) => step(surface));

    private static Matrix4x4 Rotation(double pitch, double yaw, double roll)
    {
        var radians = Clay.Vector((pitch, yaw, roll)) * (MathF.PI / 180);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    // Hashes the rounded position, so that corners which coincide move together and the surface stays closed.
    private static Vector3 Noise(Vector3 at, int seed)
    {
        var cell = Vector3.Round(at * 97.3f);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503);
        return new Vector3(Next(), Next(), Next());

        float Next()
        {
            hash = (hash ^ hash >> 15) * 2246822519 + 374761393;
            return (hash >> 8) / (float)(1 << 23) - 1;
        }
    }

    private ClayPart Step(Func<Surface, Surface> step)
    {
        steps.Add(step);
        return this;
    }

    private ClayPart Change(Func<Vertex, Vertex> change) => Step(surface => surface.Change(change));

    private ClayPart Place(Matrix4x4 placement) => Step(surface => surface.Place(placement));

    private ClayPart Repeat(int count, Func<int, Matrix4x4> placement) =>
        Step(surface =>
            Surface.Join([.. Enumerable.Range(0, count).Select(i => Surface.Join(surface).Place(placement(i)))])
        );

    private ClayPart ByHeight(Func<Vertex, float, Vertex> change) =>
        Step(surface =>
        {
            var foot = surface.Vertices.Min(vertex => vertex.Position.Y);
            var height = MathF.Max(surface.Vertices.Max(vertex => vertex.Position.Y) - foot, 1e-6f);
            return surface.Change(vertex => change(vertex, (vertex.Position.Y - foot) / height));
        });
}
