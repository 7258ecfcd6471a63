/*
 * Builds the clock tower, observatory and lighthouse of the snow pass. Each builder starts with
 * the parts shared by its ruin and its whole forms, places the broken pieces and returns if it is
 * a ruin, and then adds more at grades 2 and 3. Parts on a round wall are first set out in front
 * of the axis, turned to their bearing, and only then moved to the tower. The lighthouse also
 * leaves a Beacon position on the Mason, but only when it is not a ruin.
 */
using static Hearthline.Game.Mason;

namespace Hearthline.Game;

/// <summary>The buildings of the snow pass.</summary>
internal static partial class TownModels
{
    private const int Frost = 0xDDE3F7;

    private static void ClockTower(Mason m)
    {
        const int roof = 0x37A392;
        const int wall = 0xEBCFA8;
        var height = m.Pick(2.2, 2.6, 2.9);
        m.Yard(Frost);
        m.Block(Stone, 2.3, .45, 2.3, .08);
        m.Block(((Pigment)wall).Times(.9), 1.9, height, 1.9, .06).Fade(wall);
        m.Block(Brick, 2.3, 1.8, 2.3, .08).At(0, height, 0);
        m.Box(Snow, 2.55, .2, 2.55, .09).At(0, height, 0).Row(m.IsRuin ? 1 : 2, 0, 1.8, 0);
        m.Door(roof).At(0, 0, -1.08);
        m.Window(.45, .7).Turn(0, -90).At(.97, 1.4, 0);
        // The dial is built round its own centre, then moved to the front of the clock head, whose
        // face is at 2.3 / 2 = 1.15. Ring repeats it a quarter turn away, on the +x side.
        m.Piece(face =>
            {
                face.Disc(Dye.Gold, .82, .08).Ink(.5);
                face.Disc(0xFFF3C4, .68, .11).Glow(m.IsRuin ? 0 : 1).Ink(0);
                // Ring works round the upright axis, so the twelve marks are laid out flat and
                // then tipped up. The tip turns their y of .12 into a distance in front of the
                // dial.
                face.Box(Timber, .06, .04, .13).Ink(0).At(0, .12, .56).Ring(12).Turn(-90);
                // A Block stands on its base, so turning it before placing it pivots the hand at
                // the dial's centre. In a ruin both hands hang near 180 degrees.
                face.Block(Dye.Ink, .09, .54, .04).Ink(0).Turn(0, 0, m.IsRuin ? 175 : -55).At(0, 0, -.15);
                face.Block(Dye.Ink, .11, .38, .04).Ink(0).Turn(0, 0, m.IsRuin ? 205 : 50).At(0, 0, -.15);
            })
            .At(0, height + .88, -1.15)
            .Ring(2, -90);
        m.Spire(roof, 1.7, m.Pick(1.4, 1.6, 1.8), 4).At(0, height + 1.85, 0);
        m.Cog(Dye.Brass, .6, 8, .2).Turn(m.IsRuin ? 50 : 12).At(1.6, .55, -1.9);
        if (m.IsRuin)
        {
            m.Rubble(4).Scale(1.4).At(0, height + 1.75, 0);
            return;
        }
        m.Lamp().At(-2, 0, -2);
        // The pines belong to grade 1 alone, since the side houses of the later grades take up the
        // same ground.
        if (m.Grade < 2)
        {
            m.Pine(0x2F8F66, snowy: true).Scale(.7).At(2.3, 0, .5).Mirror();
            return;
        }
        m.House(wall, roof, 1.9, 1.6, 2.1, 1).Turn(0, 90).At(1.9, 0, .3).Mirror();
        m.Window().At(1.95, .95, -.67).Mirror();
        m.Chimney(Brick, 2.4, .7, 3, .45);
        if (m.Grade < 3)
            return;
        m.Spire(Dye.Gold, .36, .9).At(1.15, height + 1.9, 1.15).Ring(4);
        m.Bunting((-2.9, 2.4, -.9), (2.9, 2.4, -1.3));
        m.Flag(Dye.Red).At(-2.5, 2.7, .3);
    }

