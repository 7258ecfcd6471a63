/*
 * Models the things people make, from fences and lamps to carts, a boat and a sheep. Each method
 * groups simple solids and returns the group for the caller to place. Block stands on its base
 * while Box is centred on its point, which explains the different heights given to the two. Row
 * repeats a part along an offset, Ring round the upright axis and Mirror on the other side, so one
 * line often makes several pieces. LampPost reuses Lantern, and LampPostLight ties the two
 * together.
 */
namespace Hearthline.Game;

/// <summary>What the townsfolk have made and left about. Each stands on the origin; its best side is towards -z.</summary>
public static class VillageProps
{
    public const int Wood = 0xC08A52;
    public const int DarkWood = 0x845638;
    public const int Iron = 0x4C4A68;
    public const int Lamplight = 0xFFDB7A;
    public const int Gold = 0xFFC63A;

    /// <summary>Where the light of a <see cref="LampPost"/> hangs.</summary>
    public static readonly Vector3 LampPostLight = new(.55f, 1.66f, 0);

    /// <summary>One bay of a fence along z, 1.6 long, with its post at the near end.</summary>
    public static ClayPart Fence(this Clay clay, Pigment wood) =>
        clay.Group(c =>
        {
            // The rails are 1.7 long in a bay of 1.6, so they run .05 past each end and into the
            // next bay's post. A row of bays has no post at its far end.
            c.Block(wood.Times(.9), .2, .85, .2, .05).Turn(2, 8, 3).At(0, 0, -.8);
            c.Box(wood, .08, .15, 1.7, .02).Turn(2).At(0, .62, 0);
            c.Box(wood, .08, .15, 1.7, .02).Turn(-2).At(0, .3, 0);
        });

    /// <summary>About 0.55 tall; its light is 0.22 above its foot.</summary>
    public static ClayPart Lantern(this Clay clay, bool lit = true) =>
        clay.Group(c =>
        {
            c.Cylinder(Iron, .15, .06).Sides(6);
            // The unlit lantern has the same shape and differs only in its grey colours and a glow
            // of 0.
            c.Cone(lit ? 0xFFB640 : 0x77748C, .13, .3, .17)
                .Sides(6)
                .Fade(lit ? 0xFFF2B8 : 0x9A93AE)
                .Glow(lit ? 1 : 0)
                .Ink(.6)
                .At(0, .06, 0);
            // Each piece starts where the last one ends: base to .06, glass to .36, then the lid.
            c.Cone(Iron, .21, .15, .04).Sides(6).Faceted().At(0, .36, 0);
            c.Ball(Iron, .045).At(0, .54, 0);
        });

    /// <summary>A post about 2.2 tall whose arm holds a lantern out towards +x.</summary>
    public static ClayPart LampPost(this Clay clay, bool lit = true) =>
        clay.Group(c =>
        {
            c.Block(0x9A93AE, .38, .24, .38, .07);
            c.Block(DarkWood, .16, 2.2, .16, .03);
            c.Box(DarkWood, .9, .12, .12, .03).At(.27, 2.04, 0);
            c.Box(DarkWood, .42, .07, .07).Turn(0, 0, 45).At(.17, 1.86, 0);
            // The lantern's light is .22 above its foot, so the foot hangs that much below
            // LampPostLight, at 1.44. Moving the light moves the lantern too, but not the arm.
            c.Lantern(lit).At(LampPostLight - Vector3.UnitY * .22f);
        });

    public static ClayPart Crate(this Clay clay) =>
        clay.Group(c =>
        {
            c.Block(Wood, .66, .68, .66);
            // Equal x and z put the post on a corner, so four quarter turns reach all the corners.
            c.Block(DarkWood, .11, .72, .11, .02).Ink(.6).At(.31, 0, .31).Ring(4);
            // Row makes a bottom and a top rail, and Ring copies the pair to the four sides, eight
            // in all.
            c.Box(DarkWood, .62, .1, .1).Ink(.4).At(0, .05, .31).Row(2, 0, .61, 0).Ring(4);
            c.Box(DarkWood, .74, .09, .04).Ink(0).Turn(0, 0, 45).At(0, .35, .34).Ring(4);
        });

