/*
 * Lays out the riverside from the water up: the river and its banks, the paved causeway, the camp,
 * then landmarks and plants. Bank gives the water's edge for a z and a side, and both the shallows
 * and the shore bands are drawn from it, so a change there moves them together. The props do not
 * ask Bank where the water is; their distances are written to suit it and need checking by eye if
 * it moves.
 */
using static Hearthline.Game.Landscape;

namespace Hearthline.Game;

/// <summary>The riverside at dusk: a cobbled causeway between reeds, boats and floating lanterns.</summary>
internal static class RiversideField
{
    private const int Grass = 0x6FAE62;

    private static readonly Colour Lamplight = new(1, .66f, .26f, .75f);

    private static readonly Battlefield Field = new(
        seed: 41,
        new Lighting
        {
            SunDirection = new(-.9f, .5f, .1f),
            Sun = new(.96f, .8f, .8f),
            Shade = new(.56f, .52f, .76f),
            Rim = new(.16f, .07f, .05f),
            Fog = Colour.Hex(0x74488E),
        },
        figureSun: new(1.08f, .96f, .9f),
        figureShade: new(.7f, .62f, .86f),
        land =>
        {
            PaintRiver(land);
            PaintCauseway(land);
            Camp.Pitch(land, glow: .5f);
            PutLandmarks(land);
            Plant(land);
        }
    );

    [Scene(4)]
    private static Node Build() =>
        Field.Scene(
            "Riverside",
            FieldAir.Motes(Colour.Hex(0xEEFF8A), 8, .34f),
            FieldAir.Ripples(-5.6f),
            FieldAir.Ripples(5.6f)
        );

    /// <summary>
    /// The edge starts near 3.1 and widens slowly with z, and close to the camera up to 1.2 more
    /// makes room for the square. Without the wobble it is 3.26 at z = 4.5 and 4.39 at z = 2.5. The
    /// side also shifts the wobble's phase, so the banks are not mirror images.
    /// </summary>
    private static float Bank(float z, int side) =>
        side * (3.1f + .035f * z + 1.2f * Math.Clamp((4.5f - z) / 2, 0, 1) + .14f * Wobble(z * .8f, side * 2));

    private static void PaintRiver(Landscape land)
    {
        land.Ground.Fill(0x3F96F0);
        foreach (var side in Sides)
            land.Ground.Strip(z => Bank(z, side), z => Bank(z, side) + side * 2.6f, 0x66E2FF, 0x3F96F0);
        foreach (var at in land.Spots(220, 4.4f, 10))
            land.Ground.Patch(
                at,
                land.Roll(.4f, 1.3f),
                .13f,
                land.Pick(Colour.Hex(0xFFE2D0), Colour.Hex(0xB6F0FF)).WithAlpha(.65f),
                lumps: .05f
            );
        // The bands go from widest to narrowest, each covering the middle of the one before. What
        // stays visible is .12 of the first colour, .18 of the second and .14 of the third; the
        // negative value starts the grass .08 inside the bank.
        Shore(.36f, 0xDDF6FF);
        Shore(.24f, 0x8E7558);
        Shore(.06f, 0x4F8F56);
        Shore(-.08f, Grass);

        void Shore(float beyond, Pigment colour) =>
            land.Ground.Strip(z => Bank(z, -1) - beyond, z => Bank(z, 1) + beyond, colour);
    }

    private static void PaintCauseway(Landscape land)
    {
        land.PaintLane(0, 2.25f, 0xA08E84);
        land.Ground.Patch(new(0, -2), 8.6f, 10.4f, 0xA08E84, lumps: .03f);
        // A chance of 1 leaves out any stone beyond the half-width, since a roll from 0 to 1
        // cannot exceed it, and .07 drops about one in fourteen within it. The half-width is 3.7
        // below z = 2.5 and 2.05 from there on.
        land.Pave(36, 0xC6B8B2, at => MathF.Abs(at.X - RoadMiddle(at.Y)) > (at.Y < 2.5f ? 3.7f : 2.05f) ? 1 : .07f);
    }

    private static void PutLandmarks(Landscape land)
    {
        var post = Prop(c => c.LampPost());
        foreach (var (x, z) in new[] { (-3.7f, 8.4f), (3.8f, 12), (-4, 18.5f), (4.2f, 23) })
            land.PutLampPost(post, x, z, Lamplight);
        land.Put(Prop(c => c.Boat(0xE2564A)), 4.5, 8.6, 1, 20);
        land.Put(Prop(c => c.Boat(0xF2C14E)), -5.4, 20.5, 1.1, -25);
        var pile = Prop(c =>
        {
            c.Cylinder(VillageProps.DarkWood, .16, .8);
            c.Torus(0xEAD6A6, .17, .04).Ink(.4).At(0, .5, 0).Row(2, 0, .08, 0);
        });
        foreach (var z in new[] { 17.4, 19.2 })
            land.Put(pile, 4.35, z);
        land.Put(Prop(c => c.Block(VillageProps.Wood, .36, .3, 1.5, .03).Row(7, .4, 0, 0)), 4.4, 18.3);
        land.Put(Prop(c => c.Barrel()), 5.5, 18.4, y: .3);
        land.Put(Prop(c => c.Crate()), 6.3, 18.4, yaw: 20, y: .3);

        var lantern = Prop(c => c.Lantern());
        foreach (var (x, z) in new[] { (-4.25f, 5.6f), (-4.7f, 10.6f), (-5.6f, 17.6f), (5.8f, 21.5f), (5.1f, 14.6f) })
        {
            land.Put(lantern, x, z);
            land.Lamps.Add(new(new(x, .3f, z), Lamplight, 1.7f));
        }

        var willow = Prop(c => c.Willow(0x86C160));
        foreach (var (x, z) in new[] { (-6.3f, 14.2f), (7.2f, 24), (-7.8f, 25), (-6, 30), (8.5f, 31) })
        {
            // The islet is painted before the tree is put, or its patches would cover the shadow
            // that Put washes onto the ground.
            land.Ground.Patch(new(x, z), 2.7f, 2.7f, 0xDDF6FF, lumps: .04f);
            land.Ground.Patch(new(x, z + .06f), 2.4f, 2.3f, Grass, lumps: .04f);
            land.Put(willow, x, z, 1.15, land.Roll(0, 360));
        }
    }

    private static void Plant(Landscape land)
    {
        var reeds = Prop(c => c.Reeds(0x8DBA58));
        land.Scatter(land.Spots(16, Verge, 5.2f), (.5f, .9f), Prop(c => c.Rock(0xA7A2BC, 4)));
        land.Strew(land.Spots(11, Verge, 4.7f), 3, (.7f, 1.1f), reeds);
        land.Strew(
            land.Spots(44, Verge, 7),
            3,
            (.6f, 1.1f),
            Prop(c => c.LilyPad(inFlower: true)),
            Prop(c => c.LilyPad(inFlower: false))
        );
        // This narrow band lies between the paving, which ends at about 2.05, and the water's edge
        // beyond 3.
        land.Strew(land.Spots(110, 2.4f, 2.6f), 3, (.7f, 1.2f), Prop(c => c.Tuft(0x6FB460)));
        land.Strew(
            land.Spots(22, 2.4f, 2.6f),
            4,
            (.7f, 1),
            Prop(c => c.Flower(0xC9A6FF)),
            Prop(c => c.Flower(0xFFFFFF))
        );
        land.PlantSwaying(land.Spots(7, Verge, 4.6f), (.9f, 1.2f), reeds);
    }
}
