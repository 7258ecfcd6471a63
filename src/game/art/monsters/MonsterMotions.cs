/*
 * Builds the animation state machine that MonsterModels puts on each monster, and the looping
 * gaits it can use. A design names one public gait; Mould calls it and passes the Motion to For,
 * which plays it as Walk beside the shared Idle, Attack, Flinch and Death motions. Motions find
 * their bones by name, so a string such as "LegsA" or "WingR" has to match a bone of the model.
 * The private helpers are the common pieces of the gaits, and no state is kept between calls.
 */
namespace Hearthline.Game;

/// <summary>The monsters' gaits, and the attack, the flinch and the death that they all share.</summary>
internal static class MonsterMotions
{
    /// <summary>
    /// Death can start from any state and no rule leads out of it. A flinch starts only from Idle
    /// or Walk, so "beHint" does not break off an attack, which loops until "IsAttack" turns false.
    /// Flinch does not loop, so its progress can reach 1; a monster still told to walk then goes
    /// straight back to Walk, and the others fall through to Idle.
    /// </summary>
    public static StateMachine For(Motion gait) =>
        new StateMachine()
            .State(
                "Idle",
                new Motion(1.2f, loop: true)
                    .Breathe("Body", new(.025f, -.035f, .025f))
                    .Sway("Body", new(0, 0, 3))
                    .With(Wings(.4f))
            )
            .State("Walk", gait, "WalkSpeed")
            .State("Attack", Attack())
            .State("Flinch", Flinch())
            .State("Die", Death())
            .When(StateMachine.Any, "Die", "IsDead", fade: .05f)
            .When("Idle", "Flinch", "beHint", fade: .03f)
            .When("Walk", "Flinch", "beHint", fade: .03f)
            .When("Idle", "Attack", "IsAttack")
            .When("Walk", "Attack", "IsAttack")
            .When("Attack", "Idle", "IsAttack", false)
            .When("Idle", "Walk", "IsWalk")
            .When("Walk", "Idle", "IsWalk", false)
            .When("Flinch", "Walk", animator => animator.Current.Progress >= 1 && animator.GetBool("IsWalk"))
            .Then("Flinch", "Idle");

    /// <summary>
    /// The body is off the ground from .1 to .52 s and highest at .31. The scale keys start and end
    /// on the same squash, 1.18 by .76, at 0 and .56, so the loop has no jump; a new cycle length
    /// needs both tracks retimed.
    /// </summary>
    public static Motion Hop() =>
        Cycle(.56f)
            .Move("Body", (.1f, 0), (.31f, 0, .5f, 0, Ease.OutQuad), (.52f, 0, Ease.InQuad))
            .Scale(
                "Body",
                (0, 1.18f, .76f, 1.18f),
                (.16f, .88f, 1.18f, .88f),
                (.34f, 1),
                (.5f, .94f, 1.08f, .94f),
                (.56f, 1.18f, .76f, 1.18f)
            );

    public static Motion Scuttle() =>
        Cycle(.24f).Sway("LegsA", new(0, 16, 0)).Sway("LegsB", new(0, -16, 0)).Lift(.09f).Sway("Body", new(0, 3, 3));

    /// <summary>
    /// Four wing beats of .3 s fit the 1.2 s cycle exactly. Two bobs to each sideways drift draw a
    /// figure of eight.
    /// </summary>
    public static Motion Flutter() =>
        Cycle(1.2f)
            .With(Wings(.3f))
            .Drift("Body", new(0, .12f, 0), 2)
            .Drift("Body", new(.16f, 0, 0))
            .Sway("Body", new(0, 0, 12), phase: .25f);

    /// <summary>
    /// The body rolls once per cycle but bounces twice, once for each side's step.
    /// </summary>
    public static Motion Waddle() =>
        Cycle(1.1f)
            .Sway("Body", new(0, 7, 8))
            .Bounce("Body", new(0, .13f, 0), 2)
            .Breathe("Body", new(.04f, -.06f, .04f), 2, .25f)
            .Breathe("Throat", new(.12f, .2f, .25f));

    /// <summary>
    /// A phase of .42 instead of a half keeps the two sets of legs just short of exact opposites.
    /// </summary>
    public static Motion Gallop() =>
        Cycle(.42f)
            .Sway("LegsA", new(48, 0, 0))
            .Sway("LegsB", new(48, 0, 0), phase: .42f)
            .Sway("Body", new(9, 0, 0), phase: .15f)
            .Bounce("Body", new(0, .2f, 0));

