namespace Hearthline.Game;

/// <summary>Pays what the town earned while the player was away, or twice that for a video.</summary>
public sealed class FormOfflineReward : Form
{
    private Text goldNumText = null!;
    private Text expNumText = null!;
    private Button adBtn = null!;
    private Button getBtn = null!;

    // The gold that the amount on show reads. A player who comes back to the pop-up, or to a video over it, after
    // another absence is owed that time too, and sees it added.
    private double goldIncome;

    /// <summary>Written to the log when the game opens on the town with this reward on offer.</summary>
    public const string Offered = "A reward for the time away is offered.";

    /// <summary>Offers what was owed when the player came back, however long they have played since.</summary>
    public static void OfferIfDue()
    {
        if (!Rules.IsOfflineRewardWaiting)
            return;
        Forms.pushPopForm<FormOfflineReward>();
        Log.Info(Offered);
    }

    public void OnGetBtnClick()
    {
        Cue.Click();
        Pay(isDoubled: false);
    }

    public void OnAdBtnClick()
    {
        Cue.Click();
        SDKMgr.Event(EventId.Offline_MoreRewardAd_click, "OfflineReward", "EventValue");
        SDKMgr.ShowRewardVideo(() =>
        {
            SDKMgr.Event(EventId.Offline_MoreRewardAd_confirm, "OfflineReward", "EventValue");
            Pay(isDoubled: true);
        });
    }

    protected override void OnShow()
    {
        ShowAmount();
        expNumText.Value = Localization.Format("str_offline_limit", GameDataMgr.GlobalData.maxRewardHours);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Rules.OfflineGold != goldIncome)
            ShowAmount();
    }

    private void ShowAmount()
    {
        goldIncome = Rules.OfflineGold;
        goldNumText.Value = ToolsMgr.CountToKorM(goldIncome);
    }

    private void Pay(bool isDoubled)
    {
        var gold = Rules.TakeOfflineReward(isDoubled);
        OnClickClose();
        ToolsMgr.ShowGetItemTips(eRewardType.Item, GameDataMgr.GoldItemID, gold);
    }

    [Template("Prefab/Form/FormOfflineReward")]
    private static Node Build(FormOfflineReward form) =>
        Kit.Dialog(
                "str_offline_title",
                Kit.Paragraph("str_offline_text"),
                Kit.Card(
                        Kit.Box(
                            360,
                            360,
                            Kit.Rays(480),
                            Kit.Icon("box_gold_big", 330).Bob(9, 1),
                            Kit.Sparkles(660, 330)
                        ),
                        Kit.Price(Kit.Gold, out form.goldNumText, Font.Huge).Named("Amount")
                    )
                    .Backed(new Hillside(District.Riverside, Horizon: .5f)),
                Kit.Label(out form.expNumText, Font.Small),
                Kit.Row(
                    Kit.Button("str_offline_take", Tone.Go, out form.getBtn)
                        .Named("Take")
                        .OnTap(form, static f => f.OnGetBtnClick()),
                    Kit.VideoButton("str_offline_double")
                        .Named("Double")
                        .Out(out form.adBtn)
                        .OnTap(form, static f => f.OnAdBtnClick())
                )
            )
            .WithoutClose();
}
