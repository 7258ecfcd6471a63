using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>Draws a <see cref="DrawList"/>.</summary>
internal sealed class ToonRenderer
{
    private readonly GL _gl;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly SceneryPainter _scenery;
    private readonly Shader _toon;
    private readonly Shader _mask;
    private readonly uint _noVertices;

    public ToonRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new(gl);
        _quads = new(gl);
        _scenery = new(gl, _meshes);
        _toon = new(gl, Shaders.ToonVertex, Shaders.ToonFragment);
        _mask = new(gl, Shaders.ScreenVertex, Shaders.MaskFragment);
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

    /// <summary>Draws into the target, which must be bound.</summary>
    public void Draw(DrawList list, RenderTarget target, Colour background, float time)
    {
        _meshes.Tidy();
        if (list.Scenery is { } scenery)
        {
            _scenery.Prepare(scenery, list.Viewpoint, target);
            CoverPicture(writeDepth: true);
        }
        else
            _gl.ClearTo(background);

        _toon.UseFor(list.Viewpoint, list.Lighting, time);
        _quads.Prepare(list);
        if (list.Mask is { } colour)
        {
            DrawPasses(list, list.Scene);
            _mask.Use().Set("colour", colour);
            CoverPicture(writeDepth: false);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawPasses(list, list.AboveMask);
        }
        else
            DrawPasses(list, list.Scene, list.AboveMask);
        _gl.BindVertexArray(0);
    }

    private void DrawPasses(DrawList list, params ReadOnlySpan<DrawPass> passes)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _toon.Use();
        foreach (var pass in passes)
            _meshes.DrawSolid(CollectionsMarshal.AsSpan(pass.Meshes));

        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        foreach (var pass in passes)
            _quads.Draw(pass.Shadows);
        foreach (var pass in passes)
        {
            _toon.Use();
            _meshes.DrawSeeThrough(CollectionsMarshal.AsSpan(pass.Meshes), list.Viewpoint.Placement.Translation);
            _quads.Draw(pass.Quads);
        }

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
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
