/*
 * Models the main parts of a building, such as walls, towers, roofs, chimneys and the yard, each
 * in a whole and a ruined form that the grade chooses between. TownLook makes a Mason, lets a
 * Build action fill it, then turns it into a mesh or reads its flues, beacon and sails. Larger
 * pieces are described on a nested Mason of the same grade, so that the fittings on them know
 * whether they belong to a ruin. Sizes and angles come from arguments, loop counters and fixed
 * seeds, so that the separate builds for mesh and fittings agree.
 */
namespace Hearthline.Game;

/// <summary>
/// Clay that knows how to build houses. Every piece stands on the origin and faces -z; the same description gives a
/// ruin at grade 0, where walls break off, roofs fall in and lights are out.
/// </summary>
internal sealed partial class Mason(int grade) : Clay
{
    public const int Plaster = 0xFFEFCF;
    public const int Stone = 0xBDB5C4;
    public const int Brick = 0xD9714E;
    public const int Timber = 0x8A5636;
    public const int Planks = 0xD39A5B;
    public const int Snow = 0xF4F7FF;
    /// <summary>
    /// The colour of what one looks into: the inside of a ruin, its dead windows and doorway, and
    /// the mouth of a sound chimney.
    /// </summary>
    private const int Hollow = 0x3A3350;

    /// <summary>0 is the ruin; from 1 on the building grows grander.</summary>
    public int Grade => grade;

    /// <summary>
    /// Only grade 0 counts. Pick gives grades 0 and 1 the same value, so whatever must differ
    /// between them has to test this instead.
    /// </summary>
    public bool IsRuin => grade == 0;

    /// <summary>Where smoke leaves the building.</summary>
    public List<Vector3> Flues { get; } = [];

    /// <summary>Where a great lamp burns.</summary>
    public Vector3? Beacon { get; set; }

    /// <summary>Where a mill's sails turn, and the length of each.</summary>
    public (Vector3 Hub, float Span)? Sails { get; set; }

    /// <summary>The value for this grade; a ruin takes the first, and the last holds for all higher grades.</summary>
    public T Pick<T>(params T[] byGrade) => byGrade[Math.Clamp(grade - 1, 0, byGrade.Length - 1)];

    /// <summary>Several pieces as one part.</summary>
    public ClayPart Piece(Action<Mason> describe)
    {
        // The nested Mason has its own Flues, Beacon and Sails, and they are not handed on. Set
        // them on the outer Mason, which is the one that TownLook reads.
        var piece = new Mason(grade);
        describe(piece);
        return Add(piece);
    }

    /// <summary>The paved round that a building stands on; a ruin's is strewn with rubble.</summary>
    public void Yard(Pigment paving)
    {
        // The profile is radius and height, turned about the y axis. Its flat top lies at 0, where
        // buildings stand, and reaches out to 3.38 before the rim slopes away.
        Lathe(paving.Times(.8), (0, -.2), (3.5, -.2), (3.5, -.08), (3.38, 0), (0, 0)).Rough(.025).Fade(paving).Ink(.7);
        var dice = new Dice(7);
        // Each stone is .0005 thicker than the last, from .02 to .0425, so that no two overlapping
        // tops share a plane. Steps of 47 degrees give all 46 a bearing of their own, and the
        // farthest reach, 3.1 + .27, stays within the flat top.
        for (var i = 0; i < 46; i++)
            Cylinder(paving.Times(dice.Range(.84f, 1.1f)), dice.Range(.15f, .27f), .02 + i * .0005)
                .Sides(7)
                .Ink(0)
                .At(0, 0, dice.Range(1.7f, 3.1f))
                .Turn(0, i * 47);
        if (!IsRuin)
            return;
        Rubble(1).At(-1.7, 0, -2.1);
        Rubble(2).At(2.4, 0, -1.1);
        Box(Timber, 1.7, .18, .22).Turn(0, 30, 9).At(.9, .2, -2.5);
        // The tufts stand at 130, 168, 206 and 244 degrees from the back, which is along the front
        // edge.
        this.Tuft(0x6E8A6A).Scale(2).At(0, 0, 3).Turn(0, 130).Ring(4, 38);
    }

    /// <summary>
    /// Does not look at the grade, so the caller decides whether there is rubble. Four stones lie
    /// on the ground and two on top of them; another seed gives another heap.
    /// </summary>
    public ClayPart Rubble(int seed) =>
        Group(c =>
        {
            var dice = new Dice(seed);
            for (var i = 0; i < 6; i++)
                c.Box(((Pigment)Stone).Times(dice.Range(.8f, 1.05f)), .52, .3, .36, .06)
                    .Turn(dice.Range(-20, 20), dice.Range(0, 180), dice.Range(-15, 15))
                    .At(dice.Range(-.55f, .55f), i < 4 ? .14 : .38, dice.Range(-.35f, .35f));
        });

