using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>
/// Paints the farthest bodies of a crowd, of those whose outlines are drawn later, on a thread and in a context of its
/// own, while the window's context paints the rest. A software renderer sets up every triangle on the thread that draws
/// it, and that is what holds a crowded frame back.
/// </summary>
internal sealed class CrowdPainter : IDisposable
{
    /// <summary>
    /// Of the triangles that the two contexts set up, the share that this one takes: under half, since the window's
    /// context also has the rest of the frame to do.
    /// </summary>
    private const float ShareOfTriangles = 0.45f;

    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;
    private const TextureTarget Texture = TextureTarget.Texture2D;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private readonly List<MeshDraw> _draws = [];
    private readonly List<Distant> _distant = [];
    private Job _job;
    private bool _isBusy;
    private bool _isClosing;
    private ExceptionDispatchInfo? _fault;

    public CrowdPainter(SharedContext context)
    {
        _context = context;
        _thread = new Thread(Run) { Name = "Crowd painter", IsBackground = true };
        _thread.Start();
    }

    /// <summary>False once something has gone wrong on its thread; the window's context then paints alone.</summary>
    public bool IsWorking { get; private set; } = true;

    /// <summary>The target that it paints the picture begun in.</summary>
    public RenderTarget Room => _job.Room;

    /// <summary>The solid meshes of the picture begun that it paints.</summary>
    public MeshPainter.Share Taken => new(true, _job.Beyond);

    /// <summary>The solid meshes of the picture begun that it leaves to the window's context.</summary>
    public MeshPainter.Share Left => new(false, _job.Beyond);

    /// <summary>Starts to paint its part of a picture, with the picture's view, light and time.</summary>
    /// <param name="room">A target of the picture's size in the window's context, which it paints in.</param>
    /// <param name="after">
    /// A fence in the window's context after which the target may be painted in. It is the painter's to delete.
    /// </param>
    public void Begin(DrawList list, RenderTarget room, float time, float inkedBeyond, nint after)
    {
        Finish();
        _draws.Clear();
        _draws.AddRange(list.Scene.Meshes);
        _draws.AddRange(list.AboveMask.Meshes);
        var beyond = SplitBeyond(list.Viewpoint.Placement.Translation, inkedBeyond);
        _job = new(list.Viewpoint, list.Lighting, room, time, inkedBeyond, beyond, after);
        _isBusy = true;
        _asked.Release();
    }

    /// <summary>
    /// Waits for the picture that was begun. False if there was none, or if it failed, after which nothing more is to
    /// be asked of the painter.
    /// </summary>
    public bool Finish()
    {
        if (!_isBusy)
            return false;
        _isBusy = false;
        if (!_done.Wait(LongestWait))
            _fault ??= ExceptionDispatchInfo.Capture(new TimeoutException("the crowd painter stopped answering"));
        if (_fault is null)
            return true;
        IsWorking = false;
        Log.Fault(_fault.SourceException);
        return false;
    }

    public void Dispose()
    {
        Finish();
        _isClosing = true;
        _asked.Release();
        if (_thread.Join(LongestWait))
            _context.Dispose();
    }

    private void Run()
    {
        try
        {
            var gl = _context.MakeCurrent();
            var painting = new Painting(gl);
            while (Next())
                Paint(painting, gl);
            _context.Release();
        }
        catch (Exception fault)
        {
            _fault = ExceptionDispatchInfo.Capture(fault);
            IsWorking = false;
            _done.Release();
        }
    }

    private bool Next()
    {
        _asked.Wait();
        return !_isClosing;
    }

    private void Paint(Painting painting, GL gl)
    {
        var job = _job;
        gl.ClientWaitSync(job.After, SyncObjectMask.Bit, (ulong)LongestWait.Ticks * 100);
        gl.DeleteSync(job.After);

        var (meshes, toon, room) = (painting.Meshes, painting.Toon, job.Room);
        meshes.NextPicture();
        // Attached afresh each time, since the window's context may have resized the textures.
        gl.BindFramebuffer(Target, painting.Framebuffer);
        gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, Texture, room.Colour, 0);
        gl.FramebufferTexture2D(Target, FramebufferAttachment.DepthStencilAttachment, Texture, room.Depth, 0);
        gl.Viewport(0, 0, (uint)room.Width, (uint)room.Height);
        gl.ClearTo(Colour.Clear);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        toon.UseFor(job.View, job.Light, job.Time);
        var eye = job.View.Placement.Translation;
        meshes.LoadSolid(CollectionsMarshal.AsSpan(_draws), eye, job.InkedBeyond, Taken);
        meshes.DrawBodies(marking: toon);
        gl.Finish();
        _done.Release();
    }

    /// <summary>
    /// How far from the eye its share begins: the farthest bodies whose outlines are drawn later, until they hold its
    /// share of the triangles. A hull has as many triangles as its body.
    /// </summary>
    private float SplitBeyond(Vector3 eye, float inkedBeyond)
    {
        _distant.Clear();
        var total = 0;
        foreach (var draw in _draws)
        {
            var triangles = draw.Mesh.TriangleCount;
            var isLater = MeshPainter.IsSolid(draw) && MeshPainter.IsInkedLater(draw, eye, inkedBeyond);
            total += draw.Outline && !isLater ? 2 * triangles : triangles;
            if (isLater)
                _distant.Add(new(MeshPainter.DistanceSquared(draw, eye), triangles));
        }

        _distant.Sort();
        var taken = 0;
        for (var i = 0; i + 1 < _distant.Count; i++)
        {
            taken += _distant[i].Triangles;
            if (taken >= ShareOfTriangles * total)
                return MathF.Sqrt(_distant[i + 1].DistanceSquared);
        }

        return inkedBeyond;
    }

    private readonly record struct Job(
        Viewpoint View,
        Lighting Light,
        RenderTarget Room,
        float Time,
        float InkedBeyond,
        float Beyond,
        nint After
    );

    /// <summary>A body that it may paint, which sorts farthest first.</summary>
    private readonly record struct Distant(float DistanceSquared, int Triangles) : IComparable<Distant>
    {
        public int CompareTo(Distant other) => other.DistanceSquared.CompareTo(DistanceSquared);
    }

    /// <summary>What the painter's context holds of its own. Closing the context frees it.</summary>
    private sealed class Painting(GL gl)
    {
        public MeshPainter Meshes { get; } = new(gl);
        public Shader Toon { get; } = new(gl, Shaders.ToonVertex, Shaders.ToonFragment);
        public uint Framebuffer { get; } = gl.GenFramebuffer();
    }
}
