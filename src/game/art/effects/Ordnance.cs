/*
 * Moulds each mesh once, when the class's static fields are set up, and hands out scene nodes that
 * share them. The public methods go through Show, which wraps a mesh in a fresh node, so one
 * rocket can be moved or turned without touching the next, while a change to a mesh would show in
 * each node that holds it. Plane is built from two nodes, because its propeller turns on its own.
 */
namespace Hearthline.Game;

/// <summary>The solid things among the battle's effects. Those that fly point along +z.</summary>
internal static class Ordnance
{
    /// <summary>
    /// Modelled upright along y, from -.1 at the fin tips to .82 at the nose, then lowered by .4 so
    /// that its middle is near the origin when the turn lays it along z.
    /// </summary>
    private static readonly Mesh RocketMesh = Clay.Mould(clay =>
        clay.Group(rocket =>
            {
                rocket.Cone(Dye.Gold, .11, .5, .16).Glow(.5);
                rocket.Lathe(Dye.Red, (.17, .5), (.13, .66), (0, .82));
                rocket.Slab(Dye.Red, .03, (.1, .26), (.3, .02), (.3, -.1), (.1, .02)).Ring(4);
            })
            .At(0, -.4, 0)
            .Turn(90, 0, 0)
    );

    private static readonly Mesh ShellMesh = Clay.Mould(clay =>
    {
        clay.Ball(Dye.Gold, .24).Glow(.5);
        clay.Torus(Dye.Red, .23, .045).Turn(90).Ink(0);
        clay.Cylinder(Dye.Iron, .07, .32).Turn(-90);
    });

    private static readonly Mesh StarsMesh = Clay.Mould(clay =>
        clay.Star(Dye.Gold, .24, .06).Turn(-70).At(0, .1, .5).Ring(3).Glow()
    );

    private static readonly Mesh CoinMesh = Clay.Mould(
        clay =>
        {
            clay.Cylinder(Dye.Gold, .42, .12).At(0, -.06, 0).Glow(.7);
            clay.Star(0xFF9A1F, .28, .15).Turn(90).Glow(.7).Ink(0);
        },
        .8
    );

    private static readonly Mesh RingMesh = Clay.Mould(clay =>
    {
        clay.Torus(0xFF5A2B, .6, .04).Glow().Ink(0);
        clay.Roof(Dye.Gold, .26, .22, .04).Turn(90).At(0, 0, .62).Ring(8).Glow().Ink(.5);
    });

    private static readonly Mesh ArrowsMesh = Clay.Mould(clay =>
        clay.Slab(0x3FE0FF, .06, (0, .18), (.26, -.02), (.26, -.18), (0, 0), (-.26, -.18), (-.26, -.02))
            .Row(2, 0, .24, 0)
            .Fade(Dye.White)
            .Turn(40)
            .Glow()
    );

    private static readonly Mesh SunburstMesh = Clay.Mould(clay =>
    {
        // Twelve points stand 30 degrees apart, so the middle star's turn of 15 puts its points
        // between those of the others. The steps of .05 in z exceed the thickness of .02 and keep
        // the layers from cutting into one another.
        clay.Star(0xF2642B, 3.3, .02, 12, .56).At(0, 0, .1).Glow().Ink(0);
        clay.Star(0xFF9A1F, 2.8, .02, 12, .6).Turn(0, 0, 15).At(0, 0, .05).Glow().Ink(0);
        clay.Star(Dye.Flame, 2.1, .02, 12, .7).Glow().Ink(0);
    });

    private static readonly Mesh PropellerMesh = Clay.Mould(clay =>
    {
        clay.Ball(Dye.Wood, .85, .12, .04).Sides(8);
        clay.Ball(Dye.Gold, .16, .16, .24);
    });

    private static readonly Mesh PlaneMesh = Clay.Mould(MouldPlane, .8);

    public static Node Rocket() => Show("Rocket", RocketMesh);

    public static Node Shell() => Show("Shell", ShellMesh);

    public static Node Coin() => Show("Coin", CoinMesh);

    public static Node RallyRing() => Show("Ring", RingMesh);

    public static Node RallyArrows() => Show("Arrows", ArrowsMesh);

    public static Node Sunburst() => Show("Sunburst", SunburstMesh);

    public static Node DizzyStars() => Show("Stars", StarsMesh);

    /// <summary>
    /// The hub reaches back .24 from 1.55 to 1.31, inside the engine drum that ends at 1.4, so no
    /// gap shows between them.
    /// </summary>
    public static Node Plane() =>
        Show("Plane", PlaneMesh).Holding(Show("Propeller", PropellerMesh).Placed(0, 0, 1.55f).Spin(.13f));

    private static Node Show(string name, Mesh mesh) => new Node(name).With(new MeshView { Mesh = mesh });

    private static void MouldPlane(Clay plane)
    {
        const int Blue = 0x3F72C9;
        plane.Tube(Dye.Red, .16, .52, (0, .12, -1.9), (0, 0, .75));
        plane.Cylinder(Dye.Brass, .54, .5).Turn(90).At(0, 0, .9);
        plane.Box(Dye.Cream, 4.6, .14, 1.05, .07).At(0, .85, .6);
        plane.Box(Dye.Red, 3.8, .14, .95, .07).At(0, -.25, .35);
        // The stripes are slightly larger than the wing, 1.07 by .16 against 1.05 by .14, so they
        // stand .01 proud of it instead of sharing its surface.
        plane.Box(Blue, .26, .16, 1.07).At(1.6, .85, .6).Mirror().Ink(0);
        plane.Box(Dye.Red, .26, .16, 1.07).At(1.95, .85, .6).Mirror().Ink(0);
        plane.Block(Blue, .9, .02, .6).At(0, .92, .6).Ink(0);
        plane.Capsule(Dye.White, .035, (.38, .94, .84), (0, .94, .52)).Mirror().Ink(0);
        plane.Cylinder(Dye.Wood, .05, 1.1).At(1.45, -.25, .2).Row(2, 0, 0, .5).Mirror();
        plane.Box(Dye.Cream, 1.7, .1, .55, .05).At(0, .16, -1.75);
        plane.Slab(Blue, .1, (0, 0), (.7, 0), (.25, .7), (-.1, .7)).Turn(0, -90).At(0, .16, -1.95);
        plane.Ball(0x9A5A32, .27).At(0, .58, -.4);
        plane.Tube(Dye.White, .1, .05, (0, .45, -.55), (.22, .55, -.95), (.12, .6, -1.4));
    }
}
