/*
 * Sends a Tour through a finished game and collects what it reads: text faults in each language,
 * or Chinese characters that remain after a change of language. Findings go into a set and are
 * checked at the end, so one run lists them all without repeats.
 */
using System.Text.RegularExpressions;

namespace Hearthline.Game.Tests;

/// <summary>A picture shows one hero, one item, one event; these tests read them all.</summary>
public sealed class RowTextTests
{
    public static TheoryData<string> Languages => [.. Localization.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_row_fits_the_screen_that_shows_it(string language)
    {
        // The language is set before the game opens and, as usings end in reverse order, given
        // back after the game has closed.
        using var speaking = Harness.Speaking(language);
        using var game = Harness.InTown(profile => profile.Finished());
        var faults = new HashSet<string>();
        new Tour(game, () => faults.UnionWith(game.TextFaults())).Everywhere();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_stays_in_the_old_language(bool fromTheProfile)
    {
        using var speaking = Harness.Speaking("Chinese");
        using var game = Harness.InTown(profile => profile.Finished());
        // The first tour reads nothing. It only fills the screens with Chinese, so that a text
        // kept from then can show up later.
        new Tour(game, () => { }).Everywhere();
        var left = new HashSet<string>();
        void Read() => left.UnionWith(game.Texts().Where(text => Regex.IsMatch(text, @"\p{IsCJKUnifiedIdeographs}")));

        if (fromTheProfile)
            game.Tap("TopBar/Account").Wait(0.5);
        game.Tap("Settings").Wait(0.5).Tap("FormSetting/Previous").Step();
        // Read before the main screen is opened anew, to catch screens that were already open
        // during the change.
        Read();
        FormMgr.Instance.pushForm<FormMain>();
        new Tour(game, Read).Everywhere();
        Assert.True(left.Count == 0, string.Join('\n', left));
    }
}
