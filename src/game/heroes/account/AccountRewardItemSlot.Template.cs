/*
 * Builds the widgets for one stop on the road in two mirrored layouts: card on the left with the
 * place on the right, and the reverse. Build has BuildCard make each card, and Side sets it beside
 * the road, the lantern and the place. The widgets that change later come back through out
 * parameters into the Left and Right fields. OnReset shows one of the two layouts and writes only
 * to that one's fields, so a widget added to one side needs its twin on the other.
 */
namespace Hearthline.Game;

public sealed partial class AccountRewardItemSlot
{
    private const float Width = 984;
    private const float Height = 276;
    private const float CardWidth = 420;
    private const float RoadWidth = 30;

    private Node goLeft = null!;
    private AccountRewardItem rewardLeft = null!;
    private Text mTxtTargetIncomePersecLeft = null!;
    private Node goCangetLeft = null!;
    private Node goGettedLeft = null!;
    private Node goLockedLeft = null!;
    private List<Node> listGoReachLeft = [];
    private Image _placeLeft = null!;

    private Node goRight = null!;
    private AccountRewardItem rewardRight = null!;
    private Text mTxtTargetIncomePersecRight = null!;
    private Node goCangetRight = null!;
    private Node goGettedRight = null!;
    private Node goLockedRight = null!;
    private List<Node> listGoReachRight = [];
    private Image _placeRight = null!;

    /// <summary>
    /// Both layouts are made up front, so that OnReset can give the slot a row of either side by
    /// switching goLeft and goRight, with nothing rebuilt.
    /// </summary>
    public static Node Build()
    {
        var slot = new AccountRewardItemSlot();
        slot.goLeft = Side(
            Anchor.Left,
            slot.BuildCard(
                out slot.rewardLeft,
                out slot.mTxtTargetIncomePersecLeft,
                out slot.goCangetLeft,
                out slot.goGettedLeft,
                out slot.goLockedLeft
            ),
            out slot.listGoReachLeft,
            out slot._placeLeft
        );
        slot.goRight = Side(
            Anchor.Right,
            slot.BuildCard(
                out slot.rewardRight,
                out slot.mTxtTargetIncomePersecRight,
                out slot.goCangetRight,
                out slot.goGettedRight,
                out slot.goLockedRight
            ),
            out slot.listGoReachRight,
            out slot._placeRight
        );
        return Kit.Slot(slot, Kit.Box(Width, Height, slot.goLeft.Named("Left"), slot.goRight.Named("Right")), 0);
    }

    /// <summary>One of the two mirrored layouts; <paramref name="edge"/> is the side of the road that the card is on.</summary>
    private static Node Side(Vector2 edge, Node card, out List<Node> reachMarks, out Image place)
    {
        // The sign points from the card towards the place. A card on the left gives 1, so the
        // place is nudged by 276 and the card by 12; a card on the right gives -276 and -12. An
        // edge other than Anchor.Left counts as right.
        var toPlace = edge == Anchor.Left ? 1 : -1;
        var light = Kit.Layer(
            Road(Theme.Firelight),
            Kit.Glow(420).Nudged(toPlace * 276, 0),
            Kit.Glow(216, Theme.Lamplight)
        );
        var lamp = Kit.Icon("lantern", 108);
        // These two are switched together once the stop is reached. The dark road and the greyed
        // lantern are not in the list, so they stay in view as the unlit state.
        reachMarks = [light.Named("Reached"), lamp];
        return Kit.Layer(
            Road(Theme.Night),
            light,
            Kit.Icon("lantern", 108).With(new UiGroup { Greyed = true }),
            lamp,
            Kit.Icon(out place, 372).Nudged(toPlace * 276, 36),
            card.Wide(CardWidth).At(edge, toPlace * 12)
        );
    }

    /// <summary>A stretch that overlaps its neighbours, so that no seam shows between rows.</summary>
    private static Node Road(Colour colour)
    {
        var road = Kit.Drawn(new Pill(colour, Outlined: false), 0, 0).Named("Road");
        road.Rect.Stretch(Anchor.Bottom, Anchor.Top);
        // Along the stretched direction the size is added to the parent's, so a row 276 high gets
        // a road 306 long.
        road.Rect.Size = new Vector2(RoadWidth, RoadWidth);
        return road;
    }

    private Node BuildCard(
        out AccountRewardItem reward,
        out Text condition,
        out Node canGet,
        out Node getted,
        out Node locked
    )
    {
        // Must come before the card, whose cell writes its widgets straight into this object's
        // fields. The same object is then attached to the cell, which lets ShowReward hide the
        // cell through its Node.
        reward = new AccountRewardItem();
        return Kit.Card(
            Kit.Label(out condition).Named("Condition"),
            Kit.Row(
                Kit.Cell(out reward.mImgQuality, out reward.mImgItemIcon, out reward.mTxtCountNum, 132).With(reward),
                Kit.ClaimStates(
                    Kit.Layer(Kit.ClaimButton().OnTap(this, static s => s.OnClickGetReward()))
                        .Named("Ready")
                        .As(out canGet),
                    Kit.ClaimedMark().As(out getted),
                    Kit.StateMark("lock", "str_account_locked").Named("Locked").As(out locked)
                )
            )
        );
    }
}
