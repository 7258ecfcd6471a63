/*
 * Paints graphics one at a time, mostly from cached pictures. Paint sets the canvas, box, opacity
 * and matrix for one graphic, then hands the brush to that graphic's own Paint, which calls back
 * into Fill, Draw or Canvas; they rely on that state. Draw chooses a scale, builds a key, fetches
 * the picture and lays it down whole or sliced. Survey takes the same path but orders pictures
 * instead of drawing them, so that the cache can paint them together beforehand. Disposing of the
 * brush disposes of the cache too.
 */
using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>What a graphic paints with. It works in the graphic's own box: UI units, y down from the top left.</summary>
public sealed class UiBrush : IDisposable
{
    private const int FramesToSettle = 8;
    private const float LongestSide = 8192;
    /// <summary>
    /// Units between the slices of a drawing's picture: slices of 20 and 20 make it 52 wide,
    /// whatever the width of the area.
    /// </summary>
    private const float SliceMiddle = 12;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKCanvas _nowhere = new SKNoDrawCanvas(1, 1);
    private SKCanvas _canvas = null!;
    private Graphic _graphic = null!;
    private Matrix3x2 _toPixels;
    private float _pixelsPerUnit;
    private bool _greyed;
    private bool _lentCanvas;
    private bool _surveying;

    internal UiBrush(PictureCache cache) => Cache = cache;

    /// <summary>The graphic's rectangle.</summary>
    public SKRect Box { get; private set; }

    /// <summary>The graphic's opacity times that of the groups round it.</summary>
    public float Opacity { get; private set; }

    /// <summary>For what changes every frame. Whatever is done to it is undone after the graphic.</summary>
    public SKCanvas Canvas
    {
        get
        {
            // Saved once per graphic, since Paint restores once. The matrix is set at each call,
            // because Fill and Draw leave their own behind.
            if (!_lentCanvas)
                _canvas.Save();
            _lentCanvas = true;
            _canvas.SetMatrix(_toPixels.ToSkia());
            return _canvas;
        }
    }

    /// <summary>The paint that gives an image the graphic's opacity.</summary>
    public SKPaint Fading
    {
        get
        {
            _paint.Color = SKColors.White.WithAlpha((byte)(Opacity * 255 + 0.5f));
            return _paint;
        }
    }

    internal PictureCache Cache { get; }

    public void Fill(Colour colour)
    {
        _paint.Color = colour.WithAlpha(Opacity).ToSkia();
        _canvas.SetMatrix(_toPixels.ToSkia());
        _canvas.DrawRect(Box, _paint);
    }

    /// <summary>Draws from the cache of images.</summary>
    public void Draw(Drawing drawing, SKRect area, Colour tint) =>
        Draw(drawing, area, tint, drawing.Slices, drawing.Slices.Total + new Vector2(SliceMiddle));

    public void Draw(Sprite sprite, SKRect area, Colour tint)
    {
        if (sprite.Border == default)
            Draw(sprite.Drawing, area, tint);
        else
            Draw(sprite.Drawing, area, tint, sprite.Border, sprite.Size);
    }

