namespace Hearthline.Game;

public static partial class Kit
{
    private const float TabHeight = 108;

    /// <summary>Makes a node of a fixed size the template cell of a list, with a gap round it.</summary>
    public static Node Slot(UIItemSlot slot, Node content, float gap = Theme.Gap)
    {
        content.Rect.Settle();
        return Box(content.Rect.Width + gap, content.Rect.Height + gap, content).Named("Slot").With(slot);
    }

    /// <summary>Makes a tap on a <see cref="Slot"/> select it in its list.</summary>
    public static Node Selectable(this Node slot) => slot.OnTap(slot.Get<UIItemSlot>()!, static s => s.OnClickItem());

    /// <summary>Copies of a <see cref="Slot"/> in rows of so many; with one to a row, a list.</summary>
    public static Node Grid(out UIItemGrid grid, int perRow, Node slot)
    {
        grid = new UIItemGrid { m_template = slot.Get<UIItemSlot>(), maxPerLine = perRow };
        var node = Box(slot.Rect.Width * perRow, slot.Rect.Height, slot.At(Anchor.TopLeft)).Named("Grid").With(grid);
        node.Rect.Place(Anchor.TopLeft);
        return node;
    }

    /// <summary>Copies of a <see cref="Slot"/> side by side, as wide as they are together.</summary>
    public static Node Strip(out UIItemGrid grid, Node slot)
    {
        var node = Grid(out grid, 1, slot);
        grid.mArrangement = Arrangement.Vertical;
        return node;
    }

    /// <summary>A <see cref="Grid"/> in a <see cref="Scroll"/>, with a note in its place while it has no rows.</summary>
    public static Node List(out UIItemGrid grid, int perRow, Node slot, string? emptyKey = null, float height = 0)
    {
        var cells = Grid(out grid, perRow, slot);
        var list = Scroll(Column(cells).Pad(0, 12), height).Named("List");
        list.Rect.Width = cells.Rect.Width;
        if (emptyKey is null)
            return list;
        var note = EmptyNote(emptyKey).On(Anchor.Centre);
        return list.Holding(note).With(new EmptyListNote { Grid = grid, Note = note });
    }

    /// <summary>A <see cref="List"/> in a well that takes the room left in its column, with hollows where it has no cells.</summary>
    public static Node Cabinet(out UIItemGrid grid, int perRow, Node slot, string emptyKey)
    {
        var (pitch, cell) = (slot.Rect.Size, slot.Children[0].Rect.Size);
        var list = List(out grid, perRow, slot, emptyKey);
        var hollows = Enumerable
            .Range(0, perRow * (int)MathF.Ceiling(UiScreen.Height * 0.75f / pitch.Y))
            .Select(i =>
                Drawn(new Hollow(Theme.Night.WithAlpha(0.8f)), cell.X, cell.Y)
                    .On(Anchor.TopLeft, (i % perRow + 0.5f) * pitch.X, -(i / perRow + 0.5f) * pitch.Y)
            );
        var spare = Box(perRow * pitch.X, 0, hollows).Named("Spare").With(new SpareCells { Grid = grid });
        list.Get<ScrollView>()!.Content!.Node.Holding(spare.At(Anchor.Top, 0, -12));
        list.Get<EmptyListNote>()!.Note!.Pad(36, 24, 36, 48).Backed(new Tile(Theme.Dusk.Shaded(0.1f)));
        return Well(list).Pad(12).Grow();
    }

    /// <summary>Moves the cells of a grid's unfinished last row to its middle; call it after filling the grid.</summary>
    public static void CentreLastRow(this UIItemGrid grid)
    {
        var count = grid.DataProvider?.Count ?? 0;
        var inLastRow = count % grid.maxPerLine;
        for (var i = count - inLastRow; i < count; i++)
            grid.CellAt(i)!.Rect.Offset += new Vector2((grid.maxPerLine - inLastRow) * grid.cellWidth / 2, 0);
    }

    /// <summary>A red dot on the top right corner of whatever holds it, shown while any of the types holds.</summary>
    public static Node Badge(params eRedDotType[] types) => Badge(out _, types);

    public static Node Badge(out RedDotItem badge, params eRedDotType[] types)
    {
        var dot = Dot().On(Anchor.Centre).Inactive();
        badge = new RedDotItem { Go_RedDot = dot, redDotTypes = [.. types] };
        return Box(0, 0, dot).Named("Badge").With(badge).On(Anchor.TopRight, -12, -12);
    }

