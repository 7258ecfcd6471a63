namespace Hearthline.Engine;

/// <summary>
/// Where a node is. Space is left-handed with y up. Angles are (pitch, yaw, roll) in degrees: yaw 0 looks along +z,
/// positive yaw turns towards +x, negative pitch looks up.
/// </summary>
public class Transform
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;

    [NotCopied]
    private Matrix4x4 _toWorld;

    [NotCopied]
    private bool _toWorldKnown;

    [field: NotCopied]
    public Node Node { get; internal set; } = null!;

    public Transform? Parent => Node?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => _position;
        set
        {
            _position = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            _rotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set
        {
            _scale = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles
    {
        get => Turn.ToAngles(LocalRotation);
        set => LocalRotation = Turn.FromAngles(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _rotation : _rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Angles => Turn.ToAngles(Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_toWorldKnown)
                return ref _toWorld;
            var local = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
            local.Translation = LocalPosition;
            _toWorld = Parent is { } parent ? local * parent.ToWorld : local;
            _toWorldKnown = true;
            return ref _toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A transform scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Turn.Towards(point - Position);
    }

    /// <summary>Forgets the world placement of this node and of everything under it.</summary>
    protected internal void Invalidate()
    {
        // A child's placement is only ever known together with its parent's.
        if (!_toWorldKnown)
            return;
        _toWorldKnown = false;
        foreach (var child in Node.Children)
            child.Transform.Invalidate();
    }

    /// <summary>The node was put under another parent, or detached.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A child was added, removed, moved among its siblings, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged() { }
}
