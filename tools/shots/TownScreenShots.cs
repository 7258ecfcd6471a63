/*
 * Brings the game to a town screen and hands back the Harness standing there, for the picture that
 * the Shot mark names. Most methods start from a mid-game town and open or pop up one screen.
 * Deeper screens continue from the method that shows their parent, with a tap and half a second's
 * wait, so a change to Building, Choice or Dispatch also alters the shots built on it.
 */
namespace Hearthline.Tools;

/// <summary>The screens that open from the town: buildings, events and the offline reward.</summary>
internal static class TownScreenShots
{
    private const int Bakery = 1;

    [Shot("FormBuildingUp", 2)]
    [Shot("FormBuildingUp-finished", 5)]
    private static Harness Building(int stars) =>
        Harness
            .InTown(profile => profile.MidGame().WithBuilding(Bakery, 24, stars).Appointing(40011, Bakery))
            .Open<FormBuildingUp>(Bakery);

    [Shot("FormBuildingIncomeDetail")]
    private static Harness IncomeDetail() => Building(2).Tap("IncomeDetail").Wait(0.5);

    [Shot("FormNpcAppoint")]
    private static Harness Appointing() => Building(2).Tap("Npc0/Hero").Wait(0.5);

    [Shot("FormHomeUp")]
    private static Harness Home() => MidGame().Open<FormHomeUp>();

    [Shot("FormTownDetailInfo")]
    private static Harness TownDetail() => MidGame().PopUp<FormTownDetailInfo>();

    [Shot("FormBuildingPure")]
    private static Harness Restoring() => MidGame().PopUp<FormBuildingPure>(9, () => { }, false);

    [Shot("FormEventOption")]
    private static Harness Choice() => Event<FormEventOption>(1001);

    [Shot("FormEventRewardInfo")]
    private static Harness Outcome() => Choice().Tap("Option1").Wait(0.5);

    [Shot("FormEventStore")]
    private static Harness Store() => Event<FormEventStore>(2001);

    [Shot("FormEventDispatch")]
    private static Harness Dispatch() => Event<FormEventDispatch>(3003);

    [Shot("FormNpcEventDispatch")]
    private static Harness Picking() => Dispatch().Tap("ChooseHero").Wait(0.5);

    /// <summary>
    /// No screen is opened by hand: three hours away make a reward due, and the town offers it on
    /// opening.
    /// </summary>
    [Shot("FormOfflineReward")]
    private static Harness Offline() =>
        Harness.InTown(profile => profile.MidGame().AwayFor(TimeSpan.FromHours(3))).Wait(0.5);

    private static Harness MidGame() => Harness.InTown(profile => profile.MidGame());

    /// <summary>
    /// The event is put into the profile first, and the screen is then popped up for that same
    /// building and id.
    /// </summary>
    private static Harness Event<T>(int id)
        where T : EventForm => Harness.InTown(profile => profile.MidGame().WithEvent(Bakery, id)).PopUp<T>(Bakery, id);
}