    /// <summary>Timber-framed walls under a tiled roof, the gable to the front.</summary>
    public ClayPart House(Pigment wall, Pigment roof, double width, double height, double depth, double rise) =>
        Piece(m =>
        {
            m.Block(Stone, width + .16, .4, depth + .16, .07);
            if (IsRuin)
            {
                // The ruin shares the stone footing above and takes nothing from the steps below.
                m.BrokenHouse(wall, roof, width, height, depth, rise);
                return;
            }
            m.Block(wall.Times(.92), width, height, depth, .05).Fade(wall);
            // One post is copied to the back and the pair is then mirrored, which makes four
            // corners. With a depth of 4 they stand at z -1.94 and 1.94.
            m.Block(Timber, .2, height, .2, .03)
                .Ink(.5)
                .At(width / 2 - .06, 0, .06 - depth / 2)
                .Row(2, 0, 0, depth - .12)
                .Mirror();
            m.Box(Timber, width + .1, .17, depth + .1, .03).Ink(.4).At(0, height - .04, 0);
            m.Roof(wall, width, rise, depth).Ink(0).At(0, height, 0);
            // Tiles makes the right slope only, and the mirror adds the left. The extra .55 lets
            // the roof overhang by .275 at each gable.
            m.Tiles(roof, width, rise, depth + .55).At(0, height, 0).Mirror();
            m.Capsule(roof.Times(.8), .16, (0, 0, -depth / 2 - .25), (0, 0, depth / 2 + .25))
                .At(0, height + rise + .15, 0);
        });

    /// <summary>A round wall that narrows from one radius to the other, with stones showing here and there.</summary>
    public ClayPart Tower(Pigment wall, double radius, double top, double height) =>
        Piece(m =>
        {
            m.Cone(Stone, radius + .14, .4, radius + .08);
            m.Cone(wall.Times(.9), radius, height, top).Fade(wall);
            // Each stone is set at the radius that the tapering wall has at its height. The turn
            // runs from -100 to 69 degrees about the front, as in -33, 34 and -69 for the first
            // three, so the back stays plain. The highest stays below the rim if the tower is
            // taller than 1.75.
            for (var i = 1; i < height * 3.2; i++)
                m.Box(wall.Times(.82), .38, .17, .1, .03)
                    .Ink(0)
                    .At(0, .35 + i * .25, -double.Lerp(radius, top, (.35 + i * .25) / height))
                    .Turn(0, i * 67 % 170 - 100);
            if (!IsRuin)
                return;
            m.Cylinder(Hollow, top - .2, .03).Ink(0).At(0, height, 0);
            // Angle 0 is the back here, so the first four blocks, at -60 to 48 degrees, raise the
            // rear by .45 and leave the front low enough to see the dark inside. A width of .64 of
            // the radius just closes a ring of ten.
            for (var i = 0; i < 10; i++)
                m.Block(wall, top * .64, .1 + i * 7 % 4 * .16 + (i < 4 ? .45 : 0), .26, .04)
                    .At(0, height - .05, top - .14)
                    .Turn(0, i * 36 - 60);
        });

    /// <summary>A pointed roof in overlapping courses; of a ruin's only a few poles are left.</summary>
    public ClayPart Spire(Pigment roof, double radius, double height, int sides = 20) =>
        Piece(m =>
        {
            if (IsRuin)
            {
                m.Capsule(Timber, .08, (0, 0, radius * .6), (.1, height * .75, .1)).Ring(3, 100);
                return;
            }
            // The courses start at 0, .3 and .6 of the height but are taller than that step, so
            // each covers the end of the one below. At .3 the lowest has narrowed to about .67 of
            // the radius, and the next begins at .7.
            for (var i = 0; i < 3; i++)
            {
                var course = m.Cone(
                    roof.Times(.86 + i * .05),
                    radius * (1 - i * .3),
                    height * (i < 2 ? .36 : .42),
                    i < 2 ? radius * (.6 - i * .3) : .03
                );
                course.Sides(sides).Fade(roof.Times(1.08)).Ink(i == 0 ? 1 : .6).At(0, height * i * .3, 0);
                // Turns by half a side, 45 degrees for four sides. The 180d keeps the division
                // from dropping its fraction.
                if (sides < 10)
                    course.Faceted().Turn(0, 180d / sides);
            }
            m.Ball(Dye.Gold, .14).At(0, height * 1.04, 0);
        });

