namespace Hearthline.Engine;

/// <summary>A state and how often it has played, 1 being once to its end. The default value stands for no state.</summary>
public readonly record struct StatePlay(string? Name, int NameHash, float Progress);

/// <summary>Plays a <see cref="StateMachine"/> on the nodes below its own. The rest pose is the one it first finds.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private Rig? _rig;
    private Playhead _playing;
    private Playhead _leaving;
    private float _fadeSeconds;
    private float _fadeTime;

    public StateMachine? Machine { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>During a transition, the state being left.</summary>
    public StatePlay Current => (_leaving.State is null ? _playing : _leaving).Describe();

    /// <summary>The state that a transition leads to. Even one without a fade lasts until time next moves.</summary>
    public StatePlay Next => _leaving.State is null ? default : _playing.Describe();

    internal bool HasPlayedThrough => _playing.Time >= _playing.State!.Motion.Seconds;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Sets a bool for just long enough to take a transition.</summary>
    public void Pulse(string name)
    {
        SetBool(name, true);
        Advance(0);
        SetBool(name, false);
    }

    /// <summary>Jumps to a state, at a time into it whose earlier events are skipped.</summary>
    public void Play(string state, float seconds = 0)
    {
        if (!Prepare())
            return;
        _playing = new Playhead(Machine![state]);
        _playing.SkipTo(seconds);
        _leaving = default;
        ShowPose();
    }

    /// <summary>Moves time on, fires each event passed once, then takes a transition if one is due.</summary>
    public void Advance(float seconds)
    {
        if (!Prepare())
            return;
        if (seconds > 0)
        {
            _fadeTime += seconds;
            if (_fadeTime >= _fadeSeconds)
                _leaving = default;
            var pace = _playing.State!.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1) : 1;
            _playing.Time += seconds * pace;
            ShowPose();
            while (_playing.TakeDueEvent() is { } cue)
                EventCalls.Send(Node, cue);
        }
        if ((FirstDue(Machine!.FromAny) ?? FirstDue(_playing.State!.Exits)) is { } way && way.To != _playing.State)
            Begin(way);
    }

    internal bool TakeTrigger(string name) => GetBool(name) && _parameters.Remove(name);

    protected override void OnActivate() => Runtime.Service<Animators>().Live.Add(this);

    private bool Prepare()
    {
        if (_rig is not null || Machine is null)
            return _rig is not null;
        _rig = new Rig(Node, Machine.Bones);
        _playing = new Playhead(Machine.First);
        ShowPose();
        return true;
    }

    private Transition? FirstDue(List<Transition> transitions)
    {
        foreach (var transition in transitions)
            if (transition.Condition(this))
                return transition;
        return null;
    }

    private void Begin(Transition transition)
    {
        _rig!.Freeze();
        (_leaving, _playing) = (_playing, new Playhead(transition.To));
        (_fadeSeconds, _fadeTime) = (transition.Fade, 0);
    }

    private void ShowPose()
    {
        var state = _playing.State!;
        _rig!.Show(state, state.Motion.Wrap(_playing.Time), _leaving.State is null ? 1 : _fadeTime / _fadeSeconds);
    }

    private struct Playhead(AnimationState state)
    {
        public readonly AnimationState? State = state;
        public double Time;

        // Counted across loops, so that no rounding of the time can repeat or lose an event.
        private long _eventsFired;

        public readonly StatePlay Describe() =>
            State is null ? default : new(State.Name, State.NameHash, (float)(Time / State.Motion.Seconds));

        public void SkipTo(float seconds)
        {
            Time = seconds;
            while (seconds > 0 && TakeDueEvent() is not null) { }
        }

        public MotionEvent? TakeDueEvent()
        {
            var motion = State!.Motion;
            if (motion.Events.Count == 0)
                return null;
            var (loop, index) = Math.DivRem(_eventsFired, motion.Events.Count);
            var cue = motion.Events[(int)index];
            if (loop > 0 && !motion.Loops || loop * (double)motion.Seconds + cue.Time > Time + 1e-6)
                return null;
            _eventsFired++;
            return cue;
        }
    }
}

internal sealed class Animators : Service
{
    public Roster<Animator> Live { get; } = new();

    protected internal override Phase Phase => Phase.Animation;

    protected internal override void Step()
    {
        // The time scale is read afresh: a figure sped up to offset a slow motion that began in this very frame would
        // otherwise leap ahead by seconds.
        foreach (var animator in Live.BeginPass())
            if (animator.Node.IsLive)
                animator.Advance(Clock.UnscaledDelta * Clock.Scale * animator.Speed);
    }
}
