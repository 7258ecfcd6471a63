using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>The white picture on a quad.</summary>
public enum QuadShape
{
    /// <summary>Bright in the middle and fading out.</summary>
    Glow,
    Disc,
    Ring,

    /// <summary>A sparkle with four points.</summary>
    Star,

    /// <summary>A lumpy cartoon puff with a darker underside.</summary>
    Smoke,

    /// <summary>Even from bottom to top, soft towards both sides: for trails and rays.</summary>
    Beam,
    Square,

    /// <summary>A drop with its point at the top.</summary>
    Flame,
    Leaf,

    /// <summary>A disc with a wide soft edge.</summary>
    Shadow,
}

/// <summary>A corner of a quad. The colour is premultiplied, so alpha 0 adds light and both kinds share a batch.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Colour);

public readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);

/// <summary>Unlit see-through quads in world space, drawn in the order they are added. Sizes are full widths.</summary>
public sealed class QuadBatch
{
    /// <summary>The shapes lie in a square sheet with this many to a row.</summary>
    public const int ShapesPerRow = 4;

    private readonly List<QuadVertex> _corners = [];
    private Vector3 _right = Vector3.UnitX;
    private Vector3 _up = Vector3.UnitY;
    private Vector3 _eye;

    /// <summary>Four corners for each quad.</summary>
    public ReadOnlySpan<QuadVertex> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>The camera's right and up, for quads that must line up with the screen.</summary>
    public (Vector3 Right, Vector3 Up) ScreenAxes => (_right, _up);

    internal void Begin(in Matrix4x4 camera)
    {
        _corners.Clear();
        _right = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, camera));
        _up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, camera));
        _eye = camera.Translation;
    }

    /// <summary>A square that faces the camera, turned anticlockwise by an angle in degrees.</summary>
    public void Billboard(
        Vector3 centre,
        float size,
        Colour colour,
        QuadShape shape,
        bool additive = false,
        float angle = 0
    )
    {
        var (sin, cos) = angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(angle));
        var half = size / 2;
        Quad(centre, (_right * cos + _up * sin) * half, (_up * cos - _right * sin) * half, colour, shape, additive);
    }

    /// <summary>A quad in any plane, visible from both sides.</summary>
    public void Quad(
        Vector3 centre,
        Vector3 halfRight,
        Vector3 halfUp,
        Colour colour,
        QuadShape shape,
        bool additive = false
    )
    {
        var paint = Premultiply(colour, additive);
        Add(centre - halfUp, halfRight, paint, centre + halfUp, halfRight, paint, shape);
    }

    /// <summary>A shape stretched from one point (its bottom) to another, with its flat side to the camera.</summary>
    public void Streak(Vector3 from, Vector3 to, float width, Colour colour, QuadShape shape, bool additive = false) =>
        Quad((from + to) / 2, Across(from, to - from, width), (to - from) / 2, colour, shape, additive);

    /// <summary>An unbroken band through the points, with its flat side to the camera.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, QuadShape shape = QuadShape.Beam, bool additive = false)
    {
        Vector3 lastSide = default;
        Vector4 lastPaint = default;
        for (var i = 0; i < points.Length; i++)
        {
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Across(points[i].Position, along, points[i].Width);
            var paint = Premultiply(points[i].Colour, additive);
            if (i > 0)
                Add(points[i - 1].Position, lastSide, lastPaint, points[i].Position, side, paint, shape);
            (lastSide, lastPaint) = (side, paint);
        }
    }

    private Vector3 Across(Vector3 at, Vector3 along, float width)
    {
        var side = Vector3.Cross(along, at - _eye);
        return (side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : _right) * (width / 2);
    }

    private static Vector4 Premultiply(Colour colour, bool additive) =>
        new Vector4(colour.R, colour.G, colour.B, additive ? 0 : 1) * colour.A;

    private void Add(
        Vector3 bottom,
        Vector3 bottomSide,
        Vector4 bottomPaint,
        Vector3 top,
        Vector3 topSide,
        Vector4 topPaint,
        QuadShape shape
    )
    {
        const float Cell = 1f / ShapesPerRow;
        // Stays clear of the cell's border, where filtering would pick up the neighbouring shape.
        const float Inset = Cell / 16;
        var (row, column) = Math.DivRem((int)shape, ShapesPerRow);
        var (u0, u1) = (column * Cell + Inset, (column + 1) * Cell - Inset);
        var (v0, v1) = (row * Cell + Inset, (row + 1) * Cell - Inset);
        _corners.Add(new(bottom - bottomSide, new(u0, v1), bottomPaint));
        _corners.Add(new(bottom + bottomSide, new(u1, v1), bottomPaint));
        _corners.Add(new(top + topSide, new(u1, v0), topPaint));
        _corners.Add(new(top - topSide, new(u0, v0), topPaint));
    }
}
