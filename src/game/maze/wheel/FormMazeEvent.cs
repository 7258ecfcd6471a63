namespace Hearthline.Game;

/// <summary>The wheel of an event grid. The first press takes the prize and the step, the second closes it.</summary>
public sealed class FormMazeEvent : MazeGridForm
{
    private MazeEventItem mEventItem = null!;
    private Text mTxtBtn = null!;

    /// <summary>Never wound up again, so only the first wheel after a launch stops by itself.</summary>
    private float autoStopDuring = 1;

    /// <summary>Whether the prize has been taken.</summary>
    private bool isSelect;

    private Text _hint = null!;

    public void OnClickStop()
    {
        if (isSelect)
        {
            OnClickClose();
            return;
        }
        mEventItem.ReturnStop();
        // With the prize, not at the second press: a game that is left in between would offer the grid again.
        Rules.AddMazeProgress();
        isSelect = true;
        OnReset();
    }

    protected override void OnCreate() => mEventItem.Prepare();

    protected override void OnShow()
    {
        // A draw is kept until it is taken, so that leaving cannot re-roll it.
        if (mEventItem.mResultData is null)
            mEventItem.OnShow();
        isSelect = false;
    }

    protected override void OnReset()
    {
        mTxtBtn.Key = isSelect ? "str_Go" : "str_ok";
        _hint.Key = isSelect ? "str_maze_wheel_taken" : "str_maze_wheel_hint";
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // After the player's own press it would be the second one, and close the wheel while it still turns.
        if (autoStopDuring > 0 && (autoStopDuring -= Clock.Delta) <= 0 && !isSelect)
            OnClickStop();
    }

    [Template("Prefab/Form/FormMazeEvent")]
    private static Node Build(FormMazeEvent form) =>
        Kit.Dialog(
            "str_maze_wheel_title",
            MazeEventItem.Build(out form.mEventItem),
            Kit.Label(out form._hint, Font.Body.Soft),
            Kit.Button(Tone.Go, Kit.Label(out form.mTxtBtn))
                .Large()
                .Named("Stop")
                .OnTap(form, static f => f.OnClickStop())
        );
}
