/*
 * Makes its shader, shape texture and buffers once, then draws each batch through them. Prepare
 * has to set the view before Draw, since the matrix stays in the shader between draws. Draw
 * uploads the corners afresh each time, but the indices depend only on the number of quads, so
 * they are rebuilt only when a batch outgrows them.
 */
using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>Draws a batch of quads in one call.</summary>
internal sealed unsafe class QuadPainter
{
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly Shader _shader;
    private readonly uint _array;
    private readonly uint _corners;
    private readonly uint _shapes;
    private int _capacity;

    public QuadPainter(GL gl)
    {
        _gl = gl;
        _shader = new(_gl, Shaders.QuadVertex, Shaders.QuadFragment);
        (_array, _corners, _shapes) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenTexture());
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        // The vertex array remembers this binding, so binding _array brings the index buffer back
        // and its number need not be kept.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        _gl.FloatAttributes(3, 2, 4);
        using var sheet = QuadShapes.Paint();
        _gl.BindTexture(TextureTarget.Texture2D, _shapes);
        _gl.FillTexture(sheet);
        // Smaller levels would blend neighbouring shapes.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);
    }

    public void Prepare(DrawList list) => _shader.Use().Set("viewProjection", list.Viewpoint.ViewProjection);

    public void Draw(QuadBatch batch)
    {
        var count = batch.Corners.Length / 4;
        if (count == 0)
            return;
        _shader.Use();
        _gl.BindVertexArray(_array);
        // Has to follow the binding of _array, whose index buffer Grow fills. Asking for double
        // spares slowly growing batches a rebuild each time.
        if (count > _capacity)
            Grow(count * 2);
        _gl.BindTexture(TextureTarget.Texture2D, _shapes);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Corners, BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, null);
    }

    private void Grow(int quads)
    {
        _capacity = quads;
        var indices = new int[quads * 6];
        // Index 7 is in quad 1: 7 / 6 * 4 + TwoTriangles[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + TwoTriangles[i % 6];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
