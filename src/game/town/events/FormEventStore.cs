/*
 * Offers a set of goods for one event group and closes when nothing is left to buy. The drawn
 * goods are kept in Rules under the group id, not in the form, so reopening it shows the same
 * goods. OnReset draws only when no list is stored yet, then fills the grid, and after each
 * purchase CloseIfSoldOut looks at what remains.
 */
namespace Hearthline.Game;

/// <summary>A passing trader. The goods are drawn at the first visit, and the event ends when they are sold out.</summary>
public sealed class FormEventStore : EventForm
{
    private const int EventStock = 100;

    private UIItemGrid mItemGrid = null!;

    private List<ShopItemData>? Goods => Rules.GetStoreEventData().GetValueOrDefault(eventGroupId);

    public void OnQuitBtnClick() => OnClickClose();

    protected override void OnCreate() => CtorEvent()[GameEvent.SHOP_BUY_SUCCESS] = _ => CloseIfSoldOut();

    protected override void OnReset()
    {
        var row = Rules.GetEventStoreConfig(eventId)!;
        Tell(row.eventName, row.eventDesc);
        if (Goods is null)
            DrawGoods(row.shopItemCount);
        // Goods is read anew here to pick up the draw just made, and it may still be null if
        // nothing was on offer.
        mItemGrid.DataProvider = [.. Goods ?? []];
    }

    /// <summary>
    /// A row is on offer once the fighting group has reached its condition: a condition of 5 is
    /// left out at group 4 and let in at group 5.
    /// </summary>
    private void DrawGoods(int count)
    {
        var stock = Rules.DictShoptypeItemdata.GetValueOrDefault(EventStock) ?? [];
        var offered = stock
            .ConvertAll(goods => goods.GetConfigData())
            .FindAll(row => row.condition <= Rules.FightingGroupID);
        foreach (var row in offered.GetDistinctedSubList(count))
        {
            var goods = new ShopItemData();
            goods.SetConfigData(row);
            goods.Discount = row.discount;
            Rules.AddStoreEventData(eventGroupId, goods);
        }
    }

    private void CloseIfSoldOut()
    {
        // A missing list gives null, which is not 0, so the form stays open in that case.
        if (Goods?.Sum(goods => goods.RemainTimes) is not 0)
            return;
        EventPointManager.Instance.RemoveActiveEventGroup(eventGroupId);
        Forms.PopForm<FormEventStore>();
        Cue.Tip("str_eventstore_empty");
    }

    [Template("Prefab/Form/FormEventStore")]
    private static Node Build(FormEventStore form) =>
        form.BuildDialog(eEventPointType.Store, 300, Kit.Grid(out form.mItemGrid, 1, ShopItemSlot.BuildRow()))
            .OnClose(form, static f => f.OnQuitBtnClick());
}
