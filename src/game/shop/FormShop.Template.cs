/*
 * Lays out the shop screen and hands its changing parts to the form's fields. Both templates go
 * through BuildShops, which pairs the entries of Stall.All with the goods columns, stacks the
 * panels and sets one counter of tabs over them. It fills mListShopPanel and mListShopGrid in the
 * same order, and OnReset later picks from both by shop type minus one. OnCreate already uses
 * shopTabGrid, so the tree has to be built before it runs.
 */
namespace Hearthline.Game;

public sealed partial class FormShop
{
    private const float CounterHeight = 168;

    [Template("Prefab/Page/Shop")]
    private static Node BuildPage(FormShop form) => form.BuildShops(324, Theme.TabBarHeight);

    [Template("Prefab/Form/FormShop")]
    private static Node BuildPopUp(FormShop form) =>
        form.BuildShops(468, 36)
            .Holding(
                Kit.Header(
                    Kit.BackButton(),
                    Kit.Label("str_tab_shop", Font.Title).Named("Title").Left().Grow(),
                    Purse.Build(PriceType.Gold),
                    Purse.Build(PriceType.Diamond)
                )
            );

    /// <summary>From the top: the keeper's window, the counter with the tabs on its front, and the goods.</summary>
    private Node BuildShops(float windowHeight, float bottomMargin)
    {
        // The goods start at counterTop plus CounterHeight: 492 below the header for the page's
        // window of 324, and 636 for the pop-up's 468.
        var counterTop = Theme.HeaderHeight + windowHeight;
        // The order matters: Zip pairs by position with Stall.All and drops whatever has no
        // partner, and OnReset looks for shop type n at index n - 1. Moving one builder would put
        // its goods behind another shop's wall.
        Node[] goods = [BuildGeneralGoods(), BuildGoldGoods(), BuildDailyGoods(), BuildChests(), BuildDiamonds()];
        foreach (var (stall, shelves) in Stall.All.Zip(goods))
        {
            // The grid is found in the finished column, which is why the builders below can
            // discard it with "out _".
            mListShopGrid.Add(shelves.GetInChildren<UIItemGrid>(true)!);
            mListShopPanel.Add(
                Kit.Layer(
                        Kit.Picture($"shop_wall_{stall.Art}", UiScreen.Width, UiScreen.Height).Solid(),
                        stall.BuildWindow(windowHeight).At(Anchor.Top, 0, -Theme.HeaderHeight),
                        shelves.Named("Goods").Gap(0).Fill(0, counterTop + CounterHeight, 0, bottomMargin)
                    )
                    .Named(stall.Name)
                    .Inactive()
            );
        }
        // Built once, outside the loop, so a single tab strip serves whichever panel is active.
        // Its extra 12 units overlap the top of the goods.
        var counter = Kit.Picture("shop_counter", UiScreen.Width, CounterHeight + 12)
            .Named("Counter")
            .Holding(Kit.Row(Kit.Strip(out shopTabGrid, ShopSlot.Build()).Named("ShopTabs")).Fill(0, 24, 0, 18));
        return Kit.Layer([.. mListShopPanel, counter.At(Anchor.Top, 0, -counterTop)]);
    }

    /// <summary>
    /// The restock button holds both the free tag and the price; ShowRestockPrice shows the tag at
    /// a cost of 0 and the price above 0.
    /// </summary>
    private Node BuildGeneralGoods() =>
        Kit.Column(
            BuildNotice(out mTxtCountDownNormal, out _clockNormal, out mTxtNextNormal),
            BuildShelves(Theme.Timber),
            Kit.Row(
                    Kit.VideoButton("str_shop_restock")
                        .Wide(456)
                        .Holding(Padlock())
                        .Named("RestockByVideo")
                        .OnTap(this, static f => f.OnAdsRefreshBtnClick()),
                    Kit.Button(
                            Tone.Spend,
                            Kit.Label("str_shop_restock", Font.Number),
                            Kit.Space(6),
                            Kit.Tag("str_common_free", Tone.Go).As(out mObjRefreshFreeNormal),
                            Kit.Price(Kit.Diamond, out mTxtRefreshNowNormal).As(out _restockPrice)
                        )
                        .Wide(456)
                        .Holding(Padlock())
                        .Named("Restock")
                        .OnTap(this, static f => f.OnRefreshBtnClick())
                )
                .High(150)
        );

    /// <summary>
    /// The closing space of 150 equals the height of the general shop's button row, which this shop
    /// does without.
    /// </summary>
    private Node BuildGoldGoods() =>
        Kit.Column(
            Kit.Picture("shop_hoard", UiScreen.Width, 264).At(Anchor.Bottom, 0, -60),
            BuildNotice(out mTxtCountDownGold, out _clockGold, out mTxtNextGold),
            BuildShelves(Theme.Lamplight),
            Kit.Space(150)
        );

    private static Node BuildDailyGoods() => Kit.Column(BuildList(1, ShopDailyItemSlot.Build()));

    private static Node BuildChests() => Kit.Column(BuildList(3, ShopTreasureBoxSlot.Build()));

    private static Node BuildDiamonds() => Kit.Column(BuildList(2, ShopDiamondItemSlot.Build()));

    /// <summary>A list that stands in the middle of its room for as long as it fits.</summary>
    private static Node BuildList(int perRow, Node slot) =>
        Kit.List(out _, perRow, slot, height: 1068).With(new SnugList());

    /// <summary>
    /// The slot grows by 12 before its height is read for the planks and the scroll; reading it
    /// earlier would let the planks drift from the rows.
    /// </summary>
    private static Node BuildShelves(Colour colour)
    {
        var slot = ShopItemSlot.Build();
        slot.High(slot.Rect.Height + 12);
        var shelves = new Shelves(colour, slot.Rect.Height);
        return Kit.Scroll(Kit.Column(Kit.Grid(out _, 3, slot)).Backed(shelves), 2 * slot.Rect.Height + 12);
    }

    private static Node Padlock() => FunctionLock.For(eFuncUnlock.FuncUnlock_Shop, 54).At(Anchor.TopRight, 6, 6);

    /// <summary>
    /// The clock wraps only the icon, caption and countdown, so ShowNotice can hide them and leave
    /// the text about the next goods standing.
    /// </summary>
    private static Node BuildNotice(out Text countdown, out Node clock, out Text nextGoods) =>
        Kit.Row(
                Kit.Row(
                        Kit.Icon("time", 48),
                        Kit.Label("str_shop_restock_in", Font.Caption),
                        Kit.Label(out countdown, Font.Light.Gold).Named("Countdown").Wide(168).Left()
                    )
                    .Gap(12)
                    .As(out clock),
                Kit.Label(out nextGoods, Font.Caption).Named("NextGoods").Right().Grow()
            )
            .Gap(12)
            .Pad(48, 6, 48, 0)
            .High(66);
}
