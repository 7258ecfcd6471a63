namespace Hearthline.Tools;

// What the player thinks worth its price.
internal sealed partial class Player
{
    /// <summary>So small a share of the gold in hand makes no difference to a fight.</summary>
    private const double SmallChange = 0.01;

    public bool Affords(double gold) => gold <= Math.Max(SpareGold, game.Rules.Gold * SmallChange);

    public bool Wants(ShopItemData goods)
    {
        var row = goods.GetConfigData();
        var price = row.price * goods.Discount;
        if (row.maxBuyTimes > 0 && goods.RemainTimes <= 0)
            return false;
        return (PriceType)row.priceType switch
        {
            PriceType.Gold => Affords(price),
            PriceType.Diamond => price <= game.Rules.Diamond && HelpsTheLineUp(row),
            _ => false,
        };
    }

    public void Buy(UIItemSlot cell)
    {
        var goods = cell.GetItemData<ShopItemData>()!.GetConfigData();
        diary.Note($"buy {goods.id}: {goods.nameRemark}");
        Tap(cell.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == "Buy"));
    }

    /// <summary>Buys from the goods on the top screen.</summary>
    public void BuyWhatIsWanted()
    {
        var screen = game.TopScreen!;
        while (game.TopScreen == screen && screen.Node.GetAllInChildren<ShopItemSlot>().Find(IsWanted) is { } cell)
            Buy(cell);

        bool IsWanted(ShopItemSlot cell) => cell.Node.IsLive && Wants(cell.GetItemData<ShopItemData>()!);
    }

    /// <summary>Diamonds go on the fragments of heroes who fight, and on boxes that may hold some.</summary>
    private bool HelpsTheLineUp(ShopItemConfigData goods) =>
        goods.ShopItemType == (int)eRewardType.Item
        && game.Rules.getItemConfigData(goods.itemId) is { } item
        && (eItemType)item.itemType switch
        {
            eItemType.WarriorFrag => game.Rules.getTopNWarrior().Exists(hero => hero.mWarriorID == item.itemParam),
            eItemType.CanUse => item.itemQuality >= (int)eQuality.Orange,
            _ => false,
        };
}
