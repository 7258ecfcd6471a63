/*
 * Sculpts hero figures from simple coloured shapes hung on the bones of the HeroRig passed in;
 * nothing is returned, so the changed rig is the result. The methods work roughly from head to
 * foot, with the shared face helpers first, then clothes, limbs and whatever is carried on the
 * back. Steps chained after a shape build on one another: At before Turn swings it round its
 * parent's origin, while Turn before At spins it in place. Positive z is the hero's front, and
 * Mirror repeats a shape across x = 0. Parts that need their own pivot get a named child bone.
 */
namespace Hearthline.Game;

// The purple and orange heroes.
public static partial class HeroModels
{
    private static void Brick(HeroRig rig)
    {
        const int Beard = 0xCF6A2A;
        const int Dungarees = 0x4775B5;
        const int Sacking = 0xF3E2BC;
        rig.Head.RestScale = new(.9f);
        // Face outlines a nose above .05, so at .07 this one has an edge of its own, where the
        // default .036 would blend into the skin.
        rig.Face(Tanned, nose: .07);
        rig.Gaze(0x6B8E3A, open: .72);
        // A negative frown lifts the inner ends. At .034 the brows also pass the .03 where Brows
        // starts to outline them, and their half-length grows to .05 + .034 × 1.2, about .09.
        rig.Brows(Beard, -4, .034);
        rig.Grin(.08);
        rig.Head.Torus(Beard, .35, .105, 200).Scale(1.05, 1.15, .95).Turn(54).At(0, -.11, .04);
        rig.Head.Torus(Beard, .39, .08, 190).Turn(-12, 180).At(0, .02, -.02);
        rig.Head.Ball(Beard, .06, .2, .1).At(.41, .06, .1).Mirror().Ink(.5);
        // Crown, button and peak are each moved first and then given the same Turn, so they tilt
        // together about the head's origin. A new angle must go on all three, or they come apart.
        rig.Head.Ball(0x6E8F58, .43, .17, .44).At(0, .32, 0).Turn(-4, 0, 8);
        rig.Head.Ball(0x566646, .05).At(0, .49, 0).Turn(-4, 0, 8);
        rig.Head.Ball(0x566646, .27, .035, .2).At(0, .25, .36).Turn(-4, 0, 8);

        rig.Wrap(Dye.Cream, (.3, .6), (.32, .76), (.28, .93), (.12, 1.04));
        // The last two points share the height .66 but step in from .325 to .29, which is inside
        // the shirt's radius there (about .31), so the top edge closes against the cloth.
        rig.Wrap(Dungarees, (0, .3), (.24, .32), (.32, .46), (.325, .66), (.29, .66));
        rig.Torso.Box(Dungarees, .42, .24, .08, .03).At(0, .74, .37).Ink(.5);
        rig.Torso.Torus(Dungarees, .33, .035, 200).Turn(-90, 90).Scale(1.6, .85, 1.12).At(.18, .74, 0).Mirror().Ink(0);
        rig.Torso.Ball(Dye.Gold, .035).At(.16, .82, .42).Mirror().Ink(0);
        rig.Legs(Dungarees, Dye.Leather);
        rig.Arms(Tanned, Dye.Cream, Tanned, brawn: 1.7);
        rig.Torso.Group(sack =>
            {
                sack.Box(Sacking, .7, .7, .42, .2);
                sack.Cone(Sacking, .08, .2, .17).At(0, .33, 0);
                sack.Torus(Dye.Red, .1, .03).At(0, .37, 0);
                // The sack is .42 deep, so its back face lies at z = -.21. The disc, .025 to each
                // side of -.205, shows out to -.23, where the gold grains are then set.
                sack.Ball(Dye.Red, .17, .17, .025).At(0, 0, -.205).Ink(0);
                // Row starts at the given place and steps upwards, giving heights of -.07, -.005
                // and .06. Tilting before Mirror makes the two columns slant in opposite
                // directions.
                sack.Ball(Dye.Gold, .045, .022, .012)
                    .Turn(0, 0, 40)
                    .At(.04, -.07, -.23)
                    .Row(3, 0, .065, 0)
                    .Mirror()
                    .Ink(0);
            })
            .Turn(14, 0, 28)
            .At(-.04, .84, -.6);
    }

