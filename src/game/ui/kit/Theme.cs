namespace Hearthline.Game;

/// <summary>What a coloured control means.</summary>
public enum Tone
{
    /// <summary>The main action: claim, fight, improve.</summary>
    Go,

    /// <summary>Buying goods, and the chosen tab.</summary>
    Spend,

    /// <summary>The lesser action, and getting about.</summary>
    Gem,
    Danger,
    Quiet,

    /// <summary>Whatever is paid for by watching a video.</summary>
    Magic,
    Night,
}

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Outline = 5;
    public const float PanelRadius = 36;
    public const float Radius = 24;
    public const float Lip = 10;
    public const float Gap = 24;
    public const float Margin = 36;
    public const float TapSize = 96;
    public const float CellSize = 156;
    public const float HeaderHeight = 168;
    public const float TabBarHeight = 204;

    public static readonly Colour Ink = Colour.Hex(0x2B2140);
    public static readonly Colour Night = Colour.Hex(0x352A5C);
    public static readonly Colour NightDeep = Colour.Hex(0x1E1838);
    public static readonly Colour Dusk = Colour.Hex(0x5B4A9B);
    public static readonly Colour Parchment = Colour.Hex(0xFFF3D9);
    public static readonly Colour Inset = Colour.Hex(0xEBD5A8);
    public static readonly Colour Timber = Colour.Hex(0xD98B45);
    public static readonly Colour Lamplight = Colour.Hex(0xFFD95A);
    public static readonly Colour Firelight = Colour.Hex(0xFFAE4A);
    public static readonly Colour Dim = Colour.Hex(0x140F28).WithAlpha(0.78f);

    /// <summary>Secondary text on parchment.</summary>
    public static readonly Colour Faded = Colour.Hex(0x86664A);

    /// <summary>Secondary text on a night ground.</summary>
    public static readonly Colour Mist = Colour.Hex(0xC9BFF0);

    /// <summary>An outlined number that has grown, or a price that is covered.</summary>
    public static readonly Colour Gain = Colour.Hex(0x9BF06A);

    /// <summary>An outlined price that the player cannot pay.</summary>
    public static readonly Colour Lack = Colour.Hex(0xFF7A70);

    /// <summary>The same on a button, where a pale red is lost; see <see cref="Kit.ShowIn"/>.</summary>
    public static readonly Colour DeepLack = Colour.Hex(0xF01820);

    public static Colour Of(Tone tone) =>
        tone switch
        {
            Tone.Go => Colour.Hex(0x5CC24A),
            Tone.Spend => Colour.Hex(0xFFB52E),
            Tone.Gem => Colour.Hex(0x3FB6F2),
            Tone.Danger => Colour.Hex(0xF0524D),
            Tone.Quiet => Colour.Hex(0x9A93AE),
            Tone.Magic => Colour.Hex(0xA56BF0),
            _ => Dusk,
        };

    /// <summary>The colour in lamplight: warm colours turn towards yellow, not towards white.</summary>
    public static Colour Lit(this Colour colour, float amount = 0.3f) =>
        Colour.Lerp(colour, (colour.B < colour.G ? Colour.Hex(0xFFFA9E) : Colour.White).WithAlpha(colour.A), amount);

    /// <summary>The colour in shade, which is cool and keeps its saturation.</summary>
    public static Colour Shaded(this Colour colour, float amount = 0.3f)
    {
        var deepened = colour * colour * new Colour(0.62f, 0.5f, 0.72f);
        return Colour.Lerp(colour, deepened.WithAlpha(colour.A), Math.Min(1, amount * 1.8f));
    }
}
