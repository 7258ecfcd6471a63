namespace Hearthline.Game;

/// <summary>Greys images and texts.</summary>
public static class UIExtend
{
    public static void setGray(this Image image, bool isGray) => image.Greyed = isGray;

    public static void setGray(this Text text, bool isGray) => text.Greyed = isGray;

    /// <summary>A text that is no colour gives transparent black.</summary>
    public static Colour ParseHtmlColor(string colorStr) =>
        Colour.TryParse(colorStr, out var colour) ? colour : Colour.Clear;
}
