namespace Hearthline.Game;

/// <summary>Pays what the town earned while the player was away, or twice that for a video.</summary>
public sealed class FormOfflineReward : Form
{
    private Text goldNumText = null!;
    private Text expNumText = null!;
    private Button adBtn = null!;
    private Button getBtn = null!;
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
        Pay(goldIncome);
    }

    public void OnAdBtnClick()
    {
        Cue.Click();
        SDKMgr.Event(EventId.Offline_MoreRewardAd_click, "OfflineReward", "EventValue");
        SDKMgr.ShowRewardVideo(() =>
        {
            SDKMgr.Event(EventId.Offline_MoreRewardAd_confirm, "OfflineReward", "EventValue");
            Pay(goldIncome * 2);
        });
    }

    protected override void OnShow()
    {
        var global = GameDataMgr.GlobalData;
        var away = Rules.TimeAway;
        var seconds = away.TotalHours >= global.maxRewardHours ? global.maxRewardHours * 3600 : (int)away.TotalSeconds;
        goldIncome = Rules.TotalIncomePerSecond * seconds * global.offlineRewardRate;
        goldNumText.Value = ToolsMgr.CountToKorM(goldIncome);
        expNumText.Value = Localization.Format("str_offline_limit", global.maxRewardHours);
    }

    private void Pay(double gold)
    {
        Rules.TakeOfflineReward(gold);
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
