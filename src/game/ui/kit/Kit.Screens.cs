namespace Hearthline.Game;

public static partial class Kit
{
    private const float WindowWidth = 960;

    /// <summary>A full screen: night wallpaper, a header with the title and a back button, and a column under it.</summary>
    public static Node Page(string titleKey, params IEnumerable<Node> body) => Page(Label(titleKey, Font.Title), body);

    public static Node Page(out Text title, params IEnumerable<Node> body) => Page(Label(out title, Font.Title), body);

    /// <summary>Adds currency chips or buttons to the right of a page's header.</summary>
    public static Node WithHeader(this Node page, params IEnumerable<Node> extras)
    {
        var header = page.Find("Header")!.Holding(extras);
        header.Find(SaveMark.Name)!.MoveToLast();
        return page;
    }

    /// <summary>A page of the main screen: wallpaper, and a column between the top bar and the tab bar.</summary>
    public static Node TabPage(params IEnumerable<Node> body) =>
        Layer(Wallpaper(), Body(body).Fill(0, Theme.HeaderHeight, 0, Theme.TabBarHeight));

    public static Node Wallpaper() => Wallpaper(Theme.Night, Theme.NightDeep);

    public static Node Wallpaper(Colour top, Colour bottom) => Drawn(new Wallpaper(top, bottom), 0, 0).Fill().Solid();

    /// <summary>The bar across the top of a screen, as a row. It ends with the mark that saves are failing.</summary>
    public static Node Header(params IEnumerable<Node> children) =>
        Row(children)
            .Named("Header")
            .Pad(Theme.Margin, 0, Theme.Margin, Theme.Lip)
            .Gap(Theme.Gap)
            .Sized(UiScreen.Width, Theme.HeaderHeight)
            .Backed(new HeaderBar())
            .Solid()
            .At(Anchor.Top)
            .WithSaveMark();

    /// <summary>A pop-up: a <see cref="Window(string, IEnumerable{Node})"/> over the dimmed screen.</summary>
    public static Node Dialog(string titleKey, params IEnumerable<Node> body) => Overlay(Window(titleKey, body));

    public static Node Dialog(out Text title, params IEnumerable<Node> body) => Overlay(Window(out title, body));

    /// <summary>Dims the screen and swallows every tap meant for it.</summary>
    public static Node Overlay(params IEnumerable<Node> children) =>
        Layer(children).With(new Shape { Colour = Theme.Dim, TakesTaps = true });

    /// <summary>A panel with a title ribbon and a close button, as tall as its content. It pops in.</summary>
    public static Node Window(string titleKey, params IEnumerable<Node> body) => Window(Ribbon(titleKey), body);

    public static Node Window(out Text title, params IEnumerable<Node> body) => Window(Ribbon(out title), body);

    public static Node Ribbon(string key, Tone tone = Tone.Danger) => Ribbon(Label(key, Font.Title), tone);

    public static Node Ribbon(out Text title, Tone tone = Tone.Danger) => Ribbon(Label(out title, Font.Title), tone);

    /// <summary>The round red button that closes the screen that it is on.</summary>
    public static Node CloseButton() => RoundButton("close", Tone.Danger).Named("Close").Closes();

    public static Node BackButton() => IconButton("back", Tone.Gem).Named("Back").Closes();

    /// <summary>Makes a button call its screen's <see cref="Form.OnClickClose"/>.</summary>
    public static Node Closes(this Node button) =>
        button.With(new ScreenCloser(), out var closer).OnTap(closer, static c => c.Close()).LeadsBack();

    /// <summary>Makes a button the one that Escape taps while it is in reach, as the way out of its screen.</summary>
    public static Node LeadsBack(this Node button)
    {
        button.Tappable().Get<Button>()!.LeadsBack = true;
        return button;
    }

    /// <summary>Gives the close or back button of a dialog or page another job.</summary>
    public static Node OnClose<T>(this Node screen, T target, Action<T> call)
        where T : Component
    {
        screen.Out(out ScreenCloser closer);
        closer.Instead.Bind(target, call);
        return screen;
    }

    /// <summary>Hands out the close or back button of a dialog or page.</summary>
    public static Node CloseAs(this Node screen, out Node button)
    {
        button = screen.Tree(true).First(node => node.Name is "Close" or "Back");
        return screen;
    }

    public static Node WithoutClose(this Node screen)
    {
        screen.CloseAs(out var button);
        button.SetParent(null);
        return screen;
    }

    /// <summary>A full-screen tap target with a blinking hint at the bottom.</summary>
    public static Node TapAnywhere(Node hint) =>
        Layer(Row(hint.Blink(0.55f)).Pad(48, 12).Backed(new Pill(Theme.NightDeep, false)).At(Anchor.Bottom, 0, 72))
            .Named("Continue")
            .With(new Button());

    private static Node Page(Node title, IEnumerable<Node> body) =>
        Layer(
            Wallpaper(),
            Body(body).Fill(0, Theme.HeaderHeight, 0, 0),
            Header(BackButton(), title.Named("Title").Left().Grow())
        );

    private static Node Body(IEnumerable<Node> children) => Column(children).Named("Body").Pad(Theme.Margin).Top();

    private static Node Window(Node ribbon, IEnumerable<Node> body) =>
        Panel(body)
            .Named("Window")
            .Pad(60, 108, 60, 72)
            .Wide(WindowWidth)
            .Holding(ribbon.On(Anchor.Top, 0, 6), CloseButton().On(Anchor.TopRight, -30, -24))
            .PopIn();

    private static Node Ribbon(Node title, Tone tone) =>
        Drawn(new Ribbon(Theme.Of(tone)), 720, 126).Holding(title.Named("Title").Fill(102, 0, 102, 12));
}
