namespace Hearthline.Game;

/// <summary>
/// Draws an event grid's prize and spins to it. The candidates are a reel of rows that runs upwards; each run turns
/// the round wheel from the winner to the winner, and a window shows the row that is under its pointer.
/// </summary>
public sealed class MazeEventItem : Component
{
    public UIItemGrid m_Grid = null!;
    public float GridSlotHeight;
    public float m1LoopDuring = 2;
    public List<UIItemData> listItem = [];

    /// <summary>The winner, from its draw until it is taken.</summary>
    public MazeEventSlotData? mResultData;
    public bool isStop;

    private PrizeWheel _wheel = null!;

    public static Node Build(out MazeEventItem item)
    {
        item = new MazeEventItem();
        var reel = Kit.Grid(out item.m_Grid, 1, MazeEventSlot.Build());
        var window = Kit.Box(reel.Rect.Width, reel.Rect.Height, reel.At(Anchor.TopLeft))
            .Named("Window")
            .Backed(new Hollow(Theme.Night, Theme.PanelRadius))
            .Clipped();
        return Kit.Column(PrizeWheel.Build(out item._wheel), window).Named("Wheel").With(item);
    }

    public void Prepare() => (GridSlotHeight, isStop, mResultData) = (m_Grid.m_template!.Rect.Height, false, null);

    /// <summary>Fills the wheel from the selected grid and draws the winner.</summary>
    public void OnShow()
    {
        if (Rules.mSelectMazeItemData?.mInfo is not { mType: eMazeGridType.Event } grid)
            return;
        List<MazeEventSlotData> candidates = [];
        foreach (var drop in Rules.getAllDropItemListByID(grid.mParam) ?? [])
            if (Rules.getBuffConfigData(drop.ItemID) is { } buff)
                candidates.Add(Candidate(buff, candidates.Count, (float)drop.dropProp));
        m_Grid.DataProvider = listItem = [.. candidates];
        _wheel.Fill(candidates.ConvertAll(candidate => candidate.mConfig));
        if (candidates.Count > 0)
            mResultData = WinnerAt(Chance.Range(0f, Weighted.Sum(candidates, row => row.Weight)), candidates);
    }

    /// <summary>Unlike the game's other draws, a point on a boundary goes to the later row.</summary>
    public static MazeEventSlotData? WinnerAt(float point, List<MazeEventSlotData> candidates)
    {
        var total = 0f;
        return candidates.Find(candidate => (total += candidate.Weight) > point);
    }

    /// <summary>Sets the reel running so that each run ends with that slot on top and the others below it in order.</summary>
    public void setGridScroll(int selectIndex)
    {
        if (!isStop)
            return;
        isStop = false;
        _wheel.SpinTo(selectIndex);
        var slots = m_Grid.getListSlot();
        foreach (var (index, slot) in slots.Index())
        {
            var rowsBelowWinner = (index - selectIndex + slots.Count) % slots.Count;
            var (start, place) = (-GridSlotHeight * rowsBelowWinner, slot.Transform.LocalPosition);
            setSlotScroll(slot, place.X, start, place.Z, start + GridSlotHeight * (slots.Count - 1));
        }
    }

    public void setSlotScroll(UIItemSlot inSolt, float startPos_x, float startPos_y, float startPos_z, float endPosY)
    {
        inSolt.Node.KillTweens();
        Show(0);
        Tween
            .Value(inSolt.Node, 0, 1, m1LoopDuring, Show)
            .Eased(Ease.Linear)
            .OnDone(() =>
            {
                isStop |= !Node.IsLive;
                if (!isStop)
                    setSlotScroll(inSolt, startPos_x, startPos_y, startPos_z, endPosY);
            });

        void Show(float progress)
        {
            inSolt.Transform.LocalPosition = new(startPos_x, float.Lerp(startPos_y, endPosY, progress), startPos_z);
            _wheel.Turn(progress);
        }
    }

    /// <summary>Takes the prize, and lets the run under way be the last.</summary>
    public void ReturnStop()
    {
        if (mResultData is null)
            return;
        Rules.addMazeBuff(mResultData);
        (isStop, mResultData) = (true, null);
        _wheel.Brake();
    }

    protected override void OnActivate()
    {
        if (mResultData is null)
            return;
        isStop = true;
        setGridScroll(mResultData.gridIndex);
        Tween.RestartAll();
    }

    protected override void OnAfterFrame()
    {
        if (m_Grid.CellAt(_wheel.UnderPointer) is { } row)
            m_Grid.Rect.Offset = new(0, -row.Transform.LocalPosition.Y);
    }

    private static MazeEventSlotData Candidate(BuffConfigData buff, int index, float weight) =>
        new()
        {
            gridIndex = index,
            Weight = weight,
            mConfig = buff,
            EventParam = MazeEventSlot.FavoursGunKind(buff) ? (int)Rules.getRandomEquipType() : 0,
        };
}
