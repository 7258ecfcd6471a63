/*
 * Models the six barriers, each as a method that fills the Mason it is given and fits TownLook's
 * Build. A method first makes what both states share, then branches on IsRuin, and the state
 * handled first returns early. Most side pieces are described once at positive x and mirrored,
 * with the way through at x = 0 and the front towards -z. Calls such as Row, Turn and Mirror
 * change the part itself and take effect in the order written, so a part can be kept in a variable
 * and placed later.
 */
using static Hearthline.Game.Mason;

namespace Hearthline.Game;

/// <summary>What blocks the road: each is shut at grade 0 and open at grade 1.</summary>
internal static partial class TownModels
{
    /// <summary>
    /// Among the barriers this marks only the shut state.
    /// </summary>
    private const int Murk = 0xB66BFF;

    private static void FallenGate(Mason m)
    {
        // A Piece rather than a Group, because towers, spires and windows need a Mason that knows
        // the grade.
        m.Piece(side =>
            {
                side.Tower(0xDCD0C4, .95, .85, m.IsRuin ? 2.2 : 3);
                // The spire's height repeats the tower's, 2.2 or 3, and the two must change
                // together.
                side.Spire(0xE8553F, 1.2, 1.6).At(0, m.IsRuin ? 2.2 : 3, 0);
                side.Window(.36, .6).At(0, 1.6, -.9);
                side.Block(Stone, 1.3, 1.3, .7, .08).At(1.2, 0, 0);
                side.Block(Stone, .4, .35, .7, .06).At(1.1, 1.25, 0).Row(2, .55, 0, 0);
            })
            .At(2.05, 0, 0)
            .Mirror();
        // The planks run from the hinge at x = 0 to -1.16, so a turn swings the leaf on its hinge.
        // Two leaves hinged at 1.2 on either side would just fill the gateway.
        var leaf = m.Group(c =>
        {
            c.Block(Planks, .38, 2.1, .14, .04).Ink(.5).At(-.19, 0, 0).Row(3, -.39, 0, 0);
            c.Box(Dye.Iron, 1.15, .14, .2).Ink(0).At(-.58, .5, 0).Row(2, 0, 1.1, 0);
        });
        if (m.IsRuin)
        {
            leaf.Turn(18, 0, 24).At(.9, .2, -.5).Mirror();
            m.Box(Timber, 4.2, .36, .36, .05).Turn(0, 8, 19).At(0, 1.2, -1.2);
            m.Rubble(3).Scale(1.4).At(-1.2, 0, -1.6).Row(2, 2.3, 0, -.2);
            return;
        }
        // A turn of 105 degrees brings the leaf forwards and 15 degrees past square, clear of the
        // road.
        leaf.Turn(0, -105).At(1.2, 0, -.3).Mirror();
        m.Block(0xDCD0C4, 2.7, .6, .8, .08).At(0, 2.5, 0);
        m.Block(Stone, .42, .32, .8, .06).At(-.75, 3.08, 0).Row(3, .75, 0, 0);
        m.Lantern().Scale(1.5).At(0, 2.25, -.6);
        // Copied with Row instead of Mirror, so that both cloths fly to the same side. The poles
        // start at 4.5, just inside the spire tips at 4.6.
        m.Flag(Dye.Gold).At(-2.05, 4.5, 0).Row(2, 4.1, 0, 0);
    }

    private static void BrambleWall(Mason m)
    {
        Pigment leaves = m.IsRuin ? 0x5B4A78 : 0x5FAE48;
        m.Bush(leaves, 1, m.IsRuin ? Murk : 0xFF6F8E).Scale(2).At(2.6, 0, .2).Mirror();
        if (!m.IsRuin)
        {
            // Eleven steps of 18 degrees trace half an ellipse, from (1.75, .6) over (0, 3.6) to
            // (-1.75, .6), which leaves the road free beneath it.
            for (var i = 0; i <= 10; i++)
            {
                var (sin, cos) = Math.SinCos(i * Math.PI / 10);
                var (x, y) = (cos * 1.75, .6 + sin * 3);
                m.Ball(leaves.Times(.85), .58).Rough(.06, i).Fade(0x8FD45A).At(x, y, 0);
                m.Ball(i % 2 == 0 ? 0xFF6F8E : 0xFFE9EF, .2).Ink(.4).At(x + i % 3 * .15 - .15, y + .2, -.52);
            }
            m.Lantern().Scale(1.4).At(0, 2.3, -.2);
            return;
        }
        var dice = new Dice(5);
        for (var i = 0; i < 9; i++)
        {
            // The stems stand .7 apart from -2.8 to 2.8 and lean by turns to either side, so that
            // neighbours cross. The dice are thrown for z and then top; another throw in between
            // would reshape the whole wall.
            double x = i * .7 - 2.8,
                z = dice.Range(-.9f, .5f),
                top = dice.Range(2.2f, 3.9f),
                lean = i % 2 == 0 ? .9 : -.9;
            Pigment bark = i % 3 == 0 ? 0x7A5A8E : 0x58426E;
            m.Tube(
                bark,
                .3,
                .07,
                (x, 0, z),
                (x + lean * .7, top * .45, z),
                (x + lean * .2, top * .85, z),
                (x - lean * .6, top, z),
                (x - lean, top * .78, z)
            );
            // The thorn points the way the stem leans, and the copy sits near the upper bend, at
            // .82 of the top.
            m.Cone(0xE9D8F5, .11, .5)
                .Ink(.5)
                .Aim(lean, .5, -.5)
                .At(x + lean * .75, top * .42, z - .1)
                .Row(2, -lean * .45, top * .4, 0);
        }
        // Runs across at z -1 to -1.3, in front of the stems, whose feet reach no farther than
        // -.9.
        m.Tube(0x6B4E80, .26, .12, (-3.2, .2, -1), (-1.5, 1.3, -1.2), (.3, .4, -1.3), (1.8, 1.2, -1.2), (3.2, .3, -1));
        m.Ball(Murk, .16).Glow().Ink(.4).At(-1.6, 1.7, -1.2).Row(3, 1.5, .15, 0);
    }

