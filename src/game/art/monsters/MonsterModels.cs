namespace Hearthline.Game;

/// <summary>The Gloam's eight creatures and its four bosses, in the order of the monster table's model index.</summary>
public static partial class MonsterModels
{
    public const int FirstBoss = 8;

    private const int Soot = 0x46346E;
    private const int Violet = 0x8463C4;
    private const int Ember = 0xFFE45C;
    private const int Ice = 0xA6ECFF;
    private const int Moss = 0x7FBF4A;
    private const int Tusk = 0xFFF4DC;

    private static readonly Design[] Designs =
    [
        new("puff", Puff, MonsterMotions.Hop, Height: 1.3f, Radius: .6f),
        new("skitter", Skitter, MonsterMotions.Scuttle, Height: 1.2f, Radius: .6f),
        new("moth", Moth, MonsterMotions.Flutter, Height: 1.7f, Radius: .65f),
        new("toad", Toad, MonsterMotions.Waddle, Height: 1.4f, Radius: .8f),
        new("hound", Hound, MonsterMotions.Gallop, Height: 1.4f, Radius: .65f),
        new("shellback", Shellback, MonsterMotions.Plod, Height: 1.4f, Radius: .8f),
        new("thief", Thief, MonsterMotions.Sneak, Height: 2, Radius: .55f),
        new("wisp", Wisp, MonsterMotions.Float, Height: 1.8f, Radius: .55f),
        new("bramble_king", BrambleKing, MonsterMotions.Stomp, Height: 4.2f, Radius: 1.6f),
        new("mire_mother", MireMother, MonsterMotions.Ooze, Height: 3.8f, Radius: 1.8f),
        new("rime_ox", RimeOx, MonsterMotions.Plod, Height: 3.6f, Radius: 1.7f),
        new("snuffer", Snuffer, MonsterMotions.Float, Height: 4.6f, Radius: 1.5f),
    ];

    private static readonly ModelShelf Shelf = new(Designs.Length, Mould);

    public static int Count => Designs.Length;

    /// <summary>The monster's part of its sprites' names.</summary>
    public static string Name(int index) => Designs[index].Name;

    public static float Height(int index) => Designs[index].Height;

    public static float Radius(int index) => Designs[index].Radius;

    /// <summary>A detached monster that faces +z with its feet at the origin.</summary>
    public static Node Build(int index) => Shelf.Copy(index);

    private static Node Mould(int index)
    {
        var design = Designs[index];
        var body = new Bone("Body");
        design.Shape(body);
        // The aim point stays off the body, so that shots do not follow each hop.
        var aim = new Node("Bip001 Spine1").Placed(0, MathF.Min(design.Height / 2, 1.4f), 0);
        var root = new Node(design.Name, body.ToNode(index < FirstBoss ? .5 : .56), aim);
        root.Add(new BlobShadow { Radius = design.Radius });
        root.Add<Animator>().Machine = MonsterMotions.For(design.Gait());
        return root;
    }

    /// <summary>A glowing right eye that faces +z: a circle whose top is cut off by a scowl of some degrees.</summary>
    private static ClayPart Eye(this Clay clay, Pigment light, double radius, double scowl = 22) =>
        clay.Group(eye =>
            {
                var slope = (float)Math.Tan(double.DegreesToRadians(scowl));
                var size = (float)radius;
                eye.Lathe(light, (radius, -radius * .2), (radius * .95, radius * .15), (0, radius * .4))
                    .Detail(1.7)
                    .Turn(90)
                    .Scale(1, 1.15, 1)
                    .Warp(p => p with { Y = MathF.Min(p.Y, size * .55f + p.X * slope) })
                    .Glow();
                eye.Spot(Dye.Ink, radius * .26, radius * .48).At(-radius * .14, -radius * .1, radius * .38);
            })
            .Ink(0);

    /// <summary>An open-based cone, which costs half the triangles of a closed one.</summary>
    private static ClayPart Spike(this Clay clay, Pigment colour, double radius, double length) =>
        clay.Lathe(colour, (radius, 0), (0, length));

    private static ClayPart Crystal(this Clay clay, Pigment colour, double radius, double length) =>
        clay.Lathe(colour, (radius * .6, 0), (radius, length * .6), (0, length))
            .Sides(4)
            .Faceted()
            .Fade(Dye.White)
            .Glow(.45);

    private sealed record Design(string Name, Action<Bone> Shape, Func<Motion> Gait, float Height, float Radius);
}
