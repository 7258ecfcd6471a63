/*
 * Checks InkedMesh on moulded boxes. Its indices hold the body's triangles first and the hull's
 * from BodyIndexCount on, and both tests rely on that order.
 */
namespace Hearthline.Desktop.Tests;

public sealed class InkedMeshTests
{
    [Fact]
    public void The_body_faces_out_and_the_hull_in_however_the_triangles_were_wound()
    {
        var box = Clay.Mould(c => c.Box(0xFFFFFF, 1, 1, 1));
        // Every second triangle has its corners reversed, so the input mixes both windings.
        var muddled = box.Indices.Chunk(3).SelectMany((corners, i) => i % 2 == 0 ? corners : corners.Reverse());
        var inked = new InkedMesh(new Mesh(box.Vertices, [.. muddled]));

        // The origin lies inside the box, so a triangle whose normal has a positive dot product
        // with its own corner faces out.
        var facesOut = inked
            .Indices.Select(index => inked.Vertices[index].Position)
            .Chunk(3)
            .Select(at => Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), at[0]) > 0);
        Assert.Equal([.. Enumerable.Repeat(true, 12), .. Enumerable.Repeat(false, 12)], facesOut);
    }

    [Fact]
    public void The_hull_is_welded_across_hard_edges_and_leaves_out_what_has_no_ink()
    {
        var inked = new InkedMesh(
            Clay.Mould(c =>
            {
                c.Box(0xFFFFFF, 1, 1, 1);
                c.Box(0x000000, 1, 1, 1).At(5, 0, 0).Ink(0);
            })
        );

        var hull = inked.Indices.Skip(inked.BodyIndexCount).Distinct().Select(index => inked.Vertices[index]).ToList();
        // One vertex per box corner, not one per corner of each face (24); the box with Ink(0)
        // adds none.
        Assert.Equal(8, hull.Count);
        Assert.All(
            hull,
            corner =>
                Assert.Equal(
                    1,
                    Vector3.Dot(Vector3.Normalize(corner.Normal), Vector3.Normalize(corner.Position)),
                    0.001
                )
        );
    }
}