    private static void Pim(HeroRig rig)
    {
        const int Hair = 0xFF74B5;
        const int Smock = 0x8452D6;
        rig.Head.RestScale = new(1.08f);
        rig.Face(Fair, nose: .028);
        rig.Gaze(0x9A55E0, open: 1.1, lashes: true);
        rig.Brows(0xD14B8C, 1);
        rig.Nape(Hair, 1.1);
        rig.Grin(.095);
        rig.Hair(Hair);
        // One lock in the middle and two mirrored pairs make five across the brow.
        rig.Lock(Hair, 0, 42, 0);
        rig.Lock(Hair, 30, 40, 16).Mirror();
        rig.Lock(Hair, 60, 22, 8).Mirror();
        // The star is pushed out by .09 before On places it, so the push runs away from the skull
        // and carries it clear of the hair.
        rig.Head.Star(Dye.Gold, .085, .04).At(0, 0, .09).On(HeroRig.Skull, -42, 38).Ink(.4);
        // A loop rather than Mirror, because each pigtail hangs from its own named bone. The
        // factor side flips the x offsets and the roll, so the two stay symmetrical.
        foreach (var (name, side) in ((string, int)[])[("TuftR", 1), ("TuftL", -1)])
        {
            var pigtail = rig.Head.Child(name, side * .38, .27, -.08);
            pigtail.Ball(0x4FE0D2, .09);
            pigtail
                .Bulb(Hair, (0, -.48), (.08, -.33), (.22, -.1), (.17, .13), (0, .16))
                .Detail(1.3)
                .Fade(0xFFA6D2)
                .Turn(0, 0, side * 18)
                .At(side * .2, .06, 0);
        }

        rig.Coat(Smock, .34, .38);
        rig.Wrap(Dye.Gold, (.385, .33), (.39, .36), (.36, .41)).Ink(0);
        rig.Torso.Star(Dye.Gold, .1, .03).Turn(-8).At(0, .76, .25).Ink(0);
        rig.Collar(Dye.White, .05);
        rig.Legs(0x4FE0D2, Dye.Red);
        rig.Arms(Smock, Dye.White, Fair);
        rig.Torso.Box(Dye.Leather, .46, .26, .2, .05).At(0, .52, -.36);
        // A positive roll tips the top towards negative x, and -lean * .003 moves the base the
        // same way: a lean of 30 puts it at x = -.09. The rockets therefore fan out instead of
        // crossing.
        foreach (var (colour, lean) in ((int, int)[])[(Dye.Red, -30), (0x4FE0D2, 0), (Dye.Gold, 30)])
            rig.Torso.Add(Props.Firework(colour)).Turn(-24, 0, lean).At(-lean * .003, .56, -.4);
    }

