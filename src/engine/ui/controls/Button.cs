namespace Hearthline.Engine;

/// <summary>Announces taps on its rectangle.</summary>
public class Button : Control
{
    public Signal Tapped { get; } = new();

    protected override void OnTap() => Tapped.Raise();
}
