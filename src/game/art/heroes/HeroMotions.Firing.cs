/*
 * Builds the timelines of a hero's attack and skill for each kind of gun: the events that fire the
 * shots and the body's movement around them. For turns the results of Attack and Skill into states
 * of the hero's state machine. Both choose a length and shots by gun, then add the hands' poses,
 * the stance and the trimmings. Burst and PiercingFan repeat Fire, which pairs an event with a
 * Kick. The helpers change the motion they are given and return it for chaining.
 */
namespace Hearthline.Game;

// The gun table's baseFireRate is the number of shots a second that these motions fire.
internal static partial class HeroMotions
{
    /// <summary>Late enough for the gun to be up.</summary>
    private const float FirstShot = .08f;

    /// <summary>When a skill's flourish, and with it the slow motion, ends.</summary>
    private const float Release = .9f;
    private const float Payoff = Release + .05f;

    private static readonly HandPose Brandished = new(new(.66f, .98f, .18f), new(-62, 80, 0));
    private static readonly Vector3 RaisedFist = new(-.66f, 1.05f, .22f);

    private static Motion Attack(eEquipType gun)
    {
        // For the repeating guns, interval times count equals the loop's length, so the rhythm
        // holds across the seam: a Gatlin fires 3 shots in .25 seconds, 12 a second. Starting from
        // FirstShot, its third shot would come at .247, with hardly any time left to recoil; from
        // .065 it comes at .232.
        var motion = gun switch
        {
            eEquipType.Pistol => Loop(.5f)
                .Fire(FirstShot, .5f, .4f)
                .Fire(FirstShot + .25f, .5f, .16f, hand: "HandLWrist"),
            eEquipType.Submuchine => Loop(.25f).Burst(FirstShot, .125f, 2, .25f),
            eEquipType.RPG => Loop(1.6f).Fire(FirstShot, 1.2f, .6f).Reload(.75f),
            eEquipType.Sniper => Loop(1.25f).Fire(FirstShot, .9f, .4f).Reload(.5f),
            eEquipType.Rifle => Loop(.4f).Burst(FirstShot, .2f, 2, .4f),
            eEquipType.Gatlin => Loop(.25f).Burst(.065f, .25f / 3, 3, .22f),
            eEquipType.Grenade => Loop(1.25f).Fire(FirstShot, 1, .45f, "onCurveShoot").Reload(.55f),
            eEquipType.Missile => Loop(1.6f)
                .Fire(FirstShot, .6f, .12f, "onTrackShoot")
                .Kick(.2f, .6f, .12f)
                .Kick(.32f, .8f, .3f)
                .Reload(.8f),
            _ => Loop(1.6f)
                .Event(FirstShot, "onRayPrepare")
                .Event(.35f, "onRayShoot")
                .Kick(.35f, .2f, 1)
                .Event(1.35f, "onRayShootEnd"),
        };
        // A stance due by 0 starts turning at -.2, so it is complete from the first frame. The
        // trimmings share the motion's length and loop with it.
        return motion
            .Hands(gun, (0, AimOf(gun)))
            .Stance(gun, 0)
            .With(Trimmings(motion.Seconds, MathF.Min(1.4f, motion.Seconds * 2)));

        static Motion Loop(float seconds) => new(seconds, loop: true);
    }

    private static Motion Skill(eEquipType gun)
    {
        // Each length counts from Release and must let the last shot settle: the Submuchine's
        // thirtieth comes at .95 + 29 * .05 = 2.4 and settles at 2.45, in a motion of 2.55.
        var motion = gun switch
        {
            eEquipType.Pistol => Lasting(1).PiercingFan(),
            eEquipType.Submuchine => Lasting(1.65f).Burst(Payoff, .05f, 30, .3f, flag: 1),
            eEquipType.RPG => Lasting(.8f).Fire(Payoff, 2.4f, .7f, flag: 1),
            eEquipType.Sniper => Lasting(.7f).Fire(Payoff, 2, .6f, flag: 1).Volley(Payoff, Payoff, 5, "onShoot", 2),
            eEquipType.Rifle => Lasting(.7f).Event(Payoff, "onAddSkillBuff", (int)eSkillType.RifleSkill_1).Rally(),
            // The sweep's shots come from the hero's own frame step for as long as the motion lasts.
            eEquipType.Gatlin => Lasting(2).Drift("HandRWrist", new(0, 0, .04f), 40),
            eEquipType.Grenade => Lasting(1.25f).Burst(Payoff, .3f, 4, 1.3f, "onCurveShoot", 1),
            eEquipType.Missile => Lasting(.7f).Event(Payoff, "onCallPlane").Rally(),
            _ => Lasting(2.1f)
                .Event(Release - .01f, "onRayPrepare", 1)
                .Event(Payoff, "onRayShoot")
                .Kick(Payoff, .4f, 2)
                .Event(Payoff + 2, "onRayShootEnd"),
        };
        // Hands and stance are back on aim at .84, ahead of onSkillAttack at .9 and the shots from
        // .95 on.
        return motion
            .Event(.05f, "onSkillStartEff")
            .Event(Release, "onSkillAttack")
            .Event(motion.Seconds, "onSkillEnd")
            .Flourish()
            .ShowOff(gun)
            .Hands(gun, (0, AimOf(gun)), (.28f, Brandished), (.66f, Brandished), (.84f, AimOf(gun)))
            .Stance(gun, .84f)
            .With(Trimmings(.5f, 1.8f));

        static Motion Lasting(float afterRelease) => new(Release + afterRelease);
    }

    private static HandPose AimOf(eEquipType gun) =>
        gun switch
        {
            eEquipType.Pistol => PistolAimed,
            eEquipType.Grenade or eEquipType.Missile => Aimed with { Angles = new(-18, 0, 0) },
            _ => Aimed,
        };