    /// <summary>Stands in the building's own frame, so that its flue is known.</summary>
    public void Chimney(Pigment colour, double x, double z, double height, double width = .6)
    {
        var top = IsRuin ? height * .8 : height;
        Block(colour.Times(.88), width, top, width, .05).Fade(colour).At(x, 0, z);
        Block(colour.Times(.8), width + .18, .22, width + .18, .05).Turn(0, 0, IsRuin ? 14 : 0).At(x, top - .1, z);
        if (IsRuin)
            return;
        Block(Hollow, width - .16, .02, width - .16).Ink(0).At(x, top + .12, z);
        // Lies just above the dark mouth at top + .12. The point is in this Mason's own
        // coordinates, and the method returns no part that could be moved away from it.
        Flues.Add(new((float)x, (float)top + .2f, (float)z));
    }

    /// <summary>The right slope of a roof, in rows of tiles.</summary>
    private ClayPart Tiles(Pigment roof, double width, double rise, double depth) =>
        Group(c =>
            {
                // The slope is laid flat from the ridge at x = 0, then tilted and lifted at the
                // end. Width 4 and rise 1.5 give 2.5 + .35 for the eaves, or 2.85; 2.85 / .58 is
                // cut to 4 rows of about .71. Cutting makes tiles larger, never smaller, unless
                // the minimum of 2 applies.
                var slope = Math.Sqrt(width * width / 4 + rise * rise) + .35;
                var (rows, columns) = ((int)Math.Max(2, slope / .58), (int)Math.Max(2, depth / .55));
                var (across, along) = (slope / rows, depth / columns);
                c.Box(roof.Times(.7), slope, .16, depth, .03).At(slope / 2, .02, 0);
                // Rows count from the ridge down. Each tile is a tenth longer than its row and
                // tipped by 7 degrees, so its lower edge rides over the next row.
                for (var row = 0; row < rows; row++)
                for (var column = 0; column < columns; column++)
                    c.Box(
                            roof.Times(1.06 - row * .035 - (row * 2 + column * 5) % 3 * .04),
                            across * 1.1,
                            .12,
                            along,
                            .05
                        )
                        .Ink(.3)
                        .Turn(0, 0, 7)
                        .At((row + .5) * across, .14, (column + .5) * along - depth / 2);
            })
            .Turn(0, 0, -double.RadiansToDegrees(Math.Atan2(rise, width / 2)))
            .At(0, rise, 0);

    private void BrokenHouse(Pigment wall, Pigment roof, double width, double height, double depth, double rise)
    {
        var (x, z, h) = (width / 2, depth / 2, height);
        Block(Hollow, width - .2, .45, depth - .2).Ink(0);
        Slab(
                wall,
                .24,
                (-x, 0),
                (x, 0),
                (x, h * .62),
                (x * .72, h * .8),
                (x * .55, h * .74),
                (x * .36, h),
                (x * .12, h * .96),
                (0, h + rise * .4),
                (-x * .2, h + rise * .33),
                (-x * .3, h + rise * .7),
                (-x, h)
            )
            .At(0, 0, .12 - z);
        Slab(
                wall.Times(.72),
                .24,
                (-x, 0),
                (x, 0),
                (x, h),
                (x * .5, h + rise * .45),
                (x * .3, h + rise * .3),
                (0, h + rise),
                (-x, h)
            )
            .At(0, 0, z - .12);
        // The turn lays this outline's x along the house's z. Its full-height end meets the back
        // wall, and its end at .62 meets the front wall's right edge, broken at the same height.
        Slab(
                wall,
                .24,
                (-z, 0),
                (z, 0),
                (z, h),
                (z * .5, h * .92),
                (z * .3, h * .6),
                (-z * .1, h * .7),
                (-z * .4, h * .45),
                (-z, h * .62)
            )
            .Turn(0, -90)
            .At(x - .12, 0, 0);
        Block(wall.Times(.72), .24, h, depth).At(.12 - x, 0, 0);
        // Flipped to the left slope and pushed back, so that the tiles which are left cover the
        // rear and the front lies open.
        Tiles(roof, width, rise, depth * .62).Scale(-1, 1, 1).At(0, h, z * .42);
        // The ridge beam sinks by .3 towards the front, so the three rafters below start .1, .2
        // and .25 lower the farther forward they are.
        Capsule(Timber, .1, (0, h + rise, z), (.1, h + rise - .3, -z - .1));
        Capsule(Timber, .09, (0, h + rise - .1, z * .4), (x + .15, h * .86, z * .5));
        Capsule(Timber, .09, (0, h + rise - .2, -z * .3), (x * .55, h + rise * .25, -z * .3));
        Capsule(Timber, .09, (0, h + rise - .25, -z * .8), (-x - .1, h, -z * .8));
    }
}
