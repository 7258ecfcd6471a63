namespace Hearthline.Game;

/// <summary>The grid objects of a maze, line by line from the start.</summary>
public sealed class MazeMap : Component
{
    public List<MazeLine> mListItem = [];
    public int mMapID;

    public static Node Build(out MazeMap map)
    {
        var lines = MazeLayout.Lines.Select((_, index) => MazeLine.Build(index)).ToArray();
        map = new MazeMap { mListItem = [.. lines.Select(line => line.Get<MazeLine>()!)] };
        return new Node("Map", lines).With(map);
    }
}

/// <summary>The grid objects of one line, from left to right.</summary>
public sealed class MazeLine : Component
{
    public List<MazeItem> mListItem = [];
    public int LineIndex;

    public static Node Build(int index)
    {
        var grids = Enumerable.Range(0, MazeLayout.Lines[index]).Select(grid => MazeItem.Build(index, grid)).ToArray();
        var line = new MazeLine { LineIndex = index, mListItem = [.. grids.Select(grid => grid.Get<MazeItem>()!)] };
        return new Node($"Line{index}", grids).With(line);
    }
}
