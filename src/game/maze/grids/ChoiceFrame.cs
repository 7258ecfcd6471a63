using SkiaSharp;

namespace Hearthline.Game;

/// <summary>A green frame round a chosen card. It stands out on parchment, where the kit's pale corners do not.</summary>
internal sealed record ChoiceFrame : Drawing
{
    private const float Radius = Theme.Radius + 6;

    public override float Bleed => 12;

    /// <summary>The frame with a tick on its corner, as large as the card that holds it.</summary>
    public static Node Build() =>
        Kit.Layer(
                Kit.Drawn(new Pill(Theme.Of(Tone.Go)), 84, 84)
                    .Holding(Kit.Icon("tick_white", 60))
                    .On(Anchor.TopRight, -27, -27)
                    .PopIn(1.8f)
            )
            .Named("Mark")
            .Backed(new ChoiceFrame());

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true };
        foreach (var (colour, width) in new[] { (Theme.Ink, 20), (Theme.Of(Tone.Go).Lit(.15f), 12) })
        {
            (pen.Color, pen.StrokeWidth) = (colour.ToSkia(), width);
            canvas.DrawRoundRect(box.Inset(2), Radius, Radius, pen);
        }
    }
}
