namespace Hearthline.Game;

/// <summary>Runs actions once an animation state has played to its end.</summary>
public sealed class AnimatorPlayCall : Component
{
    public static AnimatorPlayCall I => Runtime.Service<Holder>().instance;

    public List<AnimatorPlayCallParam> Pools { get; } = [];

    /// <summary>Watches the current state or, without <paramref name="isCurrent"/>, the one that a transition leads to.</summary>
    public void OnIsPlayOver(Animator animator, bool isCurrent, Action? action)
    {
        if (action is null)
            return;
        var watch = new AnimatorPlayCallParam(animator, isCurrent, action);
        // A short transition could be over before the first check.
        watch.RecordState();
        Pools.Add(watch);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Pools.Count; i++)
            if (Pools[i].Check())
                Pools.RemoveAt(i--);
    }

    /// <summary>One state being waited for.</summary>
    public sealed record AnimatorPlayCallParam(Animator Animator, bool IsCurrent, Action Action)
    {
        /// <summary>The layer watched. An animator has only the one.</summary>
        public const int Layer = 0;

        private int shortNameHash;

        /// <summary>Returns whether the watch is over.</summary>
        public bool Check()
        {
            if (Animator.IsDestroyed)
                return true;
            RecordState();
            if (Animator.Current.NameHash != shortNameHash || Animator.Current.Progress <= 1)
                return false;
            Log.Guard(Action);
            return true;
        }

        internal void RecordState()
        {
            if (shortNameHash == 0)
                shortNameHash = (IsCurrent ? Animator.Current : Animator.Next).NameHash;
        }
    }

    private sealed class Holder : Service
    {
        public readonly AnimatorPlayCall instance = new Node(nameof(AnimatorPlayCall)).Add<AnimatorPlayCall>();

        public Holder() => Scenes.Keep(instance.Node);
    }
}
