/*
 * Builds the two looks of a shop item, an upright card and a wide dialog row, around the same slot
 * class. Both fill the same fields for name, icon, price, sold-out veil and discount badge, so
 * code that works on those fields need not know which look it has. The buy button, veil and badge
 * come from shared helpers, and each look only decides where they go.
 */
namespace Hearthline.Game;

public sealed partial class ShopItemSlot
{
    /// <summary>The upright card of the shop's shelves.</summary>
    /// <param name="sells">False makes the buy button a mere price tag, for a screen that does its own selling.</param>
    public static Node Build(float width = 312, bool sells = true)
    {
        var slot = new ShopItemSlot();
        // The height is fixed at 384 and the spring takes up the slack, which keeps the buy button
        // at the foot. At the default width of 312 the button gets 264.
        var card = Kit.Card(
                Kit.Label(out slot.txtItemName, Font.Small with { Colour = Theme.Ink })
                    .Named("Name")
                    .High(42)
                    .FullWidth(),
                Kit.Cell(out slot.imgQuality, out slot.imgIcon, out slot.txtNum, 186),
                Kit.Spring(),
                slot.BuildBuyButton(width - 48, sells)
            )
            .Pad(12, 18, 12, 26)
            .Gap(2)
            .Sized(width, 384)
            .Holding(
                Kit.Tag(out slot._buysLeft).Named("BuysLeft").At(Anchor.TopRight, -14, -60),
                slot.BuildSoldOut(Anchor.Bottom, 0, 90),
                slot.BuildDiscountBadge().On(Anchor.TopLeft, 48, -186)
            );
        return Kit.Slot(slot, card);
    }

    /// <summary>The row of a dialog, which looks whole however few goods there are.</summary>
    public static Node BuildRow()
    {
        // Every out field that Build sets is set here too; a new field needs adding in both
        // places, or one look would leave it null.
        var slot = new ShopItemSlot();
        var row = Kit.Row(
                Kit.Cell(out slot.imgQuality, out slot.imgIcon, out slot.txtNum, 144),
                Kit.Column(Kit.Label(out slot.txtItemName).Named("Name"), Kit.Tag(out slot._buysLeft).Named("BuysLeft"))
                    .Gap(6)
                    .Left()
                    .Grow(),
                slot.BuildBuyButton(228, sells: true).HoldingPlace()
            )
            .Pad(24, 0, 24, 8)
            .Sized(828, 192)
            .Backed(new Tile(Theme.Parchment))
            .Holding(slot.BuildSoldOut(Anchor.Right, -180, 12), slot.BuildDiscountBadge().On(Anchor.TopLeft, 18, -42));
        return Kit.Slot(slot, row, 12);
    }

    private Node BuildBuyButton(float width, bool sells)
    {
        _buyButton = Kit.Button(Tone.Spend, Kit.Price(out priceIcon, out txtPrice)).Sized(width, 102).Named("Buy");
        // A mere price tag also lets taps go by, besides having no handler of its own.
        _buyButton.Get<UiGroup>()!.IgnoresTaps = !sells;
        return sells ? _buyButton.OnTap(this, static s => s.Buy()) : _buyButton;
    }

    /// <summary>
    /// The anchor and offsets place only the ribbon; objSellOut is the whole veil, so switching it
    /// hides or shows both.
    /// </summary>
    private Node BuildSoldOut(Vector2 anchor, float x, float y)
    {
        var banner = Kit.Drawn(new Ribbon(Theme.Of(Tone.Danger)), 324, 90)
            .Holding(Kit.Label("str_sell_out", Font.Light).Fill(78, 0, 78, 10));
        return Kit.Veil().Named("SoldOut").As(out objSellOut).Holding(banner.Turned(0, 0, 5).On(anchor, x, y));
    }

    /// <summary>
    /// The grey copy lies over the coloured icon but under the text, so switching objSellOut1 on
    /// greys the badge and leaves the share readable. Switching objDiscount affects the badge as a
    /// whole.
    /// </summary>
    private Node BuildDiscountBadge()
    {
        var cover = Kit.Icon("shop_sale", 132).Named("Missed").As(out objSellOut1);
        cover.Get<Image>()!.Greyed = true;
        var share = Kit.Column(
            Kit.Label("str_shop_pay_share", Font.Caption),
            Kit.Label(out txtDiscount, Font.Light.Gold)
        );
        return Kit.Box(132, 132, Kit.Icon("shop_sale", 132), cover, share.Gap(-10))
            .Named("Discount")
            .As(out objDiscount)
            .Turned(0, 0, 12);
    }
}
