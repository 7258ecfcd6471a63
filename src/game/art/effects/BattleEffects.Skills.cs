using static Hearthline.Game.Fx;

namespace Hearthline.Game;

public static partial class BattleEffects
{
    /// <summary>How long the air strike's bomb falls before it bursts.</summary>
    public const float BombFallSeconds = .35f;

    private const float FlightSeconds = 2.2f;
    private const float FlightHeight = 4.2f;

    /// <summary>The sunburst behind a hero who leaps up to cast. Its origin is at the hero's feet.</summary>
    public static Node SkillFlash()
    {
        var sunburst = new Node("Backdrop", Ordnance.Sunburst().Spin(7))
            .Placed(0, 1, 2)
            .Turned(Arena.CameraPitch, 0, 0);
        var rays = Sparks(Hot, 0, 5, .35f, .4f).Streaming(70) with
        {
            Duration = .5f,
            Ring = true,
            Direction = new(0, -.6f, .8f),
            Radius = 1.4f,
        };
        return Effect("SkillFlash", .85f, Wave(Gold, 5, .45f), Wave(Hot, 3, .4f) with { Delay = .1f })
            .Plus(
                new Node("Stage", sunburst).Scaled(0).With(new CentreStage { Grows = true }),
                OnStage(new(0, 1.1f, 1.8f), Glow(Amber.WithAlpha(.5f), 8, .8f) with { FadeIn = .2f }, rays)
            );
    }

    /// <summary>0: sparks that gather on the caster; 1: a burst of them; 2: the blaze at a sweeping gun's muzzle.</summary>
    public static Node SkillStart(int index) =>
        index switch
        {
            0 => Effect("Gather", .9f)
                .Plus(
                    OnStage(
                        new(0, 1.6f, .4f),
                        Stars(Hot, 0, 0, .7f, .35f).Streaming(40).Gathering(3.6f) with
                        {
                            Duration = .45f,
                        }
                    )
                ),
            1 => Effect("Scatter", .6f, Stars(Gold, 14, 2.5f, .7f, .6f).Towards(Vector3.UnitY, 80)),
            _ => Looping(
                "Blaze",
                Puffs(Gold, Fire, 0, 1.6f, .8f, .2f).Streaming(50).Towards(Ahead, 16),
                Drops(0, 7).Streaming(30).Towards(new(1, 1.4f, -.6f), 20),
                Pop(Hot, 1.8f, .08f).Streaming(30)
            ),
        };

    /// <summary>The aura of a hero whose damage is raised. It opens with a burst each time that it is shown.</summary>
    public static Node Buff(int index) =>
        Looping(
                $"Buff{index}",
                Glow(Fire.WithAlpha(.5f), 2.4f, .8f).Streaming(2.5f) with
                {
                    Flat = true,
                    FadeIn = .4f,
                },
                Sparks(Amber, 0, 0, .3f, .7f).Streaming(14).Towards(Vector3.UnitY, 0) with
                {
                    Area = new(1.4f, 0, 1.2f),
                    Speed = (2.5f, 3.5f),
                    Drag = 0,
                    EndColour = Fire,
                }
            )
            .Holding(
                Ordnance.RallyRing().Spin(2.5f, Vector3.UnitY),
                Ordnance.RallyArrows().Placed(0, 2.5f, .2f).Bob(.2f, .35f),
                Emitters(
                    Wave(Fire, 5, .5f),
                    Sparks(Gold, 14, 5, .4f, .7f).Towards(Vector3.UnitY, 14) with
                    {
                        Area = new(1, 0, 1),
                    }
                )
            )
            .Placed(0, .06f, 0);

    /// <summary>Stars that circle over a stunned monster's head.</summary>
    public static Node Stun() =>
        Looping("Stun", Wave(Hot.WithAlpha(.7f), 1.4f, .7f).Streaming(1.5f))
            .Holding(Ordnance.DizzyStars().Scaled(1.25f).Spin(.9f, Vector3.UnitY));

    /// <summary>The post plane, which flies up the road once each time that it is shown.</summary>
    public static Node Plane()
    {
        var plane = new Node("Flight", Ordnance.Plane())
            .Placed(0, FlightHeight, -7)
            .With(new BlobShadow { Radius = 2.2f, Strength = .9f });
        foreach (var side in (int[])[-1, 1])
            plane.Holding(
                new Node("Contrail")
                    .Placed(side * 2.2f, .6f, 0)
                    .With(
                        new Trail
                        {
                            Width = .3f,
                            Seconds = .5f,
                            Additive = false,
                        }
                    )
            );
        plane.Animate(node => node.Transform.MoveBy(new Vector3(0, 0, 46), FlightSeconds).Eased(Ease.Linear));
        plane.Turned(0, 0, 14).Animate(node => node.Transform.RotateTo(new Vector3(0, 0, -14), FlightSeconds));
        return Effect("Plane", FlightSeconds).Holding(plane);
    }

    /// <summary>One bomb of the air strike: its fall, and its blast at the origin.</summary>
    public static Node Strike()
    {
        var bomb = Ordnance.Rocket().Turned(90, 0, 0).Scaled(1.6f).Placed(0, FlightHeight, 0);
        bomb.Animate(node => node.Transform.MoveYTo(.6f, BombFallSeconds).Eased(Ease.InQuad));
        bomb.Animate(node => node.Transform.ScaleTo(0, .03f).Delayed(BombFallSeconds));
        var blast = Emitters([
            .. Explosion(3.6f, .9f).Append(Drops(10, 12)).Select(style => style with { Delay = BombFallSeconds }),
        ]);
        return Effect("Strike", 1.4f).Holding(bomb, blast.Placed(0, .9f, 0));
    }

    /// <summary>Emitters that go along with the caster.</summary>
    private static Node OnStage(Vector3 offset, params ParticleStyle[] styles) =>
        new Node(
            "Stage",
            Emitters([.. styles.Select(style => style with { FollowsNode = true })])
                .Placed(offset.X, offset.Y, offset.Z)
        ).With(new CentreStage());
}
