/*
 * Follows town events from their marker on the map to their reward. An event is an event group
 * paired with an event id: Choice opens a screen with options, Errand sends a hero away for a
 * time. With starts a town where such an event is already active, and Dispatched takes an errand
 * as far as the hero's departure. The tests then move time, restart or tap, and look at both the
 * rules and the markers on the map.
 */
namespace Hearthline.Game.Tests;

public class TownEventTests
{
    /// <summary>
    /// Used as the id of the event group, both for its table row and in the list of free groups.
    /// </summary>
    private const int Bakery = 1;
    private const int Choice = 1001;
    private const int Errand = 3001;

    [Fact]
    public void Events_come_only_after_their_rest_and_never_more_than_the_limit()
    {
        // The four groups are all certain to trigger after 25 seconds and last 500, so none runs
        // out during the 55 seconds played. What keeps the markers at EventNum is the limit,
        // provided that it is below four.
        int[] groups = [1, 2, 4, 5];
        var rows = groups.Select(id => new EventGroupConfigData
        {
            id = id,
            triggerTime = 25,
            lastTime = 500,
            triggerProb = 1,
            eventIDs = [Choice],
        });
        using var game = Harness.InTown(
            profile => profile.AtGroup(6).Unlocking(eFuncUnlock.FuncUnlock_Event),
            new HarnessOptions().WithRows([.. rows])
        );
        EventPointManager.Instance.AddFreeEventGroup(groups);
        Assert.False(game.Wait(25).Sees("EventPointEntry"));
        Assert.Equal(GameDataMgr.GlobalData.EventNum, game.Wait(30).FindAll("EventPointEntry").Count);
    }

    [Fact]
    public void An_event_waits_while_its_screen_is_open_and_then_runs_out()
    {
        using var game = With(Choice);
        var lifetime = game.Rules.GetEventGroupConfigData(Bakery)!.lastTime;
        // More than a whole lifetime passes with the screen open. After closing, lifetime - 5
        // seconds leave the marker standing and 6 more take it away, so the time behind the screen
        // was not counted.
        game.Tap("EventPointEntry").Wait(lifetime + 1).Tap("Close").Wait(lifetime - 5);
        Assert.True(game.Sees("EventPointEntry"));
        Assert.False(game.Wait(6).Sees("EventPointEntry"));
        // Once it has run out, the group is free to bring another event.
        Assert.Contains(Bakery, game.Rules.GetFreeEventGroup());
    }

    /// <summary>
    /// Mode 1 pays the amount in the row, 50. Mode 2 pays 50 for every 1000 of the team's power,
    /// multiplied first and then rounded down: a power of 4500 gives 225.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, null)]
    public void A_choice_pays_a_fixed_amount_or_by_the_teams_power_and_ends_the_event(long mode, int? fixedAmount)
    {
        // The second option's reward 7 is the dropGroupID of the row below, so tapping Option2
        // pays out that drop.
        var options = new HarnessOptions()
            .WithRows(
                new EventOptionConfigData
                {
                    id = Choice,
                    eventName = "str_ok",
                    eventDesc = "str_ok",
                    optionDesc1 = "str_ok",
                    optionDesc2 = "str_ok",
                    resultDesc2 = "str_ok",
                    rewards2 = [7],
                }
            )
            .WithRows(
                new DropGroupConfigData
                {
                    dropIndex = 1,
                    dropGroupID = 7,
                    dropType = 1,
                    drops = [GameDataMgr.DiamondItemID, mode, 50],
                    weight = 1,
                    dropCount = 1,
                }
            );
        using var game = With(Choice, options);
        var before = game.Rules.Diamond;
        // The restart at the end shows that both the payment and the end of the event were saved.
        game.Tap("EventPointEntry").Wait(0.3).Tap("Option2").Wait(0.3).Tap("str_ok").Wait(2).Restart();
        Assert.Equal(fixedAmount ?? 50 * (long)game.Rules.TotalWarriorFighting / 1000, game.Rules.Diamond - before);
        Assert.False(game.Sees("EventPointEntry"));
    }

