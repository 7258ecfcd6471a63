namespace Hearthline.Game;

/// <summary>A badge: it shows its dot while any of its types holds for its target.</summary>
public sealed class RedDotItem : Component
{
    /// <summary>The hero or armour id that a cell stands for; <see cref="GameDataMgr.None"/> means any.</summary>
    public int nTarget = GameDataMgr.None;
    public Node Go_RedDot = null!;
    public List<eRedDotType> redDotTypes = [];
    private bool bCachedShow;

    // Kept because a scene that is being unloaded could not make a new one.
    private RedDotMgr? _manager;

    public List<eRedDotType> GetRedDotTypes() => redDotTypes;

    public void Show(bool bShow, bool bForceRefresh)
    {
        if (!bForceRefresh && bShow == bCachedShow)
            return;
        Go_RedDot.SetActive(bShow);
        bCachedShow = bShow;
    }

    protected override void OnFirstFrame()
    {
        _manager = RedDotMgr.Instance;
        _manager.RegisterRedDot(redDotTypes, this);
        Show(_manager.Check(redDotTypes, nTarget), true);
    }

    protected override void OnDestroy() => _manager?.UnRegisterRedDot(this);
}
