namespace Hearthline.Game;

public static partial class Kit
{
    public const string Gold = "item_gold";
    public const string Diamond = "item_diamond";

    /// <summary>The sprite of that name among the icons or, failing that, the other kinds.</summary>
    public static Sprite? SpriteNamed(string name) =>
        Sprite.Load($"Sprite/Icon/{name}") ?? Sprite.Load($"Sprite/UI/{name}") ?? Sprite.Load($"Sprite/Npc/{name}");

    /// <summary>The game's name where the title screen shows it, waiting for <see cref="Logotype"/>.</summary>
    public static Node TitleCard(out Image logotype) =>
        Picture(out logotype, 984, 512).Named("Logotype").On(Anchor.Top, 0, -372).Bob(10, 1.4f);

    /// <summary>The game's name in the player's language, or in English if it has no picture of its own.</summary>
    public static Sprite? Logotype => SpriteNamed($"title_{Localization.Language}") ?? SpriteNamed("title_English");

    public static Node Icon(string name, float size = Theme.TapSize) => Picture(name, size, size);

    public static Node Icon(out Image image, float size = Theme.TapSize) => Picture(out image, size, size);

    /// <summary>A sprite in its own proportions, as large as fits.</summary>
    public static Node Picture(string name, float width, float height)
    {
        var node = Picture(out var image, width, height).Named(name);
        image.Sprite = SpriteNamed(name);
        return node;
    }

    public static Node Picture(out Image image, float width, float height) =>
        UiRect.Create("Picture", width, height).With(new Image { KeepAspect = true }, out image);

    /// <summary>An amount beside its currency's icon.</summary>
    public static Node Price(string icon, out Text amount, Font? font = null) =>
        Row(Icon(icon, (font ?? Font.Number).Size * 1.4f), Label(out amount, font ?? Font.Number))
            .Named("Price")
            .Gap(8);

    public static Node Price(out Image icon, out Text amount, Font? font = null) =>
        Price(Gold, out amount, font).Out(out icon);

    /// <summary>How much of something the player owns: a dark pill with the icon over its left end.</summary>
    public static Node Chip(string icon, out Text amount, float width = 252) =>
        Drawn(new Groove(), width, 66)
            .Named("Chip")
            .Holding(Icon(icon, 84).On(Anchor.Left, 30), Label(out amount, Font.Light).Fill(72, 0, 18, 2));

    public static Node Chip(out Image icon, out Text amount, float width = 252) =>
        Chip(Gold, out amount, width).Out(out icon);

    /// <summary>An icon in a quality frame.</summary>
    public static Node Cell(out Image frame, out Image icon, float size = Theme.CellSize)
    {
        var picture = Icon(out icon).Named("Icon");
        picture.Rect.Stretch(new Vector2(0.1f), new Vector2(0.9f));
        return Box(size, size, picture).Named("Cell").Backed("ui_cangku_wupindi120_0", out frame);
    }

    /// <summary>An icon in a quality frame, with its count in the corner.</summary>
    public static Node Cell(out Image frame, out Image icon, out Text count, float size = Theme.CellSize) =>
        Cell(out frame, out icon, size)
            .Holding(
                Label(out count, size < 140 ? Font.Caption : Font.Light).Named("Count").At(Anchor.BottomRight, -14, 6)
            );

    /// <summary>The player's chosen head in its frame.</summary>
    public static Node Portrait(out Image head, float size)
    {
        var cell = Cell(out var frame, out head, size);
        frame.Sprite = ToolsMgr.getItemQualityRes120(eQuality.Blue);
        return cell;
    }

    /// <summary>A hollow where a cell could be, with a faint hint of what belongs there.</summary>
    public static Node EmptyCell(string icon = "plus", float size = Theme.CellSize) =>
        Drawn(new Hollow(Theme.NightDeep.WithAlpha(0.35f)), size, size)
            .Named("EmptyCell")
            .Holding(Icon(icon, size * 0.55f).With(new UiGroup { Opacity = 0.6f }));

    /// <summary>The level of what a cell holds, on its top left corner.</summary>
    public static Node LevelTag(out Text level) => Tag(out level).Named("Level").At(Anchor.TopLeft, -6, 8);

    /// <summary>Marks the cell that holds it as selected.</summary>
    public static Node Selection() => Drawn(new SelectionCorners(), 0, 0).Named("Selection").Fill().Pulse(1.04f);

    /// <summary>Marks the cell that holds it as chosen: selected, and ticked.</summary>
    public static Node ChosenMark() =>
        Layer(Selection(), Icon("tick", 78).At(Anchor.BottomRight, 6, -6)).Named("Chosen");

    /// <summary>Darkens the cell that holds it, under a lock or a tick.</summary>
    public static Node Veil(string? icon = null) =>
        Layer(icon is null ? [] : [Icon(icon, 84)]).Named("Veil").Backed(new Shade());

    /// <summary>The red dot on the top right corner of whatever holds it.</summary>
    public static Node Dot() => Icon("badge", 48).Named("Dot").On(Anchor.TopRight, -12, -12).Pulse(1.15f);

    /// <summary>The pointing hand. Its fingertip is the node's own position.</summary>
    public static Node Hand() =>
        Box(0, 0, Icon("hand", 168).Nudged(17, -84).Bob(-28, 0.4f)).Named("Hand").Turned(0, 0, 24).On(Anchor.Centre);

    /// <summary>A bar that shows its image's fill amount. It is as wide as its column unless given a width.</summary>
    public static Node Bar(out Image fill, Tone tone = Tone.Go, float height = 48) =>
        Drawn(new Groove(), 360, height)
            .Named("Bar")
            .FullWidth()
            .Holding(
                UiRect
                    .Create("Fill")
                    .With(new Image { Sprite = new Sprite(360, height, new BarFilling(Theme.Of(tone))) }, out fill)
                    .Fill(Theme.Outline)
            );

    /// <summary>A bar with a text across it.</summary>
    public static Node Bar(out Image fill, out Text text, Tone tone = Tone.Go, float height = 48) =>
        Bar(out fill, tone, height).Holding(Label(out text, Font.Caption).Fill(12, 0, 12, 2));

    /// <summary>A bar that shows a value between two bounds.</summary>
    public static Node Gauge(out Slider slider, Tone tone = Tone.Go, float height = 48) =>
        Bar(out var fill, tone, height).With(new Slider { FillImage = fill }, out slider);
}
