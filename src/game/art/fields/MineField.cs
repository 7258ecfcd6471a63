/*
 * Lays out the mine gallery from a fixed seed: painted floor, track, camp, lights and finally the
 * walls with rubble at their feet. The ground is painted first so that the shadow Put washes under
 * each prop lies on top. Track, carts, lights and crags are put at set places without a test for
 * room, and the room they take then keeps later Scatter and Strew calls off them. One set of dice
 * serves the whole layout, so the order of the rolls is part of the look.
 */
using static Hearthline.Game.Landscape;

namespace Hearthline.Game;

/// <summary>The old mine: a rail track through a gallery that crystals and pit lamps light.</summary>
internal static class MineField
{
    private const int Stone = 0x8C7C9C;
    /// <summary>
    /// How far each rail lies from the middle of the track, so the rails are 1.24 apart.
    /// </summary>
    private const float Gauge = .62f;

    private static readonly Colour Cyan = Colour.Hex(0x3FE0F0);
    private static readonly Colour Pink = Colour.Hex(0xFF6ED0);

    private static readonly Battlefield Field = new(
        seed: 68,
        new Lighting
        {
            SunDirection = new(-.3f, 1, -.3f),
            Sun = new(.68f, .62f, .76f),
            Shade = new(.42f, .38f, .6f),
            Rim = new(.05f, .07f, .12f),
            Fog = Colour.Hex(0x221A40),
        },
        figureSun: new(1.06f, 1, .96f),
        figureShade: new(.66f, .64f, .88f),
        land =>
        {
            PaintGround(land);
            LayTrack(land);
            Camp.Pitch(land, glow: .6f);
            PutLights(land);
            RaiseWalls(land);
        }
    );

    [Scene(6)]
    private static Node Build() =>
        Field.Scene("Mine", FieldAir.Motes(Cyan, 4, .2f), FieldAir.Motes(Colour.Hex(0xFFD46A), 4, .18f));

    private static void PaintGround(Landscape land)
    {
        land.Ground.Fill(0x8A7480);
        land.Dapple(land.Spots(150, 2.4f, 9, nearest: 1), (.8f, 2.4f), 0x7E6A7C, 0x968088, 0x76667E);
        land.PaintLane(0, 2.6f, 0xA98D7E, roughness: .35f);
        land.PaintLane(0, 2.2f, 0xC0A288, roughness: .35f);
        land.Dapple(land.Spots(60, 0, 1.6f), (.5f, 1.3f), 0xC9AC90, 0xB69882);
        foreach (var at in land.Spots(150, 1, 4.4f))
            land.Ground.Paver(at, land.Roll(.12f, .42f), land.Roll(.12f, .32f), 0xAD9CA4);
        for (var z = 2.7f; z > -5; z -= .56f)
        {
            // Each row is cut at a random place. The dark plank beneath shows through the .06
            // between the two boards and along their sides, and two dark spots sit .16 to either
            // side of the cut.
            var joint = land.Roll(-2.5f, 2.5f);
            land.Ground.Plank(new(-6, z - .05f), new(6, z - .05f), .62f, 0x5C4038);
            land.Ground.Plank(new(-6, z), new(joint - .03f, z), .48f, ((Pigment)0xBC8E62).Times(land.Roll(.9f, 1.08f)));
            land.Ground.Plank(new(joint + .03f, z), new(6, z), .48f, ((Pigment)0xBC8E62).Times(land.Roll(.9f, 1.08f)));
            foreach (var side in Sides)
                land.Ground.Patch(new(joint + side * .16f, z), .07f, .09f, 0x5C4038, lumps: 0);
        }
    }

