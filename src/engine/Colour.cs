/*
 * Holds a colour as four floats and builds it from packed bytes or HTML text. Parsing goes through
 * Hex for the red, green and blue bytes, then sets opacity separately. The arithmetic works on
 * each channel alone and clamps nothing, so results can leave 0 to 1.
 */
using System.Globalization;

namespace Hearthline.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or an HTML colour name; anything else gives <see cref="Clear"/>.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Colour colour)
    {
        colour = Clear;
        if (!html.StartsWith('#'))
        {
            // An unknown name yields a colour whose IsKnownColor is false, so the result stays
            // Clear.
            var named = System.Drawing.Color.FromName(html.ToString());
            if (named.IsKnownColor)
                colour = Hex((uint)named.ToArgb()).WithAlpha(named.A / 255f);
            return named.IsKnownColor;
        }
        if (
            html.Length is not (7 or 9)
            || !uint.TryParse(html[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;
        // Nine characters carry opacity in the lowest byte: "#FF000080" shifts down to FF0000, and
        // 0x80 gives 128 / 255, about 0.5.
        colour = html.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own opacity first, so the blend leaves A as it was.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
}
