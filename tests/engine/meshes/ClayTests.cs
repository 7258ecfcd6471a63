/*
 * Moulds solids from clay and checks the finished meshes by number. The volume that the triangles
 * enclose is compared with the one known from geometry, which tests closure and normals at once;
 * the bounds of a moved and turned block show the order of the steps.
 */
namespace Hearthline.Engine.Tests;

public class ClayTests
{
    private const int Red = 0xFF0000;

    /// <summary>
    /// Volumes come from the usual formulas. The rounded box is a core of 1 and six slabs of 0.5,
    /// making 4, with twelve quarter cylinders for 0.75π and eight corners that form a ball of π/6.
    /// Mirror keeps the first copy, so the roof's 1, stretched to 3, counts twice.
    /// </summary>
    private static readonly Dictionary<string, (Action<Clay> Describe, double Volume)> Solids = new()
    {
        ["ellipsoid"] = (c => c.Ball(Red, 1, 2, 3), 8 * Math.PI),
        ["dome"] = (c => c.Dome(Red, 1, 1, 1), 2 * Math.PI / 3),
        ["box"] = (c => c.Box(Red, 1, 2, 3), 6),
        ["rounded box"] = (c => c.Box(Red, 2, 2, 2, .5), 4 + .75 * Math.PI + Math.PI / 6),
        ["cone"] = (c => c.Cone(Red, 1, 3), Math.PI),
        ["capsule"] = (c => c.Capsule(Red, 1, (0, 0, 0), (2, 0, 0)), Math.PI * 10 / 3),
        ["torus"] = (c => c.Torus(Red, 2, .5), Math.PI * Math.PI),
        ["clockwise concave slab"] = (c => c.Slab(Red, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["squashed and mirrored"] = (c => c.Roof(Red, 2, 1, 1).Turn(20, 30).Scale(1, 3, 1).At(5, 0, 0).Mirror(), 6),
        ["group in a ring"] = (c => c.Group(g => g.Block(Red, 1, 1, 1).Faceted()).At(0, 0, 4).Ring(5), 5),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, an overlap or a normal that points inwards each change the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        var (describe, expected) = Solids[name];
        // Moved off the origin because a face in a plane through it adds no volume, and a hole
        // there would go unseen.
        var mesh = Clay.Mould(clay => clay.Group(describe).At(3, 4, 5), detail: 3);
        var volume = mesh
            .Indices.Select(index => mesh.Vertices[index])
            .Chunk(3)
            .Sum(v =>
            {
                var across = Vector3.Cross(v[1].Position - v[0].Position, v[2].Position - v[0].Position);
                var facing = Math.Sign(Vector3.Dot(across, v[0].Normal + v[1].Normal + v[2].Normal));
                // Each triangle forms a tetrahedron with the origin, of signed volume. Normals
                // that disagree with the winding turn the sign.
                return facing * Vector3.Dot(across, v[0].Position) / 6d;
            });
        // The lower bound is looser, as flat triangles cut inside a curved surface.
        Assert.InRange(volume, expected * .96, expected * 1.01);
    }

    [Fact]
    public void Steps_apply_in_the_order_written()
    {
        // The block stands on its base, so its length runs from 0 to 4 along Z once aimed, from 1
        // to 5 once moved, and along X once turned. Moving it after the turn would leave X at 0 to
        // 4.
        var mesh = Clay.Mould(clay => clay.Block(Red, 2, 4, 2).Aim(0, 0, 1).At(0, 0, 1).Turn(0, 90));
        Assert.True(Vector3.Distance(new(1, -1, -1), mesh.Min) + Vector3.Distance(new(5, 1, 1), mesh.Max) < 1e-4);
    }
}
