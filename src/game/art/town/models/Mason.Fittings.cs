using Point3 = (double X, double Y, double Z);

namespace Hearthline.Game;

/// <summary>What is fixed to the walls. Each piece lies in the plane z = 0.</summary>
internal sealed partial class Mason
{
    private static readonly int[] Festive = [Dye.Red, Dye.Gold, 0x3FB6F2, Dye.White, 0x5CC24A];

    /// <summary>Centred on the origin. A ruin's is dark and boarded up.</summary>
    public ClayPart Window(double width = .62, double height = .72) =>
        Piece(m =>
        {
            m.Box(Timber, width + .18, height + .18, .14, .04).Ink(.4);
            m.Light(colour => m.Box(colour, width, height, .18));
            if (IsRuin)
            {
                m.Box(Planks, width + .4, .17, .08).Ink(.4).Turn(0, 0, 24).At(0, 0, -.13);
                return;
            }
            m.Box(Timber, .06, height, .21).Ink(0);
            m.Box(Timber, width, .06, .21).Ink(0);
            if (Grade < 2 || width < .6)
                return;
            m.Box(Timber, width + .24, .17, .26, .03).Ink(.5).At(0, -height / 2 - .14, -.14);
            m.Ball(0x56B84A, .14).Ink(.3).At(-width / 2, -height / 2 - .02, -.17).Row(3, width / 2, 0, 0);
            m.Ball(0xFF6F8E, .09).Ink(0).At(-width / 4, -height / 2 + .03, -.26).Row(2, width / 2, 0, 0);
        });

    public ClayPart Porthole(double radius = .3) =>
        Piece(m =>
        {
            m.Disc(Timber, radius + .1, .1).Ink(.4);
            m.Light(colour => m.Disc(colour, radius, .13));
            m.Box(Timber, .05, radius * 2, .3).Ink(0);
            m.Box(Timber, radius * 2, .05, .3).Ink(0);
        });

    public ClayPart Door(Pigment colour) =>
        Piece(m =>
        {
            m.Arch(Stone, 1.16, 1.56, .26).Ink(.4);
            m.Arch(IsRuin ? Hollow : colour, .86, 1.4, .32).Ink(0);
            m.Block(Stone, 1.3, .14, .5, .05).Ink(.5).At(0, 0, -.3);
            if (IsRuin)
                return;
            m.Light(light => m.Disc(light, .17, .19).At(0, 1, 0));
            m.Ball(Dye.Gold, .06).Ink(0).At(.26, .6, -.19);
        });

    /// <summary>A round-headed slab that stands on the origin.</summary>
    public ClayPart Arch(Pigment colour, double width, double height, double depth) =>
        Slab(
            colour,
            depth,
            [
                (-width / 2, 0),
                (width / 2, 0),
                .. Enumerable
                    .Range(0, 11)
                    .Select(i => Math.SinCos(i * Math.PI / 10))
                    .Select(at => (at.Cos * width / 2, height + (at.Sin - 1) * width / 2)),
            ]
        );

    /// <summary>A cylinder that sticks out of the wall.</summary>
    public ClayPart Disc(Pigment colour, double radius, double depth) => Cylinder(colour, radius, depth).Turn(-90);

    /// <summary>Makes a shape shine like a lit room, or leaves it dark in a ruin.</summary>
    public ClayPart Light(Func<Pigment, ClayPart> shape) =>
        IsRuin ? shape(Hollow).Ink(0) : shape(0xFFAE2E).Fade(0xFFF3A6).Glow().Ink(0);

    /// <summary>Striped cloth that slopes out from the wall; a ruin keeps a few rags.</summary>
    public ClayPart Awning(Pigment colour, double width, double reach = .85) =>
        Group(c =>
        {
            var stripes = (int)(width / .32) | 1;
            var step = width / stripes;
            for (var i = 0; i < stripes; i++)
            {
                if (IsRuin && i % 3 == 2)
                    continue;
                var (cloth, x) = (i % 2 == 0 ? colour : Dye.White, (i + .5) * step - width / 2);
                c.Box(cloth, step, .07, reach).Ink(.5).At(x, 0, -reach / 2).Turn(IsRuin ? -48 - i * 3 : -24);
                if (!IsRuin)
                    c.Ball(cloth, step / 2, .17, .05).Ink(.5).At(x, -reach * .41 - .04, -reach * .91);
            }
        });

    public ClayPart Flag(Pigment colour, double height = 1.1) =>
        Group(c =>
        {
            c.Cylinder(Timber, .045, height).Ink(.6);
            c.Ball(Dye.Gold, .09).Ink(.6).At(0, height, 0);
            c.Slab(colour, .05, (0, 0), (.4, -.04), (.9, .14), (.45, .3), (0, .44)).Ink(.7).At(.04, height - .52, 0);
        });

    /// <summary>A string of pennants that sags between two points.</summary>
    public void Bunting(Point3 from, Point3 to)
    {
        Point3 Along(double t) =>
            (
                double.Lerp(from.X, to.X, t),
                double.Lerp(from.Y, to.Y, t) - 1.3 * t * (1 - t),
                double.Lerp(from.Z, to.Z, t)
            );
        Tube(Dye.Ink, .02, .02, from, Along(.25), Along(.5), Along(.75), to).Ink(0);
        var count = (int)(Math.Abs(to.X - from.X) / .4);
        for (var i = 0; i < count; i++)
        {
            var (x, y, z) = Along((i + .5) / count);
            Slab(Festive[i % Festive.Length], .03, (-.16, 0), (.16, 0), (0, -.36)).Ink(.3).At(x, y, z);
        }
    }

    /// <summary>A toothed wheel about the origin: a saw, a gear or, with long paddles, a mill wheel.</summary>
    public ClayPart Cog(Pigment colour, double radius, int teeth, double depth) =>
        Group(c =>
            {
                c.Torus(colour, radius * .8, radius * .13).Scale(1, depth / radius * 3, 1).Ink(.6);
                c.Box(colour.Times(.85), radius * .2, depth, radius * .34).Ink(.5).At(0, 0, radius * .95).Ring(teeth);
                c.Box(colour.Times(.9), radius * .13, depth * .5, radius * 1.6).Ink(.4).Ring(3, 60);
                c.Ball(Dye.Iron, radius * .2, depth * .6, radius * .2).Ink(.4);
            })
            .Turn(-90);

    /// <summary>A gallery with a railing, round a tower.</summary>
    public ClayPart Gallery(Pigment colour, double radius) =>
        Group(c =>
        {
            c.Cone(colour.Times(.85), radius * .8, .22, radius + .08).At(0, -.22, 0);
            c.Cylinder(colour, .04, .42).Ink(.4).At(0, 0, radius).Ring(14);
            c.Torus(colour, radius, .055).Ink(.6).At(0, .42, 0);
        });

    /// <summary>A lamp post that is dark and askew beside a ruin.</summary>
    public ClayPart Lamp() => this.LampPost(!IsRuin).Turn(0, 0, IsRuin ? 14 : 0);
}
