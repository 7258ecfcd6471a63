namespace Hearthline.Engine;

/// <summary>The top of a tree of UI nodes: what is under it is laid out, drawn and can be tapped.</summary>
public class UiRoot : Component
{
    /// <summary>Higher orders are drawn later; see <see cref="UiLayer"/>.</summary>
    public int Order { get; set; }

    /// <summary>A root that covers the screen.</summary>
    public static Node Create(string name) => UiRect.Create(name, UiScreen.Width, UiScreen.Height).With(new UiRoot());

    /// <summary>From the root's own space to the screen; null while it is out of sight.</summary>
    internal virtual Matrix3x2? ToScreen => UiSystem.ToParent(Transform);

    protected override void OnActivate() => Runtime.Service<UiSystem>().Roots.Add(this);

    protected override void OnDeactivate() => Runtime.Service<UiSystem>().Roots.Remove(this);
}

/// <summary>
/// UI that follows a 3D node, as a health bar does. The pin's own position is in the world, like any child's; what
/// is under it is in UI units round the point where the main camera sees that position.
/// </summary>
public sealed class WorldPin : UiRoot
{
    /// <summary>Beneath every screen.</summary>
    public const int DefaultOrder = -100;

    public WorldPin() => Order = DefaultOrder;

    internal override Matrix3x2? ToScreen =>
        Camera.Main?.WorldToViewport(Transform.Position) is { Z: > 0 } seen
            ? Matrix3x2.CreateTranslation(UiScreen.FromViewport(seen.AsVector2()))
            : null;
}
