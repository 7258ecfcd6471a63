/*
 * Tests the two gun screens: the list from which a hero takes a gun, and the one where spare guns
 * are spent on levels and stars. Guns are told apart by their index, which follows the order of
 * the WithGun calls, so reordering those calls changes the expected numbers. Enhancing opens the
 * second screen on the first gun, and Chosen reads which materials are ticked.
 */
namespace Hearthline.Game.Tests;

public class GunScreenTests
{
    private const int Pistol = 50011;
    private const int Smg = 50021;

    [Fact]
    public void The_list_orders_a_heros_kind_of_gun_and_hands_over_one_that_another_holds()
    {
        using var game = Harness.InTown(p =>
            p.WithHero(Vesper).WithGun(Pistol, 9).WithGun(Pistol, 2).WithGun(Smg, 7).WithGun(Pistol, 5)
        );
        game.Rules.UseEquip(game.Hero(Vesper), game.Rules.ListOwnEquip[0]);
        IEnumerable<int> Levels() => game.Rows<EquipListItemData>("FormEquipList").Select(row => row.mInfo.mLvl);

        game.Open<FormEquipList>(game.Hero(Wren));
        // Free guns come first by falling level and the one Vesper holds comes last despite its
        // level 9. The level 7 gun is of another kind and is left out.
        Assert.Equal([5, 2, 9], Levels());
        Assert.True(game.Sees("Slot(2)/Taken"));
        game.Tap("Change").WaitFor<FormMain>();
        Assert.Equal(3, game.Hero(Wren).mEquipIndex);

        // The hero's own gun is preselected, so there is nothing to change to.
        Assert.False(game.Open<FormEquipList>(game.Hero(Wren)).Sees("Change"));
        game.Tap("List/Slot(2)").Tap("Change").Open<FormEquipList>(game.Hero(Wren));
        // Now the level 9 gun leads as Wren's own, followed by the free ones.
        Assert.Equal([9, 5, 2], Levels());
        Assert.Equal((0, GameDataMgr.None), (game.Restart().Hero(Wren).mEquipIndex, game.Hero(Vesper).mEquipIndex));
    }

    /// <summary>
    /// 1500 is the exact price and 1499 is one short. A cap of 1 refuses because the gun is already
    /// at level 1.
    /// </summary>
    [Theory]
    [InlineData(1500, 10, true)]
    [InlineData(1499, 10, false)]
    [InlineData(1500, 1, false)]
    public void A_level_takes_its_material_and_gold_unless_it_is_too_dear_or_past_the_cap(int gold, int cap, bool done)
    {
        using var game = Enhancing(profile => profile.WithGold(gold).WithGun(Pistol).WithGun(Smg, 3), expPerLevel: 50);
        game.Rules.getEquipStarUpConfigData(0)!.lvlupMax = cap;
        Assert.False(game.Sees("LevelUp"));
        // Shows the experience left after the level would be gained; the same 49 is found in
        // mOwnedExp once it is done.
        Assert.Equal("49/106", game.Tap("Materials/Slot").TextOf("Experience"));

        game.Tap("LevelUp").Wait(2.5).Restart();
        var gun = game.Rules.ListOwnEquip[0];
        Assert.Equal(
            done ? (2, 49, 1, 0) : (1, 0, 2, gold),
            (gun.mLvl, gun.mOwnedExp, game.Rules.ListOwnEquip.Count, (int)game.Rules.Gold)
        );
    }

    [Fact]
    public void Filling_picks_the_fewest_low_guns_that_give_a_level()
    {
        using var game = Enhancing(
            p => p.WithGun(Pistol).WithGun(Smg, 4).WithGun(Smg).WithGun(Smg).WithGun(Smg),
            expPerLevel: 60
        );
        // The gun ticked by hand does not add to the result: Fill makes its own choice, two level
        // 1 guns at 60 each, and spares the level 4 one at index 1. Changing tabs then clears it.
        game.Tap("Materials/Slot(3)").Tap("Fill");
        Assert.Equal([2, 3], Chosen(game));
        Assert.Empty(Chosen(game.Tap("StarTab/Normal").Tap("LevelTab/Normal")));
    }

    [Fact]
    public void A_star_takes_exactly_its_number_of_copies()
    {
        using var game = Enhancing(p =>
            p.WithGun(Pistol, 1, 1).WithGun(Smg).WithGun(Pistol).WithGun(Pistol).WithGun(Pistol)
        );
        game.Rules.getEquipStarUpConfigData(1)!.selfCost = 2;
        game.Tap("StarTab/Normal").Tap("Materials/Slot").Tap("StarUp");
        // One copy of the two needed is ticked, so StarUp does nothing.
        Assert.Equal(("1/2", 1), (game.TextOf("Copies"), game.Rules.ListOwnEquip[0].mStar));
        Assert.False(game.Sees("Rises"));

        // The first of these taps completes the pair, so the second, for gun 3, is ignored.
        game.Tap("Materials/Slot(2)").Tap("Materials/Slot(1)");
        Assert.Equal([2, 4], Chosen(game));
        Assert.True(game.Sees("Rises"));
        game.Tap("StarUp").Restart();
        // Copies 2 and 4 are used up; the gun of another kind and the unticked copy remain.
        Assert.Equal([(0, 2), (1, 0), (3, 0)], game.Rules.ListOwnEquip.Select(gun => (gun.mIndex, gun.mStar)));
    }

    [Fact]
    public void At_the_last_star_the_current_values_stand_alone()
    {
        using var game = Enhancing(profile => profile.WithGun(Pistol, 1, 5)).Tap("StarTab/Normal");
        Assert.True(game.Sees("Comparison/Now/Stars"));
        Assert.False(game.Sees("Comparison/Next") || game.CanTap("StarUp"));
    }

    /// <summary>
    /// The first gun in the profile must be a Pistol, since its row is paired with that gun.
    /// Experience is set on the Smg row before the screen opens, so the materials' worth does not
    /// depend on the game's tables.
    /// </summary>
    private static Harness Enhancing(Action<ProfileBuilder> guns, int expPerLevel = 1)
    {
        var game = Harness.InTown(guns);
        game.Rules.getEquipConfigData(Smg)!.weaponBaseExp = expPerLevel;
        return game.Open<FormEquipEnhance>(
            new StorageEquipData
            {
                mConfig = game.Rules.getEquipConfigData(Pistol)!,
                mInfo = game.Rules.ListOwnEquip[0],
            }
        );
    }

    private static IEnumerable<int> Chosen(Harness game) =>
        game.Rows<EquipSelectItemData>("Materials").Where(row => row.bSelected).Select(row => row.mInfo.mIndex);
}
