/*
 * Spends a day's worth of gold drops, the first by video and the rest for diamonds, then checks
 * that they stay spent over a restart and return a day later.
 */
namespace Hearthline.Game.Tests;

public class SuppliesTests
{
    [Fact]
    public void Drops_grow_dearer_run_out_and_come_back_the_next_day()
    {
        using var game = Harness.InTown(profile => profile.MidGame().WithDiamonds(0));
        // As used below, terms[0] is a drop's worth in minutes of income, terms[1] the drops a
        // day, terms[2] the first price and terms[3] what each drop taken adds to it.
        var terms = GameDataMgr.GlobalData.suppliesParam;
        var drop = game.Rules.TotalIncomePerSecond * terms[0] * 60;
        var gold = Open(game).Rules.Gold;

        Assert.Contains(Localization.Get("str_diamond_lack"), game.Tap("FormSupplies/Buy").Texts());
        game.Tap("Watch").AbandonVideo().Tap("Watch").WatchVideo().WaitFor<FormSupplies>();
        for (var used = 1; used < terms[1]; used++)
        {
            // Exactly the price, so a balance of 0 proves what was charged. The video drop has
            // already raised it once, hence used starts at 1.
            game.Rules.Diamond = terms[2] + terms[3] * used;
            Assert.Equal(0, game.Tap("FormSupplies/Buy").WaitFor<FormSupplies>().Rules.Diamond);
        }
        // The town's own income of these few seconds is a small part of one drop.
        Assert.InRange((game.Rules.Gold - gold) / drop, terms[1], terms[1] + 0.1);

        Open(game.Restart());
        Assert.False(game.CanTap("Watch") || game.CanTap("FormSupplies/Buy"));
        Assert.Equal(2, game.FindAll("FormSupplies/Cover").Count);
        Open(game.Restart(TimeSpan.FromDays(1)).Pocket());
        Assert.Equal(($"{terms[2]}", terms[1]), (game.TextOf("FormSupplies/Buy"), game.Rules.RemainSuppliesTime));
    }

    private static Harness Open(Harness game) => game.Tap("SideButtons/Supplies").WaitFor<FormSupplies>().Wait(0.4);
}
