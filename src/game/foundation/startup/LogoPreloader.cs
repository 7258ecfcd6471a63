using SkiaSharp;

namespace Hearthline.Game;

/// <summary>Behind the logo, renders the models that screens show by the dozen, and the wallpaper.</summary>
public sealed class LogoPreloader() : Preloader(choresPerFrame: 2)
{
    /// <summary>A model's picture is taken at its own size and kept, however small it is drawn.</summary>
    private static readonly SKSize Speck = new(2, 2);

    private static readonly string[] Models = ["Npc/hero_", "Icon/head_", "Icon/frag_", "Icon/monster_"];

    protected override IEnumerable<Action<UiBrush>> Chores()
    {
        var paths = Runtime.Service<SpriteCatalog>().Paths;
        var cast = Models.SelectMany(kind =>
            paths.Where(path => path.StartsWith($"Sprite/{kind}", StringComparison.Ordinal))
        );
        foreach (var path in cast.Concat(MazeFinds.All.Select(name => $"Sprite/UI/{name}")))
            yield return PaintOutOfSight(Sprite.Load(path)!.Drawing, Speck);

        foreach (var sides in Planting.All.GroupBy(placed => placed.Prop, placed => placed.Scale * placed.Prop.Side))
            yield return PaintOutOfSight(sides.Key.Picture, new SKSize(sides.Max(), sides.Max()));

        yield return PaintOutOfSight(new Wallpaper(Theme.Night, Theme.NightDeep), new(UiScreen.Width, UiScreen.Height));
    }
}
