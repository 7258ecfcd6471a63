using SkiaSharp;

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

    /// <summary>What is seen above the counter. The keeper's legs are cut off by it.</summary>
    public Node BuildWindow(float height)
    {
        var figure = height * 0.6f + 228;
        return Kit.Box(
                UiScreen.Width,
                height + 12,
                Kit.Glow(720, Theme.Lamplight.WithAlpha(0.5f)).On(Anchor.BottomLeft, 180, 90),
                Kit.Picture($"shop_canopy_{Art}", UiScreen.Width, 144).At(Anchor.Top, 0, 12),
                Kit.Picture($"hero_{Keeper}", figure, figure).On(Anchor.BottomLeft, 168, figure * 0.24f).Bob(5, 1.3f),
                Kit.Picture($"shop_wares_{Art}", 384, 276).At(Anchor.BottomRight, -6, 4),
                Kit.Column(Kit.Paragraph($"str_shop_patter_{Art}", Font.Small with { Colour = Theme.Ink }))
                    .Named("Patter")
                    .Pad(24, 18)
                    .Wide(348)
                    .Backed(new Bubble(Theme.Parchment, 0.16f))
                    .On(Anchor.BottomLeft, 516, height * 0.42f)
            )
            .Named("Window")
            .Clipped();
    }
}

/// <summary>A plank under every row of a grid.</summary>
internal sealed record Shelves(Colour Colour, float Pitch) : Drawing
{
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        for (var y = Pitch; y <= box.Height + 1; y += Pitch)
        {
            var plank = canvas.Inked(new SKRect(12, y - 36, box.Width - 12, y + 4), 12, shadow: 8);
            canvas.Round(plank, 8, Colour.Shaded(0.08f), Colour.Shaded(0.25f));
            canvas.Round(plank.Inset(0, 0, 0, 13), 8, Colour, Colour.Lit(0.45f));
        }
    }
}