    private void Draw(Drawing drawing, SKRect area, Colour tint, Insets slices, Vector2 slicedSize)
    {
        if (area.Width < 0.01f || area.Height < 0.01f)
            return;
        // A sliced axis is painted at a fixed length, so that resizing the area along it needs no
        // new picture.
        var size = new SKSize(
            slices.Total.X > 0 ? slicedSize.X : area.Width,
            slices.Total.Y > 0 ? slicedSize.Y : area.Height
        );
        float shownScale = MathF.Max(
            new Vector2(_toPixels.M11, _toPixels.M12).Length(),
            new Vector2(_toPixels.M21, _toPixels.M22).Length()
        );
        // Keeps the longer side, without bleed, within 8192 pixels: 1920 units at scale 5 would
        // take 9600, so the scale drops to about 4.27.
        float scale = MathF.Min(BakingScale(shownScale), LongestSide / MathF.Max(size.Width, size.Height));
        // Opacity stays out of the key and comes in through Fading, so a fade reuses one picture.
        var key = new PictureKey(drawing, size, scale, tint.WithAlpha(1).ToSkia(), _greyed);
        if (_surveying)
        {
            Cache.Order(key);
            return;
        }
        var picture = Find(key);

        var matrix = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateTranslation(area.Left, area.Top) * _toPixels;
        var target = SKRect.Create(area.Width * scale, area.Height * scale);
        bool pixelForPixel = IsPlainShift(matrix);
        if (pixelForPixel)
        {
            // On whole pixels, nearest sampling copies the picture unblurred. The size is rounded
            // as the cache rounds it: 100.004 becomes 100 in both.
            matrix = Matrix3x2.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32));
            target = SKRect.Create(MathF.Ceiling(target.Width - 0.01f), MathF.Ceiling(target.Height - 0.01f));
        }
        target.Inflate(picture.Margin, picture.Margin);

        _canvas.SetMatrix(matrix.ToSkia());
        if (size == area.Size)
            _canvas.DrawImage(picture.Image, target, pixelForPixel ? Exact : Smooth, Fading);
        else
            DrawSliced(picture, slices, scale, target);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _nowhere.Dispose();
        Cache.Dispose();
    }

    /// <summary>Paints nothing, and leaves the graphic as it was, but orders the pictures that it would ask for.</summary>
    internal void Survey(in UiItem item, in Matrix3x2 screenToPixels)
    {
        // The memo is a struct, so this is a copy. Putting it back keeps a survey from counting as
        // a steady frame, and lets the real painting start from the same scale.
        var graphic = (Graphic)item.Part;
        var memo = graphic.Memo;
        _surveying = true;
        Paint(_nowhere, item, screenToPixels);
        _surveying = false;
        graphic.Memo = memo;
    }

    internal void Paint(SKCanvas target, in UiItem item, in Matrix3x2 screenToPixels)
    {
        (_canvas, _graphic) = (target, (Graphic)item.Part);
        var bounds = _graphic.Rect.Bounds;
        Box = SKRect.Create(bounds.Size.X, bounds.Size.Y);
        Opacity = MathF.Min(1, item.Place.Opacity * _graphic.Opacity);
        _greyed = item.Place.Greyed || _graphic.Greyed;
        // Turns y up and moves the origin to the pivot: in a 200 by 100 box with a centred pivot,
        // (0, 0) becomes (-100, 50).
        _toPixels = new Matrix3x2(1, 0, 0, -1, bounds.Min.X, bounds.Max.Y) * item.Place.ToScreen * screenToPixels;
        _pixelsPerUnit = screenToPixels.M11;
        _graphic.Paint(this);
        _graphic.WasPainted |= !_surveying;
        if (_lentCanvas)
            _canvas.Restore();
        _lentCanvas = false;
    }

    private static bool IsPlainShift(in Matrix3x2 m) =>
        MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 0.002f;

    /// <summary>While a graphic is being scaled its image is stretched; it is painted anew once it has come to rest.</summary>
    private float BakingScale(float shown)
    {
        ref var memo = ref _graphic.Memo;
        memo.SteadyFrames = MathF.Abs(shown - memo.SeenScale) < 1e-5f ? memo.SteadyFrames + 1 : 0;
        memo.SeenScale = shown;
        float zoom = shown / _pixelsPerUnit;
        if (memo.SteadyFrames >= FramesToSettle && zoom > 0.1f)
            return _pixelsPerUnit * MathF.Round(zoom, 3);
        // The last scale serves until it would be enlarged by more than half, or exceeds twice the
        // screen's. Otherwise zoom goes to the nearest half within 1 to 4: at 0.5 pixels per unit,
        // a kept 0.5 lasts up to 0.75, and 0.8 (zoom 1.6) gives 0.75.
        float kept = memo.Key.Scale;
        return shown <= kept * 1.5f && kept <= _pixelsPerUnit * 2
            ? kept
            : _pixelsPerUnit * Math.Clamp(MathF.Round(zoom * 2) / 2, 1, 4);
    }

    private Picture Find(in PictureKey key)
    {
        ref var memo = ref _graphic.Memo;
        // The image is null once the cache has dropped the picture, so a matching key alone is not
        // enough.
        if (memo.Picture?.Image == null || memo.Key != key)
            (memo.Key, memo.Picture) = (key, Cache.Get(key));
        // A remembered picture bypasses Cache.Get, and without this stamp would count as idle and
        // could be dropped while in use.
        memo.Picture.LastUsed = Cache.Frame;
        return memo.Picture;
    }

    private void DrawSliced(Picture picture, Insets slices, float scale, SKRect target)
    {
        // A sliced edge includes the bleed outside it: 10 units at scale 1.5 with a margin of 3
        // make 18 pixels.
        int Edge(float units) => units > 0 ? picture.Margin + (int)MathF.Ceiling(units * scale) : 0;
        var middle = new SKRectI(
            Edge(slices.Left),
            Edge(slices.Top),
            picture.Width - Edge(slices.Right),
            picture.Height - Edge(slices.Bottom)
        );
        // With no middle left to stretch, the whole picture is stretched instead.
        if (middle.Width > 0 && middle.Height > 0)
            _canvas.DrawImageNinePatch(picture.Image, middle, target, SKFilterMode.Linear, Fading);
        else
            _canvas.DrawImage(picture.Image, target, Smooth, Fading);
    }
}
