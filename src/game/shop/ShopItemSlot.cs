/*
 * Draws one shop entry and sells it. OnReset reads the slot's entry, makes the item from its row
 * and caches both with the count and price. Buy then works from those cached fields, so a reset
 * must have succeeded before a purchase can go through. After a sale Buy raises the shop event and
 * marks the slot dirty.
 */
using System.Globalization;

namespace Hearthline.Game;

/// <summary>Sells one stock entry for gold or diamonds, in the two plain shops and at a passing trader's.</summary>
public sealed partial class ShopItemSlot : UIItemSlot
{
    private Image imgQuality = null!;
    private Image imgIcon = null!;
    private Text txtNum = null!;
    private Image priceIcon = null!;
    private Text txtPrice = null!;
    private Node objDiscount = null!;
    private Text txtDiscount = null!;
    private Node objSellOut = null!;
    private Node objSellOut1 = null!;
    private Text txtItemName = null!;
    private ItemConfigData? priceItemConfig;
    /// <summary>
    /// Set by ShowPrice and charged by Buy, so the player pays the figure that was last drawn.
    /// </summary>
    private double price;
    private int itemCount;
    private ShopItemData? shopItemData;
    private ShopItemConfigData mShopItemConfig = null!;
    private Item? item;
    private Node _buyButton = null!;
    private Text _buysLeft = null!;

    /// <summary>
    /// A maxBuyTimes of 0 means no limit, so RemainTimes is then ignored even when Buy has counted
    /// it below zero. The entry must not be null here; Buy tests for that first.
    /// </summary>
    private bool IsSoldOut => mShopItemConfig.maxBuyTimes != 0 && shopItemData!.RemainTimes <= 0;

    public void Buy()
    {
        if (shopItemData is null || item is null || IsSoldOut)
            return;
        Cue.Click();
        // Payment comes before any change to the entry or the item, so a refusal leaves both
        // untouched. A currency that is neither gold nor diamonds passes without charge.
        if (!Till.TakeOrTip(CurrencyOf(priceItemConfig), price))
            return;
        shopItemData.RemainTimes--;
        item.AddItem(itemCount);
        if ((eShopType)mShopItemConfig.shopType is eShopType.NormalShop or eShopType.GoldShop)
            Rules.AddDailyTaskProgress(DailyTaskType.ShopBuy, 1, true);
        Forms.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        Dirty(true);
    }

    protected override void OnReset()
    {
        // The field is assigned even when the result is null, which makes Buy do nothing for an
        // empty slot.
        if ((shopItemData = GetItemData<ShopItemData>()) is null)
            return;
        mShopItemConfig = shopItemData.GetConfigData();
        item = Rules.shopData.factory.MakeShopItem((eRewardType)mShopItemConfig.ShopItemType, mShopItemConfig.itemId);
        if (item is null)
            return;
        imgQuality.Sprite = ToolsMgr.getItemQualityRes120((eQuality)item.quality);
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(item.iconName, item.resourceType);
        txtItemName.Key = item.name;
        txtNum.Value = (itemCount = mShopItemConfig.num).ToString(CultureInfo.InvariantCulture);

        // The rolled discount, not the row's: a row only offers the chance of one.
        objDiscount.SetActive(!ToolsMgr.FloatEquals(shopItemData.Discount, 1));
        txtDiscount.Value = ToolsMgr.Percent(shopItemData.Discount);
        objSellOut.SetActive(IsSoldOut);
        // Reads the discount node's state, so it must follow the line that switches that node.
        objSellOut1.SetActive(IsSoldOut && objDiscount.Active);
        _buyButton.SetActive(!IsSoldOut);
        // Hides the whole counter, not just its text, for unlimited goods (0) and for single
        // purchases (1).
        _buysLeft.Node.Parent!.SetActive(mShopItemConfig.maxBuyTimes > 1 && !IsSoldOut);
        _buysLeft.Value = Localization.Format("str_shop_buys_left", shopItemData.RemainTimes);
        if (!IsSoldOut)
            ShowPrice(shopItemData);
    }

    private static PriceType CurrencyOf(ItemConfigData? currency) =>
        (eItemType?)currency?.itemType switch
        {
            eItemType.Gold => PriceType.Gold,
            eItemType.Diamond => PriceType.Diamond,
            _ => PriceType.Free,
        };

    private void ShowPrice(ShopItemData goods)
    {
        // A row price of 200 at a rolled discount of 0.8 gives 160, both on the label and in Buy.
        price = goods.Price;
        Till.ShowPrice(txtPrice, goods.Currency, price);
        // The priceType number is used here as an item id; CurrencyOf later turns that item's type
        // into the currency to charge.
        priceItemConfig = Rules.getItemConfigData(mShopItemConfig.priceType);
        priceIcon.Sprite = ToolsMgr.GetItemIconByID(mShopItemConfig.priceType);
    }
}