    /// <summary>A strip of tabs that share a width.</summary>
    public static Node Tabs(out TabGroup group, float width, params Node[] tabs)
    {
        const float gap = 12;
        var each = (width - gap * (tabs.Length - 1)) / tabs.Length;
        group = new TabGroup
        {
            spSeleted = new Sprite(each, TabHeight, TabFace(selected: true)),
            spUnSeleted = new Sprite(each, TabHeight, TabFace(selected: false)),
        };
        foreach (var tab in tabs)
            tab.Wide(each).Get<Image>()!.Sprite = group.spUnSeleted;
        return Row(tabs).Named("Tabs").Gap(gap).With(group);
    }

    public static Node Tab(string key, string? icon = null)
    {
        var content = Row(icon is null ? [] : [Icon(icon, 72)]).Holding(Label(key, Font.Light)).Gap(8);
        return Box(240, TabHeight, content.Fill(0, 0, 0, Theme.Lip))
            .Named(key)
            .With(new Image())
            .With(new ButtonLook { Content = content.Rect })
            .With(new Button())
            .With(new Tab());
    }

    /// <summary>The look of a tab, for strips that do their own switching.</summary>
    public static Drawing TabFace(bool selected) =>
        selected ? new ButtonFace(Theme.Of(Tone.Spend)) : new Tile(Theme.Dusk);

    /// <summary>A tab for a strip that does its own switching, by showing one of the two looks. It shares its row's width.</summary>
    public static Node TabPair(string icon, string key, out Node normal, out Node selected)
    {
        Node Look(bool isSelected) =>
            Row(Icon(icon, 72), Label(key, Font.Light))
                .Gap(8)
                .Pad(0, 0, 0, Theme.Lip)
                .Sized(0)
                .Fill()
                .Backed(TabFace(isSelected));

        return Box(
                0,
                TabHeight,
                Look(false).Named("Normal").As(out normal),
                Look(true).Named("Selected").As(out selected)
            )
            .Grow();
    }

    /// <summary>A slider of whole numbers, with a text for its value on the knob.</summary>
    public static Node Slider(out Slider slider, out Text value)
    {
        const float knobWidth = 108;
        var knob = Drawn(new ButtonFace(Theme.Of(Tone.Spend)), knobWidth, 90)
            .Named("Knob")
            .Holding(Label(out value, Font.Number).Fill(9, 0, 9, Theme.Lip))
            .On(Anchor.Left);
        var groove = Bar(out var fill, Tone.Spend, 42);
        groove.Rect.Stretch(new Vector2(0, 0.28f), new Vector2(1, 0.72f));
        slider = new Slider
        {
            FillImage = fill,
            Handle = knob.Rect,
            WholeNumbers = true,
        };
        return Box(360, Theme.TapSize, groove, Layer(knob).Named("Track").Fill(knobWidth / 2, 0, knobWidth / 2, 0))
            .Named("Slider")
            .With(slider);
    }

    /// <summary>A row of five stars.</summary>
    public static Node Stars(out StarItemGrid stars, float size = 60)
    {
        Node[] Five(string icon) => [.. Enumerable.Range(0, 5).Select(_ => Icon(icon, size))];
        var (dark, lit) = (Five("star_empty"), Five("star"));
        var slots = dark.Zip(lit, (unlit, light) => Box(size, size, unlit, light.Inactive())).ToArray();
        var effect = StarUp(size);
        stars = new StarItemGrid
        {
            goStarDark = dark,
            goStarLights = lit,
            goStarSlots = slots,
            goStarUpEffPrefab = effect,
        };
        return Row([.. slots, effect]).Named("Stars").Gap(size / 16).With(stars);
    }

    /// <summary>A bar that fills by itself over a time, with the percentage on it.</summary>
    public static Node Progress(out SimpleProgress progress, Tone tone = Tone.Go, float height = 48) =>
        Bar(out var fill, out var text, tone, height)
            .With(new SimpleProgress { imgProgressFill = fill, txtProgress = text }, out progress);

    /// <summary>A star that drops into its place in a burst. The row lifts its effects, so this one sits lower.</summary>
    private static Node StarUp(float size) =>
        Box(0, 0, Burst(size * 5), Icon("star", size).PopIn(from: 3, seconds: 0.4f), Sparkles(size * 2, size * 2, 5))
            .Named("StarUp")
            .On(Anchor.Centre, 0, -21)
            .Inactive();
}
