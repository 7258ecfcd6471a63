/*
 * Moulds the guns from simple clay shapes. IndexOf turns a kind and a quality into one index, and
 * Mould splits that index again to choose a shaping method from Kinds and a colour pair from
 * Finishes. The shaping method adds its parts to the bone it is given and returns where the muzzle
 * is, and Mould hangs the ShootPoint there. The extension methods at the end place parts relative
 * to the grip and the barrel line, so many of a gun's numbers are distances along z.
 */
namespace Hearthline.Game;

/// <summary>The nine kinds of gun in four qualities each. The grip is at the origin and the barrel points along +z.</summary>
public static class GunModels
{
    private const int Qualities = 4;

    /// <summary>How far the barrel lies above the grip.</summary>
    private const double Bore = .13;

    private static readonly Finish[] Finishes =
    [
        new(0x58B548, Dye.Brass),
        new(0x3F97EC, Dye.Steel),
        new(0xA25CE8, Dye.Gold),
        new(0xFF7F2A, 0xFFDD66),
    ];

    /// <summary>Each moulds its gun and returns how far the muzzle lies ahead of the grip.</summary>
    private static readonly Func<Clay, Finish, double>[] Kinds =
    [
        Pistol,
        Submachine,
        Rocket,
        Sniper,
        Rifle,
        Gatling,
        Grenade,
        Missile,
        Ray,
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, and Count reads Kinds, so Kinds has to
    /// stay above this line.
    /// </summary>
    private static readonly ModelShelf Shelf = new(Count, Mould);

    public static int Count => Kinds.Length * Qualities;

    /// <summary>
    /// Both numbers count from 1: kind 3 in quality 2 gives 2 * 4 + 1 = 9, and Mould gets 9 / 4 + 1
    /// = 3 and 9 % 4 + 1 = 2 back. The quality must stay within 1 to 4, or the index lands on
    /// another kind.
    /// </summary>
    public static int IndexOf(eEquipType kind, int quality) => ((int)kind - 1) * Qualities + quality - 1;

    public static Node Build(int index) => Shelf.Copy(index);

    private static Node Mould(int index)
    {
        var gun = new Bone($"{(eEquipType)(index / Qualities + 1)}{index % Qualities + 1}");
        gun.Box(Dye.Leather, .08, .22, .1).Turn(14).At(0, -.01, -.01);
        var length = Kinds[index / Qualities](gun, Finishes[index % Qualities]);
        gun.Child("ShootPoint", 0, Bore, length);
        return gun.ToNode(.75);
    }

    private static double Pistol(Clay gun, Finish finish)
    {
        gun.Box(finish.Paint, .13, .15, .28, .04).At(0, Bore, .05);
        gun.Pipe(Dye.Iron, .05, .15, .42);
        gun.Flare(finish.Trim, .055, .095, .38, .52);
        gun.Box(finish.Trim, .04, .1, .05).Turn(-30).At(0, .22, -.08);
        gun.Coin(.05, .07, .06);
        // The muzzle is set .02 ahead of the flare's end at .52, so it lies clear of the metal.
        return .54;
    }

    private static double Submachine(Clay gun, Finish finish)
    {
        gun.Stock(.24);
        gun.Box(finish.Paint, .16, .19, .48, .05).At(0, Bore, .14);
        gun.Cylinder(finish.Trim, .15, .12).Turn(90).At(0, -.03, .16);
        gun.Pipe(Dye.Iron, .055, .36, .74);
        gun.Pipe(finish.Trim, .08, .44, .48).Row(3, 0, 0, .075);
        gun.Flare(finish.Trim, .06, .085, .72, .82);
        gun.Coin(.06, .085, .06);
        return .84;
    }

    private static double Rocket(Clay gun, Finish finish)
    {
        gun.Pipe(finish.Paint, .155, -.22, .74);
        gun.Pipe(finish.Trim, .175, 0, .07).Row(2, 0, 0, .42);
        gun.Pipe(Dye.Iron, .2, -.36, -.2, .14);
        gun.Flare(Dye.Iron, .16, .23, .68, .88);
        gun.Pipe(Dye.Red, .15, .86, 1.1, 0);
        gun.Box(Dye.Iron, .04, .12, .1).At(0, .33, .24);
        gun.Coin(.085, .16, .24);
        return 1.05;
    }

    private static double Sniper(Clay gun, Finish finish)
    {
        gun.Stock(.32);
        gun.Box(finish.Paint, .12, .15, .68, .04).At(0, Bore - .01, .24);
        gun.Pipe(Dye.Iron, .042, .5, 1.2);
        gun.Pipe(finish.Trim, .068, 1.12, 1.28);
        gun.Pipe(finish.Trim, .06, .74, .79);
        // The second At adds to the one inside Pipe, which lifts the scope .15 above the barrel,
        // level with the lens in the next line.
        gun.Pipe(finish.Trim, .048, .04, .44, .08).At(0, .15, 0);
        gun.Ball(0x8CEBFF, .066, .066, .03).At(0, Bore + .15, .44).Glow().Ink(0);
        gun.Coin(.05, .065, .16);
        return 1.3;
    }

    private static double Rifle(Clay gun, Finish finish)
    {
        gun.Stock(.3);
        gun.Box(finish.Paint, .14, .18, .42, .04).At(0, Bore, .12);
        gun.Box(Dye.Wood, .12, .13, .4, .04).At(0, Bore - .02, .5);
        gun.Box(finish.Trim, .08, .22, .12).Turn(-16).At(0, -.03, .22);
        gun.Pipe(Dye.Iron, .045, .6, .96);
        gun.Flare(finish.Trim, .05, .075, .9, 1.02);
        gun.Slab(Dye.Steel, .025, (0, 0), (.52, 0), (.38, -.075), (0, -.05)).Turn(0, -90).At(0, .085, .68);
        gun.Coin(.055, .075, .1);
        return 1.04;
    }

    private static double Gatling(Clay gun, Finish finish)
    {
        gun.Box(finish.Paint, .32, .32, .5, .1).At(0, Bore, .14);
        // The order matters: a barrel is moved .1 off the axis, repeated six times around it while
        // upright, then laid forwards and lifted to the bore. Turning it first would put the ring
        // around the wrong axis.
        gun.Cylinder(Dye.Iron, .045, .68).At(0, 0, .1).Ring(6).Turn(90).At(0, Bore, .36);
        gun.Pipe(finish.Trim, .165, .52, .59).Row(2, 0, 0, .36);
        gun.Cone(finish.Trim, .07, .15, .14).At(0, .28, .16);
        gun.Dome(Dye.Gold, .12, .07, .12).At(0, .43, .16).Glow(.5).Ink(0);
        gun.Coin(.09, .165, .14);
        return 1.06;
    }

    private static double Grenade(Clay gun, Finish finish)
    {
        gun.Stock(.24);
        gun.Pipe(finish.Paint, .17, .02, .32);
        gun.Capsule(finish.Trim, .055, (0, .06, .145), (0, .28, .145)).Ring(6).Turn(90).At(0, Bore, 0).Ink(.4);
        gun.Pipe(Dye.White, .11, .32, .64);
        gun.Pipe(Dye.Red, .116, .38, .44).Row(2, 0, 0, .13).Ink(0);
        gun.Flare(finish.Trim, .115, .2, .62, .82);
        return .84;
    }

    private static double Missile(Clay gun, Finish finish)
    {
        gun.Box(finish.Paint, .34, .32, .74, .07).At(0, Bore + .03, .28);
        gun.Box(finish.Trim, .38, .36, .09, .03).At(0, Bore + .03, -.02).Row(2, 0, 0, .62);
        gun.Lathe(Dye.White, (.07, 0), (.07, .08), (0, .22))
            .Fade(Dye.Red)
            .At(.085, 0, .08)
            .Ring(4)
            .Turn(90)
            .At(0, Bore + .03, .64);
        gun.Slab(Dye.White, .03, (0, 0), (.3, 0), (.04, .16), (-.06, .16)).Turn(0, -90).At(0, .32, .08);
        gun.Coin(.09, .175, .28);
        return .88;
    }

    private static double Ray(Clay gun, Finish finish)
    {
        const int Light = 0x8CF2FF;
        gun.Ball(finish.Paint, .15, .15, .24).At(0, Bore, .06);
        gun.Pipe(Light, .06, .24, .68).Glow();
        gun.Torus(finish.Trim, .1, .028).Turn(90).At(0, Bore, .34).Row(3, 0, 0, .11);
        gun.Flare(finish.Trim, .07, .19, .66, .88);
        // This glowing disc is wider than the dark one that Flare leaves at .88, .15 against .133,
        // and so hides it.
        gun.Ball(Light, .15, .15, .06).At(0, Bore, .88).Glow().Ink(0);
        gun.Coin(.07, .145, .06);
        return .95;
    }

    /// <summary>
    /// The cone is made upright, laid along +z by the turn and moved so that it starts at from.
    /// Without an end radius both ends are equal; 0 counts as a given value and draws the end to a
    /// point, as on the rocket's red tip.
    /// </summary>
    private static ClayPart Pipe(
        this Clay gun,
        Pigment colour,
        double radius,
        double from,
        double to,
        double? endRadius = null
    ) => gun.Cone(colour, radius, to - from, endRadius ?? radius).Turn(90).At(0, Bore, from);

    /// <summary>A mouth that widens like a trumpet's, dark inside.</summary>
    private static void Flare(this Clay gun, Pigment colour, double radius, double mouth, double from, double to)
    {
        gun.Pipe(colour, radius, from, to, mouth);
        gun.Ball(Dye.Ink, mouth * .7, mouth * .7, .008).At(0, Bore, to).Ink(0);
    }

    /// <summary>
    /// The negative x values become negative z after the turn, which puts the stock behind the
    /// grip.
    /// </summary>
    private static void Stock(this Clay gun, double length) =>
        gun.Slab(Dye.Wood, .1, (-.06, .18), (-.06, .07), (-length, -.04), (-length, .17)).Turn(0, -90);

    /// <summary>The coin set into each side of a gun.</summary>
    private static void Coin(this Clay gun, double radius, double x, double z) =>
        gun.Group(coin =>
            {
                // The coin is shaped facing +z with the star .012 in front of the disc, then
                // turned to face +x and mirrored for the other side. The x is measured from the
                // gun's middle: the pistol's .07 just clears half of its .13 body.
                coin.Spot(Dye.Gold, radius, radius);
                coin.Star(0xE08A1E, radius * .68, .012, 4).At(0, 0, .012);
            })
            .Turn(0, 90)
            .At(x, Bore, z)
            .Mirror()
            .Glow(.4)
            .Ink(0);

    private sealed record Finish(Pigment Paint, Pigment Trim);
}
