/*
 * Shows one sign-in day with its rewards and lets the player claim it. Build creates the row, the
 * slot's item supplies the day, and OnReset stores it and switches between the button, the claimed
 * mark and the waiting mark. A tap then claims the stored day and redraws the row.
 */
namespace Hearthline.Game;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SigninItemData : UIItemData
{
    public required SignInConfigData mConfig;
}

/// <summary>Draws a <see cref="SigninItemData"/>.</summary>
public sealed class SigninItemSlot : TaskRow
{
    private Text txtSignCountDesc = null!;
    private Node goCanget = null!;
    private Node goGetted = null!;
    private Node goWaitSignin = null!;
    private SigninItemData mSigninData = null!;

    public static Node Build()
    {
        var slot = new SigninItemSlot();
        return slot.BuildRow(
            156,
            Kit.Drawn(new Pill(Theme.Ink), 252, 78)
                .Holding(
                    Kit.Layer().Backed(null, out slot.imgTitleBar).Fill(Theme.Outline),
                    Kit.Label(out slot.txtSignCountDesc, Font.Number).Named("Day").Fill(18, 0, 18, 3)
                ),
            Kit.Row(Kit.Rewards(out slot.rewardGrid, 114, 12)).Grow(),
            Kit.ClaimStates(
                Kit.Layer(Kit.ClaimButton().OnTap(slot, static s => s.OnClickRewardGet())).As(out slot.goCanget),
                Kit.ClaimedMark().As(out slot.goGetted),
                Kit.StateMark("time", "str_task_not_yet").Named("Waiting").As(out slot.goWaitSignin)
            )
        );
    }

    public void OnClickRewardGet()
    {
        Cue.Click();
        Rules.GetSignInReward(mSigninData.mConfig.ID);
        // This marks only the row itself; the claimed day moves behind the unclaimed ones when
        // UpdateSignin next refills the list.
        Dirty(true);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<SigninItemData>() is not { mConfig: var day } row)
            return;
        mSigninData = row;
        var (due, claimed) = (Rules.IsSigninRewardCanget(day.ID), Rules.IsSignInRewardGetted(day.ID));
        txtSignCountDesc.Value = Localization.Format("str_singindaycount", day.ID);
        rewardGrid.ShowRewards(day.reward);
        // Exactly one of the three shows: a day that is not due waits, whatever its claimed flag
        // says, and a due day has either the button or the mark.
        goCanget.SetActive(due && !claimed);
        goGetted.SetActive(due && claimed);
        goWaitSignin.SetActive(!due);
        ShowState(due && !claimed, claimed);
        // The row notifies the badge itself, as its own redraw after a claim does not pass through
        // the form's OnReset.
        RedDotMgr.Instance.Notify(eRedDotType.Task_Signin_UnSignin);
    }
}
