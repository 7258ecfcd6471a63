using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>What a node takes over from the nodes above it.</summary>
internal record struct UiPlace(Matrix3x2 ToScreen, Box Clip, int Order, float Opacity, bool Greyed, bool IgnoresTaps);

/// <summary>A graphic or a control, and where it has ended up.</summary>
internal readonly record struct UiItem(Component Part, UiPlace Place, int Sequence);

/// <summary>Keeps the live UI laid out, and lists it in the one order that both the eye and the pointer meet.</summary>
public sealed class UiSystem : Service
{
    /// <summary>How far outside a pressed control the pointer still counts as on it: a press may shrink it.</summary>
    private const float PressSlack = 36;

    private readonly List<UiItem> _items = [];

    internal List<UiRoot> Roots { get; } = [];

    protected internal override Phase Phase => Phase.Layout;

    /// <summary>From a UI node's own space to the screen.</summary>
    public static Matrix3x2 ToScreen(Node node) =>
        node.Get<UiRoot>() is { } root ? root.ToScreen ?? default
        : node.Parent is { } parent ? ToParent(node.Transform) * ToScreen(parent)
        : ToParent(node.Transform);

    /// <summary>A point of the screen in a UI node's own space; not a number when the node is scaled to nothing.</summary>
    public static Vector2 ToLocal(Node node, Vector2 point) => Undo(ToScreen(node), point);

    /// <summary>Lays out now whatever has changed.</summary>
    public void Settle()
    {
        foreach (var root in Roots)
            (root.Transform as UiRect)?.Settle();
    }

    /// <summary>The node that takes a tap at a point, if any does.</summary>
    public Node? HitTest(Vector2 point, Node? pressed = null)
    {
        var items = Flatten();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var (part, place, _) = items[i];
            if (place.IgnoresTaps || part is not (Control { TakesTaps: true } or Graphic { TakesTaps: true }))
                continue;
            var reach = ((part as Control)?.Reach ?? 0) + (part.Node == pressed ? PressSlack : 0);
            if (place.Clip.Contains(point) && part.Rect.Bounds.Grown(reach).Contains(Undo(place.ToScreen, point)))
                return part.Node;
        }
        return null;
    }

    /// <summary>The graphics that are neither faded out nor clipped away, bottom first.</summary>
    public List<Graphic> Visible()
    {
        var graphics = new List<Graphic>();
        foreach (ref readonly var item in Flatten())
            if (IsInSight(item, 0))
                graphics.Add((Graphic)item.Part);
        return graphics;
    }

    internal static bool IsInSight(in UiItem item, float overhang) =>
        item.Part is Graphic graphic
        && graphic.Opacity * item.Place.Opacity > 0.002f
        && item.Place.ToScreen.GetDeterminant() != 0
        && graphic.Rect.Bounds.Grown(overhang).Through(item.Place.ToScreen).Overlaps(item.Place.Clip);

    internal static Matrix3x2 ToParent(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
        if (!transform.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        matrix.Translation = transform.LocalPosition.AsVector2();
        return matrix;
    }

    /// <summary>Every live graphic and control, bottom first. The list is good until the next call.</summary>
    internal ReadOnlySpan<UiItem> Flatten()
    {
        Settle();
        _items.Clear();
        foreach (var root in Roots)
            if (root.ToScreen is { } toScreen)
                Collect(root.Node, new UiPlace(toScreen, UiScreen.Bounds, root.Order, 1, false, false));
        var items = CollectionsMarshal.AsSpan(_items);
        if (!IsInOrder(items))
            items.Sort(static (a, b) => (a.Place.Order, a.Sequence).CompareTo((b.Place.Order, b.Sequence)));
        return items;
    }

    protected internal override void Step() => Settle();

    private static Vector2 Undo(Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    private static bool IsInOrder(ReadOnlySpan<UiItem> items)
    {
        for (var i = 1; i < items.Length; i++)
            if (items[i].Place.Order < items[i - 1].Place.Order)
                return false;
        return true;
    }

    private void Collect(Node node, UiPlace place)
    {
        foreach (var component in node.Components)
        {
            if (component is UiLayer layer)
                (place.Order, place.Clip) = (layer.Order, UiScreen.Bounds);
            else if (component is UiGroup group)
            {
                place.Opacity *= group.Opacity;
                place.Greyed |= group.Greyed;
                place.IgnoresTaps |= group.IgnoresTaps;
            }
            else if (component is Clip or ScrollView)
                place.Clip = place.Clip.Within(node.Rect.Bounds.Through(place.ToScreen));
        }
        if (place.Clip.IsEmpty)
            return;
        foreach (var component in node.Components)
            if (component is Graphic or Control)
                _items.Add(new UiItem(component, place, _items.Count));
        foreach (var child in node.Children)
            if (child.Active && child.Get<UiRoot>() is null)
                Collect(child, place with { ToScreen = ToParent(child.Transform) * place.ToScreen });
    }
}
