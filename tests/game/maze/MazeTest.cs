namespace Hearthline.Game.Tests;

/// <summary>What the tests of the maze's screens share.</summary>
public abstract class MazeTest
{
    /// <summary>A finished town, so that every maze is open and every fight is won.</summary>
    protected static Harness InTown(HarnessOptions? options = null) =>
        Harness.InTown(profile => profile.Finished(), options);

    /// <summary>With the screen of a special grid, laid next to the start, just opened.</summary>
    protected static Harness OnGrid(eMazeGridType kind, HarnessOptions? options = null) =>
        InTown(options).LayGrid(1, 0, kind).EnterMaze().TapStone(1, 0).Wait(.3);

    protected static Harness WinFight(Harness game) =>
        game.WaitFor<FormFightingEnd>(180).Wait(1).Tap("Continue").WaitFor<FormMaze>();

    /// <summary>The stones whose marker shows, as line and grid.</summary>
    protected static List<(int, int)> Lit(Harness game) =>
        [.. MazeLayout.Stones.Where(stone => game.Stone(stone.Line, stone.Grid).mPoint.Node.IsLive)];
}
