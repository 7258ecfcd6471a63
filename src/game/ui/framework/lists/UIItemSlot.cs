namespace Hearthline.Game;

/// <summary>A cell of a <see cref="UIItemGrid"/>. A subclass draws its row in <c>OnReset</c>.</summary>
public class UIItemSlot : DirtyNode
{
    public Node? m_SelectOnObj;
    public Node? m_SelectOffObj;

    /// <summary>-1 until a grid places the cell.</summary>
    public int nIndex = -1;
    public UIItemData? nItemData;

    private bool m_isSelected;

    public bool IsSelected
    {
        get => m_isSelected;
        set
        {
            if (value)
                OnSelected();
            else
                UnSelected();
            m_isSelected = value;
        }
    }

    /// <summary>Remembered rather than looked up, so that the guide's copy of a cell still finds it.</summary>
    internal UIItemGrid? Grid { get; set; }

    public T? GetItemData<T>()
        where T : UIItemData => nItemData as T;

    public virtual void SetItemData(UIItemData? itemData) => nItemData = itemData;

    public virtual void UnSelected() => ShowSelection(false);

    public virtual void OnSelected() => ShowSelection(true);

    public virtual bool CanSelect() => true;

    /// <summary>What the cell's button is bound to.</summary>
    public virtual void OnClickItem() =>
        (Grid ?? Node.Parent?.Get<UIItemGrid>())?.SelectItemSlot(Grid?.CellAt(nIndex) ?? this);

    public void ResetItem() => IsSelected = false;

    protected override void OnCreate() => ShowSelection(m_isSelected);

    protected override void OnReset()
    {
        if (nIndex < 0)
            Node.SetActive(false);
    }

    private void ShowSelection(bool selected)
    {
        m_SelectOnObj?.SetActive(selected);
        m_SelectOffObj?.SetActive(!selected);
    }
}
