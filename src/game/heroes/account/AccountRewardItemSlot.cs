/*
 * Fills a stop on the road from its row and lets the player claim its reward. OnReset keeps the
 * row in rewardData, picks the left or right layout, and sets the text, reward, claim state and
 * picture from what Rules reports. A tap on the claim button comes to OnClickGetReward, which
 * reads rewardData, so a reset must have bound a row first. The claim changes no widget itself: it
 * marks the slot dirty, and the next reset draws the new state.
 */
namespace Hearthline.Game;

/// <summary>The reward for clearing one group of missions.</summary>
public sealed class AccountRewardItemData : UIItemData
{
    public required AccountConfigData mConfig;
}

/// <summary>The widgets that show what an account reward gives.</summary>
public sealed class AccountRewardItem : Component
{
    public Image mImgQuality = null!;
    public Image mImgItemIcon = null!;
    public Text mTxtCountNum = null!;
}

/// <summary>A stop on the road of account rewards: the place on one side of the road, its reward on the other.</summary>
public sealed partial class AccountRewardItemSlot : UIItemSlot
{
    private AccountRewardItemData? rewardData;

    public void OnClickGetReward()
    {
        Cue.Click();
        Rules.GetAccountReward(rewardData!.mConfig);
        // Comes after the claim, so that the dots are worked out from the new state.
        RedDotMgr.Instance.Notify(eRedDotType.Account_UnGetReward);
        Dirty(true);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if ((rewardData = GetItemData<AccountRewardItemData>()) is not { mConfig: var row })
            return;
        // Sides alternate by the row's index in the whole table: 0 is left, 1 is right, 2 is left
        // again.
        var isLeft = Rules.getAllAccountConfigData().FindIndex(other => other.accountID == row.accountID) % 2 == 0;
        goLeft.SetActive(isLeft);
        goRight.SetActive(!isLeft);
        var (reward, condition, canGet, getted, locked, reachMarks) = isLeft
            ? (rewardLeft, mTxtTargetIncomePersecLeft, goCangetLeft, goGettedLeft, goLockedLeft, listGoReachLeft)
            : (rewardRight, mTxtTargetIncomePersecRight, goCangetRight, goGettedRight, goLockedRight, listGoReachRight);

        condition.Value = Localization.Format("str_maintask_desc04", ToolsMgr.GetMissionGroupName(row.require));
        ShowReward(reward, row.reward);

        var reached = Rules.IsAccountRewardCanGet(row.accountID);
        var claimed = Rules.IsAccountRewardGetted(row.accountID);
        // At most one of the three states shows: ready when reached and unclaimed, claimed when
        // both hold, locked when neither does.
        canGet.SetActive(reached && !claimed);
        getted.SetActive(reached && claimed);
        locked.SetActive(!reached && !claimed);
        reachMarks.ForEach(mark => mark.SetActive(reached));
        (isLeft ? _placeLeft : _placeRight).Sprite = PictureOf(row.require, reached) is { } name
            ? Sprites.Icon(name)
            : null;
    }

    private static void ShowReward(AccountRewardItem holder, double[] reward)
    {
        // A row without a reward hides the whole cell. Otherwise the first three numbers are the
        // kind, the id and the count, and later ones are ignored.
        holder.Node.SetActive(reward.Length > 0);
        if (reward is not [var kind, var id, var count, ..])
            return;
        ToolsMgr.GetRewardInfo((eRewardType)kind, (int)id, out var icon, out var frame);
        (holder.mImgItemIcon.Sprite, holder.mImgQuality.Sprite) = (icon, frame);
        holder.mTxtCountNum.Value = $"{count}";
    }

    /// <summary>
    /// The picture's name for a mission group, in its restored or ruined form. A missing table row
    /// gives null, which makes OnReset clear the sprite.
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
