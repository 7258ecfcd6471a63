/*
 * Holds the recipe for one battlefield and builds its scene. Build runs none of the recipe itself:
 * Battlefield calls the lambda through a task once the field is drawn, and it then paints the
 * ground, pitches the camp, sets the landmarks and plants the rest. Random spots and sizes stem
 * from the seed, so a call added or moved can shift what is laid after it.
 */
using static Hearthline.Game.Landscape;

namespace Hearthline.Game;

/// <summary>The autumn wood: a leaf-strewn path under red and golden trees.</summary>
internal static class AutumnField
{
    private const int Moss = 0x93A044;

    private static readonly Pigment[] Leaves = [0xE8632C, 0xF59B2D, 0xD2432F, 0xF9C23C];

    private static readonly Battlefield Field = new(
        seed: 23,
        new Lighting
        {
            SunDirection = new(.65f, .75f, -.35f),
            Sun = new(1.08f, 1, .86f),
            Shade = new(.7f, .6f, .76f),
            Fog = Colour.Hex(0x7A5796),
        },
        figureSun: new(1.08f, 1.01f, .92f),
        figureShade: new(.75f, .65f, .82f),
        land =>
        {
            PaintGround(land);
            Camp.Pitch(land, glow: .28f);
            PutLandmarks(land);
            Plant(land);
        }
    );

    /// <summary>
    /// There is one emitter for each leaf colour at a rate of 1.6, so the four colours together
    /// make 6.4.
    /// </summary>
    [Scene(2)]
    private static Node Build() =>
        Field.Scene("AutumnWood", [.. Leaves.Select(colour => FieldAir.Falling(QuadShape.Leaf, colour, 1.6f, .38f))]);

    private static void PaintGround(Landscape land)
    {
        land.Ground.Fill(Moss);
        land.Dapple(land.Spots(170, 2.5f, 10, nearest: 1), (1, 2.8f), 0xA5AA46, 0x7F9644, 0x88993F, 0xB8903A);
        // Each lane is narrower than the one beneath and covers its middle, so the first two
        // remain as rims along the path.
        land.PaintLane(0, 2.55f, 0x8C7A38, roughness: .35f);
        land.PaintLane(0, 2.42f, 0xAC7C54, roughness: .35f);
        land.PaintLane(0, 2.15f, 0xC49C72, roughness: .35f);
        land.Dapple(land.Spots(60, 0, 1.5f), (.5f, 1.5f), 0xCCA67C, 0xBC9268);
        land.Dapple(land.Spots(70, 2.2f, 2.7f), (.3f, .9f), Moss, 0xA5AA46);
        foreach (var at in land.Spots(26, 0, 1.8f))
            land.Ground.Paver(at, land.Roll(.3f, .7f), land.Roll(.3f, .5f), 0xCDB9A0);
        land.PaveSquare(0xCDB9A0, 0x96794F);
        // The leaves come last, to lie over the paving and the path. The second batch is much
        // thinner, 190 spots against 1300, so the path still shows through.
        foreach (var at in land.Spots(1300, 2.2f, 7, nearest: -3).Concat(land.Spots(190, 0, 2.4f, nearest: -3)))
            land.Ground.Leaf(at, land.Roll(.2f, .34f), land.Pick(Leaves));
    }

    private static void PutLandmarks(Landscape land)
    {
        var wall = Prop(c => c.StoneWall(0xB7ABA8, 1));
        foreach (var z in new[] { 12.4, 14.4, 20.6 })
            land.Put(wall, -Verge - .1, z);
        land.Put(wall, Verge + .1, 16.6);
        land.Put(wall, Verge + .1, 18.6);
        var pumpkin = Prop(c => c.Pumpkin());
        land.Put(pumpkin, 4.35, 5.6, 1.3);
        land.Put(pumpkin, 4.5, 6.9, .9);
        land.Put(pumpkin, -4.5, 10.6, 1.1);
        land.Put(Prop(c => c.Stump()), -4.45, 5.8, 1.1);
        land.Put(Prop(c => c.FallenLog(2.2, .3)), 4.8, 13, 1, -14);
        // Moulded finer than the mushrooms strewn in Plant, since these are set at up to 2.3 times
        // their size and those at .7 at most.
        var toadstool = Prop(c => c.Mushroom(0xE8483F), detail: 1.8);
        land.Put(toadstool, -4.6, 8.2, 2.3);
        land.Put(toadstool, -4.2, 7.3, 1.3);
        land.Put(toadstool, 4.7, 15, 1.9);
        land.PutLampPost(Prop(c => c.LampPost()), -4.6f, 16.6f, new(1, .7f, .3f, .4f));
    }

    private static void Plant(Landscape land)
    {
        // The order matters, as trees are picked by index below: 0 to 3 are oaks in the order of
        // Leaves, 4 is the birch and 5 the pine. A fifth leaf colour would turn trees[4] into an
        // oak.
        Mesh[] trees =
        [
            .. Leaves.Select((colour, i) => Prop(c => c.Oak(colour, i), Foliage)),
            Prop(c => c.Birch(0xFBCB3E, 1), Foliage),
            Prop(c => c.Pine(0x4C8A56)),
        ];
        land.Put(trees[0], 5.2, 9, 1.1);
        land.Put(trees[4], -5.2, 10.8, 1.15);
        land.Put(trees[2], 6.5, 5, 1.25);
        land.Scatter(land.Spots(220, 5.6f, 11.5f, nearest: 10), (.95f, 1.4f), trees);
        land.Scatter(
            land.Spots(60, Verge + .2f, 6),
            (.7f, 1.1f),
            Prop(c => c.Bush(0xC9482F, 1, 0xFFD23C), Foliage),
            Prop(c => c.Bush(0x8FA23C, 2, 0xE0403A), Foliage),
            Prop(c => c.Rock(0xB0A6AC, 2, Moss))
        );
        var tuft = Prop(c => c.Tuft(0xB8AE46));
        land.Strew(land.Spots(150, 2.6f, 6), 3, (.7f, 1.2f), tuft);
        land.Strew(
            land.Spots(34, 3, 4.6f),
            3,
            (.4f, .7f),
            Prop(c => c.Mushroom(0xE8483F)),
            Prop(c => c.Mushroom(0xC98A4E))
        );
        land.PlantSwaying(land.Spots(24, 3.2f, 4.3f), (1.3f, 1.8f), tuft);
    }
}
