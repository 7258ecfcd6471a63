namespace Hearthline.Game;

/// <summary>Faces and hair. Places on the skull are given as degrees to the side and degrees up.</summary>
internal static class HeroFace
{
    private const double EyeYaw = 25;
    private const double EyeRise = -4;

    private static readonly Vector3 Skull = HeroRig.Skull;

    /// <summary>Folds an oval's upper half down into a lip whose corners rise.</summary>
    private static Vector3 Smiling(Vector3 point) =>
        point with
        {
            Y = MathF.Min(point.Y, point.X * point.X * 2.5f - .012f),
        };

    extension(HeroRig rig)
    {
        /// <summary>The skull with its ears, nose and rosy cheeks.</summary>
        public void Face(Pigment skin, double nose = .036)
        {
            var rosy = Colour.Lerp(skin, Colour.Hex(0xFF5F6E), .42f);
            // Half lit from within: a hard shadow across the chin would read as stubble.
            rig.Head.Ball(skin, Skull.X, Skull.Y, Skull.Z).Detail(1.2).Glow(.62);
            rig.Head.Ball(skin, .05, .085, .065).At(.44, -.07, .03).Mirror().Glow(.4);
            rig.Head.Ball(Colour.Lerp(skin, rosy, .6f), nose * 1.15, nose * .85, nose)
                .On(Skull, 0, -15)
                .Ink(nose > .05 ? .5 : 0)
                .Glow(.5);
            rig.Head.Spot(rosy, .07, .045).On(Skull, 42, -22).Mirror().Glow(.62);
        }

        /// <param name="open">Below 1 the eyes are narrowed.</param>
        /// <param name="lift">Raises them off the skull, to lie on a mask.</param>
        public void Gaze(Pigment iris, double open = 1, bool lashes = false, double lift = 0)
        {
            foreach (var side in (int[])[-1, 1])
            {
                rig.Eyes.Group(eye =>
                    {
                        eye.Spot(Dye.Ink, .088, .11 * open).At(0, .012, 0);
                        eye.Spot(Dye.White, .083, .1 * open).At(side * .004, -.003, .006).Glow(.8);
                        eye.Spot(iris.Times(1.35), .068, .096 * open)
                            .Fade(iris.Times(.3))
                            .At(-side * .009, 0, .012)
                            .Glow(.7);
                        eye.Spot(Dye.Ink, .037, .055 * open).At(-side * .011, .006, .021);
                        eye.Spot(Dye.White, .024, .026).At(.022 - side * .009, .04 * open, .027).Glow();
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
                .On(Skull, EyeYaw, 19)
                .Mirror()
                .Ink(thickness > .03 ? .5 : 0);

        /// <param name="tilt">Makes a smirk of it.</param>
        public void Smile(double width = .06, double tilt = 0) =>
            rig
                .Head.Tube(
                    Dye.Mouth,
                    .012,
                    .012,
                    (-width, .026, -.004),
                    (-width * .4, 0, 0),
                    (width * .4, 0, 0),
                    (width, .026, -.004)
                )
                .Detail(1.5)
                .Turn(0, 0, tilt)
                .On(Skull, 0, -28)
                .Ink(0);

        public void Grin(double width = .075) =>
            rig
                .Head.Group(mouth =>
                {
                    mouth.Spot(Dye.Mouth, width, width * 1.15).Warp(Smiling);
                    mouth.Spot(0xFF8490, width * .55, width * .32).At(0, -width * .72, .008).Glow(.7);
                })
                .On(Skull, 0, -22)
                .Ink(0);

        public void Freckles() =>
            rig.Head.Ball(0xC9793F, .009).At(-.03, 0, .008).Row(3, .03, .006, 0).On(Skull, 38, -22).Mirror().Ink(0);

        /// <summary>A cap of hair, or a hood, that leaves the face free and reaches down to the nape.</summary>
        public ClayPart Hair(Pigment colour, double bulk = 1.08, double reach = 100) =>
            rig
                .Head.Dome(colour, Skull.X * bulk, Skull.Y * bulk * 1.03, Skull.Z * bulk, reach)
                .Detail(1.1)
                .Turn(54 - reach)
                .Fade(colour.Colour.Lighter(.14f));

        /// <summary>A pointed lock that hangs from a place on the skull, swept to one side by some degrees.</summary>
        public ClayPart Lock(Pigment colour, double yaw, double rise, double sweep, double size = 1) =>
            rig
                .Head.Bulb(colour, (0, -.18), (.115, -.03), (.1, .1), (0, .12))
                .Fade(colour.Colour.Lighter(.14f))
                .Scale(size, size, size * .6)
                .Turn(0, 0, sweep)
                .At(0, 0, .02)
                .On(Skull, yaw, rise)
                .Ink(.5);

        /// <summary>Locks all round the nape.</summary>
        public void Nape(Pigment colour, double size)
        {
            foreach (var yaw in (int[])[112, 146, 180, 214, 248])
                rig.Lock(colour, yaw, -24, 0, size);
        }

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
