using SkiaSharp;

namespace Hearthline.Game;

/// <summary>
/// Paints the town's pictures out of sight while the title screen shows, so that the map opens at once and scrolls
/// without a stutter. Whatever it has no time for is painted when it is first seen.
/// </summary>
public sealed class TownPreloader : Graphic
{
    private const int PerFrame = 2;

    private Queue<(Drawing Drawing, SKSize Size)>? _waiting;

    public static Node Build() => Kit.Box(1, 1).Named("Preloader").With(new TownPreloader());

    protected override void Paint(UiBrush brush)
    {
        _waiting ??= new(NearestFirst());
        for (var i = 0; i < PerFrame && _waiting.TryDequeue(out var next); i++)
            brush.Draw(next.Drawing, SKRect.Create(new SKPoint(0, UiScreen.Height), next.Size), Colour.White);
    }

    private static IEnumerable<(Drawing, SKSize)> NearestFirst()
    {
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
                yield return (drawing, size);
    }
}
