/*
 * Checks what is handed to the analytics bridge, by comparing its recorded calls as text.
 */
namespace Hearthline.Game.Tests;

public class AnalyticsTests
{
    private static IEnumerable<string> Calls =>
        BrindleMobileAndroid.StatisticsClass.Calls.Select(call => call.ToString());

    [Fact]
    public void Start_up_hands_over_the_configured_ids_and_pauses_are_passed_on()
    {
        const string ids =
            """{ "AndroidFacebookID": "first", "AndroidUmengAppid": "second", "iOSUmengAppid": "other" }""";
        using var game = Harness.Started(
            new() { Prepare = _ => Resources.ReplaceText("Settings/AdManagerSettings", ids) }
        );
        game.Minimise(TimeSpan.FromSeconds(1));

        // Only the two Android ids are passed on, and the iOS one is not used. Minimising the game
        // gives the pause and then the resume.
        Assert.Equal(["initStatistics(, first, , second)", "onPause()", "onResume()"], Calls);
    }

    [Theory]
    [InlineData("3-2", """{"LvlEnter":"3-2"}""")]
    [InlineData("a\\b\n", """{"LvlEnter":"a\\b\n"}""")]
    public void An_event_is_sent_by_name_with_its_label_as_json(string value, string label)
    {
        using var game = Harness.Started();
        SDKMgr.Event(EventId.Level_enter, "LvlEnter", value);

        // A backslash and a line break in the value must arrive escaped, or the label would not be
        // valid JSON. Start-up has already recorded calls, hence the last one.
        Assert.Equal($"customEvent(Level_enter, {label})", Calls.Last());
    }
}
