/*
 * Draws one head in a strip of heroes from the WarriorInfoSelectData bound to it. Build makes the
 * slot together with its nodes, and OnReset later fills those nodes from the row. Selection lives
 * in the row, so the slot shows bSelected but does not change it.
 */
namespace Hearthline.Game;

/// <summary>An owned hero in the strip of the detail screen.</summary>
public sealed class WarriorInfoSelectData : UIItemData
{
    public WarriorData mInfo = null!;
    public WarriorConfigData mConfig = null!;
    public bool bSelected;
}

/// <summary>A hero's head, which swells while that hero is on show.</summary>
public sealed class WarriorInfoSelectSlot : UIItemSlot
{
    private Image imgQuality = null!;
    private Image imgIcon = null!;
    private Node? goSelectedFlag;
    private RedDotItem redDotItem = null!;

    public static Node Build()
    {
        var slot = new WarriorInfoSelectSlot();
        var head = Kit.Cell(out slot.imgQuality, out slot.imgIcon, 126)
            .Holding(Kit.Selection().As(out slot.goSelectedFlag), Kit.Badge(out slot.redDotItem, HeroRows.Badges));
        return Kit.Slot(slot, head, gap: 36).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<WarriorInfoSelectData>() is not { } hero)
            return;
        ToolsMgr.GetRewardInfo(eRewardType.Warrior, hero.mConfig.warriorID, out var head, out var frame);
        (imgIcon.Sprite, imgQuality.Sprite) = (head, frame);
        goSelectedFlag?.SetActive(hero.bSelected);
        // Stops a tween left from an earlier reset, which could otherwise pull against the new
        // one; the head then goes to 1.2 or back to 1 within 0.1.
        imgQuality.Node.KillTweens();
        imgQuality.Transform.ScaleTo(hero.bSelected ? 1.2f : 1, .1f);
        redDotItem.nTarget = hero.mConfig.warriorID;
    }
}
