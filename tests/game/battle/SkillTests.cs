/*
 * Checks hero skills from the cast through the slowed wind-up to their damage and a clean end.
 * Tests start a skill with CastSkill and then wait in real seconds, because Clock.Scale drops to
 * 0.01 during the wind-up and game time hardly moves. Each then looks at the state the skill
 * touches: the clock, the hero's layer, buffs, bullets in flight or damage dealt. Several cut a
 * skill short or overlap it with another, to see that nothing of it is left behind.
 */
namespace Hearthline.Game.Tests;

public class SkillTests : BattleTest
{
    /// <summary>
    /// Odo has a test of his own below, since his skill raises the damage of other shots.
    /// </summary>
    [Theory]
    [InlineData(Wren, 4)]
    [InlineData(Tobin, 25)]
    [InlineData(Marga, 3)]
    [InlineData(Fenn, 1)]
    [InlineData(Brick, 25)]
    [InlineData(Pim, 4)]
    [InlineData(Juno, 6)]
    [InlineData(Sable, 25)]
    public void A_skill_winds_up_in_slow_motion_does_its_damage_and_ends(int hero, double leastHits)
    {
        ShootingRange([hero], (0.4f, 9), (-0.9f, 11), (0.9f, 13.5f)).CastSkill(hero).Wait(0.6);
        // Still winding up: time runs at a hundredth, the hero is on the screen mask's layer, and
        // nothing has been hurt yet.
        Assert.Equal((0.01f, ScreenMask.Layer, 0d), (Clock.Scale, Unit(hero).Node.Layer, DamageDealt));
        Game.Wait(0.4);
        Assert.Equal((1f, Arena.HeroLayer), (Clock.Scale, Unit(hero).Node.Layer));
        Game.Wait(5);
        // Damage is counted in units of SkillDamage, and the 0.001 leaves room for rounding in the
        // sum.
        Assert.InRange(DamageDealt / Game.Hero(hero).SkillDamage, leastHits - 0.001, 70);
        Assert.False(Unit(hero).IsCasting);
        Assert.Empty(InFlight);
    }

    [Fact]
    public void The_snipers_shot_goes_through_a_whole_lane()
    {
        ShootingRange([Fenn], (0.4f, 8), (0.4f, 14), (0.4f, 22), (-4, 14)).CastSkill(Fenn).Wait(2);
        // The slice leaves out the nearest monster. The two behind it in the lane take five times
        // Attack each, and the one off to the side takes nothing.
        Assert.Equal([5, 5, 0], HitsOf(Game.Hero(Fenn).Attack)[1..]);
    }

    [Fact]
    public void The_rally_raises_everybodys_damage_for_its_time()
    {
        ShootingRange([Odo, Wren], (0, 10)).CastSkill(Odo).Wait(1.2);
        Game.Rules.AutoFighting = true;
        Game.WaitUntil(() => InFlight.Count > 0);
        Assert.All(InFlight, bullet => Assert.Equal(Game.Hero(Odo).SkillRate, bullet.mAttackAddValue));
        // One bullet gets a round attack value, and a crit rate below zero so that no roll can
        // double it.
        var shot = InFlight[0];
        (shot.mAttackValue, shot.mCritRate) = (1000, -1);
        Game.Battle.PauseFighting(true);
        // With firing paused and the other bullets switched off, all the damage comes from this
        // one shot.
        InFlight.Where(other => other != shot).ToList().ForEach(other => other.Node.SetActive(false));
        Game.Wait(1);
        Assert.Equal(1000 * (1 + Game.Hero(Odo).SkillRate), DamageDealt, 0.01);
        // One second of the buff's duration, skillPara2, has already passed in the wait above.
        Game.Wait(Game.Rules.GetWarriorSkill(Odo)!.skillPara2 - 1);
        Assert.Equal(0, Unit(Wren).getBufValue(eBuffType.DamageUpInSec));
    }