    public static ClayPart Barrel(this Clay clay) =>
        clay.Group(c =>
        {
            c.Lathe(0xB0743F, (0, 0), (.27, 0), (.35, .25), (.35, .53), (.27, .78), (0, .78));
            c.Cylinder(0xD9A868, .22, .79).Ink(0);
            // At .18 and .6 the barrel is equally wide, about .33, so one hoop size fits both
            // places.
            c.Torus(Iron, .33, .03).Ink(0).At(0, .18, 0).Row(2, 0, .42, 0);
        });

    /// <summary>An open sack heaped with coins, some spilt before it.</summary>
    public static ClayPart CoinSack(this Clay clay) =>
        clay.Group(c =>
        {
            c.Lathe(0xD8B57E, (0, 0), (.2, 0), (.35, .12), (.34, .34), (.25, .48), (0, .48));
            c.Torus(0xEACD9C, .26, .06).At(0, .49, 0);
            c.Dome(Gold, .24, .14, .24).Glow(.5).Ink(0).At(0, .5, 0);
            c.Cylinder(0xFFE277, .08, .03).Glow(.5).Ink(.3).Turn(25).At(0, .6, .11).Ring(4);
            // Three coins 28 degrees apart, from -30 to 26, fan out in front of the sack, beyond
            // its widest radius of .35.
            c.Cylinder(Gold, .09, .04).Glow(.5).Ink(.4).At(0, 0, -.5).Turn(0, -30).Ring(3, 28);
        });

    public static ClayPart Haystack(this Clay clay) =>
        clay.Group(c =>
        {
            c.Lathe(0xDDA83A, (0, 0), (.8, 0), (.84, .35), (.7, .8), (0, .8)).Rough(.03).Fade(0xF0C34E);
            // The upper part starts at .68, inside the lower one that ends at .8, so their rough
            // edges leave no gap.
            c.Lathe(0xEFC04A, (0, .68), (.8, .68), (.58, 1.1), (.25, 1.42), (0, 1.5)).Rough(.04, 1).Fade(0xFFE07A);
            c.Cylinder(DarkWood, .05, 1.85);
        });

    public static ClayPart Signpost(this Clay clay) =>
        clay.Group(c =>
        {
            c.Block(DarkWood, .13, 1.45, .13, .03);
            Board().Turn(0, 10, 5).At(0, 1.2, -.1);
            // Each board's point is towards its own +x, so a yaw of 170 sends this one the
            // opposite way to the first.
            Board().Turn(0, 170, 4).At(0, .85, -.1);

            ClayPart Board() =>
                c.Group(board =>
                {
                    board.Slab(0xE6BE80, .06, (-.35, -.13), (.35, -.13), (.52, 0), (.35, .13), (-.35, .13));
                    board.Box(DarkWood, .45, .04, .07).Ink(0);
                });
        });

    /// <summary>A handcart along z, whose bed is 0.55 above the ground.</summary>
    public static ClayPart Cart(this Clay clay) =>
        clay.Group(c =>
        {
            c.Block(DarkWood, .95, .1, 1.4).At(0, .45, 0);
            c.Block(Wood, .08, .34, 1.45, .02).At(.5, .5, 0).Mirror();
            c.Block(Wood, 1, .34, .08, .02).At(0, .5, -.7).Row(2, 0, 0, 1.4);
            // The shafts slope down to the ground in front, so the cart looks parked.
            c.Capsule(DarkWood, .045, (.36, .48, -.6), (.32, .06, -1.6)).Mirror();
            // The wheel is made lying flat so that Ring can set its spokes: three full-width bars
            // 60 degrees apart give six. It is then stood up, and .42, its radius plus the rim's
            // thickness, puts it on the ground.
            c.Group(wheel =>
                {
                    wheel.Torus(DarkWood, .36, .06);
                    wheel.Box(Wood, .7, .04, .06).Ink(.4).Ring(3, 60);
                })
                .Turn(0, 0, 90)
                .At(.63, .42, .1)
                .Mirror();
        });

