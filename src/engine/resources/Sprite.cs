namespace Hearthline.Engine;

/// <summary>A picture with a size of its own in UI units. Nothing is parsed or rendered before it is first drawn.</summary>
/// <param name="border">The edges that keep their size when an image stretches the sprite.</param>
public sealed class Sprite(float width, float height, Drawing drawing, Insets border = default)
{
    /// <summary>The resource path that it was loaded from.</summary>
    public string Path { get; internal set; } = "";

    public Vector2 Size { get; } = new(width, height);

    public Drawing Drawing => drawing;

    public Insets Border => border;

    /// <summary>The sprite that code offers at a resource path or, failing that, the SVG file there.</summary>
    public static Sprite? Load(string path) => Runtime.Service<SpriteCatalog>().Find(path);

    /// <summary>A picture of a model, which is built and rendered when the sprite is first drawn.</summary>
    public static Sprite OfModel(float width, float height, Func<Node> model, ModelFraming framing) =>
        new(width, height, new ModelDrawing(new Vector2(width, height), model, framing));

    public override string ToString() => Path;
}

/// <summary>Marks a static method that takes the <see cref="SpriteCatalog"/> and adds sprites to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SpriteSourceAttribute : Attribute;
