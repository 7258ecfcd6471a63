using Point2 = (double X, double Y);
using Point3 = (double X, double Y, double Z);

namespace Hearthline.Engine;

/// <summary>
/// Describes a model as coloured parts and merges them into one <see cref="Mesh"/>. Each shape returns its part, to be
/// placed and finished: <c>clay.Ball(0xFFE08A, .1).At(.2, 1, .4).Glow().Mirror()</c>. Angles are in degrees.
/// </summary>
public class Clay
{
    private readonly List<ClayPart> parts = [];

    /// <summary>The mesh of what <paramref name="describe"/> adds to fresh clay.</summary>
    public static Mesh Mould(Action<Clay> describe, double detail = 1)
    {
        var clay = new Clay();
        describe(clay);
        return clay.ToMesh(detail);
    }

    /// <summary>Round parts get more sides the larger they are; halving the detail leaves about a third of the triangles.</summary>
    /// <param name="closeUpDetail">Gives the mesh a finer twin for pictures of the model alone.</param>
    public Mesh ToMesh(double detail = 1, double? closeUpDetail = null)
    {
        var whole = Merge((float)detail);
        return new Mesh([.. whole.Vertices], [.. whole.Indices])
        {
            CloseUp = closeUpDetail is { } finer ? new(() => ToMesh(finer)) : null,
        };
    }

    /// <summary>A sphere around the origin.</summary>
    public ClayPart Ball(Pigment colour, double radius) => Ball(colour, radius, radius, radius);

    /// <summary>An ellipsoid around the origin, by its three radii.</summary>
    public ClayPart Ball(Pigment colour, double x, double y, double z) => Dome(colour, x, y, z, 180);

    /// <summary>The top of an ellipsoid, down to an angle from its pole and closed below: 90 is the upper half.</summary>
    public ClayPart Dome(Pigment colour, double x, double y, double z, double degrees = 90)
    {
        var radii = Vector((x, y, z));
        return Part(colour, Math.Max(x, Math.Max(y, z)), sides => Surfaces.Dome(radii, (float)degrees, sides));
    }

    /// <summary>A box around the origin, its edges rounded by a radius.</summary>
    public ClayPart Box(Pigment colour, double width, double height, double depth, double round = 0)
    {
        var half = Vector((width, height, depth)) / 2;
        return Part(colour, round, sides => Surfaces.Box(half, (float)round, sides));
    }

    /// <summary>A box that stands on the origin.</summary>
    public ClayPart Block(Pigment colour, double width, double height, double depth, double round = 0) =>
        Box(colour, width, height, depth, round).At(0, height / 2, 0);

    /// <summary>A cylinder that stands on the origin.</summary>
    public ClayPart Cylinder(Pigment colour, double radius, double height) => Cone(colour, radius, height, radius);

    /// <summary>A cone that stands on the origin, cut off where <paramref name="top"/> gives it an upper radius.</summary>
    public ClayPart Cone(Pigment colour, double radius, double height, double top = 0) =>
        Lathe(colour, (0, 0), (radius, 0), (top, height), (0, height));

    /// <summary>A profile of (radius, height) from bottom to top, turned about y. Sharp corners stay sharp.</summary>
    public ClayPart Lathe(Pigment colour, params Point2[] profile) =>
        Part(colour, profile.Max(point => point.X), sides => Surfaces.Lathe([.. profile.Select(Vector)], sides));

    /// <summary>A <see cref="Lathe"/> whose profile is rounded off as far as the detail allows.</summary>
    public ClayPart Bulb(Pigment colour, params Point2[] profile) =>
        Part(
            colour,
            profile.Max(point => point.X),
            sides => Surfaces.Lathe(Surfaces.Rounded([.. profile.Select(Vector)], sides), sides)
        );

    /// <summary>A ring that lies flat around the origin; less than a full turn is centred on +z.</summary>
    public ClayPart Torus(Pigment colour, double radius, double thickness, double degrees = 360) =>
        Part(colour, radius, sides => Surfaces.Torus((float)radius, (float)thickness, (float)degrees, sides));

