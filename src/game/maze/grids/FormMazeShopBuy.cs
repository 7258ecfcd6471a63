/*
 * Sells several goods in one purchase. OnShow loads the offer and clears the marks, a tap toggles
 * a mark if the money allows it, and OnClickBuy charges and grants the marked goods one by one
 * before the maze advances. Goods, slots and mark frames share one index. The active state of a
 * frame is itself the record of a mark, and mSelectItemCount has to be kept in step with it.
 */
namespace Hearthline.Game;

/// <summary>The maze's pedlar: mark any of the goods, then pay for them together and move on.</summary>
public sealed class FormMazeShopBuy : MazeGridForm
{
    public const int SlotCount = 4;

    private readonly List<ShopItemSlot> mListShopItem = [];
    private readonly List<Node> mListSelect = [];
    private Text mTxtBuy = null!;
    private int mSelectItemCount;
    private List<ShopItemData> mListShopItemData = [];

    private bool HasOffer => IsOn(eMazeGridType.ShopBuy) && mListShopItemData.Count == mListShopItem.Count;

    /// <summary>
    /// Evaluated lazily: each enumeration reads HasOffer and the frames afresh, so no copy of the
    /// marks can go stale.
    /// </summary>
    private IEnumerable<ShopItemData> Marked =>
        mListShopItemData.Where((_, index) => HasOffer && mListSelect[index].Active);

    public void OnClickShopItem(int index)
    {
        if (!HasOffer || index < 0 || index >= mListSelect.Count)
            return;
        var marks = !mListSelect[index].Active;
        // Only adding a mark is checked, because removing one cannot raise the sum to pay.
        if (marks && !CanAdd(mListShopItemData[index]))
            return;
        mListSelect[index].SetActive(marks);
        mSelectItemCount += marks ? 1 : -1;
        ShowBasket();
    }

    public void OnClickBuy()
    {
        // Closed first: a box among the goods may open a pop-up of its own.
        Forms.PopForm();
        List<(eRewardType, int, double)> bought = [];
        foreach (var goods in Marked)
        {
            var row = goods.GetConfigData();
            // A charge that fails skips just these goods and the loop goes on, so the list of
            // bought goods holds only what was granted.
            if (!Till.TakeOrTip(goods.Currency, goods.Price))
                continue;
            Rules.GetReward((eRewardType)row.ShopItemType, row.itemId, row.num, false);
            bought.Add(((eRewardType)row.ShopItemType, row.itemId, row.num));
        }
        Rules.SaveGameData();
        Rules.removeMazeShopData();
        Rules.AddMazeProgress();
        // With nothing marked the loop does no work, and the press simply moves the maze on
        // without a tip.
        if (bought.Count > 0)
            ToolsMgr.ShowGetItemTips(bought);
    }

    /// <summary>The town keeps earning meanwhile, which brings goods within reach.</summary>
    protected override void OnCreate() => CtorEvent()[GameEvent.UPDATE_MAIN_GOLD] = _ => Dirty(false);

    protected override void OnShow()
    {
        // The slot count is passed along because HasOffer accepts only a list of exactly that
        // length.
        mListShopItemData = Rules.getMazeShopData(mListShopItem.Count) ?? [];
        mListSelect.ForEach(mark => mark.SetActive(false));
        mSelectItemCount = 0;
    }

    protected override void OnReset()
    {
        foreach (var (index, slot) in mListShopItem.Index())
        {
            slot.Node.SetActive(HasOffer);
            // Without an offer the goods may be fewer than the slots, so they must not be indexed
            // here.
            slot.SetItemData(HasOffer ? mListShopItemData[index] : null);
            slot.Dirty(true);
        }
        ShowBasket();
    }

    [Template("Prefab/Form/FormMazeShopBuy")]
    private static Node Build(FormMazeShopBuy form) =>
        Kit.Dialog(
            "str_maze_shop_title",
            Greeting(MazeFinds.Shop, "str_maze_shop_desc"),
            Kit.Inset(
                    Enumerable.Range(0, SlotCount).Select(form.BuildSlot).Chunk(2).Select(pair => Kit.Row(pair).Gap(0))
                )
                .Pad(12)
                .Gap(0),
            Kit.Row(Purse.Build(PriceType.Gold, 300), Purse.Build(PriceType.Diamond, 300)).Gap(48),
            Kit.Button(Tone.Go, Kit.Label(out form.mTxtBuy))
                .Large()
                .Named("Confirm")
                .OnTap(form, static f => f.OnClickBuy())
        );

    private Node BuildSlot(int index)
    {
        var slot = ShopItemSlot.Build(378, sells: false).Named($"Goods{index}");
        var mark = ChoiceFrame.Build().Fill(12);
        mListShopItem.Add(slot.Get<ShopItemSlot>()!);
        mListSelect.Add(mark);
        // The group added here is the one that ShowBasket fetches to grey the slot, so it cannot
        // be left out.
        return slot.Holding(mark).With(new UiGroup()).OnTap(this, index, static (f, i) => f.OnClickShopItem(i));
    }

    /// <summary>Whether its price is covered together with all that is marked already.</summary>
    private bool CanAdd(ShopItemData goods) =>
        !goods.Currency.IsMoney()
        || Till.Covers(
            goods.Currency,
            goods.Price + Marked.Where(other => other.Currency == goods.Currency).Sum(other => other.Price)
        );

    /// <summary>
    /// Greys the goods that can no longer be added. With 100 gold and goods for 60 marked, an
    /// unmarked one at 50 goes grey, since 110 is not covered. Marked goods stay bright so that
    /// they can be unmarked, and goods whose currency is not money are never greyed.
    /// </summary>
    private void ShowBasket()
    {
        mTxtBuy.Key = mSelectItemCount == 0 ? "str_Go" : "str_buy";

        foreach (var (index, slot) in mListShopItem.Index())
            slot.Node.Get<UiGroup>()!.Greyed =
                HasOffer && !mListSelect[index].Active && !CanAdd(mListShopItemData[index]);
    }
}
