namespace Hearthline.Game;

/// <summary>What the rows of the three task lists share: a slab that lights up while its rewards can be claimed.</summary>
public abstract class TaskRow : UIItemSlot
{
    public const float Width = UiScreen.Width - 2 * Theme.Margin;

    protected UIItemGrid rewardGrid = null!;
    protected Image imgTitleBar = null!;
    private Image imgBg = null!;

    /// <summary>The row's template, with room at its right end for whichever of its states is shown.</summary>
    protected Node BuildRow(float height, IEnumerable<Node> content, params IEnumerable<Node> states) =>
        Kit.Slot(
            this,
            Kit.Row([.. content, Kit.Box(Kit.ClaimWidth, Theme.TapSize, states).Named("State")])
                .Pad(24, 12, 24, 12 + Theme.Lip)
                .Gap(18)
                .Sized(Width, height)
                .Backed(null, out imgBg),
            12
        );

    protected void Highlight(bool canClaim) =>
        (imgBg.Sprite, imgTitleBar.Sprite) = (ToolsMgr.GetTaskSlotBg(canClaim), ToolsMgr.GetTaskSlotBarBg(canClaim));
}
