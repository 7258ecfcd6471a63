namespace Hearthline.Game;

/// <summary>A place on the town map that can be fought for: a building or a barrier.</summary>
public abstract class TownSite : Component
{
    /// <summary>How far below the foot of a site its name hangs.</summary>
    protected const float PlateDrop = -152;

    private static readonly Colour InTheGloam = Colour.Hex(0xD8D0F6);

    /// <summary>The hand that a task's go button points with.</summary>
    public Node goTaskGuide = null!;

    /// <summary>What the markers of its events go under.</summary>
    public virtual Node EventPlace => Node;

    /// <summary>Puts a part's middle at a distance from the foot of its site.</summary>
    protected static Node AtFoot(Node part, float x = 0, float y = 0) =>
        part.On(new Vector2(.5f, TownModels.Footing), x, y);

    /// <summary>A node as large as a site's picture, in whose parts <see cref="AtFoot"/> means the same place.</summary>
    protected static Node Group(string name, params IEnumerable<Node> parts) =>
        Kit.Box(TownModels.PictureSize, TownModels.PictureSize, parts).Named(name);

    /// <summary>The tap target. It holds the picture, so that the guide's copy of it looks like the site.</summary>
    protected static Node TapTarget(float width, params IEnumerable<Node> parts) =>
        Kit.Box(width, TownModels.PictureSize, parts).Named("Button");

    protected static Node AttackMarker(float height) =>
        Marker("Attack", "damage", "str_map_fight", Tone.Danger, height);

    /// <summary>A bobbing sign that says what a tap does.</summary>
    protected static Node Marker(string name, string icon, string key, Tone tone, float height) =>
        AtFoot(
            Kit.Box(
                    0,
                    0,
                    Kit.Row(Kit.Icon(icon, 84), Kit.Label(key, Font.Number))
                        .Gap(8)
                        .Pad(22, 10, 32, 14)
                        .Backed(new Bubble(Theme.Of(tone)))
                        .Hug()
                        .Bob(22, .5f)
                )
                .Named(name),
            0,
            height
        );

    /// <summary>A ring that pulses on the ground for as long as the marker shows.</summary>
    protected static Node Ring(Node marker, Tone tone) =>
        AtFoot(
                Kit.Box(0, 0, Kit.Drawn(new GroundRing(Theme.Of(tone)), 540, 310).Pulse(1.06f, .5f).As(out var ring))
                    .With(new ShownWith { Leader = marker, Follower = ring }),
                0,
                -4
            )
            .Named("Ring");

    /// <summary>The name of a place that is still in the Gloam's hands.</summary>
    protected static Node LostName(MissionGroupConfigData? group) =>
        AtFoot(
            Kit.Row(Kit.Label(group?.groupName ?? "", Font.Light.Soft))
                .Pad(28, 0, 28, 2)
                .High(60)
                .Hug()
                .Backed(new Pill(Theme.Night))
                .Named("LostName"),
            0,
            PlateDrop
        );

    /// <summary>Shows a picture, dimmed if the site lies deep in the Gloam.</summary>
    protected void Show(Image image, string picture)
    {
        image.Sprite = Sprites.Icon(picture);
        image.Colour = this.Rect.Offset.Y > TownLand.GloamLine ? InTheGloam : Colour.White;
    }

    /// <summary>The site's own node, standing on a point of the map.</summary>
    protected Node Stand(string name, Vector2 foot, params IEnumerable<Node> parts)
    {
        var site = Group(name, [.. parts, AtFoot(Kit.Hand(), 30, 110).Inactive().As(out goTaskGuide)])
            .At(Anchor.Bottom, foot.X, foot.Y);
        site.Rect.Pivot = new Vector2(.5f, TownModels.Footing);
        return site.With(this);
    }
}
