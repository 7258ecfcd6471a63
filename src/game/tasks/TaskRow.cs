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

    protected Node BuildRow(float height, params IEnumerable<Node> content) =>
        Kit.Slot(
            this,
            Kit.Row(content)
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
