using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Short forms of the OpenGL calls that several painters make.</summary>
internal static unsafe class GlExtensions
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    public static void ClearTo(this GL gl, Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public static void FloatAttribute(this GL gl, int slot, int floats, int stride, int offset) =>
        gl.VertexAttribPointer((uint)slot, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);

    /// <summary>Describes the bound buffer as packed vertices whose attributes have these numbers of floats.</summary>
    public static void FloatAttributes(this GL gl, params int[] floats)
    {
        for (int slot = 0, offset = 0; slot < floats.Length; offset += floats[slot++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)slot);
            gl.FloatAttribute(slot, floats[slot], floats.Sum() * sizeof(float), offset);
        }
    }

    /// <summary>Fills the bound texture, with mipmaps, from a premultiplied RGBA bitmap.</summary>
    public static void FillTexture(this GL gl, SKBitmap bitmap)
    {
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        gl.GenerateMipmap(Target);
        gl.TextureFilters(GLEnum.LinearMipmapNearest, GLEnum.Linear);
    }

    /// <summary>Sets how the bound texture is read, and keeps it from repeating.</summary>
    public static void TextureFilters(this GL gl, GLEnum shrunk, GLEnum enlarged)
    {
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
