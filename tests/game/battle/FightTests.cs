/*
 * Plays whole fights and checks how they are won, lost, paused, paid for and left. Most of the
 * sums follow from the constants of BattleTest: gold falls by CostPerSecond while the heroes fire,
 * and a win adds Prize. The progress of the campaign is read from FightingMission, which is 100
 * before the first mission is won and 101 after it. Time passes only through the waits of Game, so
 * their lengths are part of what is tested.
 */
namespace Hearthline.Game.Tests;

public class FightTests : BattleTest
{
    [Fact]
    public void A_win_needs_every_wave_charges_for_firing_pays_once_and_clears_the_field()
    {
        // The second wave is due after 300 seconds, yet the win is expected within 15, so it must
        // come as soon as the first has fallen.
        Before([Wren, Tobin], Wave(Weakling, 3), Wave(Weakling, 2, delay: 300)).Fight(Mission);
        // The form beneath the fight, kept so that the test can check the return to that very
        // instance.
        var town = FormMgr.Instance.Stack.SkipLast(1).LastOrDefault();
        Game.Wait(0.5);
        Assert.Equal((3, Purse), (Monsters.Count, Game.Rules.Gold));

        // The result is held back for about two seconds after the end: at 1.9 the fight is still
        // on top, and within 0.2 more the result must appear.
        Game.WaitUntil(() => Game.Battle.IsEnded, 15).Wait(1.9);
        Assert.Equal(5, Monsters.Count(monster => !monster.Node.Active));
        Assert.IsType<FormFighting>(Game.TopScreen);
        Game.WaitFor<FormFightingEnd>(0.2).Wait(1);
        Assert.True(Game.Battle.costGold > 0);
        // Exactly one prize is added, so paying twice would miss by 5000.
        Assert.Equal(Purse + Prize - Game.Battle.costGold, Game.Rules.Gold, 0.001);
        Assert.Equal(
            (101d, 1d),
            (Game.Rules.FightingMission, Game.Profile.mDicStatistics[StatisticsType.FightPassCount])
        );
        Assert.False(Game.Sees("Defeat/Heroes"));

        Game.Tap("Victory/Continue").Step();
        Assert.Same(town, Game.TopScreen);
        Assert.False(SceneMgr.Instance.IsInFightingScene || Scenes.IsLoaded(1));
        Assert.Empty(Game.Battle.Node.GetAllInChildren<MonsterBehaviour>(includeInactive: true));
    }

    [Fact]
    public void Firing_costs_the_missions_price_per_second_until_the_gold_is_gone()
    {
        ShootingRange([Wren, Tobin], (0, 10)).Rules.AutoFighting = true;
        Game.Wait(10);
        // Ten seconds of fire may cost 94 to 100.1 gold, which allows for a short delay before the
        // first shots.
        Assert.InRange(Game.Battle.costGold, 9.4 * CostPerSecond, 10.01 * CostPerSecond);
        Assert.Equal(ToolsMgr.CountToKorM(Purse - Game.Battle.costGold), Game.TextOf("ReadOuts/Gold"));

        // A full purse lasts 100 seconds and ten are already spent, so this limit is ample.
        Game.WaitFor<FormFightingEnd>(Purse / CostPerSecond).Wait(1);
        // The loss first shows its message; the panel with the buttons must not be visible until
        // later.
        Assert.True(Game.Sees("str_fight_no_gold") && !Game.Sees("Defeat"));
        Game.Wait(1.5).Tap("Defeat/Continue");
        Assert.Equal(
            (0d, 100d, false),
            (Game.Rules.Gold, Game.Rules.FightingMission, SceneMgr.Instance.IsInFightingScene)
        );
    }

