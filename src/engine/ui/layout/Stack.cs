namespace Hearthline.Engine;

/// <summary>
/// Lines its active children up, left to right or top to bottom. It hands each child a place; the child's
/// <see cref="UiRect.Offset"/> counts from there, so a nudge or a tween outlives the next layout.
/// </summary>
public sealed class Stack : Component, ILayout
{
    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    }

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where children sit across the line: 0 is left or top, 1 is right or bottom.</summary>
    public float Align
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>Where the line sits when there is room to spare: 0 is left or top, 1 is right or bottom.</summary>
    public float Justify
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>The sides that wrap the children, unless the parent decides them.</summary>
    public Fit Fit
    {
        get;
        set => Change(ref field, value);
    }

    void ILayout.Arrange()
    {
        var rect = this.Rect;
        var (along, across) = ((int)Axis, (int)Axis.Across());
        var (content, shares) = Measure();
        rect.Size = rect.FreeSides(Fit).Choose(content + Padding.Total, rect.Size);

        var room = rect.Size - Padding.Total;
        float spare = room[along] - content[along];
        var corner = new Vector2(rect.Bounds.Min.X + Padding.Left, rect.Bounds.Max.Y - Padding.Top);
        float run = shares > 0 ? 0 : spare * Justify;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var (size, decided) = (child.Size, SidesDecidedFor(child));
            if (decided.Has(Axis))
                size[along] = MathF.Max(0, spare) * child.Grow / shares;
            if (decided.Has(Axis.Across()))
                size[across] = room[across];
            child.Size = size;

            var place = Vector2.Zero;
            (place[along], place[across]) = (run, (room[across] - size[across]) * Align);
            child.MoveHome(corner + new Vector2(place.X, -place.Y - size.Y) + size * child.Pivot);
            run += size[along] + Gap;
        }
    }

    internal Fit SidesDecidedFor(UiRect child)
    {
        var fills = Axis == Axis.Vertical && child.FillsWidth;
        var sides = (child.Grow > 0 ? Axis.Side() : Fit.None) | (fills ? Axis.Across().Side() : Fit.None);
        return sides & ~this.Rect.FreeSides(Fit);
    }

    protected override void OnActivate() => this.Rect.RequestLayout();

    private (Vector2 Content, float Shares) Measure()
    {
        var (along, across) = ((int)Axis, (int)Axis.Across());
        var (content, shares, count) = (Vector2.Zero, 0f, 0);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            if (SidesDecidedFor(child).Has(Axis))
                shares += child.Grow;
            else
                content[along] += child.Size[along];
            content[across] = MathF.Max(content[across], child.Size[across]);
            count++;
        }
        content[along] += Gap * Math.Max(0, count - 1);
        return (content, shares);
    }

    private UiRect? Member(int index) =>
        Node.Children[index].Transform is UiRect { Floats: false } child && (child.Node.Active || child.HoldsPlace)
            ? child
            : null;

    private void Change<T>(ref T stored, T wanted)
    {
        stored = wanted;
        if (IsAttached)
            this.Rect.RequestLayout();
    }
}
