using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>Draws a <see cref="DrawList"/>.</summary>
internal sealed class ToonRenderer
{
    /// <summary>In pixels: an outline this narrow looks the same when it is drawn over the finished picture.</summary>
    private const float WidestLaterInk = 2;

    private readonly GL _gl;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly SceneryPainter _scenery;
    private readonly Shader _toon;
    private readonly Shader _ink;
    private readonly Shader _mask;
    private readonly Shader _soften;
    private readonly Shader _laying;
    private readonly uint _noVertices;
    private readonly CrowdPainter? _crowd;

    /// <param name="scratch">A multisampled target that scenery may be painted in.</param>
    /// <param name="crowd">What paints the far bodies of a crowd while this paints the rest, if anything does.</param>
    public ToonRenderer(GL gl, RenderTarget scratch, CrowdPainter? crowd = null)
    {
        _gl = gl;
        _crowd = crowd;
        _meshes = new(gl);
        _quads = new(gl);
        _scenery = new(gl, _meshes, scratch);
        _toon = new(gl, Shaders.ToonVertex, Shaders.ToonFragment);
        _ink = new(gl, Shaders.InkVertex, Shaders.InkFragment);
        _mask = new(gl, Shaders.ScreenVertex, Shaders.MaskFragment);
        _soften = new(gl, Shaders.ScreenVertex, Shaders.SoftenFragment);
        _laying = new(gl, Shaders.ScreenVertex, Shaders.LayingFragment);
        _noVertices = gl.GenVertexArray();
    }

    /// <summary>Undoes whatever Skia, which shares the context, has left switched on.</summary>
    public void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindSampler(0, 0);
        _gl.BindSampler(1, 0);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Whether the scratch target holds a half-painted place, which nothing else may draw in.</summary>
    public bool IsPaintingScenery => _scenery.IsBusy;

    /// <summary>Draws into the target, which must be bound. A new place is painted over several live frames.</summary>
    /// <param name="inkLater">
    /// Whether outlines of a width that <see cref="Soften"/> can draw are left to it, to spare a software renderer
    /// the hulls of a crowd. It then needs the target's depth.
    /// </param>
    /// <param name="spare">
    /// A target of the same size, with depth, whose picture is not needed until this one is finished: where the crowd
    /// painter, if there is one, paints its part of it.
    /// </param>
    public void Draw(
        DrawList list,
        RenderTarget target,
        Colour background,
        float time,
        bool inkLater = false,
        RenderTarget? spare = null
    )
    {
        _meshes.NextPicture();
        var scenery = list.Scenery;
        var isShown =
            scenery is not null
            && _scenery.Prepare(scenery, list.Viewpoint, target.Width, target.Height, inSteps: list.IsLive);
        if (isShown)
            AddSwaying(list, scenery!);

        var inkedBeyond = InkedBeyond(list, target, inkLater);
        var crowd = _crowd is { IsWorking: true } && spare is not null && float.IsFinite(inkedBeyond) ? _crowd : null;
        crowd?.Begin(list, spare!, time, inkedBeyond, AfterAllSoFar());
        target.Bind(target.Width, target.Height);
        if (isShown)
            CoverPicture(writeDepth: true);
        else
            _gl.ClearTo(background);

        _toon.UseFor(list.Viewpoint, list.Lighting, time);
        _ink.UseFor(list.Viewpoint, list.Lighting, time);
        _quads.Prepare(list);
        if (list.Mask is { } colour)
        {
            DrawPasses(list, inkedBeyond, null, list.Scene);
            _mask.Use().Set("colour", colour);
            CoverPicture(writeDepth: false);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawPasses(list, inkedBeyond, null, list.AboveMask);
        }
        else
            DrawPasses(list, inkedBeyond, crowd, list.Scene, list.AboveMask);
        _gl.BindVertexArray(0);
    }

    /// <inheritdoc cref="MeshPainter.InPassing"/>
    public void InPassing(Action draw) => _meshes.InPassing(draw);

