namespace Hearthline.Game;

/// <summary>
/// The heroes who are up on the stage at one time. Alone, a hero comes most of the way to the middle; with others,
/// each takes a place of their own in a row across it, in the order in which they stand.
/// </summary>
internal sealed class StageLine : Service
{
    /// <summary>From one hero's middle to the next, in world units.</summary>
    private const float Spacing = 3.6f;

    /// <summary>From the middle of the first to that of the last, at most; a longer row is drawn smaller to fit.</summary>
    private const float Span = 4.4f;

    /// <summary>How large heroes who share the stage are drawn: with their arms flung wide, they would touch.</summary>
    private const float Shared = .8f;

    /// <summary>How far a lone hero comes towards the middle.</summary>
    private const float Pull = .55f;

    /// <summary>How quickly a hero makes room for one who joins, in real time.</summary>
    private const float Sliding = 10;

    private readonly Dictionary<Transform, (float Across, long Frame)> _up = [];

    /// <summary>How large the heroes on the stage are drawn, so that a row of them fits.</summary>
    public float Scale => _up.Count < 2 ? 1 : Shared * MathF.Min(1, Span / (_up.Count - 1) / Spacing);

    /// <summary>How far across, in world units, the hero is carried at the top of the leap.</summary>
    public float Across(Transform hero, float shown)
    {
        if (shown <= 0)
        {
            _up.Remove(hero);
            return 0;
        }
        // A hero who stopped reporting, as one whose fight ended in mid-leap, has left the stage.
        foreach (var gone in _up.Where(entry => Clock.Frame - entry.Value.Frame > 1).ToList())
            _up.Remove(gone.Key);
        var target = Target(hero);
        var across = _up.TryGetValue(hero, out var was)
            ? was.Frame == Clock.Frame
                ? was.Across
                : was.Across + (target - was.Across) * (1 - MathF.Exp(-Sliding * Clock.UnscaledDelta))
            : target;
        _up[hero] = (across, Clock.Frame);
        return across;
    }

    private float Target(Transform hero)
    {
        var row = _up.Keys.Append(hero).Distinct().OrderBy(one => one.Position.X).ToList();
        if (row.Count == 1)
            return -Pull * hero.Position.X;
        var spacing = MathF.Min(Spacing, Span / (row.Count - 1));
        return (row.IndexOf(hero) - (row.Count - 1) / 2f) * spacing - hero.Position.X;
    }
}
