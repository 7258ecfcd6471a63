namespace Hearthline.Game;

// What a player can do with a rewarded video that has just opened.
public sealed partial class Harness
{
    public Harness WatchVideo() =>
        WaitFor<FormFakeAd>().WaitUntil(() => Sees("FormFakeAd/Claim")).Tap("FormFakeAd/Claim");

    public Harness AbandonVideo() =>
        WaitFor<FormFakeAd>().Wait(1).Tap("FormFakeAd/Close").Tap("FormCommonDialog/str_ok");

    /// <summary>Taps a shop's tab on the shop screen that is showing.</summary>
    public Harness TapShop(eShopType shop) =>
        Tap(
            FindAll("ShopTabs")[0]
                .GetAllInChildren<ShopSlot>()
                .Single(tab => tab.GetItemData<ShopIconData>()!.mConfig.ID == (int)shop)
        );
}