    private static void Juno(HeroRig rig)
    {
        const int Cap = 0x9A5A32;
        const int Jacket = 0xF08A2C;
        const int Hair = 0x33294D;
        rig.Face(Tanned, nose: .032);
        rig.Gaze(0x2FA8C9, lashes: true);
        rig.Brows(Hair, 3);
        rig.Smile(.07, tilt: 10);
        // Hair models the cap here; the Hair colour is used only for the brows.
        rig.Hair(Cap, 1.11, 102);
        // The cap is 1.11 times as wide and deep as the skull, so the star is placed on a skull
        // enlarged 1.12 times to keep it from sinking in. A yaw of 180 is the back of the head.
        rig.Head.Star(Dye.Gold, .11, .04).On(HeroRig.Skull * 1.12f, 180, 42).Ink(0);

        rig.Head.Ball(Dye.Cream, .07, .22, .16).At(.43, -.13, .04).Mirror();
        // Slightly shorter and narrower than the cream shape but .04 further out, so the cream is
        // left showing as a rim.
        rig.Head.Ball(Cap, .08, .2, .135).At(.47, -.11, .03).Mirror().Ink(0);
        // Each feather is raised by .8 of its half-length before it is turned, so it pivots near
        // its lower end. The longest has its centre at .152 and its tip .038 below the pivot,
        // which bunches the roots together.
        foreach (var (lean, length) in ((int, double)[])[(-28, .19), (-55, .15), (-82, .11)])
            rig.Head.Ball(Dye.White, .05, length, .03)
                .At(0, length * .8, 0)
                .Turn(0, 30, lean)
                .At(.48, .02, 0)
                .Mirror()
                .Ink(.6);
        rig.Goggles(0x3D3550, 0x6CC6FF);

        rig.Coat(Jacket, .4, .3);
        rig.Belt(Dye.Leather);
        rig.Buttons(Dye.Cream);
        rig.Collar(Dye.White, .1);
        rig.ScarfEnd(Dye.White, 0x3F8FE0, .48);
        rig.Legs(0xE5D2A6, Dye.Leather);
        rig.Arms(Jacket, Dye.Cream, Dye.Leather);
        rig.Torso.Group(satchel =>
            {
                satchel.Box(0x3F72C9, .46, .36, .2, .06);
                satchel.Box(Dye.White, .28, .18, .02).At(0, 0, -.1).Ink(0);
                // The white panel's outer face is at z = -.11, so the lines run just beyond it at
                // -.112. Mirrored, the one stroke becomes a V that meets at x = 0.
                satchel.Tube(Dye.Red, .013, .013, (.13, .08, -.112), (0, -.02, -.112)).Mirror().Ink(0);
            })
            .Turn(10, 0, -8)
            .At(.08, .56, -.36);
    }

    private static void Sable(HeroRig rig)
    {
        const int Night = 0x3B36A6;
        const int Hair = 0xE3E0FA;
        rig.Face(Brown, nose: .036);
        rig.Gaze(0x7E8CFF, open: .85, lashes: true);
        rig.Brows(Hair, -3, .018);
        rig.Smile(.05, tilt: -8);
        rig.Hair(Hair, 1.1, 104);
        rig.Lock(Hair, 14, 44, 58, 1.4);
        rig.Lock(Hair, -36, 40, -30);
        rig.Lock(Hair, 70, -2, 6, 1.4).Mirror();
        rig.Nape(Hair, 1.4);
        // Yaw -25 and rise -4 are the place where Gaze sets the eye on that side, so the lens must
        // follow if those constants change.
        rig.Head.Group(lens =>
            {
                lens.Torus(Dye.Gold, .125, .028).Turn(90).Ink(.4);
                lens.Torus(Dye.Brass, .05, .016).Turn(90).At(-.13, .13, .03).Ink(.4);
                lens.Ball(0xA8F0FF, .045, .045, .01).At(-.13, .13, .03).Glow().Ink(0);
            })
            .At(0, 0, .04)
            .On(HeroRig.Skull, -25, -4);
        rig.Head.Cone(Night, .3, .13, .34).At(0, .38, 0).Turn(-14);
        // Laid flat, raised and then tilted by the same -14 as the hat's cone, so it stays square
        // to the cone. It ends near y = .50, z = -.13, close to the pivot of the Orrery bone.
        rig.Head.Star(Dye.Flame, .17, .03).Turn(90).At(0, .52, 0).Turn(-14).Glow(.7).Ink(0);
        var orrery = rig.Head.Child("Orrery", 0, .52, -.1);
        orrery.RestAngles = new(-14, 0, 10);
        orrery.Torus(Dye.Gold, .52, .016).Detail(1.3).Ink(.4);
        // Both planets ride on the ring of radius .52: one at x = .52, the other at (-.37, -.37),
        // which is also about .52 from the centre.
        orrery.Ball(0x6FE3FF, .075).At(.52, 0, 0).Glow(.7);
        orrery.Ball(0xFF9A5C, .055).At(-.37, 0, -.37).Glow(.7);

        rig.Coat(0x6D5BD0, .14, .38);
        rig.Belt(Dye.Gold);
        rig.Collar(Dye.Gold, .05);
        rig.Torso.Star(Dye.Flame, .075, .04, 4).At(0, .84, .25).Glow().Ink(0);
        var cloak = rig.Cape(Night, Dye.Gold, .12, .55);
        // Stars are set on a circle that narrows with height, swung round by yaw, then flattened
        // and moved back to suit the cloak. For the first, z is .6 - .6 × .24 = .456, then -.456
        // after the half turn, -.283 after the scale and -.453 at the end.
        foreach (
            var (yaw, y, size) in ((int, double, double)[])
                [
                    (180, .6, .1),
                    (145, .32, .08),
                    (205, .28, .075),
                    (128, .66, .06),
                    (232, .58, .07),
                    (95, .3, .08),
                    (265, .3, .08),
                ]
        )
            cloak
                .Star(Dye.Flame, size, .04)
                .Turn(-14)
                .At(0, y, .6 - y * .24)
                .Turn(0, yaw)
                .Scale(1, 1, .62)
                .At(0, 0, -.17)
                .Glow()
                .Ink(0);
        rig.Legs(Night, Night);
        rig.Arms(Night, Dye.Gold, Brown, brawn: 1.1);
    }

