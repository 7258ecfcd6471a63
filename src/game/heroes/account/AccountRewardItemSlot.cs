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
public sealed class AccountRewardItemSlot : UIItemSlot
{
    private const float Width = 984;
    private const float Height = 276;

    private Node goLeft = null!;
    private Node goRight = null!;
    private AccountRewardItemData? rewardData;

    public static Node Build()
    {
        var slot = new AccountRewardItemSlot();
        var sides = Kit.Box(
            Width,
            Height,
            AccountRewardSide.Build(slot, Anchor.Left).Named("Left").As(out slot.goLeft),
            AccountRewardSide.Build(slot, Anchor.Right).Named("Right").As(out slot.goRight)
        );
        return Kit.Slot(slot, sides, 0);
    }

    public void OnClickGetReward()
    {
        Cue.Click();
        Rules.GetAccountReward(rewardData!.mConfig);
        RedDotMgr.Instance.Notify(eRedDotType.Account_UnGetReward);
        Dirty(true);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if ((rewardData = GetItemData<AccountRewardItemData>()) is not { mConfig: var row })
            return;
        var isLeft = Rules.getAllAccountConfigData().FindIndex(other => other.accountID == row.accountID) % 2 == 0;
        goLeft.SetActive(isLeft);
        goRight.SetActive(!isLeft);
        (isLeft ? goLeft : goRight).Get<AccountRewardSide>()!.Show(row);
    }
}
