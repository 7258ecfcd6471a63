/*
 * Finds its group and measures its resting height in OnCreate or the first Select, whichever comes
 * first, then moves and swaps its sprite as the group's settings ask.
 */
namespace Hearthline.Game;

/// <summary>One button of a <see cref="TabGroup"/>.</summary>
public class Tab : Component
{
    private const float MoveSeconds = 0.2f;

    public Image? imgTab;
    public Button? btnTab;

    private TabGroup? tabGroup;

    // Offsets rather than positions: a row gives its tabs their places only after they are created.
    private float fUnSeletedPosY;
    private float fSeletedPosY;

    [NotCopied]
    private Tween? _move;

    public virtual void Select(bool bSelect)
    {
        if (tabGroup is null)
            Connect();
        if (tabGroup is { bMoveTab: true })
        {
            var rect = this.Rect;
            var target = bSelect ? fSeletedPosY : fUnSeletedPosY;
            // Two running moves would both write the offset. The new one starts from the present
            // height, so a move cut short turns round without a jump.
            _move?.Kill();
            _move = Tween.Value(
                Node,
                rect.Offset.Y,
                target,
                MoveSeconds,
                y => rect.Offset = rect.Offset with { Y = y }
            );
        }
        if (tabGroup is { bChangeSprite: true } && imgTab is not null)
        {
            imgTab.Sprite = bSelect ? tabGroup.spSeleted : tabGroup.spUnSeleted;
            imgTab.TakeSpriteSize();
        }
    }

    protected override void OnCreate()
    {
        if (tabGroup is null)
            Connect();
    }

    private void Connect()
    {
        imgTab = Node.Get<Image>();
        btnTab = Node.Get<Button>();
        tabGroup = Node.GetInParents<TabGroup>();
        // Taken before this tab's first move, since a later reading could mistake a raised tab for
        // one at rest. A rest of 5 and a group offset of 10 give a selected height of 15.
        fUnSeletedPosY = this.Rect.Offset.Y;
        fSeletedPosY = fUnSeletedPosY + (tabGroup?.fMovefSeletedPosYOffset ?? 0);
    }
}
