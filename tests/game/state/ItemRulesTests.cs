/*
 * Checks how balances and items change, how boxes and rewards pay out, and how drop groups are
 * rolled. The constructor adds the rows of DropRows to the base tables, and the constants name the
 * groups that the drawing tests ask for. A box pays through the drop group that has the box's own
 * item id. Expected counts follow from the amount of 10 that Drop gives a row unless DropRows
 * replaces it.
 */
namespace Hearthline.Game.Tests;

public sealed class ItemRulesTests() : RulesTest(options => options.WithRows(DropRows()))
{
    private const int AlwaysCertain = 1;
    private const int OnceCertain = 2;
    private const int NoRepeats = 3;
    private const int Relative = 4;

    /// <summary>
    /// Besides a negative balance, the largest double is also turned into zero; an ordinary
    /// fraction is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(double.MaxValue, 0)]
    [InlineData(12.5, 12.5)]
    public void A_balance_is_never_negative(double given, double kept)
    {
        (Rules.Gold, Rules.Diamond) = (given, given);
        Assert.Equal((kept, kept), (Rules.getItemCount(Gold), Rules.getItemCount(Diamond)));
    }

    /// <summary>
    /// Gold and stones start at 2. A negative change leaves gold alone but takes stones, stopping
    /// at 0 when 3 are taken from 2. An id without an item row stays at 0.
    /// </summary>
    [Theory]
    [InlineData(Gold, 5, 7)]
    [InlineData(Gold, -1, 2)]
    [InlineData(Activity, 5, 5)]
    [InlineData(Stone, -1, 1)]
    [InlineData(Stone, -3, 0)]
    [InlineData(Box, 2, 2)]
    [InlineData(999, 5, 0)]
    public void An_item_changes_as_its_type_says(int item, double change, double count)
    {
        Given.WithGold(2).WithItem(Stone, 2);
        Rules.ModifyItem(item, change, false);
        Assert.Equal(count, Rules.getItemCount(item));
    }

    [Fact]
    public void An_instant_box_pays_on_arrival()
    {
        Given.WithGold(0);
        Rules.ModifyItem(InstantBox, 2, false);
        // Two boxes pay 10 gold each on arrival, and none is left in the bag.
        Assert.Equal((20, 0), (Rules.Gold, Rules.getItemCount(InstantBox)));
    }

    [Fact]
    public void Only_boxes_are_used_up_and_each_pays()
    {
        Given.WithGold(0).WithItem(Box, 3).WithItem(Stone, 3);
        Rules.UseItem(Box, 2);
        Rules.UseItem(Stone, 2);
        // Two of three boxes pay 20 gold. Stones have a type that cannot be used, so all 3 remain
        // and pay nothing.
        Assert.Equal((20, 1, 3), (Rules.Gold, Rules.getItemCount(Box), Rules.getItemCount(Stone)));
    }

    [Fact]
    public void A_reward_pays_each_row_and_rounds_pieces_up()
    {
        // A row reads as kind, id, count. Fractions of equipment and armour round up: 2.5 pistols
        // become 3 and 1.5 pieces become 2.
        Rules.GetReward([
            [1, Stone, 4],
            [2, Pistol, 2.5],
            [3, 71, 1.5],
            [4, 1, 1],
        ]);
        Assert.Equal(
            (4, 3, 2, 1),
            (Rules.getItemCount(Stone), Rules.ListOwnEquip.Count, Rules.ListOwnArmor.Count, Rules.DicWarriorData.Count)
        );
    }

    [Fact]
    public void Goods_give_the_count_that_was_paid_for()
    {
        var factory = new ItemFactory();
        factory.MakeShopItem(eRewardType.Equip, Pistol)!.AddItem(3);
        factory.MakeShopItem(eRewardType.Armor, 71)!.AddItem(2);
        factory.MakeShopItem(eRewardType.Item, Stone)!.AddItem(4);
        Assert.Equal((3, 2, 4), (Rules.ListOwnEquip.Count, Rules.ListOwnArmor.Count, Rules.getItemCount(Stone)));

        Assert.Null(factory.MakeShopItem(eRewardType.Armor, 999));
        // The failed lookup must be the last thing logged before this, since only the newest entry
        // is read.
        Assert.Equal("armor config == null,id=999", Game.Logged[^1].Text);
    }

