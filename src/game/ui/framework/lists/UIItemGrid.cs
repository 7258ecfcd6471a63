namespace Hearthline.Game;

/// <summary>Whether the lines of a <see cref="UIItemGrid"/> are rows or columns.</summary>
public enum Arrangement
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Turns a list of rows into cells copied from one template, and takes the size of them all. The grid and its
/// template have their anchor and pivot at the top left.
/// </summary>
public class UIItemGrid : DirtyNode
{
    private const float EmptyLength = 100;

    /// <summary>A child of the grid, which itself serves as cell 0.</summary>
    public UIItemSlot? m_template;
    public Arrangement mArrangement;

    /// <summary>With 1 the grid is a strip, whose cells may differ in size.</summary>
    public int maxPerLine = 1;
    public int BottomPadding;

    private readonly List<UIItemSlot> mItemSlotList = [];
    private List<UIItemData>? mDataList;
    private UIItemSlot? mSelect;
    private int mSelectIndex = -1;

    public OnSelectChange? _OnSelectChange;

    /// <summary>Called at every request for a selection, even one that changes nothing.</summary>
    public OnSelect? _OnSelect;

    /// <summary>Whether each rebuild selects the same position again.</summary>
    public bool mAutoSelect;
    public float cellWidth = 100;
    public float cellHeight = 100;

    public delegate void OnSelectChange(UIItemSlot? selected, UIItemSlot? oldSelected);

    public delegate void OnSelect(UIItemSlot? selected);

    /// <summary>The rows. The list is not copied; setting it rebuilds and redraws every cell at once.</summary>
    public List<UIItemData>? DataProvider
    {
        get => mDataList;
        set
        {
            mDataList = value;
            RefreshSlots(value?.Count ?? 0);
        }
    }

    /// <summary>The selected cell. Setting it calls nobody back.</summary>
    public UIItemSlot? SelectItem
    {
        get => mSelect;
        set
        {
            if (value == mSelect || value?.CanSelect() == false)
                return;
            mSelect?.IsSelected = false;
            mSelect = value;
            mSelect?.IsSelected = true;
            mSelectIndex = mSelect?.nIndex ?? -1;
        }
    }

    public bool AutoSelect
    {
        get => mAutoSelect;
        set
        {
            mAutoSelect = value;
            SelectItem = null;
        }
    }

    private bool LinesAreRows => mArrangement == Arrangement.Horizontal;

    public virtual void RefreshSlots(int targetCount)
    {
        if (m_template is null)
            return;
        // A grid on a page that has never been shown is filled before its creation hook has run.
        if (mItemSlotList.Count == 0)
            MeasureCell(m_template);

        var total = Math.Max(targetCount, mItemSlotList.Count);
        var stripLength = 0f;
        for (var i = 0; i < total; i++)
        {
            var cell = i < mItemSlotList.Count ? mItemSlotList[i] : AddCell(m_template);
            cell.nIndex = i;
            cell.Node.SetActive(i < targetCount);
            if (i >= targetCount)
                continue;
            cell.SetItemData(mDataList?.ElementAtOrDefault(i));
            cell.Dirty(true);
            cell.Rect.Settle();
            Position(cell);
            stripLength += LinesAreRows ? cell.Rect.Height : cell.Rect.Width;
        }

        // With no cell made yet the template stands first among these, and must not show either.
        var siblings = m_template.Node.Parent!.Children;
        for (var i = total; i < siblings.Count; i++)
            if (i < siblings.Count - 1 || siblings[i] == m_template.Node)
                siblings[i].SetActive(false);
        this.Rect.Size = ContentSize(stripLength) + new Vector2(0, BottomPadding);

        if (mAutoSelect && targetCount > 0 && mSelectIndex != -1)
            SelectItemSlot(mItemSlotList[mSelectIndex = Math.Min(mSelectIndex, targetCount - 1)]);
    }

    public void SelectItemSlot(UIItemSlot? selectItem)
    {
        var old = mSelect;
        SelectItem = selectItem;
        _OnSelectChange?.Invoke(mSelect, old);
        _OnSelect?.Invoke(mSelect);
    }

    public void SelectItemSlot(int itemSlot)
    {
        if (CellAt(itemSlot) is { Node.Active: true } cell && cell.CanSelect())
            SelectItemSlot(cell);
    }

    /// <summary>The cells that are on show.</summary>
    public List<UIItemSlot> getListSlot() => mItemSlotList.FindAll(cell => cell.Node.IsLive);

    internal UIItemSlot? CellAt(int index) => mItemSlotList.ElementAtOrDefault(index);

    protected override void OnCreate()
    {
        if (m_template is null || mItemSlotList.Count > 0)
            return;
        MeasureCell(m_template);
        this.Rect.Size = LinesAreRows
            ? new(cellWidth * maxPerLine, EmptyLength)
            : new(EmptyLength, cellHeight * maxPerLine);
    }

    private void MeasureCell(UIItemSlot template)
    {
        template.Rect.Settle();
        cellWidth = template.Rect.Width * template.Rect.LocalScale.X;
        cellHeight = template.Rect.Height * template.Rect.LocalScale.Y;
    }

    private UIItemSlot AddCell(UIItemSlot template)
    {
        var cell = template;
        if (mItemSlotList is [.., var last])
        {
            var node = template.Node.Copy(template.Node.Parent).Named($"{template.Node.Name}({mItemSlotList.Count})");
            node.SiblingIndex = last.Node.SiblingIndex + 1;
            cell = node.Get<UIItemSlot>()!;
        }
        cell.ResetItem();
        cell.Grid = this;
        mItemSlotList.Add(cell);
        return cell;
    }

    private void Position(UIItemSlot cell)
    {
        if (maxPerLine > 1)
        {
            var (line, along) = Math.DivRem(cell.nIndex, maxPerLine);
            var (column, row) = LinesAreRows ? (along, line) : (line, along);
            cell.Rect.LocalPosition = new(cellWidth * column, -cellHeight * row, 0);
        }
        else if (CellAt(cell.nIndex - 1)?.Rect is { } before)
        {
            cell.Rect.LocalPosition = LinesAreRows
                ? new(0, before.LocalPosition.Y - before.Height, 0)
                : new(before.LocalPosition.X + before.Width, 0, 0);
        }
    }

    private Vector2 ContentSize(float stripLength)
    {
        if (maxPerLine <= 1)
            return LinesAreRows ? new(cellWidth, stripLength) : new(stripLength, cellHeight);
        var lines = ((mDataList?.Count ?? 0) + maxPerLine - 1) / maxPerLine;
        return LinesAreRows
            ? new(cellWidth * maxPerLine, cellHeight * lines)
            : new(cellWidth * lines, cellHeight * maxPerLine);
    }
}
