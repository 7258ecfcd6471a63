/*
 * Gathers coloured triangles in two lists and hands them over as one mesh. Round shapes go through
 * Fan and long ones through Band, and both add their vertices by Corner. Everything lies at height
 * 0, so height cannot settle what covers what: callers lay the base first and the details later.
 * Patch, Paver and Leaf also draw on the dice, so their order affects the shapes that follow.
 */
namespace Hearthline.Game;

/// <summary>Paints flat ground as shapes laid over one another. Points are (x, z).</summary>
internal sealed class GroundPaint(Dice dice)
{
    private const float Near = -6;
    private const float Far = 64;
    private const float StripStep = 0.2f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    public void Fill(Pigment colour) => Plank(new(0, Near), new(0, Far), 48, colour);

    /// <summary>A straight band between two points.</summary>
    public void Plank(Vector2 from, Vector2 to, float width, Pigment colour)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(along.Y, -along.X) * width / 2;
        Band([(from - side, from + side), (to - side, to + side)], colour, colour);
    }

    /// <summary>A band up the whole field between two edges, each given as x for every z.</summary>
    public void Strip(Func<float, float> left, Func<float, float> right, Pigment colour, Pigment? rightColour = null) =>
        Band(
            Enumerable
                .Range(0, (int)((Far - Near) / StripStep))
                .Select(i => Near + i * StripStep)
                .Select(z => (new Vector2(left(z), z), new Vector2(right(z), z))),
            colour,
            rightColour ?? colour
        );

    /// <summary>A lumpy oval with a crisp edge.</summary>
    public void Patch(Vector2 at, float width, float depth, Pigment colour, float lumps = .16f)
    {
        // Random phases make the patches differ. The waves run three and five whole times round
        // the outline, so it closes, and with lumps at .16 the radius strays by no more than .256
        // of itself.
        var (one, other) = (dice.Range(0, MathF.Tau), dice.Range(0, MathF.Tau));
        var corners = Math.Clamp((int)(width * 20), 12, 48);
        Fan(
            at,
            corners,
            colour,
            colour,
            (angle, way) =>
                way
                * new Vector2(width, depth)
                / 2
                * (1 + lumps * (MathF.Sin(3 * angle + one) + .6f * MathF.Sin(5 * angle + other)))
        );
    }

    /// <summary>A round wash of colour that fades out towards its edge.</summary>
    public void Wash(Vector2 at, float width, Colour colour) =>
        Fan(at, 20, colour, colour.WithAlpha(0), (_, way) => way * width / 2);

    /// <summary>A flat stone with rounded corners and a darker lip on its near side.</summary>
    public void Paver(Vector2 at, float width, float depth, Pigment colour)
    {
        var turn = Matrix3x2.CreateRotation(dice.Range(-.09f, .09f));
        // The dark copy peeps out by .075 on the near side and the light one by .03 on the far
        // side, because the true colour is laid over both.
        Slab(at - Vector2.UnitY * .075f, colour.Times(.74));
        Slab(at + Vector2.UnitY * .03f, colour.Times(1.09));
        Slab(at, colour);

        // The square root pushes a circle towards a rectangle: at 45 degrees .707 becomes .841,
        // while the middles of the sides stay at 1. CopySign puts back the sign that Abs removed.
        void Slab(Vector2 centre, Colour shade) =>
            Fan(
                centre,
                16,
                shade,
                shade,
                (_, way) =>
                    Vector2.Transform(
                        Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(way)), way) * new Vector2(width, depth) / 2,
                        turn
                    )
            );
    }

    /// <summary>A pointed leaf that lies any way round.</summary>
    public void Leaf(Vector2 at, float length, Pigment colour)
    {
        var turn = Matrix3x2.CreateRotation(dice.Range(0, MathF.Tau));
        // Squaring y narrows the leaf to a point at both ends of x: a y of .5 becomes .15, and the
        // widest place is .6 of the length.
        Fan(
            at,
            12,
            colour,
            colour,
            (_, way) => Vector2.Transform(new Vector2(way.X, way.Y * MathF.Abs(way.Y) * .6f) * length / 2, turn)
        );
    }

    private void Fan(Vector2 centre, int corners, Colour middle, Colour edge, Func<float, Vector2, Vector2> offset)
    {
        var first = Corner(centre, middle);
        for (var i = 0; i < corners; i++)
        {
            var angle = MathF.Tau * i / corners;
            Corner(centre + offset(angle, new(MathF.Cos(angle), MathF.Sin(angle))), edge);
            // Relies on the rim's vertices following the centre without a break. The modulo joins
            // the last corner to the first: with 12 corners, i = 11 gives first + 12 and first +
            // 1.
            _indices.AddRange(first, first + 1 + i, first + 1 + (i + 1) % corners);
        }
    }

    private void Band(IEnumerable<(Vector2 Left, Vector2 Right)> rungs, Colour leftColour, Colour rightColour)
    {
        foreach (var (index, (left, right)) in rungs.Index())
        {
            var first = Corner(left, leftColour);
            Corner(right, rightColour);
            // Each rung adds two vertices, so first - 2 and first - 1 belong to the rung before.
            // The first rung has none to join, and a lone rung draws nothing.
            if (index > 0)
                _indices.AddRange(first - 2, first - 1, first, first - 1, first + 1, first);
        }
    }

    private int Corner(Vector2 at, Colour colour)
    {
        _vertices.Add(new(new(at.X, 0, at.Y), Vector3.UnitY, colour, Ink: 0));
        return _vertices.Count - 1;
    }
}
