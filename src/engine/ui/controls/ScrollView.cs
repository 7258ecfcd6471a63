namespace Hearthline.Engine;

/// <summary>A window on a larger child, moved by drag, flick and wheel. It clips to its own rectangle.</summary>
public sealed class ScrollView : Control, ILayout
{
    private const float WheelStep = 170;
    private const float Friction = 3.5f;
    private const float SpringBack = 14;
    private const float RestingSpeed = 12;
    private const float TopSpeed = 9000;

    /// <summary>How much of a drag beyond either end the content follows.</summary>
    private const float Give = 0.35f;

    [NotCopied]
    private Drift _motion;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>A child of the view.</summary>
    public UiRect? Content { get; set; }

    /// <summary>Whether the content can be pulled past its ends and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>How far the content can move.</summary>
    public float Range => Content is null ? 0 : MathF.Max(0, (Content.Size - this.Rect.Size)[(int)Axis]);

    /// <summary>How far the content has moved from its start, the top or the left. Setting it ends a flick.</summary>
    public float Scrolled
    {
        get => Travel;
        set
        {
            this.Rect.Settle();
            _motion = new Drift { IsHeld = _motion.IsHeld };
            Travel = Math.Clamp(value, 0, Range);
        }
    }

    /// <summary>From 0, which shows the bottom or the left of the content, to 1.</summary>
    public float Fraction
    {
        get => FromStart(Range > 0 ? Travel / Range : 0);
        set
        {
            this.Rect.Settle();
            Scrolled = FromStart(value) * Range;
        }
    }

    /// <summary>The way the content moves when <see cref="Travel"/> grows.</summary>
    private Vector2 Onwards => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Travel
    {
        get =>
            Content is null
                ? 0
                : Vector2.Dot(TopLeft(Content) + Content.LocalPosition.AsVector2() - TopLeft(this.Rect), Onwards);
        set => Content?.LocalPosition += new Vector3(Onwards * (value - Travel), 0);
    }

    private float Overshoot => Travel - Math.Clamp(Travel, 0, Range);

    /// <summary>The value of <see cref="Scrolled"/> that brings a node of the content nearest to the middle.</summary>
    public float Centring(UiRect target)
    {
        this.Rect.Settle();
        var away = this.Rect.Bounds.Centre - UiSystem.ToLocal(Node, target.ScreenBounds.Centre);
        return Math.Clamp(Travel + Vector2.Dot(away, Onwards), 0, Range);
    }

    /// <summary>Ends a flick where it is.</summary>
    public void Halt() => (_motion.Speed, _motion.WheelLeft) = (0, 0);

    void ILayout.Arrange()
    {
        if (!_motion.IsHeld && !_motion.IsGliding)
            Travel -= Overshoot;
    }

    internal void Turn(float notches)
    {
        if (!Interactable)
            return;
        _motion.WheelLeft = Math.Clamp(Travel + _motion.WheelLeft - notches * WheelStep, 0, Range) - Travel;
        _motion.IsGliding = true;
    }

    internal override bool TakesDrag(Vector2 direction) =>
        Range > 0 && 2 * MathF.Abs(direction[(int)Axis]) >= MathF.Abs(direction[(int)Axis.Across()]);

    internal override void OnDrag(Vector2 point, Vector2 step)
    {
        var pull = Vector2.Dot(UiSystem.ToLocal(Node, point) - UiSystem.ToLocal(Node, point - step), Onwards);
        if (float.IsNaN(pull))
            return;
        var wanted = Travel + Overshoot * (1 / Give - 1) + pull;
        var inside = Math.Clamp(wanted, 0, Range);
        Travel = inside + (Elastic ? (wanted - inside) * Give : 0);
        _motion.Pulled += pull;
        _motion.IsHeld = true;
    }

    internal override void OnDragEnd() => _motion = new Drift { IsGliding = Node.IsLive, Speed = _motion.Speed };

    protected override void OnFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (_motion.IsHeld && seconds > 0)
        {
            var speed = Math.Clamp(_motion.Pulled / seconds, -TopSpeed, TopSpeed);
            (_motion.Speed, _motion.Pulled) = (float.Lerp(_motion.Speed, speed, Share(30, seconds)), 0);
        }
        else if (_motion.IsGliding)
            Glide(seconds);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        _motion = default;
        Travel -= Overshoot;
    }

    private static Vector2 TopLeft(UiRect rect) => new(rect.Bounds.Min.X, rect.Bounds.Max.Y);

    /// <summary>The part of a distance that an exponential approach covers in that time.</summary>
    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private float FromStart(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;

    private void Glide(float seconds)
    {
        var wheeled = _motion.WheelLeft * Share(SpringBack, seconds);
        _motion.WheelLeft -= wheeled;
        Travel += _motion.Speed * seconds + wheeled;
        _motion.Speed *= 1 - Share(Overshoot == 0 ? Friction : 10 * Friction, seconds);
        Travel -= Overshoot * (Elastic ? Share(SpringBack, seconds) : 1);
        if (MathF.Abs(_motion.Speed) > RestingSpeed || MathF.Abs(Overshoot) + MathF.Abs(_motion.WheelLeft) > 0.5f)
            return;
        Travel = Math.Clamp(Travel + _motion.WheelLeft, 0, Range);
        _motion = default;
    }

    private struct Drift
    {
        public bool IsHeld;
        public bool IsGliding;
        public float Speed;
        public float Pulled;
        public float WheelLeft;
    }
}
