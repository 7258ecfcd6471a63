/*
 * Follows an event group between free and active, and a hero sent on an errand, through the calls
 * of Rules, with one group and one 90-second errand as config.
 */
namespace Hearthline.Game.Tests;

public sealed class EventStateTests()
    : RulesTest(options =>
        options
            .WithRows(new EventGroupConfigData { id = 1 })
            .WithRows(new EventDispatchConfigData { eventID = 3001, time = 90 })
            .WithRows(Drop(1, Gold, 1))
    )
{
    [Fact]
    public void A_group_is_free_or_active_and_its_wait_starts_when_it_is_freed()
    {
        var freed = Clock.Now;
        Rules.AddFreeEventGroup(1);
        Game.Time.Advance(TimeSpan.FromMinutes(1));
        // A repeat a minute later keeps the first time, and removing group 2, which was never
        // active, frees nothing.
        Rules.AddFreeEventGroup(1);
        Rules.RemoveActiveEventGroup(2);
        Assert.Equal([new(1, freed)], Rules.GetFreeEventGroup());

        Rules.AddActiveEventGroup(1, 3001);
        // The group is already active, so it keeps 3001.
        Rules.AddActiveEventGroup(1, 1001);
        Assert.Equal((0, 3001), (Rules.GetFreeEventGroup().Count, Rules.GetActiveEventGroup()[1]));

        Rules.RemoveActiveEventGroup(1);
        Assert.Equal((Clock.Now, 0), (Rules.GetFreeEventGroup()[1], Rules.GetActiveEventGroup().Count));
    }

    [Fact]
    public void A_hero_stays_away_across_a_restart_until_the_errand_is_collected()
    {
        Rules.AddActiveEventGroup(1, 3001);
        Rules.AddDispatchEvent(1, [101]);
        // A second call for the same group changes nothing: the drops still hold the single 101
        // after the restart.
        Rules.AddDispatchEvent(1, []);
        Rules.UpdateDispatchEventData(1, Hero);
        var end = Clock.Now.AddSeconds(90);

        Reopen();

        var errand = Rules.GetEventDispatchData()[1];
        Assert.Equal(
            (end, eDispatchState.Dispatching, 101),
            (errand.endTime, errand.dispatchState, errand.drops.Single())
        );
        // Finishing the errand doesn't bring the hero home; removing it does.
        errand.FinishDispatch();
        Assert.True(Rules.IsWarriorEventDispatched(Hero));
        Rules.RemoveDispatchEventData(1);
        Assert.False(Rules.IsWarriorEventDispatched(Hero));
    }
}
