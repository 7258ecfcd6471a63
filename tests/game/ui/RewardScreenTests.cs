/*
 * Checks the screens that show rewards: the one that pays them out, the passing toast that just
 * names them, and the list of drop chances. Give opens the paying screen with a list of drops and
 * waits until it can be read, and the tests then compare its cells with what the player owns. The
 * toast tests depend on exact times, so a change to how long it stays or fades has to be matched
 * here.
 */
namespace Hearthline.Game.Tests;

public sealed class RewardScreenTests : IDisposable
{
    private const int Book = 10002;
    private const int Cap = 30101;

    /// <summary>
    /// Starts without gold, so the total after the payout is exactly what the drops gave.
    /// </summary>
    private readonly Harness _game = Harness.InTown(profile => profile.WithGold(0));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Drops_are_granted_once_and_listed_summed_kind_by_kind()
    {
        var guns = _game.Rules.ListOwnEquip.Count;
        Give(
            (eRewardType.Item, 1, 100),
            (eRewardType.Armor, Cap, 2),
            (eRewardType.Item, Book, 3),
            (eRewardType.Equip, 50021, 1),
            (eRewardType.Item, 1, 100)
        );
        // Both lots of item 1 become one cell of 200. The kinds come out together, items before
        // armour before guns, although they went in mixed.
        Assert.Equal(["200", "3", "2", "1"], _game.FindAll("Count").Select(count => count.Get<Text>()!.Value));
        Assert.Single(_game.FindAll("Form/FormGetItem/Level"));

        // A pop-up that comes and goes above it must not make it pay again.
        FormMgr.Instance.pushPopForm<FormSetting>();
        _game.Tap("Form/FormSetting/Close").Tap("Form/FormGetItem/Close").Restart();
        // Read after a restart, so the payout must have been kept as well as made once.
        Assert.Equal((200, 3), (_game.Profile.mGold, _game.Rules.getItemCount(Book)));
        Assert.Equal((2, guns + 1), (_game.Rules.ListOwnArmor.Count, _game.Rules.ListOwnEquip.Count));
    }

    /// <summary>
    /// Rows are rounded up, so 11 rewards need three rows, and none at all leave the panel without
    /// height.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(11, 3)]
    public void The_panel_holds_five_rewards_to_a_row(int count, int rows)
    {
        // Makes every id different, since equal ones would be summed into one cell: the first
        // eight run from 30101 to 30108 and the ninth is 30201.
        var form = Give([
            .. Enumerable.Range(0, count).Select(i => (eRewardType.Armor, Cap + i % 8 + i / 8 * 100, 1d)),
        ]);
        Assert.Equal(rows * form.grid.cellHeight, form.mPanel.Height);
        Assert.Equal(count, form.grid.getListSlot().Count);
    }

    [Fact]
    public void The_toast_grants_nothing_swallows_taps_and_leaves_by_itself()
    {
        FormMgr.Instance.pushPopForm<FormSetting>();
        ToolsMgr.ShowGetItemTips([(eRewardType.Item, Book, 1500), (eRewardType.Armor, Cap, 1)]);
        _game.Wait(0.45);
        Assert.Equal(
            ["1.50K", "1"],
            _game.FindAll("Form/FormGetItemTips/Count").Select(count => count.Get<Text>()!.Value)
        );
        // While the toast is up, the button of the form beneath it cannot be reached.
        Assert.False(_game.CanTap("Form/FormSetting/Close"));

        // After 0.85 seconds in all the toast has closed by itself, and the count below shows that
        // it paid nothing.
        _game.Wait(0.4);
        Assert.IsType<FormSetting>(_game.TopScreen);
        Assert.Equal(0, _game.Rules.getItemCount(Book));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_toast_that_arrives_while_another_fades_gets_its_full_time(int framesIntoFade)
    {
        ToolsMgr.ShowGetItemTips(eRewardType.Item, Book, 1);
        // The second toast arrives either just as the first begins to fade or two frames later, so
        // a fade already under way must be called off.
        _game.WaitUntil(() => ((FormGetItemTips)_game.TopScreen!).canvasGroup.Opacity < 1).Step(framesIntoFade);
        ToolsMgr.ShowGetItemTips(eRewardType.Item, Book, 2);
        // Fully opaque 0.4 seconds after the second call and gone 0.5 later, which is the time
        // that a toast gets on its own.
        Assert.Equal(1, Assert.IsType<FormGetItemTips>(_game.Wait(0.4).TopScreen).canvasGroup.Opacity);
        Assert.False(_game.Wait(0.5).Sees("Form/FormGetItemTips"));
    }

    [Fact]
    public void The_drop_list_shows_every_chance_and_an_unknown_group_is_empty()
    {
        var chest = _game.Rules.getItemConfigData(6001)!;
        var form = FormMgr.Instance.pushPopForm<FormDropAll>(chest.itemName, chest.itemParam)!;
        var shown = form.mDropGrid.getListSlot().Cast<DropPropItemSlot>().Select(slot => slot.txtDesc.Value).ToList();
        Assert.Equal(_game.Rules.getAllDropItemListByID((int)chest.itemParam)!.Count, shown.Count);
        Assert.All(shown, chance => Assert.Matches(@"^\d+\.\d\d%$", chance));
        Assert.False(_game.Step().Sees("Form/FormDropAll/Empty"));

        // Opening the form again fills the same object, which is why form can be read once more.
        // No group has the id -1, so the old rows must go and the empty text must come.
        FormMgr.Instance.pushPopForm<FormDropAll>(chest.itemName, -1d);
        Assert.Empty(form.mDropGrid.getListSlot());
        Assert.True(_game.Step().Sees("Form/FormDropAll/Empty"));
    }

    private FormGetItem Give(params (eRewardType Kind, int Id, double Count)[] drops)
    {
        var form = FormMgr.Instance.pushPopForm<FormGetItem>(
            drops
                .Select(drop => new DropResult
                {
                    ItemType = drop.Kind,
                    ItemID = drop.Id,
                    ItemCount = drop.Count,
                })
                .ToList()
        );
        // Callers read cells and heights straight away, so the wait for the screen to fill belongs
        // here.
        _game.Wait(1.1);
        return form!;
    }
}
