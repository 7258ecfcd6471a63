/*
 * Builds the inn, market, post office, glassworks and harbour, along with the stall and flask that
 * the market and glassworks reuse. Each builder places its common parts, then lets a ruin return
 * early with its sign or goods toppled, and adds further parts at grades 2 and 3. Signs and other
 * movable pieces are made once and placed differently for ruined and whole buildings. Many
 * positions are worked out from the size of a neighbouring part, so sizes and places have to
 * change together. The glassworks also records a flue position on the Mason.
 */
using static Hearthline.Game.Mason;

namespace Hearthline.Game;

/// <summary>The buildings of the autumn wood and the riverside.</summary>
internal static partial class TownModels
{
    private const int Cobbles = 0xD5C3C0;

    private static void Inn(Mason m)
    {
        const int roof = 0xB8455A;
        var height = m.Pick(2.7, 3, 3.3);
        m.Yard(0xE2C08E);
        // Turned a quarter, the main wing is 4.6 long in x and 2.6 deep in z. Its front is at .7 -
        // 1.3 = -.6 and its side at 2.3, and the windows on them sit .02 further out.
        m.House(Plaster, roof, 2.6, height - .3, 4.6, 1.4).Turn(0, 90).At(0, 0, .7);
        m.House(0xFFDFA6, roof, 2.3, height, 2.2, 1.4).At(-.9, 0, -.3);
        m.Door(0x3F9E6B).At(-.9, 0, -1.42);
        m.Window(.5, .55).At(-1.4, 2.15, -1.42).Row(m.IsRuin ? 1 : 2, 1, 0, 0);
        m.Window(.9, .7).At(1.25, 1.1, -.62);
        m.Chimney(Stone, 1.5, .9, height + 1.8);
        var mug = m.Group(c =>
        {
            c.Cylinder(0xF2A92E, .4, .8);
            c.Torus(Timber, .4, .04).Ink(0).At(0, .12, 0).Row(2, 0, .42, 0);
            c.Torus(Dye.Brass, .25, .07).Turn(90).At(.48, .4, 0);
            c.Ball(Dye.White, .24).Ink(.6).At(0, .85, .2).Ring(5);
        });
        m.Barrel().Scale(1.2).At(2.7, 0, -.9);
        if (m.IsRuin)
        {
            mug.Turn(0, 20, 80).At(.6, .45, -1.9);
            return;
        }
        m.Box(Timber, 1.5, .14, .14).At(-2.5, 2.75, -1.3);
        // The beam is centred at y 2.75. The mug's froth reaches (.85 + .24) * 1.1, about 1.2
        // above its foot, so a foot at 1.55 makes the sign just touch the beam.
        mug.Scale(1.1).At(-2.8, 1.55, -1.3);
        m.Porthole(.25).At(-.9, height + .5, -1.42);
        m.Window(.5, .6).Turn(0, -90).At(2.32, 1.6, .7);
        m.Cylinder(Planks, .6, .14).At(1.3, .5, -2.1);
        m.Cylinder(Timber, .2, .5).At(1.3, 0, -2.1);
        m.Lantern().At(1.3, .64, -2.1);
        if (m.Grade < 2)
            return;
        m.Awning(0x3F9E6B, 1.9).At(1.3, 1.95, -.65);
        m.House(Plaster, roof, 1, .8, 1.2, .55).At(1.1, height - .1, -.05);
        m.Window(.45, .4).At(1.1, height + .42, -.67);
        m.Pumpkin().At(-2, 0, -2.2).Row(2, 2.1, 0, -.5);
        if (m.Grade < 3)
            return;
        m.Tower(Plaster, .75, .7, 4.4).At(-1.9, 0, 1.3);
        m.Spire(roof, 1.05, 1.4).At(-1.9, 4.4, 1.3);
        m.Flag(Dye.Gold).At(-.9, height + 1.5, -1.2);
        m.Bunting((-2, 2.9, -1.6), (2.5, 2.7, -1));
    }

