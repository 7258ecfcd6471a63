/*
 * Lays out the meadow scene from a fixed seed. The lambda given to the Battlefield paints the
 * ground, pitches the camp, places the farm by hand and then scatters trees, bushes and flowers,
 * while Build adds the drifting motes and leaves. The steps share one Landscape and its dice, so
 * an added, removed or moved roll changes the places and sizes that come after it. Hand-placed
 * props must come before the scattering, which keeps clear only of places already taken.
 */
using static Hearthline.Game.Landscape;

namespace Hearthline.Game;

/// <summary>The meadow in the morning: a cart track between an orchard and a hayfield.</summary>
internal static class MeadowField
{
    private const int Grass = 0x7FC84C;
    private const int Dirt = 0xD9B27A;

    private static readonly Battlefield Field = new(
        seed: 11,
        new Lighting
        {
            SunDirection = new(-.55f, .8f, -.38f),
            Sun = new(1.05f, 1.02f, .92f),
            Shade = new(.64f, .7f, .84f),
            Fog = Colour.Hex(0x8672BE),
        },
        figureSun: Lighting.Neutral.Sun,
        figureShade: Lighting.Neutral.Shade,
        land =>
        {
            PaintGround(land);
            Camp.Pitch(land, glow: .14f);
            PutFarm(land);
            Plant(land);
        }
    );

    [Scene(1)]
    private static Node Build() =>
        Field.Scene(
            "Meadow",
            FieldAir.Motes(Colour.Hex(0xFFF6C0), 5, .2f),
            FieldAir.Falling(QuadShape.Leaf, Colour.Hex(0xFFE3EE), 2.5f, .24f)
        );

    private static void PaintGround(Landscape land)
    {
        land.Ground.Fill(Grass);
        land.Dapple(land.Spots(150, 2.5f, 10, nearest: 1), (1, 3), 0x8DD254, 0x74BE48, 0x97D65A, 0x6DB748);
        // Three lanes with the same middle get the same wobble, so their edges run parallel. Laid
        // from widest to narrowest, they leave a rim of dark grass .12 wide and one of darker
        // earth .2 wide beside the dirt.
        land.PaintLane(0, 2.62f, 0x62A544);
        land.PaintLane(0, 2.5f, 0xC29660);
        land.PaintLane(0, 2.3f, Dirt);
        land.Dapple(land.Spots(60, 0, 1.6f), (.5f, 1.4f), 0xE0BC86, 0xD3AA70);
        foreach (var side in Sides)
            land.PaintLane(side * .95f, .16f, Colour.Hex(0xB4864E).WithAlpha(.4f), roughness: .07f);
        land.Dapple(land.Spots(90, 2.3f, 2.7f), (.3f, .8f), Grass, 0x74BE48);
        foreach (var at in land.Spots(70, 0, 2.1f))
            land.Ground.Paver(at, land.Roll(.12f, .3f), land.Roll(.12f, .24f), 0xDDCDB0);
        land.PaveSquare(0xDDCDB0, 0xB99E72);
    }

    private static void PutFarm(Landscape land)
    {
        var fence = Prop(c => c.Fence(0xE9C590));
        // The panels stand 1.6 apart, and the jump from 8.4 to 14.4 leaves an opening where Plant
        // puts an oak at z = 11.
        foreach (var z in new[] { 5.2, 6.8, 8.4, 14.4, 16, 17.6, 19.2, 20.8 })
            land.Put(fence, -Verge, z);
        foreach (var z in new[] { 8.6, 10.2, 11.8, 13.4, 15, 21.4, 23 })
            land.Put(fence, Verge, z);
        land.Put(Prop(c => c.Signpost()), 4.3, 6.6, 1.1);
        land.Put(Prop(c => c.Haystack()), 5.6, 14.2, 1.15);
        land.Put(Prop(c => c.Haystack()), 6.6, 16.6, .9);
        land.Put(Prop(c => c.Cart()), 5.2, 18.6, 1.1, 25);
        var sheep = Prop(c => c.Sheep());
        land.Put(sheep, -5.3, 15.2, 1, -50);
        land.Put(sheep, -5.5, 17.4, .8, 30);
        var sunflower = Prop(c => c.Sunflower());
        for (var i = 0; i < 9; i++)
            land.Put(sunflower, 4.75 + i % 2 * .55, 8.2 + i * .5, land.Roll(.95f, 1.25f), land.Roll(0, 35));
    }

    private static void Plant(Landscape land)
    {
        Mesh[] trees =
        [
            Prop(c => c.Oak(0x5DB848, 1, 0xF0524D), Foliage),
            Prop(c => c.Oak(0x8ACB45, 2), Foliage),
            Prop(c => c.Oak(0x47A556, 3), Foliage),
            Prop(c => c.Oak(0xFFB9D0, 4), Foliage),
        ];
        land.Put(trees[0], -5.3, 11, 1.15);
        land.Put(trees[3], -6.2, 20, 1.1);
        land.Put(trees[1], -6.3, 5.6, 1.2);
        // The count is an upper limit, since Scatter drops places that are taken or out of sight.
        // At z = 8 the sight limit is 5.44, so a tree at x = 6.2 needs a radius above .76 to be
        // kept.
        land.Scatter(land.Spots(110, 6.2f, 11.5f, nearest: 8), (.95f, 1.35f), trees);
        land.Scatter(
            land.Spots(60, Verge + .2f, 6),
            (.7f, 1.15f),
            Prop(c => c.Bush(0x52B04C, 1, 0xFFFFFF), Foliage),
            Prop(c => c.Bush(0x6CC04A, 2), Foliage),
            Prop(c => c.Rock(0xB9B6C6, 1, 0x8ACB45))
        );
        var tuft = Prop(c => c.Tuft(0x6CBC46));
        land.Strew(land.Spots(260, 2.6f, 7), 3, (.7f, 1.2f), tuft);
        land.Strew(
            land.Spots(95, 2.9f, 5),
            5,
            (.75f, 1.15f),
            Prop(c => c.Flower(0xFFFFFF)),
            Prop(c => c.Flower(0xFFD93C, 0xF58A2A)),
            Prop(c => c.Flower(0xFF8FB4)),
            Prop(c => c.Flower(0x8FB4FF))
        );
        // PlantSwaying tests neither sight nor free ground, so all 30 are added and drawn in every
        // frame.
        land.PlantSwaying(land.Spots(30, 3.2f, 4.3f), (1.3f, 1.8f), tuft);
    }
}
