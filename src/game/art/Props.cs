namespace Hearthline.Game;

/// <summary>Things that figures carry. Each stands on its origin.</summary>
internal static class Props
{
    public static Clay Lantern(Pigment light)
    {
        var lantern = new Clay();
        lantern.Cone(Dye.Brass, .15, .06, .17).Sides(6);
        lantern.Cone(0xFF9F2E, .135, .28, .175).Sides(6).Fade(light).At(0, .06, 0).Glow();
        lantern.Block(Dye.Leather, .025, .29, .025).Turn(8).At(0, .055, .138).Ring(6).Ink(0);
        lantern.Cone(Dye.Brass, .22, .13, .04).Sides(6).At(0, .34, 0);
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
