/*
 * Builds screens from the Kit's parts inside a running game and operates them by taps. The first
 * test checks layout, list and tabs together, the second what a copied button does.
 */
namespace Hearthline.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly Harness _game = Harness.InTown();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_page_shares_out_its_room_and_its_list_scrolls_to_the_last_cell()
    {
        var page = Kit.Page(
            "str_setting_title",
            Kit.Tabs(out var tabs, 1008, Kit.Tab("str_ok", "tasks"), Kit.Tab("str_cancel")),
            Kit.Panel(Kit.Row(Kit.Icon("gift"), Kit.Paragraph("str_save_mended").Grow()), Kit.Stars(out var stars)),
            Kit.List(out var grid, 4, RewardItemSlot.Build().Selectable(), "str_common_empty"),
            Kit.Button("str_dropall_item").Wide(400)
        );
        page.SetParent(FormMgr.Instance.GetRoot());
        // No data has been given yet, so the list must show its empty text.
        Assert.True(_game.Step(2).Sees("List/Empty"));

        var goods = ItemFactory.Find(eRewardType.Item, GameDataMgr.SkillBookItemID)!;
        // Each count equals its index, so the text 59 proves that the last cell shows the last
        // item and not a reused cell's old one.
        grid.DataProvider = [.. Enumerable.Range(0, 60).Select(i => new RewardItemData { mItem = goods, mCount = i })];
        stars.ShowStarupEff(2, null);
        _game.Step().Tap("Tabs/str_cancel").Tap("List/Slot(59)");
        Assert.Equal((1, 59), (tabs.nCurTabIndex, grid.SelectItem?.nIndex));
        Assert.Equal(("59", false), (_game.TextOf("List/Slot(59)"), _game.Sees("List/Empty")));
        Assert.Empty(_game.TextFaults());

        Assert.Equal(1008, _game.Find("Body/Panel").Rect.Width);
        // The button is the last part of the page, so its lower edge shows whether the parts above
        // left it exactly the margin.
        Assert.Equal(
            UiScreen.Bounds.Min.Y + Theme.Margin,
            _game.Find("Body/str_dropall_item").Rect.ScreenBounds.Min.Y,
            1
        );
    }

    [Fact]
    public void A_copy_of_a_close_button_closes_the_screen_of_the_original()
    {
        FormMgr.Instance.pushPopForm<FormSetting>();
        // The copy hangs on the root and not in the form, so a close that looked for its screen
        // among the button's parents would not find it.
        var copy = _game.Wait(0.3).Find("Form/FormSetting/Close").Copy(FormMgr.Instance.GetRoot()).On(Anchor.Centre);
        Assert.False(_game.Step().Tap(copy).Sees("Form/FormSetting"));
    }
}
