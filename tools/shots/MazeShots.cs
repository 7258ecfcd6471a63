/*
 * Sets up the maze in two ways. Map puts a finished profile at a given place in a given maze,
 * while OnGrid lays one kind of grid at 1, 0 for a mid-game profile and taps its stone. Most shots
 * of what a grid opens go on from OnGrid, but the revive and buff forms are popped up over Map.
 * The benches start from the same two set-ups.
 */
namespace Hearthline.Tools;

/// <summary>The maze, and everything that its grids open.</summary>
internal static class MazeShots
{
    [Shot("FormMaze", 1, 0, 0)]
    [Shot("FormMaze-2", 2, 1, 1)]
    [Shot("FormMaze-3", 3, 3, 0)]
    [Shot("FormMaze-4", 4, 4, 2)]
    [Shot("FormMaze-5", 5, 7, 1)]
    [Shot("FormMaze-cleared", 6, 0, 0)]
    private static Harness Map(int maze, int line, int grid) =>
        Harness.InTown(profile => profile.Finished()).StandInMaze(maze, line, grid).EnterMaze().Wait(1);

    [Shot("FormMaze-hop")]
    private static Harness Hop() => OnGrid(eMazeGridType.ShopBuy).Tap("Confirm").Wait(.3);

    [Shot("FormMazeMaterial", eMazeGridType.Material)]
    [Shot("FormMazeEvent-spinning", eMazeGridType.Event)]
    private static Harness OnGrid(eMazeGridType kind) =>
        Harness
            .InTown(profile => profile.MidGame().WithGold(4e7).WithDiamonds(80))
            .LayGrid(1, 0, kind)
            .EnterMaze()
            .TapStone(1, 0)
            .Wait(.6);

    /// <summary>
    /// OnGrid has already waited .6 seconds, so this picture comes 3.2 seconds after the tap on the
    /// stone.
    /// </summary>
    [Shot("FormMazeEvent")]
    private static Harness Won() => OnGrid(eMazeGridType.Event).Wait(2.6);

    [Shot("FormMazeShopBuy")]
    private static Harness Shop() => OnGrid(eMazeGridType.ShopBuy).Tap("Goods0").Wait(.5);

    [Shot("FormMazeHeroAdd")]
    private static Harness Hire() => OnGrid(eMazeGridType.HeroAdd).Tap("Hero1").Wait(.5);

    [Shot("FormMazeHeroRevive")]
    private static Harness Revive()
    {
        var game = Map(1, 0, 0);
        return game.PopUp<FormMazeHeroRevive>(game.Rules.getTopNWarrior()[0]).Wait(.5);
    }

    [Shot("FormMazeBuff")]
    private static Harness Buff() => Map(1, 0, 0).PopUp<FormMazeBuff>().Wait(.5);

    [Bench("maze-map")]
    private static BenchScene Idle() => new(Map(1, 0, 0));

    [Bench("maze-wheel")]
    private static BenchScene Wheel() => new(OnGrid(eMazeGridType.Event));
}
