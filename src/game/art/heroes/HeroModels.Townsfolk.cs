/*
 * Sculpts more hero figures, and an owl that sits beside one of them, by adding coloured shapes to
 * the bones of the rig passed in. A method dresses the head with the shared face helpers and a hat
 * or hair, then adds clothes, limbs and a load for the back. Composite objects are built round
 * their own origin in a Group, and the steps after the group place it whole, so inner numbers are
 * local to the object. Hats are lifted first and tilted second, which swings them about the head's
 * origin and keeps them seated on the skull.
 */
namespace Hearthline.Game;

// The green and blue heroes.
public static partial class HeroModels
{
    private static void Wren(HeroRig rig)
    {
        const int Hair = 0xB5552B;
        const int Coat = 0x2A8C9E;
        rig.Face(Fair);
        rig.Gaze(0x3FA36B, lashes: true);
        rig.Brows(0x7E3519, 2);
        rig.Nape(Hair, 1.5);
        rig.Smile();
        rig.Freckles();
        rig.Hair(Hair, 1.1, 104);
        // Three single locks with unequal sweeps make a fringe that falls unevenly; only the pair
        // at the sides is mirrored.
        rig.Lock(Hair, 4, 42, -28, 1.15);
        rig.Lock(Hair, -30, 40, -38);
        rig.Lock(Hair, 38, 38, 22);
        rig.Lock(Hair, 68, 0, 4, 1.35).Mirror();
        rig.Head.Group(cap =>
            {
                cap.Cylinder(0x1F5F78, .34, .12);
                cap.Ball(Coat, .42, .15, .42).Fade(0x45B4C2).At(0, .17, -.02);
                cap.Ball(0x1F5F78, .28, .035, .2).Turn(16).At(0, .02, .39);
                // The crown is centred at .17 with a half-height of .15, so the button at .32 sits
                // exactly on its top. Change the three numbers together.
                cap.Ball(Dye.Gold, .055).At(0, .32, -.02).Ink(.5);
                cap.Bulb(Dye.Gold, (0, -.06), (.075, -.03), (0, .1)).Scale(1, 1, .4).At(0, .14, .4).Glow(.6).Ink(.4);
            })
            .At(0, .32, 0)
            .Turn(-12, 0, 12);
        // The bone is called Plume though it carries a ponytail; Vesper, Ilse and Odo use the same
        // name for their own trailing part.
        var ponytail = rig.Head.Child("Plume", .36, .2, -.22);
        ponytail.Ball(Dye.Red, .085);
        ponytail
            .Bulb(Hair, (0, -.44), (.07, -.3), (.18, -.08), (.13, .1), (0, .13))
            .Detail(1.3)
            .Fade(0xC9703F)
            .Turn(10, 0, 14)
            .At(.16, .02, -.06);

        rig.Coat(Coat);
        rig.Belt(Dye.Leather);
        rig.Buttons(Dye.Gold);
        rig.Legs(0x3B3560, Dye.Leather);
        rig.Arms(Coat, Dye.Cream, Fair);
        rig.Collar(Dye.Red, .1);
        rig.Torso.Box(Dye.Red, .15, .3, .06, .03).Turn(-8, 0, -12).At(-.13, .8, .27);
        rig.ScarfEnd(Dye.Red, Dye.Cream, .3);
        // The scale comes before the move, so it enlarges the lantern without stretching its
        // offset from the torso.
        rig.Torso.Add(Props.Lantern(Dye.Flame)).Scale(1.2).Turn(14).At(.05, .36, -.52);
    }

