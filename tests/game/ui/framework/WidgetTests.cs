/*
 * Tries single widgets, each on a Bench screen of its own: tabs, long-press buttons, star rows, a
 * progress bar, the typewriter and the colour gradient. The function passed to Bench.Open builds
 * the widget, and a local filled through an out parameter keeps hold of it. Tests then tap, hold
 * or wait and compare the widget's state with the entries in bench.Happened. Many waits sit close
 * to the moment of a change, so other durations in a widget call for other numbers here.
 */
using static Hearthline.Game.FontGradient.GradientType;

namespace Hearthline.Game.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Tabs_start_on_the_first_report_only_changes_and_lift_the_selected_one()
    {
        TabGroup tabs = null!;
        using var game = Bench.Open(
            out var bench,
            form =>
            {
                var strip = Kit.Tabs(out tabs, 900, Kit.Tab("A"), Kit.Tab("B"));
                tabs.bMoveTab = true;
                // The listener is added while the screen is still being built; added after Open it
                // would miss the report of the first tab, "0".
                tabs.AddChangeListener(index => form.Happened.Add($"{index}"));
                return strip;
            }
        );

        // The second tap on B changes nothing and must not be reported. The wait lets the lift of
        // the tab finish.
        game.Tap("Bench/B").Tap("Bench/B").Wait(0.3);

        Assert.Equal(["0", "1"], bench.Happened);
        var (first, second) = (game.Find("Tabs/A"), game.Find("Tabs/B"));
        Assert.Equal((tabs.spUnSeleted, tabs.spSeleted), (first.Get<Image>()!.Sprite, second.Get<Image>()!.Sprite));
        // With bMoveTab set, the selected tab stands 10 higher than the other.
        Assert.Equal(10, second.Rect.LocalPosition.Y - first.Rect.LocalPosition.Y);
    }

    /// <summary>
    /// Without repeating, a hold of 0.85 gives the same single call as a short tap; with it, five
    /// calls are made in that time.
    /// </summary>
    [Theory]
    [InlineData(0.2, true, 1)]
    [InlineData(0.85, true, 5)]
    [InlineData(0.85, false, 1)]
    public void A_held_button_repeats_and_a_tapped_one_fires_once(double seconds, bool repeats, int times)
    {
        var button = new LongPressButton { bEnableLongPress = repeats };
        using var game = Bench.Open(out var bench, _ => Kit.Button(button, Tone.Go).Named("Hold"));
        button.OnLongButtonClick.Add(bench.Ring);

        // The wait after the release would reveal a button that goes on firing.
        game.Hold("Hold", seconds).Wait(0.5);

        Assert.Equal(times, bench.Happened.Count);
    }

    [Fact]
    public void Scrolling_a_list_by_a_long_press_button_does_not_fire_it()
    {
        var button = new LongPressButton();
        // The spacer of 900 makes the content taller than the view of 400, so there is something
        // to scroll.
        using var game = Bench.Open(
            out var bench,
            _ => Kit.Scroll(Kit.Column(Kit.Button(button, Tone.Go).Named("Hold"), Kit.Space(900)), 400).Wide(900)
        );
        button.OnLongButtonClick.Add(bench.Ring);

        // The drag stays on the button for 1, longer than the hold that fires five times above, so
        // only the scrolling can keep it silent.
        game.Drag("Hold", new(0, 300), seconds: 1);

        Assert.Empty(bench.Happened);
    }

    [Fact]
    public void Star_effects_end_together_also_when_another_row_plays_the_same_star()
    {
        StarItemGrid stars = null!;
        StarItemGrid others = null!;
        using var game = Bench.Open(out var bench, _ => Kit.Column(Kit.Stars(out stars), Kit.Stars(out others)));
        // The count is cut to the five stars of a row.
        stars.starCount = 9;
        Assert.Equal(5, stars.starCount);

        // Asking twice for the same star must give one effect and one callback. The other row
        // plays the same star without a callback and must not disturb this one.
        stars.ShowStarupEff(1, bench.Ring);
        stars.ShowStarupEff(1, bench.Ring);
        others.ShowStarupEff(1, null);
        game.Wait(1);
        // The second star starts 1 later. After a further 1.5 the first has ended and rung once
        // while the second still plays, so the row counts as playing until its last effect ends.
        stars.ShowStarupEff(2, bench.Ring);
        game.Wait(1.5);
        Assert.Equal((1, true, false), (bench.Happened.Count, stars.bIsPlayingEff, others.bIsPlayingEff));
        // Four calls made three effects: two in the first row and one in the other.
        Assert.Equal(3, game.FindAll("Bench/StarUp").Count);

        game.Wait(1);
        Assert.Equal((2, false, false), (bench.Happened.Count, stars.bIsPlayingEff, game.Sees("Bench/StarUp")));
    }

    [Fact]
    public void A_timed_bar_waits_fills_calls_back_and_hides()
    {
        SimpleProgress bar = null!;
        using var game = Bench.Open(out var bench, _ => Kit.Progress(out bar));

        // The bar waits 1.5 and then fills in 0.5. It is thus still empty at 1.4, half full at
        // 1.75 and done at 2.0, just before the last check at about 2.1.
        bar.InitProgress("bench", 0.5f, 1.5f, bench.Ring);
        game.Wait(1.4);
        Assert.Equal((0, false), (bar.GetProgress(), bar.IsGoing));
        // Stops just under one half, so that a rounding error in the progress does not cost
        // another frame and change the text from 50.0%.
        game.WaitUntil(() => bar.GetProgress() > 0.49f, 0.45);
        Assert.Equal("50.0%", game.TextOf("Bench/Bar"));
        game.Wait(0.35);

        Assert.Equal((1, false, false), (bench.Happened.Count, bar.IsGoing, bar.Node.Active));
    }

    [Fact]
    public void The_typewriter_reveals_a_text_by_time_or_at_once_and_copes_with_an_empty_one()
    {
        Text text = null!;
        // The value works as the time for one letter: six letters show after 0.65, and all eleven
        // within 1.15.
        var typewriter = new TypewriterEffect { charsPerSecond = 0.09f };
        using var game = Bench.Open(out _, _ => Kit.Label(out text).With(typewriter));
        // The label has no text yet, so the effect must not start.
        typewriter.StartEffect();
        Assert.False(typewriter.isActive);

        text.Value = "Cinderbrook";
        typewriter.StartEffect();
        game.Wait(0.65);
        Assert.Equal("Cinder", text.Value);
        // Stopping early puts the whole text back at once; the effect can then start over from the
        // first letter.
        typewriter.StopEffect();
        Assert.Equal("Cinderbrook", text.Value);

        typewriter.StartEffect();
        game.Wait(1.15);
        Assert.Equal(("Cinderbrook", false), (text.Value, typewriter.isActive));
    }

    // The corners are the top left, top right and bottom right of the second of two letters; 1 is the first colour.
    [Theory]
    [InlineData(TopToDown, false, 1, 1, 0)]
    [InlineData(DownToTop, false, 0, 0, 1)]
    [InlineData(LeftToRight, false, 1, 0, 0)]
    [InlineData(RightToLeft, false, 0, 1, 1)]
    [InlineData(LeftSlope, false, 1, 0.5, 0)]
    [InlineData(RightSlope, false, 0.5, 1, 0.5)]
    [InlineData(LeftToRight, true, 0.5, 0, 0)]
    public void A_gradient_runs_over_each_letter_or_the_whole_text(
        FontGradient.GradientType type,
        bool whole,
        double topLeft,
        double topRight,
        double bottomRight
    )
    {
        Text text = null!;
        // Over the whole text the second letter begins halfway, so its left corner is 0.5 where a
        // gradient for each letter would start again at 1.
        var gradient = new FontGradient { m_GradientType = type, m_Whole = whole ? FontGradient.Whole.Whole : default };
        using var game = Bench.Open(out _, _ => Kit.Label(out text).With(gradient));
        // Two equal glyphs put the middle of the text between them.
        text.Value = "■■";

        var mesh = text.BuildMesh();

        // Each letter is drawn as two triangles of three vertices, so the second letter begins at
        // index 6.
        Assert.Equal(12, mesh.Count);
        // Red tells how much of the first colour is left. Rounding to quarters absorbs the small
        // gaps around a glyph: 0.47 counts as 0.5.
        Assert.Equal(
            [topLeft, topRight, bottomRight],
            mesh[6..9].Select(vertex => Math.Round(vertex.Colour.R * 4) / 4)
        );
    }
}