    [Fact]
    public void A_dispatch_holds_its_hero_across_a_restart_until_its_reward_is_collected()
    {
        using var game = Dispatched(With(Errand)).Restart(TimeSpan.FromSeconds(10));
        Assert.True(game.Sees("CDTimeItem"));
        // The whole duration passes while the game is closed. The errand is then over, but the
        // hero stays bound until Collect is tapped.
        game.Restart(TimeSpan.FromSeconds(game.Rules.GetEventDispatchConfig(Errand)!.time)).Wait(1.5);
        Assert.True(game.Rules.IsWarriorEventDispatched(Wren));
        game.Tap("Collect").WaitFor<FormEventRewardInfo>().Step();
        Assert.NotEmpty(game.FindAll("FormEventRewardInfo/Rewards/Slot"));
        Assert.False(game.Rules.IsWarriorEventDispatched(Wren) || game.Sees("Collect") || game.Sees("CDTimeItem"));
    }

    [Fact]
    public void Finishing_for_diamonds_is_charged_once_however_fast_it_is_tapped()
    {
        using var game = Dispatched(With(Errand));
        var price = game.Rules.GetEventDispatchConfig(Errand)!.time / GameDataMgr.GlobalData.speedPerDiamond;
        // With no diamonds the tap must be refused and leave the errand running.
        game.Rules.Diamond = 0;
        game.Tap("CDTimeItem/Finish");
        Assert.True(EventPointManager.Instance.IsDispatching(Bakery));
        // Three times the price would cover both taps: one charge leaves twice the price, two
        // would leave it once. The range also lets the charge be one diamond below the price of
        // the full time.
        game.Rules.Diamond = 3 * price;
        game.Tap("CDTimeItem/Finish").Tap("CDTimeItem/Finish").Wait(1.5);
        Assert.InRange(game.Rules.Diamond, 2 * price, 2 * price + 1);
        Assert.True(game.Sees("Collect"));
    }

    [Fact]
    public void A_dispatch_gets_its_marker_in_the_run_that_unlocked_events()
    {
        using var game = Harness.InTown(profile => profile.AtGroup(2).WithHero(Wren, level: 50));
        Assert.False(game.Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Event));
        // Events are still locked when the town is built, so the map has to cope with the
        // unlocking, the new event and its marker while it is already running.
        game.Rules.UnlockFunc(eFuncUnlock.FuncUnlock_Event);
        game.Rules.AddActiveEventGroup(Bakery, Errand);
        FormMgr.Instance.SendUIEvent(GameEvent.ADD_EVENT_POINT_ENTRY, Bakery, Errand);
        Dispatched(game);
        // Each Hurry only shortens the errand, so it is tapped until the countdown is gone.
        while (game.Sees("CDTimeItem"))
            game.Tap("CDTimeItem/Hurry");
        Assert.True(game.Sees("Collect"));
    }

    [Fact]
    public void Nobody_is_sent_who_is_too_weak_or_was_not_chosen()
    {
        // This profile is given no level 50 hero, unlike the one in With. Choosing and sending
        // each answer with their own message, and both texts are still up a second later.
        using var game = Harness.InTown(profile => profile.AtGroup(6).WithEvent(Bakery, 3005));
        game.Tap("EventPointEntry").Wait(0.3).Tap("ChooseHero").Tap("Send").Wait(1);
        Assert.IsType<FormEventDispatch>(game.TopScreen);
        Assert.Contains(Localization.Get("str_no_dispatch_warrior"), game.Texts());
        Assert.Contains(Localization.Get("str_eventdispatch_havenohero"), game.Texts());
    }

    private static Harness With(int eventId, HarnessOptions? options = null) =>
        Harness.InTown(profile => profile.AtGroup(6).WithHero(Wren, level: 50).WithEvent(Bakery, eventId), options);

    /// <summary>
    /// Needs a marker on the map and at least one hero fit for the errand. The short waits let each
    /// screen open before it is tapped; the last step lets the dispatch take effect.
    /// </summary>
    private static Harness Dispatched(Harness game) =>
        game.Tap("EventPointEntry").Wait(0.3).Tap("ChooseHero").Wait(0.3).Tap("List/Slot").Tap("Send").Step();
}