    private static void Vesper(HeroRig rig)
    {
        const int Black = 0x3D3558;
        const int Crimson = 0xD12F5E;
        const int Hair = 0x8C2B4E;
        rig.Face(0xFFE2CC, nose: .028);
        // The mask lies at the yaw and rise of the eyes. Warp sinks each point by half its squared
        // distance from the centre, so one .2 away drops .02 and the flat shape curves round the
        // face.
        rig.Head.Petal(Black, .03, (.23, .17), (0, .1), (-.17, .09), (-.17, -.05), (0, -.14), (.16, -.08))
            .Detail(1.4)
            .Warp(p => p with { Z = p.Z - p.LengthSquared() * .5f })
            .At(0, 0, .004)
            .On(HeroRig.Skull, 25, -4)
            .Mirror()
            .Ink(0);
        rig.Head.Torus(Black, .43, .03).Scale(1.01, 1.6, .93).At(0, -.02, 0).Ink(0);
        // The lift brings the eyes out in front of the mask, which would otherwise cover them.
        rig.Gaze(0xE0457B, open: .72, lift: .018);
        rig.Smile(.055, tilt: 14);
        rig.Hair(Hair, 1.08, 104);
        rig.Lock(Hair, -22, 34, -55, 1.1);
        rig.Lock(Hair, 14, 37, -62, 1.1);
        rig.Lock(Hair, 72, -12, 6, 1.3).Mirror();
        rig.Head.Group(hat =>
            {
                hat.Lathe(Black, (0, 0), (.5, 0), (.68, .05), (.68, .08), (.5, .04), (.3, .04)).Detail(1.2);
                // The trim has the brim's outer radius, .68, and lies between its lower edge at
                // .05 and its upper edge at .08.
                hat.Torus(Dye.Gold, .68, .02).Detail(1.2).At(0, .07, 0).Ink(0);
                hat.Lathe(Black, (.37, 0), (.32, .27), (.26, .32), (0, .3));
                hat.Cone(Crimson, .375, .1, .355).At(0, .04, 0).Ink(0);
                hat.Ball(Dye.Gold, .065).At(.27, .1, .25).Ink(.4);
            })
            .At(0, .25, 0)
            .Turn(-15, 0, 8);
        // This bone belongs to the head and not to the hat group, so moving or tilting the hat
        // leaves the plume behind unless this place is changed too.
        var plume = rig.Head.Child("Plume", .28, .42, .1);
        // The lean also sets the depth, -.024 and -.058, which keeps the two overlapping feathers
        // out of one plane.
        foreach (var (colour, lean, size) in ((int, int, double)[])[(Dye.White, -24, .82), (0xFFC2D6, -58, .68)])
            plume
                .Petal(colour, .035, (0, 0), (.16, .26), (.08, .56), (-.14, .7), (-.1, .44), (-.13, .2))
                .Scale(size)
                .Turn(4, 10, lean)
                .At(0, 0, lean * .001);

        rig.Coat(Black);
        rig.Belt(Crimson);
        rig.Buttons(Dye.Gold, .11);
        rig.Torso.Ball(Dye.White, .075, .06, .05).At(0, .91, .22).Row(2, 0, -.08, .02).Ink(.4);
        // The steps after Block shape the emblem, not the cape. The bar is rolled and mirrored
        // into a pair before the common tilt and move to the back.
        rig.Cape(Crimson, Dye.Gold, .28, .46)
            .Block(Dye.Gold, .035, .36, .03)
            .At(0, -.18, 0)
            .Turn(0, 0, 38)
            .Mirror()
            .Turn(12)
            .At(0, .56, -.42)
            .Ink(0);
        rig.Legs(Dye.Cream, Black);
        rig.Arms(Black, Dye.White, Crimson);
    }

