namespace Hearthline.Game;

/// <summary>How one of the shops looks: who keeps it, its tab's icon, and the word in the names of its pictures.</summary>
internal sealed record Stall(string Name, string Art, string Keeper, string Icon)
{
    /// <summary>By shop id, from 1.</summary>
    public static readonly Stall[] All =
    [
        new("General", "general", "tobin", "tab_shop"),
        new("GoldShop", "gold", "tock", Kit.Gold),
        new("Daily", "daily", "juno", "gift"),
        new("Chests", "chests", "marga", "chest_hero"),
        new("DiamondShop", "diamond", "sable", Kit.Diamond),
    ];

    /// <summary>What is seen above the counter: a canopy, the keeper with a word for the customer, and the wares.</summary>
    public Node BuildWindow(float height)
    {
        var keeper = height * 0.5f + 204;
        var wares = height * 0.4f + 246;
        return Kit.Box(
                UiScreen.Width,
                height + 12,
                Kit.Glow(720, Theme.Lamplight.WithAlpha(0.5f)).On(Anchor.BottomLeft, 180, 90),
                Kit.Picture($"shop_canopy_{Art}", UiScreen.Width, 144).At(Anchor.Top),
                Kit.Picture($"keeper_{Keeper}", keeper, keeper)
                    .On(Anchor.BottomLeft, 168, keeper / 2 - 12)
                    .Bob(5, 1.3f),
                Kit.Picture($"shop_wares_{Art}", wares, wares * 0.72f).At(Anchor.BottomRight, -6, 4),
                Kit.Column(Kit.Paragraph($"str_shop_patter_{Art}", Font.Small with { Colour = Theme.Ink }))
                    .Named("Patter")
                    .Pad(24, 18)
                    .Wide(360)
                    .Backed(new Bubble(Theme.Parchment, 0.16f))
                    .On(Anchor.BottomLeft, 516, height * 0.75f - 108)
            )
            .Named("Window")
            .Clipped();
    }

    /// <summary>The keepers are heroes off duty: from the waist up, and without their guns.</summary>
    [SpriteSource]
    private static void OfferKeepers(SpriteCatalog catalog)
    {
        const float span = 2.05f;
        foreach (var hero in Enumerable.Range(0, HeroModels.Count))
        {
            if (!Array.Exists(All, stall => stall.Keeper == HeroModels.Name(hero)))
                continue;
            var bust = new ModelFraming
            {
                Yaw = -20,
                Pitch = 4,
                Height = span,
                Centre = new(0, 0.5f * HeroModels.Size(hero) + span / 2, 0),
                Ink = .011f,
            };
            catalog.Add(
                $"Sprite/Npc/keeper_{HeroModels.Name(hero)}",
                Sprite.OfModel(480, 480, () => HeroModels.Build(hero), bust)
            );
        }
    }
}
