/*
 * Draws the pictures of the maze's finds by moulding small clay scenes and registering each as a
 * UI sprite. Offer receives a catalog and pairs each name constant with a model method through its
 * local function Add. Add gives all four the same size, framing and half turn, so they differ only
 * in shape and colour. The model methods keep no state: they add parts to the Clay they are given,
 * and each call in a chain acts on the part as the earlier calls left it, so the order of Turn,
 * Scale, At and Row matters.
 */
using static Hearthline.Game.VillageProps;

namespace Hearthline.Game;

/// <summary>The pictures of what stands on a stone without a monster. Each is rendered from a model that faces -z.</summary>
internal static class MazeFinds
{
    public const string Material = "mazeMaterial";
    public const string Shop = "mazeShop";
    public const string HeroAdd = "mazeHeroAdd";
    public const string Event = "mazeEvent";

    /// <summary>
    /// Kept in step with the Add calls in Offer by hand: a name added only here gets no picture
    /// from this class.
    /// </summary>
    public static readonly string[] All = [Material, Shop, HeroAdd, Event];

    private const int Teal = 0x3CCDB8;

    [SpriteSource]
    private static void Offer(SpriteCatalog catalog)
    {
        Add(Material, OreCart);
        Add(Shop, Stall);
        Add(HeroAdd, Camp);
        Add(Event, Wheel);

        // The mesh is moulded inside the lambda, so registering a name does not itself build the
        // model. The half turn brings the model's -z front round to +z.
        void Add(string name, Action<Clay> model) =>
            catalog.Add(
                $"Sprite/UI/{name}",
                Sprite.OfModel(
                    420,
                    420,
                    () =>
                        new Node(name).With(new MeshView { Mesh = Clay.Mould(c => c.Group(model).Turn(0, 180), 1.6) }),
                    new ModelFraming
                    {
                        Yaw = 18,
                        Pitch = 24,
                        Height = 2.5f,
                        Centre = new(0, .8f, 0),
                        Ink = .014f,
                    }
                )
            );
    }

    private static void OreCart(Clay c)
    {
        // Row steps on from the first place: x runs -.66, -.22, .22, .66, which centres the four
        // sleepers.
        c.Block(DarkWood, .22, .06, 1.2, .02).At(-.66, 0, 0).Row(4, .44, 0, 0);
        c.Block(Dye.Steel, 1.9, .07, .08).At(0, .06, -.42).Row(2, 0, 0, .84);
        // The 45 degree turn squares the four-sided cone to the axes before Scale stretches it;
        // scaled first, it would come out as a rhombus.
        c.Cone(0xD9683C, .62, .62, .78).Sides(4).Faceted().Fade(0xF59A4C).Turn(0, 45).Scale(1.35, 1, .85).At(0, .34, 0);
        c.Block(Dye.Brass, 1.62, .13, 1.06, .04).At(0, .92, 0);
        c.Box(Dye.Brass, .11, .6, .05).Ink(.5).Turn(-9, 0, -6).At(.42, .63, -.43).Mirror();
        c.Group(wheel =>
            {
                wheel.Cylinder(Iron, .23, .1);
                wheel.Cylinder(Dye.Steel, .1, .13).Ink(.4);
            })
            .Turn(-90)
            .At(.42, .35, -.4)
            .Row(2, 0, 0, .9)
            .Mirror();
        // Both divisions are on integers: i % 5 is the column, i / 5 the row. Nugget 7 is column
        // 2, row 1, so x 0, height 1.14, z .04. The end columns lie .06 lower than the middle,
        // which heaps the load.
        for (var i = 0; i < 10; i++)
            c.Nugget(.21, i).At(i % 5 * .28 - .56, 1 + i / 5 * .14 - Math.Abs(i % 5 - 2) * .03, i / 5 * .3 - .26);
        c.Crystals(0x3FE0F0).Scale(.8).Turn(0, 20, -14).At(.3, 1.05, .25);
        c.Crystals(0xFF6ED0).Scale(.6).Turn(0, 70, 20).At(-.4, 1.12, .2);
        c.Nugget(.15, 1).At(.55, 0, -.78);
        c.Nugget(.11, 2).At(.8, 0, -.66);
    }