    /// <summary>Spans the river from left to right.</summary>
    private static void BrokenBridge(Mason m)
    {
        const int wall = 0xD9C6B4;
        for (var i = -4; i <= 4; i++)
        {
            // Leaves out the middle three of nine segments, which is the gap in the road.
            if (m.IsRuin && Math.Abs(i) < 2)
                continue;
            // Raising by 6.5, turning and lowering by 5.55 sets the segments on a circle whose
            // centre is 5.55 below. The middle one lies at .95 and the outer ones at about .21. A
            // step of 6.9 degrees is .78 long there, less than the width of .84, so no gaps show.
            m.Group(c =>
                {
                    c.Box(((Pigment)wall).Times(i % 2 == 0 ? 1 : .93), .84, .55, 2.3, .05).Ink(.5);
                    c.Block(Stone, .8, .55, .3, .08).Ink(.7).At(0, .2, -1.05).Row(2, 0, 0, 2.1);
                })
                .At(0, 6.5, 0)
                .Turn(0, 0, i * 6.9)
                .At(0, -5.55, 0);
        }
        m.Block(Stone, .9, 1.1, 2.5, .1).At(2.1, -.65, 0).Mirror();
        // Flipped before it is placed, so that a ruin's lamp leans outwards on both sides.
        m.Lamp().Scale(-1, 1, 1).At(2.5, .6, 1.05).Mirror();
        if (m.IsRuin)
        {
            m.Rubble(6).Scale(1.5).At(0, -.4, -.8);
            m.Box(Planks, 2, .14, .5).Turn(0, 10, -35).At(-.6, .5, .3);
            m.Signpost().Scale(1.3).At(-3, 0, -1.4);
            return;
        }
        m.Flag(Dye.Red, 1.9).At(0, 1.5, 1.05);
        // Both strings meet at 2.9 on the flagpole, which stands from 1.5 to 3.4.
        m.Bunting((-2.4, 2.7, 1), (0, 2.9, 1));
        m.Bunting((0, 2.9, 1), (2.4, 2.7, 1));
    }

    /// <summary>Stands across the river; the road runs over its gates.</summary>
    private static void FloodedLock(Mason m)
    {
        const int water = 0x6FC4F0;
        m.Block(0xB3A6BC, 1.7, .8, 2.4, .12).At(2.3, -.3, 0).Mirror();
        m.Block(0xE3D2C4, .8, .16, .76, .06).Ink(.4).At(1.88, .46, -.8).Row(2, .84, 0, 0).Row(3, 0, 0, .8).Mirror();
        m.Box(0x998CA8, .44, .2, .06, .02).Ink(0).At(1.9, .2, -1.2).Row(2, .7, -.24, 0).Mirror();
        m.Block(Timber, .34, 3.1, .34, .05).At(1.7, .5, .7).Mirror();
        m.Cog(Dye.Red, .7, 8, .2).Turn(0, 0, 10).At(2.3, 1.9, .4).Mirror();
        // One board, kept so that each state can repeat it: two a side, knocked askew, when
        // flooded, or six from -1.25 to 1.25 that close the lock.
        var gate = m.Block(0xA9703F, .48, 1.3, .25, .04).Ink(.5).At(-1.25, -.5, -.9);
        if (m.IsRuin)
        {
            gate.Row(2, .5, 0, 0).Turn(-14, 0, -12).Mirror();
            m.Box(Timber, 4, .34, .34, .05).Turn(0, 0, -24).At(0, 2.3, .5);
            m.Dome(water, 1.7, 1.1, 1.7).Fade(0xBDEBFF).Glow(.5).Ink(.5).At(0, -.3, -.1);
            // Seven balls of foam from -66 to 66 degrees, a fan about the front of the dome and
            // just outside its radius of 1.7.
            m.Ball(Dye.White, .42).Glow(.7).Ink(.4).Rough(.05).At(0, -.1, -1.75).Turn(0, -66).Ring(7, 22);
            m.Barrel().Turn(0, 20, 70).At(.6, .85, -.3);
            return;
        }
        gate.Row(6, .5, 0, 0);
        // The planks' upper face, at .8, is level with the top of the gate boards.
        m.Box(Planks, .44, .16, 1.7, .03).Ink(.4).At(-1.38, .72, -.1).Row(7, .46, 0, 0);
        // The quarter turn lays the house's depth of 4 across the river, over the posts at 1.7 on
        // either side.
        m.Piece(roof => roof.House(Planks, 0x3F7FD9, 1.1, .75, 4, .65)).Turn(0, 90).At(0, 3.2, .7);
        m.Lantern().Scale(1.4).At(.8, 2.4, .5).Mirror();
        m.Ball(Dye.White, .25).Glow(.7).Ink(0).At(-1, -.45, -1.15).Row(6, .4, 0, 0);
    }

