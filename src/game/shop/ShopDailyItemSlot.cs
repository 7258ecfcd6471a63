/*
 * Shows one entry of the daily shop and carries out its purchase. Build creates the card, Draw
 * fills it for an entry, and OnFrame keeps a running cool-down current and asks for a redraw when
 * it ends. Buy branches on the price type and finishes in HandOver, whose SHOP_BUY_SUCCESS event
 * makes FormShop redraw. The cool-downs and the count of diamond buys live in Rules, so cards with
 * the same price type share them, and they have to be updated before that event goes out.
 */
namespace Hearthline.Game;

/// <summary>A card of the daily shop: a box to be had for nothing, for a video or for diamonds.</summary>
public sealed class ShopDailyItemSlot : BoxSlot
{
    private const string ActiveFace = "ui_tongyong_button_01";
    private const string VideoFace = "ui_tongyong_button_video";
    private const string PriceFace = "ui_tongyong_button_price";
    private const string GreyFace = "ui_tongyong_button_hui";
    private const float ButtonWidth = 228;
    private const float ButtonHeight = 114;

    private Image imgQuality = null!;
    private Node mValuePanel = null!;
    private Text txtValue = null!;
    private Text txtMayGet = null!;
    private Text txtBtn = null!;
    private Text txtDiamondBtn = null!;
    private Node objAdsBtn = null!;
    private Image imgBtn = null!;
    private Button buyBtn = null!;
    /// <summary>
    /// True once OnFrame has shown a cool-down since the last Draw; it turns the end of the wait
    /// into a redraw request.
    /// </summary>
    private bool isCountDown;
    private Text _name = null!;
    private Text _firstBuy = null!;
    private Node _diamondPrice = null!;
    private Countdown _coolDown;

    public static Node Build()
    {
        var slot = new ShopDailyItemSlot();
        // The query is lazy and creates a preview whenever it is enumerated, so it should be
        // consumed just once, by the row below.
        var previews = Enumerable.Range(0, PreviewCount).Select(_ => slot.BuildPreview(102));
        var card = Kit.Box(
                1008,
                324,
                Kit.Icon(out slot.imgIcon, 264).On(Anchor.Left, 156, 6).Bob(6, 1.2f),
                Kit.Label(out slot._name, Font.Number).Named("Name").Wide(660).Left().At(Anchor.TopLeft, 312, -36),
                Kit.Row(
                        Kit.Label(out slot.txtValue, Font.Small),
                        Kit.Label("str_shop_may_get", Font.Small).Out(out slot.txtMayGet)
                    )
                    .Named("Value")
                    .As(out slot.mValuePanel)
                    .At(Anchor.TopLeft, 318, -126),
                Kit.Row(previews).Gap(3).At(Anchor.BottomLeft, 312, 54),
                slot.BuildButton().At(Anchor.BottomRight, -42, 48),
                Kit.Tag(out slot._firstBuy, Tone.Danger).Named("FirstBuy").At(Anchor.TopRight, -24, 12)
            )
            .Backed(null, out slot.imgQuality);
        return Kit.Slot(slot, card);
    }

    public void Buy()
    {
        if (Entry is not { } entry)
            return;
        Cue.Click();
        var row = entry.GetConfigData();
        switch ((PriceType)row.priceType)
        {
            case PriceType.Free:
                entry.RemainTimes--;
                // The row's weight serves as the wait in seconds: 300 blocks free cards for five
                // minutes. It is set before HandOver so that the redraw already sees it.
                Rules.DailyShopBuyCountDown = Clock.Now.AddSeconds(row.weight);
                HandOver(row.itemId, row.num);
                break;
            // The guard itself takes the payment. If Take refuses, no other case matches and
            // nothing is handed over.
            case PriceType.Diamond when Till.Take(PriceType.Diamond, row.price):
                // ShowButton ignores this count for diamond entries, but OnePerGrid in FormShop
                // reads it: at zero the grid moves on to its next entry, if one is left.
                entry.RemainTimes--;

                // The count is raised first, so the very first buy sees 1 and a row for item 40
                // gives item 41; later buys give 40.
                HandOver(++Rules.DailyShopBuyDiamondCount == 1 ? FirstTimeItem(row) : row.itemId, row.num);
                break;
            case PriceType.Video:
                // The callback uses the row captured at the tap, so the reward stays the same even
                // if the slot shows another entry by then. This type is held back by its cool-down
                // and leaves RemainTimes alone.
                SDKMgr.ShowRewardVideo(() =>
                {
                    Rules.DailyShopBuyCountDown2 = Clock.Now.AddSeconds(row.weight);
                    HandOver(row.itemId, row.num);
                    SDKMgr.Event(EventId.ShopDailyItemAds_confirm, "EventKey", "EventValue");
                });
                SDKMgr.Event(EventId.ShopDailyItemAds_click, "EventKey", "EventValue");
                break;
        }
    }

    /// <summary>
    /// The item's itemIcon names the sprite behind the card, while itemName is both the icon's
    /// sprite name and the text key of the title.
    /// </summary>
    protected override void Draw(ShopItemData entry, ShopItemConfigData row, ItemConfigData goods)
    {
        (imgQuality.Sprite, imgIcon.Sprite) = (Sprites.UI(goods.itemIcon), Sprites.UI(goods.itemName));
        _name.Key = goods.itemName;
        ShowValue(goods.itemDesc);
        ShowButton(entry, row);

        var forDiamonds = row.priceType == (int)PriceType.Diamond;
        var bonus =
            forDiamonds && Rules.DailyShopBuyDiamondCount == 0 ? Rules.getItemConfigData(FirstTimeItem(row)) : null;
        // The label sits inside its tag, so the parent is switched to hide the tag's background as
        // well.
        _firstBuy.Node.Parent!.SetActive(bonus is not null);
        if (bonus is not null)
            _firstBuy.Value = Localization.Format("str_shop_first_buy", Localization.Get(bonus.itemName));

        // For a box, itemParam is the id of its drop group. Diamond boxes preview the exhibition
        // list, other boxes the group's drop list, and goods that are no box pass null.
        var group = (int)goods.itemParam;
        ShowPreview(
            !IsBox(goods) ? null
            : forDiamonds ? Rules.getExhibitiongDropItemListByID(group)
            : Rules.getDropItemListByID(group, 1)
        );
        isCountDown = false;
    }

