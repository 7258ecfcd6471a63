/*
 * Tests the monkey, which plays a running game by itself: it must report planted faults and stay
 * silent about two lawful oddities. Those tests start a game in town, give the Saboteur an action
 * to run in every frame, and let Play make five taps; Play returns its report, or null when it has
 * none. The last test plays one seed twice and compares the outcomes.
 */
namespace Hearthline.Tools.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is both the name of the case and a part of the report that its fault must bring.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDataMgr>> Faults = new()
    {
        ["planted exception"] = _ => throw new InvalidOperationException("planted exception"),
        ["logged an error"] = _ => Log.Error("planted"),
        ["balance of gold is -1"] = rules => rules.playerData.mGold = -1,
        ["balance of diamonds is NaN"] = rules => rules.playerData.mDiamond = double.NaN,
        ["overdrawn"] = rules => rules.Diamond -= 1e9,
        ["A reward was paid twice"] = rules => rules.DoGetAchievementReward(rules.GetAllAchievementConfigData()[0].ID),
        ["has come due again"] = rules => rules.playerData.mFightingMission -= 100,
        ["saved, but not as claimed"] = rules =>
        {
            rules.Diamond += 5;
            // The save falls between the two changes: it is made with the five diamonds, but
            // before the task is confirmed.
            rules.SaveGameDataNow();
            rules.DoConfirmMainTask();
        },
        ["does not wear it"] = rules => rules.ListOwnArmor.First(IsFree).mWarriorID = GameDataMgr.FirstWarriorID,
        ["does not name them"] = rules => rules.DicWarriorData[GameDataMgr.FirstWarriorID].mEquipIndex = 99,
        ["time scale"] = _ => Clock.Scale = 0.01f,
        ["the same: profile.strAccountName"] = rules => rules.playerData.strAccountName = "\ud800",
        ["did not lead to the town"] = _ =>
        {
            // As the fault runs in each frame, the layer is added only where it is still missing,
            // or walls would pile up.
            if (FormMgr.Instance.GetRoot() is { } root && root.Find("Wall") is null)
                Kit.Layer().Named("Wall").Solid().With(new UiLayer { Order = 1000 }).SetParent(root);
        },
    };

    public static TheoryData<string> Reports => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_planted_fault_is_reported(string report)
    {
        using var game = Harness.InTown(profile => profile.MidGame());
        Runtime.Service<Saboteur>().Fault = Faults[report];

        Assert.Contains(report, new Monkey(game, new Dice(1), new Tally()).Play(taps: 5));
    }

    [Fact]
    public void An_answered_event_may_make_room_for_another_in_the_same_moment()
    {
        using var game = Harness.InTown(profile => profile.MidGame());
        var (answered, next) = (1, 2);
        Runtime.Service<Saboteur>().Fault = rules =>
        {
            // Within one frame an event is answered for an item and another takes its place. The
            // two numbers then trade places, so the group left active, first 2, is the one
            // answered in the next frame.
            rules.GetActiveEventGroup().Clear();
            rules.AddActiveEventGroup(answered, 1001);
            rules.RemoveActiveEventGroup(answered);
            rules.playerData.mDicOwnItem[7005] = rules.playerData.mDicOwnItem.GetValueOrDefault(7005) + 1;
            rules.AddActiveEventGroup(next, 1002);
            (answered, next) = (next, answered);
        };

        Assert.Null(new Monkey(game, new Dice(1), new Tally()).Play(taps: 5));
    }

    [Fact]
    public void A_price_lost_in_the_rounding_of_a_vast_balance_is_no_free_reward()
    {
        using var game = Harness.InTown(profile => profile.MidGame().WithDiamonds(1e149));
        Runtime.Service<Saboteur>().Fault = rules =>
        {
            // Near 1e149 neighbouring doubles lie about 1e133 apart, so taking off 100 leaves the
            // balance as it was, and the item looks free though its price was taken.
            rules.Diamond -= 100;
            rules.playerData.mDicOwnItem[20021] = rules.playerData.mDicOwnItem.GetValueOrDefault(20021) + 1;
        };

        Assert.Null(new Monkey(game, new Dice(1), new Tally()).Play(taps: 5));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Played(), Played());

        static string Played()
        {
            // One dice serves both the opening and the monkey, so that the whole game follows from
            // the seed.
            var dice = new Dice(7);
            using var game = Opening.Of(1, dice).Start();
            var monkey = new Monkey(game, dice, new Tally());
            Assert.Null(monkey.Play(taps: 500));
            return monkey.Moves + File.ReadAllText(game.SavePath);
        }
    }

    private static bool IsFree(ArmorData piece) => piece.mWarriorID == GameDataMgr.None;

    /// <summary>Commits its fault in every frame.</summary>
    private sealed class Saboteur : Service
    {
        public Action<GameDataMgr>? Fault { get; set; }

        protected override Phase Phase => Phase.Delays;

        protected override void Step() => Fault?.Invoke(GameDataMgr.Instance);
    }
}