    private static void Observatory(Mason m)
    {
        const int dome = 0x5B63D6;
        var (height, scope) = (m.Pick(1.9, 2.3, 2.7), m.Pick(1, 1.15, 1.3));
        m.Yard(Frost);
        m.Tower(0xE6DCF0, 1.95, 1.85, height).At(-.2, 0, .3);
        m.Door(dome).At(0, 0, -1.9).Turn(0, -12).At(-.2, 0, .3);
        m.Window(.5, .65).At(0, 1.15, -1.9).Turn(0, -55).Ring(2, 86).At(-.2, 0, .3);
        // The tube is stacked along y with small overlaps at the joints, so Aim can then point the
        // whole telescope along a direction.
        var telescope = m.Group(c =>
        {
            c.Cylinder(Dye.Brass, .3, 1.5);
            c.Cylinder(Dye.Gold, .42, 1).At(0, 1.4, 0);
            c.Cylinder(Dye.Iron, .5, .22).At(0, 2.3, 0);
            c.Dome(0x9FF0FF, .4, .14, .4).Glow(m.IsRuin ? 0 : 1).Ink(0).At(0, 2.52, 0);
        });
        if (m.IsRuin)
        {
            telescope.Aim(1, .35, -.4).At(-.1, height, .2);
            m.Torus(dome, 1.7, .11, 150).Turn(-90).Turn(0, 30).Ring(2, 70).At(-.2, height, .3);
            return;
        }
        telescope.Scale(scope).Aim(1, .95, -.45).At(.15, height + .65, .1);
        m.Group(c =>
            {
                c.Dome(((Pigment)dome).Times(.85), 1.8, 1.75, 1.8).Fade(0x8C96FF);
                c.Dome(Snow, 1.85, 1.82, 1.85, 30).Ink(.4);
                c.Torus(Dye.Gold, 1.86, .13).Ink(.6);
                // There are 5, 7 or 9 stars by grade, and dividing by one less than their number
                // keeps the arc at 260 to 130 degrees. At grade 1 the step is 32.5, and the double
                // 130d preserves that half. Odd stars sit 24 degrees higher.
                for (var i = 0; i < 3 + m.Grade * 2; i++)
                    c.Star(Dye.Flame, .2, .06)
                        .Glow()
                        .Ink(0)
                        .On(new(1.8f, 1.75f, 1.8f), 260 - i * 130d / (2 + m.Grade * 2), 17 + i % 2 * 24);
            })
            .At(-.2, height, .3);
        m.Lamp().At(-2.3, 0, -2);
        if (m.Grade < 2)
            return;
        m.Cone(Stone, .4, .7, .2).At(2.1, 0, -1.8);
        m.Ball(0xFFB640, .3).Glow().At(2.1, 1.3, -1.8);
        m.Torus(Dye.Gold, .6, .05).Ink(.5).Turn(55).Ring(2, 110).At(2.1, 1.3, -1.8);
        m.House(0xE6DCF0, dome, 1.4, 1.4, 1.6, .8).At(2.3, 0, .4);
        m.Window(.45, .5).At(2.4, .9, -.42);
        if (m.Grade < 3)
            return;
        m.Gallery(Dye.Gold, 2.15).At(-.2, height - .35, .3);
        m.Tower(0xE6DCF0, .6, .5, 4).At(-2.4, 0, .7);
        m.Spire(dome, .8, 1.3).At(-2.4, 4, .7);
        m.Star(Dye.Flame, .36, .1).Glow().At(-2.4, 5.65, .7);
    }

    private static void Lighthouse(Mason m)
    {
        var height = m.IsRuin ? 3.3 : m.Pick(3.7, 4.1, 4.4);
        m.Yard(Frost);
        m.Rock(0x8D93B8, 1, Snow).Scale(1.4).At(-1.8, 0, -.6);
        m.Rock(0x8D93B8, 2, Snow).Scale(1.1).At(1.2, 0, -1.7);
        m.Tower(Dye.White, 1.35, .8, height);
        // The loop runs twice, at .25 and .65 of the height. The radii follow the tower's taper
        // from 1.35 to .8 with .06 added, so the bands lie just outside the wall; a new taper
        // needs new numbers here.
        for (var band = .25; band < .9; band += .4)
            m.Cone(Dye.Red, double.Lerp(1.41, .86, band), height * .2, double.Lerp(1.41, .86, band + .2))
                .Ink(0)
                .At(0, height * band, 0);
        m.Door(0x3F7FD9).At(0, 0, -1.32).Turn(0, -10);
        // At .55 of the height the porthole falls in the white gap between the bands, which cover
        // .25 to .45 and .65 to .85.
        m.Porthole(.2).At(0, height * .55, -1.06).Turn(0, -20);
        if (m.IsRuin)
        {
            m.GreatLamp(Dye.Red).Turn(0, 20, -70).At(1.5, .6, -.4);
            return;
        }
        var lamp = m.Pick(1.1, 1.2, 1.35);
        m.Gallery(m.Pick(Dye.Iron, Dye.Iron, Dye.Gold), 1.2).At(0, height, 0);
        m.GreatLamp(m.Pick(Dye.Red, Dye.Red, Dye.Gold)).Scale(lamp).At(0, height, 0);
        // The middle of the lamp's pane: at grade 1, 3.7 + 1.1 * .65 = 4.415. A ruin has already
        // returned, its lamp lying on the ground, and sets no beacon.
        m.Beacon = new(0, (float)(height + lamp * .65), 0);
        if (m.Grade < 2)
            return;
        m.House(Plaster, Dye.Red, 1.8, 1.6, 2, 1).At(2.05, 0, .3);
        m.Window().At(2.15, 1, -.72);
        m.Chimney(Stone, 2.5, .8, 3, .42);
        m.Lamp().At(-1.9, 0, -2.2);
        if (m.Grade < 3)
            return;
        m.Tower(Dye.White, .7, .6, 2.5).At(-2.2, 0, .7);
        m.Spire(Dye.Red, .9, 1.2).At(-2.2, 2.5, .7);
        m.Window(.35, .5).At(-2.15, 1.8, .07);
        m.Bunting((-3, 2.4, 0), (-.8, 4.1, -.7));
        m.Bunting((.8, 4.1, -.7), (3, 1.9, -.9));
    }
}
