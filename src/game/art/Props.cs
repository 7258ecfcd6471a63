/*
 * Shapes small things out of Clay. Spot adds a flat oval to the clay it is given and returns that
 * part for further placing, while Lantern and Firework each return new clay that stands on y = 0.
 */
namespace Hearthline.Game;

/// <summary>Markings, and things that figures carry.</summary>
internal static class Props
{
    /// <summary>An oval that is painted on a surface, facing +z.</summary>
    public static ClayPart Spot(this Clay clay, Pigment colour, double x, double y) =>
        clay.Lathe(colour, (Math.Max(x, y), 0), (0, .012))
            .Detail(1.5)
            .Scale(x / Math.Max(x, y), 1, y / Math.Max(x, y))
            .Turn(90)
            .At(0, 0, .002)
            .Ink(0);

    public static Clay Lantern(Pigment light)
    {
        // The parts are stacked by hand: the glass starts at .06, is .28 high and so ends at .34,
        // where the next cone starts. A changed height means moving everything above it.
        var lantern = new Clay();
        lantern.Cone(Dye.Brass, .15, .06, .17).Sides(6);
        lantern.Cone(0xFF9F2E, .135, .28, .175).Sides(6).Fade(light).At(0, .06, 0).Glow();
        lantern.Block(Dye.Leather, .025, .29, .025).Turn(8).At(0, .055, .138).Ring(6).Ink(0);
        lantern.Cone(light, .175, .06, .11).Sides(6).At(0, .34, 0).Glow();
        lantern.Cone(Dye.Leather, .125, .1, .03).Sides(6).At(0, .39, 0);
        lantern.Torus(Dye.Brass, .05, .016).Turn(90).At(0, .53, 0).Ink(.5);
        return lantern;
    }

    public static Clay Firework(Pigment colour)
    {
        var rocket = new Clay();
        rocket.Cylinder(Dye.White, .075, .42);
        rocket.Cylinder(colour, .08, .07).At(0, .12, 0).Row(2, 0, .15, 0).Ink(0);
        rocket.Cone(colour, .115, .2).At(0, .42, 0);
        return rocket;
    }
}
