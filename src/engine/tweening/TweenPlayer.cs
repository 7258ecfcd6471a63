namespace Hearthline.Engine;

/// <summary>A tween declared in a template. It plays whenever its node is activated, and is undone when it is hidden.</summary>
public sealed class TweenPlayer : Component
{
    private readonly Recipe? _recipe;

    /// <param name="start">Is shared by all copies of the node, so it must reach nodes only through its argument.</param>
    public TweenPlayer(Func<Node, Tween> start) => _recipe = new Recipe(start);

    private TweenPlayer() { }

    /// <summary>The tween of this activation.</summary>
    [field: NotCopied]
    public Tween? Tween { get; private set; }

    public void Restart() => Tween?.Restart();

    protected override void OnActivate() => Tween = _recipe?.Start(Node);

    protected override void OnDeactivate()
    {
        Tween?.Undo();
        Tween = null;
    }

    // A bare delegate that captures values would stay behind when the node is copied.
    private sealed record Recipe(Func<Node, Tween> Start);
}

/// <summary>Idle movements for templates. They keep their pace in slow motion.</summary>
public static class IdleTweens
{
    public static Node Animate(this Node node, Func<Node, Tween> start) => node.With(new TweenPlayer(start));

    public static Node Pulse(this Node node, float scale = 1.1f, float seconds = 0.6f) =>
        node.Animate(n => BackAndForth(n.Transform.ScaleTo(n.Transform.LocalScale * scale, seconds)));

    public static Node Bob(this Node node, float height = 16, float seconds = 0.6f) =>
        node.Animate(n => BackAndForth(n.Transform.MoveBy(new Vector3(0, height, 0), seconds)));

    public static Node Blink(this Node node, float opacity = 0.35f, float seconds = 0.6f) =>
        node.Animate(n => BackAndForth(n.FadeTo(opacity, seconds)));

    /// <summary>One turn in that time: clockwise on the screen, unless another axis is given.</summary>
    public static Node Spin(this Node node, float seconds = 8, Vector3? axis = null) =>
        node.Animate(n =>
            n.Transform.RotateBy((axis ?? -Vector3.UnitZ) * 360, seconds).Eased(Ease.Linear).Looped().Unscaled()
        );

    private static Tween BackAndForth(Tween tween) =>
        tween.Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.PingPong).Unscaled();
}
