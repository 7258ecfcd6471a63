namespace Hearthline.Game;

/// <summary>The icon of each kind of gun, rendered from its model.</summary>
public static class GunSprites
{
    private const float Size = 256;

    /// <summary>By gun kind, with the quality whose paint stands out on the frames that the kind comes in.</summary>
    private static readonly (string Name, int Quality)[] Icons =
    [
        ("pistol", 2),
        ("smg", 4),
        ("rocket", 4),
        ("sniper", 3),
        ("rifle", 4),
        ("gatling", 2),
        ("grenade", 1),
        ("missile", 4),
        ("ray", 3),
    ];

    [SpriteSource]
    private static void AddAll(SpriteCatalog catalog)
    {
        foreach (var (place, (name, quality)) in Icons.Index())
        {
            var model = GunModels.IndexOf((eEquipType)(place + 1), quality);
            var framing = new ModelFraming
            {
                Yaw = -72,
                Pitch = 8,
                Ink = .02f,
            };
            catalog.Add($"Sprite/Icon/gun_{name}", Sprite.OfModel(Size, Size, () => Raised(model), framing));
        }
    }

    /// <summary>Aimed upwards, a long gun fills a square.</summary>
    private static Node Raised(int model) => new Node("Gun").Holding(GunModels.Build(model).Turned(-38, 0, 0));
}
