/*
 * Holds the ready-made props of the town map: each MapProp pairs two numbers with a function that
 * models it from the Clay it is given. Some are public by name, while Trees, Things and Sprigs
 * offer a choice of props for each district. The Tree, Thing and Sprig helpers give props of one
 * sort the same two numbers. Static fields are set from top to bottom, so a named prop has to stay
 * above the arrays that list it, or they would take it up unset.
 */
namespace Hearthline.Game;

/// <summary>What grows and lies about in each district. A kind that is listed twice is twice as common.</summary>
internal static class TownProps
{
    private const int Snow = Mason.Snow;

    /// <summary>
    /// Lit and dark are two props, because the choice is fixed inside the modelling function.
    /// </summary>
    public static readonly MapProp LitLamp = new(3, .3f, c => c.StreetLamp(lit: true));
    public static readonly MapProp DarkLamp = new(3, .3f, c => c.StreetLamp(lit: false));
    /// <summary>
    /// The stretch comes before the quarter turn, so 1.3 and 1.7 act along the wall's own x and y.
    /// </summary>
    public static readonly MapProp Wall = new(2.8f, .9f, c => c.StoneWall(0xC5BDC8).Scale(1.3, 1.7, 1).Turn(0, 90));
    public static readonly MapProp Fence = new(2.2f, 0, c => c.Fence(0xF3E3C3).Scale(.8).Turn(0, 90));
    public static readonly MapProp Hedge = new(3.4f, 1.1f, c => c.Bush(0x7A9A3E, 2, 0xE8483F).Scale(1.7));
    public static readonly MapProp Crag = new(5, 1.5f, c => c.Crag(0x9097BF, 2, Snow).Scale(1.25));
    public static readonly MapProp Reeds = new(1.8f, 0, c => c.Reeds(0x7DAA4A));
    public static readonly MapProp Lily = new(1.8f, 0, c => c.LilyPad(inFlower: true));
    public static readonly MapProp Boat = new(3.4f, 0, c => c.Boat(0xF2C14E).Scale(.8).Turn(0, 50));
    public static readonly MapProp Sunflower = new(2, .2f, c => c.Sunflower().Scale(.8));
    public static readonly MapProp Sheep = Thing(c => c.Sheep().Turn(0, 50));
    public static readonly MapProp Snowman = Thing(c => c.Snowman());
    public static readonly MapProp Pumpkin = new(1.4f, .35f, c => c.Pumpkin());

    private static readonly MapProp Oak = Tree(c => c.Oak(0x5DBB46, 1));
    private static readonly MapProp Fir = Tree(c => c.Pine(0x2F9A6A));
    private static readonly MapProp Maple = Tree(c => c.Oak(0xF08A2E, 3));
    private static readonly MapProp Birch = Tree(c => c.Birch(0xF7C433));
    private static readonly MapProp Willow = Tree(c => c.Willow(0x86C160));
    private static readonly MapProp SnowFir = Tree(c => c.Pine(0x2F9A78, snowy: true));
    private static readonly MapProp Bush = Thing(c => c.Bush(0x4FAE4A, 1, Dye.White));
    private static readonly MapProp Rock = Thing(c => c.Rock(0xB0ACC0, 1).Scale(.8));

    private static readonly MapProp Grass = Sprig(c => c.Tuft(0x5DAE45));
    private static readonly MapProp DryGrass = Sprig(c => c.Tuft(0xB5913F));
    private static readonly MapProp Daisy = Sprig(c => c.Flower(Dye.White));

    /// <summary>By district.</summary>
    public static readonly MapProp[][] Trees =
    [
        [Oak, Oak, Oak, Fir, Tree(c => c.Oak(0x7FCB4A, 2, 0xF0524D)), Tree(c => c.Oak(0xFFB3CE, 4, Dye.White))],
        [Maple, Maple, Birch, Birch, Fir, Tree(c => c.Oak(0xDD5238, 5))],
        [Willow, Willow, Fir, Tree(c => c.Oak(0xB98AE0, 6)), Tree(c => c.Oak(0x4FAE7A, 7))],
        [SnowFir, SnowFir, SnowFir, SnowFir, Crag],
    ];

    /// <summary>
    /// The outer index is the District value, from 0 for Meadow to 3 for Pass, so a new district
    /// needs a row here and in Trees and Sprigs.
    /// </summary>
    public static readonly MapProp[][] Things =
    [
        [Bush, Bush, Sheep, Sheep, Rock, Thing(c => c.Haystack().Scale(.75))],
        [
            Pumpkin,
            Thing(c => c.Bush(0xD9772E, 3)),
            Thing(c => c.Mushroom(0xE8483F).Scale(1.5)),
            Thing(c => c.Stump()),
            Thing(c => c.FallenLog().Turn(0, 60)),
        ],
        [
            Rock,
            Thing(c => c.Bush(0x4FA070, 4, 0xE3B5FF)),
            Bush,
            Thing(c => c.Barrel()),
            Thing(c => c.Crate().Turn(0, 25)),
        ],
        [
            Thing(c => c.Rock(0x9097BF, 2, Snow)),
            Thing(c => c.Crystals(0x8FDCFF)),
            Thing(c => c.Pine(0x3FAA88, snowy: true).Scale(.42)),
            Thing(c => c.Stump()),
            Thing(c => c.Bush(0xDDEBFA, 1, 0xF0524D)),
        ],
    ];

    /// <summary>
    /// Half of the meadow's six entries are Grass; the pass lists DryGrass alone, so there is no
    /// variety there.
    /// </summary>
    public static readonly MapProp[][] Sprigs =
    [
        [Grass, Grass, Grass, Daisy, Sprig(c => c.Flower(0xFFD23F)), Sprig(c => c.Flower(0xFF8FB5))],
        [DryGrass, DryGrass, Sprig(c => c.Mushroom(0xF2A03A).Scale(.5))],
        [Grass, Grass, Daisy, Sprig(c => c.Flower(0xC9A6FF))],
        [DryGrass],
    ];

    /// <summary>Its glass is tall and its cap small, so that the light shows from above.</summary>
    private static ClayPart StreetLamp(this Clay clay, bool lit) =>
        clay.Group(c =>
        {
            c.Cone(Dye.Iron, .2, .3, .09);
            c.Cone(Dye.Iron, .07, 1.35, .06);
            // A cone takes its foot radius, height and top radius, so the glass widens from .16 to
            // .25. It starts where the post ends, at 1.35, and is .52 tall, which puts the cap at
            // 1.87; a change to one height must be carried on to those above.
            c.Cone(lit ? 0xFFB640 : 0x77748C, .16, .52, .25)
                .Sides(6)
                .Fade(lit ? 0xFFF8CC : 0x9A93AE)
                .Glow(lit ? 1 : 0)
                .Ink(.7)
                .At(0, 1.35, 0);
            c.Cone(Dye.Iron, .24, .22).Sides(6).Ink(.7).At(0, 1.87, 0);
        });

    private static MapProp Tree(Func<Clay, ClayPart> model) => new(4.9f, 1.15f, model);

    private static MapProp Thing(Func<Clay, ClayPart> model) => new(2.2f, .6f, model);

    /// <summary>
    /// The scale is applied after the model's own, so the mushroom that is scaled by .5 ends at
    /// .625.
    /// </summary>
    private static MapProp Sprig(Func<Clay, ClayPart> model) => new(.9f, 0, c => model(c).Scale(1.25).Ink(0));
}
