/*
 * Builds the scenery of the maze, one cavern for each palette in Depths. BuildAll calls Build on
 * each, which makes a Battlefield on first use and takes a scene from it. The field's callback
 * paints the ground, then lays the stones and bridges, and furnishes the near end, the far end and
 * the banks. Shore ties these steps together: the water is painted up to it, and what grows on the
 * banks is placed outward from it.
 */
using static Hearthline.Game.Landscape;
using static Hearthline.Game.MazeLayout;

namespace Hearthline.Game;

/// <summary>The flooded gallery that the maze crosses on stepping stones. Each depth has water and crystals of its own.</summary>
internal sealed class MazeCavern(Pigment water, Pigment rock, Pigment crystal, Pigment rareCrystal)
{
    private const float BackWall = 22.6f;

    private static readonly Colour Lamplight = new(1, .64f, .26f, .78f);

    private static readonly MazeCavern[] Depths =
    [
        new(water: 0x1E6CB0, rock: 0x8C7C9C, crystal: 0x3FE0F0, rareCrystal: 0xFF6ED0),
        new(water: 0x14807E, rock: 0x748C8C, crystal: 0x8CF070, rareCrystal: 0x3FE0F0),
        new(water: 0x186C88, rock: 0xB07860, crystal: 0xFF9A3C, rareCrystal: 0x4FE8C0),
        new(water: 0x2C5CC4, rock: 0x9AA8D8, crystal: 0xA6ECFF, rareCrystal: 0xC890FF),
        new(water: 0x4C30A0, rock: 0x70608C, crystal: 0xFF6ED0, rareCrystal: 0xB078FF),
    ];

    /// <summary>
    /// The caverns in Depths are static, so a field made once serves later calls of BuildAll. The
    /// seed counts only the first time, which is harmless as a cavern's index does not change.
    /// </summary>
    private Battlefield? _field;

    /// <summary>One scene for each depth, all inactive.</summary>
    public static List<Node> BuildAll() => [.. Depths.Select((depth, index) => depth.Build(index).Inactive())];

    /// <summary>How far the water reaches to a side: it hugs the stones, and closes in at both ends.</summary>
    private static float Shore(float z, int side)
    {
        // The water is widest, 4.55, at even multiples of LineStep and narrowest, 3.75, at odd
        // ones.
        var scallops = 4.15f + .4f * MathF.Cos(MathF.PI * z / LineStep);
        // The first term narrows the near end, the second the far end. At z = 0 they give 2.2 and
        // 13.15 against a scallop of 4.55, so the water reaches 2.2 before the wobble.
        var ends = MathF.Min(2.2f + .62f * MathF.Max(z, -1), 2.9f + .5f * (20.5f - z));
        return MathF.Max(0, MathF.Min(scallops, ends) + .16f * Wobble(z * 1.6f, side + 2));
    }

    private Node Build(int seed)
    {
        _field ??= new(
            seed + 5,
            new Lighting
            {
                SunDirection = new(-.3f, 1, -.35f),
                Sun = new(.62f, .6f, .78f),
                Shade = new(.35f, .32f, .56f),
                Rim = new(.04f, .06f, .1f),
                Fog = Colour.Hex(0x221A40),
            },
            figureSun: new(1.1f, 1.04f, 1),
            figureShade: new(.74f, .7f, .92f),
            land =>
            {
                // This must come first: it fills the whole ground, and would cover the patches
                // that LayStones paints around the stones.
                PaintGround(land);
                LayStones(land);
                FurnishLanding(land);
                FurnishLair(land);
                LineShores(land);
            }
        );
        return _field.Scene("Cavern", FieldAir.Motes(crystal, 3, .2f), FieldAir.Motes(Theme.Lamplight, 3, .16f));
    }

    private void PaintGround(Landscape land)
    {
        land.Ground.Fill(rock.Times(.95));
        land.Dapple(land.Spots(160, 2, 6, nearest: -3), (.5f, 1.6f), rock.Times(.86), rock.Times(1.05));
        foreach (var at in land.Spots(140, 2, 6, nearest: -3))
            land.Ground.Paver(at, land.Roll(.12f, .4f), land.Roll(.12f, .3f), rock.Times(1.15));
        // Painted from the widest to the narrowest, each strip covers the middle of the last and
        // leaves a rim: .2 of dark rock, .08 of pale edge, then .34 and .58 of water around the
        // deepest colour. In another order the wider strips would hide the narrower.
        Flood(.2f, rock.Times(.62));
        Flood(0, water.Colour.Lighter(.5f));
        Flood(-.08f, water.Times(1.2));
        Flood(-.42f, water);
        Flood(-1, water.Times(.84));
        for (var i = 0; i < 130; i++)
        {
            var z = land.Roll(-2.5f, 21);
            var at = new Vector2(land.Roll(-1, 1) * (Shore(z, 1) - .7f), z);
            land.Ground.Patch(at, land.Roll(.25f, .8f), .07f, water.Colour.Lighter(.4f).WithAlpha(.45f), lumps: 0);
        }

        // A negative value draws both edges inwards. The Max stops them from crossing where the
        // water is narrow: with shores of .4 and -1 beyond, both edges land on .6 and the strip
        // has no width.
        void Flood(float beyond, Pigment colour) =>
            land.Ground.Strip(
                z => -Shore(z, -1) - beyond,
                z => MathF.Max(Shore(z, 1) + beyond, -Shore(z, -1) - beyond),
                colour
            );
    }