    private static void Market(Mason m)
    {
        var height = m.Pick(1.9, 2.2, 2.6);
        m.Yard(Cobbles);
        m.Piece(tent =>
            {
                tent.Tower(Plaster, 1.45, 1.45, height);
                tent.Door(0x8E5BD0).At(0, 0, -1.42).Turn(0, -15);
                tent.Window(.5, .6).At(0, 1.2, -1.45).Turn(0, -65).Ring(2, 100);
                // Twelve panels at 30 degrees close the circle, and an even count lets the two
                // colours alternate all the way round. A ruin keeps four neighbouring panels, from
                // 235 to 325 degrees. The inner lambda reads i, so it relies on Group running it
                // at once.
                for (var i = 0; i < (m.IsRuin ? 4 : 12); i++)
                    tent.Group(c =>
                        {
                            Pigment cloth = i % 2 == 0 ? 0xEA4540 : Dye.White;
                            // Each panel is a triangle set at radius 2 and leaned in by 50
                            // degrees. Its length of 2.62 then reaches 2.62 * sin 50, about 2.01,
                            // inwards, so the tips meet over the axis. The 1.08 base slightly
                            // exceeds the 1.07 needed for a twelfth of the circle, which leaves no
                            // gaps.
                            c.Slab(cloth, .06, (-.54, 0), (.54, 0), (0, 2.62)).Ink(.5).Turn(-50).At(0, 0, 2);
                            c.Ball(cloth, .53, .3, .06).Ink(.6).At(0, -.05, 2);
                        })
                        .Turn(0, i * 30 + 235)
                        .At(0, height, 0);
                tent.Flag(Dye.Gold, 1.4).Turn(0, 0, m.IsRuin ? -20 : 0).At(0, height + 1.5, 0);
                if (m.Grade == 3)
                    tent.GreatLamp(0xEA4540).Scale(.9).At(0, height + 1.15, 0);
            })
            .At(0, 0, .9);
        m.Stall(0x3FB6F2, 0xF0524D).Turn(0, -18, m.IsRuin ? 8 : 0).At(-1.9, 0, -1.2);
        if (m.IsRuin)
            return;
        m.Crate().At(.2, 0, -2.6);
        m.Pumpkin().At(.2, .7, -2.6);
        // The cart fills the right-hand side at grade 1 only, because the second stall takes that
        // place from grade 2.
        if (m.Grade < 2)
        {
            m.Cart().Turn(0, 40).At(2, 0, -1.2);
            return;
        }
        m.Stall(0x5CC24A, 0xFFC83D).Turn(0, -5).At(1.95, 0, -1.3);
        if (m.Grade < 3)
            return;
        m.Flag(0x8E5BD0, 3.9).At(-2.9, 0, .2).Row(2, 5.7, 0, .4);
        m.Bunting((-2.9, 3.3, .1), (0, 2.7, -1.2));
        // Starts at the point where the first string ends, and finishes near the second flag pole
        // at x -2.9 + 5.7 = 2.8, so the two read as one line.
        m.Bunting((0, 2.7, -1.2), (2.8, 3.3, .5));
        m.CoinSack().Scale(1.2).At(-.7, 0, -2.7);
    }

    private static ClayPart Stall(this Mason mason, Pigment cloth, Pigment fruit) =>
        mason.Piece(m =>
        {
            m.Block(Planks, 1.6, .65, .9, .05);
            m.Block(Timber, .1, 1.9, .1).At(.75, 0, .4).Mirror();
            m.Awning(cloth, 1.9, 1).At(0, 1.95, .5);
            // The second Row repeats the whole first one .3 further back and .05 higher, giving
            // two lines of four. A ruined stall is left bare.
            if (!m.IsRuin)
                m.Ball(fruit, .16).Ink(.4).At(-.55, .76, -.3).Row(4, .36, 0, 0).Row(2, 0, .05, .3);
        });

