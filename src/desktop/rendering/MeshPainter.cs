using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>Draws meshes with the shader in use: each run of copies of one mesh in a single call.</summary>
internal sealed unsafe class MeshPainter(GL gl)
{
    private const int FirstInstanceSlot = 4;
    private const int InstanceSlots = 5;
    private const int MostIdlePictures = 90;

    /// <summary>A software renderer can then paint one lot on its other threads while this one prepares the next.</summary>
    private const int TrianglesPerFlush = 12_000;

    /// <summary>It keeps the memory of every lot that it has ever had waiting, so it is not let fall further behind.</summary>
    private const int MostLotsWaiting = 4;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly Dictionary<Mesh, Uploaded> _uploads = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Place> _order = [];
    private readonly List<Batch> _batches = [];
    private int _uploadCount;
    private long _picture;
    private bool _inBulk;

    /// <summary>Starts a picture, and gives back the memory of the meshes that have not been in one for a while.</summary>
    public void NextPicture()
    {
        _picture++;
        foreach (var (mesh, uploaded) in _uploads)
            if (_picture - uploaded.LastUsed > MostIdlePictures)
                Release(mesh, uploaded);
    }

    /// <summary>How many meshes have been uploaded so far.</summary>
    public int Uploads => _uploadCount;

    /// <summary>For a picture that is drawn only once: the meshes that it is the first to use are let go afterwards.</summary>
    public void InPassing(Action draw)
    {
        var firstNew = _uploadCount;
        InBulk(draw);
        foreach (var (mesh, uploaded) in _uploads)
            if (uploaded.Number >= firstNew)
                Release(mesh, uploaded);
    }

    /// <summary>For a large picture drawn only once, which a software renderer is not let fall far behind on.</summary>
    public void InBulk(Action draw)
    {
        _inBulk = true;
        draw();
        _inBulk = false;
    }

    /// <summary>Lets go of those of the meshes that were uploaded after the count of <see cref="Uploads"/> was taken.</summary>
    public void LetGo(IEnumerable<Mesh> meshes, int uploads)
    {
        foreach (var mesh in meshes)
            if (_uploads.GetValueOrDefault(mesh) is { } uploaded && uploaded.Number >= uploads)
                Release(mesh, uploaded);
    }

    /// <summary>Takes up the solid meshes, the nearest copies of each first, so that they spare work on what they hide.</summary>
    /// <param name="inkedBeyond">
    /// Outlined meshes farther from the eye than this have no hull: their outline is drawn over the finished picture.
    /// </param>
    /// <param name="share">Which of the meshes to take up, if not all.</param>
    public void LoadSolid(
        ReadOnlySpan<MeshDraw> draws,
        Vector3 eye,
        float inkedBeyond = float.PositiveInfinity,
        Share? share = null
    )
    {
        UploadNew(draws, eye, inkedBeyond, share);
        _order.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            if (!IsSolid(draw))
                continue;
            var (isLater, depth) = (IsInkedLater(draw, eye, inkedBeyond), DistanceSquared(draw, eye));
            if (share?.Takes(isLater, depth) == false)
                continue;
            var mesh = Find(draw.Mesh);
            var outline =
                !draw.Outline || mesh.IndexCount == mesh.BodyIndexCount ? Outline.None
                : isLater ? Outline.Later
                : Outline.Hull;
            var kind = (mesh.Number * 3 + (int)outline) * 2 + (IsMirrored(draw) ? 1 : 0);
            _order.Add(new(kind, outline, depth, i));
        }

