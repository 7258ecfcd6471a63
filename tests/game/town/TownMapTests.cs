/*
 * Covers the town map: its buildings and barriers, the way from ruin to earning building, the
 * home, the scrolling and the side buttons. Each test starts a profile at a chosen mission group,
 * since progress decides which site can be fought for, restored or opened. Taps then go through
 * the harness, and the results are read from the rules, from the views in game.Town or from nodes
 * found by paths such as Building1/Restore. The numbers in those paths are the indices of the
 * building and barrier lists.
 */
namespace Hearthline.Game.Tests;

public class TownMapTests
{
    /// <summary>
    /// These are positions in listBuildings as well as the numbers in node names, which holds only
    /// while the views keep the order of the table.
    /// </summary>
    private const int Home = 0;
    private const int Bakery = 1;
    private const int Sawmill = 2;
    private const int Lighthouse = 12;

    [Fact]
    public void Every_building_and_barrier_of_the_tables_has_its_view_in_table_order()
    {
        using var game = Harness.InTown();
        var barriers = game
            .Rules.getAllMissionGroupConfigData()
            .Count(group => group.groupType == (int)eMissionGroupType.Barrier);
        // The home has a view but no entry in DicBuilding, so its index is put in front of the
        // keys.
        Assert.Equal(
            [Home, .. game.Rules.DicBuilding.Keys],
            game.Town.listBuildings.Select(view => view.nBuildingIndex)
        );
        Assert.Equal(Enumerable.Range(0, barriers), game.Town.listBarriers.Select(view => view.nBarrierIndex));
    }

    /// <summary>
    /// Group 1 has three missions: with none won it can be attacked, with three won it can be
    /// restored. Having moved on to group 2 gives the same as having won all of group 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, false, typeof(FormFightingSelect))]
    [InlineData(1, 3, false, true, typeof(FormMain))]
    [InlineData(2, 0, false, true, typeof(FormMain))]
    public void A_ruin_is_fought_for_until_its_last_mission_is_won(
        int group,
        int won,
        bool attack,
        bool restore,
        Type opened
    )
    {
        using var game = Harness.InTown(profile => profile.AtGroup(group, won));
        // Read before the tap, because a tap on a ruin that is won starts its restoring and
        // changes the buttons.
        Assert.Equal(
            ("building_bakery_ruin", attack, restore),
            (
                Picture(game.Town.listBuildings[Bakery].imgBuilding),
                game.Sees("Building1/Attack"),
                game.Sees("Building1/Restore")
            )
        );
        Assert.IsType(opened, game.TapBuilding(Bakery).TopScreen);
    }

