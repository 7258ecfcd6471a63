using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Draws whole frames, the 3D picture and then the UI over it, and pictures of single models.</summary>
internal sealed class FrameRenderer : IPictureRenderer, IDisposable
{
    private const int Samples = 4;
    private const uint Rgba8 = (uint)InternalFormat.Rgba8;

    /// <summary>Some seventy monsters. Beyond it, multisampling is more than a software renderer can keep up with.</summary>
    private const int CrowdTriangles = 48_000;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly ToonRenderer _toon;
    private readonly GRContext _skia;
    private readonly DrawList _world = new();

    private readonly UiPainter _ui = new();
    private readonly RenderTarget _smoothFrame;
    private readonly RenderTarget _roughFrame;
    private readonly RenderTarget _frame;
    private readonly RenderTarget _smoothPicture;
    private readonly RenderTarget _picture;
    private readonly bool _inSoftware;
    private SKSurface? _surface;

    public FrameRenderer(GL gl, GRGlGetProcedureAddressDelegate findFunction)
    {
        (_smoothFrame, _frame) = (new(gl, Samples), new(gl, 0));
        (_smoothPicture, _picture) = (new(gl, Samples), new(gl, 0));
        _roughFrame = new(gl, 0);
        _toon = new(gl, _smoothPicture);
        var device = gl.GetStringS(StringName.Renderer);
        _inSoftware = SoftwareRenderers.Any(device.Contains);
        _skia =
            GRContext.CreateGl(GRGlInterface.CreateOpenGl(findFunction))
            ?? throw new StartupException("the graphics driver's OpenGL lacks something that the 2D renderer needs");
    }

    /// <summary>Draws the running game as it is now.</summary>
    public RenderTarget Draw(int width, int height)
    {
        var resized = (width, height) != (_frame.Width, _frame.Height);
        _toon.ResetState();
        _frame.Bind(width, height);
        var camera = Camera.Main;
        if (camera is not null)
            DrawWorld(camera, width, height);

        _skia.ResetContext();
        if (resized || _surface is null)
            _surface = Wrap(_frame);
        if (camera is null)
            _surface.Canvas.Clear(new SKColor(0x1E, 0x18, 0x38));
        PaintUi(_surface.Canvas, width / UiScreen.Width);
        _skia.Flush();
        _toon.ResetState();
        return _frame;
    }

    public SKImage Render(DrawList list, int width, int height)
    {
        _toon.ResetState();
        _picture.Bind(width, height);
        _smoothPicture.Bind(width, height);
        _toon.Draw(list, _smoothPicture, Colour.Clear, (float)Clock.Time);
        _smoothPicture.CopyTo(_picture.Framebuffer);
        var image = _picture.Read();
        // Pictures are asked for in the middle of painting the UI.
        _skia.ResetContext();
        return image;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
    }

    private void DrawWorld(Camera camera, int width, int height)
    {
        _world.Begin(camera.Viewpoint);
        _world.AddTree(Scenes.Root);
        var triangles = 0;
        foreach (var draw in _world.Scene.Meshes)
            triangles += draw.Mesh.TriangleCount;

        var target = _inSoftware && triangles > CrowdTriangles ? _roughFrame : _smoothFrame;
        target.Bind(width, height);
        _toon.Draw(_world, target, _world.Lighting.Sky, (float)Clock.Time);
        _frame.Bind(width, height);
        if (target == _smoothFrame)
            target.CopyTo(_frame.Framebuffer);
        else
            _toon.Soften(target);
    }

    private void PaintUi(SKCanvas canvas, float pixelsPerUnit)
    {
        try
        {
            _ui.Paint(canvas, pixelsPerUnit);
        }
        catch (Exception fault)
        {
            canvas.RestoreToCount(1);
            Log.Fault(fault);
        }
    }

    private SKSurface Wrap(RenderTarget frame)
    {
        _surface?.Dispose();
        using var target = new GRBackendRenderTarget(frame.Width, frame.Height, 0, 8, new(frame.Framebuffer, Rgba8));
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
