using SkiaSharp;

namespace Hearthline.Game;

/// <summary>Paints the town's pictures while the title screen shows, so that the map opens at once and scrolls without a stutter.</summary>
public sealed class TownPreloader() : Preloader(choresPerFrame: 1)
{
    protected override IEnumerable<Action<UiBrush>> Chores()
    {
        // Thrown away: most of a first build goes on loading its code and finding its sprites, and those stay.
        foreach (var page in FormMain.PagePaths)
            yield return _ => Resources.Build(page);

        var line = TownLand.GloamLine;
        var pictures = TownPlan
            .Buildings.Select((foot, i) => (foot.Y, Name: BuildingBehaviour.PictureOf(i)))
            .Concat(
                TownPlan.Barriers.Select(
                    (foot, i) =>
                        (
                            foot.Y,
                            Name: Rules.GetMissionGroupIDByBarrierIndex(i) is { } group
                                ? BarrierBehaviour.PictureOf(group)
                                : null
                        )
                )
            )
            .Select(site =>
                (
                    site.Y,
                    Sprite.Load($"Sprite/Icon/{TownModels.OnMap(site.Name ?? "")}")?.Drawing,
                    Size: new SKSize(TownModels.PictureSize, TownModels.PictureSize)
                )
            );
        var strips = Enumerable
            .Range(0, LandStrip.Count)
            .Select(i =>
                (
                    Y: i * LandStrip.Height,
                    Drawing: (Drawing?)LandStrip.Of(i, line),
                    Size: new SKSize(TownPlan.Width, LandStrip.Height)
                )
            );

        // The map opens at the edge of the Gloam or, without one, at the home.
        var opening = line < TownPlan.Height ? line : 0;
        foreach (var (_, drawing, size) in pictures.Concat(strips).OrderBy(piece => MathF.Abs(piece.Y - opening)))
            if (drawing is not null)
                yield return PaintOutOfSight(drawing, size);
    }
}
