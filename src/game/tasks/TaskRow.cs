namespace Hearthline.Game;

/// <summary>What the rows of the three task lists share: a slab that is lit while it can be claimed, and faint afterwards.</summary>
public abstract class TaskRow : UIItemSlot
{
    public const float Width = UiScreen.Width - 2 * Theme.Margin;

    private const float ClaimedOpacity = 0.8f;

    protected UIItemGrid rewardGrid = null!;
    protected Image imgTitleBar = null!;
    private Image imgBg = null!;
    private UiGroup _look = null!;

    /// <summary>The row's template, with room at its right end for whichever of its states is shown.</summary>
    protected Node BuildRow(float height, IEnumerable<Node> content, params IEnumerable<Node> states) =>
        Kit.Slot(
            this,
            Kit.Row([.. content, Kit.Box(Kit.ClaimWidth, Theme.TapSize, states).Named("State")])
                .Pad(24, 12, 24, 12 + Theme.Lip)
                .Gap(18)
                .Sized(Width, height)
                .Backed(null, out imgBg)
                .With(new UiGroup(), out _look),
            12
        );

    protected void ShowState(bool canClaim, bool isClaimed)
    {
        (imgBg.Sprite, imgTitleBar.Sprite) = (ToolsMgr.GetTaskSlotBg(canClaim), ToolsMgr.GetTaskSlotBarBg(canClaim));
        _look.Opacity = isClaimed ? ClaimedOpacity : 1;
    }
}
