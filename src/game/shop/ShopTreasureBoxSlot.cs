/*
 * Shows a chest with its price and a preview of its contents, and sells it. Build makes the card
 * and wires its two taps: the info icon opens the list of drops, the button buys. Draw fills the
 * card from the entry, its row and the item on sale, while the tap handlers look the entry up
 * again when they run.
 */
namespace Hearthline.Game;

/// <summary>A chest on sale, with the best of what it may hold.</summary>
public sealed class ShopTreasureBoxSlot : BoxSlot
{
    private Text txtBtn = null!;
    private Image _frame = null!;
    private Image _currency = null!;
    private Text _name = null!;
    private Text _description = null!;

    public static Node Build()
    {
        var slot = new ShopTreasureBoxSlot();
        // Called twice below, which gives two rows of two previews. Each call must build new
        // nodes.
        Node Pair() => Kit.Row(slot.BuildPreview(120), slot.BuildPreview(120)).Gap(12);

        var card = Kit.Card(
                Kit.Box(288, 300, Kit.Icon(out slot.imgIcon, 240).Bob(6, 1.1f))
                    .Backed("npc_quality1", out slot._frame)
                    .Holding(
                        Kit.Icon("info", 96)
                            .Named("Contents")
                            .At(Anchor.TopRight, 18, 18)
                            .OnTap(slot, static s => s.OnClickDesc())
                    ),
                Kit.Paragraph(out slot._name).Named("Name").High(96).FullWidth(),
                Kit.Paragraph(out slot._description, Font.Small).Top().Grow(),
                Kit.Inset(Pair(), Pair()).Pad(12, 18),
                Kit.Button(Tone.Spend, Kit.Price(out slot._currency, out slot.txtBtn))
                    .Wide(288)
                    .Named("Buy")
                    .OnTap(slot, static s => s.OnCLickBuy())
            )
            .Pad(18, 18, 18, 30)
            .Sized(324, 996);
        return Kit.Slot(slot, card, 18);
    }

    public void OnCLickBuy()
    {
        if (Entry is not { } entry)
            return;
        Cue.Click();
        var row = entry.GetConfigData();
        // Charges row.price, the same figure Draw puts on the button; a change to one needs the
        // same change in the other. When the player is short, TakeOrTip shows the tip and nothing
        // else changes.
        if (!Till.TakeOrTip(entry.Currency, row.price))
            return;
        entry.RemainTimes--;
        Rules.ModifyItem(row.itemId, row.num, true);
        Forms.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
    }

    public void OnClickDesc()
    {
        // Goods that are not a box have no contents to list, so the tap is ignored without a
        // sound.
        if (Goods is not { } goods || !IsBox(goods))
            return;
        Cue.Click();
        Forms.pushPopForm<FormDropAll>(goods.itemName, goods.itemParam);
    }

    protected override void Draw(ShopItemData entry, ShopItemConfigData row, ItemConfigData goods)
    {
        imgIcon.Sprite = Sprites.UI(goods.itemIcon);
        _frame.Sprite = ToolsMgr.getNpcQualityRes((eQuality)goods.itemQuality);
        (_name.Key, _description.Key) = (goods.itemName, goods.itemDesc);
        _currency.Sprite = ToolsMgr.GetItemIconByID(row.priceType);
        Till.ShowPrice(txtBtn, entry.Currency, row.price);
        // For a box, itemParam is the id of its drop group. The preview gets null for other goods,
        // and also for a group in which no row is marked for exhibition.
        ShowPreview(IsBox(goods) ? Rules.getExhibitiongDropItemListByID((int)goods.itemParam) : null);
    }
}
