namespace Hearthline.Game;

/// <summary>The numbers that spring from hits. They belong to the field, since the last one outlives its monster.</summary>
public sealed class DamageNumbers : Component
{
    /// <summary>Hits on one monster within this time add up in one number, or a fast gun would print a blot.</summary>
    private const double GatherSeconds = 0.22;

    /// <summary>How fast a number that gave way goes back to its path, in points a second.</summary>
    private const float ReturnSpeed = 200;

    /// <summary>Boxes that share less than this are only touching.</summary>
    private const float Touch = 0.01f;

    private static readonly Vector2[] Ways = [new(-76, 70), new(0, 124), new(76, 70)];
    private static readonly Vector2 Room = new(96, 40);
    private static readonly Vector2 CritRoom = new(144, 54);

    /// <summary>The ways in which a number may give way, the first before the others when they are as short.</summary>
    private static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private readonly List<Number> _showing = [];
    private readonly List<Box> _placed = [];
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

    // Each number gives way to those that came before it, so none covers another as it rises, and drifts back to its
    // own path as room comes free.
    protected override void OnAfterFrame()
    {
        _placed.Clear();
        foreach (var number in _showing)
        {
            number.Return(Clock.UnscaledDelta * ReturnSpeed);
            var box = number.Bounds;
            var placed = OutOfTheWay(box);
            if (placed != box)
                number.Nudge(placed.Min - box.Min);
            _placed.Add(placed);
        }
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

    /// <summary>The nearest place for a box, straight up, down or to a side, where it covers none of those placed.</summary>
    private Box OutOfTheWay(Box box)
    {
        if (Covered(box) is null)
            return box;
        var (nearest, shortest) = (box, float.PositiveInfinity);
        foreach (var side in Sides)
        {
            var moved = Slid(box, side);
            var length = Vector2.Distance(moved.Min, box.Min);
            if (length < shortest)
                (nearest, shortest) = (moved, length);
        }
        return nearest;
    }

    // Each step clears one box for good, so it ends within as many steps as there are boxes.
    private Box Slid(Box box, Vector2 side)
    {
        var onwards = side.X + side.Y > 0;
        while (Covered(box) is { } other)
        {
            var step = side * Vector2.Dot(side, onwards ? other.Max - box.Min : other.Min - box.Max);
            box = new Box(box.Min + step, box.Max + step);
        }
        return box;
    }

    private Box? Covered(Box box)
    {
        foreach (var placed in _placed)
        {
            var shared = Vector2.Min(box.Max, placed.Max) - Vector2.Max(box.Min, placed.Min);
            if (shared.X > Touch && shared.Y > Touch)
                return placed;
        }
        return null;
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
        /// <summary>The room on either side of the figures, in font sizes, so that two side by side read as two.</summary>
        private const float Air = 0.25f;

        private double _damage;
        private Vector2 _way;
        private Vector2 _nudge;

        /// <summary>The scale that it starts at.</summary>
        public float Punch { get; init; }

        public GameObjectPool? Pool { get; private set; }

        public Transform? Source { get; private set; }

        public double Since { get; private set; }

        public Vector2 Landing => this.Rect.Offset + _way;

        /// <summary>Where its figures are on the screen now, with air at their sides.</summary>
        public Box Bounds
        {
            get
            {
                var scale = Label.Node.Transform.LocalScale.X;
                var letters = Label.LetterBounds;
                var centre = this.Rect.Offset + Label.Rect.Offset + letters.Centre * scale;
                var half = (letters.Size / 2 + new Vector2(Label.FontSize * Air, 0)) * scale;
                return new Box(centre - half, centre + half);
            }
        }

        private Text Label => Node.Children[0].Get<Text>()!;

        public void Begin(GameObjectPool pool, Transform source, Vector2 from, Vector2 way)
        {
            (Pool, Source, Since, _damage, _way, _nudge) = (pool, source, Clock.UnscaledTime, 0, way, default);
            this.Rect.Offset = from;
            Pose(0);
        }

        public void Add(double damage) => Label.Value = ToolsMgr.CountToKorM(_damage += damage);

        /// <summary>Moves it off its path: it rises on from there.</summary>
        public void Nudge(Vector2 by)
        {
            _nudge += by;
            Label.Rect.Offset += by;
        }

        /// <summary>Moves it back towards its path, at most this far.</summary>
        public void Return(float most)
        {
            var away = _nudge.Length();
            if (away > 0)
                Nudge(-_nudge * MathF.Min(1, most / away));
        }

        public void Pose(float t)
        {
            Label.Rect.Offset = _way * Ease.OutCubic.At(t) + _nudge;
            Label.Node.Scaled(float.Lerp(Punch, 1, Ease.OutQuad.At(t * 5)));
            Label.Opacity = 1 - Ease.InQuad.At(t * 3 - 2);
        }
    }
}
