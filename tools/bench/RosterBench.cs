using Hearthline.Game;

namespace Hearthline.Tools;

/// <summary>The roster of all twelve heroes, scrolling from end to end.</summary>
internal static class RosterBench
{
    [Bench("roster")]
    private static BenchScene Scrolling()
    {
        var game = Harness
            .InTown(profile => profile.Finished(), new HarnessOptions { FlushSaves = true })
            .Tap("Tabs/Heroes")
            .Wait(1);
        var (list, frame) = (game.Find("Roster").Get<ScrollView>()!, 0);
        return new BenchScene(game, () => list.Fraction = .5f + .5f * MathF.Cos(frame++ / 30f));
    }
}