    [Fact]
    public void Stuns_add_up_on_the_wall_clock_and_hold_a_monster_still()
    {
        ShootingRange([Pim], (0, 14)).CastSkill(Pim).WaitUntil(() => Monsters[0].IsStunned);
        // With a speed of its own the monster would walk nearer, so only the stun can hold it at
        // 14.
        Monsters[0].Speed = 1;
        Game.Wait(4 * 3 - 0.2);
        Assert.Equal(14, Monsters[0].Transform.Position.Z);
        Game.Wait(1);
        // Held for 11.8 seconds, it has covered more than half a unit one second later, so the
        // stuns ended in between.
        Assert.True(Monsters[0].Transform.Position.Z < 13.5f);
    }

    [Fact]
    public void The_sweep_covers_one_and_a_half_times_the_monsters_bearings()
    {
        ShootingRange([Brick], (-4, 10.2f), (2, 10.2f)).CastSkill(Brick).Wait(1);
        // The yaw is sampled on each of 45 frames, so that the extremes of the swing are caught.
        var yaws = Enumerable
            .Range(0, 45)
            .Select(_ => Game.Step().Battle.mListTempWarrior[0].Transform.Angles.Y)
            .ToList();
        // Four units aside at a depth of 10 is a bearing of 21.8 degrees, and two units is 11.3.
        // Times 1.5, the swing should run from about -32.7 to 17, give or take 2.
        Assert.Equal(-21.8f * 1.5f, yaws.Min(), 2f);
        Assert.Equal(11.3f * 1.5f, yaws.Max(), 2f);
    }

    [Fact]
    public void The_sweep_without_a_monster_keeps_the_heros_facing()
    {
        ShootingRange([Brick], (0, 10)).Battle.PauseFighting(true);
        // Killing the only monster leaves the sweep no bearing to work from.
        Monsters[0].beHint(2e9, false, default, 0);
        Unit(Brick).Node.Turned(0, 20, 0);
        Game.CastSkill(Brick).Wait(2);
        Assert.Equal(20, Unit(Brick).Transform.Angles.Y, 0.01f);
    }

    [Fact]
    public void The_slow_motion_lasts_until_the_last_caster_lets_go_and_both_skills_land()
    {
        ShootingRange([Marga, Odo], (-0.8f, 9)).CastSkill(Marga).Wait(0.5).CastSkill(Odo).Wait(0.6);
        // Marga began 1.1 seconds ago and alone would be done with her wind-up, but Odo, 0.6
        // seconds into his, still holds the clock down.
        Assert.Equal(0.01f, Clock.Scale);
        Game.Wait(2);
        Assert.Equal((1f, 1), (Clock.Scale, HitsOf(Game.Hero(Marga).SkillDamage)[0]));
        // Marga is a caster herself here and still receives Odo's rally.
        Assert.True(Unit(Marga).getBufValue(eBuffType.DamageUpInSec) > 0);
    }

    [Fact]
    public void Heroes_who_cast_together_take_places_apart_and_the_word_of_a_charging_skill_rises_below_them()
    {
        ShootingRange([Tobin, Fenn, Wren], (0, 14)).CastSkill(Tobin).Wait(0.3);
        // Alone, from the end of the line most of the way to the middle.
        Assert.InRange(MathF.Abs(OnStage(Tobin).X), 0.4f, 1.2f);

        // Wren's slot has no charge, so the tap brings up the refusal while the other two are on
        // stage.
        Game.CastSkill(Fenn).Wait(0.3).Tap(Game.SkillSlot(Wren)).Wait(0.1);
        Assert.InRange(MathF.Abs(OnStage(Fenn).X - OnStage(Tobin).X), 3.2f, 4);
        var note = Assert.Single(
            Ui.Visible().OfType<Text>(),
            text => text.Value == Localization.Get("str_skill_not_ok")
        );
        // The upper edge of the word lies in the lowest quarter of the screen.
        Assert.InRange(note.Rect.ScreenBounds.Max.Y, -UiScreen.Height / 2, -UiScreen.Height / 4);

        // It rises and goes in real time, though the fight stays slowed for a part of that.
        Game.Wait(1.7);
        Assert.DoesNotContain(Localization.Get("str_skill_not_ok"), Game.Texts());
    }

