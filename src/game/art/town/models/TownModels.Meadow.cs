/*
 * Builds the home, bakery, sawmill, forge and windmill out of simple parts placed on a Mason, with
 * y upwards and the fronts facing -z. The builders lay down the common parts first and then add
 * more by grade, often through early returns, so a line's position decides which grades get it.
 * Pick chooses a value by grade, its first entry being grade 1. Placement calls take effect in the
 * order written: a Turn before At spins a part on the spot, a Turn after At swings it round the
 * origin. Besides parts, the builders leave the Beacon and Sails values on the Mason.
 */
using static Hearthline.Game.Mason;

namespace Hearthline.Game;

/// <summary>The home and the buildings of the meadow.</summary>
internal static partial class TownModels
{
    private const int Sand = 0xE9D3A2;

    /// <summary>The Last Lamp: a cottage that grows into a hall round its lamp tower. Its grade is its stars plus one.</summary>
    private static void Home(Mason m)
    {
        const int roof = 0xE8553F;
        var (tower, lamp) = (m.Pick(2.5, 2.9, 3.2, 3.5, 3.7, 3.8), m.Pick(1, 1.05, 1.15, 1.2, 1.3, 1.45));
        var tiles = m.Pick(0xE5B34E, roof, roof, roof, 0x4C8DE0, 0x4C8DE0);
        m.Yard(Sand);
        m.Piece(t =>
            {
                t.Tower(m.Pick(0xD8CBC0, 0xD8CBC0, Plaster), 1.1, .85, tower);
                t.Gallery(m.Pick(Timber, Timber, Timber, Dye.Brass, Dye.Gold), 1.1).At(0, tower, 0);
                // Placed in front of the tower's axis first and turned afterwards, the window
                // swings round the wall towards +x instead of spinning in place.
                t.Window(.4, .6).At(0, tower - .9, -.9).Turn(0, -20);
                t.GreatLamp(m.Grade == 6 ? Dye.Gold : tiles).Scale(lamp).At(0, tower, 0);
            })
            .At(.9, 0, .5);
        // The beacon sits in the middle of the lamp's glowing pane, .65 above the lamp's foot
        // before scaling. At grade 1 that is 2.5 + 1 * .65 = 3.15; at grade 6 it is 3.8 + 1.45 *
        // .65, about 4.74. Its x and z repeat the position of the tower piece above and must move
        // with it.
        m.Beacon = new(.9f, (float)(tower + lamp * .65), .5f);

        // Four entries serve six grades here, so this relies on the last one, 2.7, holding from
        // grade 4 upwards.
        var height = m.Pick(1.7, 1.9, 2, 2.7);
        // The arguments after the colours are width, wall height, depth and roof height. The front
        // wall stands at z -.45 - 2.5 / 2 = -1.7, and the door and windows at -1.72, just proud of
        // it. If the house is moved or deepened, they must follow or they sink into the wall.
        m.House(Plaster, tiles, 2.6, height, 2.5, 1.35).At(-1.15, 0, -.45);
        m.Door(0x3F9E6B).At(-1.6, 0, -1.72);
        m.Window().At(-.5, 1.1, -1.72);
        m.Porthole(.24).At(-1.15, height + .5, -1.7);
        m.Chimney(Brick, -1.9, .3, height + 1.6);
        m.CoinSack().Scale(1.3).At(.5, 0, -2.3);
        if (m.Grade < 3)
        {
            m.Barrel().At(1.7, 0, -1.1);
            m.Crate().Turn(0, 20).At(2.4, 0, -.5);
        }
        if (m.Grade >= 2)
            m.Lamp().At(-2.8, 0, -1.6);
        if (m.Grade >= 3)
        {
            // The quarter turn swaps width and depth, so this wing reaches 1 to each side in x and
            // .85 in z. Its front is at z -1.7 and its side at x 2.7, which is why its two windows
            // sit at -1.72 and 2.72.
            m.House(Plaster, tiles, 1.7, 1.55, 2, .9).Turn(0, 90).At(1.7, 0, -.85);
            m.Window().At(1.7, .95, -1.72);
            m.Window(.5, .6).Turn(0, -90).At(2.72, 1, -.85);
        }
        if (m.Grade >= 4)
        {
            m.Window(.45, .45).At(-1.7, 2.15, -1.72).Row(2, 1.1, 0, 0);
            m.Flag(Dye.Red).At(-1.15, height + 1.4, -1.5);
        }
        if (m.Grade >= 5)
        {
            m.Tower(Plaster, .55, .5, 2.9).At(2.5, 0, .9);
            m.Spire(tiles, .8, 1.3).At(2.5, 2.9, .9);
            m.Bunting((-2.75, 2.2, -1.8), (2.6, 1.9, -2));
        }
        if (m.Grade < 6)
            return;
        m.Brazier().At(-.6, 0, -2.8).Row(2, 2.4, 0, .3);
        // The lamp's cap ends 1.73 above its foot, or about 2.51 at the grade 6 scale of 1.45. A
        // centre at 2.95 leaves the star just clear of that tip.
        m.Star(Dye.Gold, .42, .14).Glow(.6).At(.9, tower + 2.95, .5);
    }

