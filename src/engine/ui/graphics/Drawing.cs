using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>
/// A picture described in code. It is painted once for each pixel size and kept as an image, shared by all equal
/// drawings, so a subclass must be immutable and may be as elaborate as it likes.
/// </summary>
public abstract record Drawing
{
    /// <summary>How far the paint reaches outside the box, for a shadow or a glow.</summary>
    public virtual float Bleed => 0;

    /// <summary>
    /// The edges that keep their size while the middle stretches. Give them to anything that changes size often, such
    /// as the fill of a bar: one image then serves every length. An axis without them is painted at its full size.
    /// </summary>
    public virtual Insets Slices => default;

    /// <summary>Paints into <paramref name="box"/>, which starts at the origin; UI units, y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect box);
}
