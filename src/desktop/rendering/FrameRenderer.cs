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

    /// <summary>For Skia's own buffers and passing images. Left alone it would hoard 256 MB of them.</summary>
    private const long SkiaCacheBytes = 4 << 20;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly ToonRenderer _toon;
    private readonly CrowdPainter? _crowd;
    private readonly GRContext _skia;
    private readonly DrawList _world = new();

    private readonly UiPainter _ui;
    private readonly RenderTarget _smooth;
    private readonly RenderTarget _roughFrame;
    private readonly RenderTarget _frame;
    private readonly RenderTarget _picture;
    private readonly RenderTarget _livePicture;
    private readonly bool _inSoftware;
    private bool _hasLivePicture;
    private SKSurface? _surface;

    /// <param name="openShared">Opens a context that shares with the current one, for a crowd's far bodies.</param>
    public FrameRenderer(GL gl, GRGlGetProcedureAddressDelegate findFunction, Func<SharedContext?>? openShared = null)
    {
        _smooth = new(gl, Samples, isScratch: true);
        (_frame, _roughFrame) = (new(gl, 0), new(gl, 0));
        _picture = new(gl, 0, isScratch: true) { HasDepth = false };
        _livePicture = new(gl, 0) { HasDepth = false };
        var device = gl.GetStringS(StringName.Renderer);
        _inSoftware = SoftwareRenderers.Any(device.Contains);
        // Only a software renderer draws crowds in the rough, and it is also the one that gains from a second thread.
        _crowd = _inSoftware && openShared?.Invoke() is { } shared ? new(shared) : null;
        _toon = new(gl, _smooth, _crowd);
        _skia =
            GRContext.CreateGl(GRGlInterface.CreateOpenGl(findFunction))
            ?? throw new StartupException("str_refusal_renderer");
        _skia.SetResourceCacheLimit(SkiaCacheBytes);
        _ui = new(_skia);
    }

    /// <summary>Whether the graphics driver draws on the processor, and so gets the help meant for it.</summary>
    public bool IsInSoftware => _inSoftware;

    /// <summary>Whether a crowd's far bodies are painted on a thread of their own, which nothing has made fail.</summary>
    public bool SharesCrowds => _crowd is { IsWorking: true };

    /// <summary>Draws the running game as it is now.</summary>
    /// <param name="isLive">
    /// One of a run of frames in the window, which may then paint a new place over several of them, so that none keeps
    /// the player waiting.
    /// </param>
    public RenderTarget Draw(int width, int height, bool isLive = false)
    {
        var resized = (width, height) != (_frame.Width, _frame.Height);
        _toon.ResetState();
        _frame.Bind(width, height);
        var camera = Camera.Main;
        if (camera is not null)
            DrawWorld(camera, width, height, isLive);

        _skia.ResetContext();
        if (resized || _surface is null)
            _surface = Wrap(_frame);
        if (camera is null)
            _surface.Canvas.Clear(new SKColor(0x1E, 0x18, 0x38));
        PaintUi(_surface.Canvas, width / UiScreen.Width);
        _skia.Flush();
        _hasLivePicture = false;
        _toon.ResetState();
        return _frame;
    }

    public SKImage Render(DrawList list, int width, int height)
    {
        _toon.InPassing(() => DrawPicture(list, _picture, width, height));
        var image = _picture.Read();
        // Pictures are asked for in the middle of painting the UI.
        _skia.ResetContext();
        return image;
    }

    public SKImage RenderLive(DrawList list, int width, int height)
    {
        // An earlier live picture of this frame must be on the screen before its texture is drawn over.
        if (_hasLivePicture)
            _skia.Flush();
        _hasLivePicture = true;
        DrawPicture(list, _livePicture, width, height);
        _skia.ResetContext();
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, _livePicture.Colour, Rgba8);
        using var texture = new GRBackendTexture(width, height, mipmapped: false, info);
        return SKImage.FromTexture(_skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        _crowd?.Dispose();
        _ui.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
    }

    private void DrawPicture(DrawList list, RenderTarget picture, int width, int height)
    {
        _toon.ResetState();
        picture.Bind(width, height);
        _smooth.Bind(width, height);
        _toon.Draw(list, _smooth, Colour.Clear, (float)Clock.Time);
        _smooth.CopyTo(picture.Framebuffer);
    }

    private void DrawWorld(Camera camera, int width, int height, bool isLive)
    {
        _world.Begin(camera.Viewpoint);
        _world.IsLive = isLive;
        _world.AddTree(Scenes.Root);
        var triangles = 0;
        foreach (var draw in _world.Scene.Meshes)
            triangles += draw.Mesh.TriangleCount;

        // The multisampled target is also where a new place is painted, and must be left alone meanwhile. The fog
        // that stands in for the place hides the rougher edges of those few frames.
        var target =
            _toon.IsPaintingScenery ? _frame
            : _inSoftware && triangles > CrowdTriangles ? _roughFrame
            : _smooth;
        target.Bind(width, height);
        var rough = target == _roughFrame;
        // The frame's own target is only drawn in after the picture is finished.
        _toon.Draw(
            _world,
            target,
            _world.Lighting.Sky,
            (float)Clock.Time,
            inkLater: rough,
            spare: rough ? _frame : null
        );
        _frame.Bind(width, height);
        if (target == _smooth)
            target.CopyTo(_frame.Framebuffer);
        else if (rough)
            _toon.Soften(target, _world.Viewpoint, _world.Lighting);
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
