namespace Hearthline.Game;

/// <summary>A strip of <see cref="Tab"/>s, of which one is selected; its first frame selects the first.</summary>
public class TabGroup : Component
{
    public bool bChangeSprite = true;
    public Sprite? spSeleted;
    public Sprite? spUnSeleted;

    /// <summary>Whether the selected tab stands higher than the others.</summary>
    public bool bMoveTab;
    public float fMovefSeletedPosYOffset = 10;
    public Action<int>? OnTabChange;

    [NotCopied]
    private Tab[]? listTabs;

    [field: NotCopied]
    public int nCurTabIndex { get; private set; } = -1;

    private Tab[] Tabs => listTabs ??= [.. Node.GetAllInChildren<Tab>()];

    public void SwitchTab(int nTabIndex)
    {
        if (nTabIndex == nCurTabIndex)
            return;
        nCurTabIndex = nTabIndex;
        foreach (var (index, tab) in Tabs.Index())
            tab.Select(index == nTabIndex);
        OnTabChange?.Invoke(nTabIndex);
    }

    /// <summary>Sets the one listener, in place of any before it.</summary>
    public void AddChangeListener(Action<int> _OnTabChange) => OnTabChange = _OnTabChange;

    protected override void OnFirstFrame()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.btnTab?.Tapped.Add(() => OnTabTapped(index));
        SwitchTab(0);
    }

    private void OnTabTapped(int index)
    {
        Cue.Click();
        SwitchTab(index);
    }
}
