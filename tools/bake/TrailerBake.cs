using Hearthline.Desktop;

namespace Hearthline.Tools;

/// <summary>
/// Films the trailer in the game itself: the ruined town, three fights, the town relit, and the title screen. One film
/// serves every language, so every word is hidden, the game's name too: the video screen lays that over the last take
/// in the player's language. The camera stands still, which keeps the file small.
/// </summary>
internal static class TrailerBake
{
    private const int Bakery = 1;
    private const int Glassworks = 8;
    private const int Lighthouse = 12;

    public static void Run(string content)
    {
        using var window = new GameWindow((64, 64), hidden: true);
        using var reel = new Reel(window.Renderer);
        Town(reel, 1.5, Bakery, _ => { });
        Fight(
            reel,
            2.3,
            504,
            monster => monster is { Radius: > 1, Transform.Position.Z: < 15 },
            [Marga, Wren, Tobin, Fenn, Odo]
        );
        Fight(reel, 2.6, 803, IsNear, [Pim, Brick, Odo, Ilse, Wren]);
        Fight(reel, 2.1, 1603, IsNear, [Sable, Vesper, Tock, Juno, Pim]);
        foreach (var building in (int[])[Bakery, Glassworks, Lighthouse])
            Town(reel, 1, building, profile => profile.Finished());
        TitleScreen(reel, FormFakeAd.TitleCardSeconds);
        reel.Save(Path.Combine(content, FormFakeAd.Trailer + ".webp"));
    }

    private static bool IsNear(MonsterBehaviour monster) => monster.Transform.Position.Z < 11.5f;

    private static void Town(Reel reel, double seconds, int building, Action<ProfileBuilder> profile)
    {
        using var game = Harness.InTown(profile);
        var map = game.Find("Map").Fill();
        Hide(game.Find("TopBar"), game.Find("FormMain/Tabs"), game.Find("SideButtons"), game.Town.mainTaskBar.Node);
        Hide(
            map.GetAllInChildren<Text>(true)
                .Select(text => text.Node.Parent!)
                .Where(plate => !plate.Name.StartsWith("Income", StringComparison.Ordinal))
                .Distinct()
        );
        reel.Shoot(game.Step().ScrollToBuilding(building).Wait(1.2), seconds);
    }

    /// <summary>The first of the team casts a skill as the take begins.</summary>
    private static void Fight(Reel reel, double seconds, int mission, Func<MonsterBehaviour, bool> cue, int[] team)
    {
        using var game = Harness.InTown(profile => profile.ReadyFor(mission, 0.7, team)).Fight(mission);
        game.WaitUntil(() => game.LiveMonsters.Any(cue), 120);
        Hide(game.Find("ReadOuts"));
        reel.Shoot(game.CastSkill(team[0]).Wait(0.1), seconds);
    }

    private static void TitleScreen(Reel reel, double seconds)
    {
        using var game = Harness.Started().Step(2);
        Hide(game.Find("str_start_loading").Parent!, game.Find("FormStart/Logotype"));
        reel.Shoot(game, seconds);
    }

    // By opacity, since a screen would switch its parts back on at its next redraw.
    private static void Hide(params IEnumerable<Node> parts)
    {
        foreach (var part in parts)
            (part.Get<UiGroup>() ?? part.Add<UiGroup>()).Opacity = 0;
    }
}
