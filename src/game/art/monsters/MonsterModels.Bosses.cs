/*
 * Models four bosses, each by a method that fills the Bone it is given with clay parts. Parts put
 * straight on the body stay with it, while those on a named child (arms, legs, Hat, Throat) are
 * written relative to that child's offset and can move apart from the body. The front is +z, where
 * the eyes and mouths are. Ring turns copies about the vertical axis through the current origin,
 * so small clusters such as claws are ringed first and moved into place afterwards. RimeOx gets
 * its legs from the shared FourLegs helper.
 */
namespace Hearthline.Game;

public static partial class MonsterModels
{
    private static void BrambleKing(Bone body)
    {
        const int Bark = 0x553A63;
        const int Pale = 0x93669B;
        const int Leaves = 0x4E9A48;
        const int Sap = 0xFFB13D;
        // Scale flattens the trunk, so its front at height 2.2 lies at 1.08 * .85, about .92, and
        // not at the profile's 1.08. The face parts below are placed by hand against that
        // shallower front.
        body.Lathe(Bark, (0, .7), (.72, .8), (.8, 1.4), (1.08, 2.2), (1, 2.9), (.8, 3.3), (0, 3.4))
            .Fade(Pale)
            .Scale(1, 1, .85);
        body.Eye(Sap, .27, 28).Turn(-14, 22).At(.38, 2.78, .77).Mirror();
        body.Tube(Bark, .12, .07, (.08, 2.9, .86), (.44, 3.08, .76), (.8, 3.26, .5)).Mirror();
        body.Slab(
                0xFF7A2E,
                .2,
                (-.52, .16),
                (-.34, .02),
                (-.18, .16),
                (0, .02),
                (.18, .16),
                (.34, .02),
                (.52, .16),
                (.4, -.22),
                (.2, -.12),
                (0, -.28),
                (-.2, -.12),
                (-.4, -.22)
            )
            .Fade(Ember)
            .At(0, 2.24, .84)
            .Glow()
            .Ink(0);
        // Turn(172) hangs the leaf tip down, leaning slightly outwards. The second turn starts the
        // fan at -44, and five steps of 22 end at 44, so it is centred under the mouth.
        body.Spike(Leaves, .26, .8).Turn(172).At(0, 1.95, .76).Turn(0, -44).Ring(5, 22).Fade(Moss);
        body.Lathe(Dye.Gold, (.6, 3.2), (.76, 3.2), (.82, 3.5), (.6, 3.5));
        // The spikes start at 3.46, just under the band's top at 3.5, so their bases are buried in
        // the gold, and they lean outwards by 14 degrees.
        body.Spike(Dye.Gold, .2, .7).Turn(14).At(0, 3.46, .66).Ring(7);
        body.Ball(Dye.Red, .13).At(0, 3.37, .8).Glow(.6).Ink(.4);
        body.Dome(Leaves, .62, .42, .62).At(0, 3.4, 0);
        body.Tube(Leaves, .1, .07, (.7, .9, .2), (.1, 1.1, .74), (-.78, 1.4, .2), (-.3, 1.8, -.8), (.9, 2.2, -.5));
        // Each arm needs a bone of its own, so Mirror, which would leave both copies on one bone,
        // is no use here. The arm is modelled for the positive side and Scale(side, 1, 1) flips it
        // for the other.
        foreach (var side in (int[])[1, -1])
        {
            body.Child(side > 0 ? "ArmR" : "ArmL", side * 1.15, 2.6, 0)
                .Group(arm =>
                {
                    arm.Tube(Bark, .3, .36, (0, 0, 0), (.45, -.7, .05), (.45, -1.3, .4)).Fade(Pale);
                    // Ringed around the origin, then moved to the wrist at the end of the arm's
                    // tube. With At before Ring the claws would circle the shoulder instead.
                    arm.Tube(Bark, .15, 0, (0, 0, .24), (0, -.35, .36), (0, -.7, .14)).Ring(3).At(.45, -1.35, .4);
                    arm.Ball(Leaves, .56, .44, .54).Sides(9).Rough(.07).Faceted().Fade(Moss).At(.12, .2, 0);
                    arm.Spike(Tusk, .12, .55).Turn(40).At(0, .3, .25).Ring(3).At(.12, .15, 0);
                    arm.Spike(Moss, .1, .4).Turn(0, 0, -80).At(.7, -.6, .05).Row(2, .04, -.45, .2);
                    arm.Ball(0xF0457A, .17).Sides(6).Faceted().At(.25, .3, .48);
                })
                .Scale(side, 1, 1);
            // The leg's bone sits at height 1, so the cone's base at -1 comes to the ground.
            var leg = body.Child(side > 0 ? "LegsA" : "LegsB", side * .48, 1, 0);
            leg.Cone(Bark, .42, 1.1, .34).At(0, -1, 0);
            leg.Tube(Bark, .2, .05, (0, -.7, .2), (0, -.88, .5), (0, -.95, .78)).Turn(0, -45).Ring(3, 45);
        }
    }

