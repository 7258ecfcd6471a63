/*
 * Covers making better armour out of spare pieces: how many can be made, what is taken, why a try
 * is refused, and what the screen remembers. AtForge builds a rich profile with the forge unlocked
 * and walks in through a tab or a side button. The tests then read the texts on the screen and,
 * after a restart, the stored counts and gold.
 */
namespace Hearthline.Game.Tests;

public class ForgeTests
{
    private const int Hood = 30102;
    private const int KettleHat = 30103;
    private const double Fortune = 1e9;

    [Theory]
    [InlineData("Tabs/Armor")]
    [InlineData("SideButtons/Armor")]
    public void As_many_as_the_free_pieces_allow_are_made_paid_for_and_saved(string way)
    {
        // One hat costs three hoods. Wren's own hood is not free, so 8 remain and 8 / 3 allows 2
        // hats for 6 hoods; counting the worn one would have allowed 3.
        using var game = AtForge(way, profile => profile.Wearing(Wren, Hood).WithArmor(Hood, 8));
        Assert.Equal(
            ("Copper Kettle Hat", "2", "8/6"),
            (game.TextOf("TargetName"), game.TextOf("Amount"), game.TextOf("CostArmor/Count"))
        );
        game.Tap("Compound").Step(2);
        Assert.True(game.Sees("Strike"));
        // The two hoods left over cannot make another hat, so the screen has moved on to a
        // different recipe.
        Assert.Equal("Leather Hood", game.TextOf("TargetName"));

        var rules = game.Restart().Rules;
        // The flag asks for free pieces only: 8 - 6 = 2 hoods are free, and with the worn one
        // there are 3.
        Assert.Equal(
            (2, 2, 3),
            (
                rules.GetArmorCountByID(KettleHat, true),
                rules.GetArmorCountByID(Hood, true),
                rules.GetArmorCountByID(Hood, false)
            )
        );
        Assert.Equal(Fortune - 2 * rules.getArmorConfigData(KettleHat)!.compCostGold, rules.Gold);
        Assert.Equal(2, game.Profile.mDicStatistics[StatisticsType.EquipCompound]);
    }

    [Theory]
    [InlineData(Fortune, "str_armor_notenough")]
    [InlineData(0, "str_bullet_not_enough")]
    public void One_too_many_is_refused_for_gold_before_pieces(double gold, string tip)
    {
        // Five hoods are enough for one hat, and More asks for a second, which needs six. In the
        // second case the gold is short as well, and only then is gold the reason given.
        using var game = AtForge("Tabs/Armor", profile => profile.WithArmor(Hood, 5).WithGold(gold));
        Assert.Contains(Localization.Get(tip), game.Tap("More").Tap("Compound").Step(2).Texts());
        Assert.Equal((gold, 5), (game.Rules.Gold, game.Rules.ListOwnArmor.Count));
    }

    [Fact]
    public void The_amount_follows_its_buttons_and_starts_again_only_with_another_recipe()
    {
        using var game = AtForge("Tabs/Armor", profile => profile.WithArmor(Hood, 10));
        string[] taps =
        [
            "More",
            "Min",
            "Fewer",
            "Max",
            "Fewer",
            "Recipes/Slot(1)",
            "Recipes/Slot(2)",
            "Recipes/Slot(1)",
        ];
        // Ten hoods allow 3, where the amount starts. More may go past that, Fewer stops at 1,
        // tapping the current recipe keeps the 2, and leaving it and coming back sets 3 again.
        // Select is lazy, so each tap happens just as its result is compared.
        Assert.Equal(["4", "1", "1", "3", "2", "2", "1", "3"], taps.Select(tap => game.Tap(tap).TextOf("Amount")));
    }

    [Fact]
    public void A_dot_leads_to_the_recipe_the_position_is_remembered_and_the_details_close_alone()
    {
        using var game = AtForge("SideButtons/Armor", profile => profile.WithArmor(30303, 3));
        Assert.Equal(
            (false, true, false),
            (game.Sees("Tabs/Head/Dot"), game.Sees("Tabs/Foot/Dot"), game.Sees("Recipes/Dot"))
        );
        game.Tap("Tabs/Foot").Tap("Back").Tap("SideButtons/Armor").Wait(.5);
        // Recipe dots are visible right after entering again, so the foot tab was kept; on the
        // first visit another tab was open and showed none.
        Assert.Contains("Slot(2)", Assert.Single(game.FindAll("Recipes/Dot")).Path);
        Assert.Contains("Watch Suit", game.Tap("Forge/Target").Wait(.5).Texts());
        Assert.False(game.Tap("Tips/Close").Sees("Tips"));
        Assert.IsType<FormArmorEnhance>(game.TopScreen);
    }

    private static Harness AtForge(string way, Action<ProfileBuilder> more) =>
        Harness
            .InTown(profile => more(profile.Unlocking(eFuncUnlock.FuncUnlock_ArmorCompound).WithGold(Fortune)))
            .Tap(way)
            .Wait(1);
}
