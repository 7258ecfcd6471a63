/*
 * Checks the storage page: its item and armour tabs, the choice of how many boxes to open, the
 * details of the selected row, and the pop-up that describes a reward. InStorage starts a town
 * whose only items are those named by the test and opens the page. The tests then compare what the
 * screen shows with the stock in game.Rules. Config rows are read, and in one test changed,
 * through the same rules object that the screens use.
 */
namespace Hearthline.Game.Tests;

public class StorageTests
{
    /// <summary>
    /// Crate and Brick are item ids, while Cap, Clogs and Jerkin are armour ids. The armour tab
    /// does not sort by these numbers: 30202 is expected before 30101 and 30301.
    /// </summary>
    private const int Crate = 7001;
    private const int Brick = 10003;
    private const int Cap = 30101;
    private const int Clogs = 30301;
    private const int Jerkin = 30202;

    [Fact]
    public void The_chosen_number_of_boxes_is_opened_and_stays_opened_after_a_restart()
    {
        // Item 7002 is stocked with a count of zero to show that such an entry gets no row.
        using var game = InStorage(profile => profile.WithItem(Crate, 3).WithItem(Brick, 5).WithItem(7002, 0));
        Assert.Equal([Crate, Brick], game.Rows<StorageItemData>("FormStorage").Select(row => row.mConfig.itemID));
        // The number stays between 1 and the amount held: Fewer at 1 changes nothing, and the
        // third More stops at the 3 crates in stock.
        Assert.Equal("1", game.Tap("Fewer").TextOf("UseCount"));
        Assert.Equal("3", game.Tap("More").Tap("More").Tap("More").TextOf("UseCount"));

        // Fewer brings the number down from 3 to 2, so two crates are opened and one is left. That
        // last crate keeps the dot lit after the restart.
        game.Tap("Fewer").Tap("Use").WaitFor<FormGetItem>();
        var pieces = game.Rules.ListOwnArmor.Count;
        Assert.InRange(pieces, 2, int.MaxValue);
        game.Restart().Tap("Tabs/Storage").Wait(0.6);
        Assert.Equal((1, pieces), (game.Rules.getItemCount(Crate), game.Rules.ListOwnArmor.Count));
        Assert.True(game.Sees("ItemsTab/Dot"));

        // Opening the last crate removes its row, so the selection passes to the brick, which has
        // no Use button and no dot.
        game.Tap("Use").Wait(0.5);
        Assert.Equal(NameOf(game, Brick), game.TextOf("Items/Details/Name"));
        Assert.False(game.Sees("Use") || game.Sees("Items/Dot") || game.Sees("ItemsTab/Dot"));
    }

    [Fact]
    public void Dragging_the_knob_chooses_a_number_and_another_selection_starts_again_from_one()
    {
        using var game = InStorage(profile => profile.WithItem(Crate, 40).WithItem(7002, 2));
        Assert.Equal("40", game.Drag("UseCount", new Vector2(400, 0)).TextOf("UseCount"));
        Assert.Equal("1", game.Tap("Items/Slot(1)").TextOf("UseCount"));
        Assert.Equal(NameOf(game, 7002), game.TextOf("Items/Details/Name"));
    }

    [Fact]
    public void Armour_is_listed_by_kind_and_a_selection_goes_with_its_last_piece()
    {
        using var game = InStorage(profile =>
            profile.WithArmor(Clogs).Wearing(Wren, Cap).WithArmor(Cap, 2).WithArmor(Jerkin)
        );
        game.Tap("ArmorTab");
        // One row stands for all pieces of the same armour, so the caps fill a single slot, and it
        // alone carries the wearer's mark.
        Assert.Equal(
            [Jerkin, Cap, Clogs],
            game.Rows<StorageArmorData>("FormStorage").Select(row => row.mConfig.armorID)
        );
        Assert.Same(game.Find("Armor/Slot(1)/Wearer"), Assert.Single(game.FindAll("Armor/Wearer")));
        Assert.Equal("[Feet]", game.Tap("Armor/Slot(2)").TextOf("Position"));

        // The clogs are deleted while the town is showing, so the page has to notice the change on
        // its return. The selection then falls back to the first row, the jerkin.
        game.Tap("Tabs/Town").Wait(0.6).Rules.DeleteArmorByID(Clogs, 1, true);
        Assert.True(game.Tap("Tabs/Storage").Wait(0.6).Sees("Items/Empty"));
        Assert.Equal("[Body]", game.Tap("ArmorTab").TextOf("Position"));
        Assert.True(game.Sees("Armor/Slot/Selection"));
    }

    [Fact]
    public void Armour_without_damage_is_described_by_its_critical_chance_alone()
    {
        using var game = InStorage(profile => profile.WithArmor(Cap));
        // The config row is changed in place before the tab is opened, and both the list and the
        // pop-up read it. Damage of 0 must give no property line, and 0.1 is shown as 10%.
        var cap = game.Rules.getArmorConfigData(Cap)!;
        (cap.baseDamage, cap.baseCrit) = (0, 0.1f);
        var value = Assert.Single(game.Tap("ArmorTab").Rows<ArmorPropertyItemData>("FormStorage"));
        Assert.Equal(("Crit chance", "10%"), (value.strTitle, value.strValue));
        Assert.Equal("Crit chance +10%", game.PopUp<FormSimpleItemInfo>(null!, cap).TextOf("Property"));
    }

    [Fact]
    public void A_tap_on_a_reward_describes_it_and_leaves_nothing_of_the_one_before()
    {
        using var game = Harness.InTown();
        // Armour is shown first because it fills the Suit part, which has to be hidden again when
        // the same kind of pop-up describes a plain item.
        game.PopUp<FormSimpleItemInfo>(null!, game.Rules.getArmorConfigData(Cap)!).Tap("Close");
        game.Open<FormTask>().Tap("Daily/Rewards/Cell").Wait(0.4);
        Assert.Equal(NameOf(game, 3), game.TextOf("Window/Title"));
        Assert.True(game.Sees("Window/Description") && !game.Sees("Window/Suit"));
    }

    [Fact]
    public void A_look_at_an_item_clicks_and_diamonds_that_come_in_meanwhile_do_not()
    {
        using var game = InStorage(profile => profile.WithItem(Crate, 3).WithItem(Brick, 5));
        List<string> played = [];
        Runtime.Service<Mixer>().Played += (clip, _) => played.Add(Path.GetFileName(clip.Path));
        game.Tap("Items/Slot(1)");
        Assert.Equal(["sound_ui_click2"], played);

        // Clearing the list leaves just the tab's own click to be expected, although diamonds
        // arrive both on this page and in the town.
        played.Clear();
        game.Rules.Diamond += 10;
        game.Step(2).Tap("Tabs/Town").Wait(0.6);
        game.Rules.Diamond += 10;
        game.Step(2);
        Assert.Equal(["sound_ui_click2"], played);
        Assert.Equal(NameOf(game, Brick), game.TextOf("Items/Details/Name"));
    }

    /// <summary>
    /// The items of the starting profile are cleared ahead of the test's own stock, so row
    /// positions and counts depend on the test alone. Armour is not cleared.
    /// </summary>
    private static Harness InStorage(Action<ProfileBuilder> stock) =>
        Harness.InTown(profile => stock(profile.With(data => data.mDicOwnItem.Clear()))).Tap("Tabs/Storage").Wait(0.6);

    private static string NameOf(Harness game, int item) =>
        Localization.Get(game.Rules.getItemConfigData(item)!.itemName);
}
