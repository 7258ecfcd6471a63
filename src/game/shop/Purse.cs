namespace Hearthline.Game;

/// <summary>A chip that follows the player's gold or diamonds by itself, for a screen that covers the top bar.</summary>
public sealed class Purse : Component
{
    private PriceType _currency;
    private Text _amount = null!;
    private double? _shown;

    public static Node Build(PriceType currency, float width = 252)
    {
        var purse = new Purse { _currency = currency };
        var (icon, name) = currency == PriceType.Gold ? (Kit.Gold, "Gold") : (Kit.Diamond, "Diamonds");
        return Kit.Chip(icon, out purse._amount, width).Named(name).With(purse);
    }

    protected override void OnActivate() => Follow();

    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        var balance = Till.Balance(_currency);
        if (balance != _shown)
            (_shown, _amount.Value) = (balance, ToolsMgr.CountToKorM(balance));
    }
}
