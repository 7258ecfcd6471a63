using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>An off-screen picture with depth and stencil, multisampled or plain.</summary>
/// <param name="isScratch">
/// For pictures of many sizes in turn: its buffers only ever grow, and a picture lies in their bottom left corner.
/// </param>
internal sealed unsafe class RenderTarget(GL gl, int samples, bool isScratch = false)
{
    private (uint Width, uint Height) _room;

    /// <summary>A texture in a plain target, where shaders can read it.</summary>
    public uint Colour { get; } = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();

    /// <inheritdoc cref="Colour"/>
    public uint Depth { get; } = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();
    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public bool HasColour { get; init; } = true;
    public bool HasDepth { get; init; } = true;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>How often it has been bound: a count that tells whether anything has drawn in it since.</summary>
    public int Uses { get; private set; }

    /// <summary>Makes this the place that is drawn to. A change of size loses the picture.</summary>
    public void Bind(int width, int height)
    {
        Uses++;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        (Width, Height) = (width, height);
        var least = isScratch ? _room : default;
        var room = (Math.Max((uint)width, least.Width), Math.Max((uint)height, least.Height));
        if (room == _room)
            return;
        _room = room;
        if (HasColour)
            Allocate(Colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (HasDepth)
            Allocate(Depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the picture into another framebuffer, averaging the samples, with its bottom left at x, y.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, what, BlitFramebufferFilter.Nearest);
    }

    public SKImage Read()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );

        // OpenGL counts rows from the bottom.
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Width * Height);
        Span<uint> spare = stackalloc uint[Width];
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            pixels.Slice(top * Width, Width).CopyTo(spare);
            pixels.Slice(bottom * Width, Width).CopyTo(pixels[(top * Width)..]);
            spare.CopyTo(pixels[(bottom * Width)..]);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment slot)
    {
        if (samples == 0)
        {
            var (layout, type) =
                format == InternalFormat.Rgba8
                    ? (PixelFormat.Rgba, PixelType.UnsignedByte)
                    : (PixelFormat.DepthStencil, PixelType.UnsignedInt248);
            gl.BindTexture(TextureTarget.Texture2D, buffer);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, _room.Width, _room.Height, 0, layout, type, null);
            gl.TextureFilters(GLEnum.Nearest, GLEnum.Nearest);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, buffer, 0);
            return;
        }

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            _room.Width,
            _room.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}
