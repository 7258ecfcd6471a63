namespace Hearthline.Game;

/// <summary>A hero on show: the live figure with its gun, on a plinth that glows in the colour of its quality.</summary>
public sealed class Pedestal : Component
{
    private const float Radius = .98f;

    private static readonly Mesh Plinth = Clay.Mould(c =>
    {
        const int stone = 0x8B7FC0;
        const int brass = 0xFFC63F;
        c.Cone(0x5F529A, Radius + .26, .13, Radius + .22).Sides(40).At(0, -.42, 0);
        c.Cylinder(stone, Radius, .25).Sides(40).At(0, -.3, 0);
        c.Torus(brass, Radius + .03, .035).Sides(40).At(0, -.28, 0);
        c.Torus(brass, Radius, .05).Sides(40).At(0, -.035, 0);
        c.Cylinder(0xF6E7C8, Radius, .06).Sides(40).Ink(0).At(0, -.066, 0);
        c.Cylinder(0xCDB9AE, .52, .004).Sides(28).Ink(0).At(0, -.004, 0);
    });

    private static readonly Mesh Inlay = Clay.Mould(c =>
    {
        c.Torus(0xFFFFFF, Radius - .2, .022).Sides(40).Glow().Ink(0).At(0, -.005, 0);
        c.Star(0xFFFFFF, .085, .06, points: 4, waist: .6).Glow().Ink(.5).At(0, -.165, Radius + .01).Ring(12);
    });

    private static readonly ModelFraming Framing = new()
    {
        Yaw = -15,
        Pitch = 13,
        Height = 3.5f,
        Centre = new(0, .98f, 0),
        Ink = .0055f,
    };

    private MeshView _inlay = null!;
    private Transform _turntable = null!;

    /// <summary>
    /// The 3D part, whose effects are centred on the hero's feet. It belongs straight under the screen's root, which
    /// stands at the world's origin and never moves.
    /// </summary>
    public static Node Build(out Pedestal pedestal, out Transform turntable, params IEnumerable<Node> effects)
    {
        pedestal = new Pedestal { _turntable = turntable = new Node("Turntable").Transform };
        var stage = new Node("Pedestal")
            .With(pedestal)
            .With(new MeshView { Mesh = Plinth })
            .Holding(new Node("Inlay").With(new MeshView { Mesh = Inlay }, out pedestal._inlay))
            .Holding(turntable.Node, HeroEffects.Motes())
            .Holding(effects);
        return new Node("Offstage", stage).With(new Offstage());
    }

    /// <summary>Puts the gun that the hero wears, or else their own, in the figure's hands.</summary>
    public static void Arm(Node? figure, WarriorData hero)
    {
        if (
            figure?.Get<PlayerBehaviour>() is not { } player
            || GameDataMgr.Instance.getWarriorEquipData(hero.mWarriorID) is not { } gun
        )
            return;
        player.setWarriorData(hero, gun);
        player.TakeUpGun();
    }

    /// <summary>Ends any turning and stands the hero at these angles.</summary>
    public static void Face(Transform turntable, Vector3 angles)
    {
        turntable.Node.KillTweens();
        turntable.LocalAngles = angles;
    }

    /// <summary>The picture of it in the screen; dragging across it turns the hero.</summary>
    public Node View(float height) =>
        Kit.Box(height * .8f, height)
            .Named("Figure")
            .With(new ModelView { Model = Node, Framing = Framing })
            .With(new FingerMoveTouch { transRotateTarget = _turntable })
            .Solid();

    /// <summary>Stands a new figure in place of the last one; null when the hero has no model.</summary>
    public Node? Present(WarriorConfigData row, WarriorData hero)
    {
        foreach (var last in _turntable.Node.Children)
            last.Inactive().Destroy();
        _inlay.Tint = ToolsMgr.GetQualityColor(row.Quality);
        var figure = SceneMgr.Instance.mFighting.CreateFigure(row, hero);
        figure?.SetParent(_turntable.Node);
        return figure;
    }
}
