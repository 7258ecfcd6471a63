namespace Hearthline.Game;

/// <summary>One strip of the map's landscape. Only strips that come into sight are ever painted.</summary>
/// <param name="GloamLine">The height on the map above which the Gloam lies.</param>
internal sealed record LandStrip(int Index, float GloamLine) : Drawing
{
    public const float Height = 240;
    public const int Count = (int)(TownPlan.Height / Height);

    /// <summary>Strips that the line is far from come out equal, so that moving it repaints only those that it passed.</summary>
    public static LandStrip Of(int index, float gloamLine) =>
        new(index, Math.Clamp(gloamLine, index * Height - LandPainter.Reach, (index + 1) * Height + LandPainter.Reach));

    public override void Paint(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect box)
    {
        canvas.Translate(box.MidX, (Index + 1) * Height);
        using var painter = new LandPainter(canvas, Index * Height, (Index + 1) * Height, GloamLine);
        painter.Paint();
    }
}
