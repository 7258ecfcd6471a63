/*
 * Models trees and small plants from simple solids. Each method opens a group on the Clay it is
 * given, adds coloured parts and returns the group, so the caller can go on to place or turn it.
 * Steps in a chain apply in order: Turn before At tilts a part where it stands, while At before
 * Turn swings it round the trunk, and Ring repeats it round the upright axis. Clump supplies the
 * foliage of the leafy trees and the bush, and Skirt the tiers of the pine.
 */
namespace Hearthline.Game;

/// <summary>Trees and smaller plants. Each stands on the origin; a seed picks one of its many shapes.</summary>
public static class PlantProps
{
    /// <summary>
    /// Bark and Snow are public because the snowman in StoneProps is coloured with them too.
    /// </summary>
    public const int Bark = 0x8A5A3C;
    public const int Snow = 0xF2F7FF;

    /// <summary>A broad tree about 3.4 tall, with fruit or blossom if given a colour for it.</summary>
    public static ClayPart Oak(this Clay clay, Pigment leaves, int seed = 0, Pigment? fruit = null) =>
        clay.Group(c =>
        {
            // The dice are read in a fixed order, so a seed gives the same tree each time. Fruit
            // takes one more roll in each round, so from the second clump on, a fruiting oak
            // differs from a bare one of the same seed.
            var dice = new Dice(seed);
            // Lathe points are pairs of radius and height. Starting and ending on radius 0 closes
            // the trunk at both ends.
            c.Lathe(Bark, (0, 0), (.42, 0), (.27, .22), (.21, .7), (.24, 1.7), (0, 1.7));
            c.Tube(Bark, .13, .08, (0, .9, 0), (.4, 1.3, -.1), (.6, 1.8, -.15));
            Clump(c, leaves, .95, seed).At(0, 2.5, 0);
            for (var i = 0; i < 5; i++)
            {
                // Five clumps stand 72 degrees apart, each shifted by up to 14, so neighbours stay
                // at least 44 degrees apart.
                var (height, yaw) = (dice.Range(1.65f, 2.05f), i * 72 + dice.Range(-14f, 14f));
                Clump(c, leaves, dice.Range(.58f, .72f), seed + i).At(0, height, .74).Turn(0, yaw);
                if (fruit is not { } colour)
                    continue;
                // This fruit sits about .74 from its clump's centre, just past the .72 of the
                // largest main ball, so it is not buried in the leaves.
                c.Ball(colour, .11).Ink(.5).At(.1, height + .4, 1.36).Turn(0, yaw);
                // The extra 36 degrees put the upper fruit halfway between this clump and the
                // next.
                c.Ball(colour, .11).Ink(.5).At(0, dice.Range(2.9f, 3f), .95).Turn(0, yaw + 36);
            }
        });

    /// <summary>A slim pale-stemmed tree about 4 tall.</summary>
    public static ClayPart Birch(this Clay clay, Pigment leaves, int seed = 0) =>
        clay.Group(c =>
        {
            c.Cone(0xF3EBDD, .17, 2.2, .11);
            // The bands shrink by .011 a step, close to the trunk's own taper, so each still
            // stands out a little from the bark.
            for (var i = 0; i < 4; i++)
                c.Torus(0x5A4A55, .15 - i * .011, .028, 130).Ink(0).At(0, .3 + i * .34, 0).Turn(0, 150 + i * 110);
            // The stretch has to come before At. The other way round, the centre would rise from
            // 2.9 to about 4.5 and leave the trunk.
            Clump(c, leaves, .72, seed).Scale(1, 1.55, 1).At(0, 2.9, 0);
            Clump(c, leaves, .48, seed + 1).At(0, 2.1, .45).Turn(0, seed * 50).Ring(3);
        });

    /// <summary>A fir about 3.8 tall.</summary>
    public static ClayPart Pine(this Clay clay, Pigment needles, bool snowy = false) =>
        clay.Group(c =>
        {
            c.Cone(Bark, .24, .9, .17);
            for (var tier = 0; tier < 4; tier++)
            {
                // The radii run 1.2, .96, .72, .48 and the feet .55, 1.25, 1.95, 2.65. Tiers are
                // 1.2 high but only .7 apart, so each hides the top of the one below, and the last
                // ends at 3.85.
                var (radius, foot) = (1.2 - tier * .24, .55 + tier * .7);
                Skirt(c, needles.Times(.85 + tier * .08), radius, 1.2).Turn(0, tier * 25).At(0, foot, 0);
                // Snow is narrower than its tier but ends .08 above it, so it covers the tip.
                // Skirt's hem has eight waves of 45 degrees, and the extra 22 is about half of
                // one, so the snow dips where the needles rise.
                if (snowy)
                    Skirt(c, Snow, radius * .82, .98).Ink(.4).Turn(0, tier * 25 + 22).At(0, foot + .3, 0);
            }
        });

