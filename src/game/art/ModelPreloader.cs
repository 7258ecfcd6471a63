using SkiaSharp;

namespace Hearthline.Game;

/// <summary>Moulds and renders, behind the logo, the models whose pictures many screens show by the dozen.</summary>
public sealed class ModelPreloader : Preloader
{
    /// <summary>A model's picture is taken at its own size and kept, however small it is drawn.</summary>
    private static readonly SKSize Speck = new(2, 2);

    private static readonly string[] Kinds = ["Npc/hero_", "Icon/head_", "Icon/frag_", "Icon/monster_"];

    protected override IEnumerable<(Drawing, SKSize)> Pictures()
    {
        var cast =
            from kind in Kinds
            from path in Runtime.Service<SpriteCatalog>().Paths
            where path.StartsWith($"Sprite/{kind}")
            select Sprite.Load(path)!.Drawing;
        var props = Planting.All.Select(placed => placed.Prop.Picture).Distinct();
        return cast.Concat(props).Select(drawing => (drawing, Speck));
    }
}
