namespace Hearthline.Game;

// The maze: its period, the player's position, and moving on.
public sealed partial class GameDataMgr
{
    /// <summary>The grid that the player last tapped.</summary>
    public MazeItemData? mSelectMazeItemData;

    /// <summary>The lines of each map, in order.</summary>
    public readonly Dictionary<int, List<MazeMapConfigData>> mDicMaze = [];

    public DateTime MazeEndTime => playerData.mMazeEndTime;

    public long NowMazeProgress => playerData.mNowMazeProgress;

    public int NowMazeID
    {
        get => MazePlace(NowMazeProgress).Maze;
        set => MoveInMaze(value, NowMazeLineIndex, NowMazeGridIndex);
    }

    public int NowMazeLineIndex
    {
        get => MazePlace(NowMazeProgress).Line;
        set => MoveInMaze(NowMazeID, value, NowMazeGridIndex);
    }

    public int NowMazeGridIndex
    {
        get => MazePlace(NowMazeProgress).Grid;
        set => MoveInMaze(NowMazeID, NowMazeLineIndex, value);
    }

    public void InitMaze()
    {
        mDicMaze.Clear();
        foreach (var line in Table<MazeMapConfigDatabase>().FindAll())
            mDicMaze.GetOrAdd(line.MazeMapID).Add(line);
        if (MazeEndTime < Clock.Now)
            SetMazeRefreshTime();
    }

    /// <summary>Starts a new period: back to the first maze, with a new map and no hired heroes.</summary>
    public void SetMazeRefreshTime()
    {
        playerData.mMazeEndTime = Calendar.Midnight(GlobalData.mazeLastTime);
        playerData.mListMazeWarrior.Clear();
        EnterMaze(1);
        SaveGameData();
    }

    public MazeItemInfo? getMazeItemInfo(int lineIndex, int gridIndex) =>
        playerData
            .mDicNowMazeMap.GetValueOrDefault(NowMazeID)
            ?.GetValueOrDefault(lineIndex)
            ?.GetValueOrDefault(gridIndex);

    public void addMazeItemInfo(int lineIndex, int gridIndex, MazeItemInfo info) =>
        playerData.mDicNowMazeMap.GetOrAdd(NowMazeID).GetOrAdd(lineIndex)[gridIndex] = info;

    public MazeMapConfigData? getMazeMapConfigData(int lineIndex) =>
        mDicMaze.GetValueOrDefault(NowMazeID)?.ElementAtOrDefault(lineIndex);

    public int getMazeLineGridCount(int lineIndex) => getMazeMapConfigData(lineIndex)?.GridCount ?? 0;

    /// <summary>Lines are staggered, so a grid touches two of the next line; which two depends on which line is wider.</summary>
    public bool canMazeGridGo(int lineIndex, int gridIndex)
    {
        var width = getMazeLineGridCount(lineIndex);
        if (lineIndex != NowMazeLineIndex + 1 || width <= 0)
            return false;
        var sideways = getMazeLineGridCount(NowMazeLineIndex) < width ? 1 : -1;
        return gridIndex == NowMazeGridIndex || gridIndex == NowMazeGridIndex + sideways;
    }

    public bool canFightingInMaze() => getMazeMapConfigData(0)?.LimitMissionGroupID < FightingGroupID;

    /// <summary>Steps onto the selected grid now that it is done. Beating the boss opens the next maze.</summary>
    public void AddMazeProgress()
    {
        // The period can end during a fight or under an open grid. That grid is then no part of the current map.
        if (mSelectMazeItemData is { } grid && grid.mInfo == getMazeItemInfo(grid.mConfig.LineIndex, grid.mGridIndex))
        {
            if (grid.mInfo?.mType == eMazeGridType.Boss)
                FinishMaze();
            else
                MoveInMaze(NowMazeID, grid.mConfig.LineIndex, grid.mGridIndex);
        }
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAZE, []);
    }

    internal static (int Maze, int Line, int Grid) MazePlace(long code) =>
        ((int)(code / 10000), (int)(code % 10000 / 100), (int)(code % 100));

    private static long MazeCode(int maze, int line, int grid) => maze * 10000L + line * 100 + grid;

    private void MoveInMaze(int maze, int line, int grid)
    {
        playerData.mNowMazeProgress = MazeCode(maze, line, grid);
        SaveGameData();
    }

    private void EnterMaze(int maze)
    {
        playerData.mNowMazeProgress = MazeCode(maze, 0, 0);
        RefreshMazeMap();
    }

    private void FinishMaze()
    {
        AddDailyTaskProgress(DailyTaskType.MazePass, 1, false);
        if (GetCountStatistics(StatisticsType.MazePassMax) < NowMazeID)
            playerData.mDicStatistics[StatisticsType.MazePassMax] = NowMazeID;
        Statistics(StatisticsType.MazePass, 1, false, true);
        EnterMaze(NowMazeID + 1);
        SaveGameData();
    }
}
