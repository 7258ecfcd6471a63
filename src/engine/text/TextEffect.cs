namespace Hearthline.Engine;

/// <summary>A corner of a letter's quad, y up from the top left of the text's box.</summary>
public record struct TextVertex(Vector2 Position, Colour Colour);

/// <summary>Recolours the letters of the <see cref="Text"/> on its node whenever that text is rebuilt.</summary>
public abstract class TextEffect : Component
{
    /// <summary>The vertices are a triangle list, six to each visible letter.</summary>
    public abstract void ModifyMesh(List<TextVertex> vertices);

    protected override void OnActivate() => Node.Get<Text>()?.Redraw();

    protected override void OnDeactivate() => Node.Get<Text>()?.Redraw();
}