    private static void Tobin(HeroRig rig)
    {
        const int Hair = 0xF2B23E;
        const int Blue = 0x3F8FE0;
        rig.Face(Fair, nose: .044);
        rig.Gaze(0x3F8FE0);
        rig.Brows(0xB9772A, -3);
        rig.Grin();
        rig.Freckles();
        rig.Hair(Hair);
        rig.Lock(Hair, 0, 36, 30, .85);
        rig.Lock(Hair, 30, 33, 45, .8).Mirror();
        rig.Head.Group(hat =>
            {
                hat.Cone(Dye.White, .33, .45, .31);
                hat.Cylinder(Blue, .345, .09);
                // One puff is pushed out to z = .23 and Ring repeats it six times about the
                // vertical axis, 60 degrees apart. The dome above fills the middle.
                hat.Ball(Dye.White, .19).At(0, .52, .23).Ring(6);
                hat.Dome(Dye.White, .28, .2, .28).At(0, .6, 0);
            })
            .At(0, .27, 0)
            .Turn(-8, 0, -6);

        rig.Coat(Dye.White);
        rig.Buttons(Blue, .09);
        rig.Belt(0xD98A4A);
        rig.Collar(Blue, .065);
        rig.Torso.Slab(Blue, .05, (-.12, 0), (.12, 0), (0, -.16)).Turn(-12).At(0, .95, .25);
        rig.Legs(0x6C7FB0, Dye.Wood);
        rig.Arms(Dye.White, Blue, Fair);
        // The basket stands on y = .4 and is .34 high with a top radius of .25, hence the leather
        // rim of radius .25 at .74. Both carry the same Scale, without which the rim would not
        // match the oval.
        rig.Torso.Cone(0xC98A45, .19, .34, .25).Scale(1.15, 1, .75).At(0, .4, -.42);
        rig.Torso.Torus(Dye.Leather, .25, .035).Scale(1.15, 1, .75).At(0, .74, -.42);
        rig.Torso.Group(loaf =>
            {
                loaf.Capsule(0xEBA84F, .085, (0, 0, 0), (0, .5, 0));
                // Three cuts at heights .28, .38 and .48, on the side of the loaf that faces away
                // from the hero's back.
                loaf.Ball(Dye.Cream, .055, .016, .02).Turn(0, 0, 25).At(0, .28, -.075).Row(3, 0, .1, 0).Ink(0);
            })
            .Turn(-14, 0, -24)
            .At(.04, .56, -.42)
            .Mirror();
    }

    private static void Fenn(HeroRig rig)
    {
        const int Oilskin = 0xFFCD2E;
        const int Jersey = 0x2F4F86;
        // No mouth is made for this hero: neither Smile nor Grin is called, and a beard and
        // moustache fill the lower face.
        rig.Face(Tanned, nose: .08);
        rig.Gaze(0x5A8FB8, open: .68);
        // At -12 the inner ends are raised well up. A thickness of .04 gives a half-length of .098
        // and, being above .03, an outline.
        rig.Brows(Dye.White, -12, .04);
        rig.Hair(0xE8E8F0, 1.05);
        rig.Head.Bulb(Dye.White, (0, -.42), (.2, -.28), (.35, -.04), (0, .04))
            .Scale(1, 1, .66)
            .Turn(-18)
            .At(0, -.25, .2);
        rig.Head.Ball(Dye.White, .12, .15, .13).On(HeroRig.Skull, 62, -34).Mirror();
        rig.Head.Ball(Dye.White, .13, .055, .06).Turn(0, 0, -20).At(.11, -.2, .39).Mirror().Ink(.5);
        rig.Head.Tube(Dye.Leather, .018, .022, (-.06, -.27, .4), (-.17, -.33, .5), (-.26, -.32, .54));
        // The bowl starts .03 below the end of the stem and is .11 high, so the stem runs into its
        // side. The two must move together.
        rig.Head.Cone(Dye.Wood, .04, .11, .058).At(-.27, -.35, .54);
        rig.Head.Group(hat =>
            {
                hat.Dome(Oilskin, .42, .34, .41);
                hat.Lathe(Oilskin, (0, -.02), (.58, -.13), (.59, -.09), (.4, .05)).Scale(1, 1, 1.04).At(0, 0, -.03);
                hat.Torus(0xE08E1B, .41, .03).At(0, .07, 0).Ink(0);
                hat.Ball(0xE08E1B, .05).At(0, .34, 0);
            })
            .At(0, .25, 0)
            .Turn(-19);

        rig.Coat(Jersey, .3);
        // Row adds a second stripe .11 higher, so the pair covers .44 to .50 and .55 to .61.
        rig.Wrap(Dye.Cream, (.318, .44), (.308, .5)).Row(2, 0, .11, 0).Ink(0);
        rig.Legs(0x4C5A66, Oilskin);
        rig.Arms(Jersey, Oilskin, Tanned);
        rig.Torso.Group(buoy =>
            {
                buoy.Torus(Dye.White, .22, .085).Detail(1.4);
                // Centred on its length, laid on its side and moved out to the ring's radius, the
                // sleeve follows the tube. The turn of 45 comes before Ring, so the four stand at
                // 45, 135, 225 and 315 degrees. Its radius of .1 against the tube's .085 leaves it
                // .015 proud.
                buoy.Cylinder(Dye.Red, .1, .12)
                    .Sides(10)
                    .At(0, -.06, 0)
                    .Turn(0, 0, 90)
                    .At(0, 0, .22)
                    .Turn(0, 45)
                    .Ring(4)
                    .Ink(0);
            })
            .Turn(-78)
            .At(0, .6, -.37);
    }

