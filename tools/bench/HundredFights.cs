using System.Text.Json.Nodes;
using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>Follows the memory through a hundred fights, on every field in turn, each played to its result.</summary>
internal static class HundredFights
{
    private const int Fights = 100;
    private const int FightsPerReading = 10;

    /// <summary>Drawing one frame in this many keeps the run to a few minutes, and still fills every cache.</summary>
    private const int FramesPerPicture = 10;

    private static readonly int[] Missions = [402, 803, 1203, 1603, 504];

    public static JsonObject Measure(GameWindow window)
    {
        var frame = 0;
        using var game = Harness.InTown(profile => profile.Finished(), new HarnessOptions { AfterFrame = Draw });
        var (managed, resident) = (new JsonArray(), new JsonArray());
        for (var fight = 1; fight <= Fights; fight++)
        {
            game.Rules.Gold = 1e15;
            game.Fight(Missions[fight % Missions.Length]);
            game.WaitUntil(() => game.TopScreen is not FormFighting, 300).Wait(1).Open<FormMain>();
            if (fight % FightsPerReading != 0)
                continue;
            managed.Add(Units.Megabytes(GC.GetTotalMemory(forceFullCollection: true)));
            resident.Add(Units.Megabytes(Environment.WorkingSet));
        }
        return new JsonObject { ["managed_mb"] = managed, ["rss_mb"] = resident };

        void Draw()
        {
            if (frame++ % FramesPerPicture == 0)
                window.Show();
        }
    }
}
