namespace Hearthline.Engine;

/// <summary>A component that sizes its rectangle or places its children, after something in them has changed.</summary>
internal interface ILayout
{
    void Arrange();
}

/// <summary>
/// The transform of a UI node: a rectangle round a pivot. Its local position is the pivot's place relative to the
/// parent's pivot, y up. The anchors name its home in the parent; moving or resizing it in code changes its distance
/// from that home, and so lasts.
/// </summary>
public sealed class UiRect : Transform
{
    private const int MostPasses = 8;

    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _size;
    private Vector2 _home;

    /// <summary>The part of the size that comes from the parent, through anchors that lie apart.</summary>
    private Vector2 _span;
    private bool _needsLayout = true;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    /// <summary>From (0, 0) at the bottom left to (1, 1). A new pivot leaves the stretched edges where they are.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            Offset += StretchedSides.Choose((value - _pivot) * (_size - _span), Vector2.Zero);
            _pivot = value;
            FollowParent();
            Reshaped();
        }
    }

    /// <summary>The pivot's distance from its home: the anchors' point in the parent, or its place in a stack.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.AsVector2() - _home;
        set => LocalPosition = new Vector3(_home + value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value)
                return;
            _size = value;
            Reshaped();
        }
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>In a stack, this node's share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set
        {
            field = value;
            RequestLayout();
        }
    }

    /// <summary>In a column whose width is settled, takes that width.</summary>
    public bool FillsWidth
    {
        get;
        set
        {
            field = value;
            RequestLayout();
        }
    }

    /// <summary>In a stack, stays out of the line and follows its anchors, as a backdrop or a badge does.</summary>
    public bool Floats
    {
        get;
        set
        {
            field = value;
            FollowParent();
            RequestLayout();
        }
    }

    /// <summary>In a stack, keeps its place in the line while it is hidden.</summary>
    public bool HoldsPlace
    {
        get;
        set
        {
            field = value;
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The rectangle, seen from its own pivot.</summary>
    public Box Bounds => new(-_pivot * _size, (Vector2.One - _pivot) * _size);

    /// <summary>The upright rectangle that this one covers on the screen.</summary>
    public Box ScreenBounds => Bounds.Through(UiSystem.ToScreen(Node));

    private Stack? LineOwner => Floats ? null : Node.Parent?.Get<Stack>();

    private Fit StretchedSides =>
        (_anchorMin.X != _anchorMax.X ? Fit.Width : Fit.None) | (_anchorMin.Y != _anchorMax.Y ? Fit.Height : Fit.None);

    public static Node Create(string name, float width = 0, float height = 0) =>
        new(name, new UiRect { _size = new Vector2(width, height) });

    /// <summary>Ties the same point of this rectangle and of its parent together, <paramref name="offset"/> apart.</summary>
    public void Place(Vector2 anchor, Vector2 offset = default)
    {
        SetAnchors(anchor, anchor);
        Pivot = anchor;
        Offset = offset;
    }

    /// <summary>Follows the parent's four edges.</summary>
    public void Stretch(Insets insets = default) => Stretch(Vector2.Zero, Vector2.One, insets);

    /// <summary>Follows two points of the parent. Along an axis on which they agree, size and offset are kept.</summary>
    public void Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets insets = default)
    {
        SetAnchors(anchorMin, anchorMax);
        Size = StretchedSides.Choose(_span - insets.Total, _size);
        Offset = StretchedSides.Choose(new Vector2(insets.Left, insets.Bottom) - insets.Total * _pivot, Offset);
    }

    /// <summary>Brings the stacks and fitted texts in and under this node up to date now, not at the end of the frame.</summary>
    public void Settle()
    {
        // A width goes down the tree and a height comes back up, so a change may take a few passes.
        for (var pass = 0; _needsLayout && pass < MostPasses; pass++)
        {
            _needsLayout = false;
            foreach (var component in Node.Components)
                (component as ILayout)?.Arrange();
            SettleChildren(Node);
        }
    }

    internal void RequestLayout()
    {
        for (var node = Node; node is not null; node = node.Active ? node.Parent : null)
            if (node.Transform is UiRect rect)
                rect._needsLayout = true;
    }

    /// <summary>Those of the wanted sides that the parent does not decide.</summary>
    internal Fit FreeSides(Fit wanted) => wanted & ~(LineOwner?.SidesDecidedFor(this) ?? StretchedSides);

    internal void MoveHome(Vector2 home)
    {
        if (_home == home)
            return;
        var offset = Offset;
        _home = home;
        Offset = offset;
    }

    protected internal override void OnChildrenChanged() => RequestLayout();

    protected internal override void OnParentChanged() => FollowParent();

    private static void SettleChildren(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Active && child.Transform is UiRect rect)
                rect.Settle();
            else if (child.Active)
                SettleChildren(child);
        }
    }

    private void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        FollowParent();
    }

    private void FollowParent()
    {
        if (Parent is not UiRect parent || LineOwner is not null)
            return;
        var span = parent._size * (_anchorMax - _anchorMin);
        MoveHome(parent.Bounds.Min + parent._size * _anchorMin + span * _pivot);
        var growth = span - _span;
        _span = span;
        Size += growth;
    }

    private void Reshaped()
    {
        foreach (var child in Node.Children)
            (child.Transform as UiRect)?.FollowParent();
        RequestLayout();
    }
}

/// <summary>The rectangle of a UI node, from the node or any of its components.</summary>
public static class UiRectAccess
{
    extension(Node node)
    {
        public UiRect Rect =>
            node.Transform as UiRect ?? throw new InvalidOperationException($"{node} is not a UI node.");
    }

    extension(Component component)
    {
        public UiRect Rect => component.Node.Rect;
    }
}
