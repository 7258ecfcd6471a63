/*
 * Collects corners and index triples in two lists, which the shape builders fill and a part's
 * steps then rework. Append, Change and Place alter the surface they are called on and return it
 * for chaining, whereas Join and Faceted build a new one. Whoever still needs the old corners must
 * copy them first, as ClayPart's Repeat does by joining a single surface.
 */
namespace Hearthline.Engine;

/// <summary>The triangles of a clay part while they are being worked on.</summary>
internal sealed class Surface(int vertexRoom = 0, int indexRoom = 0)
{
    public List<Vertex> Vertices { get; } = new(vertexRoom);
    public List<int> Indices { get; } = new(indexRoom);

    /// <summary>Copies of the surfaces as one. Room is made first, since growing the lists would be most of the work.</summary>
    public static Surface Join(params Surface[] pieces)
    {
        var whole = new Surface(pieces.Sum(piece => piece.Vertices.Count), pieces.Sum(piece => piece.Indices.Count));
        foreach (var piece in pieces)
            whole.Append(piece);
        return whole;
    }

    /// <summary>Rows of corners, each joined to the next.</summary>
    public static Surface Grid(
        int rows,
        int columns,
        bool closed,
        Func<int, int, (Vector3 Position, Vector3 Normal)> corner
    )
    {
        var grid = new Surface(rows * columns, rows * columns * 6);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (position, normal) = corner(row, column);
            grid.Corner(position, normal);
        }
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < (closed ? columns : columns - 1); column++)
        {
            // Columns wrap when closed, rows do not: with 4 columns, row 0 and column 3 give here
            // 3, next 0 and the triangles (3, 0, 4) and (3, 4, 7).
            var (here, next) = (row * columns + column, row * columns + (column + 1) % columns);
            grid.Triangle(here, next, next + columns);
            grid.Triangle(here, next + columns, here + columns);
        }
        return grid;
    }

    public int Corner(Vector3 position, Vector3 normal)
    {
        Vertices.Add(new Vertex(position, Vector3.Normalize(normal), Colour.White));
        return Vertices.Count - 1;
    }

    /// <summary>Leaves out a triangle without area, as poles and creases make them.</summary>
    public void Triangle(int a, int b, int c)
    {
        // Tests the square of twice the area, so the corners must already be in place; scaling the
        // surface later does not bring a dropped triangle back.
        if (Across(a, b, c).LengthSquared() > 1e-13f)
            Indices.AddRange(a, b, c);
    }

    public Surface Append(Surface other)
    {
        // Taken before the copying, because the other's indices count from its own first corner.
        var first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        foreach (var index in other.Indices)
            Indices.Add(first + index);
        return this;
    }

    public Surface Change(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    public Surface Place(Matrix4x4 placement)
    {
        // Normals take the inverse transpose, or uneven scaling would tilt them off the surface:
        // doubling x turns (1, 1, 0) towards (0.5, 1, 0). A placement that flattens has no
        // inverse, and normals then keep their direction.
        var forNormals = Matrix4x4.Invert(placement, out var inverse)
            ? Matrix4x4.Transpose(inverse)
            : Matrix4x4.Identity;
        return Change(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            }
        );
    }

    /// <summary>
    /// Gives each triangle three corners of its own, since a shared corner can hold just one
    /// normal.
    /// </summary>
    public Surface Faceted()
    {
        var faceted = new Surface(Indices.Count, Indices.Count);
        foreach (var corners in Indices.Chunk(3))
        {
            var outwards = corners.Aggregate(Vector3.Zero, (sum, index) => sum + Vertices[index].Normal);
            var across = Across(corners[0], corners[1], corners[2]);
            if (across == Vector3.Zero)
                continue;
            // Winding cannot tell the outside, since domes list their rows downwards, lathes
            // upwards, and mirroring flips it. The summed corner normals decide instead.
            var normal = Vector3.Normalize(Vector3.Dot(across, outwards) < 0 ? -across : across);
            foreach (var index in corners)
            {
                faceted.Indices.Add(faceted.Vertices.Count);
                faceted.Vertices.Add(Vertices[index] with { Normal = normal });
            }
        }
        return faceted;
    }

    private Vector3 Across(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