    private static void Marga(HeroRig rig)
    {
        const int Hair = 0x4A2F40;
        const int Apron = 0x96562F;
        const int Shirt = 0xE8672E;
        rig.Face(Brown, nose: .042);
        rig.Gaze(0xB9742A, open: .9, lashes: true);
        rig.Brows(Hair, 5, .02);
        rig.Grin(.085);
        rig.Hair(Hair);
        rig.Head.Ball(Hair, .21).At(0, .52, -.2);
        // Ring comes before the tilt, so the circle of five leans back as a whole; tilting first
        // would lean each ball in its own direction.
        rig.Head.Ball(Hair, .12).At(0, 0, .15).Ring(5).Turn(-25).At(0, .55, -.22).Ink(.6);
        rig.Head.Torus(Shirt, .18, .05).Turn(-25).At(0, .41, -.15);
        rig.Goggles(Dye.Red, 0x54D6E8);
        rig.Head.Torus(Dye.Gold, .055, .014).Turn(90).At(.47, -.19, .04).Mirror().Ink(.4);

        rig.Coat(Shirt, .36, .3);
        // The outline runs round the edge from the lower left, and its x values come in pairs of
        // opposite sign; keep both the order and the pairs, or the apron twists or goes lopsided.
        rig.Torso.Slab(
                Apron,
                .06,
                (-.3, .24),
                (.3, .24),
                (.27, .6),
                (.17, .68),
                (.17, .9),
                (-.17, .9),
                (-.17, .68),
                (-.27, .6)
            )
            .Turn(-7)
            .At(0, 0, .38);
        rig.Torso.Ball(Dye.Gold, .03).At(.12, .88, .3).Mirror().Ink(0);
        rig.Torso.Box(Dye.Leather, .26, .14, .03).Turn(-7).At(0, .44, .37).Ink(.4);
        rig.Belt(Dye.Leather);
        rig.Legs(0x45465F, Dye.Iron);
        rig.Arms(Brown, Dye.Leather, 0xD9A45B, brawn: 1.55);
        rig.Torso.Group(hammer =>
            {
                // The handle runs from -.45 to .25, ending in the middle of the steel head.
                hammer.Cylinder(Dye.Wood, .04, .7).At(0, -.45, 0);
                hammer.Box(Dye.Steel, .44, .23, .22, .04).At(0, .25, 0);
                // Larger than the head by .02 in height and depth, so the band shows .01 beyond
                // the steel on each side.
                hammer.Box(Dye.Brass, .1, .25, .24).At(0, .25, 0).Ink(0);
            })
            .Turn(-8, 0, 35)
            .At(-.05, .64, -.42);
    }

    private static void Ilse(HeroRig rig)
    {
        const int Hood = 0x3E9E52;
        const int Hair = 0xF7E3A1;
        rig.Face(Fair, nose: .03);
        rig.Gaze(0xD99A2B, open: .92, lashes: true);
        rig.Brows(0xBF9B52, 2);
        rig.Smile(.04);
        rig.Hair(Hair, 1.04);
        rig.Lock(Hair, 20, 38, 42, 1.1).Mirror();
        rig.Lock(Hair, 54, 14, 12, 1.1).Mirror();
        // Tipped back further than Hair would tip a dome of this reach (54 - 112 = -58), which
        // turns the opening towards the face.
        rig.Head.Dome(Hood, .51, .5, .51, 112).Detail(1.2).Turn(-72).At(0, .02, 0);
        // The trim is first lowered along the hood's own axis to the rim, .5 × cos 112° or about
        // -.19, and then repeats the hood's turn and move. Those last two steps must match the
        // line above.
        rig.Head.Torus(0x7ACB6A, .46, .045).At(0, -.19, 0).Turn(-72).At(0, .02, 0);
        rig.Head.Child("Plume", 0, .28, -.28)
            .Tube(Hood, .2, .02, (0, 0, 0), (.06, .2, -.2), (.3, .16, -.38))
            .Fade(0x5CB85C);
        // The beads step down and slightly forwards by about .10, less than their width of .14, so
        // they overlap into one plait.
        rig.Torso.Ball(Hair, .07).At(.2, .94, .25).Row(3, .01, -.1, .02).Ink(.6);

        rig.Coat(0xD9C394);
        rig.Belt(Dye.Leather);
        rig.Collar(Hood, .07);
        rig.Torso.Ball(Dye.Gold, .05).At(0, .92, .29).Ink(.4);
        rig.Cape(Hood, 0x7ACB6A, .3, .44)
            .Petal(Dye.Cream, .03, (0, -.16), (.09, .02), (0, .2), (-.09, .02))
            .Turn(0, 0, 32)
            .At(.1, 0, 0)
            .Mirror()
            .Turn(12)
            .At(0, .58, -.42)
            .Ink(0);
        rig.Legs(0x4F5C3A, Dye.Leather);
        rig.Arms(0xD9C394, Dye.Leather, Fair);
        // The bird hangs from the torso through its own bone, so it follows the body and can still
        // be posed separately.
        Owl(rig.Torso.Child("Pet", -.62, .9, 0));
    }

