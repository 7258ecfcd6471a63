namespace Hearthline.Game;

/// <summary>What goods are paid with. Gold and diamonds are also the ids of their items.</summary>
public enum PriceType
{
    Free = 0,
    Gold = 1,
    Diamond = 2,
    Video = 4,
}

/// <summary>Shows prices in gold or diamonds, and takes them.</summary>
public static class Till
{
    private static readonly Colour CoveredColour = ToolsMgr.ParseHtmlColor("#FFffff");
    private static readonly Colour ShortColour = ToolsMgr.ParseHtmlColor("#FF0000");

    extension(ShopItemData goods)
    {
        public PriceType Currency => (PriceType)goods.GetConfigData().priceType;

        /// <summary>At the rolled discount: what a slot shows and what is charged.</summary>
        public double Price => goods.GetConfigData().price * goods.Discount;
    }

    public static bool IsMoney(this PriceType currency) => currency is PriceType.Gold or PriceType.Diamond;

    /// <summary>The player's gold or diamonds.</summary>
    public static double Balance(PriceType currency) => currency == PriceType.Gold ? Rules.Gold : Rules.Diamond;

    public static bool Covers(PriceType currency, double price) => currency.IsMoney() && price <= Balance(currency);

    /// <summary>Writes a price, in red while the player cannot pay it.</summary>
    public static void ShowPrice(Text label, PriceType currency, double price)
    {
        label.Value = ToolsMgr.CountToKorM(price);
        label.ShowIn(Covers(currency, price) ? CoveredColour : ShortColour);
    }

    /// <summary>Takes the price if it is covered. Only gold and diamonds are ever taken; anything else is free.</summary>
    public static bool Take(PriceType currency, double price)
    {
        if (!Covers(currency, price))
            return !currency.IsMoney();
        if (currency == PriceType.Gold)
            Rules.Gold -= price;
        else
            Rules.Diamond -= price;
        return true;
    }

    /// <summary>Takes the price, or says in a tip what is lacking.</summary>
    public static bool TakeOrTip(PriceType currency, double price)
    {
        var isPaid = Take(currency, price);
        if (!isPaid)
            Cue.Tip(currency == PriceType.Gold ? "str_gold_lack" : "str_diamond_lack");
        return isPaid;
    }
}