    /// <summary>Feet apart and, behind a long gun, the left shoulder forward, all by the given time.</summary>
    private static Motion Stance(this Motion motion, eEquipType gun, float by) =>
        motion
            .Turn("Torso", (by - .2f, 0), (by, 0, gun == eEquipType.Pistol ? 0 : 24, 0))
            .Turn("Neck", (by - .2f, 0), (by, 4, 0, gun == eEquipType.Pistol ? 0 : 5))
            .Move("Body", (0, gun == eEquipType.Pistol ? 0 : -.14f, 0, 0))
            .Turn("LegR", (0, 14, 12, 7))
            .Turn("LegL", (0, -12, 0, -7));

    /// <summary>Leaps round to face the player, and whirls back.</summary>
    private static Motion Flourish(this Motion motion) =>
        motion
            .Move(CentreStage.Cue, (0, 0), (.26f, 0, .95f, 0, Ease.OutCubic), (.66f, 0, 1, 0), (.82f, 0, Ease.InQuad))
            .Turn("Body", (0, 0), (.26f, -22, 170, 0, Ease.OutCubic), (.66f, -26, 188, 0), (.84f, 0, 360, 0))
            .Scale("Body", (0, 1.15f, .8f, 1.15f), (.26f, 1.65f, Ease.OutBack), (.66f, 1.75f), (.84f, 1))
            .Turn("LegL", (0, 0), (.26f, 45, 0, 0), (.66f, 50, 0, 0), (.84f, 0));

    /// <summary>Pistols are twirled; the hand that steadies a long gun lets go of it and is raised in a fist.</summary>
    private static Motion ShowOff(this Motion motion, eEquipType gun)
    {
        // Two whole turns leave the pistol facing as it began, so no key has to turn it back.
        Key[] twirl = [(.1f, 0), (.55f, -720, 0, 0, Ease.OutCubic)];
        if (gun == eEquipType.Pistol)
            return motion.Turn("HandRWrist", twirl).Turn("HandLWrist", twirl);
        // HandL hangs from the gun hand and rests at Foregrip, so the way to the fist is turned
        // into the brandished hand's space and the resting place is taken off.
        var away =
            Vector3.Transform(RaisedFist - Brandished.Place, Quaternion.Inverse(Turn.FromAngles(Brandished.Angles)))
            - Foregrip;
        // The offset is right only while the gun hand is Brandished, so .28 and .66 must match the
        // keys that Skill passes to Hands.
        return motion.Move("HandL", (0, 0), new(.28f, away), new(.66f, away), (.84f, 0));
    }

    private static Motion Rally(this Motion motion) =>
        motion
            .Turn(
                "HandRWrist",
                (Release, 0),
                (Payoff + .1f, -65, 0, 0, Ease.OutBack),
                (Payoff + .45f, -65, 0, 0),
                (motion.Seconds, 0)
            )
            .Move("Body", (Release, 0), (Payoff + .12f, 0, .35f, 0, Ease.OutQuad), (Payoff + .3f, 0, Ease.InQuad));

    // Skill shots (1) grow with the skill's level and the others (2) pierce, so the fan has both.
    private static Motion PiercingFan(this Motion motion)
    {
        // Even shots are the right hand's with flag 1, odd ones the left's with flag 2. Each hand
        // fires every .14 seconds, exactly as long as its kick takes to settle.
        for (var i = 0; i < 12; i++)
            motion.Fire(Payoff + i * .07f, .4f, .14f, flag: 1 + i % 2, hand: i % 2 == 0 ? "HandRWrist" : "HandLWrist");
        return motion;
    }

    private static Motion Burst(
        this Motion motion,
        float first,
        float interval,
        int count,
        float force,
        string shot = "onShoot",
        int flag = 0
    )
    {
        for (var i = 0; i < count; i++)
        {
            var time = first + i * interval;
            // A kick ends by the next shot and within the motion: the Submuchine's second shot, at
            // .205 in a loop of .25, settles in .045 seconds instead of .125.
            motion.Fire(time, force, MathF.Min(interval, motion.Seconds - time), shot, flag);
        }
        return motion;
    }

    private static Motion Fire(
        this Motion motion,
        float time,
        float force,
        float settle,
        string shot = "onShoot",
        int flag = 0,
        string hand = "HandRWrist"
    ) => motion.Event(time, shot, flag).Kick(time, force, settle, hand);

    private static Motion Kick(this Motion motion, float time, float force, float settle, string hand = "HandRWrist")
    {
        return motion
            .Move(hand, Jolt(new(0, 0, -.18f)))
            .Turn(hand, Jolt(new(-14, 0, 0)))
            .Turn("Upper", Jolt(new(-7, 0, 0)))
            .Move("Body", Jolt(new(0, 0, -.1f)));

        // The peak comes after a third of the settling time, but no later than .05 seconds: at .04
        // for a settle of .12, at .05 for .4. Force scales the distance, not the timing.
        Key[] Jolt(Vector3 way) =>
            [(time, 0), new(time + MathF.Min(.05f, settle / 3), way * force, Ease.OutQuad), (time + settle, 0)];
    }

    /// <summary>
    /// Takes .45 seconds, which must fit between the kick and the loop's end: the Sniper settles at
    /// .48, reloads from .5 to .95 and loops at 1.25.
    /// </summary>
    private static Motion Reload(this Motion motion, float time) =>
        motion
            .Turn("HandRWrist", (time, 0), (time + .2f, -24, -12, 20), (time + .45f, 0))
            .Move("HandL", (time, 0), (time + .2f, 0, 0, -.2f), (time + .4f, 0));
}
