namespace Hearthline.Game;

// Entering the maze, and stepping onto its stones.
public sealed partial class Harness
{
    public MazeItem Stone(int line, int grid) => Find($"Map/Line{line}/Grid{grid}").Get<MazeItem>()!;

    /// <summary>Taps a stone where a player would, whatever then gets the tap.</summary>
    public Harness TapStone(int line, int grid) => TapAt(Stone(line, grid).mImgBG.Rect.ScreenBounds.Centre);

    /// <summary>Opens the maze from the town's map.</summary>
    public Harness EnterMaze() => Tap("SideButtons/Maze").WaitFor<FormMaze>();

    /// <summary>Puts the player on a stone of a freshly laid maze.</summary>
    public Harness StandInMaze(int maze, int line, int grid)
    {
        Rules.NowMazeID = maze;
        Rules.RefreshMazeMap();
        (Rules.NowMazeLineIndex, Rules.NowMazeGridIndex) = (line, grid);
        return this;
    }

    /// <summary>Gives a grid the current maze's content of a special kind. A restart keeps it only on a line that may hold one.</summary>
    public Harness LayGrid(int line, int grid, eMazeGridType kind)
    {
        var option = Rules
            .mDicMaze[Rules.NowMazeID]
            .SelectMany(row => row.Type1)
            .First(option => option[0] == (int)kind);
        Rules.addMazeItemInfo(line, grid, new MazeItemInfo(option[0], option[1]));
        return this;
    }
}
