namespace Hearthline.Game;

/// <summary>Sizes, places and spaces the nodes of a template. Every step returns its node, so that steps chain.</summary>
public static class Arranging
{
    public static Node Sized(this Node node, float width, float height) => node.Wide(width).High(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, float width)
    {
        node.Unfit(Fit.Width).Hug().Rect.Width = width;
        node.Get<ButtonLook>()?.FitLabelTo(width);
        return node;
    }

    public static Node High(this Node node, float height)
    {
        node.Unfit(Fit.Height).Rect.Height = height;
        return node;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static Node Grow(this Node node, float share = 1)
    {
        node.Rect.Grow = share;
        node.Get<ButtonLook>()?.FitLabelTo(UiScreen.Width);
        return node;
    }

    /// <summary>In a column, is as wide as its content and not as the column.</summary>
    public static Node Hug(this Node node)
    {
        node.Rect.FillsWidth = false;
        return node;
    }

    /// <summary>In a column, is as wide as the column.</summary>
    public static Node FullWidth(this Node node)
    {
        node.Rect.FillsWidth = true;
        return node;
    }

    /// <summary>Leaves the line and ties one of its corners or edges to the same one of its parent. Y is up.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Rect.Floats = true;
        node.Rect.Place(anchor, new Vector2(x, y));
        return node;
    }

    /// <summary>Leaves the line and puts its middle on a point of its parent, as a badge does. Y is up.</summary>
    public static Node On(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.At(anchor, x, y).Rect.Pivot = Anchor.Centre;
        return node;
    }

    /// <summary>Leaves the line and covers its parent, but for a margin.</summary>
    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        node.Rect.Floats = true;
        node.Rect.Stretch(new Insets(left, top, right, bottom));
        return node;
    }

    /// <summary>Shifts it from its place in the line. Y is up.</summary>
    public static Node Nudged(this Node node, float x, float y)
    {
        node.Rect.Offset += new Vector2(x, y);
        return node;
    }

    /// <summary>Keeps its place in the line while it is hidden.</summary>
    public static Node HoldingPlace(this Node node)
    {
        node.Rect.HoldsPlace = true;
        return node;
    }

    public static Node Gap(this Node line, float gap)
    {
        StackOf(line).Gap = gap;
        return line;
    }

    public static Node Pad(this Node line, float all) => line.Pad(all, all);

    public static Node Pad(this Node line, float sides, float ends) => line.Pad(sides, ends, sides, ends);

    public static Node Pad(this Node line, float left, float top, float right, float bottom)
    {
        StackOf(line).Padding = new Insets(left, top, right, bottom);
        return line;
    }

    /// <summary>Pushes a text, a row, or a column and all that is lined up in it, to the left.</summary>
    public static Node Left(this Node node) => node.Pushed(Axis.Horizontal, 0);

    public static Node Right(this Node node) => node.Pushed(Axis.Horizontal, 1);

    public static Node Top(this Node node) => node.Pushed(Axis.Vertical, 0);

    /// <summary>Paints a drawing behind its children, in place of any that it had.</summary>
    public static Node Backed(this Node node, Drawing drawing)
    {
        (node.Get<Shape>() ?? node.Add<Shape>()).Drawing = drawing;
        return node;
    }

    /// <summary>Shows a sprite behind its children, which the screen can swap.</summary>
    public static Node Backed(this Node node, string? sprite, out Image image) =>
        node.With(new Image { Sprite = sprite is null ? null : Kit.SpriteNamed(sprite) }, out image);

    /// <summary>Keeps taps from whatever lies beneath.</summary>
    public static Node Solid(this Node node)
    {
        (node.Get<Graphic>() ?? node.Add(new Shape { Colour = Colour.Clear })).TakesTaps = true;
        return node;
    }

    public static Node Clipped(this Node node) => node.With(new Clip());

    /// <summary>Hands out the first component of a kind, on the node or under it.</summary>
    public static Node Out<T>(this Node node, out T field)
        where T : Component
    {
        field = node.GetInChildren<T>(true) ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
        return node;
    }

    private static Stack StackOf(Node line) =>
        line.Get<Stack>() ?? throw new InvalidOperationException($"{line} is neither a row nor a column.");

    private static Node Unfit(this Node node, Fit side)
    {
        node.Get<Stack>()?.Fit &= ~side;
        node.Get<Text>()?.Fit &= ~side;
        return node;
    }

    /// <summary><paramref name="to"/> runs from 0 at the left or the top to 1.</summary>
    private static Node Pushed(this Node node, Axis axis, float to)
    {
        if (node.Get<Text>() is { } text)
            text.Align = axis == Axis.Horizontal ? text.Align with { X = to } : text.Align with { Y = 1 - to };
        if (node.Get<Stack>() is not { } stack)
            return node;
        if (stack.Axis == axis)
            stack.Justify = to;
        else
            stack.Align = to;
        if (axis == Axis.Horizontal && stack.Axis == Axis.Vertical)
            foreach (var child in node.Children)
                if (child.Transform is UiRect { Floats: false, FillsWidth: true })
                    child.Pushed(axis, to);
        return node;
    }
}
