namespace Hearthline.Engine;

/// <summary>Something visible that fills the rectangle of its node.</summary>
public abstract class Graphic : Component, IFadable
{
    /// <summary>The colour of a text, or the tint of a picture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Opacity
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public bool Greyed { get; set; }

    /// <summary>Keeps taps from whatever lies beneath. Controls do so without it.</summary>
    public bool TakesTaps { get; set; }

    public UiRect Rect => (UiRect)Transform;

    [NotCopied]
    internal PictureMemo Memo;

    [NotCopied]
    internal bool WasPainted;

    protected internal abstract void Paint(UiBrush brush);
}
