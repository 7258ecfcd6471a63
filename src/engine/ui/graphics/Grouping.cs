namespace Hearthline.Engine;

/// <summary>Fades or greys its node and everything below it.</summary>
public sealed class UiGroup : Component, IFadable
{
    public float Opacity { get; set; } = 1;

    public bool Greyed { get; set; }

    /// <summary>Lets taps pass through everything in the group.</summary>
    public bool IgnoresTaps { get; set; }
}

/// <summary>
/// Takes its node and everything below it out of the tree's drawing order, and out of any clip round it. Higher orders
/// are drawn later and tapped first; screens have order 0.
/// </summary>
public sealed class UiLayer : Component
{
    public int Order { get; set; }
}

/// <summary>Hides whatever of its node and the nodes below lies outside its rectangle, from the eye and from taps.</summary>
public sealed class Clip : Component;
