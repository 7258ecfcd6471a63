using System.Globalization;
using System.Runtime.CompilerServices;

namespace Hearthline.Game;

/// <summary>How a <see cref="Harness"/> starts the game.</summary>
public sealed record HarnessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The system language of the games that do not ask for one.</summary>
    public static CultureInfo DefaultLanguage { get; set; } = CultureInfo.InvariantCulture;

    public CultureInfo SystemLanguage { get; init; } = DefaultLanguage;

    /// <summary>Whether saves wait for the disk as they do for a player. Only a benchmark needs that.</summary>
    public bool FlushSaves { get; init; }

    /// <summary>Whether guides show. Most tests are about something else, so they are off unless asked for.</summary>
    public bool Guide { get; init; }

    /// <summary>Runs at every launch before anything is loaded: the place to plant files or replace a table.</summary>
    public Action<Harness>? Prepare { get; init; }

    /// <summary>Runs after every frame: the place to draw it.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>
    /// The clock that the game reads, made at every launch from the hand clock: by default the hand clock itself, and
    /// in a test of the host the host's own clock over it.
    /// </summary>
    public Func<HandClock, TimeProvider>? HostClock { get; init; }
}

/// <summary>The real game with the real content, without a window, on a hand-turned clock and in a scratch folder.</summary>
public sealed partial class Harness : IDisposable
{
    private readonly HarnessOptions _options;
    private readonly List<Exception> _faults = [];
    private int _launches;

    private Harness(HarnessOptions? options)
    {
        _options = options ?? new();
        Launch();
    }

    /// <summary>Runs at every launch of every harness; the tools plug the real renderer in here.</summary>
    public static event Action? Launching;

    public Runtime Engine { get; private set; } = null!;

    public HandClock Time { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hearthline-").FullName;

    /// <summary>Everything written to the engine log, over all launches.</summary>
    public List<LogLine> Logged { get; } = [];

    public Form? TopScreen => FormMgr.Instance.GetTopForm();

    /// <summary>A game that has not had its first frame.</summary>
    public static Harness Launched(HarnessOptions? options = null) => new(options);

    /// <summary>A game just past the logo: the profile is loaded and the start screen is up.</summary>
    public static Harness Started(HarnessOptions? options = null) => Launched(options).PassLogo();

    /// <summary>Runs frames at the rate that the game asks for. A fault in any hook is thrown from here.</summary>
    public Harness Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Frame(1f / Clock.TargetFrameRate);
        return this;
    }

    /// <summary>Runs one frame of that length.</summary>
    public Harness Frame(float seconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Step(seconds);
        _options.AfterFrame?.Invoke();
        ThrowFaults();
        return this;
    }

    /// <summary>Plays on for that many real seconds.</summary>
    public Harness Wait(double seconds)
    {
        for (var end = Clock.UnscaledTime + seconds - 1e-4; Clock.UnscaledTime < end; )
            Step();
        return this;
    }

    public Harness WaitUntil(
        Func<bool> done,
        double limitSeconds = 30,
        [CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        for (var end = Clock.UnscaledTime + limitSeconds; !done(); Step())
            if (Clock.UnscaledTime > end)
                throw new TimeoutException($"Waited {limitSeconds} s for {what}; on top is {TopScreen?.Node.Name}.");
        return this;
    }

    /// <summary>Waits until that screen is on top.</summary>
    public Harness WaitFor<T>(double limitSeconds = 30)
        where T : Form => WaitUntil(() => TopScreen is T, limitSeconds, typeof(T).Name);

    /// <summary>Minimises the window for a while and restores it.</summary>
    public Harness Minimise(TimeSpan away)
    {
        Engine.SetPaused(true);
        Time.Advance(away);
        Engine.SetPaused(false);
        // As in the window, the frame that ends a pause has no length.
        return Frame(0).Step();
    }

    /// <summary>Closes the game, and after a while starts it again and waits for the town.</summary>
    public Harness Restart(TimeSpan away = default)
    {
        Engine.Quit();
        return Relaunch(away).PassLogo().ReachTown();
    }

    /// <summary>Ends the run without telling the game, as a killed process ends, and launches it again.</summary>
    public Harness Relaunch(TimeSpan away = default)
    {
        ThrowFaults();
        Engine.Dispose();
        Time.Advance(away);
        Launch();
        return this;
    }

    public Harness PassLogo()
    {
        Step().WaitUntil(() => Scenes.IsLoaded(MainScene.Index));
        SceneMgr.Instance.bShowGuide = _options.Guide;
        return this;
    }

    /// <summary>Waits until the start screen has given way to the main screen.</summary>
    public Harness ReachTown()
    {
        while (Step(2).TopScreen is FormCommonDialog saveNotice)
            saveNotice.OnOkClick();
        return WaitUntil(() => FormMgr.Instance.GetFormFromStack<FormStart>()?.IsShow() != true);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch()
    {
        ProcessState.Reset();
        ConfigMgr.FlushToDisk = _options.FlushSaves;
        var surroundings = new Surroundings
        {
            DataFolder = DataFolder,
            Time = _options.HostClock?.Invoke(Time) ?? Time,
            Seed = _options.Seed + 7919 * _launches++,
            SystemLanguage = _options.SystemLanguage,
        };
        Engine = Launcher.Launch(
            surroundings,
            () =>
            {
                Runtime.Service<Log>().Listener = Record;
                Launching?.Invoke();
                _options.Prepare?.Invoke(this);
            }
        );
    }

    private void Record(LogLine line)
    {
        Logged.Add(line);
        if (line.Fault is { } fault)
            _faults.Add(fault);
    }

    private void ThrowFaults()
    {
        if (_faults.Count == 0)
            return;
        var faults = new AggregateException("A hook failed.", _faults);
        _faults.Clear();
        throw faults;
    }
}
