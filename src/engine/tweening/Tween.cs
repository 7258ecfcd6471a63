namespace Hearthline.Engine;

public enum LoopMode
{
    Repeat,
    PingPong,
}

/// <summary>
/// A change over time that starts by itself, reads its starting value on its first step, and dies with its node.
/// Unless told otherwise it runs once, in scaled time, with <see cref="Ease.OutQuad"/>.
/// </summary>
public sealed class Tween
{
    /// <summary>As a number of loops: without end.</summary>
    public const int Forever = -1;

    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private Action? _onStep;
    private Action? _onDone;
    private Ease _ease = Ease.OutQuad;
    private LoopMode _mode;
    private int _loops = 1;
    private int _loopsDone;
    private float _delay;
    private double _elapsed;
    private bool _unscaled;

    /// <param name="begin">Reads the starting state, and returns what shows the change at a progress from 0 to 1.</param>
    public Tween(Node owner, float seconds, Func<Action<float>> begin)
    {
        (Owner, _seconds, _begin) = (owner, MathF.Max(seconds, 1e-6f), begin);
        Runtime.Service<Tweens>().Add(this);
    }

    public Node Owner { get; }

    public bool IsPaused { get; set; }

    /// <summary>Whether it has finished or was killed.</summary>
    public bool IsOver { get; private set; }

    internal bool IsListed { get; set; }

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Starts every running or paused tween over.</summary>
    public static void RestartAll() => Runtime.Service<Tweens>().ForEach(null, static tween => tween.Restart());

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Each way of a ping-pong counts as one loop.</summary>
    public Tween Looped(int loops = Forever, LoopMode mode = LoopMode.Repeat)
    {
        (_loops, _mode) = (loops, mode);
        return this;
    }

    /// <summary>Keeps its pace in slow motion.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Sets what runs at the end of each loop.</summary>
    public Tween OnStep(Action call)
    {
        _onStep = call;
        return this;
    }

    /// <summary>Sets what runs at the end of the last loop; a killed tween never gets there.</summary>
    public Tween OnDone(Action call)
    {
        _onDone = call;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Stops it and puts back the value that it started from.</summary>
    public void Undo()
    {
        _show?.Invoke(0);
        Kill();
    }

    public void Restart()
    {
        _show?.Invoke(0);
        (_elapsed, _loopsDone, IsPaused, IsOver) = (0, 0, false, false);
        Runtime.Service<Tweens>().Add(this);
    }

    internal void Step(float scaled, float unscaled)
    {
        _elapsed += _unscaled ? unscaled : scaled;
        // Frame lengths are single precision, so their sum can fall a hair short of a round number.
        var progress = (_elapsed - _delay + 1e-6) / _seconds;
        if (progress < 0)
            return;
        var finished = _loops != Forever && progress >= _loops;
        var loop = finished ? _loops - 1 : (int)progress;
        var t = finished ? 1 : (float)(progress - loop);
        _show ??= _begin();
        _show(_ease.At(_mode == LoopMode.PingPong && loop % 2 == 1 ? 1 - t : t));

        var loopsEnded = (finished ? _loops : loop) - _loopsDone;
        _loopsDone += loopsEnded;
        if (finished)
            IsOver = true;
        for (var i = 0; i < loopsEnded && (finished || !IsOver); i++)
            _onStep?.Invoke();
        if (finished)
            _onDone?.Invoke();
    }
}

/// <summary>Steps the tweens in the order they were made, so that of two on one value the newer shows.</summary>
internal sealed class Tweens : Service
{
    private readonly List<Tween> _all = [];

    protected internal override Phase Phase => Phase.Tweens;

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            _all.Add(tween);
        tween.IsListed = true;
    }

    /// <summary>Acts on the unfinished tweens of a node or, without one, of all nodes.</summary>
    public void ForEach(Node? owner, Action<Tween> act)
    {
        for (int i = 0, count = _all.Count; i < count; i++)
            if (_all[i] is { IsOver: false, Owner.IsDestroyed: false } tween && (owner ?? tween.Owner) == tween.Owner)
                act(tween);
    }

    protected internal override void Step()
    {
        var (scaled, unscaled) = (Clock.Delta, Clock.UnscaledDelta);
        for (int i = 0, count = _all.Count; i < count; i++)
        {
            var tween = _all[i];
            if (tween.Owner.IsDestroyed)
                tween.Kill();
            if (tween.IsOver || tween.IsPaused)
                continue;
            try
            {
                tween.Step(scaled, unscaled);
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Fault(fault);
            }
        }
        _all.RemoveAll(static tween => !(tween.IsListed = !tween.IsOver));
    }
}
