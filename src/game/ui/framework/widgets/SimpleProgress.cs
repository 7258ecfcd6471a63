namespace Hearthline.Game;

/// <summary>A bar that waits, fills over a fixed time, calls back and hides itself.</summary>
public class SimpleProgress : Component
{
    public Image imgProgressFill = null!;
    public Text? txtProgress;

    /// <summary>Moved along the bar; its parent's pivot is at the bar's left end.</summary>
    public Node? goHandle;

    private string strProgressName = "";

    [NotCopied]
    private Timer? timer;

    [field: NotCopied]
    public bool IsGoing { get; private set; }

    public void InitProgress(string name, float fTimer, float fDelay, Timer.TimerHandler? callback)
    {
        strProgressName = name;
        Node.SetActive(true);
        Show(0);
        IsGoing = false;
        TimerManager.Instance.CreateTimer(name + "_Delay", fDelay, 0, StartFilling);

        void StartFilling()
        {
            // When the name is taken, the fill that is already running goes on.
            timer = TimerManager.Instance.CreateTimer(strProgressName, fTimer, 0, Finish) ?? timer;
            IsGoing = timer is not null;
        }

        void Finish()
        {
            (IsGoing, timer) = (false, null);
            callback?.Invoke();
            Node.SetActive(false);
        }
    }

    public void SetProgress(float value)
    {
        imgProgressFill.FillAmount = value;
        if (goHandle?.Transform is { } handle)
            handle.LocalPosition = handle.LocalPosition with { X = GetProgress() * imgProgressFill.Rect.Width };
    }

    public float GetProgress() => imgProgressFill.FillAmount;

    protected override void OnFrame()
    {
        if (IsGoing && timer is { DelayTime: > 0 })
            Show(timer.CurrentTime / timer.DelayTime);
    }

    private void Show(float value)
    {
        SetProgress(value);
        txtProgress?.Value = ToolsMgr.Percent(value, "f1");
    }
}
