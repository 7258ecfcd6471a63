namespace Hearthline.Game;

/// <summary>The landscape under the town's buildings, and the Gloam that lies over as much of it as is still to be won.</summary>
public sealed class TownLand : Component
{
    private const float CloudSpacing = 290;

    /// <summary>The Gloam begins this far above the foot of the place that is being fought for.</summary>
    private const float Behind = 170;

    private static readonly Cloud Bank = new(Colour.Hex(0x9C86D6), Colour.Hex(0x5E4A9E).WithAlpha(.15f));
    private static readonly Cloud Wisp = new(Colour.Hex(0x8F7BCB).WithAlpha(.6f), Colour.Hex(0x5E4A9E).WithAlpha(.1f));

    private Shape[] _strips = [];
    private Node[] _lurkers = [];
    private Node _front = null!;

    public static Node Build(out TownLand land)
    {
        Node[] strips =
        [
            .. Enumerable
                .Range(0, LandStrip.Count)
                .Select(i =>
                    Kit.Drawn(LandStrip.Of(i, 0), TownPlan.Width, LandStrip.Height)
                        .At(Anchor.Bottom, 0, i * LandStrip.Height)
                ),
        ];
        land = new TownLand
        {
            _strips = [.. strips.Select(strip => strip.Get<Shape>()!)],
            _lurkers = [.. Enumerable.Range(3, (int)(TownPlan.Horizon / CloudSpacing) - 2).Select(Lurker)],
            _front = Kit.Box(0, 0, Enumerable.Range(0, 7).Select(FrontCloud)).Named("Front").On(Anchor.Bottom),
        };
        return Kit.Layer([.. strips, .. land._lurkers, land._front]).Named("Land").With(land);
    }

    /// <summary>Lays the Gloam over everything beyond a site; without one the valley is clear.</summary>
    public void DrawGloamBehind(TownSite? site)
    {
        var line = site is null ? float.MaxValue : site.Foot.Y + Behind;
        foreach (var (index, strip) in _strips.Index())
            strip.Drawing = LandStrip.Of(index, line);
        foreach (var lurker in _lurkers)
            lurker.SetActive(lurker.Rect.Offset.Y - CloudSpacing / 2 > line);
        _front.SetActive(site is not null);
        if (site is not null)
            _front.Rect.Offset = new Vector2(0, line);
    }

    private static Node FrontCloud(int index) =>
        Drifting(Kit.Drawn(Bank, 400, 220).Nudged(index * 3 % 7 * 180 - 560, 70 - index * 14), index);

    /// <summary>A wisp of fog, now on one side and now on the other, with something in it that blinks.</summary>
    private static Node Lurker(int row)
    {
        var x = (row % 2 * 2 - 1) * (400 - row * 53 % 170);
        var eyes = Kit.Drawn(new WatchingEyes(), 66, 26).Nudged(row * 37 % 80 - 40, -10).Blink(0, 1.4f + row % 4 * .4f);
        return Kit.Box(0, 0, Drifting(Kit.Drawn(Wisp, 400, 190).Holding(eyes), row))
            .Named("Lurker")
            .On(Anchor.Bottom, x, row * CloudSpacing);
    }

    private static Node Drifting(Node cloud, int seed) =>
        cloud.Animate(n =>
            n.Transform.MoveBy(new Vector3(seed % 2 == 0 ? 60 : -60, 0, 0), 4 + seed % 3)
                .Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopMode.PingPong)
        );
}
