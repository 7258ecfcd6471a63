namespace Hearthline.Tools;

/// <summary>The restored town with three events showing, scrolled through all of its districts.</summary>
internal static class TownBench
{
    private const float UnitsPerFrame = 25;

    /// <summary>For its bytes a frame, which include the save of every second.</summary>
    [Bench("town-idle")]
    private static BenchScene Idle() => Town() with { KeepGoing = null };

    /// <summary>It starts on the title screen, as a player does: that is where the map's pictures are painted.</summary>
    [Bench("town")]
    private static BenchScene Town()
    {
        var game = Harness.Started(
            profile => profile.Finished().WithEvent(1, 1001).WithEvent(7, 2001).WithEvent(11, 3001),
            new HarnessOptions { FlushSaves = true }
        );
        var travelled = 0f;
        return new(game, Scroll) { IsLoading = () => game.TopScreen is not FormMain };

        void Scroll()
        {
            if (FormMgr.Instance.GetFormFromStack<FormMainGame>()?.scrollRect is { } map)
                map.Scrolled = MathF.Abs((travelled += UnitsPerFrame) % (2 * map.Range) - map.Range);
        }
    }
}
