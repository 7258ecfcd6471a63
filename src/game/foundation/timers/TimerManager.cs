namespace Hearthline.Game;

/// <summary>Named timers, which run in real time and can be paused, and unnamed delays, which slow motion stretches.</summary>
public sealed partial class TimerManager : SceneSingleton<TimerManager>
{
    private readonly Dictionary<string, Timer> timer_list = [];
    private readonly List<string> remove_list = [];
    private readonly List<Timer> _snapshot = [];

    /// <summary>The new timer, or null when the name is taken. A finished timer keeps its name until the frame ends.</summary>
    public Timer? CreateTimer(string name, float delayTime, float frequenTime, Timer.TimerHandler? callBack) =>
        Create(new Timer(name, callBack, null, delayTime, frequenTime, []));

    public Timer? CreateTimer(
        string name,
        float delayTime,
        float frequenTime,
        Timer.TimerArgsHandler callBack,
        object[] args
    ) => Create(new Timer(name, null, callBack, delayTime, frequenTime, args));

    /// <summary>A one-shot that always runs: when its name is taken, it goes by a variant of it.</summary>
    public void CreateSpareTimer(string name, float delayTime, Timer.TimerHandler callBack)
    {
        while (timer_list.ContainsKey(name))
            name += "+";
        CreateTimer(name, delayTime, 0, callBack);
    }

    public void PauseTimer(string name, bool bIsPause)
    {
        if (timer_list.TryGetValue(name, out var timer))
            timer.IsPause = bIsPause;
        else
            Debuger.Log($"没有名字为 {name} 的timer");
    }

    /// <summary>Removes a timer after this frame.</summary>
    public void AddToRemove(string removeName) => remove_list.Add(removeName);

    public void DestroyTimer(string timerName)
    {
        if (timer_list.Remove(timerName, out var timer))
            timer.CleanUp();
    }

    public void ReleaseTimerManager() => remove_list.AddRange(timer_list.Keys);

    public void CreateDelayTimer(float seconds, Callback action) => After(seconds, action.Invoke);

    protected override void OnFrame()
    {
        _snapshot.Clear();
        _snapshot.AddRange(timer_list.Values);
        foreach (var timer in _snapshot)
            Tick(timer);
    }

    protected override void OnAfterFrame()
    {
        foreach (var name in remove_list)
            DestroyTimer(name);
        remove_list.Clear();
    }

    private Timer? Create(Timer timer)
    {
        if (timer_list.TryAdd(timer.TimerName, timer))
            return timer;
        Debuger.LogWarning("创建的timer名字重复，需要换个名字～～～");
        return null;
    }

    private void Tick(Timer timer)
    {
        if (!timer.IsPause)
            timer.CurrentTime += Clock.UnscaledDelta;
        var repeats = timer.Frequency > 0;
        if (timer.CurrentTime < (repeats && timer.DelayTime <= 0 ? timer.Frequency : timer.DelayTime))
            return;
        // Guarded, or a failing callback would fire in every frame and starve the timers after it.
        Log.Guard(timer.Notify);
        timer.CurrentTime = 0;
        if (repeats)
            timer.DelayTime = 0;
        else
            AddToRemove(timer.TimerName);
    }
}
