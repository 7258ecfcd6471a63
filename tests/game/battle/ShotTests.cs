/*
 * Checks how normal shots find their target, hit, push and charge skills, by playing fights in
 * simulated game time. Most tests place heroes and monsters with ShootingRange, let time pass with
 * Game.Wait or WaitUntil, and then read DamageDealt, HitsOf, InFlight or the monsters' Hp.
 * Monsters stand in the list in the order of the positions given, so Monsters[0] is the first
 * pair.
 */
namespace Hearthline.Game.Tests;

public class ShotTests : BattleTest
{
    [Theory]
    [InlineData(Wren, 4)]
    [InlineData(Tobin, 8)]
    [InlineData(Marga, 0.625)]
    [InlineData(Fenn, 0.8)]
    [InlineData(Odo, 5)]
    [InlineData(Brick, 12)]
    [InlineData(Pim, 0.8)]
    [InlineData(Juno, 1.875)]
    [InlineData(Sable, 2.5)]
    public void Every_gun_hits_the_nearest_monster_at_its_cadence(int hero, double hitsPerSecond)
    {
        ShootingRange([hero], (-4, 14), (2, 8)).Rules.AutoFighting = true;
        Game.Wait(20);
        // A critical hit counts double, so the average hit is Attack * (1 + Crit), and dividing by
        // it turns damage into a number of hits.
        var hits = HitsOf(Game.Hero(hero).Attack * (1 + Game.Hero(hero).Crit));
        Assert.Equal(0, hits[0]);
        // For 0.625 hits a second, 20 seconds must bring between 10 and about 15.6 hits.
        Assert.InRange(hits[1] / 20, hitsPerSecond * 0.8, hitsPerSecond * 1.25);
    }

    [Theory]
    [InlineData(Wren)]
    [InlineData(Marga)]
    [InlineData(Pim)]
    [InlineData(Juno)]
    [InlineData(Sable)]
    public void Shots_at_a_monster_that_dies_meanwhile_all_come_to_an_end(int hero)
    {
        ShootingRange([hero], (3, 15), (-4, 30)).Rules.AutoFighting = true;
        Game.WaitUntil(() => InFlight.Count > 0);
        Monsters[0].beHint(Monsters[0].Hp, false, default, 0);
        Game.Wait(5);
        Assert.Empty(Game.Battle.mBulletRoot.Node.Tree().Skip(1));
    }

    [Fact]
    public void A_bullet_passes_through_the_dead_and_stops_at_the_first_of_the_living()
    {
        ShootingRange([Fenn], (0.4f, 6), (0.4f, 9), (0.4f, 10.5f));
        Monsters[0].beHint(Monsters[0].Hp, false, default, 0);
        // Aimed at the farthest monster, the bullet must cross the dead one at 6 and the living
        // one at 9.
        Unit(Fenn).doFire(Monsters[2].mBeHintPoint!);
        Game.Rules.AutoFighting = true;
        Game.Wait(0.8);
        Assert.Equal([true, false], Monsters.Skip(1).Select(monster => monster.Hp < monster.MaxHp));
    }

    [Fact]
    public void A_blast_hurts_all_within_its_radius_and_pushes_them_outwards()
    {
        ShootingRange([Marga], (0, 10), (1.2f, 10), (-1.2f, 10), (4.4f, 13));
        // A probability of 1 takes the chance out of the push.
        Game.Rules.getMonsterConfigData(Post)!.hitBackProb = 1;
        Game.TapAt(0, 200).WaitUntil(() => DamageDealt > 0);
        // The fourth monster stands about 5.3 from the first, outside the blast.
        Assert.Equal([true, true, true, false], Monsters.Select(monster => monster.Hp < monster.MaxHp));
        Assert.True(Monsters[1].Transform.Position.X > 1.2f && Monsters[2].Transform.Position.X < -1.2f);
    }

    [Fact]
    public void A_critical_hit_counts_and_shows_double_and_the_number_outlives_its_monster()
    {
        ShootingRange([Wren], (0, 10), (4, 10));
        Game.Rules.getMonsterConfigData(Post)!.hitBackProb = 1;
        Monsters[1].beHint(120, true, Vector3.UnitX, 3);
        Game.Step();
        Assert.Equal((240, "240", 4.5f), (DamageDealt, Game.TextOf("critshow"), Monsters[1].Transform.Position.X));
        // Far more damage than the monster has Hp, so it surely dies.
        Monsters[0].beHint(2e9, true, default, 0);
        Game.WaitUntil(() => !Monsters[0].Node.Active, 1);
        Assert.True(Game.Sees("critshow"));
        Assert.False(Game.Wait(0.5).Sees("critshow"));
    }

    [Fact]
    public void A_kill_charges_the_skill_of_the_hero_who_made_it()
    {
        Before([Fenn, Wren], Wave(Weakling), Wave(Post, delay: 9)).Fight(Mission).WaitUntil(() => DamageDealt > 0);
        Assert.InRange(Game.SkillSlot(Fenn).Charge, 0.25f, 0.4f);
        // Wren's slot fills a little too, so a kill is not the only source of charge.
        Assert.InRange(Game.SkillSlot(Wren).Charge, 0.001f, 0.15f);
    }
}
