using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>Draws scenery once, with shadows and lamplight, and keeps the picture and its depth for later frames.</summary>
internal sealed class SceneryPainter(GL gl, MeshPainter meshes, RenderTarget scratch)
{
    private const int ShadowMapSize = 1024;

    /// <summary>The sun sees a square this wide, around the point that the camera looks at.</summary>
    private const float ShadowSpan = 56;
    private const float FocusDistance = 26;

    /// <summary>A camera that moves less than this is only shaking, and the picture slides with it.</summary>
    private const float LongestShake = 0.8f;

    private readonly Shader _ground = new(gl, SceneryShaders.Vertex, SceneryShaders.Ground);
    private readonly Shader _props = new(gl, SceneryShaders.Vertex, SceneryShaders.Prop);
    private readonly Shader _outlines = new(gl, SceneryShaders.Vertex, SceneryShaders.Outline);
    private readonly Shader _groundPaint = new(gl, Shaders.ToonVertex, SceneryShaders.GroundPaint);
    private readonly Shader _depthOnly = new(gl, Shaders.ToonVertex, SceneryShaders.DepthOnly);
    private readonly Shader _replay = new(gl, Shaders.ScreenVertex, SceneryShaders.Replay);
    private readonly RenderTarget _shadows = new(gl, 0) { HasColour = false };
    private RenderTarget _picture = new(gl, 0);
    private (Scenery Scenery, Viewpoint View)? _kept;

    /// <summary>The scenery before this one is kept too, since the mine's map and its fights take turns.</summary>
    private (RenderTarget Picture, (Scenery, Viewpoint)? Kept) _previous = (new(gl, 0), null);

    /// <summary>Leaves in use a shader that fills a target of that size with the scenery. May bind another target.</summary>
    public void Prepare(Scenery scenery, in Viewpoint view, int width, int height)
    {
        if (!ReferenceEquals(_kept?.Scenery, scenery))
            ((_picture, _kept), _previous) = (_previous, (_picture, _kept));
        var size = new Vector2(width, height);
        if (
            _kept is not { } kept
            || !ReferenceEquals(kept.Scenery, scenery)
            || !IsNear(kept.View, view)
            || size != new Vector2(_picture.Width, _picture.Height)
        )
        {
            _kept = kept = (scenery, view);
            Repaint(scenery, view, width, height);
        }

        var focus = Vector4.Transform(Focus(kept.View), view.ViewProjection);
        _replay.Use().Set("shift", Vector2.Round(focus.AsVector2() / focus.W * size / 2));
        _replay.Set("pictureSize", size);
        _replay.Set("depths", 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, _picture.Depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, _picture.Colour);
    }

    private static Vector3 Focus(in Viewpoint view) => Vector3.Transform(Vector3.UnitZ * FocusDistance, view.Placement);

    private static bool IsNear(in Viewpoint one, in Viewpoint other) =>
        one.Projection == other.Projection
        && Vector3.Distance(one.Placement.Translation, other.Placement.Translation) < LongestShake
        && Vector3.Distance(Focus(one), Focus(other)) < LongestShake;

    private void Repaint(Scenery scenery, Viewpoint view, int width, int height) =>
        meshes.InPassing(() => Paint(scenery, view, width, height));

    private void Paint(Scenery scenery, in Viewpoint view, int width, int height)
    {
        var toSun = CastShadows(scenery, Focus(view) with { Y = 0 } + Vector3.UnitZ * 6);
        PaintGround(scenery, view, width, height);
        scratch.Bind(width, height);
        gl.ClearTo(scenery.Lighting.Sky);

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, _picture.Colour);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, _shadows.Depth);
        gl.TextureFilters(GLEnum.Linear, GLEnum.Linear);
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );

        // The ground leaves no depth, so it never cuts a hard line through a blast or a puff of smoke.
        Light(_ground, scenery, view, toSun).Set("groundPaint", 1);
        DrawFlat(SheetOver(scenery.Ground));
        gl.Enable(EnableCap.DepthTest);
        Light(_props, scenery, view, toSun);
        meshes.LoadSolid([.. scenery.Props], view.Placement.Translation);
        meshes.DrawBodies();
        Light(_outlines, scenery, view, toSun);
        meshes.DrawHulls();

        scratch.CopyTo(_picture.Framebuffer, what: ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Uses the shader, and tells it the view, the sun and the lamps.</summary>
    private Shader Light(Shader shader, Scenery scenery, in Viewpoint view, Matrix4x4 toSun)
    {
        shader.UseFor(view, scenery.Lighting, 0);
        shader.Set("toSun", toSun);
        shader.Set("pictureSize", new Vector2(_picture.Width, _picture.Height));
        shader.Set("lampCount", Math.Min(scenery.Lamps.Count, Scenery.MostLamps));
        foreach (var (index, lamp) in scenery.Lamps.Take(Scenery.MostLamps).Index())
        {
            shader.Set($"lampPlaces[{index}]", new Vector4(lamp.Position, lamp.Reach));
            shader.Set($"lampColours[{index}]", lamp.Colour);
        }
        return shader;
    }

    /// <summary>Leaves the ground's bare colours in the picture.</summary>
    private void PaintGround(Scenery scenery, in Viewpoint view, int width, int height)
    {
        _picture.Bind(width, height);
        scratch.Bind(width, height);
        gl.ClearTo(Colour.Clear);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        _groundPaint.UseFor(view, scenery.Lighting, 0);
        DrawFlat(scenery.Ground);
        scratch.CopyTo(_picture.Framebuffer);
    }

    private static Mesh SheetOver(Mesh ground)
    {
        var (min, max) = (ground.Min, ground.Max);
        Vector3[] corners = [min, min with { X = max.X }, max, max with { X = min.X }];
        return new([.. corners.Select(at => new Vertex(at, Vector3.UnitY, Colour.White, Ink: 0))], [0, 1, 2, 0, 2, 3]);
    }

    private void DrawFlat(Mesh ground)
    {
        meshes.LoadSolid([new(ground, Matrix4x4.Identity, Vector4.One, 0, Shading.Toon, Outline: false)], default);
        meshes.DrawBodies();
    }

    /// <summary>Draws the props as the sun sees them, and returns that view.</summary>
    private Matrix4x4 CastShadows(Scenery scenery, Vector3 centre)
    {
        var sun = centre + Vector3.Normalize(scenery.Lighting.SunDirection) * ShadowSpan;
        Matrix4x4.Invert(Matrix4x4.CreateLookAtLeftHanded(sun, centre, Vector3.UnitZ), out var placement);
        var view = new Viewpoint(
            placement,
            Matrix4x4.CreateOrthographicLeftHanded(ShadowSpan, ShadowSpan, 0, 2 * ShadowSpan),
            0
        );
        _shadows.Bind(ShadowMapSize, ShadowMapSize);
        gl.ClearTo(Colour.Clear);
        gl.Enable(EnableCap.DepthTest);
        _depthOnly.UseFor(view, scenery.Lighting, 0);
        meshes.LoadSolid([.. scenery.Props], sun);
        meshes.DrawBodies();
        return view.ViewProjection;
    }
}
