namespace Hearthline.Game;

/// <summary>The pieces that every screen is assembled from. This part holds the lines, boxes and surfaces.</summary>
public static partial class Kit
{
    /// <summary>Children side by side. In a column it is as wide as the column, elsewhere as its children.</summary>
    public static Node Row(params IEnumerable<Node> children) => Line("Row", Axis.Horizontal, children);

    /// <summary>Children one under the other. Texts, lines, surfaces and bars in it take its width.</summary>
    public static Node Column(params IEnumerable<Node> children) => Line("Column", Axis.Vertical, children);

    /// <summary>A fixed rectangle whose children lie on top of each other, in its middle unless placed otherwise.</summary>
    public static Node Box(float width, float height, params IEnumerable<Node> children) =>
        UiRect.Create("Box", width, height).Holding(children);

    /// <summary>A box as large as its parent: the root of a screen, or a state that is shown and hidden as one.</summary>
    public static Node Layer(params IEnumerable<Node> children) => UiRect.Create("Layer").Fill().Holding(children);

    public static Node Space(float size) => UiRect.Create("Space", size, size);

    /// <summary>Takes up what room is left in a row or a column.</summary>
    public static Node Spring() => UiRect.Create("Spring").Grow();

    /// <summary>A column on framed parchment.</summary>
    public static Node Panel(params IEnumerable<Node> children) =>
        Column(children).Named("Panel").Pad(54, 54, 54, 66).Backed(new FramedParchment());

    /// <summary>A column in a hollow of the parchment.</summary>
    public static Node Inset(params IEnumerable<Node> children) =>
        Column(children).Named("Inset").Pad(Theme.Gap).Gap(12).Backed(new Hollow(Theme.Inset));

    /// <summary>A column in a hollow of a night ground.</summary>
    public static Node Well(params IEnumerable<Node> children) =>
        Inset(children).Named("Well").Backed(new Hollow(Theme.NightDeep.WithAlpha(0.6f), Theme.PanelRadius));

    /// <summary>A column on a raised slab of parchment.</summary>
    public static Node Card(params IEnumerable<Node> children) =>
        Column(children).Named("Card").Pad(24, 24, 24, 32).Gap(12).Backed(new Tile(Theme.Parchment));

    /// <summary>A column on a raised, coloured slab; its texts should be outlined.</summary>
    public static Node Card(Tone tone, params IEnumerable<Node> children) =>
        Card(children).Backed(new Tile(Theme.Of(tone)));

    /// <summary>A column on a dark band that fades out at both sides, for text over a picture.</summary>
    public static Node Band(params IEnumerable<Node> children) =>
        Column(children)
            .Named("Band")
            .Pad(96, 24)
            .Backed(new Band(Colour.Lerp(Theme.Night, Theme.Dusk, 0.45f), Theme.Lamplight));

    /// <summary>A row in a speech bubble whose tail points down.</summary>
    public static Node Bubble(params IEnumerable<Node> children) =>
        Row(children).Named("Bubble").Pad(24, 18).Gap(12).Backed(new Bubble(Theme.Parchment)).Hug();

    public static Node Divider() =>
        Drawn(new Pill(Theme.Timber.WithAlpha(0.35f), Outlined: false), 120, 5).Named("Divider").FullWidth();

    /// <summary>A drawing at a size.</summary>
    public static Node Drawn(Drawing drawing, float width, float height) =>
        UiRect.Create(drawing.GetType().Name, width, height).Backed(drawing);

    /// <summary>A window on taller content. It takes the room left in its column, unless it is given a height.</summary>
    public static Node Scroll(Node content, float height = 0) =>
        Scroller(content.At(Anchor.Top), Axis.Vertical, content.Rect.Width, height).Grow(height > 0 ? 0 : 1);

    /// <summary>A window on wider content.</summary>
    public static Node ScrollSideways(Node content, float height) =>
        Scroller(content.At(Anchor.Left), Axis.Horizontal, UiScreen.Width, height);

    private static Node Scroller(Node content, Axis axis, float width, float height)
    {
        if (axis == Axis.Vertical && content.Rect.FillsWidth)
            content.Rect.Stretch(Anchor.TopLeft, Anchor.TopRight);
        return Box(width, height, content)
            .Named("Scroll")
            .FullWidth()
            .With(new ScrollView { Axis = axis, Content = content.Rect });
    }

    private static Node Line(string name, Axis axis, IEnumerable<Node> children) =>
        UiRect
            .Create(name)
            .With(
                new Stack
                {
                    Axis = axis,
                    Gap = Theme.Gap,
                    Fit = Fit.Both,
                }
            )
            .FullWidth()
            .Holding(children);
}
