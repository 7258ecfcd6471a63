/*
 * Models rocks, a cliff stack, crystals, a wall and a snowman from simple solids, each as one
 * group that the caller can place. Most shapes have few sides and flat facets, and the rocks are
 * roughened by a seed, so the same seed gives the same stone. Rock and Crag add a cap only when
 * given a colour for it. Local functions build the repeated pieces of Crag and Crystals.
 */
namespace Hearthline.Game;

/// <summary>Rocks, crystals and what is piled up from them. Each stands on the origin.</summary>
public static class StoneProps
{
    /// <summary>A boulder about 1.2 across, with moss or snow on top if given a colour for it.</summary>
    public static ClayPart Rock(this Clay clay, Pigment stone, int seed = 0, Pigment? cap = null) =>
        clay.Group(c =>
        {
            // The dome runs 115 degrees from its top, past its widest point. Lifted by .2, its rim
            // ends about .03 under the ground, so no gap shows below it.
            c.Dome(stone.Times(.85), .62, .55, .52, 115)
                .Sides(7)
                .Rough(.09, seed)
                .Fade(stone.Times(1.1))
                .Faceted()
                .At(0, .2, 0);
            c.Dome(stone.Times(.92), .3, .26, .28, 110).Sides(5).Rough(.05, seed + 1).Faceted().At(.55, .08, -.25);
            // The cap reaches .8, a little over the rock's top at .75, and is narrower than the
            // rock, so stone shows round it.
            if (cap is { } colour)
                c.Ball(colour, .46, .2, .4).Ink(.5).At(0, .6, 0);
        });

    /// <summary>A stack of rock about 2.6 tall and 2 across; a row of them makes a cliff.</summary>
    public static ClayPart Crag(this Clay clay, Pigment stone, int seed = 0, Pigment? cap = null) =>
        clay.Group(c =>
        {
            // Each call uses up one seed, so the columns take seed, seed + 1 and seed + 2.
            // Changing the order of the calls changes their shapes.
            Column(1, 2.5, 0, 0);
            Column(.7, 1.5, .75, -.55);
            Column(.58, .85, -.65, -.7);

            void Column(double radius, double height, double x, double z)
            {
                c.Lathe(
                        stone.Times(.72),
                        (0, -.1),
                        (radius, -.1),
                        (radius * .96, height * .5),
                        (radius * .8, height * .9),
                        (radius * .5, height),
                        (0, height)
                    )
                    .Sides(6)
                    .Rough(radius * .13, seed++)
                    .Fade(stone.Times(1.12))
                    .Faceted()
                    .At(x, 0, z);
                // The cap is slightly wider than the column's shoulder, .84 against .8 of the
                // radius, so it overhangs the edge.
                if (cap is { } colour)
                    c.Ball(colour, radius * .84, radius * .3, radius * .84).Ink(.6).At(x, height * .97, z);
            }
        });

    /// <summary>A shining cluster about 1.2 tall.</summary>
    public static ClayPart Crystals(this Clay clay, Pigment colour) =>
        clay.Group(c =>
        {
            Shard(1.2);
            // Shard has already scaled the piece, so these offsets are in final units. Each
            // smaller shard leans further and stands on the side it leans to.
            Shard(.8).Turn(28, 40).At(.14, 0, .1);
            Shard(.7).Turn(34, 165).At(.05, 0, -.14);
            Shard(.55).Turn(42, 275).At(-.16, 0, 0);

            // The foot goes below zero so that a tilted shard stays rooted. The tip is at 1, which
            // makes size the height of an upright shard.
            ClayPart Shard(double size) =>
                c.Lathe(colour.Times(.7), (0, -.1), (.1, -.1), (.19, .72), (0, 1))
                    .Sides(5)
                    .Fade(colour.Colour.Lighter(.5f))
                    .Faceted()
                    .Glow(.62)
                    .Ink(.7)
                    .Scale(size);
        });

    /// <summary>A dry-stone wall 2 long and 0.6 tall, along z.</summary>
    public static ClayPart StoneWall(this Clay clay, Pigment stone, int seed = 0) =>
        clay.Group(c =>
        {
            var dice = new Dice(seed);
            for (var i = 0; i < 7; i++)
            {
                // The first four stones lie at z -.75 to .75, and the last three at -.52, 0 and
                // .52, over the joints between them. The upper course starts at .3, just inside
                // the .32 high stones below.
                var (y, z) = i < 4 ? (0, i * .5 - .75) : (.3, (i - 5) * .52);
                c.Block(stone.Times(dice.Range(.85f, 1.1f)), .44, .32, .5, .09)
                    .Turn(0, dice.Range(-9f, 9f))
                    .At(0, y, z);
            }
        });

    public static ClayPart Snowman(this Clay clay) =>
        clay.Group(c =>
        {
            c.Ball(PlantProps.Snow, .48, .44, .48).At(0, .36, 0);
            c.Ball(PlantProps.Snow, .33).At(0, .98, 0);
            // The scarf covers the seam where head and body overlap.
            c.Torus(0xE2483F, .27, .075).At(0, .76, 0);
            // The turn of -90 points the cone to -z, and its base starts just inside the head's
            // radius of .33.
            c.Cone(0xFF8A2A, .06, .3).Ink(.5).Turn(-90).At(0, 1, -.3);
            c.Ball(0x2B2140, .04).Ink(0).At(.12, 1.1, -.28).Mirror();
            c.Cone(0x56608A, .24, .3, .18).Turn(0, 0, 12).At(-.04, 1.22, 0);
            c.Tube(PlantProps.Bark, .03, .02, (.4, .55, 0), (.7, .75, 0), (.8, 1, 0)).Ink(.5).Mirror();
        });
}
