using System.Globalization;
using System.Reflection;

namespace Hearthline.Engine;

/// <summary>What the program that runs the engine hands in: files, time and chance.</summary>
public sealed record Surroundings
{
    public string ContentFolder { get; init; } = Resources.FindContentFolder();

    /// <summary>The one folder that the game may write to.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public CultureInfo SystemLanguage { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The assembly whose templates, scenes and sprites are offered by path.</summary>
    public Assembly? Game { get; init; }
}

/// <summary>One run of the engine, from boot to quit. A process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly Dictionary<Type, Service> _servicesByType = [];
    private Service[] _services = [];

    public Runtime(Surroundings surroundings)
    {
        Surroundings = surroundings;
        Dice = new Dice(surroundings.Seed);
        Time = new FrameTime(surroundings.Time.GetTimestamp());
        _current = this;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public Surroundings Surroundings { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the host should keep the display from going to sleep.</summary>
    public bool KeepDisplayAwake { get; set; }

    /// <summary>How the screen is held. A desktop window is always upright.</summary>
    public Orientation Orientation { get; set; } = Orientation.Portrait;

    internal Dice Dice { get; }

    internal FrameTime Time { get; }

    internal Stage Stage { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Service<T>()
        where T : Service, new()
    {
        var runtime = Current;
        if (runtime._servicesByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var service = new T();
        runtime._servicesByType.Add(typeof(T), service);
        runtime._services = [.. runtime._services, service];
        return service;
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Service<Scenes>().FinishLoading();
        StepServices(Phase.Input);
        Stage.RunFirstFrames();
        Stage.Run(Hook.Frame);
        for (var phase = Phase.Delays; phase <= Phase.Particles; phase++)
            StepServices(phase);
        Stage.RunFirstFrames();
        Stage.Run(Hook.AfterFrame);
        Stage.Run(Hook.ImmediateGui);
        Stage.FinishDestroying();
        StepServices(Phase.Layout);
    }

    /// <summary>Tells every live component that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Stage.Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Tells every live component that the application is about to end.</summary>
    public void Quit() => Stage.Broadcast(Hook.Quit);

    public void Dispose()
    {
        foreach (var service in _services)
            (service as IDisposable)?.Dispose();
        if (_current == this)
            _current = null;
    }

    private void StepServices(Phase phase)
    {
        foreach (var service in _services)
        {
            if (service.Phase != phase)
                continue;
            try
            {
                service.Step();
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }
}