    private static void MireMother(Bone body)
    {
        const int Slime = 0x7468AE;
        const int Spore = 0xC8FF5A;
        const int Cap = 0xD9486A;
        body.Lathe(0x3B5566, (0, 0), (1.7, 0), (1.74, .4), (1.5, 1.1), (1.16, 1.8), (1, 2.4), (.7, 2.9), (0, 3))
            .Fade(Violet);
        body.Ball(0x4E7A5A, .5, .3, .5).At(0, .12, 1.55).Ring(9);
        body.Eye(Spore, .25, 10).Turn(-18, 24).At(.42, 2.32, .9).Mirror();
        body.Eye(Spore, .12, 10).Turn(-18, 50).At(.84, 2.16, .66).Mirror();
        body.Ball(Dye.Ink, .72, .24, .24).Turn(-20).At(0, 1.76, 1.02).Ink(0);
        body.Torus(0xB56AB5, .6, .09).Scale(1.25, 1, .44).Turn(68).At(0, 1.78, 1.17).Ink(.5);
        // Four teeth at x -.42, -.14, .14 and .42, centred on the mouth.
        body.Spike(Tusk, .09, .28).At(-.42, 1.6, 1.27).Row(4, .28, 0, 0).Ink(.4);
        body.Child("Throat", 0, .85, .95).Ball(0xC5D98A, 1.05, .68, .75);
        var hat = body.Child("Hat", 0, 2.75, -.2);
        // Only the cap sits on this bone, so the tilt moves its rim, spots and strands together
        // and leaves the face alone.
        hat.RestAngles = new(-24, 0, 6);
        // Used both for the dome and by On below, which keeps the spots on the cap's surface when
        // its size changes.
        var cap = new Vector3(1.5f, .9f, 1.4f);
        hat.Dome(Cap, cap.X, cap.Y, cap.Z).Fade(0xFF7F7A);
        hat.Torus(Dye.Cream, 1.4, .1).Scale(1.04, 1, .98);
        hat.Ball(Spore, .24, .2, .06).Detail(1.2).On(cap, 0, 26).Ring(7).Glow(.7).Ink(0);
        hat.Ball(Spore, .18, .18, .05).Detail(1.2).On(cap, 30, 60).Ring(3).Glow(.7).Ink(0);
        // Nine strands from 66 degrees in steps of 28.5 end at 294, so they hang round the sides
        // and back and leave the face open.
        hat.Tube(Moss, .13, .04, (0, 0, 1.35), (0, -.85, 1.4)).Turn(0, 66).Ring(9, 28.5);
        foreach (var side in (int[])[1, -1])
        {
            body.Child(side > 0 ? "ArmR" : "ArmL", side * 1.15, 1.7, .3)
                .Group(arm =>
                {
                    arm.Tube(Slime, .32, .24, (0, 0, 0), (.55, -.35, .3), (.45, -.5, .9));
                    arm.Tube(Slime, .1, .07, (0, 0, 0), (0, -.14, .42)).Turn(0, -38).Ring(3, 38).At(.45, -.5, 1);
                    arm.Cylinder(Dye.Cream, .07, .3).At(.5, -.12, .25);
                    arm.Dome(Cap, .22, .16, .22).At(.5, .16, .25);
                })
                .Scale(side, 1, 1);
        }
    }

    private static void RimeOx(Bone body)
    {
        const int Fleece = 0xE4EEFF;
        body.Tube(Soot, .9, 1.15, (0, 1.55, -1.1), (0, 1.8, .1)).Fade(Violet);
        body.Ball(0xA9B6EE, 1.3, 1.05, 1).Sides(11).Rough(.06).Faceted().Fade(Fleece).At(0, 2.2, .25);
        // Scale follows Ring, so it turns the circle of tufts into an oval rather than reshaping
        // each tuft. The last At then centres the oval under the fleece, at the same z of .25.
        body.Spike(0xA9B6EE, .3, .85).Turn(172).At(0, 1.95, .95).Ring(11).Scale(1.15, 1, .9).At(0, 0, .25);
        body.Crystal(Ice, .3, 1.2).Turn(-12).At(0, 2.9, 0).Row(3, 0, -.4, -.6);
        body.Crystal(Ice, .22, .85).Turn(-10, 0, -32).At(.55, 2.85, .1).Row(2, -.1, -.6, -.9).Mirror();
        body.Tube(Soot, .1, .2, (0, 1.9, -1.9), (0, 1.7, -2.25), (0, 1.1, -2.3));
        // Unlike in MireMother, the bone called Hat carries the whole head here, horns and all.
        var head = body.Child("Hat", 0, 1.95, 1.3);
        head.RestAngles = new(-16, 0, 0);
        // Enlarges all that hangs on this bone: a horn tip written at x 1.6 lies 1.84 from the
        // bone's centre line.
        head.RestScale = new(1.15f);
        head.Ball(Soot, .72, .68, .66).Fade(Violet);
        head.Box(0xA48BD0, .86, .54, .6, .24).At(0, -.34, .52);
        head.Ball(Dye.Ink, .08, .1, .04).At(.2, -.25, .81).Mirror().Ink(0);
        head.Torus(Dye.Gold, .19, .05).Turn(80).At(0, -.54, .86);
        head.Eye(Ice, .19, 30).Turn(-14, 28).At(.33, .18, .55).Mirror();
        head.Spike(Fleece, .2, .5).Turn(115).At(-.2, .62, .2).Row(3, .2, 0, 0);
        head.Tube(0x6FC8F5, .26, .02, (.55, .3, 0), (1.25, .4, .1), (1.6, .95, .3), (1.3, 1.55, .5))
            .Fade(Dye.White)
            .Glow(.35)
            .Mirror();
        head.Ball(Soot, .3, .14, .1).Turn(0, 0, -20).At(.85, -.08, -.05).Mirror();
        // The legs are written from the ground up. The upper cone reaches 1.4, past the hip at
        // 1.1, so its end stays hidden in the body.
        FourLegs(
            body,
            .7,
            1.1,
            .75,
            leg =>
            {
                leg.Cone(Soot, .3, 1.2, .42).At(0, .2, 0);
                leg.Cone(Ice, .42, .32, .33).Sides(6).Faceted();
            }
        );
    }

