using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthline.Desktop;

/// <summary>Draws meshes with the shader in use: all solid copies of one mesh in a single call, see-through ones in order.</summary>
internal sealed unsafe class MeshPainter(GL gl)
{
    private const int FirstInstanceSlot = 4;
    private const int InstanceSlots = 5;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly ConditionalWeakTable<Mesh, Uploaded> _uploads = [];
    private readonly ConcurrentQueue<(uint Array, uint Vertices, uint Indices)> _orphans = [];
    private readonly List<Instance> _instances = [];
    private readonly List<(long Key, int Draw)> _order = [];
    private int _uploadCount;

    /// <summary>Gives back the memory of the meshes that have been collected.</summary>
    public void Tidy()
    {
        while (_orphans.TryDequeue(out var orphan))
        {
            gl.DeleteVertexArray(orphan.Array);
            gl.DeleteBuffer(orphan.Vertices);
            gl.DeleteBuffer(orphan.Indices);
        }
    }

    public void DrawSolid(ReadOnlySpan<MeshDraw> draws)
    {
        _order.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            if (IsSolid(draws[i]))
                _order.Add(
                    (Upload(draws[i].Mesh).Number * 4L + (draws[i].Outline ? 2 : 0) + (IsMirrored(draws[i]) ? 1 : 0), i)
                );
        }

        _order.Sort();
        DrawInOrder(draws);
    }

    public void DrawSeeThrough(ReadOnlySpan<MeshDraw> draws, Vector3 eye)
    {
        _order.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            // Farthest first; the index keeps the keys apart, so that each is a call of its own.
            if (!IsSolid(draws[i]))
                _order.Add((((long)(-100 * Vector3.Distance(eye, draws[i].Placement.Translation)) << 20) + i, i));
        }

        _order.Sort();
        DrawInOrder(draws);
    }

    private static bool IsSolid(in MeshDraw draw) => draw.Shading != Shading.Additive && draw.Tint.W >= 0.999f;

    private static bool IsMirrored(in MeshDraw draw)
    {
        var m = draw.Placement;
        return Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;
    }

    private static Instance ToInstance(in MeshDraw draw)
    {
        var rows = Matrix4x4.Transpose(draw.Placement);
        var unlit = draw.Shading == Shading.Toon ? 0 : 1;
        var cover = draw.Shading == Shading.Additive ? 0 : 1;
        return new(rows.X, rows.Y, rows.Z, draw.Tint, new(draw.Flash, unlit, cover, IsMirrored(draw) ? -1 : 1));
    }

    /// <summary>Draws each run of equal keys in one call.</summary>
    private void DrawInOrder(ReadOnlySpan<MeshDraw> draws)
    {
        if (_order.Count == 0)
            return;
        _instances.Clear();
        foreach (var (_, index) in _order)
            _instances.Add(ToInstance(draws[index]));
        gl.Enable(EnableCap.CullFace);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_instances),
            BufferUsageARB.StreamDraw
        );

        for (int start = 0, end = 1; start < _order.Count; start = end++)
        {
            while (end < _order.Count && _order[end].Key == _order[start].Key)
                end++;
            ref readonly var draw = ref draws[_order[start].Draw];
            var mesh = Upload(draw.Mesh);
            gl.BindVertexArray(mesh.Array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
            for (var slot = 0; slot < InstanceSlots; slot++)
                gl.FloatAttribute(
                    FirstInstanceSlot + slot,
                    4,
                    sizeof(Instance),
                    start * sizeof(Instance) + slot * sizeof(Vector4)
                );
            gl.FrontFace(IsMirrored(draw) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            var count = draw.Outline && IsSolid(draw) ? mesh.IndexCount : mesh.BodyIndexCount;
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                null,
                (uint)(end - start)
            );
        }

        gl.Disable(EnableCap.CullFace);
    }

    private Uploaded Upload(Mesh mesh)
    {
        if (_uploads.TryGetValue(mesh, out var known))
            return known;
        var inked = new InkedMesh(mesh);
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

        var uploaded = new Uploaded(
            _uploadCount++,
            array,
            inked.BodyIndexCount,
            inked.Indices.Count,
            () => _orphans.Enqueue((array, vertices, indices))
        );
        _uploads.Add(mesh, uploaded);
        return uploaded;
    }

    private readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint, Vector4 Look);

    /// <summary>A mesh in the graphics card's memory, given back some time after the mesh itself is collected.</summary>
    private sealed record Uploaded(int Number, uint Array, int BodyIndexCount, int IndexCount, Action Release)
    {
        ~Uploaded() => Release();
    }
}