    /// <summary>A straight limb with round ends.</summary>
    public ClayPart Capsule(Pigment colour, double radius, Point3 from, Point3 to) =>
        Tube(colour, radius, radius, from, to);

    /// <summary>A smooth hose through the points, with round ends, tapering from one radius to the other.</summary>
    public ClayPart Tube(Pigment colour, double radius, double endRadius, params Point3[] path) =>
        Part(
            colour,
            Math.Max(radius, endRadius),
            sides => Surfaces.Tube([.. path.Select(Vector)], (float)radius, (float)endRadius, sides)
        );

    /// <summary>An outline in the x-y plane, which may be concave, given a depth around z = 0.</summary>
    public ClayPart Slab(Pigment colour, double depth, params Point2[] outline) =>
        Part(colour, 0, _ => Surfaces.Slab([.. outline.Select(Vector)], (float)depth));

    /// <summary>A <see cref="Slab"/> whose outline is rounded off, all but its first corner, as far as the detail allows.</summary>
    public ClayPart Petal(Pigment colour, double depth, params Point2[] outline) =>
        Part(
            colour,
            outline.Max(point => Vector(point).Length()),
            sides =>
                Surfaces.Slab(
                    Surfaces.Rounded([.. outline.Select(Vector), Vector(outline[0])], sides)[..^1],
                    (float)depth
                )
        );

    /// <summary>A slab in the shape of a star with one point up.</summary>
    public ClayPart Star(Pigment colour, double radius, double depth, int points = 5, double waist = .5) =>
        Slab(
            colour,
            depth,
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i => (Angle: i * Math.PI / points, Reach: radius * (i % 2 == 0 ? 1 : waist)))
                    .Select(tip => (Math.Sin(tip.Angle) * tip.Reach, Math.Cos(tip.Angle) * tip.Reach)),
            ]
        );

    /// <summary>A wedge that stands on the origin, its gables towards ±z.</summary>
    public ClayPart Roof(Pigment colour, double width, double height, double depth) =>
        Slab(colour, depth, (-width / 2, 0), (width / 2, 0), (0, height));

    /// <summary>Other clay as one part, to be placed and repeated as a whole.</summary>
    public ClayPart Add(Clay other) => Keep(new ClayPart((detail, _) => other.Merge(detail)));

    /// <summary>Several shapes as one part.</summary>
    public ClayPart Group(Action<Clay> describe)
    {
        var group = new Clay();
        describe(group);
        return Add(group);
    }

    internal static Vector3 Vector(Point3 point) => new((float)point.X, (float)point.Y, (float)point.Z);

    private static Vector2 Vector(Point2 point) => new((float)point.X, (float)point.Y);

    // A circle's error grows with radius ÷ sides², so the square root keeps large and small parts equally round.
    private static int SidesFor(double radius, float detail) =>
        Math.Clamp((int)Math.Round(detail * 24 * Math.Sqrt(radius)), 4, 40);

    private ClayPart Part(Pigment colour, double radius, Func<int, Surface> shape) =>
        Keep(
            new ClayPart(
                (detail, sides) =>
                    shape(sides ?? SidesFor(radius, detail)).Change(vertex => vertex with { Colour = colour.Colour })
            )
        );

    private ClayPart Keep(ClayPart part)
    {
        parts.Add(part);
        return part;
    }

    private Surface Merge(float detail) => Surface.Join([.. parts.Select(part => part.Shape(detail))]);
}

/// <summary>A colour for clay: a <see cref="Engine.Colour"/>, or a number written as 0xRRGGBB.</summary>
public readonly record struct Pigment(Colour Colour)
{
    public static implicit operator Pigment(Colour colour) => new(colour);

    public static implicit operator Pigment(int rgb) => Colour.Hex((uint)rgb);

    public static implicit operator Colour(Pigment pigment) => pigment.Colour;

    /// <summary>Darker below 1, lighter above.</summary>
    public Pigment Times(double light) =>
        new Colour(Colour.R * (float)light, Colour.G * (float)light, Colour.B * (float)light, Colour.A);
}