    /// <summary>A weeping tree about 3.4 tall.</summary>
    public static ClayPart Willow(this Clay clay, Pigment leaves) =>
        clay.Group(c =>
        {
            c.Tube(Bark, .34, .2, (0, 0, 0), (.16, .9, 0), (0, 2.3, 0));
            Clump(c, leaves, .95, 3).Scale(1.05, .7, 1.05).At(0, 2.75, 0);
            // The strands start inside the crown, which hides their upper ends, then bend outwards
            // and hang to a height of 1.
            c.Tube(leaves.Times(.7), .3, .12, (0, 2.8, .55), (0, 2.3, 1.08), (0, 1, 1.2)).Fade(leaves).Ring(6);
            // The turn of 30 degrees puts this shorter ring in the gaps of the first, whose
            // strands are 60 degrees apart.
            c.Tube(leaves.Times(.8), .26, .1, (0, 2.9, .6), (0, 2.5, 1.1), (0, 1.55, 1.3))
                .Fade(leaves.Times(1.1))
                .Turn(0, 30)
                .Ring(6);
        });

    /// <summary>A bare, crooked tree about 3 tall.</summary>
    public static ClayPart DeadTree(this Clay clay, Pigment bark) =>
        clay.Group(c =>
        {
            c.Tube(bark, .32, .06, (0, 0, 0), (.12, 1, 0), (-.2, 2, .1), (.15, 3, 0));
            // Both branches start close to the trunk's centre line at their height, so their thick
            // ends are buried in it. Moving a bend of the trunk means moving these starts as well.
            c.Tube(bark, .15, .04, (.1, 1, 0), (.75, 1.5, -.1), (.85, 2.3, -.2), (1.2, 2.5, -.2));
            c.Tube(bark, .13, .04, (-.1, 1.6, 0), (-.8, 1.9, -.2), (-.95, 2.6, -.1));
            c.Tube(bark, .16, .06, (0, .3, 0), (0, .08, .4), (0, 0, .7)).Ring(3);
        });

    public static ClayPart Bush(this Clay clay, Pigment leaves, int seed = 0, Pigment? berries = null) =>
        clay.Group(c =>
        {
            Clump(c, leaves, .52, seed).At(0, .4, 0);
            // The seed turns the whole ring of side clumps; the berries below use the same turn so
            // that they stay on them.
            Clump(c, leaves, .36, seed + 1).At(0, .24, .46).Turn(0, seed * 40).Ring(3);
            // Without a berry colour the bush ends here, with leaves alone.
            if (berries is not { } colour)
                return;
            c.Ball(colour, .07).Ink(.4).At(0, .86, .3).Ring(3);
            c.Ball(colour, .07).Ink(.4).At(.08, .54, .68).Turn(0, seed * 40).Ring(3);
        });

    public static ClayPart Stump(this Clay clay) =>
        clay.Group(c =>
        {
            c.Lathe(Bark, (0, 0), (.52, 0), (.38, .16), (.35, .48), (0, .48));
            // The pale core is .02 taller than the bark, so the cut face shows above it instead of
            // lying in the same plane.
            c.Cylinder(0xEBC48A, .29, .5).Ink(0);
            c.Torus(0xC99A62, .16, .018).Ink(0).At(0, .5, 0);
        });

    /// <summary>A felled trunk that lies along z.</summary>
    public static ClayPart FallenLog(this Clay clay, double length = 1.6, double radius = .24) =>
        clay.Group(c =>
            {
                // Built upright from the ground, then laid along +z by the turn of 90. The last
                // shift lifts it by its radius and centres it, so the default log spans -.8 to .8.
                c.Cylinder(Bark, radius, length);
                // Longer by .03 and moved back by half of that, the core shows .015 at each end.
                c.Cylinder(0xEBC48A, radius * .76, length + .03).Ink(0).At(0, -.015, 0);
            })
            .Turn(90)
            .At(0, radius, -length / 2);

    /// <summary>A few blades of grass, about 0.3 tall.</summary>
    public static ClayPart Tuft(this Clay clay, Pigment grass) =>
        clay.Group(c =>
            {
                c.Cone(grass.Times(.8), .05, .34).Sides(3).Fade(grass.Times(1.25));
                // The outer blades lean before they move out and are ringed, so all four lean away
                // from the middle.
                c.Cone(grass.Times(.8), .05, .26).Sides(3).Fade(grass.Times(1.2)).Turn(28).At(0, 0, .04).Ring(4);
            })
            .Ink(0)
            .Sway(.05);

    /// <summary>One flower about 0.3 tall.</summary>
    public static ClayPart Flower(this Clay clay, Pigment petals, Pigment? heart = null) =>
        clay.Group(c =>
            {
                c.Cylinder(0x4E9A3C, .016, .26).Sides(3).Ink(0);
                c.Ball(petals, .052, .02, .065).Sides(6).Ink(.3).At(0, .26, .075).Ring(5);
                c.Ball(heart ?? 0xFFC93C, .042).Sides(6).Ink(0).At(0, .275, 0);
            })
            .Sway(.04);

