namespace Hearthline.Tools;

/// <summary>The town map, ruined, on its way and restored.</summary>
internal static class TownMapShots
{
    private const int Groups = 18;

    [Shot("Map-start")]
    private static Harness Start() => Harness.InTown().Wait(1);

    [Shot("Map-front-gate", 3)]
    [Shot("Map-front-market", 8)]
    [Shot("Map-front-bridge", 9)]
    [Shot("Map-front-lock", 13)]
    [Shot("Map-front-gloam", 18)]
    private static Harness Front(int group) =>
        Harness.InTown(profile => profile.PlayedThrough((group - .5) / Groups)).Wait(1.3f);

    [Shot("Map-restorable", 0f)]
    [Shot("Map-restoring", 1f)]
    [Shot("Map-just-restored", 2.45f)]
    private static Harness Restoring(float seconds)
    {
        var game = Harness.InTown(profile => profile.AtGroup(2));
        return seconds > 0 ? game.TapBuilding(1).Wait(seconds) : game;
    }

    [Shot("Map-events")]
    private static Harness Events()
    {
        var game = Harness.InTown(profile => profile.MidGame().WithEvent(4, 3001).WithEvent(5, 1001));
        EventPointManager.Instance.AddDispatchEventData(4, []);
        EventPointManager.Instance.UpdateDispatchEventData(4, game.Rules.DicWarriorData.Keys.First());
        return game.Restart().ScrollToBuilding(3).Wait(1.2f);
    }

    [Shot("Map-ruined-wood", 5)]
    [Shot("Map-ruined-pass", 11)]
    private static Harness Ruined(int building) => Harness.InTown().ScrollToBuilding(building);

    [Shot("Map-restored-0", 0f)]
    [Shot("Map-restored-1", .14f)]
    [Shot("Map-restored-2", .28f)]
    [Shot("Map-restored-3", .43f)]
    [Shot("Map-restored-4", .57f)]
    [Shot("Map-restored-5", .71f)]
    [Shot("Map-restored-6", .86f)]
    [Shot("Map-restored-7", 1f)]
    private static Harness Restored(float wayUp)
    {
        var game = Harness.InTown(profile => profile.Finished());
        game.Town.scrollRect.Fraction = wayUp;
        return game.Wait(1.3f);
    }
}
