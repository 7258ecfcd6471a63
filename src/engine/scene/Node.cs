namespace Hearthline.Engine;

/// <summary>
/// An object of the scene graph. A new node is detached, as templates stay: nothing runs on it until it is put under
/// a live parent.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isStageRoot;

    public Node(string name, params ReadOnlySpan<Node> children)
        : this(name, new Transform(), children) { }

    public Node(string name, Transform transform, params ReadOnlySpan<Node> children)
    {
        Name = name;
        Transform = transform;
        transform.Node = this;
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Node? Parent { get; private set; }

    public NodeList<Node> Children => new(_children);

    public NodeList<Component> Components => new(_components);

    /// <summary>The node's own flag, whatever its parents are.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Whether the node is in a scene, and it and all its parents are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the scene's root down to this node.</summary>
    public string Path => Parent is null or { _isStageRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's place among its parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.Transform.OnChildrenChanged();
        }
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (Active == active)
            return;
        Active = active;
        Parent?.Transform.OnChildrenChanged();
        RefreshLive();
    }

    /// <summary>Moves the node, keeping its local placement. Without a parent it is detached.</summary>
    public void SetParent(Node? parent)
    {
        if (Parent == parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");
        Parent?._children.Remove(this);
        Parent?.Transform.OnChildrenChanged();
        Parent = parent;
        parent?._children.Add(this);
        parent?.Transform.OnChildrenChanged();
        Transform.OnParentChanged();
        Transform.Invalidate();
        RefreshLive();
    }

    /// <summary>Puts the node and everything under it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsLive)
            Runtime.Current.Stage.Settle(component);
        return component;
    }

    /// <summary>A deep copy under <paramref name="parent"/> with the same local placement; see <see cref="Copier"/>.</summary>
    public Node Copy(Node? parent)
    {
        var copy = Copier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the node and everything under it at the end of this frame.</summary>
    public void Destroy() => Runtime.Current.Stage.DestroyAtEndOfFrame(this);

    public override string ToString() => Path;

    internal static Node NewStageRoot() => new("") { _isStageRoot = true, IsLive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        FinishDestroying();
        SetParent(null);
    }

    private void FinishDestroying()
    {
        foreach (var child in _children.ToArray())
            child.FinishDestroying();
        for (var i = 0; i < _components.Count; i++)
            if (_components[i].Life.Created)
                _components[i].Call(Hook.Destroy);
        IsDestroyed = true;
    }

    private void RefreshLive()
    {
        // Every flag is set before any hook runs, so that a hook sees the whole tree in its new state.
        if (!SpreadLive())
            return;
        var waiting = ListPool<Component>.Take();
        CollectUnsettled(waiting);
        foreach (var component in waiting)
            Runtime.Current.Stage.Settle(component);
        ListPool<Component>.Give(waiting);
    }

    private bool SpreadLive()
    {
        var live = Active && !IsDestroyed && Parent is { IsLive: true };
        if (IsLive == live)
            return false;
        IsLive = live;
        foreach (var child in _children)
            child.SpreadLive();
        return true;
    }

    private void CollectUnsettled(List<Component> waiting)
    {
        foreach (var child in _children)
            if (child.Active)
                child.CollectUnsettled(waiting);
        waiting.AddRange(_components);
    }
}
