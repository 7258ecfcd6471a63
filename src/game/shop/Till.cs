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
    private static readonly Colour ShortColour = ToolsMgr.ParseHtmlColor("#FF0000");

    public static bool Covers(PriceType currency, double price) =>
        currency switch
        {
            PriceType.Gold => price <= Rules.Gold,
            PriceType.Diamond => price <= Rules.Diamond,
            _ => false,
        };

    /// <summary>Writes a price, in red while the player cannot pay it.</summary>
    public static void ShowPrice(Text label, PriceType currency, double price) =>
        (label.Value, label.Colour) = (
            ToolsMgr.CountToKorM(price),
            Covers(currency, price) ? Colour.White : ShortColour
        );

    /// <summary>Takes the price, or says in a tip what is lacking. Only gold and diamonds are ever taken.</summary>
    public static bool TakeOrTip(PriceType currency, double price)
    {
        if (currency is not (PriceType.Gold or PriceType.Diamond))
            return true;
        if (!Covers(currency, price))
        {
            Cue.Tip(currency == PriceType.Gold ? "str_gold_lack" : "str_diamond_lack");
            return false;
        }
        if (currency == PriceType.Gold)
            Rules.Gold -= price;
        else
            Rules.Diamond -= price;
        return true;
    }
}
