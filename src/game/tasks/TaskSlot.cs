/*
 * Lays out and runs the row shared by daily tasks and achievements. Build makes the concrete slot
 * and wires both buttons to it; a subclass's OnReset fills the description and icon and calls
 * ShowProgress for the bar, buttons and claim state. Taps go through OnClickGetReward or
 * OnClickGoDoTask, which handle the common steps and leave the specific one to the abstract Claim
 * and GoToTask.
 */
namespace Hearthline.Game;

/// <summary>The row of a <see cref="TaskItemData"/>: its progress, its rewards, and a way to it or to them.</summary>
public abstract class TaskSlot : TaskRow
{
    private static readonly Colour clrEnough = Theme.Parchment;
    private static readonly Colour clrNotEnough = Font.Caption.Colour;

    protected Text mTxtTaskDesc = null!;
    protected Image imgTaskIcon = null!;
    private Text mTxtProgress = null!;
    private Button btnGetReward = null!;
    private Button btnGo = null!;
    private Node goConfirm = null!;
    private Node goNotConfirm = null!;

    public static Node Build<TSlot>()
        where TSlot : TaskSlot, new()
    {
        TaskSlot slot = new TSlot();
        var states = Kit.ClaimStates(
            Kit.Layer(
                    Kit.ClaimButton().Out(out slot.btnGetReward).OnTap(slot, static s => s.OnClickGetReward()),
                    Kit.Button("str_common_go", Tone.Gem, out slot.btnGo)
                        .Named("Go")
                        .Small()
                        .Wide(Kit.ClaimWidth)
                        .OnTap(slot, static s => s.OnClickGoDoTask())
                )
                .As(out slot.goNotConfirm),
            Kit.ClaimedMark().As(out slot.goConfirm)
        );
        var progress = Kit.Bar(out slot.imgTitleBar, out slot.mTxtProgress, height: 60).Named("Progress").Grow();
        Font.Light.ApplyTo(slot.mTxtProgress);
        return slot.BuildRow(
            216,
            Kit.Drawn(new Hollow(Theme.Inset), 156, 156).Holding(Kit.Icon(out slot.imgTaskIcon, 126)),
            Kit.Column(
                    Kit.Label(out slot.mTxtTaskDesc).Named("Description").Left(),
                    Kit.Row(progress, Kit.Rewards(out slot.rewardGrid, 102, 9), states).Gap(18)
                )
                .Gap(6)
                .Grow()
        );
    }

    public void OnClickGetReward()
    {
        Cue.Click();
        Claim();
        // Sent after Claim, so that the form's refresh reads the new claimed state and sorts the
        // row accordingly.
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_TASK);
    }

    public void OnClickGoDoTask()
    {
        Cue.Click();
        // The pop comes first, so that it cannot close a form that GoToTask opens.
        Forms.PopForm();
        GoToTask();
    }

    protected abstract void Claim();

    protected abstract void GoToTask();

    protected void ShowProgress(TaskItemData task, Func<double, string> format)
    {
        // A claimed daily task's progress reads -1.
        var reached = task.IsClaimed ? task.Target : Math.Min(task.Progress, task.Target);
        // Extra progress is capped: 7 of 5 reads as 5 of 5 with a full bar, while 3 of 5 fills 0.6
        // of it.
        mTxtProgress.Value = $"{format(reached)}/{format(task.Target)}";
        mTxtProgress.Colour = task.IsDone ? clrEnough : clrNotEnough;
        // A target of 0 counts as full, which avoids dividing by zero.
        imgTitleBar.FillAmount = task.Target > 0 ? (float)(reached / task.Target) : 1;
        btnGetReward.Node.SetActive(task.IsDone);
        // A claimed daily task is not done and so activates this button too, but its parent
        // goNotConfirm is switched off below and hides it.
        btnGo.Node.SetActive(!task.IsDone);
        goConfirm.SetActive(task.IsClaimed);
        goNotConfirm.SetActive(!task.IsClaimed);
        ShowState(task.IsDone && !task.IsClaimed, task.IsClaimed);
    }
}
