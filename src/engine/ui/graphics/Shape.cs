namespace Hearthline.Engine;

/// <summary>Shows a <see cref="Engine.Drawing"/> at the size of its rectangle, or, without one, a flat colour.</summary>
public class Shape : Graphic
{
    public Drawing? Drawing { get; set; }

    protected internal override void Paint(UiBrush brush)
    {
        if (Drawing == null)
            brush.Fill(Colour);
        else
            brush.Draw(Drawing, brush.Box, Colour);
    }
}