    /// <summary>A glazed lantern room about 1.8 tall.</summary>
    private static ClayPart GreatLamp(this Mason mason, Pigment cap) =>
        mason.Piece(m =>
        {
            m.Cylinder(Dye.Iron, .55, .2).Sides(6);
            // The pane spans y .2 to 1.1. The builders that set a Beacon use its middle, .65, as a
            // plain number, so changing the pane means changing them too.
            m.Light(colour => m.Cone(colour, .48, .9, .62).Sides(6)).Ink(.7).At(0, .2, 0);
            m.Block(Dye.Iron, .07, .92, .07).Ink(0).Turn(9).At(0, .2, .48).Ring(6);
            m.Spire(cap, .85, .65, 6).Turn(0, 30).At(0, 1.08, 0);
        });

    private static void Bakery(Mason m)
    {
        const int crust = 0xDE8F3A;
        var height = m.Pick(2.1, 2.3, 3.1);
        m.Yard(Sand);
        m.House(Plaster, 0xF07C4A, 3.3, height, 2.8, 1.6).At(-.6, 0, 0);
        m.Door(0xC9503C).At(-1.5, 0, -1.42);
        m.Window(1.1, .75).At(.05, 1, -1.42);
        m.Awning(Dye.Red, 1.7).At(.05, 1.85, -1.45);

        // The oven, and the pretzel that says what it is for.
        m.Dome(Brick, 1.1, 1.55, 1.1).At(1.85, 0, -.3);
        m.Arch(Stone, 1, .95, .5).Ink(.5).At(1.85, 0, -1.25);
        // The glowing arch shares its centre with the stone one but is .06 deeper, so its face
        // stands .03 in front. With equal depths the two faces would lie in one plane.
        m.Light(colour => m.Arch(colour, .66, .76, .56)).At(1.85, 0, -1.25);
        m.Chimney(Brick, 1.85, .1, m.Pick(3.1, 3.6, 4.4), .55);
        // Held in a variable because the same pretzel is either dropped on the ground in a ruin or
        // hung on the front wall.
        var pretzel = m.Group(c =>
            {
                // Only one strand is drawn: it starts on the left, crosses the middle, rounds the
                // right loop and ends at x 0. Mirror supplies the other, and the two meet at the
                // bottom because the last point lies on the mirror plane.
                c.Tube(
                        crust,
                        .12,
                        .14,
                        (-.42, -.36, -.08),
                        (0, .05, -.06),
                        (.28, .42, 0),
                        (.62, .3, 0),
                        (.62, -.15, 0),
                        (.3, -.42, 0),
                        (0, -.47, 0)
                    )
                    .Ink(.7)
                    .Mirror();
                c.Ball(Dye.White, .04).Ink(0).At(.42, .42, -.12).Row(2, .2, -.4, 0).Mirror();
            })
            .Scale(m.Pick(1, 1.15, 1.3));
        if (m.IsRuin)
        {
            pretzel.Turn(25, 0, 30).At(-.2, .55, -2.2);
            return;
        }
        pretzel.At(-.6, height + .75, -1.8);
        m.FlourSack().At(-2.6, 0, -1.2).Row(2, -.1, 0, .65);
        if (m.Grade < 2)
            return;
        m.Block(Planks, 1.5, .5, .6, .05).At(.3, 0, -2.5);
        m.Ball(crust, .17, .15, .27).Ink(.5).At(-.2, .6, -2.5).Row(4, .34, 0, 0);
        m.Lamp().At(-2.5, 0, -2);
        // A dormer turned to face +x. Its depth of 1.2 now runs along x, so its face is at .45 +
        // .6 = 1.05 and the window below sits at 1.07.
        m.House(Plaster, 0xF07C4A, 1, .8, 1.2, .5).Turn(0, -90).At(.45, height + .25, -.3);
        m.Window(.4, .4).Turn(0, -90).At(1.07, height + .78, -.3);
        if (m.Grade < 3)
            return;
        // These upper windows need the grade 3 wall of 3.1; at grade 2 the wall stops at 2.3,
        // below their 2.4.
        m.Window(.5, .55).At(-1.6, 2.4, -1.42).Row(3, 1, 0, 0);
        m.Tower(0xFFC9D2, .7, .65, 3.9).At(-2.3, 0, 1);
        m.Spire(0xF0609A, 1, 1.5).At(-2.3, 3.9, 1);
        m.Flag(Dye.Gold).At(-.6, height + 1.7, .9);
    }

