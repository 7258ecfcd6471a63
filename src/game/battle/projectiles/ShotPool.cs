namespace Hearthline.Game;

/// <summary>Sits on the bullet root and reuses the projectiles and effects of a fight, of which it makes dozens a second.</summary>
public sealed class ShotPool : Component
{
    private readonly Dictionary<Node, Stack<Node>> _spare = [];

    /// <summary>The emitter on an effect's first child, whose duration is the effect's life.</summary>
    public static Particles? LeadEmitter(Node effect) =>
        effect.Children is [var first, ..] ? first.Get<Particles>() : null;

    /// <summary>Hides a node that came from a pool, and keeps it for the next time.</summary>
    public static void Return(Node node) => node.Get<Loan>()?.End();

    public Node Take(Node template, Vector3 position, Quaternion rotation)
    {
        if (!_spare.TryGetValue(template, out var spare))
            _spare[template] = spare = [];
        var node = spare.TryPop(out var used) ? used : template.Copy(null).Inactive().With(new Loan(spare));
        node.SetParent(Node);
        (node.Transform.Position, node.Transform.Rotation) = (position, rotation);
        node.Get<Loan>()!.Begin();
        return node;
    }

    /// <summary>Shows an effect until it has played.</summary>
    public Node Play(Node effect, Vector3 position, Quaternion rotation)
    {
        var node = Take(effect, position, rotation);
        if (LeadEmitter(node) is { } emitter)
            node.Get<Loan>()!.SecondsLeft = emitter.Duration;
        return node;
    }

    public void Clear()
    {
        _spare.Clear();
        foreach (var child in Node.Children)
            child.Inactive().Destroy();
    }

    private sealed class Loan(Stack<Node> home) : Component
    {
        private bool _isOut;

        public float SecondsLeft { get; set; }

        public void Begin()
        {
            (_isOut, SecondsLeft) = (true, float.PositiveInfinity);
            Node.SetActive(true);
        }

        public void End()
        {
            if (_isOut)
                home.Push(Node.Inactive());
            _isOut = false;
        }

        protected override void OnFrame()
        {
            if ((SecondsLeft -= Clock.Delta) <= 0)
                End();
        }
    }
}