    /// <summary>
    /// Copies a picture that was drawn without multisampling into the bound target, blurring along its edges, and
    /// draws the outlines that were left to it.
    /// </summary>
    public void Soften(RenderTarget picture, in Viewpoint view, Lighting light)
    {
        var projection = view.Projection;
        _soften.Use().Set("projection", new Vector2(projection.M33, projection.M43) / projection.M34);
        _soften.Set("ink", InkedMesh.Ink);
        _soften.Set("fogColour", light.Fog);
        _soften.Set("depths", 1);
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, picture.Depth);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, picture.Colour);
        _gl.Disable(EnableCap.Blend);
        CoverPicture(writeDepth: false);
    }

    /// <summary>The plants that the wind moves come out of the fog with the place that they stand in.</summary>
    private void AddSwaying(DrawList list, Scenery scenery)
    {
        var (clarity, plants) = (_scenery.Clarity, scenery.Swaying ?? []);
        // By index, since every frame does this and an enumerator of the list would be garbage.
        for (var i = 0; i < plants.Count; i++)
        {
            var plant = plants[i];
            list.Scene.Meshes.Add(
                clarity < 1 ? plant with { Tint = plant.Tint with { W = plant.Tint.W * clarity } } : plant
            );
        }
    }

    /// <summary>
    /// How far from the eye outlines become narrow enough to be left to <see cref="Soften"/>: infinitely far unless
    /// they are to be, the projection tells distances by depth, and no mask clears the depth in between.
    /// </summary>
    private static float InkedBeyond(DrawList list, RenderTarget target, bool inkLater)
    {
        var view = list.Viewpoint;
        if (!inkLater || list.Mask is not null || view.Projection.M34 == 0)
            return float.PositiveInfinity;
        return view.InkWidth * view.Projection.M22 * target.Height / 2 / WidestLaterInk;
    }

    /// <param name="crowd">The painter that paints the bodies whose outlines are drawn later, if one does.</param>
    private void DrawPasses(DrawList list, float inkedBeyond, CrowdPainter? crowd, params ReadOnlySpan<DrawPass> passes)
    {
        var eye = list.Viewpoint.Placement.Translation;
        var marking = float.IsFinite(inkedBeyond) ? _toon : null;
        var share = crowd?.Left;
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        foreach (var pass in passes)
            DrawSolids(pass, eye, inkedBeyond, share, marking);
        if (crowd?.Finish() == true)
            LayCrowd(crowd.Room);
        else if (crowd is not null)
        {
            // It failed: the bodies that it was to paint are painted here instead.
            foreach (var pass in passes)
                DrawSolids(pass, eye, inkedBeyond, crowd.Taken, marking);
        }

        // What is seen through leaves the marks alone.
        _gl.ColorMask(true, true, true, marking is null);
        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        foreach (var pass in passes)
            _quads.Draw(pass.Shadows);
        foreach (var pass in passes)
        {
            _toon.Use();
            _meshes.LoadSeeThrough(CollectionsMarshal.AsSpan(pass.Meshes), eye);
            _meshes.DrawBodies();
            _quads.Draw(pass.Quads);
        }

        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        _gl.Disable(EnableCap.DepthTest);
    }

    private void DrawSolids(DrawPass pass, Vector3 eye, float inkedBeyond, MeshPainter.Share? share, Shader? marking)
    {
        _meshes.LoadSolid(CollectionsMarshal.AsSpan(pass.Meshes), eye, inkedBeyond, share);
        _toon.Use();
        _meshes.DrawBodies(marking);
        _ink.Use();
        _meshes.DrawHulls();
    }

    /// <summary>A fence after everything that this context has been asked to draw so far, for another to wait on.</summary>
    private nint AfterAllSoFar()
    {
        var fence = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        // Also lets a software renderer start on what has been drawn while the rest is set up.
        _gl.Flush();
        return fence;
    }

    /// <summary>Lays the crowd painter's picture over the target, depths and all, where it stands nearer.</summary>
    private void LayCrowd(RenderTarget picture)
    {
        _laying.Use().Set("depths", 1);
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, picture.Depth);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, picture.Colour);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.Flush();
    }

    /// <summary>Runs the shader in use over every pixel: in place of what is there, depth and all, or blended over it.</summary>
    private void CoverPicture(bool writeDepth)
    {
        if (writeDepth)
        {
            _gl.Enable(EnableCap.DepthTest);
            _gl.Disable(EnableCap.Blend);
            _gl.DepthFunc(DepthFunction.Always);
        }

        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.DepthFunc(DepthFunction.Lequal);
    }
}
