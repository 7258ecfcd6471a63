using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>Shows a sprite: stretched, sliced if the sprite has a border, or in its own proportions.</summary>
public class Image : Graphic
{
    /// <summary>Without a sprite nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public bool KeepAspect { get; set; }

    /// <summary>How much of the sprite shows, counted from its left: 0 to 1.</summary>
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
            brush.Canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
        brush.Draw(Sprite, area, Colour);
    }
}