    private static ClayPart FlourSack(this Clay clay) =>
        clay.Group(c =>
        {
            c.Lathe(0xEBD3A0, (0, 0), (.3, 0), (.38, .15), (.34, .48), (.12, .66), (.23, .86), (0, .82))
                .Fade(Dye.Cream);
            // The tie goes round the sack's neck, the profile point of radius .12 at y .66.
            c.Torus(Timber, .13, .045).Ink(0).At(0, .66, 0);
        });

    private static void Sawmill(Mason m)
    {
        const int roof = 0x3FA877;
        var height = m.Pick(2, 2.4, 3.1);
        m.Yard(0xDDBE86);
        m.House(Planks, roof, 3, height, 2.7, 1.5).At(-.3, 0, .6);
        m.Door(Timber).At(-1, 0, -.77);
        m.Window().At(.4, 1.3, -.77);
        // The wheel's centre is kept .05 higher than its radius at each grade, such as 1.4 against
        // 1.35, so the two Pick lists must change together.
        m.Cog(0xB87940, m.Pick(1.35, 1.5, 1.7), 12, .55)
            .Turn(0, -55, 0)
            .Turn(m.IsRuin ? 16 : 0)
            .At(2.15, m.Pick(1.4, 1.55, 1.75), .3);
        m.Block(Timber, 2.9, .5, .8, .05).At(.4, 0, -2.1);
        // A thin star of fourteen points serves as the saw blade. Its centre is only .2 above the
        // bench top at .5, so the lower part is hidden inside the bench.
        m.Star(0xDCE6F5, .85, .07, 14, .8).Ink(.7).Turn(0, 0, 8).At(.8, .7, -2.15);
        m.Disc(Dye.Red, .2, .1).Ink(.4).At(.8, .75, -2.18);
        m.FallenLog(1.4, .3).Turn(0, 90).At(-.6, .45, -2.1);
        m.FallenLog(2, .3).At(-2.75, 0, -.3).Row(2, .6, 0, 0);
        if (m.IsRuin)
            return;
        // The third log rests in the dip between the two below, halfway between their x of -2.75
        // and -2.15. A ruin has returned by now and keeps only the bottom pair.
        m.FallenLog(2, .3).At(-2.45, .5, -.3);
        m.Porthole().At(-.3, height + .55, -.77);
        m.Chimney(Stone, -1, 1.3, height + 1.7, .5);
        if (m.Grade < 2)
            return;
        m.Awning(roof, 2.9, .6).At(-.3, 2.15, -.85);
        m.Stump().At(2.3, 0, -1.9);
        m.Lamp().At(-2.3, 0, -2.1);
        m.Flag(Dye.Gold).At(-.3, height + 1.6, -.7);
        if (m.Grade < 3)
            return;
        m.Window(.5, .5).At(-1.1, 2.6, -.77).Row(3, .8, 0, 0);
        // The negative x scale flips the crane so that its jib reaches towards -x, away from the
        // mill.
        m.Crane(4.4).Scale(-1, 1, 1).At(-1.9, 0, 1.5);
    }

