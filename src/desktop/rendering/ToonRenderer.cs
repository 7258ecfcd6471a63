using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the bound framebuffer.</summary>
internal sealed class ToonRenderer(GL gl)
{
    private readonly MeshPainter _meshes = new(gl);
    private readonly QuadPainter _quads = new(gl);
    private readonly Shader _mask = new(gl, Shaders.ScreenVertex, Shaders.MaskFragment);
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>Undoes whatever Skia, which shares the context, has left switched on.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    public void Draw(DrawList list, Colour background, float time)
    {
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _meshes.Prepare(list, time);
        _quads.Prepare(list);
        if (list.Mask is { } colour)
        {
            DrawPasses(list, list.Scene);
            DrawMask(colour);
            DrawPasses(list, list.AboveMask);
        }
        else
            DrawPasses(list, list.Scene, list.AboveMask);
        gl.BindVertexArray(0);
    }

    private void DrawPasses(DrawList list, params ReadOnlySpan<DrawPass> passes)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        foreach (var pass in passes)
            _meshes.DrawSolid(pass);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var pass in passes)
            _quads.Draw(pass.Shadows);
        foreach (var pass in passes)
        {
            _meshes.DrawSeeThrough(pass, list.Viewpoint.Placement.Translation);
            _quads.Draw(pass.Quads);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    private void DrawMask(Colour colour)
    {
        _mask.Use().Set("colour", colour);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
