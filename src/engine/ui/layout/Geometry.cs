namespace Hearthline.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Box Within(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>The smallest upright rectangle round this one after a transformation.</summary>
    public Box Through(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = new Vector2(
            MathF.Abs(half.X * matrix.M11) + MathF.Abs(half.Y * matrix.M21),
            MathF.Abs(half.X * matrix.M12) + MathF.Abs(half.Y * matrix.M22)
        );
        var centre = Vector2.Transform(Centre, matrix);
        return new Box(centre - reach, centre + reach);
    }
}

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>The nine usual points of a rectangle, for anchors, pivots and text alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>A direction on the screen; its value is the index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The sides of a rectangle that follow its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

internal static class Sides
{
    public static Fit Side(this Axis axis) => axis == Axis.Horizontal ? Fit.Width : Fit.Height;

    public static Axis Across(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static bool Has(this Fit fit, Axis axis) => (fit & axis.Side()) != 0;

    public static Vector2 Choose(this Fit fit, Vector2 fitted, Vector2 other) =>
        new(fit.Has(Axis.Horizontal) ? fitted.X : other.X, fit.Has(Axis.Vertical) ? fitted.Y : other.Y);
}
