/*
 * Draws the current maze from the state in Rules, which this page reads but does not copy. OnShow,
 * OnFrame and the update event lead to OnReset, which hands data to the stones, finds the one the
 * player stands on and sends the figure there. OnFrame also watches the clock: while the period
 * runs it only refreshes the countdown, and once it is over it has Rules set the refresh time and
 * redraws.
 */
namespace Hearthline.Game;

/// <summary>The maze's map: its stones, the figure that crosses them, and the time left until it is laid out anew.</summary>
public sealed partial class FormMaze : Form
{
    /// <summary>
    /// Tied to the animator speed set in BuildWorld: change one without the other and the hop no
    /// longer lands as the move ends.
    /// </summary>
    private const float HopSeconds = 0.667f;

    public Text mTxtMazeTitle = null!;
    public Text mTxtCountDownTime = null!;
    public List<MazeMap> mListMazeMap = [];
    public Transform mModel = null!;
    public Animator mModelAnimator = null!;
    /// <summary>
    /// BuildWorld adds one map to the list, so the default 0 is the index that reaches it.
    /// </summary>
    public int mMapIndex;

    /// <summary>Whether the next redraw is the first of this showing, which places the figure without a hop.</summary>
    private bool isFirst;

    private List<Node> _caverns = [];
    private Node _allCleared = null!;
    private Countdown _countdown;

    /// <summary>
    /// The comparison is strict: at the exact end time the period still counts as running.
    /// </summary>
    private static bool PeriodIsOver => Rules.MazeEndTime < Clock.Now;

    public override void OnClickClose()
    {
        base.OnClickClose();
        GameSoundMgr.Instance.PlayBgMusic("music_main");
        RedDotMgr.Instance.Notify(eRedDotType.Maze_CanGo);
    }

    /// <summary>Lays the current maze out anew. No control is bound to it, nor to the three calls below.</summary>
    public void OnClickRank()
    {
        Cue.ClickThrough();
        Rules.RefreshMazeMap();
        OnReset();
    }

    public void OnClickDesc() => Cue.ClickThrough();

    public void OnClickHero() => Cue.ClickThrough();

    public void OnClickMoppingUp() => Cue.Click();

    protected override void OnCreate() => CtorEvent()[GameEvent.UPDATE_FORM_MAZE] = _ => OnReset();

    protected override void OnShow()
    {
        if (PeriodIsOver)
            Rules.SetMazeRefreshTime();
        // Has to be set before the redraw that follows, or the figure would hop from where it
        // stood at the last showing.
        isFirst = true;
        GameSoundMgr.Instance.PlayBgMusic("music_migong");
    }

    protected override void OnFrame()
    {
        if (!PeriodIsOver)
        {
            ShowCountdown();
            return;
        }
        Rules.SetMazeRefreshTime();
        OnReset();
    }

    protected override void OnReset()
    {
        var isPastLastMaze = Rules.getMazeConfigData(Rules.NowMazeID) is null;
        _allCleared.SetActive(isPastLastMaze);
        mTxtMazeTitle.Value = isPastLastMaze
            ? Localization.Get("str_FuncUnlock_Maze")
            : Localization.Format("str_n_chapter", Rules.NowMazeID);
        ShowCountdown();
        foreach (var (index, cavern) in _caverns.Index())
            cavern.SetActive(index == Math.Clamp(Rules.NowMazeID, 1, _caverns.Count) - 1);

        // Stays at the world's origin when no stone has the status Now.
        var target = Vector3.Zero;
        foreach (var (lineIndex, line) in mListMazeMap[mMapIndex].mListItem.Index())
        {
            // Counts stones that received content, not stones passed. With three stones and two
            // grids of content, the stones ask for grids 0, 1 and 2; the third gets nothing and is
            // emptied. After a miss the number stands still, so the rest of that line is empty
            // too.
            var grid = 0;
            foreach (var item in line.mListItem)
            {
                // An object without content is emptied, or it would go on offering the boss of the maze before.
                item.setData(GridAt(lineIndex, grid) ?? MazeItem.Empty());
                if (item.mData.mInfo is not null)
                    grid++;
                if (item.mData.mStatus == eMazeItemStatus.Now)
                    target = item.Transform.Position;
            }
        }
        MoveFigure(target);
    }

    private static MazeItemData? GridAt(int line, int grid) =>
        Rules.getMazeItemInfo(line, grid) is { } info && Rules.getMazeMapConfigData(line) is { } row
            ? new MazeItemData
            {
                mConfig = row,
                mInfo = info,
                mGridIndex = grid,
                mStatus = StatusOf(row.LineIndex, grid),
            }
            : null;

    private static eMazeItemStatus StatusOf(int line, int grid)
    {
        if (line > Rules.NowMazeLineIndex)
            return Rules.canMazeGridGo(line, grid) ? eMazeItemStatus.CanGo : eMazeItemStatus.Lock;
        var isHere = line == Rules.NowMazeLineIndex && grid == Rules.NowMazeGridIndex;
        return isHere ? eMazeItemStatus.Now : eMazeItemStatus.Passed;
    }

    private void MoveFigure(Vector3 target)
    {
        // Stops a hop still under way, which would otherwise go on pulling the figure towards the
        // old stone.
        mModel.Node.KillTweens();
        if (isFirst)
        {
            (mModel.Position, isFirst) = (target, false);
            return;
        }
        mModel.MoveWorldTo(target, HopSeconds).Eased(Ease.InOutQuart);
        mModelAnimator.Pulse("doJump");
    }

    private void ShowCountdown() => _countdown.Show(mTxtCountDownTime, Rules.MazeEndTime);
}
