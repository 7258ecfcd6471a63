/*
 * Draws a bar at its node's position from four layered quads: border, hollow, filling and
 * highlight. They follow the screen's axes, so turning the node does not tilt the bar.
 */
namespace Hearthline.Game;

/// <summary>A bar that hangs in the field. It is drawn with the 3D picture, where hundreds cost next to nothing.</summary>
public sealed class FieldBar : Drawable
{
    private const float Border = 0.045f;
    private static readonly Colour Ink = Colour.Hex(0x2B2140);
    private static readonly Colour Hollow = Colour.Hex(0x5A4A78);

    public Vector2 Size = new(1, 0.14f);
    public Colour Colour = Colour.Hex(0xFF5A4D);
    public double Max = 1;
    public double Value;

    public override void Draw(DrawList list)
    {
        var (right, up) = list.Quads.ScreenAxes;
        var (centre, across, high) = (Transform.Position, right * Size.X / 2, up * Size.Y / 2);
        var full = (float)Math.Clamp(Value / Max, 0, 1);
        // Quads are given by centre and half-extents, so the filling's centre moves left to keep
        // its left end fixed. At a quarter full and width 1, the centre is -0.375 and the filling
        // spans -0.5 to -0.25.
        var middle = centre - across * (1 - full);
        list.Quads.Quad(centre, across + right * Border, high + up * Border, Ink, QuadShape.Square);
        list.Quads.Quad(centre, across, high, Hollow, QuadShape.Square);
        list.Quads.Quad(middle, across * full, high, Colour, QuadShape.Square);
        list.Quads.Quad(middle + high * 0.6f, across * full, high * 0.4f, Colour.Lighter(0.35f), QuadShape.Square);
    }
}
