namespace Hearthline.Game;

/// <summary>A helper for building effects: gives every emitter below it one size. It does nothing while the game runs.</summary>
public sealed class ParticleScale : Component
{
    public Particles[] ps = [];
    public float psScaleFloat = 2;

    public void Reset()
    {
        foreach (var emitter in Node.GetAllInChildren<Particles>(includeInactive: true))
            emitter.Node.Scaled(psScaleFloat);
    }
}
