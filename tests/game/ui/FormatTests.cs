/*
 * Checks the short texts for amounts and countdowns against fixed rows, with the amounts formatted
 * under a German culture.
 */
using System.Globalization;

namespace Hearthline.Game.Tests;

public sealed class FormatTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1.00K")]
    [InlineData(12_000, "12K")]
    [InlineData(99_999, "99.9K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2.5e9, "2.50G")]
    [InlineData(1e21, "1000aa")]
    public void Amounts_are_short_and_alike_in_every_language(double amount, string text)
    {
        var before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting by the current culture would turn 1000 into
        // 1,00K.
        CultureInfo.CurrentCulture = new("de-DE");
        var shown = ToolsMgr.CountToKorM(amount);
        // Put back before the assertion, so that a failing row does not leave German set.
        CultureInfo.CurrentCulture = before;
        Assert.Equal(text, shown);
    }

    /// <summary>
    /// Seconds are cut, not rounded, and hours run on past a day: 108302 seconds give 30:05:02.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(3599.9, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(30 * 3600 + 302, "30:05:02")]
    public void A_countdown_shows_hours_only_when_it_has_some(double seconds, string text) =>
        Assert.Equal(text, ToolsMgr.getDeltaTimeStr(DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(seconds)));
}
