/*
 * Shows how long a dispatched hero is still away and offers two ways to shorten the wait.
 * SetCDTimeItem ties the item to a group and subscribes it to EventPointManager, which then
 * reports the remaining seconds about once a second and finally the finish. The buttons only
 * change the dispatch's stored end time; the manager's next check notices the change and ends the
 * dispatch. Both events reach every subscribed item, so each handler first compares the group with
 * its own.
 */
namespace Hearthline.Game;

/// <summary>What a countdown on the map is for.</summary>
public enum eCdType
{
    EventDispatch,
    Purify,
}

/// <summary>The countdown of a dispatch on the map, with a button that hurries it and one that ends it for diamonds.</summary>
public sealed class CDTimeItem : Component
{
    private Text txtTitle = null!;
    private Text txtAd = null!;
    private Text txtDiamondNum = null!;
    private CdProgress cdProgress = null!;
    private Button adBtn = null!;
    private Button diamondBtn = null!;
    private int totalTime;
    /// <summary>
    /// The price as last shown, which is also the price charged; RefreshTimeItem keeps it up to
    /// date.
    /// </summary>
    private int needDiamond;
    private eCdType cdType;

    /// <summary>The event group.</summary>
    private int buildingType;
    private int eventId;
    private EventDispatchConfigData? config;

    /// <summary>
    /// Looked up afresh on each use, so it turns null once the group's record is gone. It is null
    /// for any other kind of countdown too.
    /// </summary>
    private EventDispatchData? Dispatch =>
        cdType == eCdType.EventDispatch ? Rules.GetEventDispatchData().GetValueOrDefault(buildingType) : null;

    /// <summary>
    /// Call it once for each item, when the group's dispatch is already running: every call
    /// subscribes again, while FinishDispatch takes off one handler of each event.
    /// </summary>
    public void SetCDTimeItem(eCdType cdType, int buildingType)
    {
        (this.cdType, this.buildingType) = (cdType, buildingType);
        var remaining = 0;
        if (Dispatch is { } dispatch)
        {
            eventId = dispatch.eventId;
            config = Rules.GetEventDispatchConfig(eventId)!;
            totalTime = config.time;
            remaining = (int)ToolsMgr.getDeltaTime(Clock.Now, dispatch.endTime).TotalSeconds;
            EventPointManager.Instance.refreshTimeAction += RefreshTimeAction;
            EventPointManager.Instance.finishDispatchAction += FinishDispatch;
            txtTitle.Key = "str_dispatch";
        }
        // Fills the bar and the price at once instead of leaving them blank until the manager's
        // next check.
        RefreshTimeAction(buildingType, remaining, totalTime);
    }

    public void RefreshTimeAction(int group, int remaining, int total)
    {
        if (group != buildingType)
            return;
        // A hurried dispatch can be overdue, and a negative price would pay the player.
        remaining = Math.Max(0, remaining);
        cdProgress.SetProgress(remaining, total);
        RefreshTimeItem(remaining);
    }

    public void RefreshTimeItem(int remaining)
    {
        var global = GameDataMgr.GlobalData;
        // Whole-number division, so a started part costs nothing: at 60 seconds a diamond, 150
        // seconds cost 2 and the last 59 are free.
        needDiamond = remaining / global.speedPerDiamond;
        txtDiamondNum.Value = needDiamond + Localization.Get("str_finish");
        txtAd.Value = Localization.Get("str_speed") + global.speedPerVideo + Localization.Get("str_second");
    }

    public void FinishDispatch(int group)
    {
        if (group != buildingType)
            return;
        // The manager is a singleton and outlives this item, so without unsubscribing it would go
        // on calling a destroyed one.
        EventPointManager.Instance.refreshTimeAction -= RefreshTimeAction;
        EventPointManager.Instance.finishDispatchAction -= FinishDispatch;
        Node.Destroy();
    }

    /// <summary>
    /// Moves the end closer without redrawing anything; the bar and the price follow at the
    /// manager's next check.
    /// </summary>
    public void OnAdBtnClick() => Dispatch?.endTime -= TimeSpan.FromSeconds(GameDataMgr.GlobalData.speedPerVideo);

    public void OnDiamondBtnClick()
    {
        // Tests the balance before anything changes, so a refusal leaves both the dispatch and the
        // diamonds alone.
        if (Rules.Diamond < needDiamond)
        {
            Cue.Tip("str_diamond_lack");
            return;
        }
        // An end time of now leaves at most a second, which is what RefreshDispatchCD takes as
        // finished.
        Dispatch?.endTime = Clock.Now;
        Rules.Diamond -= needDiamond;
        // Brings the price to nothing at once, so that a second tap before the next check is free.
        RefreshTimeAction(buildingType, 0, totalTime);
    }

    [Template("Prefab/PrefabItem/CDTimeItem")]
    private static Node Build(CDTimeItem item) =>
        Kit.Card(
                Kit.Row(Kit.Label(out item.txtTitle, Font.Small), CdProgress.Build(out item.cdProgress).Grow()).Gap(12),
                Kit.Row(
                        Kit.Button(Tone.Go, Kit.Label(out item.txtAd, Font.Caption))
                            .Named("Hurry")
                            .Sized(162, Theme.TapSize)
                            .Out(out item.adBtn)
                            .OnTap(item, static i => i.OnAdBtnClick()),
                        Kit.Button(Tone.Spend, Kit.Price(Kit.Diamond, out item.txtDiamondNum, Font.Caption))
                            .Named("Finish")
                            .Sized(216, Theme.TapSize)
                            .Out(out item.diamondBtn)
                            .OnTap(item, static i => i.OnDiamondBtnClick())
                    )
                    .Gap(6)
            )
            .Pad(12, 18, 12, 24)
            .Wide(408)
            .Solid();
}
