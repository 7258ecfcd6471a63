/*
 * Checks the rules that raise heroes and rate them, on the small tables of the base class, where
 * the expected numbers can be worked out by hand. A test first shapes the running profile through
 * Given and then questions Rules, so the setup has to come before the question. Later Given calls
 * in a test build on the profile that earlier ones left.
 */
namespace Hearthline.Game.Tests;

public sealed class HeroRulesTests : RulesTest
{
    /// <summary>
    /// The price is summed over the levels bought, each at its own rate: from level 10 the first
    /// costs 810 gold and 1 fragment, the second 931 and 2. A negative count costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 230, 1)]
    [InlineData(1, 3, 800, 3)]
    [InlineData(10, 1, 810, 1)]
    [InlineData(10, 2, 810 + 931, 3)]
    [InlineData(20, 1, 3274, 2)]
    [InlineData(20, -1, 0, 0)]
    public void Levels_cost_gold_and_fragments(int level, int count, double gold, int fragments)
    {
        Given.WithHero(Hero, level);
        Assert.Equal(
            (gold, fragments),
            (Rules.GetWarroirLvlupGoldCost(Hero, count), Rules.GetWarriorLvlupFragmentCost(Hero, count))
        );
    }

    /// <summary>
    /// The refusals have a fixed order: 1 at the level cap of 30, 2 for gold, 3 for fragments. The
    /// row with 809 gold and no fragments lacks both and must report 2.
    /// </summary>
    [Theory]
    [InlineData(10, 810, 1, 0)]
    [InlineData(29, 1e9, 3, 0)]
    [InlineData(30, 0, 0, 1)]
    [InlineData(10, 809, 0, 2)]
    [InlineData(11, 1e9, 1, 3)]
    public void A_level_is_refused_for_the_first_thing_lacking(int level, double gold, int fragments, int reason)
    {
        Given.WithHero(Hero, level).WithGold(gold).WithFragments(Hero, fragments);
        Assert.Equal((reason == 0, reason), Rules.IsWarroirCanLvlup(Hero, 1));
    }

    [Theory]
    [InlineData(1, 50, 10)]
    [InlineData(5, 350, 10)]
    [InlineData(6, 600, 20)]
    [InlineData(10, 3200, 20)]
    public void A_skill_level_takes_exactly_its_gold_and_books(int level, double gold, int books)
    {
        bool CanWith(double ownedGold, int ownedBooks)
        {
            Given.WithHero(Hero, skillLevel: level).WithGold(ownedGold).WithItem(Book, ownedBooks);
            return Rules.IsWarriorCanSkillUp(Hero);
        }

        Assert.Equal((true, false, false), (CanWith(gold, books), CanWith(gold - 1, books), CanWith(gold, books - 1)));
    }

    [Fact]
    public void Skills_stop_at_their_cap_and_strangers_are_refused()
    {
        Given.WithHero(Hero, skillLevel: 11).WithGold(1e9).WithItem(Book, 1e9);
        Assert.True(Rules.AddWarriorSkillLvl(Hero));
        Assert.False(Rules.IsWarriorCanSkillUp(Hero) || Rules.AddWarriorSkillLvl(Hero));
        Assert.False(
            Rules.AddWarriorLvl(1, 1, false) || Rules.AddWarriorLvl(Hero, 0, false) || Rules.AddWarriorStar(1, 1)
        );
        // The hero is already owned, so joining again at level 9 must leave the highest level at
        // 1.
        Rules.AddWarrior(Hero, 9, 0, false);
        Assert.Equal((1, 12), (Rules.getHeroMaxLvl(), Rules.getHeroMaxSkillLvl()));
    }

    [Fact]
    public void Fighting_values_grow_with_home_buildings_armour_and_a_whole_suit()
    {
        // The home's 0.499 and its level make 0.5, the building 0.25.
        Given.WithBuilding(1, level: 250).WithHero(Hero, skillLevel: 2);
        var hero = Game.Hero(Hero);
        // Damage is 100 × (1 + 0.5 + 0.25) = 175, and the fighting value is 175 × 1.25 = 218.75,
        // rounded to 219.
        Assert.Equal((175, 0.25f, 219), (hero.Damage, hero.Crit, hero.FightingValue));
        Assert.Equal((4, 87.5, 2, 175), (hero.FireRate, hero.Attack, hero.SkillRate, hero.SkillDamage));

        Given.Wearing(Hero, 71, 72, 83);
        // Three pieces add 10 damage and 0.125 crit each. Piece 83 is of suit 8, so suit 7 counts
        // two and gives no bonus yet.
        Assert.Equal((130 * 1.75, 0.625f, 2), (hero.Damage, hero.Crit, Rules.GetWarroirSuitProgress(hero, 7)));

        Given.Wearing(Hero, 73);
        // Piece 73 takes the place of 83 and completes the suit: its rates 0.25 and 0.5 lift 1.75
        // to 2.5, 7 is added flat and crit 0.625 doubles. Damage is then 332, and 332 × 2.25 =
        // 747.
        Assert.Equal((7 + 130 * 2.5, 1.25f, 747), (hero.Damage, hero.Crit, hero.FightingValue));
    }

    [Fact]
    public void The_line_up_is_the_five_strongest_with_ties_in_order_of_joining()
    {
        Given.WithHero(3, 7).WithHero(1, 7).WithHero(2, 10).WithHero(6, 5).WithHero(5, 2).WithHero(4, 2);

        var team = Rules.getTopNWarrior();
        // Hero 3 joined before 1 and 5 before 4, so equal levels keep that order and 4 is the one
        // left out.
        Assert.Equal([2, 3, 1, 6, 5], team.Select(hero => hero.mWarriorID));
        Assert.Equal(team.Sum(hero => hero.FightingValue), Rules.TotalWarriorFighting);
        Assert.Equal(31 / 5 + 1, Rules.getWarriorAverageLvl());
        Assert.Equal(
            [5, -1, -1, 3],
            new[] { (3, 2), (3, 3), (8, 0), (6, 2) }.Select(at => Rules.getWarriorPosIndex(at.Item1, at.Item2))
        );
    }

    [Fact]
    public void Fragments_complete_a_hero_once_and_only_one_who_is_not_owned()
    {
        // A hero needs 10 fragments, so hero 2 is one short. Hero 1 must be listed once although
        // his fragment is received twice.
        Given.WithFragments(Hero, 99).WithFragments(1, 10).WithFragments(2, 9);
        var received = new[] { Fragment, Fragment + 1, Fragment + 2, Fragment + 1 }.Select(id =>
            Rules.getItemConfigData(id)!
        );
        Assert.Equal([1], Rules.HeroesCompletedBy(received).Select(hero => hero.warriorID));
    }
}
