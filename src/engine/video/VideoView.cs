using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>Shows the picture of a video player, as large as fits its rectangle.</summary>
public sealed class VideoView : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public VideoPlayer? Player { get; set; }

    protected internal override void Paint(UiBrush brush)
    {
        if (Player?.CurrentPicture() is not { } picture)
            return;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(brush.Opacity * 255)) };
        brush.Canvas.DrawImage(picture, brush.Box.AspectFit(new SKSize(picture.Width, picture.Height)), Smooth, paint);
    }
}
