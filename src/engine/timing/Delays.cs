namespace Hearthline.Engine;

/// <summary>Calls that wait in scaled time. Each ends with its owner, but runs on while the owner is inactive.</summary>
internal sealed class Delays : Service
{
    // Frame lengths are single precision, so their sum can fall a hair short of a round number.
    private const double Slack = 1e-6;

    private readonly List<Waiting> _waiting = [];

    protected internal override Phase Phase => Phase.Delays;

    public void Add(Component owner, float seconds, Action call) =>
        _waiting.Add(new Waiting(owner, Clock.Time + seconds - Slack, Clock.Frame, call));

    public void Cancel(Component owner)
    {
        for (var i = 0; i < _waiting.Count; i++)
            if (_waiting[i].Owner == owner)
                _waiting[i] = default;
    }

    protected internal override void Step()
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            var (owner, due, frame, call) = _waiting[i];
            if (owner is null || frame == Clock.Frame || due > Clock.Time)
                continue;
            _waiting[i] = default;
            if (!owner.IsDestroyed)
                Log.Guard(call);
        }
        _waiting.RemoveAll(static waiting => waiting.Owner is null);
    }

    private readonly record struct Waiting(Component? Owner, double Due, long Frame, Action Call);
}
