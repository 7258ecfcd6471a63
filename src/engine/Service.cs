namespace Hearthline.Engine;

/// <summary>When in a frame a service steps. The frame hooks run after Input, the after-frame hooks before Layout.</summary>
public enum Phase
{
    Never,
    Input,
    Delays,
    Tweens,
    Animation,
    Physics,
    Particles,
    Layout,
}

/// <summary>A system with one instance in each run; see <see cref="Runtime.Service{T}"/>.</summary>
public abstract class Service
{
    protected internal virtual Phase Phase => Phase.Never;

    protected internal virtual void Step() { }
}
