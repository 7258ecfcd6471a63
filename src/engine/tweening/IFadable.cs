namespace Hearthline.Engine;

/// <summary>A component that can be made see-through.</summary>
public interface IFadable
{
    /// <summary>From 0, invisible, to 1.</summary>
    float Opacity { get; set; }
}
