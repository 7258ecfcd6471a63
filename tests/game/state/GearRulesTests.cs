/*
 * Checks the rules for guns and armour: levels, stars, who wears what, and what is left when a
 * piece changes hands or is deleted. Given prepares heroes and armour, and the tests then change
 * them through Rules. The link between gear and hero is kept twice, in the piece's mWarriorID and
 * in the hero's mEquipIndex or mDicArmor, so both sides have to change together.
 */
namespace Hearthline.Game.Tests;

public sealed class GearRulesTests : RulesTest
{
    [Fact]
    public void A_gun_is_reckoned_in_single_precision_and_capped_by_its_stars()
    {
        var gun = Rules.AddEquip(Pistol, 5, 0);
        Assert.Equal((31, 0, 35), (gun.getEquipDamage(-1, -1), gun.getEquipDamage(5, 2), gun.getEquipExp()));
        Assert.Equal(
            [100, 101, 116, 132, 417],
            new[] { 0, 1, 3, 4, 10 }.Select(level => Rules.GetEquipLvlupExpCost(0, level))
        );

        // Without a star the gun is refused level 11, while with one it takes level 20. The
        // refused calls must leave no trace, hence one star and a count of one after two attempts.
        Assert.False(Rules.DoEquipLvlupEnhance(gun.mIndex, 11, 3));
        Assert.Equal((true, false), (Rules.StarUpEquip(gun), Rules.StarUpEquip(gun)));
        Assert.True(Rules.DoEquipLvlupEnhance(gun.mIndex, 20, 4));
        Assert.Equal(
            (20, 1, 4, 1),
            (gun.mLvl, gun.mStar, gun.mOwnedExp, Rules.GetCountStatistics(StatisticsType.EquipStarup))
        );
    }

    [Fact]
    public void A_gun_changes_hands_and_its_loss_leaves_the_default()
    {
        Given.WithHero(1);
        var (first, second) = (Rules.AddEquip(Pistol, 2, 0), Rules.AddEquip(Pistol, 3, 0));
        Rules.UseEquip(Game.Hero(Hero), first);
        Rules.UseEquip(Game.Hero(1), second);
        // Taking the gun that hero 1 holds frees Hero's old one and leaves hero 1 with None.
        Rules.UseEquip(Game.Hero(Hero), second);
        Assert.Equal((None, Hero, None), (first.mWarriorID, second.mWarriorID, Game.Hero(1).mEquipIndex));
        Assert.Same(second, Rules.getWarriorEquipData(Hero));

        // Index 99 belongs to no gun here and is passed over.
        Rules.DeleteEquip([second.mIndex, 99]);
        Assert.True(Rules.getWarriorEquipData(Hero) is { mEquipID: Pistol, mLvl: 1, mIndex: None });
        Assert.Equal(second.mIndex, Rules.AddEquip(Pistol, 1, 0).mIndex);
    }

    [Fact]
    public void The_better_piece_is_the_first_free_one_of_the_highest_rank()
    {
        // Nothing better is free: 91 is on hero 1, the spare 71 equals the one worn, and 83
        // doesn't count for the head.
        Given.WithHero(1).Wearing(1, 91).Wearing(Hero, 71).WithArmor(71).WithArmor(83);
        Assert.Null(Rules.GetWarriorNewerArmor(Hero, eArmorPosType.Head));

        Given.WithArmor(81).WithArmor(91, 2);
        // The two 91s were added last, so ^2 is the first of them; 81 also beats the worn 71 but
        // ranks below 91.
        Assert.Same(Rules.ListOwnArmor[^2], Rules.GetWarriorNewerArmor(Hero, eArmorPosType.Head));
    }

    [Fact]
    public void Using_up_armour_spares_what_is_worn_and_remembers_what_was_owned()
    {
        Given.Wearing(Hero, 71).WithArmor(71, 2).WithArmor(72);
        // Three are asked for, but one of the three is worn, so two go.
        Rules.DeleteArmorByID(71, 3, false);
        Rules.DeleteArmorByID(72, 1, false);
        Assert.Equal(Hero, Assert.Single(Rules.ListOwnArmor).mWarriorID);
        Assert.Equal((true, false), (Rules.IsArmorGetted(72), Rules.IsArmorGetted(73)));
    }

    [Fact]
    public void Heroes_and_armour_name_each_other_after_any_changes()
    {
        Given.WithHero(1).WithHero(2);
        var dice = new Dice(3);
        var heroes = Rules.DicWarriorData.Values.ToList();
        for (var turn = 0; turn < 2000; turn++)
        {
            var (hero, index) = (
                heroes[dice.Range(0, 3)],
                Rules.ListOwnArmor.ElementAtOrDefault(dice.Range(0, 8))?.mIndex ?? 0
            );
            // UseArmor is listed twice, which gives it two chances in six. The index falls back to
            // 0 when the place drawn is empty, so with no armour yet the calls name a piece that
            // isn't owned.
            Action[] changes =
            [
                () => Rules.AddArmor(dice.Range(71, 74), 1, false),
                () => Rules.UseArmor(hero, index),
                () => Rules.UseArmor(hero, index),
                () => Rules.UnuseArmor(hero, index, true),
                () => Rules.UnuseArmor(hero, (eArmorPosType)dice.Range(1, 4)),
                () => Rules.DeleteArmor([index]),
            ];
            changes[dice.Range(0, changes.Length)]();

            // Both sides become sorted pairs of piece and hero, so a link missing on one side
            // shows up as a difference.
            var byHeroes =
                from one in heroes
                from worn in one.mDicArmor.Values
                where worn != None
                select (worn, one.mWarriorID);
            var byPieces = from piece in Rules.ListOwnArmor where !piece.IsFree select (piece.mIndex, piece.mWarriorID);
            Assert.Equal(byPieces.Order(), byHeroes.Order());
        }
    }
}
