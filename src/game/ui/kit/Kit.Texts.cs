namespace Hearthline.Game;

public static partial class Kit
{
    /// <summary>One line that follows the language. It shrinks when it is short of room.</summary>
    public static Node Label(string key, Font? font = null) => Lettered(new Text { Key = key }, font).Named(key);

    /// <summary>One line that the screen writes.</summary>
    public static Node Label(out Text text, Font? font = null) => Lettered(text = new Text(), font);

    /// <summary>Figures or signs that are the same in every language.</summary>
    public static Node Literal(string value, Font? font = null) => Lettered(new Text { Value = value }, font);

    /// <summary>Wrapped text, as wide as its column and as tall as it needs. In a row, let it grow.</summary>
    public static Node Paragraph(string key, Font? font = null) => Wrapped(Label(key, font));

    public static Node Paragraph(out Text text, Font? font = null) => Wrapped(Label(out text, font));

    /// <summary>The title of a section, between two rules.</summary>
    public static Node Heading(string key, Font? font = null) => Ruled(Label(key, font ?? Font.Heading));

    public static Node Heading(out Text text, Font? font = null) => Ruled(Label(out text, font ?? Font.Heading));

    /// <summary>A word or a number on a small coloured pill.</summary>
    public static Node Tag(string key, Tone tone = Tone.Danger) => Tag(Label(key, Font.Caption), tone);

    public static Node Tag(out Text text, Tone tone = Tone.Night) => Tag(Label(out text, Font.Caption), tone);

    /// <summary>A row of a table of values: icon and name on the left, the value on the right.</summary>
    public static Node Stat(string icon, string key, out Text value) =>
        Row(Icon(icon, 60), Label(key).Left().Grow(), Label(out value, Font.Heading)).Named(key).Gap(12);

    /// <summary>A value that is about to improve: as it is now, an arrow, and as it will be.</summary>
    public static Node Stat(string icon, string key, out Text now, out Text next) =>
        Stat(icon, key, out now).Holding(Icon("arrow", 44), Label(out next, Font.Heading.Gain));

    /// <summary>Colours an outlined amount. A deep red is lost in ink, so a dark colour is outlined in white instead.</summary>
    public static void ShowIn(this Text amount, Colour colour) =>
        (amount.Colour, amount.OutlineColour) = (colour, colour.G < 0.3f ? Colour.White : Theme.Ink);

    /// <summary>What an empty list shows in place of its cells.</summary>
    public static Node EmptyNote(string key, Font? font = null) =>
        Column(Icon("empty", 240), Paragraph(key, font ?? Font.Light.Soft)).Named("Empty").Wide(720);

    private static Node Lettered(Text text, Font? font)
    {
        var node = UiRect.Create("Label").With(text).FullWidth();
        (font ?? Font.Body).ApplyTo(text);
        (text.Fit, text.MaxWidth) = (Fit.Both, UiScreen.Width - 2 * Theme.Margin);
        return node;
    }

    private static Node Wrapped(Node label)
    {
        label.Get<Text>()!.Wrap = true;
        return label;
    }

    private static Node Ruled(Node label) => Row(Divider().Grow(), label, Divider().Grow()).Named("Heading");

    private static Node Tag(Node label, Tone tone) =>
        Row(label).Named("Tag").Pad(16, 0, 16, 2).High(46).Hug().Backed(new Pill(Theme.Of(tone)));
}