    private static void Snuffer(Bone body)
    {
        const int Robe = 0x30244F;
        const int Ghost = 0xFF6BE0;
        const int Pewter = 0x9C93B8;
        body.Lathe(Robe, (0, .7), (1.25, .6), (.95, 1.4), (.75, 2.3), (.95, 2.75), (.4, 3.05)).Fade(0x6647A8);
        // There are no legs: these tatters hang from .72 and are .7 long, so their tips end just
        // above the ground.
        body.Spike(Robe, .36, .7).Turn(172).At(0, .72, .95).Ring(10);
        body.Lathe(0x7A55C4, (.6, 2.4), (1.3, 2.3), (1.05, 2.8), (.4, 3.05)).Scale(1, 1, .8);
        body.Torus(Dye.Gold, 1.29, .06).Scale(1, 1, .8).At(0, 2.31, 0).Ink(0);
        body.Star(Ghost, .3, .14, 4, .4).Turn(-10).At(0, 1.75, .88).Glow().Ink(0);
        // Each entry makes a mirrored pair of candles. The flame's base follows the height: a
        // candle of .55 ends at 3.2 and its flame starts at 3.22.
        foreach (var (x, z, height) in ((double, double, double)[])[(.78, .15, .55), (1.02, -.05, .4), (.8, -.25, .75)])
        {
            body.Cylinder(Dye.Cream, .11, height).At(x, 2.65, z).Mirror();
            body.Bulb(Ghost, (0, 0), (.09, .1), (0, .34))
                .Fade(Dye.White)
                .At(x, 2.67 + height, z)
                .Mirror()
                .Glow()
                .Ink(0);
        }

        var head = body.Child("Hat", 0, 3.2, .2);
        head.RestAngles = new(-26, 0, 0);
        head.RestScale = new(1.15f);
        head.Ball(0x1D1533, .6, .55, .58);
        head.Eye(Ghost, .19, 32).Turn(0, 24).At(.25, .02, .5).Mirror();
        head.Slab(
                Ghost,
                .12,
                (-.3, .06),
                (-.15, -.02),
                (0, .04),
                (.15, -.02),
                (.3, .06),
                (.16, -.13),
                (0, -.08),
                (-.16, -.13)
            )
            .Turn(24)
            .At(0, -.27, .47)
            .Glow()
            .Ink(0);
        head.Lathe(Pewter, (0, .3), (.86, .22), (.62, .45), (.34, 1), (.08, 1.55), (0, 1.56)).Fade(0xE0DAF2);
        head.Torus(Dye.Gold, .62, .07).At(0, .46, 0).Ink(0);
        head.Torus(Dye.Gold, .17, .05).Turn(90).At(0, 1.68, 0);
        // The two arms differ, so x is multiplied by side in each part instead of flipping a whole
        // group.
        foreach (var side in (int[])[1, -1])
        {
            var arm = body.Child(side > 0 ? "ArmR" : "ArmL", side * 1, 2.4, .1);
            arm.Cone(0x53398F, .2, .95, .42).Aim(side * .55, -.45, .6);
            arm.Ball(Pewter, .22).At(side * .62, -.5, .7);
            arm.Tube(Pewter, .08, 0, (0, 0, .1), (0, .02, .38), (0, -.22, .55))
                .Turn(0, -35)
                .Ring(3, 35)
                .At(side * .62, -.5, .7);
            // Only the positive side carries the staff; as part of that arm's bone it moves with
            // the hand, which it passes through at height -.5.
            if (side < 0)
                continue;
            arm.Tube(
                Dye.Brass,
                .06,
                .06,
                (.66, -2, .85),
                (.66, -.5, .85),
                (.66, 1.2, .85),
                (.85, 1.7, .95),
                (1.1, 1.45, 1.1)
            );
            // The bell's top, .85 + .62 = 1.47, meets the end of the staff's hook at 1.45. Move
            // one and the other must follow.
            arm.Lathe(Dye.Gold, (0, .1), (.38, 0), (.24, .2), (.16, .5), (0, .62)).At(1.1, .85, 1.1);
        }
    }
}
