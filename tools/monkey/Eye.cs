namespace Hearthline.Tools;

/// <summary>Controls that do the same thing, as the cells of a list do.</summary>
internal readonly record struct ControlKind(Type? Owner, string Name)
{
    public bool LeadsOut => Name is "Close" or "Back" or "Continue" or "Take" or "Town" or "str_ok";

    public bool Mentions(string word) => Name.Contains(word) || Owner?.Name.Contains(word) == true;

    public static ControlKind Of(Control control) =>
        new(control.Node.GetInParents<DirtyNode>()?.GetType(), control.Node.Name.TrimEnd("0123456789()").ToString());
}

/// <summary>A control, and a point at which the hit test gives it the tap.</summary>
internal sealed record Target(Control Control, ControlKind Kind, Vector2 Point)
{
    public override string ToString() => Control.Node.Path.Split("Form/")[^1];
}

/// <summary>Finds what can be tapped.</summary>
internal sealed class Eye(Dice dice)
{
    private static UiSystem Ui => Runtime.Service<UiSystem>();

    /// <summary>One of the controls within reach. Kinds are weighed, so that a long list does not crowd out a button.</summary>
    public Target? Choose(Func<ControlKind, float> appeal)
    {
        var kinds = InFront().GroupBy(ControlKind.Of).Select(same => (same.Key, Left: same.ToList())).ToList();
        while (kinds.Count > 0)
        {
            var kind = dice.Weighted(kinds, kind => appeal(kind.Key));
            var control = dice.Pick(kind.Left);
            if (OpenPoint(control) is { } point)
                return new Target(control, kind.Key, point);
            kind.Left.Remove(control);
            if (kind.Left.Count == 0)
                kinds.Remove(kind);
        }
        return null;
    }

    private Vector2? OpenPoint(Control control)
    {
        var bounds = control.Rect.ScreenBounds.Within(UiScreen.Bounds);
        if (bounds.IsEmpty)
            return null;
        var point = dice.PointIn(bounds);
        return Ui.HitTest(point) == control.Node ? point : null;
    }

    /// <summary>The controls of the screen that takes a tap in the middle, and of those above it.</summary>
    private static List<Control> InFront()
    {
        var (middle, controls) = (Ui.HitTest(Vector2.Zero), new List<Control>());
        foreach (var screen in FormMgr.Instance.GetRoot()!.Children.Reverse())
        {
            Collect(screen, controls);
            if (middle?.IsWithin(screen) == true)
                break;
        }
        return controls;
    }

    private static void Collect(Node node, List<Control> controls)
    {
        if (!node.Active)
            return;
        if (node.Get<Control>() is { Interactable: true } control and not (ScrollView or Slider { Handle: null }))
            controls.Add(control);
        foreach (var child in node.Children)
            Collect(child, controls);
    }
}