    private static void PostOffice(Mason m)
    {
        const int roof = 0x3F7FD9;
        var height = m.Pick(2.2, 2.5, 3.1);
        m.Yard(Cobbles);
        m.House(0xFFE29A, roof, 3.4, height, 2.6, 1.4).At(-.7, 0, .1);
        m.Door(Dye.Red).At(-.7, 0, -1.22);
        m.Window(.5, .7).At(-1.8, 1.15, -1.22).Row(2, 2.2, 0, 0);
        var letter = m.Group(c =>
        {
            c.Box(Dye.White, 1.4, .9, .1, .03);
            // Draws half of the flap's fold from the middle to the upper right corner; Mirror
            // completes the V.
            c.Tube(0xB9A7A0, .03, .03, (0, -.08, -.06), (.64, .39, -.06)).Ink(0).Mirror();
            c.Ball(Dye.Red, .16, .16, .05).Ink(0).At(0, -.06, -.07);
        });
        m.Cylinder(Dye.Red, .36, 1.1).At(1.4, 0, -2.1);
        m.Dome(Dye.Red, .44, .3, .44).At(1.4, 1.1, -2.1);
        // The slot is set at the pillar's surface, turned a little about its axis and only then
        // moved to the pillar. Half its depth added to .33 gives .38, so it pokes out of the .36
        // radius.
        m.Box(Dye.Ink, .4, .09, .1).Ink(0).At(0, .85, -.33).Turn(0, -20).At(1.4, 0, -2.1);
        // Grade 1 is taller than grade 2 because its tower carries a spire at a fixed 2.6, while
        // later grades have the mooring gallery at the tower's own height.
        m.Tower(Brick, .85, .75, m.Pick(2.6, 2.4, 2.6)).At(2, 0, .4);
        if (m.IsRuin)
        {
            letter.Turn(28, 0, -18).At(-.4, .5, -2.2);
            return;
        }
        letter.Turn(0, 0, 6).At(-.7, height + .5, -1.6);
        m.Window(.4, .6).At(0, 1.5, -.8).Turn(0, -25).At(2, 0, .4);
        m.Chimney(Brick, -1.7, .7, height + 1.5, .5);
        m.Crate().Turn(0, 25).At(-2.3, 0, -2);
        if (m.Grade < 2)
        {
            m.Spire(roof, 1.1, 1.5).At(2, 2.6, .4);
            return;
        }

        // The air mail, moored to the tower.
        var mast = m.Pick(0, 2.4, 2.6);
        m.Gallery(Timber, .95).At(2, mast, .4);
        m.Group(c =>
            {
                c.Cone(Planks, .26, .36, .34);
                c.Capsule(Timber, .02, (0, .3, .3), (0, 1, .5)).Ink(.2).Ring(4);
                // Five red lobes 72 degrees apart and five cream ones turned by 36 interlock into
                // a striped balloon of ten.
                for (var i = 0; i < 2; i++)
                    c.Ball(i == 0 ? Dye.Red : Dye.Cream, .42, .95, .56)
                        .Ink(.6)
                        .At(0, 1.65, .42)
                        .Turn(0, i * 36)
                        .Ring(5);
            })
            .Scale(m.Pick(0, 1, 1.2))
            .At(2, mast + .2, .4);
        m.Lamp().At(2.3, 0, -1.5);
        if (m.Grade < 3)
            return;
        m.Awning(roof, 3.2, .55).At(-.7, 2.05, -1.25);
        m.Window(.5, .5).At(-1.8, 2.6, -1.22).Row(2, 2.2, 0, 0);
        m.Flag(Dye.Gold).At(-.7, height + 1.5, -.9);
    }

    private static void Glassworks(Mason m)
    {
        const int roof = 0x2FB5B0;
        var height = m.Pick(4, 4.6, 5.2);
        m.Yard(Cobbles);
        // A ruin gets a plain broken stub 3 high. The whole kiln is a profile of radius and height
        // from foot to mouth: the points up to 1.9 are fixed, and those above follow the chosen
        // height.
        var kiln = m.IsRuin
            ? m.Tower(Brick, 1.6, .85, 3)
            : m.Lathe(
                    0xC45F45,
                    (0, 0),
                    (1.55, 0),
                    (1.68, .9),
                    (1.45, 1.9),
                    (.85, height * .68),
                    (.55, height - .3),
                    (.72, height - .2),
                    (.72, height),
                    (0, height)
                )
                .Fade(0xF09A68);
        kiln.At(-1.1, 0, .4);
        m.Arch(Stone, 1.5, 1.55, .6).At(-.9, 0, -1.1);
        m.Light(colour => m.Arch(colour, 1.1, 1.3, .66)).At(-.9, 0, -1.1);
        m.House(Plaster, roof, 2.2, m.Pick(1.7, 2, 2.4), 2.3, 1.1).At(1.65, 0, .1);
        m.Window(1.1, .8).At(1.7, 1.05, -1.07);
        m.Flask(0x4FE0D0).Turn(0, 0, m.IsRuin ? 75 : 0).At(1.4, m.IsRuin ? .3 : 0, -2.2);
        if (m.IsRuin)
            return;
        // Marks the kiln's mouth, .1 above its rim and on its axis. A ruin has returned by now, so
        // it adds no flue.
        m.Flues.Add(new(-1.1f, (float)height + .1f, .4f));
        m.Cylinder(Dye.Ink, .5, .02).Ink(0).At(-1.1, height, .4);
        // This collar fits at every grade because the profile's radius at 1.9 is fixed at 1.45.
        m.Torus(roof, 1.47, .09).Ink(.4).At(-1.1, 1.9, .4);
        m.Flask(0xFF7FC0).Scale(.75).At(2.25, 0, -1.8);
        if (m.Grade < 2)
            return;
        m.Flask(0xB08CFF).Scale(.9).At(-2.3, 0, -1.7);
        m.Porthole(.24).Turn(28).At(0, 2.55, -1.17).Turn(0, -65).Ring(3, 45).At(-1.1, 0, .4);
        m.Crystals(0x6FE6FF).Scale(.8).At(.3, 0, -2.7);
        m.Chimney(Brick, 2.3, .8, 3.5, .45);
        if (m.Grade < 3)
            return;
        // Unlike the collar at 1.9, this one fits only the grade 3 kiln, whose radius is about .77
        // at this height.
        m.Torus(Dye.Gold, .78, .09).Ink(.4).At(-1.1, 3.9, .4);
        // The flask stands on the ridge of the grade 3 house, at 2.4 + 1.1 = 3.5.
        m.Flask(0xFFC83D).Scale(1.25).At(1.65, 3.5, -.5);
        m.Awning(roof, 2, .6).At(1.7, 1.95, -1.1);
    }