    [Fact]
    public void The_line_breaks_only_when_held_for_the_whole_countdown_and_stands_again_next_time()
    {
        // The pattern requires exactly one monster, already inside the area where the countdown
        // runs.
        Before([Wren], Wave(Runner)).Fight(Mission).WaitUntil(() => Monsters is [{ mEnterFailArea: true }]);
        var countdown = GameDataMgr.GlobalData.FightFailCountDown;
        Game.Wait(countdown - 0.5);
        Assert.InRange(Monsters[0].Transform.Position.Z, Arena.BarrierZ + 0.5f, Arena.BarrierZ + 1.5f);
        // Pushed back half a second before the line would break, the runner has to return first,
        // and the countdown must begin anew. That is why a further full countdown still does not
        // end the fight.
        Monsters[0].Transform.Position += new Vector3(0, 0, 2);
        Game.Wait(countdown);
        Assert.False(Game.Battle.IsEnded);

        Game.WaitFor<FormFightingEnd>(1).Wait(2.5);
        Assert.Equal([FormEndType.Fail, Mission, EndFailType.BlockDown], Game.TopScreen!.param);
        Assert.Null(Scenes.Find("Barrier"));
        Game.Tap("Defeat/Continue").Fight(Mission).Wait(1);
        // The barrier was gone after the loss, so finding it shows that the new fight has put it
        // up again.
        Assert.NotNull(Scenes.Find("Barrier"));
        Assert.False(Game.Battle.IsEnded);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    public void Without_automatic_fire_taps_on_the_field_buy_seconds_of_fire(int taps, double seconds)
    {
        ShootingRange([Tobin], (0, 10));
        // One tap buys two seconds and two taps buy four, but three taps give three, so the time
        // does not simply grow with each tap.
        for (var i = 0; i < taps; i++)
            Game.TapAt(0, 200);
        Game.Wait(6);
        // For four seconds the accepted range is 3.45 to 4.25. The lower bound is kept at 0 for
        // the case without taps.
        Assert.InRange(Game.Battle.costGold / CostPerSecond, Math.Max(0, seconds - 0.55), seconds + 0.25);
        Assert.Equal(taps > 0, DamageDealt > 0);
    }

    [Fact]
    public void A_pause_holds_the_fight_but_nothing_resumes_one_that_has_ended()
    {
        Before([Wren], Wave(Runner)).Fight(Mission).Wait(0.5).Battle.PauseFighting(true);
        var place = Monsters[0].Transform.Position;
        // The position is compared right after the pause is lifted, before another frame can move
        // the runner, so it shows just what happened during the 20 seconds.
        Game.Wait(20).Battle.PauseFighting(false);
        Assert.Equal(place, Monsters[0].Transform.Position);

        ((FormFighting)Game.TopScreen!).OnAutoFightingChange();
        Game.Battle.PauseFighting(false);
        Game.Wait(20);
        Assert.Equal([FormEndType.Suc, Mission, EndFailType.Null], Game.TopScreen!.param);
        Assert.Equal(101, Game.Rules.FightingMission);
    }

    [Theory]
    [InlineData(999, Weakling, 1)]
    [InlineData(Mission, 999, 1)]
    [InlineData(Mission, Weakling, 0)]
    public void A_mission_without_a_row_or_monsters_returns_to_where_the_player_was_unpaid(
        int mission,
        int monster,
        int count
    )
    {
        // Covers a mission without a row, a wave whose monster has no row, and a wave of zero
        // monsters.
        Before([Wren], Wave(monster, count));
        var before = FormMgr.Instance.pushForm<FormFightingSelect>(1);
        FormMgr.Instance.pushForm<FormFighting>(mission);
        Game.Wait(5);
        // The very same form must be on top again, not a new one of its kind.
        Assert.Same(before, Game.TopScreen);
        // The log has to name the mission, even when it is the monster that is missing.
        Assert.Contains(Game.Logged, line => line.Text.Contains($"Mission {mission}"));
        Assert.Equal(
            (Purse, 100d, false),
            (Game.Rules.Gold, Game.Rules.FightingMission, SceneMgr.Instance.IsInFightingScene)
        );
    }

    [Fact]
    public void Heroes_still_to_enter_a_fight_that_was_left_do_not_join_the_next()
    {
        Before([Wren, Tobin, Fenn], Wave(Post));
        FormMgr.Instance.pushForm<FormFighting>(Mission);
        // Heroes enter one after another; at 0.35 seconds one of the three has come in and two are
        // still to follow.
        Game.Wait(0.35);
        Assert.Single(Game.Battle.mListTempWarrior);
        FormMgr.Instance.PopForm();
        Game.Fight(Mission).Wait(2);
        // Had the two late heroes of the abandoned fight come in as well, there would be more than
        // three.
        Assert.Equal(3, Game.Battle.Node.GetAllInChildren<PlayerBehaviour>().Count);
    }

    [Fact]
    public void A_maze_win_pays_its_own_reward_and_leaves_the_campaign_where_it_was()
    {
        Before([Wren], Wave(Weakling)).Fight(MazeMission).WaitFor<FormFightingEnd>();
        Assert.Equal(Purse + Prize - Game.Battle.costGold, Game.Rules.Gold, 0.001);
        // The prize is paid as for any mission, but the campaign's progress stays at 100.
        Assert.Equal(100, Game.Rules.FightingMission);
    }
}
