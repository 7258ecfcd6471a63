namespace Hearthline.Game;

/// <summary>The analytics events; a value's name is the name that is sent.</summary>
public enum EventId
{
    Tutorial,
    MainTask,
    Level_enter,
    Skill_used,
    Level_end,
    StoreRefreshAd_click,
    StoreRefreshAd_confirm,
    Level10Ad_click,
    Level10Ad_confirm,
    Offline_MoreRewardAd_click,
    Offline_MoreRewardAd_confirm,
    GetDiamondAd_click,
    GetDiamondAd_confirm,
    GetGoldAd_click,
    GetGoldAd_confirm,
    LookRewardVideoTotal,
    MazeMaterialDouble_click,
    MazeMaterialDouble_confirm,
    ShopDailyItemAds_click,
    ShopDailyItemAds_confirm,
}
