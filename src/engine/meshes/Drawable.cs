namespace Hearthline.Engine;

/// <summary>A component that adds something to the 3D picture.</summary>
public abstract class Drawable : Component
{
    /// <summary>Called for every picture that shows the node, and never without a window. Changes no state.</summary>
    public abstract void Draw(DrawList list);
}

/// <summary>Keeps the nodes below it out of the camera's picture, as a model that is shown inside a screen needs.</summary>
public sealed class Offstage : Component;

/// <summary>Tints, fades or flashes every mesh on its node and below.</summary>
public sealed class ModelLook : Component
{
    public Colour Tint = Colour.White;

    /// <summary>1 turns the model plain white.</summary>
    public float Flash;
}

/// <summary>While its node is active, dims the 3D picture except for what is on <see cref="Layer"/>.</summary>
public sealed class ScreenMask : Drawable
{
    /// <summary>The scene layer that is drawn above the mask.</summary>
    public const int Layer = 11;

    public Colour Colour = new(0.07f, 0.04f, 0.16f, 0.72f);

    public override void Draw(DrawList list) => list.Mask = Colour;
}
