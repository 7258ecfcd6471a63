/*
 * Sells a limited number of gold drops per day, paid for by a video or by diamonds whose price
 * climbs with each drop taken. OnShow fixes the day's allowance and the gold amount, then
 * RefreshData derives the labels, buttons and price from what is left. Both buttons end in
 * Deliver, which takes one drop off, pays the gold and calls RefreshData again. The count left
 * lives in Rules, while the amount and price are kept in this form between taps.
 */
namespace Hearthline.Game;

/// <summary>A few air drops a day, each worth some minutes of the town's income, for a video or for diamonds.</summary>
public sealed class FormSupplies : Form
{
    private Text rewardDesc = null!;
    private Text goldNumText = null!;
    private Button adBtn = null!;
    private Button diamondBtn = null!;
    private Button closeBtn = null!;
    private Text needDiamondText = null!;
    private Text remainTimeDesc = null!;
    private Node goMask1 = null!;
    private Node goMask2 = null!;
    private int needDiamond;
    private double goldIncome;
    private int totalTime;

    /// <summary>
    /// The four terms are read by position from suppliesParam. A list with fewer than four entries
    /// gives zeros throughout; entries after the fourth are ignored.
    /// </summary>
    private static (int Minutes, int DropsPerDay, int FirstPrice, int PriceStep) Terms =>
        GameDataMgr.GlobalData.suppliesParam is [var minutes, var drops, var price, var step, ..]
            ? (minutes, drops, price, step)
            : default;

    public void RefreshData()
    {
        var left = Rules.RemainSuppliesTime;
        adBtn.Interactable = diamondBtn.Interactable = left > 0;
        goMask1.SetActive(left == 0);
        goMask2.SetActive(left == 0);
        remainTimeDesc.Value = Localization.Format("str_supplies_time", left);
        goldNumText.Value = ToolsMgr.CountToKorM(goldIncome);
        // The price rises by one step per drop already taken. With a first price of 10, a step of
        // 5 and 2 of 4 drops left, it is 10 + 5 * 2 = 20. The result is stored because
        // OnDiamondBtnClick charges this very number.
        needDiamond = Terms.FirstPrice + Terms.PriceStep * (totalTime - left);
        needDiamondText.Value = $"{needDiamond}";
    }

    public void OnAdBtnClick()
    {
        Cue.Click();
        SDKMgr.Event(EventId.GetGoldAd_click, "Supplies", "EventValue");
        // The gold is paid inside the callback, so a tap alone delivers nothing.
        SDKMgr.ShowRewardVideo(() =>
        {
            SDKMgr.Event(EventId.GetGoldAd_confirm, "Supplies", "EventValue");
            Deliver();
        });
    }

    public void OnDiamondBtnClick()
    {
        Cue.Click();
        if (Till.TakeOrTip(PriceType.Diamond, needDiamond))
            Deliver();
    }

    protected override void OnShow()
    {
        // The allowance comes first, because the day check and the price in RefreshData both use
        // it.
        totalTime = Terms.DropsPerDay;
        Rules.CheckSuppliesDay(totalTime);
        rewardDesc.Value = Localization.Format("str_supplies_desc", Terms.Minutes);
        // Income per second times minutes times 60: 50 a second for 30 minutes makes 90,000. It is
        // worked out once per showing, so the amount on display is the amount Deliver pays.
        goldIncome = Rules.TotalIncomePerSecond * Terms.Minutes * 60;
        RefreshData();
    }

    /// <summary>
    /// The count goes down before RefreshData runs, so the next price and the covers match the drop
    /// just taken.
    /// </summary>
    private void Deliver()
    {
        Rules.RemainSuppliesTime--;
        Rules.ModifyItem(GameDataMgr.GoldItemID, goldIncome, true);
        ToolsMgr.ShowGetItemTips(eRewardType.Item, GameDataMgr.GoldItemID, goldIncome);
        RefreshData();
    }

    [Template("Prefab/Form/FormSupplies")]
    private static Node Build(FormSupplies form)
    {
        var dialog = Kit.Dialog(
                "str_supplies_title",
                Kit.Picture("supplies_sky", 840, 600)
                    .Holding(
                        Kit.Picture("supplies_drop", 384, 456).At(Anchor.Top, 0, -12).Bob(9, 1.4f),
                        Kit.Sparkles(600, 360),
                        Kit.Price(Kit.Gold, out form.goldNumText, Font.Huge).Named("Amount").On(Anchor.Bottom, 0, 78)
                    ),
                Kit.Paragraph(out form.rewardDesc),
                Kit.Heading(out form.remainTimeDesc).Named("Left"),
                Kit.Row(
                    Kit.VideoButton("str_common_free")
                        .Named("Watch")
                        .Out(out form.adBtn)
                        .Holding(Cover().As(out form.goMask1))
                        .OnTap(form, static f => f.OnAdBtnClick()),
                    Kit.PriceButton(Kit.Diamond, out form.needDiamondText)
                        .Out(out form.diamondBtn)
                        .Holding(Cover().As(out form.goMask2))
                        .OnTap(form, static f => f.OnDiamondBtnClick())
                )
            )
            .CloseAs(out var close);
        close.Out(out form.closeBtn);
        return dialog;
    }

    /// <summary>
    /// Called once per button, as goMask1 and goMask2 each need a node of their own to switch on
    /// when no drops are left.
    /// </summary>
    private static Node Cover() =>
        Kit.Row(Kit.Icon("time", 60), Kit.Label("str_supplies_tomorrow", Font.Number))
            .Named("Cover")
            .Gap(8)
            .Pad(0, 0, 0, Theme.Lip)
            .Backed(new ButtonFace(Theme.Of(Tone.Quiet)))
            .Fill();
}