    private static void Rockslide(Mason m)
    {
        // Cooler than by day, to match the cliffs that it stands among.
        const int rock = 0x777FC4;
        const int snow = 0xCAD3FF;
        m.Crag(rock, 1, snow).Scale(1.25, 1.6, 1.2).At(2.55, 0, .3).Mirror();
        if (m.IsRuin)
        {
            m.Rock(rock, 3, snow).Scale(2.9).At(-.2, .5, .3);
            m.Rock(rock, 4, snow).Scale(1.9).At(-1.4, 0, -1).Row(2, 2.3, 0, -.1);
            m.Rock(rock, 5).Scale(1.1).At(-2.2, 0, -1.9).Row(3, 1.9, 0, -.15);
            m.DeadTree(0x5E4C74).Turn(0, 0, -35).At(0, 1.6, .3);
            return;
        }
        // The posts leave about 2.3 free between them; the cart and the snowman stand outside
        // that, at 2.2 from the middle.
        m.Block(Timber, .36, 3, .36, .05).At(1.35, 0, -.6).Mirror();
        m.Box(Planks, 3.7, .4, .5, .05).At(0, 3.1, -.6);
        m.Box(snow, 3.6, .22, .56, .1).At(0, 3.38, -.6);
        m.Capsule(Timber, .1, (1.3, 2.2, -.6), (.6, 2.95, -.6)).Mirror();
        m.Lantern().Scale(1.4).At(0, 2.15, -.6);
        m.MineCart().Scale(1.2).Turn(0, 60).At(-2.2, 0, -1.6);
        m.Snowman().At(2.2, 0, -1.5);
    }

    private static void GloamGate(Mason m)
    {
        Pigment stone = m.IsRuin ? 0x544775 : 0xF3E6CF;
        Pigment trim = m.IsRuin ? 0x372C55 : Dye.Gold;
        m.Block(stone.Times(.85), 1.16, .22, 1.1, .06).Ink(.5).At(-2.4, 0, -.6).Row(5, 1.2, 0, 0).Row(2, 0, 0, 1.15);
        m.Box(stone.Times(.82), 1.14, .06, 1.14).Ink(0).At(2.1, 1.2, 0).Row(3, 0, .75, 0).Mirror();
        m.Block(stone, 1.1, 3.6, 1.1, .1).At(2.1, 0, 0).Mirror();
        m.Box(trim, 1.35, .3, 1.35, .07).At(2.1, .5, 0).Row(2, 0, 3, 0).Mirror();
        m.Torus(stone, 2.05, .48, 180).Turn(-90).At(0, 3.3, 0);
        // Ring copies about the y axis only, so the spike is laid flat, fanned out from -66 to 66
        // degrees and then stood up again with the arch. At 2.4 its foot is sunk into the arch,
        // whose outer edge is at 2.53.
        m.Cone(trim, .3, m.IsRuin ? 1.1 : .7).At(0, 2.4, 0).Turn(90).Turn(0, -66).Ring(7, 22).Turn(-90).At(0, 3.3, 0);
        if (!m.IsRuin)
        {
            m.Star(Dye.Gold, .95, .3, 10, .65).Glow(.6).At(0, 5.2, -.5);
            m.Ball(0xFFF3A6, .45, .45, .25).Glow().Ink(0).At(0, 5.2, -.65);
            m.Brazier().Scale(1.3).At(3.1, 0, -1.2).Mirror();
            m.Bunting((-1.6, 3.4, -.6), (1.6, 3.4, -.6));
            return;
        }
        // The veil's round head begins at 5 - 1.7 = 3.3, the centre of the stone arch. Its edge at
        // 1.7 reaches behind the pillars' inner faces at 1.55, so no gap shows.
        m.Arch(0x7B3FD0, 3.4, 5, .2).Fade(0x1E1838).Glow().Ink(0);
        m.Slab(0xFFE07A, .1, (.25, 3), (.95, 3.05), (1.1, 3.55)).Glow().Ink(0).At(0, 0, -.15).Mirror();
        m.Capsule(Dye.Iron, .11, (-1.9, .7, -.6), (1.9, 2.5, -.6)).Mirror();
        // Covers the point where the two bars cross, at about 1.6.
        m.Box(Dye.Steel, .7, .7, .3, .1).At(0, 1.55, -.75);
        m.Crystals(Murk).Scale(1.5).At(3, 0, -1).Mirror();
    }
}