    /// <summary>A post whose jib holds a crate out towards +x.</summary>
    private static ClayPart Crane(this Mason mason, double height) =>
        mason.Piece(m =>
        {
            m.Block(Timber, .3, height, .3, .04);
            m.Box(Planks, 2.1, .24, .24, .04).Turn(0, 0, m.IsRuin ? -40 : 16).At(.6, height - .1, 0);
            // Returning here leaves only the lambda: a ruined crane keeps its post and drooping
            // jib but has no brace, rope or crate. For an intact one the crate hangs 1.55 below
            // the given height, so shorter posts would push it into the ground.
            if (m.IsRuin)
                return;
            m.Capsule(Timber, .08, (0, height - 1, 0), (.9, height - .05, 0));
            m.Cylinder(Dye.Ink, .025, 1).Ink(0).At(1.45, height - .9, 0);
            m.Crate().Turn(0, 20).At(1.45, height - 1.55, 0);
        });

    private static void Forge(Mason m)
    {
        const int roof = 0x5F6FA8;
        var height = m.Pick(2.1, 2.4, 3);
        m.Yard(0xCDBFAE);
        m.House(0xCFC5C8, roof, 3.3, height, 2.7, 1.3).At(-.8, 0, .3);
        m.Door(Dye.Iron).At(-1.6, 0, -1.07);
        m.Window().At(-.2, 1.2, -1.07);
        m.Cone(Brick, 1.55, 2.3, .8).Sides(4).Faceted().Turn(0, 45).At(1.65, 0, -.2);
        m.Chimney(Brick, 1.65, -.2, m.Pick(4.3, 4.8, 5.4), .95);
        m.Arch(Dye.Iron, 1.4, 1.4, .7).At(1.65, 0, -1.05);
        m.Light(colour => m.Arch(colour, 1, 1.15, .76)).At(1.65, 0, -1.05);
        // The outline stands on y 0 and its top is at .8. On the .4 block below, that puts the
        // working face at 1.2, where the hot bar centred at 1.25 and .1 thick rests exactly.
        var anvil = m.Slab(
            0x7C84A6,
            .5,
            (-.45, 0),
            (.45, 0),
            (.2, .25),
            (.25, .45),
            (.6, .55),
            (.6, .8),
            (-.95, .8),
            (-.6, .55),
            (-.25, .45),
            (-.2, .25)
        );
        if (m.IsRuin)
        {
            anvil.Turn(0, 0, 22).At(0, .1, -2.1);
            return;
        }
        anvil.At(.1, .4, -2.3);
        m.Cylinder(Timber, .55, .4).At(.1, 0, -2.3);
        m.Box(0xFF7A2E, .55, .1, .18).Glow().Ink(0).At(.1, 1.25, -2.3);
        m.Barrel().At(2.7, 0, -1.3);
        m.Porthole(.25).At(-.8, height + .45, -1.07);
        if (m.Grade < 2)
            return;
        // The number of chimney bands equals the grade: 2.8 and 3.55 at grade 2, with 4.3 added at
        // grade 3. The grade 3 chimney is taller, so the top band still fits under its end at 5.4.
        m.Box(Dye.Iron, 1.05, .16, 1.05).Ink(.4).At(1.65, 2.8, -.2).Row(m.Grade, 0, .75, 0);
        m.Awning(0xE8733A, 3, .7).At(-.8, 2.1, -1.12);
        m.Brazier().At(-2.4, 0, -2);
        m.Chimney(Stone, -1.7, .9, height + 1.7);
        if (m.Grade < 3)
            return;
        m.Window(.5, .45).At(-1.7, 2.55, -1.07).Row(3, .9, 0, 0);
        m.Group(c =>
            {
                c.Cylinder(Timber, .1, 1.2);
                c.Box(Dye.Gold, 1.05, .55, .55, .1).At(0, 1.25, 0);
            })
            .Turn(0, 0, 18)
            .At(-.8, height + 1.3, -.8);
    }

