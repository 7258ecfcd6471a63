namespace Hearthline.Game;

// Generating a maze's map. In the tables a line's options are triples of kind, parameter and weight.
public sealed partial class GameDataMgr
{
    // Line weights are thousandths of a grid.
    private const int WeightPerGrid = 1000;

    /// <summary>Lays out the current maze anew. False, with nothing changed, when the tables have no such maze.</summary>
    public bool RefreshMazeMap()
    {
        if (getMazeConfigData(NowMazeID) is not { } maze || !mDicMaze.TryGetValue(maze.MazeMapID, out var lines))
            return false;
        playerData.mDicNowMazeMap.Clear();

        // The start and the boss take two grids.
        var budget = WeightPerGrid * (lines.Sum(line => line.GridCount) - 2);
        foreach (var kind in maze.TypeGridMaxs.OrderByDescending(pair => pair[1]).Select(pair => pair[0]))
        {
            var (min, max) = (maze.TypeGridMins[ColumnOf(kind)][1], maze.TypeGridMaxs[ColumnOf(kind)][1]);
            var count = max > min ? Chance.Range(min, max + 1) : min;
            PlaceSpecialGrids(lines, kind, count, budget);
            budget -= WeightPerGrid * count;
        }
        lines.ForEach(FillLine);
        return true;
    }

    public bool isLineFull(MazeMapConfigData line) => !EmptyGrids(line).Any();

    public bool isLineHaveType(MazeMapConfigData line, int inType) =>
        Enumerable.Range(0, line.GridCount).Any(grid => (int?)getMazeItemInfo(line.LineIndex, grid)?.mType == inType);

    /// <summary>Draws one of the empty grids of a line that is not full.</summary>
    public int getLineEmptyGridindex(MazeMapConfigData line)
    {
        var empty = EmptyGrids(line).ToList();
        return empty[Chance.Range(0, empty.Count)];
    }

    private static int ColumnOf(int specialKind) => specialKind - (int)eMazeGridType.Material;

    private IEnumerable<int> EmptyGrids(MazeMapConfigData line) =>
        Enumerable.Range(0, line.GridCount).Where(grid => getMazeItemInfo(line.LineIndex, grid) is null);

    private void PlaceSpecialGrids(List<MazeMapConfigData> lines, int kind, int count, int budget)
    {
        for (; count > 0 && budget > 0; count--)
        {
            var open = lines.FindAll(line =>
                line.Type1 is [[not 0, ..], ..] && !isLineFull(line) && !isLineHaveType(line, kind)
            );
            if (open.Count == 0)
                return;
            MazeMapConfigData? chosen = null;
            while (chosen is null)
                chosen = Weighted.RowAt(Chance.Range(0, budget), open, line => line.Type1[ColumnOf(kind)][2]);
            var content = new MazeItemInfo(kind, chosen.Type1[ColumnOf(kind)][1]);
            addMazeItemInfo(chosen.LineIndex, getLineEmptyGridindex(chosen), content);
            budget -= WeightPerGrid * chosen.GridCount;
        }
    }

    private void FillLine(MazeMapConfigData line)
    {
        var sum = line.Type2.Sum(option => option[2]);
        foreach (var grid in EmptyGrids(line))
        {
            if (Weighted.RowAt(Chance.Range(0, sum), line.Type2, option => option[2]) is { } filling)
                addMazeItemInfo(line.LineIndex, grid, new MazeItemInfo(filling[0], filling[1]));
        }
    }
}
