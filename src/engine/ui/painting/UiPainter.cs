using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>Draws the whole UI. Keep one for as long as the window lives: it holds the cache of images.</summary>
/// <param name="gpu">That of the canvases that it will paint on, if they have one.</param>
public sealed class UiPainter(GRContext? gpu = null) : IDisposable
{
    /// <summary>How far outside its rectangle a graphic may paint and still be sure to be drawn.</summary>
    private const float Overhang = 96;

    private readonly UiBrush _brush = new(new PictureCache(gpu));

    /// <summary>The canvas's origin is the top left of the screen.</summary>
    public void Paint(SKCanvas canvas, float pixelsPerUnit)
    {
        _brush.Cache.NextFrame(pixelsPerUnit);
        var origin = canvas.TotalMatrix;
        var toPixels =
            Matrix3x2.CreateTranslation(UiScreen.Width / 2, -UiScreen.Height / 2)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);

        var items = Runtime.Service<UiSystem>().Flatten();
        PaintAhead(items, toPixels);
        int saved = canvas.Save();
        Box? clip = null;
        foreach (ref readonly var item in items)
        {
            if (!UiSystem.IsInSight(item, Overhang))
                continue;
            if (clip != item.Place.Clip)
            {
                clip = item.Place.Clip;
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ResetMatrix();
                var pixels = item.Place.Clip.Through(toPixels);
                canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
            }
            _brush.Paint(canvas, item, toPixels);
        }
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => _brush.Dispose();

    /// <summary>
    /// Has the pictures that newcomers lack painted side by side, all at once: a screen that opens would otherwise wait
    /// for each of them in turn.
    /// </summary>
    private void PaintAhead(ReadOnlySpan<UiItem> items, in Matrix3x2 toPixels)
    {
        var hasNewcomers = false;
        foreach (ref readonly var item in items)
            hasNewcomers |= item.Part is Graphic { WasPainted: false } && UiSystem.IsInSight(item, Overhang);
        if (!hasNewcomers)
            return;
        foreach (ref readonly var item in items)
        {
            // Only these paint from the cache and nothing else, so that a survey of them has no other effect.
            if (item.Part is Image or Shape or Text && UiSystem.IsInSight(item, Overhang))
                _brush.Survey(item, toPixels);
        }
        _brush.Cache.FillOrders();
    }
}
