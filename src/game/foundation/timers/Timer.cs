namespace Hearthline.Game;

/// <summary>One named timer of the <see cref="TimerManager"/>. Times are in real seconds.</summary>
public sealed class Timer
{
    public TimerHandler? Handler;
    public TimerArgsHandler? ArgsHandler;
    public bool IsComplete = true;

    /// <summary>The wait before the first firing; a repeating timer sets it to 0 after that.</summary>
    public float DelayTime;

    /// <summary>The period; 0 or less makes a one-shot.</summary>
    public float Frequency;
    public object[] Args = [];
    public float LastTickTime;

    /// <summary>The time run since creation or the last firing.</summary>
    public float CurrentTime;
    public string TimerName = "";
    public bool IsPause;

    public Timer() { }

    public Timer(
        string name,
        TimerHandler? handler,
        TimerArgsHandler? argsHandler,
        float delayTime,
        float frequenTime,
        object[] args
    )
    {
        TimerName = name;
        Handler = handler;
        ArgsHandler = argsHandler;
        DelayTime = delayTime;
        Frequency = frequenTime;
        Args = args;
        LastTickTime = (float)Clock.Time;
    }

    public delegate void TimerHandler();

    public delegate void TimerArgsHandler(object[] args);

    public void Notify()
    {
        Handler?.Invoke();
        ArgsHandler?.Invoke(Args);
    }

    public void CleanUp()
    {
        Handler = null;
        ArgsHandler = null;
        IsComplete = true;
        DelayTime = Frequency = CurrentTime = 0;
        TimerName = "";
        IsPause = false;
    }
}
