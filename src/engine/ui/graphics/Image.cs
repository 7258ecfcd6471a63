using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>The edge from which a partly filled image grows.</summary>
public enum Fill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
}

/// <summary>Shows a sprite: stretched, sliced if the sprite has a border, or in its own proportions.</summary>
public class Image : Graphic
{
    /// <summary>Without a sprite nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public bool KeepAspect { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public void TakeSpriteSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Paint(UiBrush brush)
    {
        if (Sprite == null || FillAmount == 0)
            return;
        var area = KeepAspect ? brush.Box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : brush.Box;
        if (FillAmount < 1)
            CutToFill(brush.Canvas, area);
        brush.Draw(Sprite, area, Colour);
    }

    private void CutToFill(SKCanvas canvas, SKRect area)
    {
        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        if (Fill != Fill.Clockwise)
        {
            canvas.ClipRect(
                Fill switch
                {
                    Fill.FromLeft => area with { Right = area.Left + width },
                    Fill.FromRight => area with { Left = area.Right - width },
                    Fill.FromBottom => area with { Top = area.Bottom - height },
                    _ => area with { Bottom = area.Top + height },
                }
            );
            return;
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * FillAmount, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
