namespace Hearthline.Game;

public static partial class Kit
{
    private const float ButtonWidth = 372;
    private const float ButtonHeight = 126;

    /// <summary>A button with a label, named after its key.</summary>
    public static Node Button(string key, Tone tone = Tone.Go) => Button(tone, Label(key, Font.Number)).Named(key);

    public static Node Button(string key, Tone tone, out Button button) => Button(key, tone).Out(out button);

    /// <summary>A button with an icon before its label.</summary>
    public static Node Button(string icon, string key, Tone tone) =>
        Button(tone, Icon(icon, 68), Label(key, Font.Number)).Named(key);

    /// <summary>A button whose price is watching a video.</summary>
    public static Node VideoButton(string key) => Button("video", key, Tone.Magic);

    /// <summary>A button with anything on it, in a row.</summary>
    public static Node Button(Tone tone, params IEnumerable<Node> content) => Button(new Button(), tone, content);

    /// <summary>A button round a control of the caller's, such as one that repeats while it is held.</summary>
    public static Node Button(Button control, Tone tone, params IEnumerable<Node> content) =>
        Pressable(control, new ButtonFace(Theme.Of(tone)), Row(content).Gap(8)).Sized(ButtonWidth, ButtonHeight);

    /// <summary>A button that is only a price.</summary>
    public static Node PriceButton(string currency, out Text amount, Tone tone = Tone.Spend) =>
        Button(tone, Price(currency, out amount)).Named("Buy");

    /// <summary>A tall button that says what it does above what it costs.</summary>
    public static Node PriceButton(string key, string currency, out Text amount, Tone tone = Tone.Spend) =>
        Button(tone, Column(Label(key, Font.Light), Price(currency, out amount)).Gap(-6)).Named(key).High(156);

    public static Node IconButton(string icon, Tone tone = Tone.Gem) =>
        IconButton(icon, new ButtonFace(Theme.Of(tone)));

    public static Node RoundButton(string icon, Tone tone = Tone.Gem) =>
        IconButton(icon, new ButtonFace(Theme.Of(tone), UiScreen.Width));

    /// <summary>A large icon on a medallion with its name beneath, for the functions beside a map.</summary>
    public static Node FunctionButton(string icon, string key) =>
        Box(
                120,
                138,
                Drawn(new ButtonFace(Theme.Parchment.Shaded(0.04f), 36), 114, 114).At(Anchor.Top, 0, -6),
                Icon(icon, 96).At(Anchor.Top, 0, -6),
                Label(key, Font.Caption).Wide(144).At(Anchor.Bottom)
            )
            .Named(key)
            .Tappable();

    /// <summary>Held by a button, and shown while the player cannot pay its price.</summary>
    public static Node Unaffordable() => Layer().Named("Greyed").With(new ShortOfPrice());

    /// <summary>The button of a list row or a card.</summary>
    public static Node Small(this Node button) => Restyled(button, Font.Light, 52).Sized(240, Theme.TapSize);

    /// <summary>The one main action of a screen.</summary>
    public static Node Large(this Node button) => Restyled(button, Font.Number with { Size = 56 }, 84).Sized(540, 156);

    /// <summary>Makes any node a button that shrinks under the finger.</summary>
    public static Node Tappable(this Node node) =>
        node.Get<Button>() is null ? node.With(new Button()).With(new ButtonLook()) : node;

    public static Node Tappable(this Node node, out Button button) => node.Tappable().Out(out button);

    /// <summary>Binds a tap on the node, which becomes a button if it is none. The call must be a static lambda.</summary>
    public static Node OnTap<T>(this Node node, T target, Action<T> call)
        where T : Component
    {
        node.Tappable().Get<Button>()!.Tapped.Bind(target, call);
        return node;
    }

    /// <summary>Binds a tap to a call that takes a fixed argument.</summary>
    public static Node OnTap<T>(this Node node, T target, int argument, Action<T, int> call)
        where T : Component
    {
        node.Tappable().Get<Button>()!.Tapped.Bind(target, argument, call);
        return node;
    }

    /// <summary>An on/off switch.</summary>
    public static Node Switch(out Toggle toggle)
    {
        static Node Knob(Tone tone, string mark) =>
            Drawn(new ButtonFace(Theme.Of(tone), Theme.TapSize), 90, 96).Holding(Icon(mark, 50).Nudged(0, 5));

        var on = Layer(Drawn(new BarFilling(Theme.Of(Tone.Go)), 170, 56), Knob(Tone.Go, "tick_white").At(Anchor.Right));
        var off = Layer(Knob(Tone.Quiet, "close").At(Anchor.Left));
        return Box(192, Theme.TapSize, Drawn(new Groove(), 180, 66), on.Named("On"), off.Named("Off"))
            .Named("Switch")
            .With(new Toggle { OnLook = on, OffLook = off }, out toggle);
    }

    private static Node IconButton(string icon, ButtonFace face) =>
        Pressable(new Button { Reach = 6 }, face, Row(Icon(icon, 68))).Named(icon).Sized(104, 110);

    private static Node Pressable(Button control, ButtonFace face, Node content) =>
        UiRect
            .Create("Button")
            .With(new Shape { Drawing = face }, out var shape)
            .With(new UiGroup(), out var group)
            .With(
                new ButtonLook
                {
                    Face = shape,
                    Content = content.Rect,
                    Group = group,
                }
            )
            .With(control)
            .Holding(content.Named("Content").Fill(0, 0, 0, Theme.Lip));

    private static Node Restyled(Node button, Font font, float iconSize)
    {
        var content = button.Get<ButtonLook>()!.Content!.Node;
        content.GetAllInChildren<Text>(true).ForEach(font.ApplyTo);
        content.GetAllInChildren<Image>(true).ForEach(icon => icon.Node.Sized(iconSize));
        return button;
    }
}
