/*
 * Builds the maze's scenery: the glow on a stone, the stone itself, the bridge, the tunnel and the
 * gold nugget. StoneLight returns a finished node tree, while the ClayPart methods extend Clay, so
 * a caller can go on placing, turning or scaling what they return. Stones take their top height
 * from MazeLayout and vary only by the rock, radius and seed passed in, so the same arguments
 * describe the same stone. The only shared state is LitTop, one mesh used by all the lights.
 */
using static Hearthline.Game.VillageProps;

namespace Hearthline.Game;

/// <summary>What the maze is built of. Each stands on the origin; its best side is towards -z.</summary>
internal static class MazeProps
{
    private const int Timber = 0x9A7454;
    private const int Sandstone = 0xF2E6DA;

    /// <summary>
    /// Moulded on first use and then shared, at a radius of 1 (.94 + .06 for the torus), so
    /// StoneLight can scale it by the stone's radius. Changing either number makes the light miss
    /// the stone's edge.
    /// </summary>
    private static readonly Lazy<Mesh> LitTop = new(() =>
        Clay.Mould(c =>
        {
            c.Cylinder(0xFFC53A, .9, .03).Sides(24).Glow().Ink(0);
            c.Cylinder(0xFFE27A, .66, .035).Sides(24).Glow().Ink(0);
            c.Torus(0xFFF0A8, .94, .06).Sides(24).Glow().At(0, .03, 0);
        })
    );

    /// <summary>The light on a stone that can be entered.</summary>
    public static Node StoneLight(float radius) =>
        new(
            "Light",
            new Node("Top").With(new MeshView { Mesh = LitTop.Value }).Scaled(radius),
            new Node("Halo")
                .With(Shine(radius * 2.1f, QuadShape.Glow, new Colour(1, .55f, .1f, .8f), 0))
                .Placed(0, -.3f, 0),
            new Node("Ripple").With(Shine(radius * 1.2f, QuadShape.Ring, Theme.Firelight, 1.2f)).Placed(0, -.05f, 0)
        );

    public static ClayPart SteppingStone(this Clay clay, Pigment rock, double radius, int seed) =>
        clay.Group(c =>
        {
            const double Top = MazeLayout.StoneTop;
            // The seed shifts the brightness in three steps: .96, 1 and 1.04 for seeds 0, 1 and 2.
            var slab = ((Pigment)Colour.Lerp(rock, (Pigment)Sandstone, .72f)).Times(.96 + seed % 3 * .04);
            c.Lathe(
                    rock.Times(.7),
                    (0, -.1),
                    (radius * .98, -.1),
                    (radius * 1.04, Top * .5),
                    (radius * .95, Top * .8),
                    (0, Top * .8)
                )
                .Sides(10)
                .Rough(.06, seed)
                .Fade(rock.Times(1.1))
                .Faceted();
            // Starts at Top - .17 = .33, below the rock's upper end at .4, so the two overlap and
            // no gap shows.
            c.Lathe(slab, (0, Top - .17), (radius, Top - .17), (radius, Top - .07), (radius * .9, Top), (0, Top))
                .Sides(11)
                .Warp(p =>
                    p * new Vector3(1 + .035f * MathF.Sin(p.Z * 4 + seed), 1, 1 + .035f * MathF.Sin(p.X * 4 + seed * 2))
                )
                .Faceted()
                .Turn(0, seed * 47);
            c.Torus(slab.Times(.88), radius * .62, .025).Sides(24).Ink(0).Scale(1, .3, 1).At(0, Top, 0);
            // Spots of radius .05, .075 and .1. At comes before Turn, so the turn swings them
            // round the stone; i * i * 17 gives offsets of 0, 17 and 68 degrees, an uneven
            // scatter.
            for (var i = 0; i < 3; i++)
                c.Cylinder(slab.Times(.85), .05 + i * .025, .012)
                    .Ink(0)
                    .At(0, Top, radius * .76)
                    .Turn(0, seed * 71 + i * i * 17);
        });

    /// <summary>A few planks, about 1 long along z.</summary>
    public static ClayPart Footbridge(this Clay clay) =>
        clay.Group(c =>
        {
            c.Block(DarkWood, .1, .1, 1.1).At(.22, .22, 0).Mirror();
            // Planks lie on the beams' top (.22 + .1 = .32) at z -.39, -.13, .13 and .39. Being
            // .22 wide at steps of .26, they leave gaps of .04, narrowed a little by the skew of
            // -4, 0, 4 and -4 degrees.
            for (var i = 0; i < 4; i++)
                c.Block(((Pigment)0xE0A464).Times(1 - i % 2 * .1), .74, .07, .22, .02)
                    .Ink(.7)
                    .Turn(0, i % 3 * 4 - 4)
                    .At(0, .32, i * .26 - .39);
        });

    /// <summary>The timbered way down to the next maze.</summary>
    public static ClayPart TunnelMouth(this Clay clay) =>
        clay.Group(c =>
        {
            c.Block(0x140F28, 4.2, 3, .2).Fade(0x3A2060).Glow().Ink(0).At(0, 0, .3);
            c.Block(Timber, .46, 2.3, .46, .05).Turn(0, 0, 7).At(2.2, 0, 0).Mirror();

            c.Box(Timber, 4.3, .46, .52, .06).Turn(0, 0, 1.5).At(0, 2.3, 0);
            c.Box(Iron, .4, .5, .56, .03).At(1.92, 2.3, 0).Mirror();
            c.Lantern().Scale(1.2).At(1.55, 1.3, -.3).Mirror();
            // The post leans inwards by 7 degrees, so at height .55 its middle has moved from 2.2
            // to about 2.13, where this band goes.
            c.Box(Iron, .52, .14, .52).At(2.13, .55, 0).Mirror();
        });

    /// <summary>
    /// Raised by only half its radius, so the lower part sinks into whatever it rests on. A
    /// caller's At adds to that lift.
    /// </summary>
    public static ClayPart Nugget(this Clay clay, double radius, int seed = 0) =>
        clay.Ball(0xFFB02E, radius)
            .Sides(5)
            .Rough(radius / 4, seed)
            .Fade(0xFFEC80)
            .Faceted()
            .Glow(.6)
            .Ink(.6)
            .At(0, radius / 2, 0);

    private static FloorMark Shine(float radius, QuadShape shape, Colour colour, float rippleSeconds) =>
        new()
        {
            Radius = radius,
            Shape = shape,
            Colour = colour,
            Additive = true,
            RippleSeconds = rippleSeconds,
        };
}