        Load(draws);
    }

    /// <summary>Takes up the see-through meshes, farthest first.</summary>
    public void LoadSeeThrough(ReadOnlySpan<MeshDraw> draws, Vector3 eye)
    {
        _order.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            if (!IsSolid(draws[i]))
                _order.Add(new(0, Outline.None, -Vector3.DistanceSquared(eye, draws[i].Placement.Translation), i));
        }

        Load(draws);
    }

    /// <param name="marking">The shader in use, which is told of the bodies whose outlines are to be drawn later.</param>
    public void DrawBodies(Shader? marking = null) => Draw(hulls: false, marking);

    public void DrawHulls() => Draw(hulls: true, marking: null);

    public static bool IsSolid(in MeshDraw draw) => draw.Shading != Shading.Additive && draw.Tint.W >= 0.999f;

    /// <summary>Whether the mesh, if it is solid, is outlined over the finished picture rather than by its hull.</summary>
    public static bool IsInkedLater(in MeshDraw draw, Vector3 eye, float inkedBeyond) =>
        draw.Outline && DistanceSquared(draw, eye) > inkedBeyond * inkedBeyond;

    public static float DistanceSquared(in MeshDraw draw, Vector3 eye) =>
        Vector3.DistanceSquared(eye, draw.Placement.Translation);

    private static bool IsMirrored(in MeshDraw draw)
    {
        var m = draw.Placement;
        return Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;
    }

    private static Instance ToInstance(in MeshDraw draw)
    {
        var rows = Matrix4x4.Transpose(draw.Placement);
        var unlit = draw.Shading == Shading.Toon ? 0 : 1;
        var cover = draw.Shading == Shading.Additive ? -1 : 1;
        return new(rows.X, rows.Y, rows.Z, draw.Tint, new(draw.Flash, unlit, cover, IsMirrored(draw) ? -1 : 1));
    }

    private void Load(ReadOnlySpan<MeshDraw> draws)
    {
        _order.Sort();
        _instances.Clear();
        _batches.Clear();
        foreach (var place in _order)
        {
            ref readonly var draw = ref draws[place.Draw];
            var batch = new Batch(Find(draw.Mesh), place.Outline, IsMirrored(draw), _instances.Count, 1);
            if (_batches is [.., var last] && last.IsLike(batch))
                _batches[^1] = last with { Count = last.Count + 1 };
            else
                _batches.Add(batch);
            _instances.Add(ToInstance(draw));
        }

        if (_instances.Count == 0)
            return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_instances),
            BufferUsageARB.StreamDraw
        );
    }

    private void Draw(bool hulls, Shader? marking)
    {
        gl.Enable(EnableCap.CullFace);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        var (waiting, lots, marked) = (0, 0, false);
        foreach (var (mesh, outline, mirrored, first, copies) in _batches)
        {
            var (from, count) = hulls
                ? (mesh.BodyIndexCount, mesh.IndexCount - mesh.BodyIndexCount)
                : (0, mesh.BodyIndexCount);
            if (count == 0 || hulls && outline != Outline.Hull)
                continue;
            if (marking is not null && outline == Outline.Later != marked)
                marking.Set("inkLater", (marked = !marked) ? 1 : 0);
            gl.BindVertexArray(mesh.Array);
            for (var slot = 0; slot < InstanceSlots; slot++)
                gl.FloatAttribute(
                    FirstInstanceSlot + slot,
                    4,
                    sizeof(Instance),
                    first * sizeof(Instance) + slot * sizeof(Vector4)
                );
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(from * sizeof(int)),
                (uint)copies
            );

            waiting += count / 3 * copies;
            if (waiting < TrianglesPerFlush)
                continue;
            if (_inBulk && ++lots % MostLotsWaiting == 0)
                gl.Finish();
            else
                gl.Flush();
            waiting = 0;
        }

        // Any other drawing with the shader is of bodies that are not marked.
        if (marked)
            marking!.Set("inkLater", 0);
        gl.Disable(EnableCap.CullFace);
    }

    private Uploaded Find(Mesh mesh)
    {
        var uploaded = _uploads.GetValueOrDefault(mesh) ?? Upload(mesh, new(mesh));
        uploaded.LastUsed = _picture;
        return uploaded;
    }

    private void Release(Mesh mesh, Uploaded uploaded)
    {
        _uploads.Remove(mesh);
        gl.DeleteVertexArray(uploaded.Array);
        gl.DeleteBuffer(uploaded.Vertices);
        gl.DeleteBuffer(uploaded.Indices);
    }

    /// <summary>New meshes come in crowds, as a figure or a field does, and their outlines are worked out side by side.</summary>
    private void UploadNew(ReadOnlySpan<MeshDraw> draws, Vector3 eye, float inkedBeyond, Share? share)
    {
        HashSet<Mesh>? fresh = null;
        foreach (ref readonly var draw in draws)
        {
            var isLater = IsSolid(draw) && IsInkedLater(draw, eye, inkedBeyond);
            if (!_uploads.ContainsKey(draw.Mesh) && share?.Takes(isLater, DistanceSquared(draw, eye)) != false)
                (fresh ??= []).Add(draw.Mesh);
        }

        if (fresh is not { Count: > 1 })
            return;
        foreach (var (mesh, inking) in fresh.Select(mesh => (mesh, Task.Run(() => new InkedMesh(mesh)))).ToList())
            Upload(mesh, inking.Result);
    }

    private Uploaded Upload(Mesh mesh, InkedMesh inked)
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<ToonVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(inked.Vertices),
            BufferUsageARB.StaticDraw
        );
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer,
            CollectionsMarshal.AsSpan(inked.Indices),
            BufferUsageARB.StaticDraw
        );
        gl.FloatAttributes(3, 3, 4, 3);
        for (uint slot = FirstInstanceSlot; slot < FirstInstanceSlot + InstanceSlots; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribDivisor(slot, 1);
        }

        return _uploads[mesh] = new(_uploadCount++, array, vertices, indices, inked.BodyIndexCount, inked.Indices.Count)
        {
            LastUsed = _picture,
        };
    }

    private readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint, Vector4 Look);

    /// <summary>
    /// Which of a picture's solid meshes a painter takes up, when two share the picture out: those whose outlines are
    /// drawn later and that stand farther from the eye than a distance, or all the others.
    /// </summary>
    public readonly record struct Share(bool IsFar, float Beyond)
    {
        public bool Takes(bool isInkedLater, float distanceSquared) =>
            (isInkedLater && distanceSquared > Beyond * Beyond) == IsFar;
    }

    private enum Outline
    {
        None,
        Hull,
        Later,
    }

    private readonly record struct Place(int Kind, Outline Outline, float Depth, int Draw) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Kind != other.Kind ? Kind - other.Kind
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Draw - other.Draw;
    }

    private readonly record struct Batch(Uploaded Mesh, Outline Outline, bool Mirrored, int First, int Count)
    {
        public bool IsLike(in Batch other) =>
            ReferenceEquals(Mesh, other.Mesh) && (Outline, Mirrored) == (other.Outline, other.Mirrored);
    }

    /// <summary>A mesh in the graphics card's memory.</summary>
    private sealed record Uploaded(
        int Number,
        uint Array,
        uint Vertices,
        uint Indices,
        int BodyIndexCount,
        int IndexCount
    )
    {
        public long LastUsed { get; set; }
    }
}
