namespace Hearthline.Engine;

/// <summary>Shows a live 3D model inside a screen. Keep the model under an <see cref="Offstage"/> node.</summary>
public sealed class ModelView : Graphic
{
    public Node? Model { get; set; }

    public ModelFraming Framing { get; set; } = new();

    protected internal override void Paint(UiBrush brush)
    {
        if (Model is { IsDestroyed: false })
            ModelPictures.DrawLive(brush.Canvas, brush.Box, Model, Framing, brush.Fading);
    }
}
