using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>A model's picture. It is rendered at the sprite's own size, and again only if it is shown larger than it was kept.</summary>
internal sealed record ModelDrawing(Vector2 Size, Func<Node> Model, ModelFraming Framing) : Drawing
{
    /// <summary>A picture is kept at half its width where that is enough, and always when it has more pixels than this.</summary>
    private const int MostPixelsKeptWhole = 400 * 400;

    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKImage? _picture;

    public bool Equals(ModelDrawing? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Model.GetHashCode();

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var shown = canvas.TotalMatrix.MapRect(box).Width;
        if (_picture is not null && IsEnough(_picture.Width))
        {
            canvas.DrawImage(_picture, box, Shrinking);
            return;
        }

        var pixels = Size * MathF.Max(1, shown / Size.X);
        if (ModelPictures.Take(Model(), Framing, (int)pixels.X, (int)pixels.Y) is not { } taken)
            return;
        canvas.DrawImage(taken, box, Shrinking);
        _picture?.Dispose();
        _picture = IsEnough(taken.Width / 2) || taken.Width * taken.Height > MostPixelsKeptWhole ? Halve(taken) : taken;

        bool IsEnough(int width) => width * 1.1f >= shown;
    }

    private static SKImage Halve(SKImage picture)
    {
        using var whole = picture;
        var half = SKRect.Create(whole.Width / 2, whole.Height / 2);
        return Rasteriser.Run(
            (int)half.Width,
            (int)half.Height,
            canvas => canvas.DrawImage(whole, half, new SKSamplingOptions(SKFilterMode.Linear))
        );
    }
}
