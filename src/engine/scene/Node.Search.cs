namespace Hearthline.Engine;

public sealed partial class Node
{
    /// <summary>The node's first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>This node and everything under it, depth first.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                if (includeInactive || child.Active)
                    Collect(child);
        }
    }

    /// <summary>The first node of that name, this one included, depth first and active or not.</summary>
    public Node? FindDeep(string name) => Tree(includeInactive: true).Find(node => node.Name == name);

    /// <summary>The descendant at a path of child names such as "Panel/Buy", active or not. A name may hold a slash.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in _children)
        {
            if (!path.StartsWith(child.Name))
                continue;
            var rest = path[child.Name.Length..];
            if (rest.IsEmpty)
                return child;
            if (rest[0] == '/' && child.Find(rest[1..]) is { } found)
                return found;
        }
        return null;
    }
}
