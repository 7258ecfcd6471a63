/*
 * Checks which button the back key taps when several things overlap. Each case shows a way back
 * named "back", puts something in front of it, presses the key and steps once. The names collected
 * in _taps tell which button was reached, and an empty string means that none was.
 */
namespace Hearthline.Engine.Tests;

public sealed class BackKeyTests : UiTest
{
    private readonly List<string> _taps = [];

    [Theory]
    [InlineData("nothing", "back")]
    [InlineData("a plain button", "")]
    [InlineData("a second way back", "front")]
    [InlineData("a solid picture over it", "")]
    [InlineData("a way back that is switched off", "")]
    [InlineData("a way back beside it", "front")]
    [InlineData("a way back scrolled out of a list", "back")]
    public void The_key_taps_the_frontmost_way_back_that_a_tap_would_reach(string front, string tapped)
    {
        Show(WayBack("back"));
        // Covers of 200 by 200 hide the button behind them completely. The one placed at x = 400
        // spans 300 to 500 and leaves both reachable, so the later one wins. In the last case the
        // inner button spans y 200 to 400, outside a clip that ends at 50.
        var cover = front switch
        {
            "nothing" => null,
            "a plain button" => Rect(200, 200).With(new Button()),
            "a second way back" => WayBack("front"),
            "a solid picture over it" => Rect(200, 200).With(new Shape { TakesTaps = true }),
            "a way back that is switched off" => WayBack("front", interactable: false),
            "a way back beside it" => WayBack("front").Placed(400, 0, 0),
            _ => Rect(100, 100, WayBack("front").Placed(0, 300, 0)).With(new Clip()),
        };
        if (cover is not null)
            Show(cover);

        Runtime.Service<BackKey>().Press();
        Step();

        Assert.Equal(tapped, string.Join(",", _taps));
    }

    /// <summary>
    /// A button that is not interactable still covers what lies behind it.
    /// </summary>
    private Node WayBack(string name, bool interactable = true)
    {
        var button = new Button { Interactable = interactable, LeadsBack = true };
        button.Tapped.Add(() => _taps.Add(name));
        return Rect(200, 200).With(button);
    }
}
