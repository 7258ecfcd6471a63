/*
 * Holds one layout of a stop, with the card on one edge and the place across the road, and fills
 * it from a row. Build makes the widgets, stores the changing ones in a new AccountRewardSide and
 * attaches that to the finished node. Show then writes a row into them, asking Rules afresh
 * whether the stop is reached and its reward claimed. No row is kept here, so Show has to be
 * called again whenever that state changes, and taps on the claim button go to the slot given to
 * Build.
 */
namespace Hearthline.Game;

/// <summary>One of the two mirrored layouts of an <see cref="AccountRewardItemSlot"/>.</summary>
public sealed class AccountRewardSide : Component
{
    private const float CardWidth = 420;
    private const float RoadWidth = 30;

    private readonly List<Node> listGoReach = [];
    private AccountRewardItem reward = null!;
    private Text mTxtTargetIncomePersec = null!;
    private Node goCanget = null!;
    private Node goGetted = null!;
    private Node goLocked = null!;
    private Image imgPlace = null!;

    /// <summary><paramref name="edge"/> is the side of the road that the reward is on.</summary>
    public static Node Build(AccountRewardItemSlot slot, Vector2 edge)
    {
        // Made first and shared with the side, because the cell below writes its widgets into this
        // object's fields, and Show later reads them through the side.
        var reward = new AccountRewardItem();
        var side = new AccountRewardSide { reward = reward };
        // Points from the card towards the place: 1 for a card on the left, which nudges the place
        // by 276 and the card by 12, and -1 for any other edge, which turns both about.
        var toPlace = edge == Anchor.Left ? 1 : -1;
        var card = Kit.Card(
            Kit.Label(out side.mTxtTargetIncomePersec).Named("Condition"),
            Kit.Row(
                Kit.Cell(out reward.mImgQuality, out reward.mImgItemIcon, out reward.mTxtCountNum, 132).With(reward),
                Kit.ClaimStates(
                    Kit.Layer(Kit.ClaimButton().OnTap(slot, static s => s.OnClickGetReward()))
                        .Named("Ready")
                        .As(out side.goCanget),
                    Kit.ClaimedMark().As(out side.goGetted),
                    Kit.StateMark("lock", "str_account_locked").Named("Locked").As(out side.goLocked)
                )
            )
        );
        var light = Kit.Layer(
            Road(Theme.Firelight),
            Kit.Glow(420).Nudged(toPlace * 276, 0),
            Kit.Glow(216, Theme.Lamplight)
        );
        var lamp = Kit.Icon("lantern", 108);
        // Show switches the lit road and the lit lantern together. Their dark counterparts are
        // left out of the list and so stay in view.
        side.listGoReach.AddRange(light.Named("Reached"), lamp);
        return Kit.Layer(
                Road(Theme.Night),
                light,
                Kit.Icon("lantern", 108).With(new UiGroup { Greyed = true }),
                lamp,
                Kit.Icon(out side.imgPlace, 372).Nudged(toPlace * 276, 36),
                card.Wide(CardWidth).At(edge, toPlace * 12)
            )
            .With(side);
    }

    public void Show(AccountConfigData row)
    {
        // These two answers decide the picture, the claim state and the lights below, so they are
        // read once, before any widget is set.
        var (reached, claimed) = (
            Rules.IsAccountRewardCanGet(row.accountID),
            Rules.IsAccountRewardGetted(row.accountID)
        );
        mTxtTargetIncomePersec.Value = Localization.Format(
            "str_maintask_desc04",
            ToolsMgr.GetMissionGroupName(row.require)
        );
        imgPlace.Sprite = PictureOf(row.require, reached) is { } picture ? Kit.SpriteNamed(picture) : null;

        // An empty reward hides the cell. The pattern below takes the kind, the id and the count
        // from the first three numbers and ignores the rest.
        reward.Node.SetActive(row.reward.Length > 0);
        if (row.reward is [var kind, var id, var count, ..])
        {
            ToolsMgr.GetRewardInfo((eRewardType)kind, (int)id, out var icon, out var frame);
            (reward.mImgItemIcon.Sprite, reward.mImgQuality.Sprite) = (icon, frame);
            reward.mTxtCountNum.Value = $"{count}";
        }

        // Ready needs reached without claimed, claimed needs both, and locked needs neither, so no
        // two of them show together.
        goCanget.SetActive(reached && !claimed);
        goGetted.SetActive(reached && claimed);
        goLocked.SetActive(!reached && !claimed);
        listGoReach.ForEach(mark => mark.SetActive(reached));
    }

    /// <summary>A stretch that overlaps its neighbours, so that no seam shows between rows.</summary>
    private static Node Road(Colour colour)
    {
        var road = Kit.Drawn(new Pill(colour, Outlined: false), 0, 0).Named("Road");
        // Stretched from bottom to top, the road takes its parent's height plus the size set next:
        // 30 more than the row.
        road.Rect.Stretch(Anchor.Bottom, Anchor.Top);
        road.Rect.Size = new Vector2(RoadWidth, RoadWidth);
        return road;
    }

    /// <summary>
    /// Buildings take their picture from the star info or the empty picture, other groups from
    /// their own row. Null, as for a missing row, clears the sprite in Show.
    /// </summary>
    private static string? PictureOf(int group, bool isCleared)
    {
        var (kind, index) = Rules.GetIndexOfBarrierOrBuilding(group);
        if (kind == eMissionGroupType.Building)
            return isCleared ? Rules.getBuildingStarInfo(index)?.buildingRes : Rules.getBuildingEmptyRes(index);
        var barrier = Rules.getMissionGroupConfigData(group);
        return isCleared ? barrier?.repairRes : barrier?.brokenRes;
    }
}
