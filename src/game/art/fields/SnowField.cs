/*
 * Lays out the snow pass at night from a fixed seed, ground first, then camp, landmarks and
 * plants, and Build lets white discs fall over it. Paint is laid in order, so the last calls of
 * PaintGround put snow over the finished track and paving and break up their edges. In Plant the
 * crags are scattered before the firs, and the firs before the rocks and bushes, so each group
 * gets what room the earlier ones left.
 */
using static Hearthline.Game.Landscape;

namespace Hearthline.Game;

/// <summary>The snow pass at night: a trodden track from lamp to lamp, between firs and crags.</summary>
internal static class SnowField
{
    private const int Snow = PlantProps.Snow;
    private const int Stone = 0x8F94B8;

    private static readonly Battlefield Field = new(
        seed: 57,
        new Lighting
        {
            SunDirection = new(.7f, .8f, -.15f),
            Sun = new(.56f, .66f, .9f),
            Shade = new(.36f, .42f, .7f),
            Rim = new(.05f, .09f, .14f),
            Fog = Colour.Hex(0x352C6A),
        },
        figureSun: new(1, 1, 1.04f),
        figureShade: new(.62f, .66f, .92f),
        land =>
        {
            PaintGround(land);
            Camp.Pitch(land, glow: .3f);
            PutLandmarks(land);
            Plant(land);
        }
    );

    [Scene(5)]
    private static Node Build() => Field.Scene("SnowPass", FieldAir.Falling(QuadShape.Disc, Colour.White, 30, .13f));

    private static void PaintGround(Landscape land)
    {
        land.Ground.Fill(Snow);
        land.Dapple(land.Spots(130, 2.5f, 10, nearest: 1), (1, 3), 0xE4EDFC, 0xFFFFFF, 0xDBE6FA);
        land.PaintLane(0, 2.5f, 0xA9B3DA, roughness: .3f);
        land.PaintLane(0, 2.32f, 0xC3C8E2, roughness: .3f);
        land.Dapple(land.Spots(50, 0, 1.6f), (.5f, 1.4f), 0xCED4EA, 0xB9BFDE);
        foreach (var side in Sides)
            land.PaintLane(side * .8f, .08f, 0xA2AAD2, roughness: .05f);
        // The prints alternate .13 to the left and right of a line that itself sways by up to .3
        // around the road's middle. They run from z = 5 to 26.45.
        for (var step = 0; step < 40; step++)
        {
            var z = 5 + step * .55f;
            land.Ground.Patch(
                new(RoadMiddle(z) + .3f * MathF.Sin(z * .5f) + (step % 2 - .5f) * .26f, z),
                .15f,
                .26f,
                0x9CA5CE,
                lumps: 0
            );
        }

        foreach (var at in new Vector2[] { new(3.3f, 9), new(-3.3f, 14.5f) })
        {
            land.Ground.Patch(at, 1.5f, 2.6f, 0x9FE0F4, lumps: .09f);
            land.Ground.Plank(at - new Vector2(.3f, .4f), at + new Vector2(.2f, .5f), .08f, 0xFFFFFF);
            land.Ground.Plank(at - new Vector2(0, .4f), at + new Vector2(.3f, .1f), .04f, 0xFFFFFF);
        }

        // The stones fray out over the track: at x = 0 the chance of a gap is 0 up to z = 2.2, .5
        // at 3.8 and 1 from 5.4, and it rises sooner towards the sides.
        land.PaveSquare(0xB9BAD2, 0xE9EFFC);
        land.Dapple(land.Spots(100, 2.2f, 2.6f), (.4f, 1), Snow);
        // Spots reach from z = -4 to 35 here and the filter keeps those before 4, so only about 20
        // of the 70 become patches beside the square.
        land.Dapple(land.Spots(70, 3.3f, 4.2f, nearest: -4).Where(at => at.Y < 4), (.8f, 1.5f), Snow);
    }

    private static void PutLandmarks(Landscape land)
    {
        var post = Prop(c =>
        {
            c.LampPost();
            // The snow is moulded into the post, so it turns with the arm when PutLampPost faces a
            // right-hand post the other way.
            c.Box(Snow, .96, .1, .2, .05).Ink(.5).At(.27, 2.14, 0);
        });
        var light = new Colour(1, .68f, .36f, .66f);
        foreach (var (x, z) in new[] { (4.25f, 6.2f), (-4.3f, 10.5f), (4.4f, 16), (-4.5f, 22) })
            land.PutLampPost(post, x, z, light);
        land.Put(Prop(c => c.Snowman()), 4.7, 13.4, 1.2, 30);
        land.Put(Prop(c => c.Signpost()), -4.4, 7, 1.1, -10);
        var fence = Prop(c =>
        {
            c.Fence(0xA97C58);
            c.Capsule(Snow, .08, (0, .73, -.6), (0, .69, .6)).Ink(.4);
            c.Ball(Snow, .16, .1, .16).Ink(.5).At(0, .88, -.78);
        });
        foreach (var z in new[] { 13.2, 14.8, 16.4 })
            land.Put(fence, -Verge - .1, z);
        var ice = Prop(c => c.Crystals(0x8FDCFF));
        foreach (var (x, z) in new[] { (-4.9f, 18.8f), (5, 20.5f) })
        {
            land.Put(ice, x, z, 1.2);
            land.Lamps.Add(new(new(x, .8f, z), new(.2f, .7f, 1, .5f), 3));
        }
    }

    private static void Plant(Landscape land)
    {
        var pine = Prop(c => c.Pine(0x2F9A78, snowy: true));
        // Put tests neither sight nor room, so these four stand exactly where they are written,
        // and the scattering below works around them.
        land.Put(pine, 5.2, 9.4, 1.05);
        land.Put(pine, -5.6, 12.2, 1.15);
        land.Put(pine, -4.8, 4.8, .85);
        land.Put(pine, 5.6, 2, 1.2);
        land.Scatter(
            land.Spots(40, 7, 11.5f, nearest: 14),
            (1.2f, 1.9f),
            Prop(c => c.Crag(Stone, 1, Snow)),
            Prop(c => c.Crag(Stone, 5, Snow))
        );
        land.Scatter(land.Spots(130, 5.4f, 11, nearest: 10), (.7f, 1.35f), pine);
        land.Scatter(
            land.Spots(50, Verge + .2f, 6),
            (.6f, 1.2f),
            Prop(c => c.Rock(Stone, 3, Snow)),
            Prop(c => c.Bush(0xDDEBFA, 1, 0xF0524D))
        );
        land.Strew(land.Spots(46, 3, 5), 2, (.4f, 1), Prop(c => c.Dome(Snow, .45, .16, .38).Ink(0)));
        land.Strew(
            land.Spots(50, 2.8f, 5),
            2,
            (.7f, 1.1f),
            Prop(c => c.Tuft(0xB59A78)),
            Prop(c => c.Rock(Stone, 6).Scale(.25).Ink(.6))
        );
    }
}
