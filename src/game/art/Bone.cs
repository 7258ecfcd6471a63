namespace Hearthline.Game;

/// <summary>A piece of a figure that moves as one: clay, the point it turns about, and the bones that hang on it.</summary>
internal sealed class Bone(string name) : Clay
{
    /// <summary>Portraits and the hero screens show a figure many times larger than the battle does.</summary>
    private const double CloseUpDetail = 2.2;

    private readonly List<Bone> _children = [];
    private Vector3 _place;
    private Vector3 _pivot;

    public Vector3 RestAngles { get; set; }
    public Vector3 RestScale { get; set; } = Vector3.One;

    /// <summary>A bone that turns about a point of this one, and whose clay is measured from that point.</summary>
    public Bone Child(string childName, double x = 0, double y = 0, double z = 0)
    {
        var child = new Bone(childName) { _place = new Vector3((float)x, (float)y, (float)z) - _pivot };
        _children.Add(child);
        return child;
    }

    /// <summary>Like <see cref="Child"/>, but its clay is measured in the same space as this bone's.</summary>
    public Bone Joint(string childName, double x, double y, double z)
    {
        var child = Child(childName, x, y, z);
        child._pivot = child._place + _pivot;
        return child;
    }

    public Node ToNode(double detail)
    {
        var node = new Node(name).Holding(_children.Select(child => child.ToNode(detail)));
        node.Transform.LocalPosition = _place;
        node.Transform.LocalAngles = RestAngles;
        node.Transform.LocalScale = RestScale;
        var centred = new Clay();
        centred.Add(this).At(-_pivot);
        var mesh = centred.ToMesh(detail, CloseUpDetail);
        return mesh.TriangleCount == 0 ? node : node.With(new MeshView { Mesh = mesh });
    }
}