    /// <summary>About 1.5 tall, looking along -z.</summary>
    public static ClayPart Sunflower(this Clay clay) =>
        clay.Group(c =>
        {
            c.Cylinder(0x4E9A3C, .04, 1.25).Ink(.6);
            // The first At puts the leaf's inner end on the stem, so that the tilt pivots there;
            // Mirror adds the opposite leaf.
            c.Ball(0x5DB244, .2, .03, .1).Ink(.6).At(.2, 0, 0).Turn(0, 0, 25).At(0, .55, 0).Mirror();
            // The head is made flat, facing up, because Ring works round the upright axis. Only
            // then is it tipped by 55 degrees towards -z.
            c.Group(head =>
                {
                    head.Ball(0xFFCB2E, .07, .025, .13).Ink(.5).At(0, 0, .24).Ring(10);
                    head.Ball(0x7A4526, .17, .07, .17).Ink(0);
                })
                .Turn(-55)
                .At(0, 1.3, -.06);
        });

    /// <summary>A spotted toadstool about 0.5 tall.</summary>
    public static ClayPart Mushroom(this Clay clay, Pigment cap, double glow = 0) =>
        clay.Group(c =>
        {
            c.Cone(0xFFF1D8, .1, .3, .07).Ink(.6);
            c.Dome(cap, .27, .22, .27).Glow(glow).Ink(.7).At(0, .26, 0);
            // The spots are set on an ellipsoid with the cap's own radii and lifted by the same
            // .26. Change the cap's size and these numbers have to follow, or the spots will float
            // or sink.
            c.Ball(0xFFF8EC, .05, .05, .015).Ink(0).Glow(glow).On(new(.27f, .22f, .27f), 20, 32).Ring(5).At(0, .26, 0);
            c.Ball(0xFFF8EC, .055, .015, .055).Ink(0).Glow(glow).At(0, .475, 0);
        });

    /// <summary>Bulrushes about 1.2 tall.</summary>
    public static ClayPart Reeds(this Clay clay, Pigment stems) =>
        clay.Group(c =>
            {
                c.Cone(stems.Times(.75), .06, .85)
                    .Sides(3)
                    .Fade(stems.Times(1.2))
                    .Ink(.3)
                    .Turn(16)
                    .At(0, 0, .1)
                    .Ring(5);
                for (var i = 0; i < 3; i++)
                {
                    // Stems are .8, .94 and 1.08 tall, and each head reaches .14 past its stem,
                    // plus its rounded end.
                    var height = .8 + i * .14;
                    c.Group(rush =>
                        {
                            rush.Cylinder(stems, .018, height).Sides(3).Ink(.3);
                            rush.Capsule(0x8A4E2E, .05, (0, height - .05, 0), (0, height + .14, 0)).Sides(5).Ink(.5);
                        })
                        .Turn(9, i * 125);
                }
            })
            .Sway(.1);

    public static ClayPart LilyPad(this Clay clay, bool inFlower) =>
        clay.Group(c =>
        {
            c.Cylinder(0x58A85A, .3, .03).Sides(10).Ink(.4);
            if (!inFlower)
                return;
            // Moving the petal out by .09 first makes it tilt about its inner end, so the tips
            // rise and the flower opens like a cup.
            c.Ball(0xFFC2DC, .05, .03, .1).Ink(.3).At(0, 0, .09).Turn(-35).At(0, .06, 0).Ring(6).Glow(.5);
            c.Ball(0xFFE066, .045).Ink(0).Glow().At(0, .1, 0);
        });

    public static ClayPart Pumpkin(this Clay clay) =>
        clay.Group(c =>
        {
            // Ribs this wide overlap their neighbours, which leaves only creases between the
            // seven.
            c.Ball(0xE8701E, .17, .26, .21).Fade(0xFFA238).Ink(.6).At(0, .25, .17).Ring(7);
            c.Tube(0x5E7F34, .055, .035, (0, .42, 0), (.02, .58, 0), (.1, .64, 0)).Ink(.6);
        });

    /// <summary>
    /// All sizes are shares of the radius, so a clump keeps its form at any size. The seed only
    /// turns it, by 47 degrees a step; it does not reshape it.
    /// </summary>
    private static ClayPart Clump(Clay clay, Pigment leaves, double radius, int seed) =>
        clay.Group(c =>
            {
                c.Ball(leaves.Times(.78), radius, radius * .88, radius);
                // These lobes reach 1.12 times the radius, so a clump is wider than the figure
                // passed in. The upper three reach .97 of it in height, above the main ball's .88.
                c.Ball(leaves.Times(.78), radius * .46).Ink(.55).At(0, radius * .14, radius * .66).Ring(5);
                c.Ball(leaves.Times(.78), radius * .42).Ink(.55).At(0, radius * .55, radius * .3).Turn(0, 36).Ring(3);
            })
            .Turn(0, seed * 47)
            .Fade(leaves.Times(1.14));

    /// <summary>A cone with a wavy hem.</summary>
    private static ClayPart Skirt(Clay clay, Pigment colour, double radius, double height) =>
        clay.Lathe(colour, (0, .1), (radius, 0), (radius * .5, height * .48), (0, height))
            .Sides(16)
            .Warp(at =>
                at + Vector3.UnitY * .07f * MathF.Cos(8 * MathF.Atan2(at.X, at.Z)) * new Vector2(at.X, at.Z).Length()
            );
}
