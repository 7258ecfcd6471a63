/*
 * Builds shapes by working out a position and a normal for each row and column of a grid, which
 * Surface.Grid joins into triangles. Dome and Lathe turn a profile about y through Revolve, Tube
 * and open rings sweep a circle along a spine through Hose, and Slab closes its rim with two lids
 * from Fill. Outlines must run anticlockwise for their normals to point outwards. Rows may shrink
 * to a point or repeat one another, as Surface.Triangle drops what has no area.
 */
namespace Hearthline.Engine;

/// <summary>Turns the shapes of <see cref="Clay"/> into triangles.</summary>
internal static class Surfaces
{
    /// <summary>The cosine of the bend, about 52°, beyond which a corner of an outline is shaded as an edge.</summary>
    private const float Crease = 0.62f;

    public static Surface Dome(Vector3 radii, float degrees, int sides)
    {
        var reach = float.DegreesToRadians(degrees);
        var steps = Math.Max(degrees < 180 ? 2 : 3, (int)MathF.Round(sides * degrees / 330));
        List<(Vector2 At, Vector2 Normal)> profile = [];
        for (var i = 0; i <= steps; i++)
            profile.Add((Around(reach * i / steps), Around(reach * i / steps)));
        // Closes the dome with a flat lid. The rim is repeated with a downward normal, so that it
        // shades as an edge instead of blending into the curve.
        if (degrees < 180)
            profile.AddRange((Around(reach), -Vector2.UnitY), (Around(reach) with { X = 0 }, -Vector2.UnitY));
        return Revolve(profile, sides).Place(Matrix4x4.CreateScale(radii));
    }

    public static Surface Lathe(Vector2[] profile, int sides) => Revolve(WithNormals(profile, closed: false), sides);

    public static Surface Box(Vector3 half, float round, int sides)
    {
        if (round <= 0)
            return Slab(
                [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)],
                half.Z * 2
            );