    private static void LayTrack(Landscape land)
    {
        const float Step = .85f;
        var bay = Prop(c =>
        {
            c.Block(0x946644, 1.85, .05, .3).Ink(.5);
            // The rail is .03 longer than the step, so neighbouring bays overlap instead of
            // leaving a seam.
            c.Block(0xC5CBE0, .09, .1, Step + .03).Ink(.5).At(Gauge, 0, 0).Mirror();
        });
        // The two road samples lie 1 apart in z, so their difference is already the slope, and its
        // arctangent turns the bay along the road. Each bay is also marked as taken, which keeps
        // later strewing off the track.
        for (var z = 3.6f; z < 37; z += Step)
            land.Put(
                bay,
                RoadMiddle(z),
                z,
                yaw: float.RadiansToDegrees(MathF.Atan(RoadMiddle(z + .5f) - RoadMiddle(z - .5f)))
            );
        land.Put(Prop(c => c.MineCart()), 4.7, 10.6, 1.2, -12);
        land.Put(Prop(c => c.MineCart()), -4.9, 20, 1.2, 25);
        land.Put(Prop(c => c.Barrel()), 4.4, 8.8);
        land.Put(Prop(c => c.Crate()), -4.6, 13.2, 1.1, 20);
    }

    private static void PutLights(Landscape land)
    {
        // PutLampPost works out the light from VillageProps.LampPostLight and not from this mesh,
        // so the timber may change but the lamp must stay where LampPost sets it.
        var pitProp = Prop(c =>
        {
            c.LampPost();
            c.Block(VillageProps.Wood, .32, 3, .32, .04).At(-.1, 0, .2);
            c.Box(VillageProps.Wood, 1.3, .28, .34, .04).At(-.2, 2.85, .2);
        });
        foreach (var (x, z) in new[] { (4.3f, 6.4f), (-4.4f, 11.4f), (4.5f, 17.5f), (-4.6f, 23.5f) })
            land.PutLampPost(pitProp, x, z, new(1, .62f, .18f, .85f));
        // One mesh serves each colour. A colour in the list below that has no key here would throw
        // at the lookup.
        var crystals = new[] { Cyan, Pink }.ToDictionary(colour => colour, colour => Prop(c => c.Crystals(colour)));
        foreach (
            var (x, z, colour) in new[]
            {
                (-4.3f, 6.2f, Cyan),
                (4.8f, 13.6f, Pink),
                (-4.9f, 16.2f, Cyan),
                (5.2f, 22, Cyan),
                (-6.2f, 27, Pink),
                (5.8f, 28, Pink),
            }
        )
        {
            land.Put(crystals[colour], x, z, 1.6, land.Roll(0, 360));
            land.Lamps.Add(new(new(x, 1, z), colour.WithAlpha(.8f), 4.2f));
        }

        land.Strew(land.Spots(26, 3.2f, 4.4f), 2, (.22f, .4f), [.. crystals.Values]);
    }

    private static void RaiseWalls(Landscape land)
    {
        Mesh[] crags = [Prop(c => c.Crag(Stone, 1)), Prop(c => c.Crag(0x7C7498, 5)), Prop(c => c.Crag(0x96808E, 9))];
        for (var z = 4f; z < 38; z += 1.7f)
        {
            foreach (var side in Sides)
            {
                land.Put(
                    land.Pick(crags),
                    side * (5.7f + z * .04f + land.Roll(0, .4f)),
                    z,
                    land.Roll(.85f, 1.2f),
                    land.Roll(0, 360)
                );
                // The outer row stands .8 further on, behind the gaps of the inner one. At z = 4
                // the inner crags are 5.86 to 6.26 from the middle and the outer ones 7.8.
                land.Put(land.Pick(crags), side * (7.6f + z * .05f), z + .8f, land.Roll(1.5f, 2), land.Roll(0, 360));
            }
        }

        land.Scatter(
            land.Spots(50, Verge, 5.4f),
            (.5f, 1),
            Prop(c => c.Rock(Stone, 2)),
            Prop(c => c.Cone(Stone, .34, 1.4).Sides(6).Rough(.06).Faceted())
        );
        land.Strew(land.Spots(14, 3.6f, 4.8f), 3, (.4f, .7f), Prop(c => c.Mushroom(0x5CF0C0, glow: .8)));
        land.Strew(
            land.Spots(70, 2.4f, 4.6f),
            3,
            (.5f, 1.1f),
            Prop(c => c.Rock(Stone, 6).Scale(.28).Ink(.6)),
            Prop(c => c.Ball(VillageProps.Gold, .11).Sides(5).Rough(.03).Faceted().Glow(.7).Ink(.5).At(0, .05, 0))
        );
    }
}
