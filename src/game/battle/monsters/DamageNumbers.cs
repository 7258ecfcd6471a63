namespace Hearthline.Game;

/// <summary>The numbers that spring from hits. They belong to the field, since the last one outlives its monster.</summary>
public sealed class DamageNumbers : Component
{
    /// <summary>Hits on one monster within this time add up in one number, or a fast gun would print a blot.</summary>
    private const double GatherSeconds = 0.22;

    private static readonly Vector2[] Ways = [new(-76, 70), new(0, 124), new(76, 70)];
    private static readonly Vector2 Room = new(96, 40);
    private static readonly Vector2 CritRoom = new(144, 54);

    private readonly List<Number> _showing = [];
    private GameObjectPool damageItemPool = null!;
    private GameObjectPool critItemPool = null!;
    private int _thrown;

    public static Node Build(out DamageNumbers numbers)
    {
        var goDamageValuePrefab = Template("damageshow", Font.Light, 0.55f, 1.4f);
        var goCritValuePrefab = Template("critshow", Font.Title.Gold with { Size = 56 }, 0.75f, 1.8f);
        numbers = new DamageNumbers
        {
            damageItemPool = new(goDamageValuePrefab),
            critItemPool = new(goCritValuePrefab),
        };
        var layer = UiRoot.Create("DamageNumbers").With(numbers).Holding(goDamageValuePrefab, goCritValuePrefab);
        layer.Get<UiRoot>()!.Order = WorldPin.DefaultOrder;
        return layer;
    }

    /// <summary>Shows a hit at an offset from <paramref name="source"/>.</summary>
    public void Show(Transform source, Vector3 offset, double damage, bool isCrit)
    {
        var pool = isCrit ? critItemPool : damageItemPool;
        foreach (var shown in _showing)
        {
            if (shown.Source != source || shown.Pool != pool || Clock.UnscaledTime - shown.Since > GatherSeconds)
                continue;
            shown.Add(damage);
            return;
        }
        if (Camera.Main?.WorldToScreen(source.Position + offset) is not { } from)
            return;
        for (var i = 0; i < Ways.Length; i++)
        {
            var way = Ways[_thrown++ % Ways.Length];
            if (!IsFree(from + way, pool))
                continue;
            Throw(pool, source, from, way).Add(damage);
            return;
        }
    }

    public void Clear()
    {
        damageItemPool.RecycleAll();
        critItemPool.RecycleAll();
        _showing.Clear();
    }

    private static Node Template(string name, Font font, float seconds, float punch) =>
        Kit.Box(0, 0, Kit.Label(out _, font).Sized(300, 90))
            .Named(name)
            .With(new Number { Punch = punch })
            .Animate(node => Tween.Value(node, 0, 1, seconds, node.Get<Number>()!.Pose).Eased(Ease.Linear).Unscaled())
            .Inactive();

    // A number that would land on a critical one, or on another of its kind, is left out: neither could be read.
    private bool IsFree(Vector2 landing, GameObjectPool pool)
    {
        foreach (var shown in _showing)
        {
            var room =
                shown.Pool == critItemPool ? CritRoom
                : shown.Pool == pool ? Room
                : default;
            if (Vector2.LessThanAll(Vector2.Abs(shown.Landing - landing), room))
                return false;
        }
        return true;
    }

    private Number Throw(GameObjectPool pool, Transform source, Vector2 from, Vector2 way)
    {
        var number = pool.GetPool().Get<Number>()!;
        number.Begin(pool, source, from, way);
        _showing.Add(number);
        number.Node.Get<TweenPlayer>()!.Tween!.OnStep(() => Recycle(number));
        return number;
    }

    private void Recycle(Number number)
    {
        _showing.Remove(number);
        number.Pool!.Recycle(number.Node);
    }

    private sealed class Number : Component
    {
        private double _damage;
        private Vector2 _way;

        /// <summary>The scale that it starts at.</summary>
        public float Punch { get; init; }

        public GameObjectPool? Pool { get; private set; }

        public Transform? Source { get; private set; }

        public double Since { get; private set; }

        public Vector2 Landing => this.Rect.Offset + _way;

        private Text Label => Node.Children[0].Get<Text>()!;

        public void Begin(GameObjectPool pool, Transform source, Vector2 from, Vector2 way)
        {
            (Pool, Source, Since, _damage, _way) = (pool, source, Clock.UnscaledTime, 0, way);
            this.Rect.Offset = from;
            Pose(0);
        }

        public void Add(double damage) => Label.Value = ToolsMgr.CountToKorM(_damage += damage);

        public void Pose(float t)
        {
            Label.Rect.Offset = _way * Ease.OutCubic.At(t);
            Label.Node.Scaled(float.Lerp(Punch, 1, Ease.OutQuad.At(t * 5)));
            Label.Opacity = 1 - Ease.InQuad.At(t * 3 - 2);
        }
    }
}