    /// <summary>
    /// Face, Gaze and Hair are not used: the head is a box with its own features, though the lamps
    /// still go on the Eyes bone as Gaze's eyes do.
    /// </summary>
    private static void Tock(HeroRig rig)
    {
        const int Copper = 0xC46A35;
        const int Patina = 0x36B5A2;
        const int Lamp = 0x7DF6FF;
        var head = rig.Head;
        head.Box(Dye.Brass, .84, .68, .76, .27).Fade(0xFFD877).At(0, -.03, 0);
        head.Box(0x2F2C4A, .64, .3, .2, .1).At(0, -.02, .3).Ink(0);
        // The dark panel reaches z = .3 + .1 = .4, a little beyond the brass at .38, so lamps
        // centred at .4 stand out from it.
        rig.Eyes.Ball(Lamp, .07, .095, .02).At(.15, -.02, .4).Detail(1.4).Mirror().Glow().Ink(0);
        // Four slots from x = -.09 in steps of .06 end at .09, so the row is centred.
        head.Box(Dye.Leather, .025, .07, .03).At(-.09, -.25, .34).Row(4, .06, 0, 0).Ink(0);
        head.Cone(Copper, .15, .1, .11).Turn(0, 0, -90).At(.4, -.04, 0).Mirror();
        head.Dome(Patina, .36, .24, .35).At(0, .26, 0);
        head.Torus(Copper, .36, .04).At(0, .27, 0);
        head.Cone(Copper, .05, .16, .025).At(0, .48, 0);
        head.Ball(Dye.Red, .075).At(0, .68, 0).Glow(.7);

        rig.Wrap(Dye.Brass, (0, .32), (.22, .34), (.32, .52), (.33, .74), (.26, .94), (.1, 1.02));
        rig.Wrap(Copper, (.28, .42), (.31, .42), (.34, .52), (.3, .52));
        rig.Torso.Group(dial =>
            {
                dial.Cylinder(Copper, .17, .06).Turn(90);
                // The copper case is .06 deep once turned to face forwards. The white face bulges
                // from there to .075, which is where the hands lie.
                dial.Ball(Dye.White, .135, .135, .015).At(0, 0, .06).Glow(.5).Ink(0);
                dial.Block(Dye.Ink, .022, .11, .02).At(0, 0, .075).Ink(0);
                dial.Block(Dye.Ink, .022, .08, .02).Turn(0, 0, 115).At(0, 0, .075).Ink(0);
            })
            .Turn(-10)
            .At(0, .76, .29);
        rig.Torso.Dome(Patina, .17, .13, .17).Turn(0, 0, -25).At(.38, .88, 0).Mirror();
        rig.Legs(Dye.Iron, Copper);
        rig.Arms(Dye.Iron, Copper, Dye.Brass, brawn: 1.15);
        var key = rig.Torso.Child("Key", 0, .72, -.3);
        key.RestAngles = new(18, 0, 0);
        key.Cylinder(Dye.Steel, .05, .3).Turn(-90);
        // Each loop reaches in to .19 - .125 - .05 = .015 from the middle, inside the shaft's
        // radius of .05, so both stay joined to its far end.
        key.Torus(Dye.Steel, .125, .05).Turn(90).At(.19, 0, -.3).Mirror();
    }
}
