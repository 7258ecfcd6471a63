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
        var finds = MazeFinds.All.Select(name => Sprite.Load($"Sprite/UI/{name}")!.Drawing);
        var props = Planting
            .All.GroupBy(placed => placed.Prop, placed => placed.Scale * placed.Prop.Side)
            .Select(stamps => (stamps.Key.Picture, new SKSize(stamps.Max(), stamps.Max())));
        return cast.Concat(finds).Select(drawing => (drawing, Speck)).Concat(props);
    }
}
