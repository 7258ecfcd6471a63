namespace Hearthline.Game;

/// <summary>Faces and hair. Places on the skull are given as degrees to the side and degrees up.</summary>
internal static class HeroFace
{
    private const double EyeYaw = 25;
    private const double EyeRise = -7;

    private static readonly Vector3 Skull = HeroRig.Skull;

    extension(HeroRig rig)
    {
        /// <summary>The skull with its ears, nose and rosy cheeks.</summary>
        public void Face(Pigment skin, double nose = .036)
        {
            var rosy = Colour.Lerp(skin, Colour.Hex(0xFF5F6E), .42f);
            rig.Head.Ball(skin, Skull.X, Skull.Y, Skull.Z).Detail(1.3);
            rig.Head.Ball(skin, .05, .085, .065).At(.44, -.07, .03).Mirror();
            rig.Head.Ball(Colour.Lerp(skin, rosy, .6f), nose * 1.15, nose * .85, nose)
                .On(Skull, 0, -17)
                .Ink(nose > .05 ? .5 : 0);
            rig.Head.Ball(rosy, .068, .042, .012).Sides(8).On(Skull, 43, -23).Mirror().Ink(0);
        }

        /// <param name="open">Below 1 the eyes are narrowed.</param>
        /// <param name="lift">Raises them off the skull, to lie on a mask.</param>
        public void Gaze(Pigment iris, double open = 1, bool lashes = false, double lift = 0)
        {
            foreach (var side in (int[])[-1, 1])
            {
                rig.Eyes.Group(eye =>
                    {
                        eye.Ball(Dye.Ink, .083, .108 * open, .018).At(0, .008, 0).Sides(8).Detail(1.6);
                        eye.Ball(Dye.White, .08, .096 * open, .022).At(side * .006, -.004, 0).Detail(1.6).Glow(.6);
                        eye.Ball(iris.Times(1.25), .062, .088 * open, .026)
                            .Fade(iris.Times(.3))
                            .At(-side * .01, 0, .006)
                            .Detail(1.6);
                        eye.Ball(Dye.Ink, .034, .05 * open, .016).At(-side * .012, .006, .02);
                        eye.Ball(Dye.White, .023, .025, .01).At(.022 - side * .01, .036 * open, .032).Glow();
                        if (lashes)
                            eye.Cone(Dye.Ink, .026, .075).Turn(0, 0, -side * 58).At(side * .055, .058 * open, 0);
                    })
                    .At(0, 0, lift)
                    .On(Skull, side * EyeYaw, EyeRise)
                    .Ink(0);
            }
        }

        /// <param name="frown">Degrees that the inner ends are drawn down.</param>
        public void Brows(Pigment colour, double frown, double thickness = .016) =>
            rig
                .Head.Ball(colour, .05 + thickness * 1.2, thickness, thickness)
                .Turn(0, 0, frown)
                .On(Skull, EyeYaw, 15)
                .Mirror()
                .Ink(thickness > .03 ? .5 : 0);

        /// <param name="tilt">Makes a smirk of it.</param>
        public void Smile(double width = .06, double tilt = 0) =>
            rig
                .Head.Tube(Dye.Mouth, .012, .012, (-width, .022, -.004), (0, -.004, 0), (width, .022, -.004))
                .Detail(1.5)
                .Turn(0, 0, tilt)
                .On(Skull, 0, -31)
                .Ink(0);

        public void Grin(double width = .075) =>
            rig
                .Head.Group(mouth =>
                {
                    mouth.Dome(Dye.Mouth, width, width * 1.05, .02).Turn(0, 0, 180);
                    mouth.Ball(0xFF7D8A, width * .55, width * .3, .012).At(0, -width * .66, .008);
                    mouth.Box(Dye.White, width * 1.3, .02, .02).At(0, -.01, .011).Glow(.5);
                })
                .Detail(1.4)
                .On(Skull, 0, -26)
                .Ink(0);

        public void Freckles() =>
            rig.Head.Ball(0xC9793F, .009).At(-.03, 0, .008).Row(3, .03, .006, 0).On(Skull, 38, -22).Mirror().Ink(0);

        /// <summary>A cap of hair, or a hood, that leaves the face free and reaches down to the nape.</summary>
        public ClayPart Hair(Pigment colour, double bulk = 1.08, double reach = 100) =>
            rig
                .Head.Dome(colour, Skull.X * bulk, Skull.Y * bulk * 1.03, Skull.Z * bulk, reach)
                .Detail(1.2)
                .Turn(54 - reach);

        /// <summary>A pointed lock that hangs from a place on the skull, swept to one side by some degrees.</summary>
        public ClayPart Lock(Pigment colour, double yaw, double rise, double sweep, double size = 1) =>
            rig
                .Head.Lathe(colour, (0, -.17), (.07, -.09), (.105, 0), (.08, .08), (0, .12))
                .Scale(size, size, size * .6)
                .Turn(0, 0, sweep)
                .At(0, 0, .02)
                .On(Skull, yaw, rise)
                .Ink(.5);

        /// <summary>Goggles pushed up on the forehead, with their strap.</summary>
        public void Goggles(Pigment strap, Pigment glass)
        {
            rig.Head.Torus(strap, .43, .04).Scale(1.04, 1.3, 1).At(0, .18, 0).Turn(-18).Ink(.5);
            rig.Head.Group(lens =>
                {
                    lens.Cylinder(Dye.Brass, .125, .1).Turn(90);
                    lens.Ball(glass, .095, .095, .035).Fade(Dye.White).At(0, 0, .1).Glow(.6).Ink(0);
                })
                .On(Skull * 1.06f, 23, 42)
                .Mirror();
        }
    }
}
