namespace Hearthline.Game;

/// <summary>
/// The player's finger and eyes. A path such as "Roster/Cell(2)/Name" ends with a live node's name; the names before
/// it are those of any of its ancestors, in order. Of several matches, those of the screen in front come first.
/// </summary>
public sealed partial class Harness
{
    private static Pointer Finger => Runtime.Service<Pointer>();

    private static UiSystem Ui => Runtime.Service<UiSystem>();

    /// <summary>Taps a control, scrolling to it first. Fails if it is not there or something else would get the tap.</summary>
    public Harness Tap(string path) => TapAt(Aim(path));

    public Harness Tap(Node node) => TapAt(Aim([node], node.Path));

    public Harness Tap(Component control) => Tap(control.Node);

    /// <summary>Taps whatever is at a point of the screen, whose origin is its middle, and runs one frame.</summary>
    public Harness TapAt(Vector2 point)
    {
        Finger.Press(point);
        Finger.Release(point);
        return Step();
    }

    public Harness TapAt(float x, float y) => TapAt(new Vector2(x, y));

    /// <summary>Presses Escape, which taps the way back when there is one in reach, and runs one frame.</summary>
    public Harness PressEscape()
    {
        Runtime.Service<BackKey>().Press();
        return Step();
    }

    public Harness Hold(string path, double seconds)
    {
        var point = Aim(path);
        Finger.Press(point);
        Wait(seconds);
        Finger.Release(point);
        return Step();
    }

    /// <summary>Drags from the middle of a node.</summary>
    public Harness Drag(string path, Vector2 by, double seconds = 0.3) =>
        Drag(Find(path).Rect.ScreenBounds.Centre, by, seconds);

    public Harness Drag(Vector2 from, Vector2 by, double seconds = 0.3)
    {
        Finger.Press(from);
        var frames = Math.Max(1, (int)(seconds * Clock.TargetFrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger.Move(from + by * frame / frames);
            Step();
        }
        Finger.Release(from + by);
        return Step();
    }

    /// <summary>Whether a node at that path is live, though it may be covered or scrolled away.</summary>
    public bool Sees(string path) => FindAll(path).Count > 0;

    /// <summary>Whether <see cref="Tap(string)"/> would reach a control that is switched on.</summary>
    public bool CanTap(string path) =>
        FindAll(path).Select(ControlOf).Any(control => control is { Interactable: true } && Reach(control) is not null);

    public Node Find(string path) => FindAll(path) is [var first, ..] ? first : throw NotOnScreen(path);

    public List<Node> FindAll(string path)
    {
        Ui.Settle();
        var names = path.Split('/');
        return
        [
            .. Scenes
                .Root.Tree()
                .Where(node =>
                    node.Name.EndsWith(names[^1], StringComparison.Ordinal) && Matches(node.Path.Split('/'), names)
                )
                .OrderByDescending(ScreenDepth),
        ];
    }

    private static bool Matches(string[] ancestry, string[] names)
    {
        var found = 0;
        foreach (var name in ancestry[..^1])
            if (found < names.Length - 1 && name == names[found])
                found++;
        return found == names.Length - 1 && ancestry[^1] == names[^1];
    }

    private static int ScreenDepth(Node node) =>
        node.Parent is not { } parent ? -1
        : parent.Name == MainScene.UiRootName ? node.SiblingIndex
        : ScreenDepth(parent);

    private static Control? ControlOf(Node node) => node.GetInChildren<Control>() ?? node.GetInParents<Control>();

    /// <summary>A point at which a tap gets to the control; lists are scrolled only when that helps.</summary>
    private static Vector2? Reach(Control control)
    {
        if (OpenPoint(control) is { } point)
            return point;
        var scrolled = new List<(ScrollView View, float Before)>();
        for (var node = control.Node.Parent; node?.GetInParents<ScrollView>() is { } view; node = view.Node.Parent)
        {
            scrolled.Add((view, view.Scrolled));
            view.Scrolled = view.Centring(control.Rect);
        }
        var reached = OpenPoint(control);
        if (reached is null)
            scrolled.ForEach(list => list.View.Scrolled = list.Before);
        return reached;
    }

    private static Vector2? OpenPoint(Control control)
    {
        var bounds = control.Rect.ScreenBounds;
        Vector2[] tries = [default, new(0, 0.4f), new(0, -0.4f), new(0.4f, 0), new(-0.4f, 0)];
        return tries
            .Select(aside => (Vector2?)(bounds.Centre + bounds.Size * aside))
            .FirstOrDefault(point => Ui.HitTest(point!.Value) == control.Node);
    }

    private Vector2 Aim(string path) => Aim(FindAll(path), path);

    private Vector2 Aim(List<Node> nodes, string path)
    {
        Ui.Settle();
        var controls = nodes.Where(node => node.IsLive).Select(ControlOf).OfType<Control>().ToList();
        foreach (var control in controls)
            if (Reach(control) is { } point)
                return point;
        if (controls is not [var first, ..])
            throw NotOnScreen(path);
        var taker = Ui.HitTest(first.Rect.ScreenBounds.Centre);
        throw new InvalidOperationException($"A tap on {first.Node.Path} would go to {taker?.Path ?? "nothing"}.");
    }

    private InvalidOperationException NotOnScreen(string path)
    {
        var buttons = TopScreen?.Node.GetAllInChildren<Button>().Select(button => button.Node.Name).Distinct() ?? [];
        return new($"There is no {path}. On top is {TopScreen?.Node.Name}, with: {string.Join(", ", buttons)}.");
    }
}
