/*
 * Drives the tutorial guide through a running game. Each test builds guide rows with Talk or
 * Point, opens a Bench screen on them through Open, starts a chain with ToolsMgr.ShowGuide and
 * then taps and waits. Results are read from game.Guide, from the static flag FormGuide.mIsInGuide
 * and from bench.Happened, which grows with each ring of the bell. The fight test alone starts in
 * town without a bench. Waits matter, since a step advances some time after its tap.
 */
namespace Hearthline.Game.Tests;

public sealed class GuideTests
{
    /// <summary>
    /// Each chain starts at this id; follow-up rows use 902 and 903, and 999 is left without a row.
    /// </summary>
    private const int First = 901;

    [Fact]
    public void A_chain_moves_on_by_any_tap_or_the_close_button_blocks_the_screen_and_shows_only_once()
    {
        using var game = Open(out var bench, Bell, Talk(First, next: 902), Talk(902, next: 903), Talk(903));
        Assert.True(ToolsMgr.ShowGuide(First));

        // Two taps without a wait between them count as one: the chain stands at 902 and has not
        // run on to 903.
        game.TapAt(0, 0).TapAt(0, 0).Wait(0.2);
        Assert.Equal(902, game.Guide.StepId);
        // The close button acts like any other tap here: it leads to the next step and leaves the
        // guide running.
        game.Tap("FormGuide/Close").Wait(0.2);
        Assert.Equal((903, true), (game.Guide.StepId, FormGuide.mIsInGuide));
        game.TapAt(0, 0).Wait(0.2);

        // The tuple is evaluated from left to right, so both flags are read before ShowGuide tries
        // to start the chain again. Its false shows that a finished chain is not repeated.
        Assert.Equal((false, false, false), (FormGuide.mIsInGuide, game.Guide.IsShow(), ToolsMgr.ShowGuide(First)));
        // None of the taps got through the guide to the bell below it.
        Assert.Empty(bench.Happened);
        Assert.Contains(
            BrindleMobileAndroid.StatisticsClass.Calls,
            call => call.ToString().Contains("""{"GuideConfirm":"903"}""")
        );
    }

    [Theory]
    [InlineData("bound in the template")]
    [InlineData("added in code")]
    [InlineData("long press")]
    public void The_copy_acts_once_however_fast_it_is_tapped_and_then_gives_the_control_back(string handler)
    {
        var step = Point(First, "Bell");
        // The row names Ring as its own function, besides the handler on the button, so one passed
        // step accounts for two rings.
        step.function = ["Bench", nameof(Bench.Ring)];
        // Only the last two cases put this button on the screen. In the template case it stays
        // outside, so the listener added to it below never rings.
        var held = new LongPressButton();
        using var game = Open(
            out var bench,
            form => handler == "bound in the template" ? Bell(form) : Kit.Button(held, Tone.Go).Named("Bell"),
            step
        );
        (handler == "long press" ? held.OnLongButtonClick : held.Tapped).Add(bench.Ring);
        ToolsMgr.ShowGuide(First);
        // The real bell is hidden while its copy stands in for it.
        Assert.False(game.Sees("Bench/Bell"));

        // The tap at (400, 800) misses the copy and does nothing. The two quick taps at (0, 0) hit
        // it but ring once; the second ring comes during the next wait, without a further tap.
        game.TapAt(400, 800).Wait(0.5).TapAt(0, 0).TapAt(0, 0);
        Assert.Single(bench.Happened);
        game.Wait(0.3);
        Assert.Equal((2, false), (bench.Happened.Count, FormGuide.mIsInGuide));
        // With the guide over, the real bell is back and takes taps: the third ring.
        game.Tap("Bench/Bell").Wait(0.3);
        Assert.Equal(3, bench.Happened.Count);
    }

    [Fact]
    public void The_copy_of_a_control_in_a_row_stays_over_it_while_its_window_pops_in()
    {
        // The offset and the pop-in keep the bell moving for some frames, so a copy placed only
        // once would drift away from it.
        using var game = Open(
            out _,
            form => Kit.Row(Bell(form).Grow(), Kit.Button("other")).Wide(900).Nudged(30, 400).PopIn(),
            Point(First, "Row", "Bell")
        );
        var (source, other) = (game.Find("Bell").Rect, game.Find("Bench/other").Rect);
        // Kept to prove that hiding the bell does not let the row close the gap and shift its
        // neighbour.
        var otherPlace = other.LocalPosition;
        ToolsMgr.ShowGuide(First);

        // Step runs before the corners are compared, so each round checks both rectangles within
        // the same frame. The copy is found by its path joined with underscores.
        for (var frame = 0; frame < 15; frame++)
            AssertSamePlace(source, game.Step().Find("Bench_Row_Bell").Rect);
        Assert.Equal(otherPlace, other.LocalPosition);
    }

