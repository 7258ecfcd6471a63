namespace Hearthline.Engine;

/// <summary>
/// An emitter, which starts over whenever its node is activated. A particle is worked out from its number and age
/// only when it is drawn, so effects cost next to nothing without a window and never touch the rules' dice.
/// </summary>
public sealed class Particles : Drawable
{
    private double _time;
    private int _seed;
    private int _streamed;
    private int _bursts;
    private Matrix4x4 _burstPlace;

    // Where the emitter stood as each living particle of the stream left it.
    [NotCopied]
    private Matrix4x4[]? _streamPlaces;

    public ParticleStyle Style { get; set; } = new();

    public float Duration => Style.Delay + Style.Duration;

    public bool Loops => Style.Loop;

    public override void Draw(DrawList list)
    {
        var time = _time - Style.Delay;
        var oldest = time - Style.Life.Max;
        for (var burst = _bursts - 1; burst >= 0 && burst * Style.Duration >= oldest; burst--)
        for (var i = 0; i < Style.Burst; i++)
            DrawOne(list.Quads, ~(burst * Style.Burst + i), time - burst * Style.Duration, _burstPlace);
        if (_streamPlaces is not { } places)
            return;
        for (var i = Math.Max(0, _streamed - places.Length); i < _streamed; i++)
            DrawOne(list.Quads, i, time - i / (double)Style.Rate, places[i % places.Length]);
    }

    internal void Step(float seconds)
    {
        _time += seconds;
        var time = _time - Style.Delay;
        if (time < 0)
            return;
        var bursts = Style.Loop ? 1 + (int)(time / Style.Duration) : 1;
        if (Style.Burst > 0 && bursts > _bursts)
            (_bursts, _burstPlace) = (bursts, Transform.ToWorld);
        if (Style.Rate > 0)
            Stream((int)Math.Ceiling((Style.Loop ? time : Math.Min(time, Style.Duration)) * Style.Rate));
    }

    protected override void OnActivate()
    {
        var emitters = Runtime.Service<Emitters>();
        (_time, _streamed, _bursts, _seed) = (0, 0, 0, emitters.NextSeed());
        emitters.Live.Add(this);
    }

    // The particles of one frame are spread along the way that the emitter came, so that a fast one leaves no gaps.
    private void Stream(int total)
    {
        var places = _streamPlaces ??= new Matrix4x4[(int)(Style.Rate * Style.Life.Max) + 2];
        if (total == _streamed)
            return;
        var place = Transform.ToWorld;
        var now = place.Translation;
        var before = _streamed > 0 ? places[(_streamed - 1) % places.Length].Translation : now;
        for (var i = Math.Max(_streamed, total - places.Length); i < total; i++)
        {
            place.Translation = Vector3.Lerp(before, now, (i + 1f - _streamed) / (total - _streamed));
            places[i % places.Length] = place;
        }
        _streamed = total;
    }

    private void DrawOne(QuadBatch quads, int number, double age, in Matrix4x4 bornAt) =>
        new Particle(Style, _seed + number * 7919).Draw(
            quads,
            (float)age,
            Style.FollowsNode ? Transform.ToWorld : bornAt
        );
}

/// <summary>Effects are nodes with emitters on and below them.</summary>
public static class ParticleEffects
{
    /// <summary>Adds an emitter to the node, which may have several.</summary>
    public static Particles Emit(this Node node, ParticleStyle style) => node.Add(new Particles { Style = style });

    /// <summary>Moves every emitter of an effect on by hand, beside the time that passes anyway.</summary>
    public static void AdvanceParticles(this Node effect, float seconds)
    {
        foreach (var component in effect.Components)
            (component as Particles)?.Step(seconds);
        foreach (var child in effect.Children)
            child.AdvanceParticles(seconds);
    }
}

internal sealed class Emitters : Service
{
    private readonly Dice _dice = new(1);

    public Roster<Particles> Live { get; } = new();

    protected internal override Phase Phase => Phase.Particles;

    public int NextSeed() => _dice.Range(0, int.MaxValue);

    protected internal override void Step()
    {
        var seconds = Clock.Delta;
        foreach (var emitter in Live.BeginPass())
            emitter.Step(seconds);
    }
}
