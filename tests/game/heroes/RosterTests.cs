/*
 * Checks the hero roster, the hero detail screen, the catalogue page and the reveal of a hero
 * whose fragments are complete. The tests drive a running game through Harness: a profile is set
 * up, nodes are tapped by path, and then texts, screens and game.Rules are read back. In these
 * paths Slot is the first card and Slot(1) the second. The taps act on one game and build on each
 * other, so their order matters, and Restart is used where a result has to survive in the saved
 * profile.
 */
namespace Hearthline.Game.Tests;

public class RosterTests
{
    [Fact]
    public void Owned_heroes_come_first_by_quality_and_blank_cards_open_nothing()
    {
        using var game = WithFourHeroes();
        Assert.Equal(
            ["Dr Sable", "Marga", "Wren", "Tobin"],
            game.FindAll("Roster/Card/Name").Select(name => name.Get<Text>()!.Value)
        );
        // Four heroes are owned, because Wren comes with the starting profile. The blanks are one
        // for each hero not owned plus 12 more, so the count follows the table when heroes are
        // added to it.
        var notOwned = GameDataMgr.Table<WarriorConfigDatabase>().FindAll().Count - 4;
        Assert.Equal(notOwned + 12, game.FindAll("Roster/Blank").Count);
        // Marga's card shows the 5 fragments from the profile over the 2 asked for. Slot(4) is the
        // first position after the four owned heroes, so tapping it must leave FormMain on top.
        Assert.Equal("5/2", game.TextOf("Roster/Slot(1)/Fragments"));
        Assert.IsType<FormMain>(game.Tap("Roster/Slot(4)").TopScreen);
    }

    [Fact]
    public void Next_and_previous_go_round_from_the_hero_last_opened_and_the_strip_does_not_count()
    {
        using var game = WithFourHeroes().Tap("Roster/Slot(1)");
        string[] taps = ["Next", "Next", "Next", "Previous", "Strip/Slot(1)", "Previous"];
        // Starting from Marga, Next gives Wren, Tobin and then wraps to Dr Sable, and Previous
        // wraps back to Tobin. The strip shows Marga but leaves the position at Tobin, so the last
        // Previous gives Wren and not Dr Sable. Select is lazy, so the taps run one by one during
        // this comparison.
        Assert.Equal(
            ["Wren", "Tobin", "Dr Sable", "Tobin", "Marga", "Wren"],
            taps.Select(tap => game.Tap(tap).TextOf("Stage/Name"))
        );
        Assert.Equal(Wren, Assert.Single(game.TopScreen!.Node.GetAllInChildren<PlayerBehaviour>()).WarriorID);
        Assert.IsType<FormMain>(game.Tap("FormWarriorInfo/Back").TopScreen);
    }

    [Fact]
    public void Each_new_hero_is_paid_for_once_and_only_a_whole_video_raises_them()
    {
        using var game = Harness.InTown(profile =>
            profile.WithFragments(Tobin, 33).WithFragments(Marga, 33).WithFragments(Sable, 33)
        );
        var rows = ((int[])[Tobin, Marga, Sable]).Select(hero => game.Rules.getWarriorConfigData(hero)!).ToList();
        // All three heroes are announced in one call, yet Marga must not be owned before her own
        // turn comes.
        game.Rules.IsNewWarriorAppear([.. rows.Select(row => game.Rules.getItemConfigData(row.fragmentID)!)]);
        game.TopScreen!.Dirty(true);
        Assert.Null(game.Rules.getWarriorDataByID(Marga));

        game.Wait(1).Tap("FreeUpgrade").AbandonVideo();
        Assert.Equal("Tobin", game.TextOf("NamePlate"));
        game.Tap("FormGetWarrior/Continue").Tap("FreeUpgrade").WatchVideo();
        Assert.Equal("Dr Sable", game.TextOf("NamePlate"));
        game.Tap("FreeUpgrade").WatchVideo();

        Assert.IsType<FormMain>(game.TopScreen);
        // Tobin's video was abandoned and the other two were watched to the end, hence two
        // confirmations here and the levels 1, 10 and 10 below, in the order of rows.
        Assert.Equal(
            2,
            BrindleMobileAndroid.StatisticsClass.Calls.Count(call => $"{call}".Contains("Level10Ad_confirm"))
        );
        game.Restart();
        Assert.Equal([1, 10, 10], rows.Select(row => game.Hero(row.warriorID).mLvl));
        Assert.All(rows, row => Assert.Equal(33 - row.unlockFragCount, game.Rules.getItemCount(row.fragmentID)));
    }

