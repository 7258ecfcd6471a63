/*
 * Checks the map of a maze: which stones are lit, how the figure moves, what happens after the
 * last boss, and the change to a new period. Lit lists the stones that may be entered next as
 * pairs of line and grid, and TapStone opens one of them. Finishing its screen or fight moves the
 * player on and lights the next stones. StandInMaze places the player further along, so that a
 * test can begin near the case it is about.
 */
using static Hearthline.Game.eMazeGridType;

namespace Hearthline.Game.Tests;

public sealed class MazeMapTests : MazeTest
{
    [Fact]
    public void A_maze_is_walked_from_the_start_to_the_boss_over_every_kind_of_grid()
    {
        // Special grids are laid before the maze is entered. The other stones on the route keep
        // their own kind, so (1, 0), (4, 2) and (8, 0) are fights.
        using var game = InTown()
            .LayGrid(2, 1, ShopBuy)
            .LayGrid(3, 1, HeroAdd)
            .LayGrid(5, 1, Event)
            .LayGrid(6, 1, Material);
        game.EnterMaze();
        Assert.Equal([(1, 0), (1, 1)], Lit(game));

        WinFight(game.TapStone(1, 0));
        Assert.Equal([(2, 0), (2, 1)], Lit(game));
        game.TapStone(2, 1).Wait(.3).Tap("Goods0").Tap("Confirm").WaitFor<FormMaze>();
        game.TapStone(3, 1).Wait(.3).Tap("Hero2").Tap("Hire");
        WinFight(game.TapStone(4, 2));
        Assert.Equal([(5, 1)], Lit(game));
        game.TapStone(5, 1).Wait(3).Tap("Stop");
        game.TapStone(6, 1).Wait(.3).Tap("Take").Wait(.3).Tap("Close");
        game.Restart().EnterMaze();
        Assert.Equal([(7, 0), (7, 1)], Lit(game));
        game.TapStone(7, 0).Wait(.3).Tap("Take").Wait(.3).Tap("Close");
        Assert.Single(game.Profile.mListMazeWarrior);

        WinFight(game.TapStone(8, 0));
        Assert.Equal(
            (Localization.Format("str_n_chapter", 2), 20000),
            (game.TextOf("Header/Title"), game.Rules.NowMazeProgress)
        );
        Assert.Equal([(1, 0), (1, 1)], Lit(game));
        Assert.IsType<FormMain>(game.Tap("Back").TopScreen);
    }

    [Fact]
    public void The_figure_hops_to_a_finished_grid_and_what_stood_on_its_line_is_gone()
    {
        using var game = OnGrid(ShopBuy);
        var screen = FormMgr.Instance.GetFormFromStack<FormMaze>()!;
        var (taken, other) = (game.Stone(1, 0), game.Stone(1, 1));
        Assert.True(taken.mImgItemIcon.Node.IsLive && other.objMonster!.IsLive);

        game.Tap("Confirm").Wait(.3);
        Assert.Equal("Jump", screen.mModelAnimator.Current.Name);
        // Part of the way through the jump the figure must be strictly between the two lines; half
        // a second later it has to stand on the stone.
        Assert.InRange(screen.mModel.Position.Z, .1f, MazeLayout.LineStep - .1f);
        game.Wait(.5);
        Assert.True(Vector3.Distance(taken.Transform.Position, screen.mModel.Position) < .001f);
        Assert.False(taken.mImgItemIcon.Node.IsLive || other.transModleRoot.Node.IsLive);
    }

    [Fact]
    public void Only_a_lit_stone_opens_and_a_deeper_maze_waits_for_the_town()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(7)).StandInMaze(1, 2, 0).EnterMaze();
        // Tapping a stone without a marker, whether already passed or too far ahead, must leave
        // the map on top.
        foreach (var (line, grid) in MazeLayout.Stones.Except(Lit(game)))
            Assert.IsType<FormMaze>(game.TapStone(line, grid).TopScreen);

        game.Tap("Back").StandInMaze(2, 0, 0).EnterMaze().TapStone(1, 0).Step();
        // The mission group that opens the second maze is read with argument 1, although the
        // player stands in maze 2.
        var group = ToolsMgr.GetMissionGroupName(game.Rules.getMazeMapConfigData(1)!.LimitMissionGroupID);
        Assert.Contains(Localization.Format("str_need_X_mission_pass", group), game.Texts());
        Assert.Null(game.Rules.mSelectMazeItemData);
    }

    [Fact]
    public void The_last_boss_can_be_fought_only_once_and_the_next_period_starts_over()
    {
        using var game = InTown();
        var last = game.Rules.mDicMaze.Count;
        WinFight(game.StandInMaze(last, 7, 0).EnterMaze().TapStone(8, 0));

        Assert.True(game.Sees("AllCleared"));
        Assert.Empty(Lit(game));
        Assert.Empty(game.TopScreen!.Node.GetAllInChildren<MonsterBehaviour>());
        Assert.IsType<FormMaze>(game.TapStone(8, 0).TopScreen);

        EndPeriod(game);
        Assert.False(game.Sees("AllCleared"));
        Assert.Equal([(1, 0), (1, 1)], Lit(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grid_finished_after_the_period_has_ended_does_not_move_the_player_in_the_new_maze(bool isFight)
    {
        using var game = InTown().StandInMaze(2, 3, 0);
        // Stone (4, 1) is a fight unless a shop is laid there, so both ways of finishing a grid
        // are covered.
        if (!isFight)
            game.LayGrid(4, 1, ShopBuy);
        // The period ends while the grid is still open. Finishing it would normally give 20401,
        // but the reset to 10000 has to stand.
        EndPeriod(game.EnterMaze().TapStone(4, 1).Wait(.3));
        if (isFight)
            WinFight(game);
        else
            game.Tap("Confirm");

        Assert.Equal(10000, game.Rules.NowMazeProgress);
        Assert.Equal([(1, 0), (1, 1)], Lit(game));
    }

    [Fact]
    public void The_maze_has_its_own_music_and_leaving_it_brings_back_the_towns()
    {
        using var game = InTown();
        List<string> played = [];
        Runtime.Service<Mixer>().Played += (clip, _) => played.Add(Path.GetFileName(clip.Path));
        game.EnterMaze().Tap("Back").Wait(1);
        // Clicks are reported by the same event, so only clips whose names begin with music are
        // compared.
        Assert.Equal(
            ["music_migong", "music_main"],
            played.Where(name => name.StartsWith("music", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Sets the clock one second past the end of the period, then runs two steps in which the game
    /// can react.
    /// </summary>
    private static void EndPeriod(Harness game)
    {
        game.Time.Now = game.Rules.MazeEndTime.AddSeconds(1);
        game.Step(2);
    }
}