    private static void Stall(Clay c)
    {
        c.Block(Wood, 1.5, .55, .75, .04);
        c.Block(0xEDB06A, 1.66, .09, .9, .03).At(0, .55, 0);
        c.Block(DarkWood, .1, 1.5, .1, .02).At(.72, 0, .3).Mirror();
        c.Block(0x5C4060, 1.4, .95, .05).At(0, .55, .34);
        c.Cylinder(Gold, .19, .05).Glow(.4).Turn(-90).At(0, .28, -.38);
        // The strips step by .36, their own width, so they meet edge to edge from -.72 to .72.
        // Even ones are red, so five strips give both ends the same colour.
        for (var i = 0; i < 5; i++)
        {
            Pigment cloth = i % 2 == 0 ? Dye.Red : Dye.Cream;
            c.Box(cloth, .36, .07, .8).Ink(.6).Turn(-24).At(i * .36 - .72, 1.62, .08);
            c.Ball(cloth, .18, .15, .05).Ink(.6).At(i * .36 - .72, 1.43, -.3);
        }
        c.Ball(0x6BD150, .16).Glow(.4).At(-.5, .79, -.15);
        c.Cylinder(Dye.Cream, .055, .16).At(-.5, .9, -.15);
        c.Crystals(0x3FB6F2).Scale(.42).At(0, .66, -.15);
        c.CoinSack().Scale(.6).At(.48, .63, -.05);
    }

    private static void Camp(Clay c)
    {
        c.Roof(0x4FA8F0, 1.8, 1.25, 1.2).At(0, 0, .2);
        c.Slab(Dye.Cream, .04, (-.66, 0), (.66, 0), (0, 1.08)).Ink(0).At(0, 0, -.41);
        // Set .02 nearer the front than the cream slab, so that the dark opening shows before it
        // instead of sharing its plane.
        c.Slab(0x463A78, .04, (-.42, 0), (.42, 0), (0, .92)).Ink(0).At(0, 0, -.43);
        c.Cylinder(DarkWood, .04, 1.9).At(0, 0, -.36);
        c.Ball(Gold, .07).At(0, 1.92, -.36);
        c.Slab(Dye.Red, .04, (0, 0), (.68, .02), (.52, .2), (.68, .38), (0, .4)).At(.03, 1.44, -.36);
        c.Star(Gold, .14, .07).Ink(0).At(.27, 1.64, -.36);
        c.Group(fire =>
            {
                fire.Capsule(DarkWood, .06, (-.24, .06, 0), (.24, .06, 0)).Ring(3, 60);
                fire.Bulb(0xFF6A24, (0, .08), (.19, .2), (.12, .42), (0, .64)).Fade(0xFFD84E).Glow();
            })
            .At(.52, 0, -.72);
        c.Lantern().Scale(.9).At(-.72, 0, -.6);
    }

    private static void Wheel(Clay c)
    {
        const double Radius = .74;
        int[] wedges = [Dye.Red, Dye.Cream, 0xA56BF0, Dye.Cream, Teal, Dye.Cream, 0xFFB52E, Dye.Cream];
        c.Block(DarkWood, 1.15, .14, .6, .04);
        c.Capsule(Wood, .08, (.42, .1, .12), (0, 1, .14)).Mirror();
        c.Group(wheel =>
            {
                // Half of one wedge's angle: 22.5 degrees for eight wedges. The step of i * 45
                // below holds only for that count.
                var (sin, cos) = Math.SinCos(Math.PI / wedges.Length);
                foreach (var (i, colour) in wedges.Index())
                    wheel
                        .Slab(colour, .1, (0, 0), (Radius * sin, Radius * cos), (-Radius * sin, Radius * cos))
                        .Ink(0)
                        .Turn(0, 0, i * 45);
                // The wedges' straight outer edges come within .68 of the centre (.74 * cos 22.5).
                // The rim covers .645 to .815, so it hides both those edges and the corners.
                wheel.Torus(Dye.Brass, Radius - .01, .085).Turn(90);
                // Ring turns about the vertical axis, so the studs are laid out flat and then
                // stood up by Turn(90), which also carries their y of -.08 to the front.
                wheel.Group(studs => studs.Ball(0xFFF6C8, .055).Glow().Ink(.4).At(0, -.08, Radius).Ring(8)).Turn(90);
                wheel.Ball(Gold, .14).At(0, 0, -.05);
                wheel.Slab(Dye.Red, .08, (0, 0), (.15, .32), (-.15, .32)).At(0, Radius - .16, -.17);
            })
            .Turn(10)
            .At(0, 1.02, 0);
    }
}
