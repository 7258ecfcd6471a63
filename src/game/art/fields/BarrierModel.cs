/*
 * Builds the barricade from seven bays in a row and animates them with one state machine. Three
 * kinds of mesh are moulded on first use and shared among the bays. Build gives each bay its own
 * node, named by BayName, and the motions find their targets by those same names, so the two must
 * agree.
 */
using static Hearthline.Game.VillageProps;

namespace Hearthline.Game;

/// <summary>The barricade that the heroes hold. It shakes while "beHit" is set, and flies apart on "isDead".</summary>
public static class BarrierModel
{
    /// <summary>Where its two lanterns shine, to either side.</summary>
    internal const float LanternX = 2 * BayWidth;
    internal const float LanternY = .76f;

    /// <summary>
    /// Seven bays of 1.42 make 9.94, close to ten units. The sandbag bays that carry the lanterns
    /// are two places from the middle, which puts LanternX at 2.84.
    /// </summary>
    private const float BayWidth = 1.42f;
    private const double Detail = .55;

    private static readonly Lazy<Mesh> Stakes = new(() => Clay.Mould(MouldStakes, Detail));
    private static readonly Lazy<Mesh> Sandbags = new(() => Clay.Mould(MouldSandbags, Detail));
    private static readonly Lazy<Mesh> Gate = new(() => Clay.Mould(MouldGate, Detail));
    /// <summary>
    /// Must stay below the three meshes and above Machine: static fields are set in the order
    /// written, and Shaking and Breaking read this array's length.
    /// </summary>
    private static readonly Lazy<Mesh>[] Bays = [Stakes, Sandbags, Stakes, Gate, Stakes, Sandbags, Stakes];

    private static readonly StateMachine Machine = new StateMachine()
        .State("Stand", new Motion(1, loop: true))
        .State("Shake", Shaking())
        .State("Break", Breaking())
        .When(StateMachine.Any, "Break", "isDead", fade: .05f)
        .When("Stand", "Shake", "beHit", fade: .05f)
        .When("Shake", "Stand", "beHit", false)
        .When("Break", "Stand", "isDead", false, fade: 0);

    /// <summary>Ten units wide along x, centred on its origin.</summary>
    public static Node Build() =>
        new Node("Barrier")
            .Holding(
                Bays.Select(
                    (bay, i) =>
                        new Node(BayName(i))
                            .Placed(Offset(i) * BayWidth, 0, 0)
                            .With(new MeshView { Mesh = bay.Value })
                            .With(new BlobShadow { Radius = .85f, Strength = .34f })
                )
            )
            .With(new Animator { Machine = Machine });

    private static string BayName(int index) => $"Bay{index}";

    /// <summary>
    /// Integer division gives 7 / 2 = 3, so indices 0 to 6 become -3 to 3 and the gate stands at 0.
    /// </summary>
    private static int Offset(int index) => index - Bays.Length / 2;

    private static Motion Shaking()
    {
        // Whole numbers of cycles let the loop close without a jump, and phases that grow with the
        // index keep the bays out of step.
        var motion = new Motion(.6f, loop: true);
        for (var i = 0; i < Bays.Length; i++)
            motion
                .Sway(BayName(i), new(9, 0, 3), cycles: 3, phase: i * .37f)
                .Bounce(BayName(i), new(0, .07f, -.08f), cycles: 2, phase: i * .29f);
        return motion;
    }

    private static Motion Breaking()
    {
        var motion = new Motion(.9f);
        for (var i = 0; i < Bays.Length; i++)
        {
            // The height is 1.1, 1.8 and 1.45 for bays 0, 1 and 2 and then repeats. Spin
            // alternates between -1 and 1, and aside runs from -.9 to .9, so the bays scatter
            // outwards from the middle.
            var (aside, height, spin) = (Offset(i) * .3f, 1.1f + i * 5 % 3 * .35f, i % 2 * 2 - 1);
            motion
                .Move(
                    BayName(i),
                    (0, 0, 0, 0),
                    (.28f, aside / 2, height, -.6f, Ease.OutQuad),
                    (.58f, aside, .2f, -1.2f, Ease.InQuad)
                )
                .Turn(BayName(i), (0, 0, 0, 0), (.58f, -100, spin * 40, spin * 25, Ease.OutQuad))
                .Scale(BayName(i), (0, 1), (.65f, 1), (.9f, 0));
        }

        return motion;
    }

    private static void MouldStakes(Clay c)
    {
        for (var i = 0; i < 4; i++)
        {
            // The term i * 3 % 4 runs 0, 3, 2, 1, for heights of .56, .68, .64 and .6: uneven, yet
            // the same at each moulding.
            var height = .56 + i * 3 % 4 * .04;
            c.Group(stake =>
                {
                    stake.Cylinder(((Pigment)Wood).Times(.9 + i % 2 * .12), .17, height).Sides(6);
                    stake.Cone(0xF6DBA4, .17, .26).Sides(6).At(0, height, 0);
                })
                .Turn(10, 0, i * 7 % 5 - 2)
                .At((i - 1.5) * .35, 0, 0);
        }

        c.Box(DarkWood, 1.46, .17, .09).Turn(0, 0, 4).At(0, .36, -.17);
        // The second nail sits .07 higher at a distance of 1.04, which follows the rail's tilt of
        // 4 degrees.
        c.Box(0xD9DCEA, .06, .06, .04).Ink(0).At(-.52, .325, -.22).Row(2, 1.04, .07, 0);
    }

    private static void MouldSandbags(Clay c)
    {
        c.Block(0xBE9C68, .64, .3, .5, .12).Turn(0, 6).At(.34, 0, -.04).Mirror();
        c.Block(0xDDC08C, .72, .26, .44, .11).Turn(0, -5).At(0, .27, 0);
        c.Ball(0xCDAE78, .09, .07, .1).Ink(.7).At(.41, .42, -.04).Mirror();
        // Leaning back, so that its glass shows from above.
        c.Lantern().Scale(1.1).Turn(16).At(0, .52, -.04);
    }

    /// <summary>The middle bay, with the town's flame on a shield.</summary>
    private static void MouldGate(Clay c)
    {
        c.Box(Wood, 1.3, .22, .12).At(0, .16, 0).Row(3, 0, .24, 0);
        c.Block(DarkWood, .2, .88, .24).At(.62, 0, 0).Mirror();
        c.Group(shield =>
            {
                // The shield is .08 thick against the flame's .11, so the flame stands out from
                // its face.
                shield.Slab(0xE2483F, .08, (0, -.4), (.32, -.14), (.34, .32), (-.34, .32), (-.32, -.14));
                shield
                    .Slab(
                        Lamplight,
                        .11,
                        (0, -.22),
                        (.15, -.1),
                        (.13, .06),
                        (.02, .25),
                        (-.03, .08),
                        (-.1, .13),
                        (-.15, -.08)
                    )
                    .Glow()
                    .Ink(0);
            })
            .Turn(14)
            .At(0, .48, -.16);
    }
}
