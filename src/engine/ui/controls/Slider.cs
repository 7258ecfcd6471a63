namespace Hearthline.Engine;

/// <summary>A value between two bounds, shown from left to right. With a handle the player can drag it; without, it is a bar.</summary>
public sealed class Slider : Control
{
    private float _value;

    /// <summary>Raised for every change, whether the pointer or code made it.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Filled as far as the value reaches.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Moved from one side of its parent to the other.</summary>
    public UiRect? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            var wanted = WholeNumbers ? MathF.Round(value) : value;
            _value = wanted > Min ? MathF.Min(wanted, MathF.Max(Min, Max)) : Min;
            ShowValue();
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Fraction => Max > Min ? (_value - Min) / (Max - Min) : 0;

    internal override bool TakesTaps => Handle is not null;

    internal override bool TakesDrag(Vector2 direction) => Handle is not null;

    internal override void OnDrag(Vector2 point, Vector2 step) => OnPress(point);

    protected override void OnCreate() => ShowValue();

    protected override void OnPress(Vector2 point)
    {
        if (Handle?.Parent is UiRect track)
            Value = float.Lerp(Min, Max, (UiSystem.ToLocal(track.Node, point).X - track.Bounds.Min.X) / track.Width);
    }

    private void ShowValue()
    {
        var fraction = Fraction;
        FillImage?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
