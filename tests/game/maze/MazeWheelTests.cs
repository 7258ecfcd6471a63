/*
 * Checks the wheel of the event grid: the draw of a winner, the way the rows come to rest, what is
 * recorded in the profile and how a buff is described. The winner is already in mResultData while
 * the wheel turns, so tests can read or replace it before the stop. Stopping records the buff and
 * finishes the grid. Most tests go through the screen, while WinnerAt and Describe are called
 * directly for their edge cases.
 */
using static Hearthline.Game.eMazeGridType;

namespace Hearthline.Game.Tests;

public sealed class MazeWheelTests : MazeTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_wheel_stops_on_the_winner_and_shows_its_row(int seed)
    {
        using var game = OnGrid(Event, new HarnessOptions { Seed = seed });
        var wheel = Wheel(game);
        var winner = wheel.mResultData!;
        game.Wait(2.5);

        var rows = wheel.m_Grid.getListSlot();
        var fromTop = rows.OrderByDescending(row => row.Transform.LocalPosition.Y).ToList();
        // The winner must be on top with the others following in order and wrapping round: with
        // four rows and winner 2, the order would be 2, 3, 0, 1.
        Assert.Equal(rows.Select((_, i) => (winner.gridIndex + i) % rows.Count), fromTop.Select(row => row.nIndex));
        Assert.Equal((rows.Count - 1) * wheel.GridSlotHeight, fromTop[0].Transform.LocalPosition.Y, .01f);

        // Of all the row names, just the winner's may be visible on the screen, which shows that
        // the other rows are clipped.
        var shown = rows.Select(row => row.Node.FindDeep("Name")!.Get<Text>()!.Value).Intersect(game.Texts());
        Assert.Equal([Localization.Get(winner.mConfig.NameIndex)], shown);
        // Screen Y grows upwards, so the icon with the largest Y is the one at the top of the
        // wheel face.
        var topmost = game.Find("WheelFace").GetAllInChildren<Image>().MaxBy(icon => icon.Rect.ScreenBounds.Centre.Y)!;
        Assert.Equal(winner.mConfig.Icon, topmost.Node.Name);
    }

    [Fact]
    public void Only_the_first_wheel_stops_by_itself_and_leaving_one_keeps_its_winner()
    {
        using var game = InTown().StandInMaze(1, 1, 0).LayGrid(2, 1, Event).LayGrid(3, 0, Event);
        // After 1.2 seconds without a tap the first wheel has stopped and its button reads as a
        // way on. The second is given five seconds and must still be turning.
        game.EnterMaze().TapStone(2, 1).Wait(1.2);
        Assert.Equal(Localization.Get("str_Go"), game.TextOf("Stop"));
        Assert.Equal(10201, game.Tap("Close").Rules.NowMazeProgress);
        var first = Recorded(game);

        var winner = Wheel(game.TapStone(3, 0).Wait(5)).mResultData!;
        game.Tap("Close").TapStone(3, 0).Wait(5);
        // The same object is expected after reopening, so leaving cannot be used to draw again.
        // Nothing is recorded for it until Stop is tapped.
        Assert.Same(winner, Wheel(game).mResultData);
        Assert.False(Wheel(game).isStop);
        Assert.Equal((10201, first), (game.Rules.NowMazeProgress, Recorded(game)));

        // Quitting with the wheel still open must not leave the grid to be taken again.
        game.Tap("Stop").Restart();
        Assert.Equal((10300, first + (int)winner.mConfig.Param[0]), (game.Rules.NowMazeProgress, Recorded(game)));
    }

    [Fact]
    public void A_wheel_without_candidates_records_nothing_and_lets_the_player_pass()
    {
        using var game = InTown();
        game.Rules.addMazeItemInfo(1, 0, new((int)Event, 999));
        // With nothing to draw, the first tap stops the wheel and the second leaves the grid.
        game.EnterMaze().TapStone(1, 0).Wait(.3).Tap("Stop").Tap("Stop");
        Assert.Equal((10100, 0), (game.Rules.NowMazeProgress, Recorded(game)));
    }

    [Fact]
    public void A_gun_buff_names_the_kind_that_it_is_recorded_under()
    {
        using var game = OnGrid(Event);
        var wheel = Wheel(game);
        var row = wheel
            .m_Grid.getListSlot()
            .Single(slot => Candidate(slot).mConfig.Type == (int)eBuffType.DamageUpType);
        // Replacing the winner before the stop makes the test independent of the draw. Single also
        // requires that exactly one row is of this type.
        wheel.mResultData = Candidate(row);
        game.Tap("Stop");

        var kind = Assert.Single(game.Profile.mDicMazeBuffWithParam[eBuffType.DamageUpType]).Key;
        Assert.Contains(
            ToolsMgr.getEquipTypeName((eEquipType)kind),
            row.Node.FindDeep("Description")!.Get<Text>()!.Value
        );

        static MazeEventSlotData Candidate(UIItemSlot slot) => slot.GetItemData<MazeEventSlotData>()!;
    }

    /// <summary>
    /// The weights end at .5, .8 and 1, and a point belongs to a candidate only while it is below
    /// that end. So .5 goes to candidate 1, .9 to candidate 2, and 1 to none.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(.5f, 1)]
    [InlineData(.9f, 2)]
    [InlineData(1f, null)]
    public void A_draw_on_a_boundary_goes_to_the_later_candidate(float point, int? winner)
    {
        var candidates = new[] { .5f, .3f, .2f }.Select(
            (weight, index) =>
                new MazeEventSlotData
                {
                    gridIndex = index,
                    Weight = weight,
                    mConfig = new(),
                }
        );
        Assert.Equal(winner, MazeEventItem.WinnerAt(point, [.. candidates])?.gridIndex);
    }

    [Fact]
    public void The_first_wheel_does_not_close_itself_on_a_player_who_was_quicker()
    {
        // Stopping by hand comes first; the wait then runs past the moment at which the wheel
        // would have stopped by itself.
        using var game = OnGrid(Event).Tap("Stop").Wait(3);
        Assert.IsType<FormMazeEvent>(game.TopScreen);
    }

    /// <summary>
    /// The parameters are 12.34 and 3. Type 2 shows 12.3, type 11 puts the hero's name in front,
    /// type 30 shows eventParam itself, and type 41 gives a whole number and one with a decimal.
    /// Null is expected for type 11 without a hero and for type 50.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "12.3")]
    [InlineData(11, 40011, "Wren 12.3")]
    [InlineData(11, 0, null)]
    [InlineData(30, 7, "7")]
    [InlineData(41, 0, "12 3.0")]
    [InlineData(50, 0, null)]
    public void A_description_gets_the_values_of_its_kind_of_buff(int type, int eventParam, string? text)
    {
        using var game = Harness.InTown();
        var pattern = text?.Contains(' ') == true ? "{0} {1}" : "{0}";
        var buff = new BuffConfigData
        {
            Type = type,
            Desc = pattern,
            Param = [12.34f, 3],
        };
        Assert.Equal(text, MazeEventSlot.Describe(new() { mConfig = buff, EventParam = eventParam }));
    }

    private static MazeEventItem Wheel(Harness game) => game.Find("Wheel").Get<MazeEventItem>()!;

    /// <summary>
    /// Adds up plain buffs and those kept by type and parameter, so tests can compare totals
    /// without knowing which kind was drawn.
    /// </summary>
    private static int Recorded(Harness game) =>
        game.Profile.mDicMazeBuff.Values.Sum()
        + game.Profile.mDicMazeBuffWithParam.Values.Sum(each => each.Values.Sum());
}
