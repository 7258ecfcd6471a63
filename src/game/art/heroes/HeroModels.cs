namespace Hearthline.Game;

/// <summary>The heroes, in the order of the hero table's model index.</summary>
public static partial class HeroModels
{
    private const int Fair = 0xFFD6B3;
    private const int Tanned = 0xF0B588;
    private const int Brown = 0xB9774D;

    private static readonly Design[] Designs =
    [
        new("wren", eEquipType.Pistol, 1, Wren),
        new("tobin", eEquipType.Submuchine, 1, Tobin, Size: .94f),
        new("fenn", eEquipType.Sniper, 1, Fenn),
        new("marga", eEquipType.RPG, 2, Marga, Size: 1.04f, Girth: 1.2f),
        new("ilse", eEquipType.Sniper, 2, Ilse),
        new("odo", eEquipType.Rifle, 2, Odo, Girth: 1.12f),
        new("brick", eEquipType.Gatlin, 3, Brick, Size: 1.18f, Girth: 1.45f),
        new("pim", eEquipType.Grenade, 3, Pim, Size: .84f),
        new("juno", eEquipType.Missile, 3, Juno),
        new("sable", eEquipType.Ray, 4, Sable, Size: 1.03f),
        new("vesper", eEquipType.Pistol, 4, Vesper, Size: 1.03f),
        new("tock", eEquipType.Gatlin, 4, Tock, Size: 1.04f, Girth: 1.2f),
    ];

    private static readonly ModelShelf Shelf = new(Designs.Length, index => Mould(index, GunKind(index)));

    public static int Count => Designs.Length;

    /// <summary>The hero's part of its sprites' names.</summary>
    public static string Name(int index) => Designs[index].Name;

    public static float Size(int index) => Designs[index].Size;

    /// <summary>The kind of gun that the hands and the motions of <see cref="Build(int)"/> are made for.</summary>
    public static eEquipType GunKind(int index) => Designs[index].Gun;

    /// <summary>A detached hero without a gun, facing +z with its feet at the origin.</summary>
    public static Node Build(int index) => Shelf.Copy(index);

    /// <summary>The same with the hands and the motions for any kind of gun.</summary>
    public static Node Build(int index, eEquipType gun) => gun == GunKind(index) ? Build(index) : Mould(index, gun);

    /// <summary>The hero with its kind of gun in hand, for pictures.</summary>
    public static Node BuildArmed(int index)
    {
        var hero = Build(index);
        foreach (var mount in hero.Tree().Where(node => node.Name.StartsWith("Vokra_qiang", StringComparison.Ordinal)))
            GunModels.Build(GunModels.IndexOf(Designs[index].Gun, Designs[index].GunQuality)).SetParent(mount);
        return hero;
    }

    /// <summary>The head alone, with its hair and hat.</summary>
    public static Node BuildHead(int index) => Build(index).Tree().First(node => node.Name == "Head").Copy(null);

    private static Node Mould(int index, eEquipType gun)
    {
        var design = Designs[index];
        var rig = new HeroRig(gun, design.Size, design.Girth);
        design.Dress(rig);
        return rig.ToNode(design.Name);
    }

    private sealed record Design(
        string Name,
        eEquipType Gun,
        int GunQuality,
        Action<HeroRig> Dress,
        float Size = 1,
        float Girth = 1
    );
}
