/*
 * Shows the town map at different stages of the game by choosing the profile, then scrolling or
 * tapping a building where needed. The waits give the map time to move on before it is drawn.
 */
namespace Hearthline.Tools;

/// <summary>The town map, ruined, on its way and restored.</summary>
internal static class TownMapShots
{
    private const int Groups = 18;

    [Shot("FormMain")]
    private static Harness Start() => Harness.InTown().Wait(1);

    /// <summary>
    /// Aims at the middle of a group, half a group away from either border. Group 3 gives 2.5 / 18,
    /// or about 0.139 of the game.
    /// </summary>
    [Shot("FormMainGame-front-gate", 3)]
    [Shot("FormMainGame-front-market", 8)]
    [Shot("FormMainGame-front-bridge", 9)]
    [Shot("FormMainGame-front-lock", 13)]
    [Shot("FormMainGame-front-gloam", 18)]
    private static Harness Front(int group) =>
        Harness.InTown(profile => profile.PlayedThrough((group - .5) / Groups)).Wait(1.3f);

    [Shot("FormMainGame-restorable", 0f)]
    [Shot("FormMainGame-restoring", 1f)]
    [Shot("FormMainGame-just-restored", 2.45f)]
    private static Harness Restoring(float seconds)
    {
        var game = Harness.InTown(profile => profile.AtGroup(2));
        // At 0 the building isn't tapped at all, so the picture shows it still waiting to be
        // restored.
        return seconds > 0 ? game.TapBuilding(1).Wait(seconds) : game;
    }

    [Shot("FormMainGame")]
    private static Harness Events()
    {
        var game = Harness.InTown(profile => profile.MidGame().WithEvent(4, 3006).WithEvent(5, 1001));
        // The entry for 4 is first added with an empty list and then given a hero. The restart
        // comes after both, so the town is set up again with them in place.
        EventPointManager.Instance.AddDispatchEventData(4, []);
        EventPointManager.Instance.UpdateDispatchEventData(4, game.Rules.DicWarriorData.Keys.First());
        return game.Restart().ScrollToBuilding(3).Wait(1.2f);
    }

    [Shot("FormMainGame-ruined-wood", 5)]
    [Shot("FormMainGame-ruined-pass", 11)]
    private static Harness Ruined(int building) => Harness.InTown().ScrollToBuilding(building);

    /// <summary>
    /// The eight heights are sevenths of the way up, rounded to two places: 3 / 7 is .43.
    /// </summary>
    [Shot("FormMainGame-restored-0", 0f)]
    [Shot("FormMainGame-restored-1", .14f)]
    [Shot("FormMainGame-restored-2", .28f)]
    [Shot("FormMainGame-restored-3", .43f)]
    [Shot("FormMainGame-restored-4", .57f)]
    [Shot("FormMainGame-restored-5", .71f)]
    [Shot("FormMainGame-restored-6", .86f)]
    [Shot("FormMainGame-restored-7", 1f)]
    private static Harness Restored(float wayUp)
    {
        var game = Harness.InTown(profile => profile.Finished());
        game.Town.scrollRect.Fraction = wayUp;
        return game.Wait(1.3f);
    }
}
