namespace Hearthline.Engine;

/// <summary>A switch that each tap flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for every change, whether a tap or code made it.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while the switch is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown while the switch is off.</summary>
    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetQuietly(value);
            Changed.Raise(value);
        }
    }

    private bool _isOn;

    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    protected override void OnCreate() => SetQuietly(_isOn);

    protected override void OnTap() => IsOn = !IsOn;
}
