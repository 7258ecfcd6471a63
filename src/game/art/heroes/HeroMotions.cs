namespace Hearthline.Game;

/// <summary>Where a hand is, measured from the ground, and which way its gun points.</summary>
internal readonly record struct HandPose(Vector3 Place, Vector3 Angles)
{
    public HandPose Mirrored => new(Place with { X = -Place.X }, Angles * new Vector3(1, -1, -1));
}

/// <summary>How heroes move. The events of the attack and skill motions are what fires their guns.</summary>
internal static partial class HeroMotions
{
    public static readonly HandPose LeftRest = new(new(-.42f, .6f, .22f), new(30, -42, 0));

    /// <summary>Where the left hand holds a long gun, measured from its grip.</summary>
    public static readonly Vector3 Foregrip = new(-.08f, .02f, .3f);

    private static readonly HandPose PistolRest = new(new(.56f, .8f, .2f), new(-58, 85, 0));
    private static readonly HandPose GunRest = new(new(.33f, .52f, .38f), new(-12, -58, 0));

    // Held out beside the head, which would otherwise hide the gun from the camera behind.
    private static readonly HandPose Aimed = new(new(.52f, .8f, .3f), default);
    private static readonly HandPose PistolAimed = new(new(.54f, .88f, .46f), default);

    public static HandPose RightRest(eEquipType gun) => gun == eEquipType.Pistol ? PistolRest : GunRest;

    public static StateMachine For(eEquipType gun)
    {
        var attack = Attack(gun);
        return new StateMachine()
            .State("Idle", Idle())
            .State("Enter", Hop(.5f, dropFrom: 1.5f).Event(.5f, "doEnterAnimationEnd"))
            .State("Jump", Hop(.5f, dropFrom: 0))
            .State("Attack", attack)
            .State("Skill", Skill(gun))
            .When(StateMachine.Any, "Skill", "doSkill", fade: 0)
            .When("Skill", "Idle", "doSkill", false, fade: .2f)
            .When("Idle", "Enter", "doEnter", fade: 0)
            .When("Idle", "Jump", "doJump", fade: 0)
            .When("Idle", "Attack", "doAttack", fade: .06f)
            .When("Attack", "Idle", animator => !animator.GetBool("doAttack") && MayLower(animator, attack), fade: .25f)
            .Then("Enter", "Idle")
            .Then("Jump", "Idle");
    }

    // A slow gun finishes its round first: a beam must reach its end, and quick taps must not skip the reload.
    private static bool MayLower(Animator animator, Motion attack) =>
        attack.Seconds < 1 || (animator.Next.Name is null && animator.Current.Progress % 1 > .88f);

    private static Motion Idle() =>
        new Motion(4, loop: true)
            .Breathe("Upper", new(-.008f, .018f, -.008f), 2)
            .Sway("Neck", new(1.5f, 0, 0), 2, -.15f)
            .Sway("Neck", new(0, 6, 2.5f))
            .Drift("HandR", new(0, .012f, 0), 2, -.1f)
            .Scale("Eyes", (2.6f, 1), (2.68f, 1, .08f, 1), (2.8f, 1))
            .Turn("PetHead", (.6f, 0), (.9f, 0, 0, 28), (1.7f, 0, 0, 28), (2, 0, -60, 0), (3, 0, -60, 0), (3.3f, 0))
            .With(Trimmings(2, 1));

    /// <summary>Scarves, plumes, keys and the like, which never rest.</summary>
    private static Motion Trimmings(float seconds, float wind) =>
        new Motion(seconds, loop: true)
            .Sway("Tail", new Vector3(9, 7, 0) * wind)
            .Sway("TailEnd", new Vector3(20, 12, 0) * wind, phase: -.2f)
            .Sway("Cape", new Vector3(2.5f, 0, 2) * wind)
            .Sway("Plume", new Vector3(4, 0, 5) * wind, phase: -.1f)
            .Sway("TuftR", new Vector3(0, 0, 7) * wind)
            .Sway("TuftL", new Vector3(0, 0, -7) * wind, phase: .1f)
            .Bounce("Pet", new Vector3(0, .02f, 0) * wind)
            .Spin("Key", new(0, 0, 180))
            .Spin("Orrery", new(0, seconds < 1 ? 0 : 360, 0));

    private static Motion Hop(float seconds, float dropFrom)
    {
        var landing = seconds * .6f;
        Key[] way =
            dropFrom > 0
                ? [(0, 0, dropFrom, -dropFrom / 2), (landing, 0, Ease.InQuad)]
                : [(0, 0), (landing / 2, 0, .6f, 0, Ease.OutQuad), (landing, 0, Ease.InQuad)];
        // One who drops in grows out of nothing, instead of appearing whole in mid-air.
        var size = dropFrom > 0 ? .05f : 1;
        return new Motion(seconds)
            .Move("Body", way)
            .Scale(
                "Body",
                (0, .86f * size, 1.16f * size, .86f * size),
                (landing, .94f, 1.08f, .94f, Ease.Linear),
                (landing + .06f, 1.2f, .74f, 1.2f),
                (seconds, 1, Ease.OutBack)
            )
            .Turn("LegR", (0, -35, 0, 0), (landing, 0))
            .Turn("LegL", (0, 30, 0, 0), (landing, 0))
            .Turn("Cape", (0, 40, 0, 0), (landing, 30, 0, 0), (seconds, 0))
            .Turn("Tail", (0, 50, 0, 0), (landing, 40, 0, 0), (seconds, 0));
    }

    /// <summary>Moves the gun hand through the poses; with pistols the other hand mirrors it.</summary>
    private static Motion Hands(this Motion motion, eEquipType gun, params (float Time, HandPose? Pose)[] keys)
    {
        Track("HandR", RightRest(gun), pose => pose);
        if (gun == eEquipType.Pistol)
            Track("HandL", LeftRest, pose => pose.Mirrored);
        return motion;

        void Track(string hand, HandPose rest, Func<HandPose, HandPose> side)
        {
            var poses = keys.Select(key => (key.Time, Pose: key.Pose is { } pose ? side(pose) : rest)).ToList();
            var undoRest = Quaternion.Inverse(Turn.FromAngles(rest.Angles));
            motion.Move(hand, [.. poses.Select(key => new Key(key.Time, key.Pose.Place - rest.Place))]);
            motion.Turn(
                hand,
                [.. poses.Select(key => new Key(key.Time, Turn.ToAngles(undoRest * Turn.FromAngles(key.Pose.Angles))))]
            );
        }
    }
}