    /// <summary>
    /// The weightless row may repeat in the first group, so it takes all three draws. The
    /// multiplier 3 turns its amount 10 into 30 and does not add draws. In the second group it may
    /// not repeat, so it comes first and the other two draws go to the weighted rows.
    /// </summary>
    [Fact]
    public void A_row_without_weight_comes_first_and_the_multiplier_scales_one_roll()
    {
        Assert.Equal(
            [(2, 30), (2, 30), (2, 30)],
            Rules.getDropItemListByID(AlwaysCertain, 3)!.Select(drop => (drop.ItemID, (int)drop.ItemCount))
        );
        Assert.True(Roll(OnceCertain) is [2, not 2, not 2]);
        Assert.Null(Rules.getDropItemListByID(999, 1));
    }

    [Fact]
    public void Rows_are_drawn_by_weight_and_never_twice_unless_they_may_repeat()
    {
        var rolls = Enumerable.Range(0, 2000).Select(_ => Roll(NoRepeats)).ToList();
        // The group asks for three draws but has two rows that may not repeat, so a roll ends
        // after both.
        Assert.All(rolls, roll => Assert.Equal([1, 2], roll.Order()));
        // Weights 1 and 3 put item 1 first in a quarter of the rolls, about 500 of 2000. The
        // margin of 60 is roughly three standard deviations, each about 19.
        Assert.InRange(rolls.Count(roll => roll[0] == 1), 440, 560);
        Assert.InRange(rolls.Count(_ => Rules.GetDropGroupConfigIndexs([NoRepeats]) is [301]), 440, 560);
        Assert.Equal([0.25, 0.75], Rules.getAllDropItemListByID(NoRepeats)!.Select(drop => drop.dropProp));
        // The second list holds row indexes to pass over, which leaves 301 in group 3 and 202 in
        // group 2. The unknown group 999 adds nothing, and the answers keep the order of the
        // groups asked for.
        Assert.Equal([301, 202], Rules.GetDropGroupConfigIndexs([NoRepeats, 999, OnceCertain], [302, 201, 203]));
    }

    /// <summary>
    /// The weightless row pays half the fighting power and the weighted row half the income. Shown
    /// as an exhibition, that same weighted row is reckoned by power instead. A group without an
    /// exhibition row gives null.
    /// </summary>
    [Fact]
    public void A_relative_amount_follows_income_only_when_drawn_by_weight()
    {
        Given.WithBuilding(1, level: 10);
        var (byPower, byIncome) = (Rules.TotalWarriorFighting / 2, Rules.TotalIncomePerSecond / 2);
        Assert.Equal([byPower, byIncome], Rules.getDropItemListByID(Relative, 1)!.Select(drop => drop.ItemCount));
        Assert.Equal(byPower, Assert.Single(Rules.getExhibitiongDropItemListByID(Relative)!).ItemCount);
        Assert.Null(Rules.getExhibitiongDropItemListByID(NoRepeats));
    }

    /// <summary>
    /// Keeps the drawn order, which the tests of what comes first depend on.
    /// </summary>
    private static int[] Roll(int group) => [.. Rules.getDropItemListByID(group, 1)!.Select(drop => drop.ItemID)];

    private static DropGroupConfigData[] DropRows()
    {
        // These three are held in variables because they need columns that Drop has no parameter
        // for.
        var (instant, certain, weighted) = (
            Drop(InstantBox, Gold, 1),
            Drop(Relative, 1, 0, 2, false),
            Drop(Relative, 2, 1)
        );
        // One marks the instant box to be opened on arrival, the other the only row that an
        // exhibition shows.
        instant.IsOpenDirect = weighted.IsExhibition = 1;
        (certain.drops, weighted.drops) = ([1, 2, 500], [2, 2, 500]);
        return
        [
            Drop(AlwaysCertain, 1, 5, draws: 3),
            Drop(AlwaysCertain, 2, 0),
            Drop(AlwaysCertain, 3, 5),
            Drop(OnceCertain, 1, 5, draws: 3),
            Drop(OnceCertain, 2, 0, repeats: false),
            Drop(OnceCertain, 3, 5),
            Drop(NoRepeats, 1, 1, draws: 3, repeats: false),
            Drop(NoRepeats, 2, 3, repeats: false),
            Drop(Box, Gold, 1),
            instant,
            certain,
            weighted,
        ];
    }
}