    [Fact]
    public void A_tap_is_refused_without_charge_and_ignored_while_the_hero_is_casting()
    {
        ShootingRange([Tobin], (0, 9)).Tap(Game.SkillSlot(Tobin)).Wait(0.2);
        Assert.Contains(Localization.Get("str_skill_not_ok"), Game.Texts());
        Game.CastSkill(Tobin).Wait(1.3).CastSkill(Tobin).Wait(0.2);
        // The second cast met a hero still casting, so it neither slowed the clock nor spent the
        // full charge.
        Assert.Equal((1f, 1f), (Clock.Scale, Game.SkillSlot(Tobin).Charge));
    }

    [Fact]
    public void A_skill_cast_at_any_moment_of_a_normal_beam_leaves_no_beam_and_no_slow_motion_behind()
    {
        ShootingRange([Sable], (0, 9)).Rules.AutoFighting = true;
        // The wait grows from 0 to 1.5 seconds over eleven rounds, so the cast meets the normal
        // beam at a different point each time.
        for (var into = 0.0; into < 1.6; into += 0.15)
        {
            Game.Wait(into).CastSkill(Sable).Wait(2);
            // Only one thing may be in flight, and it must be the skill's beam: a second entry
            // would be a normal beam left hanging.
            Assert.Equal((1f, BulletBase.SkillShot), (Clock.Scale, Assert.Single(InFlight).mIsSkill));
            // The next round needs a hero who is free to cast again.
            Game.WaitUntil(() => !Unit(Sable).IsCasting, 2);
        }
    }

    [Fact]
    public void The_end_of_a_normal_beam_does_not_end_a_skill()
    {
        ShootingRange([Sable], (0, 9)).CastSkill(Sable);
        // The events of a normal beam arrive here in the middle of a skill, as they do when the
        // cast interrupts one.
        Unit(Sable).onRayPrepare(BulletBase.NormalShot);
        Unit(Sable).onRayShootEnd();
        Assert.True(Unit(Sable).IsCasting);
    }

    [Fact]
    public void The_end_of_a_fight_ends_the_slow_motion()
    {
        // Running out of gold ends the fight in the middle of the wind-up.
        ShootingRange([Wren], (0, 9)).CastSkill(Wren).Rules.Gold = 0;
        Game.WaitFor<FormFightingEnd>(0.2);
        Assert.Equal((1f, 1f), (Clock.Scale, Unit(Wren).Animator.Speed));
    }

    [Fact]
    public void A_burst_begun_in_a_fight_that_was_left_does_not_fly_in_the_next()
    {
        ShootingRange([Juno], (0, 9));
        Unit(Juno).doFire(Monsters[0].Transform);
        // The burst is under way but no frame has passed, so its bullets would still be due when
        // the form is popped.
        Unit(Juno).onTrackShoot(BulletBase.NormalShot);
        FormMgr.Instance.PopForm();
        Game.Open<FormFighting>(Mission);
        for (var frame = 0; frame < 30; frame++)
        {
            // Each frame is checked by itself, as a stray bullet could come and go between two
            // looks.
            Game.Step();
            Assert.Empty(InFlight);
        }
    }

    [Fact]
    public void An_air_strike_called_in_a_fight_that_was_left_does_not_fall_on_the_next()
    {
        // At 1.1 seconds the wind-up is over and the strike is called but has yet to land.
        ShootingRange([Juno], (0, 9)).CastSkill(Juno).Wait(1.1);
        FormMgr.Instance.PopForm();
        Game.Fight(Mission).Wait(3);
        Assert.Equal(0, DamageDealt);
    }

    private static UiSystem Ui => Runtime.Service<UiSystem>();

    /// <summary>Where the hero's figure is, which leaps up to the stage to cast.</summary>
    private Vector3 OnStage(int hero) =>
        Unit(hero)
            .Node.GetAllInChildren<CentreStage>()
            .Single(stage => !stage.Grows && stage.Node.GetInChildren<MeshView>() is not null)
            .Transform.Position;
}