    [Fact]
    public void A_built_building_shows_its_look_level_and_stars_and_opens_its_screen()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(2).WithBuilding(Bakery, level: 7, star: 2));
        var view = game.ScrollToBuilding(Bakery).Town.listBuildings[Bakery];
        Assert.Equal(
            ("building_bakery_2", "Bakery", "Lv.7"),
            (Picture(view.imgBuilding), game.TextOf("Building1/Name"), game.TextOf("Building1/Level"))
        );
        // The list also holds stars that are switched off, so only the active ones count.
        Assert.Equal(2, view.microBuildingInfo.listStars.Count(star => star.Active));
        Assert.Equal([Bakery], Assert.IsType<FormBuildingUp>(game.TapBuilding(Bakery).TopScreen).param);
    }

    [Fact]
    public void Only_the_barrier_being_fought_for_answers_a_tap_and_it_opens_when_its_group_is_cleared()
    {
        // Group 6 is the second barrier, index 1. The first one, group 3, is therefore open
        // already, and the third is not yet in reach.
        using var game = Harness.InTown(profile => profile.AtGroup(6));
        Assert.Equal(
            ["barrier_gate_open", "barrier_bramble_broken"],
            game.Town.listBarriers[..2].Select(view => Picture(view.spIcon))
        );
        Assert.Equal(
            [1],
            game.Town.listBarriers.Where(view => view.goCanAttackEff.Active).Select(view => view.nBarrierIndex)
        );
        // An open barrier, a later barrier and a building out of reach are tapped in turn. The 30
        // seconds give any restoring wrongly begun at the Lighthouse time to show up as a level.
        Assert.IsType<FormMain>(game.TapBarrier(0).TapBarrier(2).TapBuilding(Lighthouse).Wait(30).TopScreen);
        Assert.Equal(0, game.Rules.GetBuildingLvl(Lighthouse));
        Assert.Equal([6], Assert.IsType<FormFightingSelect>(game.TapBarrier(1).TopScreen).param);
    }

    [Fact]
    public void Winning_a_groups_last_fight_moves_the_markers_on()
    {
        using var game = Harness.InTown(profile => profile.ReadyFor(103, strength: 3, 40011));
        game.Fight(103);
        // The tap is part of the condition, so it is repeated at every check until the end screen
        // is on top.
        game.WaitUntil(() => game.TapAt(0, -900).TopScreen is FormFightingEnd, 200).Wait(2).Tap("Continue");
        game.WaitFor<FormMain>().Step(2);
        var views = game.Town.listBuildings;
        // The Bakery changes from a place to attack into one to restore, and the attack marker
        // passes to the Sawmill.
        Assert.Equal(
            (false, true, true),
            (
                views[Bakery].goCanAttackFlag.Active,
                views[Bakery].goCanPureFlagsEff.Active,
                views[Sawmill].goCanAttackFlag.Active
            )
        );
    }

    [Fact]
    public void Restoring_takes_its_time_once_and_then_the_building_earns_and_has_events()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(2));
        var seconds = RestoreSeconds(game, Bakery);
        // The second tap comes halfway through. Had it started the restoring afresh, the building
        // would still be at level 0 after the other half and a tenth of a second.
        game.TapBuilding(Bakery).Wait(seconds / 2).Tap("Building1/Button");
        Assert.Equal((0, true), (game.Rules.GetBuildingLvl(Bakery), game.Sees("Building1/Progress")));

        game.Wait(seconds / 2 + .1);
        Assert.Equal((1, false), (game.Rules.GetBuildingLvl(Bakery), game.Sees("Building1/Progress")));
        Assert.Equal($"+{game.Rules.TotalIncomePerSecond}/s", game.TextOf("TopBar/Income"));
        // The finished building puts its event group among the free ones, from which events are
        // drawn.
        Assert.Contains(
            game.Rules.GetMissionGroupIDByBuildingIndex(Bakery)!.eventPointID,
            game.Rules.GetFreeEventGroup()
        );
        game.WaitUntil(() => game.Sees("Building1/Income"), 2);
        // Waiting the same time again must not raise the level a second time, and the restart
        // shows that level 1 was saved.
        Assert.Equal(1, game.Wait(seconds).Restart().Rules.GetBuildingLvl(Bakery));
    }

    [Fact]
    public void A_restoring_that_a_quit_cuts_short_can_be_started_again()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(2));
        // A restoring under way is not carried over a restart: the ruin comes back with its
        // Restore button, not with a progress bar.
        Assert.True(game.TapBuilding(Bakery).Wait(.5).Restart().Sees("Building1/Restore"));
    }

    [Fact]
    public void The_effects_of_two_buildings_finished_together_both_go_away()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(3));
        // The Sawmill takes longer, so it starts first by the difference. With 8 and 5 seconds,
        // for example, the Bakery would start 3 seconds later and both would end together.
        game.TapBuilding(Sawmill)
            .Wait(RestoreSeconds(game, Sawmill) - RestoreSeconds(game, Bakery))
            .TapBuilding(Bakery);
        // The end of the range is exclusive, hence the + 1. The list is made once, so the same two
        // effects are looked at before and after the wait.
        var effects = game.Town.listBuildings[Bakery..(Sawmill + 1)].Select(view => view.goPureCompletedEff).ToList();
        game.WaitUntil(() => effects.All(effect => effect.Active)).Wait(2.1);
        Assert.DoesNotContain(effects, effect => effect.Active);
    }

    [Fact]
    public void A_ruin_being_restored_offers_no_restoring_when_another_finishes_first()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(3));
        game.TapBuilding(Sawmill).TapBuilding(Bakery);
        game.WaitUntil(() => game.Rules.GetBuildingLvl(Bakery) == 1, RestoreSeconds(game, Bakery) + 1);
        // When the Bakery is finished the map is brought up to date, and the Sawmill, still at
        // level 0, must not be taken for an idle ruin.
        Assert.Equal((0, false), (game.Rules.GetBuildingLvl(Sawmill), game.Sees("Building2/Restore")));
        game.Wait(RestoreSeconds(game, Sawmill));
        Assert.Equal(1, game.Rules.GetBuildingLvl(Sawmill));
    }

    [Fact]
    public void A_tap_on_the_home_pays_and_shows_it()
    {
        using var game = Harness.InTown(profile => profile.WithGold(0));

        // Read before the tap. With gold starting at 0 and no frame in between, the gold
        // afterwards is exactly this one payment.
        var pay = game.Rules.getHomeClickIncome(false, false);
        game.Tap("Building0/Button");
        Assert.Equal((pay, 1d), (game.Rules.Gold, game.Profile.mDicStatistics[StatisticsType.ClickHome]));
        Assert.Equal($"+{pay}", game.TextOf("Map/Income"));
        Assert.False(game.Wait(1.1).Sees("Map/Income"));
    }

    [Fact]
    public void The_guides_copy_of_the_home_shows_it_and_pays_like_it()
    {
        // The path leads to the home's button, and its parts joined by underscores are the name
        // under which the copy is looked up below.
        var step = new GuideConfigData
        {
            ID = 1,
            needMask = 1,
            strIndex = "str_home_title",
            guideObjPath = ["FormMainGame", "Map", "Content", "Buildings", "Building0", "Button"],
            guideObjPos = [0],
            function = ["0", "0"],
        };
        using var game = Harness
            .InTown(profile => profile.WithGold(0), new HarnessOptions { Guide = true }.WithRows(step))
            .Wait(.5);
        var copy = game.Find("FormMainGame_Map_Content_Buildings_Building0_Button");
        Assert.Equal("home_0", Picture(copy.GetInChildren<Image>()!));
        game.Tap(copy);
        // Two income labels are found on the map, yet the gold has grown by one payment only.
        Assert.Equal(
            (game.Rules.getHomeClickIncome(false, false), 2),
            (game.Rules.Gold, game.FindAll("Map/Income").Count)
        );
    }

    [Fact]
    public void Income_that_was_rising_when_the_map_was_covered_does_not_stay_behind()
    {
        using var game = Harness.InTown();
        // The building's screen covers the map while the label is still rising. After coming back,
        // two seconds are more than the label needs when nothing interrupts it.
        game.Tap("Building0/Button").TapBuilding(Bakery).Tap("Back").Wait(2);
        Assert.DoesNotContain(
            game.Town.listBuildings[Home].Node.Children,
            child => child is { Name: "Income", Active: true }
        );
    }

    [Fact]
    public void Scrolling_brings_every_site_within_reach_from_either_end_of_the_map()
    {
        using var game = Harness.InTown();
        foreach (var end in (float[])[0, 1])
        foreach (var group in game.Rules.getAllMissionGroupConfigData())
        {
            // Every site is approached from both ends, so the scrolling has to work upwards and
            // downwards.
            game.Town.scrollRect.Fraction = end;
            // The type and the index also make up the node's name, as in Building1/Button or
            // Barrier0/Button.
            var (type, index) = game.Rules.GetIndexOfBarrierOrBuilding(group.groupID);
            FormMgr.Instance.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER, (type, index));
            Assert.True(game.Wait(.3).CanTap($"{type}{index}/Button"), $"{type} {index} from {end}");
        }
    }

    /// <summary>
    /// After 8.5 of 18 groups the ninth is being fought for, which is the third barrier, index 2.
    /// After 15.5 it is the sixteenth; five barriers lie before it, so it is building 11.
    /// </summary>
    [Theory]
    [InlineData(0, "Building1/Attack")]
    [InlineData(8.5 / 18, "Barrier2/Attack")]
    [InlineData(15.5 / 18, "Building11/Attack")]
    public void The_map_opens_on_the_next_fight(double played, string marker)
    {
        using var game = Harness.InTown(played > 0 ? profile => profile.PlayedThrough(played) : null);
        // Heights are measured from the middle of the screen, so the marker must lie in the upper
        // half and at least 60 below the header.
        Assert.InRange(game.Find(marker).Rect.ScreenBounds.Centre.Y, 0, UiScreen.Height / 2 - Theme.HeaderHeight - 60);
    }

    [Fact]
    public void A_tasks_pointer_shows_on_each_place_asked_for_and_goes_away()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(3));
        // Group 1 is asked for twice, so a pointer already showing must cope with a second
        // request. Group 3 is the first barrier, and the daily task adds the home.
        foreach (var group in (int[])[1, 1, 2, 3])
            FormGotoMgr.Instance.MainTaskFormGoto(MainTaskType.BuildingPure, group);
        FormGotoMgr.Instance.DailyTaskGoto(DailyTaskType.ClickHome);
        TownSite[] sites = [.. game.Town.listBuildings[..3], game.Town.listBarriers[0]];
        // The pointers are still there after 1.3 seconds and gone after 1.6.
        game.Wait(1.3);
        Assert.All(sites, site => Assert.True(site.goTaskGuide.Active));
        game.Wait(.3);
        Assert.All(sites, site => Assert.False(site.goTaskGuide.Active));
    }

    [Theory]
    [InlineData("Home", "FormHomeUp", false)]
    [InlineData("Settings", "FormSetting", false)]
    [InlineData("Tasks", "FormTask", false)]
    [InlineData("Supplies", "FormSupplies", true)]
    [InlineData("Maze", "FormMaze", true)]
    [InlineData("Armor", "FormArmorEnhance", true)]
    [InlineData("Shop", "FormShop", false)]
    public void A_side_button_opens_its_screen_once_that_is_unlocked(string button, string screen, bool startsLocked)
    {
        // The block ends this game before the next one starts, since both use the same static
        // managers.
        using (var fresh = Harness.InTown())
        {
            // A locked button is not shown at all, so nothing is tapped and the town stays on top.
            if (fresh.Sees($"SideButtons/{button}"))
                fresh.Tap($"SideButtons/{button}");
            Assert.Equal(startsLocked ? nameof(FormMain) : screen, fresh.TopScreen!.GetType().Name);
        }
        using var game = Harness.InTown(profile => profile.MidGame());
        Assert.Equal(screen, game.Tap($"SideButtons/{button}").TopScreen!.GetType().Name);
    }

    [Fact]
    public void A_drag_moves_a_camera_behind_the_map_no_further_than_its_limits()
    {
        using var game = Harness.InTown();
        // The camera is added by the test, and dragging the map has to move it along.
        var camera = new Node("Camera").With(new Camera());
        camera.SetParent(Scenes.Root);
        game.Drag(Vector2.Zero, new Vector2(0, -500));
        Assert.InRange(camera.Transform.Position.Z, 1, 60);
        // This drag goes back 1550 after the first went 500, so only a limit can stop the camera
        // at exactly 0.
        game.Drag(new Vector2(0, -450), new Vector2(0, 1100));
        Assert.Equal(0, camera.Transform.Position.Z);
    }

    private static string Picture(Image image) => Path.GetFileName(image.Sprite!.Path);

    /// <summary>
    /// The first entry of a building's table is the step from ruin to level 1, so its duration is
    /// that of the restoring.
    /// </summary>
    private static double RestoreSeconds(Harness game, int building) => game.Rules.DicBuilding[building][0].upDuration;
}
