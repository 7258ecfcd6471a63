namespace Hearthline.Game;

/// <summary>Sells one stock entry for gold or diamonds, in the two plain shops and at a passing trader's.</summary>
public sealed class ShopItemSlot : UIItemSlot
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
    private double price;
    private int itemCount;
    private ShopItemData? shopItemData;
    private ShopItemConfigData mShopItemConfig = null!;
    private Item? item;
    private ButtonLook _buyButton = null!;
    private Text _buysLeft = null!;

    private bool IsSoldOut => mShopItemConfig.maxBuyTimes != 0 && shopItemData!.RemainTimes <= 0;

    /// <param name="sells">False makes the buy button a mere price tag, for a screen that does its own selling.</param>
    public static Node Build(float width = 312, bool sells = true)
    {
        var slot = new ShopItemSlot();
        var card = Kit.Card(
                Kit.Label(out slot.txtItemName, Font.Small with { Colour = Theme.Ink })
                    .Named("Name")
                    .High(42)
                    .FullWidth(),
                Kit.Cell(out slot.imgQuality, out slot.imgIcon, out slot.txtNum, 180),
                Kit.Spring(),
                Kit.Button(Tone.Spend, Kit.Price(out slot.priceIcon, out slot.txtPrice))
                    .Small()
                    .Wide(width - 48)
                    .Named("Buy")
                    .Out(out slot._buyButton)
            )
            .Pad(12, 18, 12, 26)
            .Gap(4)
            .Sized(width, 384)
            .Holding(
                Kit.Tag(out slot._buysLeft).Named("BuysLeft").On(Anchor.Bottom, 0, 130),
                Kit.Veil().Named("SoldOut").Holding(SoldOutStamp(width)).As(out slot.objSellOut),
                slot.BuildDiscountBadge()
            );
        if (sells)
            slot._buyButton.Node.OnTap(slot, static s => s.Buy());
        else
            slot._buyButton.Group!.IgnoresTaps = true;
        return Kit.Slot(slot, card);
    }

    public void Buy()
    {
        if (shopItemData is null || item is null || IsSoldOut)
            return;
        Cue.Click();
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
        if ((shopItemData = GetItemData<ShopItemData>()) is null)
            return;
        mShopItemConfig = shopItemData.GetConfigData();
        item = Rules.shopData.factory.MakeShopItem((eRewardType)mShopItemConfig.ShopItemType, mShopItemConfig.itemId);
        if (item is null)
            return;
        imgQuality.Sprite = ToolsMgr.getItemQualityRes120((eQuality)item.quality);
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(item.iconName, item.resourceType);
        txtItemName.Key = item.name;
        txtNum.Value = (itemCount = mShopItemConfig.num).ToString();

        // The rolled discount, not the row's: a row only offers the chance of one.
        objDiscount.SetActive(!ToolsMgr.FloatEquals(shopItemData.Discount, 1));
        txtDiscount.Value = ToolsMgr.Percent(shopItemData.Discount);
        objSellOut.SetActive(IsSoldOut);
        objSellOut1.SetActive(IsSoldOut && objDiscount.Active);
        _buyButton.Node.SetActive(!IsSoldOut);
        _buysLeft.Node.Parent!.SetActive(mShopItemConfig.maxBuyTimes > 1 && !IsSoldOut);
        _buysLeft.Value = Localization.Format("str_shop_buys_left", shopItemData.RemainTimes);
        if (!IsSoldOut)
            ShowPrice(shopItemData.Discount);
    }

    private static PriceType CurrencyOf(ItemConfigData? currency) =>
        (eItemType?)currency?.itemType switch
        {
            eItemType.Gold => PriceType.Gold,
            eItemType.Diamond => PriceType.Diamond,
            _ => PriceType.Free,
        };

    private static Node SoldOutStamp(float width) =>
        Kit.Drawn(new Tile(Theme.Of(Tone.Danger), 18), width - 60, 84)
            .Holding(Kit.Label("str_sell_out", Font.Number).Fill(12, 0, 12, 8))
            .Turned(0, 0, 6)
            .On(Anchor.Bottom, 0, 78);

    private void ShowPrice(float discount)
    {
        var currency = (PriceType)mShopItemConfig.priceType;
        price = mShopItemConfig.price * discount;
        Till.ShowPrice(txtPrice, currency, price);
        priceItemConfig = Rules.getItemConfigData(mShopItemConfig.priceType);
        priceIcon.Sprite = ToolsMgr.GetItemIconByID(mShopItemConfig.priceType);
        _buyButton.Retone(currency == PriceType.Diamond ? Tone.Go : Tone.Spend);
    }

    private Node BuildDiscountBadge()
    {
        var cover = Kit.Icon("shop_sale", 132).As(out objSellOut1).Named("Missed");
        cover.Get<Image>()!.Greyed = true;
        return Kit.Box(
                132,
                132,
                Kit.Icon("shop_sale", 132),
                cover,
                Kit.Column(Kit.Label("str_shop_pay_share", Font.Caption), Kit.Label(out txtDiscount, Font.Light.Gold))
                    .Gap(-12)
            )
            .Named("Discount")
            .As(out objDiscount)
            .Turned(0, 0, 12)
            .On(Anchor.TopLeft, 48, -120);
    }
}
