namespace Hearthline.Engine;

/// <summary>
/// The states of a figure and the ways between them. It holds no run-time state, so every copy of a figure shares one.
/// The first state declared is the one a figure starts in; transitions are tried in the order declared.
/// </summary>
public sealed class StateMachine
{
    /// <summary>As the origin of a transition: every state. Such a transition wins, and holds while its condition does.</summary>
    public const string Any = "*";

    private const float DefaultFade = 0.1f;

    private readonly List<AnimationState> _states = [];

    internal List<Transition> FromAny { get; } = [];

    /// <summary>The names of all nodes that some state moves.</summary>
    internal List<string> Bones { get; } = [];

    internal AnimationState First => _states[0];

    internal AnimationState this[string name] =>
        _states.Find(state => state.Name == name) ?? throw new ArgumentException($"No animation state '{name}'");

    /// <summary>Adds a state; a float parameter may multiply its speed. The motion must be complete by now.</summary>
    public StateMachine State(string name, Motion motion, string? speedParameter = null)
    {
        Bones.AddRange(motion.Tracks.Select(track => track.Node).Except(Bones).ToList());
        var tracks = motion.Tracks.Select(track => (Bones.IndexOf(track.Node), track)).ToArray();
        _states.Add(new AnimationState(name, motion, speedParameter, tracks));
        return this;
    }

    public StateMachine When(string from, string to, string parameter, bool value = true, float fade = DefaultFade) =>
        When(from, to, animator => animator.GetBool(parameter) == value, fade);

    public StateMachine When(string from, string to, Func<Animator, bool> condition, float fade = DefaultFade)
    {
        (from == Any ? FromAny : this[from].Exits).Add(new(this[to], condition, fade));
        return this;
    }

    /// <summary>A transition that uses up a trigger.</summary>
    public StateMachine OnTrigger(string from, string to, string trigger, float fade = DefaultFade) =>
        When(from, to, animator => animator.TakeTrigger(trigger), fade);

    /// <summary>A transition taken once the origin has played to its end.</summary>
    public StateMachine Then(string from, string to, float fade = DefaultFade) =>
        When(from, to, animator => animator.HasPlayedThrough, fade);
}

internal sealed record Transition(AnimationState To, Func<Animator, bool> Condition, float Fade);

/// <summary>A motion as one state machine plays it.</summary>
internal sealed class AnimationState(
    string name,
    Motion motion,
    string? speedParameter,
    (int Bone, Track Track)[] tracks
)
{
    public string Name => name;
    public int NameHash { get; } = name.Aggregate(17, (hash, letter) => hash * 31 + letter);
    public Motion Motion => motion;
    public string? SpeedParameter => speedParameter;
    public (int Bone, Track Track)[] Tracks => tracks;
    public List<Transition> Exits { get; } = [];
}
