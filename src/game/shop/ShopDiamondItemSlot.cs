/*
 * Pays out diamonds for watched videos, in two modes chosen by the row's price. At price 0 each
 * video pays a pile and uses up one of a limited number of buys; otherwise videos fill a bar of
 * maxBuyTimes and a full bar pays. Build makes a panel for each mode, and Draw shows the one that
 * applies. Buy changes RemainTimes, from which Progress and IsUsedUp work out the rest, then sends
 * the event that makes FormShop redraw.
 */
using System.Globalization;

namespace Hearthline.Game;

/// <summary>Diamonds for videos: a few piles that take one video each, or a larger one that takes several.</summary>
public sealed class ShopDiamondItemSlot : SpecialGoodsSlot
{
    private Node mFreePanel = null!;
    private Text txtLeftTimesToday = null!;
    private Text txtFreeTitle = null!;
    private Node mDiamondPanel = null!;
    private Node objDouble = null!;
    private Text txtDiamondTitle = null!;
    private Text txtAdsProgress = null!;
    private Slider mSliderAds = null!;
    private Text _amount = null!;
    private Button _watch = null!;

    public static Node Build()
    {
        // Both panels put their title in the same place, which works because Draw activates only
        // one of them.
        static Node Title(out Text title) => Kit.Label(out title, Font.Light).Wide(432).At(Anchor.Top, 0, -24);

        var slot = new ShopDiamondItemSlot();
        var card = Kit.Box(
                492,
                498,
                Kit.Icon(out slot.imgIcon, 216).On(Anchor.Top, -66, -186).Bob(6, 1.2f),
                Kit.Label(out slot._amount, Font.Title.Gold).Named("Amount").Wide(180).On(Anchor.Top, 132, -192),
                Kit.Layer(
                        Title(out slot.txtFreeTitle),
                        Kit.Label(out slot.txtLeftTimesToday, Font.Light).Named("Left").On(Anchor.Bottom, 0, 174)
                    )
                    .As(out slot.mFreePanel),
                Kit.Layer(
                        Title(out slot.txtDiamondTitle),
                        Kit.Gauge(out slot.mSliderAds, Tone.Spend)
                            .Named("Progress")
                            .Wide(372)
                            .Holding(Kit.Label(out slot.txtAdsProgress, Font.Caption).Fill(12, 0, 12, 2))
                            .On(Anchor.Bottom, 0, 174),
                        Kit.Tag("str_shop_double")
                            .Named("Double")
                            .As(out slot.objDouble)
                            .Turned(0, 0, 6)
                            .On(Anchor.Top, 126, -120)
                    )
                    .As(out slot.mDiamondPanel),
                Kit.VideoButton("str_shop_watch")
                    .High(108)
                    .Named("Buy")
                    .Out(out slot._watch)
                    .At(Anchor.Bottom, 0, 30)
                    .OnTap(slot, static s => s.Buy())
            )
            .Backed("shop_diamond_card", out _);
        return Kit.Slot(slot, card);
    }

    public void Buy()
    {
        // Checked again at the tap, before a video is started for a pile that has run out.
        if (Entry is not { } entry || IsUsedUp(entry))
            return;
        Cue.Click();
        var row = entry.GetConfigData();
        // Made into text before the video, so that the click and confirm events report the same
        // price.
        var price = row.price.ToString(CultureInfo.InvariantCulture);
        SDKMgr.ShowRewardVideo(() =>
        {
            // The count drops first because Progress reads it. With 5 videos needed, 5 left
            // becomes 4 and progress 1, which is only saved. Going from 1 to 0 gives 5 % 5 = 0 and
            // pays double, as the count is exactly zero. The next full bar comes at -5 and pays
            // the plain amount.
            entry.RemainTimes--;
            if (row.price == 0)
                Rules.ModifyItem(row.itemId, row.num, true);
            else if (Progress(entry) == 0)
                Rules.ModifyItem(row.itemId, entry.RemainTimes == 0 ? row.num * 2 : row.num, true);
            else
                Rules.SaveGameData();
            Forms.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
            SDKMgr.Event(EventId.GetDiamondAd_confirm, "price", price);
        });
        SDKMgr.Event(EventId.GetDiamondAd_click, "price", price);
    }

    /// <summary>
    /// Both panels are filled whatever the mode, so the hidden one may hold numbers that make no
    /// sense for this row, such as a count below zero.
    /// </summary>
    protected override void Draw(ShopItemData entry, ShopItemConfigData row, ItemConfigData goods)
    {
        imgIcon.Sprite = ToolsMgr.GetItemIconByID(goods.itemID);
        txtFreeTitle.Key = txtDiamondTitle.Key = goods.itemName;
        _amount.Value = ToolsMgr.CountToKorM(row.num);
        _watch.Interactable = !IsUsedUp(entry);
        mFreePanel.SetActive(row.price < 1);
        mDiamondPanel.SetActive(row.price >= 1);
        txtLeftTimesToday.Value = Localization.Format("str_supplies_time", entry.RemainTimes);
        // The double pays only when the count reaches exactly zero, so the tag goes once the first
        // bar is complete.
        objDouble.SetActive(entry.RemainTimes > 0);
        (mSliderAds.Max, mSliderAds.Value) = (row.maxBuyTimes, Progress(entry));
        // A full bar wraps round at once: after the fifth of five videos it reads 0/5.
        txtAdsProgress.Value = $"{Progress(entry)}/{row.maxBuyTimes}";
    }

    /// <summary>
    /// Only piles at price 0 run out. A pile with a bar can be watched on after its count passes
    /// zero.
    /// </summary>
    private static bool IsUsedUp(ShopItemData entry) => entry.GetConfigData().price == 0 && entry.RemainTimes <= 0;

    /// <summary>Videos watched towards the next pile. The buys left count them, and go on below zero.</summary>
    private static int Progress(ShopItemData entry) =>
        entry.GetConfigData().maxBuyTimes is > 0 and var needed ? (needed - entry.RemainTimes) % needed : 0;
}
