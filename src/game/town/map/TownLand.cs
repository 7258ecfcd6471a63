namespace Hearthline.Game;

/// <summary>The landscape under the town's buildings, and the Gloam that lies over as much of it as is still to be won.</summary>
public sealed class TownLand : Component
{
    private const float CloudSpacing = 290;

    /// <summary>The Gloam begins this far above the foot of the place that is being fought for.</summary>
    private const float Behind = 170;

    private static readonly Cloud Bank = new(Colour.Hex(0x9A82DC), Colour.Hex(0x6A54AE).WithAlpha(.55f));
    private static readonly Cloud Wisp = new(Colour.Hex(0x8F7BCB).WithAlpha(.6f), Colour.Hex(0x5E4A9E).WithAlpha(.1f));

    private Shape[] _strips = [];
    private Node[] _lurkers = [];
    private Node[] _motes = [];
    private Node _front = null!;

    /// <summary>The height on the map above which the Gloam lies, which is nowhere once every group is cleared.</summary>
    public static float GloamLine
    {
        get
        {
            if (!Rules.getAllMissionGroupConfigData().Exists(group => group.groupID == Rules.FightingGroupID))
                return TownPlan.Height * 2;
            var (type, index) = Rules.GetIndexOfBarrierOrBuilding(Rules.FightingGroupID);
            return (type == eMissionGroupType.Building ? TownPlan.Buildings : TownPlan.Barriers)
                    .ElementAtOrDefault(index)
                    .Y + Behind;
        }
    }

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
            _motes = [.. Motes.Build()],
            _front = Kit.Box(0, 0, Enumerable.Range(0, 9).Select(FrontCloud)).Named("Front").On(Anchor.Bottom),
        };
        return Kit.Layer([.. strips, .. land._motes, .. land._lurkers, land._front]).Named("Land").With(land);
    }

    public void UpdateView()
    {
        var line = GloamLine;
        foreach (var (index, strip) in _strips.Index())
            strip.Drawing = LandStrip.Of(index, line);
        foreach (var lurker in _lurkers)
            lurker.SetActive(lurker.Rect.Offset.Y - CloudSpacing / 2 > line);
        foreach (var mote in _motes)
            mote.SetActive(mote.Rect.Offset.Y < line);

        _front.Rect.Offset = new Vector2(0, line);
    }

    private static Node FrontCloud(int index) =>
        Drifting(Kit.Drawn(Bank, 380, 210).Nudged(index * 4 % 9 * 138 - 560, 130 - index * 17), index);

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
