namespace Hearthline.Game;

public sealed partial class MazeItem
{
    /// <summary>The stone itself is part of the cavern; this is everything on it that changes.</summary>
    public static Node Build(int line, int grid)
    {
        var item = new MazeItem();
        var (radius, isLair) = (MazeLayout.Radius(line), MazeLayout.IsLair(line));
        // Monsters lean back a little, to show their faces to a camera that looks down on them.
        var holder = new Node("Monster", FloorMark.Shadow(isLair ? 2 : .75f).Placed(0, .08f, 0))
            .Turned(-14, 180 + MazeLayout.Place(line, grid).X * 6, 0)
            .Scaled(isLair ? .62f : .98f)
            .With(new ModelLook(), out item._look);
        item.transModleRoot = holder.Transform;
        var button = Kit.Box(radius * 260, 300, Kit.Icon(out item.mImgItemIcon, 186).Named("Icon").Nudged(0, -10))
            .Named("Button")
            .Backed(null, out item.mImgBG)
            .Nudged(0, 54)
            .OnTap(item, static i => i.OnClickGrid());
        // The boss reaches up to the header, so its sign stands beside it.
        var top = new Node(
            "Top",
            holder,
            Pinned(button, out item._pin),
            item.BuildMarker(radius, isLair ? new(-168, 84) : new(0, 198))
        );
        var node = new Node($"Grid{grid}", top.Placed(0, MazeLayout.StoneTop, 0)).With(item);
        node.Transform.LocalPosition = MazeLayout.Place(line, grid);
        return node;
    }

    private static Node Pinned(Node ui, out WorldPin pin) =>
        UiRect.Create("Pin").With(new WorldPin(), out pin).Holding(ui);

    private Node BuildMarker(float radius, Vector2 signPlace)
    {
        var sign = Kit.Row(Kit.Label(out mTxtName, Font.Light))
            .Pad(22, 6, 22, 8)
            .Backed(new Bubble(Theme.Of(Tone.Go)))
            .Named("Sign")
            .Nudged(signPlace.X, signPlace.Y);
        mTxtName.Key = "str_maze_enter";
        var marker = new Node("Marker", MazeProps.StoneLight(radius), Pinned(sign, out var pin));
        pin.Order = WorldPin.DefaultOrder + 2;
        return marker
            .Animate(static shown =>
                shown
                    .Find("Pin/Sign")!
                    .Transform.MoveBy(new Vector3(0, 16, 0), .5f)
                    .Eased(Ease.InOutSine)
                    .Looped(Tween.Forever, LoopMode.PingPong)
            )
            .Out(out mPoint)
            .Inactive();
    }
}
