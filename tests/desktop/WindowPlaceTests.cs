namespace Hearthline.Desktop.Tests;

public sealed class WindowPlaceTests
{
    private static readonly DesktopRect Left = new(0, 0, 1920, 1040);
    private static readonly DesktopRect Right = new(1920, 0, 1280, 984);

    [Theory]
    [InlineData("100 80 540 960 windowed", "100 80 540 960 windowed")]
    [InlineData("-1700 -40 540 960 full", "-1700 -40 540 960 full")]
    [InlineData("100 80 540 windowed", null)]
    [InlineData("100 80 0 960 windowed", null)]
    [InlineData("100 80 540 960 maximised", "100 80 540 960 maximised")]
    [InlineData("100 80 540 960 minimised", null)]
    [InlineData("1e3 80 540 960 windowed", null)]
    [InlineData(null, null)]
    public void A_kept_place_reads_back_as_it_was_written_and_anything_else_as_none(string? text, string? read) =>
        Assert.Equal(read, WindowPlace.Parse(text)?.ToString());

    [Theory]
    [InlineData("100 40 540 960", "100 40 540 960")] // on the first display
    [InlineData("2400 100 540 900", "2400 100 540 900")] // on the second display
    [InlineData("1700 100 540 900", "1700 100 540 900")] // astride both
    [InlineData("3400 100 540 900", null)] // on a display that is gone
    [InlineData("1880 100 540 900", "1880 100 540 900")] // with only a corner on a display
    [InlineData("100 -900 540 960", null)] // with only its bottom on a display
    [InlineData("3170 100 540 900", null)] // with a sliver of its top on a display
    [InlineData("2000 0 540 1900", "2000 0 540 984")] // taller than the display that it is on
    public void The_window_opens_where_it_closed_if_the_player_can_still_take_hold_of_it_there(
        string kept,
        string? opens
    )
    {
        var chosen = WindowPlace.OnDisplays(WindowPlace.Parse(kept + " windowed"), [Left, Right]);
        Assert.Equal(opens is null ? null : opens + " windowed", chosen?.ToString());
    }

    [Fact]
    public void Without_a_kept_place_or_a_display_it_opens_as_on_a_first_start()
    {
        Assert.Null(WindowPlace.OnDisplays(null, [Left]));
        Assert.Null(WindowPlace.OnDisplays(WindowPlace.Parse("100 40 540 960 full"), []));
    }
}
