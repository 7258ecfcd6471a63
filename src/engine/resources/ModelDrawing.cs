using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>A model's picture. It is rendered once at the sprite's own size, and again only if it is shown larger.</summary>
internal sealed record ModelDrawing(Vector2 Size, Func<Node> Model, ModelFraming Framing) : Drawing
{
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKImage? _picture;

    public bool Equals(ModelDrawing? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Model.GetHashCode();

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var pixels = Size * MathF.Max(1, canvas.TotalMatrix.MapRect(box).Width / Size.X);
        if (_picture is null || _picture.Width * 1.1f < pixels.X)
        {
            _picture?.Dispose();
            _picture = ModelPictures.Take(Model(), Framing, (int)pixels.X, (int)pixels.Y);
        }
        if (_picture is not null)
            canvas.DrawImage(_picture, box, Shrinking);
    }
}