    /// <summary>A rowing boat 2.6 long, with its bow towards +z.</summary>
    public static ClayPart Boat(this Clay clay, Pigment paint) =>
        clay.Group(c =>
            {
                // Stretching a round hull of radius .52 by 2.5 gives a length of 2.6. The warp on
                // the whole group then works on these final z values: at 1.3 the width falls to
                // about .16 of itself and the height grows by half.
                c.Lathe(paint, (0, 0), (.3, 0), (.48, .16), (.52, .34), (0, .34)).Sides(20).Scale(1, 1, 2.5);
                c.Cylinder(DarkWood, .46, .35).Ink(0).Sides(20).Scale(1, 1, 2.5);
                // The rim reaches z 1.375. The warp's width factor falls to 0 at about 1.41 and
                // turns negative after that, so a longer boat needs a gentler pinch, or its sides
                // will cross.
                c.Torus(0xF6E7C8, .5, .05).Sides(20).Scale(1, 1, 2.5).At(0, .36, 0);
                c.Box(Wood, .86, .05, .22).Ink(.4).At(0, .38, -.35).Row(2, 0, 0, .7);
            })
            // Pinches the bow to a point and lifts it.
            .Warp(at => at.Z > 0 ? at * new Vector3(1 - .5f * at.Z * at.Z, 1 + .3f * at.Z * at.Z, 1) : at);

    /// <summary>An iron bowl of embers, whose fire starts 0.7 above the ground.</summary>
    public static ClayPart Brazier(this Clay clay) =>
        clay.Group(c =>
        {
            c.Capsule(Iron, .04, (0, .02, .28), (0, .45, .12)).Ring(3);
            c.Lathe(Iron, (0, .38), (.1, .38), (.3, .5), (.35, .68), (0, .68));
            // The embers start at .67, just below the bowl's flat top at .68, so no gap shows
            // under them.
            c.Dome(0xFF6A24, .29, .12, .29).Rough(.03).Fade(0xFFD84E).Glow().Ink(0).At(0, .67, 0);
        });

    /// <summary>A tub of ore on rails along z.</summary>
    public static ClayPart MineCart(this Clay clay) =>
        clay.Group(c =>
        {
            // A cone of four sides is a square tub standing on its diagonal. The turn of 45 lines
            // its faces up with the axes, and has to come before the stretch along z, which would
            // otherwise make it a diamond.
            c.Cone(0x7C86A8, .52, .58, .66).Sides(4).Faceted().Turn(0, 45).Scale(1, 1, 1.35).At(0, .25, 0);
            c.Block(Iron, 1.02, .09, 1.36, .03).At(0, .78, 0);
            c.Cylinder(Iron, .18, .08).Turn(0, 0, -90).At(.38, .2, -.32).Row(2, 0, 0, .64).Mirror();
            // The lumps alternate between x -.18 and .18, cycle through three heights and move .13
            // along z each time. Lump 3, for one, lies at (.18, .92, -.01). The index also seeds
            // the roughness, so they differ.
            for (var i = 0; i < 7; i++)
                c.Ball(Gold, .2)
                    .Sides(5)
                    .Rough(.04, i)
                    .Faceted()
                    .Glow(.45)
                    .Ink(.5)
                    .At(i % 2 * .36 - .18, .92 + i % 3 * .05, i * .13 - .4);
        });

    public static ClayPart Sheep(this Clay clay) =>
        clay.Group(c =>
        {
            // Scaling after Ring stretches the whole ring of fleece into an oval, not just each
            // ball.
            c.Ball(0xFFF8EC, .3).At(0, .52, .2).Ring(5).Scale(.9, 1, 1.15);
            c.Ball(0xFFFFFF, .3).At(0, .68, 0);
            // One leg becomes two along z and four with Mirror. Their tops at .3 reach into the
            // fleece, which starts at .22.
            c.Cylinder(0x4A3F55, .06, .3).At(.18, 0, -.22).Row(2, 0, 0, .44).Mirror();
            c.Ball(0x5A4C66, .17, .19, .2).At(0, .64, -.56);
            c.Ball(0x5A4C66, .12, .045, .06).At(.22, .7, -.52).Mirror();
            c.Ball(0xFFFFFF, .14, .09, .12).At(0, .82, -.52);
            c.Ball(0xFFFFFF, .035).Ink(0).At(.08, .7, -.73).Mirror();
        });
}
