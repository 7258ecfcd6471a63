namespace Hearthline.Engine;

/// <summary>Lets a template describe its nodes in one expression.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Adds a component and hands it out, usually into a field of the screen.</summary>
    public static Node With<T>(this Node node, T component, out T field)
        where T : Component => node.With(field = component);

    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    /// <summary>Hands the node out, usually into a field of the screen.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Sets the local position.</summary>
    public static Node Placed(this Node node, float x, float y, float z)
    {
        node.Transform.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static Node Turned(this Node node, float pitch, float yaw, float roll)
    {
        node.Transform.LocalAngles = new Vector3(pitch, yaw, roll);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Transform.LocalScale = new Vector3(scale);
        return node;
    }
}
