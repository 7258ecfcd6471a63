namespace Hearthline.Tools;

/// <summary>What a profile owned at one moment.</summary>
internal sealed class Wealth(PlayerData profile)
{
    /// <summary>2^53: beyond it a balance no longer counts whole units, and small prices vanish in its rounding.</summary>
    private const double Countable = 9_007_199_254_740_992;

    private readonly Dictionary<int, double> _items = new(profile.mDicOwnItem);
    private readonly (double Diamonds, double Activity, int Armour, int Guns, int InMaze) _rest = RestOf(profile);

    public double Gold { get; } = profile.mGold;

    public bool Describes(PlayerData now) =>
        Gold == now.mGold
        && _rest == RestOf(now)
        && _items.Count == now.mDicOwnItem.Count
        && MoreOf(now.mDicOwnItem, _items) is null
        && MoreOf(_items, now.mDicOwnItem) is null;

    /// <summary>
    /// Whether this may be what was left of the other after a price: it has less of something, or the other held so much
    /// that a price leaves no trace in it, as only a damaged save can.
    /// </summary>
    public bool MayHavePaidFrom(Wealth other) =>
        Gold < other.Gold || other.GoodsBeyond(this) is not null || other.HidesPrices;

    private bool HidesPrices =>
        Gold >= Countable
        || _rest.Diamonds >= Countable
        || _rest.Activity >= Countable
        || _items.Values.Any(count => count >= Countable);

    /// <summary>Something other than gold of which there is more here, in words.</summary>
    public string? GoodsBeyond(Wealth other) =>
        this == other ? null
        : _rest.Diamonds > other._rest.Diamonds ? "diamonds"
        : _rest.Activity > other._rest.Activity ? "activity"
        : _rest.Armour > other._rest.Armour ? "armour"
        : _rest.Guns > other._rest.Guns ? "a gun"
        : _rest.InMaze > other._rest.InMaze ? "a buff or a hero for the maze"
        : MoreOf(_items, other._items) is { } item ? $"item {item}"
        : null;

    private static (double, double, int, int, int) RestOf(PlayerData profile) =>
        (
            profile.mDiamond,
            profile.mLiveness,
            profile.mListOwnArmor.Count,
            profile.mListOwnEquip.Count,
            profile.mListMazeWarrior.Count
                + profile.mDicMazeBuff.Values.Sum()
                + profile.mDicMazeBuffWithParam.Values.Sum(buff => buff.Values.Sum())
        );

    private static int? MoreOf(Dictionary<int, double> items, Dictionary<int, double> than)
    {
        foreach (var (id, count) in items)
            if (count > than.GetValueOrDefault(id))
                return id;
        return null;
    }
}