    /// <summary>
    /// Extends Mason rather than Clay because the glow depends on IsRuin, which is read from the
    /// outer mason inside the group.
    /// </summary>
    private static ClayPart Flask(this Mason mason, Pigment glass) =>
        mason.Group(c =>
        {
            c.Lathe(
                    glass,
                    (0, 0),
                    (.3, 0),
                    (.48, .22),
                    (.5, .48),
                    (.35, .76),
                    (.15, .92),
                    (.15, 1.22),
                    (.23, 1.3),
                    (0, 1.3)
                )
                .Fade(glass.Colour.Lighter(.6f))
                .Glow(mason.IsRuin ? 0 : .6);
            c.Ball(Dye.White, .08, .15, .05).Glow().Ink(0).At(-.12, .58, -.44);
        });

    private static void Harbour(Mason m)
    {
        const int roof = 0xE8733A;
        var (height, ship) = (m.Pick(1.9, 2.3, 2.9), m.Pick(.9, 1, 1.15));
        m.Block(Timber, .28, .75, .28, .08).At(-3, -.4, -1.2).Row(3, 1.5, 0, 0);
        // Boards .5 wide are laid .52 apart, leaving a narrow gap, and shaded 1, .94 and .88 in
        // turn. A ruin loses board 5 and has board 6 tilted.
        for (var i = 0; i < 7; i++)
            if (!m.IsRuin || i != 5)
                m.Box(((Pigment)Planks).Times(1 - i % 3 * .06), .5, .18, 3.5, .03)
                    .Ink(.4)
                    .Turn(m.IsRuin && i > 5 ? -7 : 0)
                    .At(-2.85 + i * .52, -.05, .55);
        m.House(0x8FC9E8, roof, 2.6, height, 2.3, 1.3).At(-1.5, 0, .9);
        m.Door(Timber).At(-2, 0, -.27);
        m.Window().At(-.85, 1.15, -.27);
        m.Crane(m.Pick(3, 3.4, 4)).At(.3, 0, 2);
        m.Group(c =>
            {
                // The hull is a dome turned upside down, its rim at y .55. The cream rail and the
                // deck are circles stretched into ovals at that same height, so the three must be
                // resized together.
                c.Dome(0xC9503C, 1.75, .75, .75).Turn(180).At(0, .55, 0);
                c.Torus(Dye.Cream, 1, .08).Scale(1.72, 1, .73).Ink(.5).At(0, .56, 0);
                c.Cylinder(Planks, 1, .03).Scale(1.65, 1, .68).Ink(0).At(0, .55, 0);
                c.Cylinder(Timber, .07, m.IsRuin ? 2.4 : 3.1).At(0, .5, 0);
                if (m.IsRuin)
                {
                    c.Slab(Dye.White, .06, (.1, 1.3), (.5, 1.7), (.7, 1.2), (1.1, 1.8), (.1, 2.8));
                    // Ends only the ship's lambda; the scale, list and position after the group
                    // still apply to the wreck.
                    return;
                }
                c.Slab(Dye.White, .06, (.12, 1), (1.55, 1), (1.15, 2.1), (.12, 3.3));
                // The stripe is thicker than the sail, so it shows on both faces. Its outer
                // corners lie on the sail's sloping edge: at y 1.5 that edge is at 1.55 - .4 * .5
                // / 1.1, about 1.37. Reshaping the sail means working these out again.
                c.Slab(Dye.Red, .09, (.12, 1.5), (1.37, 1.5), (1.22, 1.9), (.12, 1.9)).Ink(0);
                if (m.Grade > 1)
                    c.Slab(0xFFD66B, .06, (-.12, 1), (-1.3, .9), (-.12, 2.8));
                c.Lantern().At(1.4, .55, -.1);
            })
            .Scale(ship)
            .Turn(m.IsRuin ? -22 : 0, 0, m.IsRuin ? 14 : 0)
            .At(2, -.2, -1.5);
        if (m.IsRuin)
            return;
        m.Torus(Dye.White, .3, .1).Turn(90).Ink(.5).At(-1.5, height + .5, -.36);
        m.Barrel().At(.2, 0, .2);
        m.Chimney(Brick, -2.2, 1.4, height + 1.5, .45);
        if (m.Grade < 2)
            return;
        m.Lamp().At(-3, 0, -.9);
        m.Crate().At(.3, 0, 1);
        if (m.Grade < 3)
            return;
        m.Window(.5, .5).At(-2.05, 2.3, -.27).Row(2, 1.1, 0, 0);
        m.GreatLamp(roof).Scale(.8).At(-1.5, height + 1.2, .9);
    }
}