    private void LayStones(Landscape land)
    {
        var bridge = Prop(c => c.Footbridge());
        foreach (var (line, grid) in Stones)
        {
            var (at, radius) = (Place(line, grid), Radius(line));
            var foot = new Vector2(at.X, at.Z);
            land.Ground.Patch(
                foot,
                radius * 2.75f,
                radius * 2.75f,
                water.Times(1.2).Colour.WithAlpha(.45f),
                lumps: .03f
            );
            land.Ground.Patch(foot, radius * 2.3f, radius * 2.3f, water.Colour.Lighter(.4f), lumps: .035f);
            land.Put(Prop(c => c.SteppingStone(rock, radius, seed: line * 3 + grid)), at.X, at.Z);
            foreach (
                var next in Stones.Where(stone => stone.Line == line + 1).Select(stone => Place(stone.Line, stone.Grid))
            )
            {
                // Only stones at most 2 apart across are bridged; on the last line the query finds
                // no next stone at all.
                if (MathF.Abs(next.X - at.X) > 2)
                    continue;
                var way = next - at;
                // Centres the bridge on the gap between the two rims, not between the stones'
                // middles. With stones 3 apart and radii of .8 and .6, it lies .8 + 1.6 / 2 = 1.6
                // along the way.
                var middle = at + Vector3.Normalize(way) * (radius + (way.Length() - radius - Radius(line + 1)) / 2);
                land.Put(bridge, middle.X, middle.Z, yaw: float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
            }
        }
    }

    private static void FurnishLanding(Landscape land)
    {
        var bridge = Prop(c => c.Footbridge());
        land.Put(bridge, 0, -1.45);
        land.Put(bridge, 0, -2.5);
        var post = Prop(c => c.LampPost());
        land.PutLampPost(post, -2.75f, -1, Lamplight);
        land.PutLampPost(post, 2.75f, -1, Lamplight);
        land.Put(Prop(c => c.MineCart()), -4.3, -.9, 1.05, 62);
        land.Put(Prop(c => c.Crate()), 4.2, -.3, 1.25, 24);
        land.Put(Prop(c => c.Barrel()), 3.6, -1.4, 1.15);
        land.Put(Prop(c => c.CoinSack()), 4.6, -1.5, 1.1);
        land.Put(Prop(c => c.Signpost()), -3.9, 1.5, .9);
    }

    private void FurnishLair(Landscape land)
    {
        land.Put(Prop(c => c.TunnelMouth()), 0, BackWall - 1.3);
        var brazier = Prop(c => c.Brazier());
        foreach (var side in Sides)
        {
            land.Put(brazier, side * 3.3, 20.2, 1.4);
            land.Lamps.Add(new(new(side * 3.3f, 1, 20.4f), new(1, .5f, .25f, .85f), 4.6f));
            // Three crags a side, at 3.1, 4.4 and 5.7, each nearer the viewer than the last, so
            // the wall curves round the tunnel mouth.
            for (var x = 3.1f; x < 6; x += 1.3f)
                land.Put(
                    Prop(c => c.Crag(rock, (int)x + side)),
                    side * x,
                    BackWall - (x - 3) * .5,
                    1.15,
                    land.Roll(-40, 40)
                );
        }
    }

    private void LineShores(Landscape land)
    {
        var post = Prop(c => c.LampPost());
        for (var line = 3; line < Lines.Count; line += 2)
        {
            var (z, side) = (line * LineStep - .7f, line % 4 == 1 ? 1 : -1);
            land.PutLampPost(post, side * 4.6f, z, Lamplight);
            Grow(land, line == 5 ? rareCrystal : crystal, -side * 4.35f, z + .3f, 1.5f);
        }
        Grow(land, rareCrystal, 4.2f, 2, 1.4f);

        Mesh[] crags = [.. Enumerable.Range(0, 3).Select(i => Prop(c => c.Crag(rock.Times(.88 + i * .07), i * 4 + 1)))];
        foreach (var side in Sides)
            for (var z = .9f; z < BackWall; z += 1.35f)
                land.Put(land.Pick(crags), side * land.Roll(5.7f, 6), z, land.Roll(.7f, 1), land.Roll(0, 360));

        // Picks spots .2 to .9 outside the water on a random side. The query is lazy, so the rolls
        // happen as it is read, and reading it twice would give different spots.
        IEnumerable<Vector2> Bank(int count) =>
            from _ in Enumerable.Range(0, count)
            let z = land.Roll(-2.5f, 21)
            let side = land.Pick(Sides)
            select new Vector2(side * (Shore(z, side) + land.Roll(.2f, .9f)), z);

        land.Scatter(
            Bank(40),
            (.45f, .8f),
            Prop(c => c.Rock(rock, 2)),
            Prop(c => c.Cone(rock, .34, 1.4).Sides(6).Rough(.06).Faceted())
        );
        land.Strew(Bank(22), 3, (.45f, .85f), Prop(c => c.Mushroom(0x5CF0C0, glow: .8)));
        land.Strew(Bank(24), 2, (.3f, .55f), Prop(c => c.Crystals(crystal)), Prop(c => c.Crystals(rareCrystal)));
        land.Strew(Bank(28), 3, (.7f, 1.2f), Prop(c => c.Nugget(.11)));
    }

    /// <summary>
    /// The light takes the crystals' colour and place, so that they seem to glow; move the two
    /// together.
    /// </summary>
    private static void Grow(Landscape land, Pigment colour, float x, float z, float size)
    {
        land.Put(Prop(c => c.Crystals(colour)), x, z, size, land.Roll(0, 360));
        land.Lamps.Add(new(new(x, .7f, z), colour.Colour.WithAlpha(.7f), 3.6f));
    }
}
