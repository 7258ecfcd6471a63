using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>How a model stands in its picture. Lengths are in the units of the model's parent, from the model's origin.</summary>
public sealed record ModelFraming
{
    /// <summary>At 0 the model, which faces +z, looks at the viewer; a positive yaw turns it to the viewer's left.</summary>
    public float Yaw { get; init; }

    /// <summary>How many degrees the viewer looks down.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>What the picture spans from bottom to top; without it the model is fitted in, as it is posed now.</summary>
    public float? Height { get; init; }

    /// <summary>The point in the middle of the picture, when there is a <see cref="Height"/>.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>The width of outlines as a part of the picture's height.</summary>
    public float Ink { get; init; } = 0.01f;
    public Lighting Lighting { get; init; } = Lighting.Neutral;
}

/// <summary>The host's 3D renderer, as far as the engine needs it.</summary>
public interface IPictureRenderer
{
    /// <summary>Draws the list over a clear background.</summary>
    SKImage Render(DrawList list, int width, int height);

    /// <summary>The same for a picture that is redrawn in every frame: it serves only the host's own canvas, and only this frame.</summary>
    SKImage RenderLive(DrawList list, int width, int height);
}

/// <summary>Takes pictures of single models: once for a sprite, or every frame for a model inside a screen.</summary>
public static class ModelPictures
{
    private const float Margin = 1.08f;
    private static readonly DrawList List = new() { IsCloseUp = true };

    /// <summary>Set by a host that has a window.</summary>
    public static IPictureRenderer? Renderer { get; set; }

    /// <summary>The model may be inactive, as a template is. Without a window there is no picture.</summary>
    public static SKImage? Take(Node model, ModelFraming framing, int width, int height)
    {
        if (Renderer is null || width <= 0 || height <= 0)
            return null;
        Compose(List, model, framing, (float)width / height);
        return Renderer.Render(List, width, height);
    }

    /// <summary>Draws the model as it is posed now, as sharp as the canvas shows it.</summary>
    public static void DrawLive(SKCanvas canvas, SKRect into, Node model, ModelFraming framing, SKPaint? paint = null)
    {
        var pixels = canvas.TotalMatrix.MapRect(into);
        var (width, height) = ((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        if (Renderer is null || width <= 0 || height <= 0)
            return;
        Compose(List, model, framing, (float)width / height);
        using var picture = Renderer.RenderLive(List, width, height);
        canvas.DrawImage(picture, into, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Fills the list with the model, seen by an orthographic camera that circles it together with the sun.</summary>
    public static void Compose(DrawList list, Node model, ModelFraming framing, float aspect)
    {
        var parent = model.Parent?.Transform.ToWorld ?? Matrix4x4.Identity;
        var origin = Matrix4x4.CreateTranslation(model.Transform.LocalPosition) * parent;
        var around = Matrix4x4.CreateRotationY(float.DegreesToRadians(180 - framing.Yaw)) * origin;
        var camera = Matrix4x4.CreateRotationX(float.DegreesToRadians(framing.Pitch)) * around;
        var (centre, height) = framing.Height is { } given
            ? (Vector3.Transform(framing.Centre, origin), given)
            : Fit(list, model, camera, aspect);

        var reach = 4 * height * MathF.Max(aspect, 1) + 4;
        camera.Translation = centre - Vector3.TransformNormal(Vector3.UnitZ * reach, camera);
        var lens = Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, 0, 2 * reach);
        var scale = Vector3.TransformNormal(Vector3.UnitY, parent).Length();
        list.Begin(new(camera, lens, height * scale * framing.Ink));
        list.AddTree(model);
        list.Lighting = framing.Lighting with
        {
            SunDirection = Vector3.TransformNormal(framing.Lighting.SunDirection, around),
        };
    }

    private static (Vector3 Centre, float Height) Fit(DrawList list, Node model, in Matrix4x4 camera, float aspect)
    {
        list.Begin(new(camera, Matrix4x4.Identity, 0));
        list.AddTree(model);
        Matrix4x4.Invert(camera, out var view);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var draw in list.Scene.Meshes)
        {
            var toView = draw.Placement * view;
            foreach (var vertex in draw.Mesh.Vertices)
            {
                var seen = Vector3.Transform(vertex.Position, toView);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        if (min.X > max.X)
            return (camera.Translation, 2);
        var size = max - min;
        return (Vector3.Transform((min + max) / 2, camera), MathF.Max(size.Y, size.X / aspect) * Margin);
    }
}
