/*
 * Holds a style as an immutable value: the variants return changed copies, so the shared styles
 * stay as they are, and ApplyTo writes the result onto a text.
 */
namespace Hearthline.Game;

/// <summary>A text style. Outlined styles read on any ground; the plain ones are for parchment.</summary>
public sealed record Font(float Size, Colour Colour, bool Outlined)
{
    public static readonly Font Huge = new(96, Theme.Lamplight, true);
    public static readonly Font Title = new(64, Colour.White, true);
    public static readonly Font Number = new(44, Colour.White, true);
    public static readonly Font Light = new(36, Colour.White, true);
    public static readonly Font Caption = new(28, Colour.White, true);
    public static readonly Font Heading = new(44, Theme.Ink, false);
    public static readonly Font Body = new(36, Theme.Ink, false);
    public static readonly Font Small = new(28, Theme.Faded, false);

    public Font Gold => this with { Colour = Theme.Lamplight, Outlined = true };

    /// <summary>
    /// Looks at Outlined as it is now, so order counts: Body.Gain is the plain shade,
    /// Body.Gold.Gain the outlined one.
    /// </summary>
    public Font Gain => this with { Colour = Outlined ? Theme.Gain : Theme.Of(Tone.Go).Shaded() };

    public Font Lack => this with { Colour = Outlined ? Theme.Lack : Theme.Of(Tone.Danger).Shaded(0.15f) };

    public Font Soft => this with { Colour = Outlined ? Theme.Mist : Theme.Faded };

    public void ApplyTo(Text text)
    {
        text.FontSize = Size;
        // Shrinks to 60% but not below 28, and stays at least 4 under the full size: 96 gives
        // 57.6, 36 gives 28, and 28 gives 24.
        text.MinFontSize = Math.Min(Size - 4, Math.Max(28, Size * 0.6f));
        text.Colour = Colour;
        text.OutlineColour = Theme.Ink;
        // Plain styles write zeros, which clears the outline of a style applied earlier.
        text.OutlineWidth = Outlined ? 1.6f + Size / 19 : 0;
        text.OutlineDrop = Outlined ? Size / 16 : 0;
    }
}
