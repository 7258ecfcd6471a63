namespace Hearthline.Game;

/// <summary>The icon of each gun model, rendered from it, so that a gun's cell shows the very gun that a hero holds.</summary>
public static class GunSprites
{
    private const float Size = 256;

    /// <summary>By gun kind, in the order of <see cref="eEquipType"/>.</summary>
    private static readonly string[] Kinds =
    [
        "pistol",
        "smg",
        "rocket",
        "sniper",
        "rifle",
        "gatling",
        "grenade",
        "missile",
        "ray",
    ];

    private static int Qualities => GunModels.Count / Kinds.Length;

    /// <summary>The icon of a model, named by its kind and quality from 1: the guns' table names it so.</summary>
    public static string NameOf(int model) => $"gun_{Kinds[model / Qualities]}_{model % Qualities + 1}";

    [SpriteSource]
    private static void AddAll(SpriteCatalog catalog)
    {
        var framing = new ModelFraming
        {
            Yaw = -72,
            Pitch = 8,
            Ink = .02f,
        };
        for (var model = 0; model < GunModels.Count; model++)
        {
            var shown = model;
            catalog.Add($"Sprite/Icon/{NameOf(model)}", Sprite.OfModel(Size, Size, () => Raised(shown), framing));
        }
    }

    /// <summary>Aimed upwards, a long gun fills a square.</summary>
    private static Node Raised(int model) => new Node("Gun").Holding(GunModels.Build(model).Turned(-38, 0, 0));
}
