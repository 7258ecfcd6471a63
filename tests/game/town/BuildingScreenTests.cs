/*
 * Plays the building and home screens by their buttons and checks levels, stars and posted heroes
 * in the rules behind them. AtBakery gives the town a bakery and a sawmill and opens the bakery's
 * screen, from which some tests open another. Most tests hand out a price exactly or with a known
 * surplus, so what is left over shows what was taken.
 */
namespace Hearthline.Game.Tests;

public class BuildingScreenTests
{
    private const int Bakery = 1;
    private const int Sawmill = 2;

    [Fact]
    public void A_level_takes_its_price_and_is_refused_without_it()
    {
        using var game = AtBakery();
        // Exactly the price of one level, so the first tap leaves 0 gold and the second has to be
        // refused with a message.
        game.Rules.Gold = game.Rules.GetBuildingLvlupCost(Bakery, 1);
        game.Tap("LevelUp");
        Assert.Equal((2, 0d), (game.Rules.GetBuildingLvl(Bakery), game.Rules.Gold));
        game.Tap("LevelUp").Step(2);
        Assert.Contains(Localization.Get("str_bullet_not_enough"), game.Texts());
        Assert.Equal(2, game.Restart().Rules.GetBuildingLvl(Bakery));
    }

    [Fact]
    public void Holding_the_button_levels_up_to_the_limit_and_every_effect_goes_away()
    {
        using var game = AtBakery(profile => profile.WithGold(1e15));
        game.Hold("LevelUp", 8).Wait(2);
        // The town is at group 3, but the limit comes from group 2, the last one cleared.
        Assert.Equal(game.Rules.getMissionGroupConfigData(2)!.buildingLvlLimit, game.Rules.GetBuildingLvl(Bakery));
        Assert.False(game.Sees("FormBuildingUp/Burst"));
    }

    [Fact]
    public void The_effects_of_two_buildings_reaching_the_same_level_both_go_away()
    {
        using var game = AtBakery(profile => profile.WithGold(1e15));
        // Opens the second building without a wait, while the effect of the first may still be
        // playing, and both buildings reach level 2.
        game.Tap("LevelUp").Open<FormBuildingUp>(Sawmill).Tap("LevelUp").Wait(2);
        Assert.False(game.Sees("FormBuildingUp/Burst"));
    }

    [Theory]
    [InlineData(Bakery)]
    [InlineData(GameDataMgr.HomeIndex)]
    public void A_star_takes_its_price_and_is_refused_without_it(int building)
    {
        using var game = AtBakery();
        // Takes the first row of the price, which holds an item's ID and its amount.
        var price = (
            building == Bakery
                ? game.Rules.getBuildingStarInfo(Bakery)!.starupCost
                : game.Rules.getHomeStarInfo()!.homeStarupCost
        )[0];
        // One more than the price: the first tap leaves 1, which is too little for a second star,
        // so the second tap must change nothing.
        game.Rules.ModifyItem((int)price[0], price[1] + 1, false);
        // AtBakery has opened the bakery's screen, so the home needs its own on top before the
        // button is tapped.
        if (building != Bakery)
            game.Open<FormHomeUp>();
        game.Tap("StarUp").Tap("StarUp");
        Assert.Equal((1, 1d), (game.Rules.GetBuildingStar(building), game.Rules.getItemCount((int)price[0])));
    }

    [Theory]
    [InlineData(Bakery, GameDataMgr.DiamondItemID)]
    [InlineData(GameDataMgr.HomeIndex, 3)]
    public void A_star_priced_also_in_a_currency_takes_that_currency_too(int building, int currency)
    {
        using var game = AtBakery(profile => profile.WithDiamonds(500));
        // Item 3 is counted in these points, as the diamonds are for the bakery. Either way 500
        // less 300 leaves the 200 expected below.
        game.Rules.Liveness = 500;
        var row = game.Rules.getBuildingStarInfo(building);
        var home = game.Rules.getHomeStarInfo()!;
        double[] material = building == Bakery ? row!.starupCost[0] : home.homeStarupCost[0];
        // Writes the two-part price into the configuration row that the rules handed out, so the
        // screen reads it from there.
        double[][] price = [material, [currency, 300]];
        if (building == Bakery)
            row!.starupCost = price;
        else
            home.homeStarupCost = price;
        game.Rules.ModifyItem((int)material[0], material[1], false);
        if (building != Bakery)
            game.Open<FormHomeUp>();
        game.Tap("StarUp");
        Assert.Equal(
            (1, 0d, 200d),
            (
                game.Rules.GetBuildingStar(building),
                game.Rules.getItemCount((int)material[0]),
                game.Rules.getItemCount(currency)
            )
        );
    }

    [Fact]
    public void A_hero_is_moved_here_from_another_building_turned_away_when_it_is_full_and_taken_out_again()
    {
        using var game = AtBakery(profile => profile.WithHero(Tobin).Appointing(Wren, Sawmill));
        // The first row is Wren, who moves over from the sawmill. The second hero then finds the
        // bakery full, so Wren stays alone and a message appears.
        game.Tap("Npc0/Add").Wait(0.3).Tap("List/Slot").Tap("List/Slot(1)").Step(2);
        Assert.Equal([Wren], game.Rules.GetAllNpcIdFromBuilding(Bakery));
        Assert.Empty(game.Rules.GetAllNpcIdFromBuilding(Sawmill));
        Assert.Contains(Localization.Get("str_tip_npcappointfull"), game.Texts());
        // Tapping the hero in the occupied slot takes him out again, which frees the slot for a
        // new one.
        game.Tap("FormNpcAppoint/Npc0/Hero").Tap("Close");
        Assert.Empty(game.Rules.GetAllNpcIdFromBuilding(Bakery));
        Assert.True(game.CanTap("Npc0/Add"));
    }

    private static Harness AtBakery(Func<ProfileBuilder, ProfileBuilder>? more = null) =>
        Harness
            .InTown(profile =>
            {
                profile.AtGroup(3).WithBuilding(Bakery).WithBuilding(Sawmill);
                // Runs after the defaults and its result is dropped, so it works by changing the
                // same builder.
                more?.Invoke(profile);
            })
            .Open<FormBuildingUp>(Bakery);
}
