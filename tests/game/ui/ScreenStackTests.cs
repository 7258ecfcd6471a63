/*
 * Checks how FormMgr opens, closes and orders screens, using small forms that write down each call
 * they receive. The constructor sets up a runtime and a manager with Home at the bottom, and each
 * test then opens and closes forms. The forms add their lines to Journal, and Heard compares these
 * with the expected calls and empties the list. So the order of calls is tested as strictly as
 * their number, and an extra call fails as a missing one does.
 */
namespace Hearthline.Game.Tests;

public sealed class ScreenStackTests : IDisposable
{
    /// <summary>
    /// Given this assembly because the Template builders and the Calls service are in it.
    /// </summary>
    private readonly Runtime _engine = new(new() { DataFolder = "", Game = typeof(ScreenStackTests).Assembly });
    private readonly FormMgr _forms = new();

    public ScreenStackTests()
    {
        ProcessState.Reset();
        new Node("UIRoot").With(_forms).SetParent(Scenes.Root);
        _forms.pushForm<Home>();
        // Checks the start and also empties the journal, so that a test hears its own calls alone.
        // A full screen is closed once before it is first shown, hence the leading close.
        Heard("Home close, Home show, Home reset");
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_full_screen_hides_the_one_beneath_until_it_closes()
    {
        _forms.pushForm<Page>(7);
        // Home is closed first, then Page is made, which brings its own close before the show.
        Heard("Home close, Page close, Page show 7, Page reset");
        _forms.PopForm();
        Heard("Page close, Home show, Home reset");
    }

    [Fact]
    public void A_pop_up_leaves_the_screen_beneath_alone_and_gives_way_to_a_full_screen()
    {
        _forms.pushPopForm<Popup>();
        // Home is not in the list: a pop-up neither closes nor redraws what lies beneath, and has
        // no close before its first show.
        Heard("Popup show, Popup reset");
        _forms.pushForm<Page>();
        Heard("Popup close, Page close, Page show, Page reset");
        // Page takes the place of the pop-up that was on top; Home was not on top, so it is not
        // hidden.
        Assert.True(_forms.GetFormFromStack<Home>()!.IsShow());
    }

    [Fact]
    public void Opening_a_screen_that_is_on_the_stack_closes_those_above_it()
    {
        _forms.pushForm<Page>();
        _forms.pushPopForm<Popup>();
        Journal.Clear();
        _forms.pushForm<Home>(2);
        // Home is not made anew: those above close from the top down, and it is shown again with
        // the new argument.
        Heard("Popup close, Page close, Home show 2, Home reset");
        Assert.Single(_forms.Stack);
    }

    [Fact]
    public void One_screen_can_be_closed_from_under_another()
    {
        _forms.pushForm<Page>();
        var popup = _forms.pushPopForm<Popup>();
        _forms.PopForm<Page>();
        Assert.Equal([_forms.GetFormFromStack<Home>()!, popup!], _forms.Stack);
    }

    [Fact]
    public void No_close_action_takes_the_main_screen_away()
    {
        _forms.pushPopForm<Popup>();
        // There is no Page on the stack to stop at, so Home has to hold by being permanent, as it
        // must against the two calls after this one.
        _forms.PopFormUntilName<Page>();
        _forms.PopForm();
        _forms.PopForm<Home>();
        Assert.True(Assert.IsType<Home>(_forms.GetTopForm()).IsShow());
    }

    [Fact]
    public void A_pop_up_opened_again_from_deep_in_the_stack_keeps_its_place_and_comes_to_the_front()
    {
        _forms.pushForm<Page>();
        var popup = _forms.pushPopForm<Popup>(1)!;
        var notice = _forms.pushPopForm<Notice>()!;
        Journal.Clear();

        _forms.pushPopForm<Popup>(2);
        Heard("Popup show 2, Popup reset");
        // The first two are Home and Page. The place in the stack stays as it was, while the
        // sibling index below brings the pop-up to the front, so the two orders differ here.
        Assert.Equal([popup, notice], _forms.Stack.Skip(2));
        Assert.True(popup.Node.SiblingIndex > notice.Node.SiblingIndex);
        Assert.True(notice.IsShow() && _forms.GetFormFromStack<Page>()!.IsShow());
    }

    [Fact]
    public void A_screen_first_opened_as_a_pop_up_gives_way_to_a_full_screen_ever_after()
    {
        _forms.pushPopForm<Popup>();
        _forms.PopForm();
        // Opened as a full screen this time, but its first opening still decides: Page replaces it
        // on the stack instead of covering it, and Home stays shown.
        _forms.pushForm<Popup>();
        _forms.pushForm<Page>();
        Assert.Equal(["Home", "Page"], _forms.Stack.Select(form => form.GetType().Name));
        Assert.True(_forms.GetFormFromStack<Home>()!.IsShow());
    }

    [Fact]
    public void The_top_is_found_by_a_part_of_its_name_and_a_screen_by_the_whole()
    {
        _forms.pushForm<Page>();
        _forms.pushPopForm<PageEnd>();
        // PageEnd is on top and its name contains "Page", which is enough here, whereas
        // GetFormFromStack below needs the exact form.
        Assert.True(_forms.IsTopFormInStackByName<Page>());
        Assert.False(_forms.IsTopFormInStackByName<Popup>());
        Assert.IsType<Page>(_forms.GetFormFromStack<Page>());

        // Closing goes by a part of the name too, from the top down.
        _forms.PopFormUntilName<Page>();
        // PageEnd already counts as a match, so nothing was closed.
        Assert.IsType<PageEnd>(_forms.GetTopForm());
        // Takes the first match from the top, which is PageEnd and not Page.
        _forms.PopForm<Page>();
        Assert.Equal(["Home", "Page"], _forms.Stack.Select(form => form.GetType().Name));
    }

    [Fact]
    public void Events_go_from_the_bottom_up_through_hidden_screens_and_their_children()
    {
        _forms.pushForm<Page>();
        Journal.Clear();
        _forms.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        _forms.SendUIEvent(GameEvent.UPDATE_MAIN_GOLD);
        // Home hears the event although Page hides it, and its child Tab comes right after it. The
        // gold event has no handler in these forms and adds nothing.
        Heard("Home event, Tab event, Page event");
        Assert.NotNull(_forms.GetFormFromStack<Tab>());
    }

    [Fact]
    public void Marks_add_up_to_one_redraw_once_the_screen_is_shown()
    {
        var home = _forms.GetTopForm()!;
        // An inactive screen keeps its mark through a step without redrawing. Once active, it
        // redraws in the next step, and the one after that adds nothing.
        home.Node.SetActive(false);
        home.Dirty(false);
        home.Dirty(false);
        _engine.Step(0.1f);
        Heard("");
        home.Node.SetActive(true);
        _engine.Step(0.1f);
        _engine.Step(0.1f);
        Heard("Home reset");
    }

    /// <summary>
    /// Kept in a runtime service, so that the forms can write to it without knowing the test.
    /// </summary>
    private static List<string> Journal => Runtime.Service<Calls>().Lines;

    /// <summary>
    /// Compares all that was written since the last call and then empties the list. An empty text
    /// demands that nothing was called.
    /// </summary>
    private static void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Journal));
        Journal.Clear();
    }

    [Template("Prefab/Form/Home")]
    private static Node Build(Home form)
    {
        // The child has to be in the list before the next line, which hangs the first entry on its
        // node.
        form.mListChildForm.Add(new Tab());
        return new("", new Node("Form/Tab").With(form.mListChildForm[0]));
    }

    [Template("Prefab/Form/Page")]
    private static Node Build(Page form) => new("");

    [Template("Prefab/Form/Popup")]
    private static Node Build(Popup form) => new("");

    [Template("Prefab/Form/Notice")]
    private static Node Build(Notice form) => new("");

    [Template("Prefab/Form/PageEnd")]
    private static Node Build(PageEnd form) => new("");

    private sealed class Calls : Service
    {
        public List<string> Lines { get; } = [];
    }

    private abstract class Screen : Form
    {
        /// <summary>
        /// Listens to this one event, so any other leaves no line.
        /// </summary>
        protected override void OnCreate() => CtorEvent()[GameEvent.UPDATE_MAIN_TOP] = _ => Note("event");

        /// <summary>
        /// Appends the arguments of the opening, so 7 gives "show 7" and none gives plain "show".
        /// </summary>
        protected override void OnShow() => Note(string.Join(' ', ["show", .. param]));

        protected override void OnClose() => Note("close");

        protected override void OnReset() => Note("reset");

        private void Note(string call) => Journal.Add($"{GetType().Name} {call}");
    }

    private sealed class Home : Screen
    {
        public override bool IsPermanent => true;
    }

    private sealed class Tab : Screen
    {
        /// <summary>
        /// Writes nothing, so that a redraw of the child does not mix with the lines of Home.
        /// </summary>
        protected override void OnReset() { }
    }

    private sealed class Page : Screen;

    private sealed class Popup : Screen;

    private sealed class Notice : Screen;

    private sealed class PageEnd : Screen;
}
