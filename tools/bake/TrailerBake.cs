using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>Films the trailer in the game itself. It has no words but the logotype, since one film serves every language.</summary>
internal static class TrailerBake
{
    public static void Run(string content)
    {
        using var window = new GameWindow((64, 64), hidden: true);
        using var reel = new Reel(window.Renderer);
        Fight(reel, 402, 4, 40011, 40021, 40031, 40042, 40041);
        Fight(reel, 803, 4, 40071, 40051, 40061, 40031, 40011);
        Logotype(reel, 2.4);
        reel.Save(Path.Combine(content, FormFakeAd.Trailer + ".webp"));
    }

    private static void Fight(Reel reel, int mission, double seconds, params int[] team)
    {
        using var game = Harness.InTown(profile => profile.ReadyFor(mission, 0.55, team)).Fight(mission);
        game.WaitUntil(() => game.LiveMonsters.Any(monster => monster.Transform.Position.Z < 11.5f), 60);
        reel.Shoot(game, seconds);
    }

    private static void Logotype(Reel reel, double seconds)
    {
        using var game = Harness.Started();
        reel.Shoot(game, seconds);
    }
}