    [Fact]
    public void A_cell_far_down_a_list_is_scrolled_to_and_its_copy_selects_it()
    {
        UIItemGrid grid = null!;
        using var game = Open(
            out _,
            _ => Kit.List(out grid, 3, Bench.Cell(), height: 500),
            Point(First, "List", "Column/Grid", "Slot(40)")
        );
        grid.DataProvider = Bench.Rows(60);
        var cell = grid.getListSlot()[40];
        ToolsMgr.ShowGuide(First);

        AssertSamePlace(cell.Rect, game.Guide.Target!.Rect);
        Assert.True(game.Find("Bench/List").Rect.ScreenBounds.Contains(cell.Rect.ScreenBounds.Centre));
        // The tap goes to the copy, yet the grid must select the original cell.
        game.Tap(game.Guide.Target!).Wait(0.3);
        Assert.Same(cell, grid.SelectItem);
    }

    /// <summary>
    /// In turn: an id without a row, a screen that is not open, a control that the bench lacks, and
    /// a node inside the bell instead of the button itself.
    /// </summary>
    [Theory]
    [InlineData(999, "Bench", "Bell")]
    [InlineData(902, "FormNowhere", "Bell")]
    [InlineData(902, "Bench", "Whistle")]
    [InlineData(902, "Bench", "Bell/Content")]
    public void A_step_that_cannot_be_shown_or_tapped_ends_the_chain_and_frees_the_screen(
        int next,
        string screen,
        string control
    )
    {
        // The path is replaced as a whole, because Point would put "Bench" in front of it.
        var broken = Point(902);
        broken.guideObjPath = [screen, control];
        using var game = Open(out var bench, Bell, Talk(First, next), broken);
        ToolsMgr.ShowGuide(First);

        // The tap leads from the sound first step into the broken one. The bell can only ring if
        // the guide has let go of the screen.
        game.TapAt(0, 0).Wait(0.2).Tap("Bench/Bell");
        Assert.Equal((1, false), (bench.Happened.Count, FormGuide.mIsInGuide));

        // The same must hold when a chain starts directly on the broken step.
        ToolsMgr.ShowGuide(next);
        game.Tap("Bench/Bell");
        Assert.Equal((2, false), (bench.Happened.Count, FormGuide.mIsInGuide));
    }

    [Fact]
    public void A_step_that_cannot_be_shown_does_not_leave_the_fight_paused()
    {
        using var game = Harness.InTown(options: new HarnessOptions().WithRows(Point(First, "Nothing")));
        // The fight must be running first; otherwise the final check could not tell a released
        // pause from one that was there before.
        game.Fight(game.Rules.GetCurSubMissionID()).WaitUntil(() => !game.Battle.mFightingPause);
        SceneMgr.Instance.bShowGuide = true;

        // True is returned although the target does not exist, so the result does not prove that a
        // guide is on the screen.
        Assert.True(ToolsMgr.ShowGuide(First, isPauseFighting: true));

        Assert.Equal((false, false), (game.Battle.mFightingPause, FormGuide.mIsInGuide));
    }

    [Fact]
    public void A_new_chain_replaces_a_running_one_and_is_not_moved_on_by_its_late_advance()
    {
        var slow = Point(First, "Bell");
        // The tap passes this step, but its advance is held back for 2, and the new chain starts
        // within that time.
        slow.timerToNext = 2;
        using var game = Open(out _, Bell, slow, Talk(902));
        ToolsMgr.ShowGuide(First);
        game.TapAt(0, 0);
        Assert.False(game.Sees("FormGuide/Mask"));

        ToolsMgr.ShowGuide(902, false, 0.5f);
        // Runs past the pending advance. The old row has no next step, so if its advance still
        // counted it would end the new chain.
        game.Wait(3);

        Assert.Equal((902, true, true), (game.Guide.StepId, game.Sees("FormGuide/Mask"), game.Sees("Bench/Bell")));
    }

    private static Node Bell(Bench form) => Kit.Button("Bell").OnTap(form, static f => f.Ring());

    private static Harness Open(out Bench bench, Func<Bench, Node> content, params GuideConfigData[] steps) =>
        Bench.Open(out bench, content, new HarnessOptions { Guide = true }.WithRows(steps));

    /// <summary>
    /// A step without a control: the path and position from Point are replaced, and a tap anywhere
    /// moves on. With next left at 0 the chain ends here.
    /// </summary>
    private static GuideConfigData Talk(int id, int next = 0)
    {
        var step = Point(id);
        (step.guideObjPath, step.guideObjPos, step.anyClick2Continue, step.nextGuideID) = (["0"], [-1], 1, next);
        return step;
    }

    /// <summary>
    /// A step that points at a control; the path is given from below the bench, so Point(901,
    /// "Row", "Bell") looks for Bench, Row, Bell.
    /// </summary>
    private static GuideConfigData Point(int id, params string[] path) =>
        new()
        {
            ID = id,
            needMask = 1,
            needTxt = 1,
            TxtPosY = -500,
            strIndex = "str_guide_welcome",
            guideObjPath = ["Bench", .. path],
            guideObjPos = [0],
            function = ["0", "0"],
        };

    /// <summary>
    /// Adds the distances of both corners, so a wrong size fails as well as a wrong place. A copy
    /// shifted by 0.06 gives 0.12 and fails, while rounding errors pass.
    /// </summary>
    private static void AssertSamePlace(UiRect original, UiRect copy)
    {
        var (wanted, found) = (original.ScreenBounds, copy.ScreenBounds);
        Assert.True(
            (wanted.Min - found.Min).Length() + (wanted.Max - found.Max).Length() < 0.1f,
            $"{found} is not {wanted}"
        );
    }
}