        // A ball cut into eighths, which are pulled apart into the corners. The first and last rows close the lids.
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(round);
        var steps = Math.Max(1, (sides + 1) / 4);
        // Each half has steps + 1 rows, and one more at either end is the centre of a lid. With 8
        // sides that makes 2 steps, 8 rows and 12 columns.
        var rows = 2 * (steps + 1) + 2;
        return Surface.Grid(
            rows,
            4 * (steps + 1),
            closed: true,
            (row, column) =>
            {
                // The clamp gives a lid row the normal of the row beside it. Row and column split
                // into an eighth and a step within it, so the angle where two eighths meet occurs
                // twice, once at each corner, and the gap between them becomes a flat side.
                var (lower, down) = Math.DivRem(Math.Clamp(row - 1, 0, rows - 3), steps + 1);
                var (quarter, along) = Math.DivRem(column, steps + 1);
                var tilt = Around((lower + (float)down / steps) * MathF.PI / 2);
                var turn = Around((quarter + (float)along / steps) * MathF.PI / 2);
                var normal = new Vector3(turn.X * tilt.X, tilt.Y, turn.Y * tilt.X);
                var corner = new Vector3(quarter < 2 ? 1 : -1, 1 - 2 * lower, quarter is 0 or 3 ? 1 : -1);
                var isLid = row == 0 || row == rows - 1;
                return (core * (isLid ? corner * Vector3.UnitY : corner) + normal * round, normal);
            }
        );
    }

    public static Surface Torus(float radius, float thickness, float degrees, int sides)
    {
        var steps = Math.Max(3, (int)MathF.Ceiling(sides * degrees / 360));
        // Clay picks sides by the square root of the radius, so this makes the tube about as round
        // as a shape of its own thickness: 24 sides, radius 1 and thickness 0.25 give 12.
        var girth = Math.Max(4, (int)MathF.Round(sides * MathF.Sqrt(thickness / radius)));
        // One turn more than steps, because rows do not wrap: on a full ring the last lies on the
        // first. The angles are centred on 0, which Around puts at +z.
        var turns = Enumerable
            .Range(0, steps + 1)
            .Select(i => Around(float.DegreesToRadians(degrees) * ((float)i / steps - 0.5f)))
            .Select(turn => new Vector3(turn.X, 0, turn.Y))
            .ToArray();
        if (degrees < 360)
            return Hose([.. turns.Select(outwards => outwards * radius)], thickness, thickness, girth);
        return Surface.Grid(
            steps + 1,
            girth,
            closed: true,
            (row, column) =>
            {
                var rim = Around(MathF.Tau * column / girth);
                var normal = turns[row] * rim.X + Vector3.UnitY * rim.Y;
                return (turns[row] * radius + normal * thickness, normal);
            }
        );
    }

    public static Surface Tube(Vector3[] path, float radius, float endRadius, int sides)
    {
        var steps = path.Length == 2 ? 1 : Math.Clamp(sides / 3, 1, 5);
        List<Vector3> spine = [];
        for (var i = 0; i < path.Length - 1; i++)
        for (var step = 0; step < steps; step++)
        {
            var (from, to, t) = (path[i], path[i + 1], (float)step / steps);
            // Half the way between a point's two neighbours is its direction, so adjoining pieces
            // meet without a kink. At the ends of the path the point stands in for its missing
            // neighbour.
            var leave = (to - path[Math.Max(i - 1, 0)]) / 2;
            var arrive = (path[Math.Min(i + 2, path.Length - 1)] - from) / 2;
            // A cubic Hermite curve. Each piece stops short of its end, where the next one begins,
            // and the last point is added after the loop: 3 points at 24 sides give 2 × 5 + 1 =
            // 11.
            spine.Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leave * (1 - t) - arrive * t) * t * (1 - t));
        }
        return Hose([.. spine, path[^1]], radius, endRadius, sides);
    }

    public static Surface Slab(Vector2[] outline, float depth)
    {
        // The sum is twice the signed area, negative when the outline runs clockwise. Both
        // WithNormals and Fill count on anticlockwise order.
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0)
            outline = [.. outline.Reverse()];
        var edge = WithNormals(outline, closed: true);
        var slab = Surface.Grid(
            2,
            edge.Count,
            closed: true,
            (row, column) => (new Vector3(edge[column].At, (row - 0.5f) * depth), new Vector3(edge[column].Normal, 0))
        );
        // The lids get corners of their own that face ±z; sharing the rim's would blend the
        // shading across the edge.
        foreach (var facing in (float[])[-1, 1])
            Fill(
                slab,
                [
                    .. outline.Select(point =>
                        slab.Corner(new Vector3(point, facing * depth / 2), Vector3.UnitZ * facing)
                    ),
                ]
            );
        return slab;
    }

    /// <summary>Cuts the corners of a line, the more often the more sides its shape has. Its ends stay.</summary>
    public static Vector2[] Rounded(Vector2[] line, int sides)
    {
        // Below 11 sides nothing is cut, below 22 there is one pass, and from there on two. The
        // outermost cuts give way to the ends themselves, so 5 points become 8, then 14.
        for (var pass = 0; pass < Math.Min(2, sides / 11); pass++)
        {
            var cuts = line.Zip(line.Skip(1))
                .SelectMany(edge =>
                    new[] { Vector2.Lerp(edge.First, edge.Second, .25f), Vector2.Lerp(edge.First, edge.Second, .75f) }
                )
                .ToArray();
            line = [line[0], .. cuts[1..^1], line[^1]];
        }
        return line;
    }

    /// <summary>
    /// Angle 0 points along the second axis: to the pole in a dome's profile, to +z in a turn about
    /// y.
    /// </summary>
    private static Vector2 Around(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Surface Revolve(List<(Vector2 At, Vector2 Normal)> profile, int sides) =>
        Surface.Grid(
            profile.Count,
            sides,
            closed: true,
            (row, column) =>
            {
                var turn = Around(MathF.Tau * column / sides);
                return (Turned(profile[row].At), Turned(profile[row].Normal));

                Vector3 Turned(Vector2 flat) => new(turn.X * flat.X, flat.Y, turn.Y * flat.X);
            }
        );

    /// <summary>Gives an anticlockwise line its outward normals; a sharp corner appears twice, once for each side.</summary>
    private static List<(Vector2 At, Vector2 Normal)> WithNormals(Vector2[] line, bool closed)
    {
        var points = line.Where((point, i) => i == 0 || point != line[i - 1]).ToArray();
        var edges = closed ? points.Length : points.Length - 1;
        List<(Vector2, Vector2)> result = [];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Normal(closed ? (i + edges - 1) % edges : Math.Max(i - 1, 0));
            var after = Normal(Math.Min(i, edges - 1));
            // A square's corner bends by 90°, cosine 0, and is doubled; an octagon's bends by 45°,
            // cosine 0.71, and is shared. The sum may have any length, as Surface.Corner
            // normalizes it.
            if (Vector2.Dot(before, after) < Crease)
                result.AddRange((points[i], before), (points[i], after));
            else
                result.Add((points[i], before + after));
        }
        return result;

        Vector2 Normal(int edge)
        {
            var along = points[(edge + 1) % points.Length] - points[edge];
            return along == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(new(along.Y, -along.X));
        }
    }

    /// <summary>
    /// Needs at least two spine points, and neighbours that lie apart, since each ring takes its
    /// direction from the points around it.
    /// </summary>
    private static Surface Hose(Vector3[] spine, float radius, float endRadius, int sides)
    {
        var capSteps = Math.Max(1, (sides + 2) / 4);
        List<(Vector3 Centre, Vector3 Ahead, Vector3 Side, float Radius, Vector2 Lean)> rings = [];
        // Lies off all three axes, so that a spine along any of them still leaves a part of it at
        // right angles.
        var side = new Vector3(0.83f, 0.13f, 0.07f);
        for (var i = 0; i < spine.Length; i++)
        {
            var ahead = Vector3.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]);
            // Carried on from the ring before, so that the hose does not twist.
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            var size = float.Lerp(radius, endRadius, (float)i / (spine.Length - 1));
            var cap = size > 0 ? capSteps : 0;
            // Rounds the ends with extra rings about the same centre, which lean from straight
            // back to sideways at the start and from sideways to straight ahead at the end. A
            // radius of 0 already ends in a point and gets none.
            for (var step = i == 0 ? -cap : 0; step <= (i == spine.Length - 1 ? cap : 0); step++)
                rings.Add((spine[i], ahead, side, size, Around(MathF.PI / 2 * step / capSteps)));
        }
        return Surface.Grid(
            rings.Count,
            sides,
            closed: true,
            (row, column) =>
            {
                var ring = rings[row];
                var turn = Around(MathF.Tau * column / sides);
                var outwards = ring.Side * turn.X + Vector3.Cross(ring.Ahead, ring.Side) * turn.Y;
                var normal = ring.Ahead * ring.Lean.X + outwards * ring.Lean.Y;
                return (ring.Centre + normal * ring.Radius, normal);
            }
        );
    }

    /// <summary>Covers an anticlockwise outline by cutting off, one by one, corners that hold no other corner.</summary>
    private static void Fill(Surface surface, List<int> corners)
    {
        while (corners.Count >= 3)
        {
            // Where no ear is found the default is corner 0, so each pass still removes one corner
            // and the loop ends.
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(IsEar);
            surface.Triangle(Near(ear - 1), Near(ear), Near(ear + 1));
            corners.RemoveAt(ear);
        }

        int Near(int i) => corners[(i + corners.Count) % corners.Count];

        Vector2 Flat(int corner) => surface.Vertices[corner].Position.AsVector4().AsVector2();

        bool IsEar(int i)
        {
            var (a, b, c) = (Flat(Near(i - 1)), Flat(Near(i)), Flat(Near(i + 1)));
            // An ear bends to the left and holds no other corner. Corners that coincide with its
            // own three do not count, while one that lies on its edge does.
            return Cross(b - a, c - b) > 0
                && !corners
                    .Select(Flat)
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Cross(b - a, p - a) >= 0
                        && Cross(c - b, p - b) >= 0
                        && Cross(a - c, p - c) >= 0
                    );
        }
    }
}