    /// <summary>
    /// Builds the owl upwards from the bone's origin, which is its perch: the feet are centred at y
    /// = -.02 and the body's underside is at .16 - .19 = -.03. Move the bone rather than the shapes
    /// to seat it elsewhere.
    /// </summary>
    private static void Owl(Bone owl)
    {
        const int Feathers = 0xC98A4E;
        owl.RestScale = new(1.12f);
        owl.RestAngles = new(0, 0, 10);
        owl.Ball(Feathers, .17, .19, .16).At(0, .16, 0);
        owl.Ball(Dye.Cream, .12, .13, .08).At(0, .13, .1).Ink(0);
        owl.Ball(Dye.Leather, .05, .14, .11).Turn(15, 0, 12).At(.16, .15, -.03).Mirror();
        owl.Ball(Dye.Gold, .04).At(.06, -.02, .06).Mirror().Ink(.4);
        // Turned to face backwards before it is moved to the back. In the other order, the half
        // turn would carry it round to the chest.
        owl.Spot(Dye.Cream, .02, .03).Turn(0, 180).At(-.06, .16, -.157).Row(3, .06, 0, 0);
        var head = owl.Child("PetHead", 0, .38, 0);
        head.Ball(Feathers, .19, .155, .16);
        head.Cone(Dye.Leather, .06, .15).Turn(0, 0, -30).At(.1, .09, 0).Mirror();
        head.Ball(Dye.Cream, .08, .085, .04).At(.075, 0, .125).Mirror().Ink(0).Glow(.4);
        // The pupil reaches z = .175 and the cream disc behind it .165, so .01 of it shows in
        // front.
        head.Ball(Dye.Ink, .038, .044, .02).At(.07, 0, .155).Mirror().Ink(0);
        // A turn of 135 points the cone forwards and down.
        head.Cone(Dye.Gold, .03, .08).Turn(135).At(0, -.03, .15).Ink(0);
    }

    private static void Odo(HeroRig rig)
    {
        const int Coat = 0x3560C9;
        const int Whiskers = 0x7A3F1F;
        rig.Face(Fair, nose: .07);
        rig.Gaze(0x3560C9, open: .8);
        rig.Brows(Whiskers, 9, .026);
        rig.Hair(Whiskers, 1.04);
        // Tapers from .066 to .012 towards the tip. It starts at x = .05, less than its own radius
        // from the middle, so the mirrored halves merge under the nose.
        rig.Head.Tube(Whiskers, .066, .012, (.05, -.19, .37), (.18, -.23, .36), (.31, -.18, .34), (.34, -.07, .32))
            .Mirror()
            .Ink(.5);
        rig.Head.Group(helmet =>
            {
                helmet.Dome(Dye.Steel, .46, .38, .45).Fade(0xF0F5FF);
                helmet.Lathe(Dye.Steel, (0, 0), (.54, -.04), (.54, 0), (.44, .05));
                helmet.Torus(Dye.Gold, .455, .035).At(0, .07, 0).Ink(0);
                helmet.Star(Dye.Gold, .12, .04).Turn(-28).At(0, .21, .39).Ink(.4);
                helmet.Cone(Dye.Gold, .09, .12, .06).At(0, .35, 0);
            })
            .At(0, .19, 0)
            .Turn(-14);
        // The bone is not in the helmet group, so its place is matched by hand: a point .62 up an
        // axis leaning back 14 degrees lies near y = .60, z = -.15.
        var plume = rig.Head.Child("Plume", 0, .6, -.14);
        plume.Tube(Dye.Red, .15, .05, (0, .14, .04), (0, .22, -.18), (0, .06, -.42), (0, -.2, -.5)).Fade(0xFF7A5C);
        // The central strand keeps to x = 0 and needs no copy; this thinner one starts at .08 and
        // is mirrored to flank it.
        plume.Tube(0xC9303A, .11, .05, (.08, .08, 0), (.15, .13, -.17), (.14, -.04, -.36)).Mirror();

        rig.Coat(Coat);
        rig.Belt(Dye.White);
        rig.Buttons(Dye.Gold, .1);
        rig.Collar(Dye.Red, .055);
        rig.Torso.Dome(Dye.Gold, .15, .09, .14).Turn(0, 0, -18).At(.34, .92, 0).Mirror();
        rig.Cape(Dye.Red, Dye.Gold, .42, .42).Star(Dye.Gold, .12, .03).Turn(12).At(0, .68, -.4).Ink(0);
        rig.Legs(Dye.White, 0x35304A);
        rig.Arms(Coat, Dye.Gold, Dye.White);
    }
}