    /// <summary>
    /// Entries with no buys left are skipped, which keeps the sold-out text in place. When a wait
    /// ends, isCountDown is still true, so one redraw is requested, and Draw clears the flag.
    /// </summary>
    protected override void OnFrame()
    {
        if (Entry is not { RemainTimes: > 0 } entry)
            return;
        if (CoolingUntil(entry.GetConfigData()) is { } end)
        {
            _coolDown.Show(txtBtn, end);
            isCountDown = true;
        }
        else if (isCountDown)
            Dirty(true);
    }

    /// <summary>
    /// Registers the drawn faces under the names that ShowButton asks Sprites.UI for, at the exact
    /// size BuildButton gives the button.
    /// </summary>
    [SpriteSource]
    private static void OfferButtonFaces(SpriteCatalog catalog)
    {
        foreach (
            var (name, tone) in new[]
            {
                (ActiveFace, Tone.Go),
                (VideoFace, Tone.Magic),
                (PriceFace, Tone.Spend),
                (GreyFace, Tone.Quiet),
            }
        )
            catalog.Add($"Sprite/UI/{name}", new Sprite(ButtonWidth, ButtonHeight, new ButtonFace(Theme.Of(tone))));
    }

    /// <summary>The first diamond buy of a player's life gives the next item of the table instead.</summary>
    private static int FirstTimeItem(ShopItemConfigData row) => row.itemId + 1;

    /// <summary>
    /// Gives the end of the wait only while it lies ahead: an end at 12:05 is returned at 12:04 and
    /// becomes null at 12:05. Other price types get the earliest possible date, hence null.
    /// </summary>
    private static DateTime? CoolingUntil(ShopItemConfigData row)
    {
        var end = (PriceType)row.priceType switch
        {
            PriceType.Free => Rules.DailyShopBuyCountDown,
            PriceType.Video => Rules.DailyShopBuyCountDown2,
            _ => default,
        };
        return end > Clock.Now ? end : null;
    }

    private static void HandOver(int item, int count)
    {
        Rules.ModifyItem(item, count, true);
        Forms.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        RedDotMgr.Instance.Notify(eRedDotType.Shop_DailySuppliesCanGet);
    }

    /// <summary>A description is a text key, or "-1" for no caption, or any other short mark for the usual caption.</summary>
    private void ShowValue(string description)
    {
        // Length alone decides: "-1" has two characters and so is no key, and a real key needs at
        // least three.
        var isKey = description.Length > 2;
        mValuePanel.SetActive(description != "-1");
        txtValue.Node.SetActive(isKey);
        txtMayGet.Node.SetActive(!isKey);
        if (isKey)
            txtValue.Key = description;
    }

    private void ShowButton(ShopItemData entry, ShopItemConfigData row)
    {
        var type = (PriceType)row.priceType;
        var isSoldOut = type == PriceType.Free && entry.RemainTimes < 1;
        // Sold out outranks cooling, so a used-up free card shows its sold-out text and no
        // countdown.
        var coolingUntil = isSoldOut ? null : CoolingUntil(row);
        txtBtn.Node.SetActive(type == PriceType.Free || coolingUntil is not null);
        objAdsBtn.SetActive(type == PriceType.Video && coolingUntil is null);
        _diamondPrice.SetActive(type == PriceType.Diamond);
        Till.ShowPrice(txtDiamondBtn, PriceType.Diamond, row.price);
        _coolDown = default;
        if (coolingUntil is { } end)
            _coolDown.Show(txtBtn, end);
        else
            txtBtn.Value = Localization.Get(isSoldOut ? "str_sell_out" : "str_get");

        // Diamond cards depend on the balance alone; the others need to be neither sold out nor
        // cooling. This has to be set before the face below is chosen, since a disabled button is
        // grey whatever its type.
        buyBtn.Interactable =
            type == PriceType.Diamond ? Till.Covers(type, row.price) : !isSoldOut && coolingUntil is null;
        imgBtn.Sprite = Sprites.UI(
            type switch
            {
                _ when !buyBtn.Interactable => GreyFace,
                PriceType.Video => VideoFace,
                PriceType.Diamond => PriceFace,
                _ => ActiveFace,
            }
        );
    }

    /// <summary>
    /// The three contents share one row, and ShowButton activates the one that fits: the text for
    /// free or cooling cards, the price for diamonds, the video caption otherwise.
    /// </summary>
    private Node BuildButton() =>
        Kit.Row(
                Kit.Label(out txtBtn, Font.Light),
                Kit.Price(Kit.Diamond, out txtDiamondBtn).As(out _diamondPrice),
                Kit.Row(Kit.Icon("video", 56), Kit.Label("str_shop_watch", Font.Light)).Gap(8).As(out objAdsBtn)
            )
            .Named("Buy")
            .Pad(0, 0, 0, Theme.Lip)
            .Sized(ButtonWidth, ButtonHeight)
            .Backed(ActiveFace, out imgBtn)
            .Tappable(out buyBtn)
            .OnTap(this, static s => s.Buy());
}
