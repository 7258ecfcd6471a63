/*
 * Drives a simulated finger over buttons, lists and sliders and checks what reacts. Trace presses
 * at its first point and moves through the rest, LetGo ends the press, and Tap does both at one
 * place. Buttons made by NewButton add their name to _taps, so the list shows which were tapped
 * and in what order. NewList puts such a button into a scrolling list of 400 by 400.
 */
namespace Hearthline.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private readonly List<string> _taps = [];

    [Fact]
    public void Every_tap_of_a_frame_arrives_and_meets_the_screen_that_the_one_before_it_left()
    {
        Show(NewButton("under"));
        var cover = Show(NewButton("cover"));
        cover.Get<Button>()!.Tapped.Add(() => cover.SetActive(false));

        // Both taps are queued before any step. The first hides the cover through its handler, so
        // the second must be matched against the changed screen.
        for (var i = 0; i < 2; i++)
        {
            Finger.Press(default);
            Finger.Release(default);
        }
        Tap(0, 0);

        Assert.Equal(["cover", "under", "under"], _taps);
    }

    [Theory]
    [InlineData("picture", true)]
    [InlineData("solid picture", false)]
    [InlineData("disabled button", false)]
    [InlineData("bar", true)]
    [InlineData("button that ignores taps", true)]
    [InlineData("button in a lower layer", true)]
    [InlineData("clipped button", true)]
    [InlineData("button scaled to nothing", true)]
    public void What_lies_on_top_decides_whether_a_tap_gets_through(string cover, bool getsThrough)
    {
        Show(NewButton("under"));
        Show(
            cover switch
            {
                "picture" => Rect(200, 200).With(new Shape()),
                "solid picture" => Rect(200, 200).With(new Shape { TakesTaps = true }),
                "disabled button" => NewButton("cover", interactable: false),
                "bar" => Rect(200, 200).With(new Slider()),
                "button that ignores taps" => Rect(0, 0, NewButton("cover")).With(new UiGroup { IgnoresTaps = true }),
                "button in a lower layer" => NewButton("cover").With(new UiLayer { Order = -1 }),
                "clipped button" => Rect(10, 10, NewButton("cover")).With(new Clip()),
                _ => NewButton("cover").Scaled(0),
            }
        );

        // The point is off the middle on purpose: the clip of 10 by 10 would still show the cover
        // at (0, 0).
        Tap(30, 30);

        Assert.Equal(getsThrough ? ["under"] : [], _taps);
    }

    [Fact]
    public void A_press_counts_if_it_ends_on_the_button_even_one_that_has_shrunk_under_it()
    {
        var button = Show(NewButton("button"));
        // The release at x = 400 is well outside the button, which ends at 100.
        Trace(new(0, 0), new(400, 0));
        LetGo();
        Trace(Vector2.Zero);
        Finger.Cancel();
        LetGo();
        Assert.Empty(_taps);

        Trace(new Vector2(98, 0));
        // The button now ends at x = 90, so the finger at 98 is no longer over it, yet the tap
        // counts.
        button.Scaled(0.9f);
        LetGo();
        Assert.Single(_taps);
    }

    [Fact]
    public void A_drag_from_a_button_in_a_list_scrolls_and_glides_but_a_shaky_tap_still_taps()
    {
        var list = NewList(3000);
        // A move of about 13 units is still a tap and must not scroll at all.
        Trace(new(0, 0), new(6, 12));
        LetGo();
        Assert.Equal((1, 0), (_taps.Count, list.Scrolled));

        Trace(new(0, 0), new(0, 40), new(0, 80), new(0, 120));
        // Once a drag is recognised the list follows the whole distance, including the first units
        // that could have been a tap.
        Assert.Equal(120, list.Scrolled);
        LetGo();
        Step(100);

        Assert.Single(_taps);
        // The drag itself gave 120; the rest is glide after the release.
        Assert.InRange(list.Scrolled, 300, 800);
    }

    [Fact]
    public void A_list_that_has_nothing_to_scroll_leaves_the_press_to_the_button()
    {
        // The content is exactly as high as the view. The finger ends at y = 60, still on the
        // button, so the press remains a tap.
        NewList(400);
        Trace(new(0, 0), new(0, 60));
        LetGo();
        Assert.Single(_taps);
    }

    [Fact]
    public void A_list_always_comes_to_rest_within_its_content()
    {
        var list = NewList(1000);
        Trace(new(0, 100), new(0, -100));
        // Pulling 200 past the start moves the list by less than the finger, and letting go brings
        // it back to 0.
        Assert.InRange(list.Scrolled, -150, -20);
        LetGo();
        Step(60);
        Assert.Equal((0, 1), (list.Scrolled, list.Fraction));

        Finger.Wheel(default, -20);
        Step(60);
        // The furthest scroll is 1000 - 400 = 600, where Fraction is 0; at the top it is 1.
        Assert.Equal((600, 0), (list.Scrolled, list.Fraction));

        // The limit drops to 500 - 400 = 100, and the list must be back within it after one step.
        list.Content!.Height = 500;
        Step();
        Assert.Equal(100, list.Scrolled);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stays_within_its_bounds()
    {
        var handle = Rect(40, 40);
        var slider = new Slider
        {
            Handle = handle.Rect,
            WholeNumbers = true,
            Min = 1,
            Max = 5,
        };
        var values = new List<float>();
        slider.Changed.Add(values.Add);
        Show(Rect(400, 60, handle).With(slider));

        // The value at x = 10 is 1 + 4 × 210 / 400 = 3.1, rounded to 3. The second point is beyond
        // the right end and gives 5.
        Trace(new(10, 0), new(900, 300));
        AssertAt(handle, 180, -20, 220, 20);
        // Lowering Max pulls the value from 5 down to 2 and reports it, and a value that is not a
        // number becomes Min.
        slider.Max = 2;
        slider.Value = float.NaN;

        Assert.Equal([3, 5, 2, 1], values);
    }

    private Node NewButton(string name, bool interactable = true)
    {
        var button = new Button { Interactable = interactable };
        button.Tapped.Add(() => _taps.Add(name));
        return Rect(200, 200).With(button);
    }

    /// <summary>
    /// The button starts 100 below the top of the content, which puts its middle at the centre of
    /// the view, where the tests press. The list can scroll by length - 400.
    /// </summary>
    private ScrollView NewList(float length)
    {
        var button = NewButton("cell");
        button.Rect.Place(Anchor.Top, new(0, -100));
        var content = Rect(400, length, button);
        content.Rect.Place(Anchor.Top);
        return Show(Rect(400, 400, content)).Add(new ScrollView { Content = content.Rect });
    }
}