    /// <summary>
    /// The legs slide along z instead of swinging. Lift moves them .07 up and down and raises the
    /// body that carries them by .07, so the feet travel between 0 and .14 and do not sink into the
    /// ground.
    /// </summary>
    public static Motion Plod() =>
        Cycle(.9f)
            .Drift("LegsA", new(0, 0, .2f))
            .Drift("LegsB", new(0, 0, -.2f))
            .Lift(.14f)
            .Sway("Body", new(0, 3, 3))
            .Sway("Hat", new(0, 6, 5), phase: .2f);

    /// <summary>
    /// The single Turn key at time 0 holds a forward lean of 5 degrees for the whole cycle, under
    /// the sway.
    /// </summary>
    public static Motion Sneak() =>
        Stride(.7f, 38).Bounce("Body", new(0, .13f, 0), 2, .5f).Sway("Body", new(0, 10, 4)).Turn("Body", (0, 5, 0, 0));

    /// <summary>
    /// The orbit makes one whole turn in each cycle, so it meets its own start when the motion
    /// loops.
    /// </summary>
    public static Motion Float() =>
        Cycle(2)
            .Drift("Body", new(0, .14f, 0))
            .Sway("Body", new(0, 0, 5), phase: .25f)
            .Spin("Orbit", new(0, 360, 0))
            .SwingArms(9);

    public static Motion Stomp() =>
        Stride(1.5f, 24).Bounce("Body", new(0, .18f, 0), 2).Sway("Body", new(0, 7, 5)).SwingArms(22);

    public static Motion Ooze() =>
        Cycle(1.8f)
            .Breathe("Body", new(.05f, -.06f, .07f))
            .Sway("Body", new(0, 5, 0), phase: .25f)
            .Breathe("Throat", new(.05f, .08f, .1f), 2)
            .Sway("Hat", new(3, 0, 5), phase: -.15f)
            .SwingArms(14);

    private static Motion Cycle(float seconds) => new(seconds, loop: true);

    /// <summary>
    /// The opposite signs put one set of legs forward while the other is back.
    /// </summary>
    private static Motion Stride(float seconds, float degrees) =>
        Cycle(seconds).Sway("LegsA", new(degrees, 0, 0)).Sway("LegsB", new(-degrees, 0, 0));

    /// <summary>
    /// Callers merge this into longer loops, and pick lengths that divide them evenly: .4 goes
    /// three times into Idle's 1.2 s and twice into Attack's .8 s.
    /// </summary>
    private static Motion Wings(float seconds) =>
        Cycle(seconds).Sway("WingR", new(0, 34, 0)).Sway("WingL", new(0, -34, 0));

    private static Motion SwingArms(this Motion motion, float degrees) =>
        motion.Sway("ArmR", new(-degrees, 0, 0)).Sway("ArmL", new(degrees, 0, 0));

    /// <summary>Raises each set of legs while it swings forward.</summary>
    private static Motion Lift(this Motion motion, float height) =>
        motion
            .Drift("LegsA", new(0, height / 2, 0), phase: .25f)
            .Drift("LegsB", new(0, height / 2, 0), phase: .75f)
            .Move("Body", (0, 0, height / 2, 0));

    /// <summary>Rears back, leaps, and comes down on the barrier head first.</summary>
    private static Motion Attack() =>
        Cycle(.8f)
            .Move(
                "Body",
                (0, 0),
                (.3f, 0, 0, -.4f, Ease.OutQuad),
                (.44f, 0, .75f, 0, Ease.OutQuad),
                (.54f, 0, .2f, .3f, Ease.InQuad),
                (.8f, 0)
            )
            .Turn("Body", (0, 0), (.3f, -14, 0, 0), (.44f, -22, 0, 0), (.54f, 20, 0, 0, Ease.InQuad), (.8f, 0))
            .Scale(
                "Body",
                (0, 1),
                (.3f, 1.12f, .84f, 1.05f),
                (.42f, .92f, 1.14f, .92f),
                (.56f, 1.14f, .9f, .86f),
                (.8f, 1)
            )
            .SwingArms(50)
            .With(Wings(.4f));

    private static Motion Flinch() =>
        new Motion(.2f)
            .Scale("Body", (0, 1), (.05f, 1.16f, .82f, 1.05f), (.2f, 1, Ease.OutBack))
            .Turn("Body", (0, 0), (.05f, -12, 0, 0), (.2f, 0));

    /// <summary>
    /// The body shrinks to a hundredth of its size, not to zero, by .45 s, while it flies up and
    /// back along -z. The motion does not loop, so it plays once.
    /// </summary>
    private static Motion Death() =>
        new Motion(.5f)
            .Scale("Body", (0, 1), (.08f, 1.3f, .75f, 1.3f), (.2f, .95f, 1.15f, .95f), (.45f, .01f, Ease.InQuad))
            .Move("Body", (.06f, 0), (.45f, 0, 1.1f, -.6f, Ease.OutQuad))
            .Turn("Body", (.06f, 0), (.45f, -70, 0, 40));
}
