using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>One entry of a shop's stock.</summary>
public sealed class ShopItemData : UIItemData
{
    public int id;
    private ShopItemConfigData? mConfig;

    /// <summary>Buys left. It means nothing for goods without a limit, where it just goes down from 0.</summary>
    public int mRemainTimes;

    /// <summary>The price factor rolled at stocking; 1 is the full price.</summary>
    public float mDiscount;

    [JsonIgnore]
    public int Id
    {
        get => id;
        set => (id, mConfig) = (value, null);
    }

    [JsonIgnore]
    public int RemainTimes
    {
        get => mRemainTimes;
        set => mRemainTimes = value;
    }

    [JsonIgnore]
    public float Discount
    {
        get => mDiscount;
        set => mDiscount = value;
    }

    /// <summary>The entry's row. Loading a profile drops the entries that have none.</summary>
    public ShopItemConfigData GetConfigData() =>
        mConfig ??= GameDataMgr.Instance.GetShopItemConfig(id) ?? throw new KeyNotFoundException($"No goods {id}.");

    public void SetConfigData(ShopItemConfigData config) =>
        (id, mConfig, mRemainTimes) = (config.id, config, config.maxBuyTimes);
}
