namespace Hearthline.Engine;

/// <summary>A meeting with another collider, at a point on its surface.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

/// <summary>A component that hears of the contacts of the collider on its node.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactStay(Contact contact) { }

    void OnContactExit(Collider other) { }
}

/// <summary>
/// A volume that reports contacts; nothing is ever pushed apart. It is a capsule along a segment of its node (a sphere
/// when the segment is a point), or a box that keeps to the world's axes. Radius and box size are in world units.
/// </summary>
public sealed class Collider : Component
{
    private Vector3 _from;
    private Vector3 _to;
    private Vector3 _halfBox;
    private float _radius;

    /// <summary>The group that this belongs to, below <see cref="Physics.GroupCount"/>.</summary>
    public int Group { get; set; }

    /// <summary>One bit for each group that this looks for. Of two that should meet, only one looks; a box never does.</summary>
    public int Seeks { get; set; }

    /// <summary>A trigger reports contacts, but rays and overlap queries pass through it.</summary>
    public bool IsTrigger { get; set; }

    public bool Enabled { get; set; } = true;

    [field: NotCopied]
    internal List<Collider> Touching { get; } = [];

    [field: NotCopied]
    internal Vector3 LastPlace { get; set; }

    internal bool IsPresent => Enabled && Node.IsLive;

    internal bool IsSphere => _from == _to;

    internal Solid Solid => new(Transform.PointToWorld(_from), Transform.PointToWorld(_to), _radius, _halfBox);

    /// <summary>A sphere is swept from where it was a frame ago, so that it cannot jump over anything.</summary>
    public static Collider Sphere(float radius, Vector3 centre = default) => Capsule(centre, centre, radius);

    public static Collider Capsule(Vector3 from, Vector3 to, float radius) =>
        new()
        {
            _from = from,
            _to = to,
            _radius = radius,
        };

    public static Collider Box(Vector3 size) => new() { _halfBox = size / 2 };

    public Collider InGroup(int group, params ReadOnlySpan<int> seeks)
    {
        Group = group;
        foreach (var other in seeks)
            Seeks |= 1 << other;
        return this;
    }

    protected override void OnActivate()
    {
        Touching.Clear();
        LastPlace = Solid.From;
        Runtime.Service<Physics>().Colliders.Add(this);
    }
}