    private static void Windmill(Mason m)
    {
        // This must run first, because it sets Sails, which the next line reads without a null
        // check.
        WindmillTower(m);
        var (hub, span) = m.Sails!.Value;
        // A whole mill has four sails 90 degrees apart, a ruin two, at 62 and -108 degrees. The
        // lambda reads the loop variable, so it relies on Group running it before i moves on.
        for (var i = 0; i < (m.IsRuin ? 2 : 4); i++)
            m.Group(c =>
                {
                    c.Block(Timber, .14, span, .14);
                    if (!m.IsRuin || i == 0)
                        c.Block(m.Grade == 3 && i % 2 == 0 ? 0xFF8A6B : Dye.White, .72, span - .6, .05)
                            .Ink(.7)
                            .At(.4, .55, .03);
                    // Five rungs have four gaps, hence the division by 4. With a span of 2.2 they
                    // lie .4 apart from .55 to 2.15, matching both ends of the cloth.
                    c.Box(Planks, .8, .06, .1).Ink(m.IsRuin ? .5 : 0).At(.38, .55, 0).Row(5, 0, (span - .6) / 4, 0);
                })
                .Turn(0, 0, (m.IsRuin ? 62 : 38) - i * (m.IsRuin ? 170 : 90))
                .Turn(10)
                .At(hub.X, hub.Y, hub.Z);
    }

    private static void WindmillTower(Mason m)
    {
        var height = m.Pick(3.2, 3.5, 3.8);
        // The hub is level with the red ball set below and in front of the tower, and the span is
        // a sail's length. Keep the hub's height + .1 in step with that ball.
        m.Sails = (new(0, (float)height + .1f, -1.3f), m.Pick(2.2f, 2.35f, 2.55f));
        m.Yard(0xEBD48C);
        m.Tower(Plaster, 1.6, 1.05, height).At(0, 0, .3);
        m.Spire(m.Pick(0xE5B34E, 0xE8553F, 0x4C8DE0), 1.4, 1.6).At(0, height, .3);
        m.Door(0x4C8DE0).At(0, 0, -1.25);
        m.Window(.45, .55).At(0, 1.3, -1.4).Turn(0, -55).At(0, 0, .3);
        m.Ball(Dye.Red, .26, .26, .5).At(0, height + .1, -1.2);
        m.Haystack().Scale(.85).At(-2.4, 0, -.5);
        if (m.IsRuin)
            return;
        m.FlourSack().At(1.2, 0, -2).Row(2, .6, 0, .25);
        m.Sunflower().At(-1.9, 0, -2).Row(2, .6, 0, -.4);
        if (m.Grade < 2)
            return;
        m.House(Plaster, 0xE8553F, 1.6, 1.5, 1.9, .9).At(2.15, 0, .1);
        m.Window().At(2.25, .95, -.87);
        m.Chimney(Brick, 2.5, .6, 2.8, .4);
        if (m.Grade < 3)
            return;
        m.Gallery(Timber, 1.75).At(0, 1.9, .3);
        m.Flag(Dye.Gold).At(0, height + 1.6, .3);
        m.Lamp().At(2.3, 0, -1.9);
    }
}