    [Fact]
    public void A_dot_leads_from_the_tab_to_the_one_hero_and_button_that_can_use_it_and_then_goes()
    {
        using var game = Harness.InTown(profile => profile.WithHero(Tobin).WithFragments(Tobin, 1).WithGold(1e6));
        game.Tap("Tabs/Heroes").Wait(1);
        // The single fragment is Tobin's, and he stands second after Wren, so the dot belongs on
        // Slot(1). One level-up later the dots must be gone from the hero's screen, the tab and
        // the roster.
        Assert.Equal(
            (true, false, true),
            (game.Sees("Tabs/Heroes/Dot"), game.Sees("Roster/Slot/Dot"), game.Sees("Roster/Slot(1)/Dot"))
        );
        Assert.False(game.Tap("Roster/Slot").Wait(1).Sees("LevelUp/Dot"));
        Assert.True(game.Tap("Strip/Slot(1)").Wait(1).Sees("LevelUp/Dot"));
        Assert.False(game.Tap("LevelUp").Wait(1).Sees("FormWarriorInfo/Dot"));
        game.Tap("FormWarriorInfo/Back").Wait(1);
        Assert.Equal((false, false), (game.Sees("Tabs/Heroes/Dot"), game.Sees("Roster/Dot")));
    }

    [Fact]
    public void A_catalogue_page_shows_a_hero_who_is_not_owned()
    {
        using var game = Harness.InTown();
        Kit.Grid(out var catalogue, 3, WarriorHandbookSlot.Build()).SetParent(game.TopScreen!.Node);
        catalogue.DataProvider = [new WarriorHandbookData { mConfig = game.Rules.getWarriorConfigData(Sable)! }];
        Assert.Contains("Dr Sable", game.Step().Texts());
    }

    [Fact]
    public void Fragments_out_of_a_box_reveal_their_hero_and_leave_the_storage()
    {
        const int box = 7003;
        using var game = Harness.InTown(profile => profile.WithItem(box, 1));
        var marga = game.Rules.getWarriorConfigData(Marga)!;
        var contents = game.Rules.GetDropGroupConfigDataList().FindAll(drop => drop.dropGroupID == box);
        // All rows of the box's group are rewritten, so whichever is drawn gives exactly the
        // fragments that unlock Marga. InitDropGroupDic is called after the change so that the box
        // opens with the new rows.
        contents.ForEach(drop => drop.drops = [marga.fragmentID, 1, marga.unlockFragCount]);
        game.Rules.InitDropGroupDic();

        game.Tap("Tabs/Storage").Wait(.6).Tap("Use").WaitFor<FormGetItem>().Wait(.4);
        Assert.Null(game.Rules.getWarriorDataByID(Marga));
        Assert.Equal("Marga", game.Tap("Close").WaitFor<FormGetWarrior>().Wait(1).TextOf("NamePlate"));
        game.Tap("FormGetWarrior/Continue").WaitFor<FormMain>();
        Assert.DoesNotContain(game.Rows<StorageItemData>("FormStorage"), row => row.mConfig.itemID == marga.fragmentID);
        Assert.Equal("Marga", game.Restart().Tap("Tabs/Heroes").Wait(1).TextOf("Roster/Slot/Name"));
    }

    [Fact]
    public void The_last_fragment_bought_in_a_shop_reveals_its_hero_when_the_toast_has_gone()
    {
        const int fragment = 20021;
        using var game = Shopping.Selling(Shopping.Goods(eShopType.GoldShop, 1, fragment, PriceType.Gold, 1, buys: 0));
        // Two fragments short: the first purchase leaves one missing and FormMain stays, the
        // second completes the hero.
        game.Rules.ModifyItem(fragment, game.Rules.getWarriorConfigData(Tobin)!.unlockFragCount - 2, true);
        Assert.IsType<FormMain>(game.Tap("Goods/Buy").Wait(4).TopScreen);
        Assert.Equal("Tobin", game.Tap("Goods/Buy").WaitFor<FormGetWarrior>().Wait(1).TextOf("NamePlate"));

        // Read after the reveal, so the difference checked below comes from the video's levels and
        // not from gaining Tobin.
        var power = game.Rules.TotalWarriorFighting;
        game.Tap("FreeUpgrade").WatchVideo();
        Assert.NotEqual(power, game.Rules.TotalWarriorFighting);
        Assert.Contains(ToolsMgr.CountToKorM(game.Rules.TotalWarriorFighting), game.Texts());
    }

    /// <summary>
    /// Adds three heroes to the Wren of the starting profile. The caller owns the running game and
    /// disposes it.
    /// </summary>
    private static Harness WithFourHeroes() =>
        Harness
            .InTown(profile => profile.WithHero(Tobin).WithHero(Marga, 11).WithFragments(Marga, 5).WithHero(Sable))
            .Tap("Tabs/Heroes")
            .Wait(1);
}
