/*
 * Forwards analytics events to BrindleMobileAndroid and runs rewarded videos through a pop-up
 * form. ShowRewardVideo stores the reward in a service and opens FormFakeAd with OnVideoFinished
 * as a callback, which records the view and then invokes whatever reward is stored at that moment.
 */
namespace Hearthline.Game;

/// <summary>The game's one entry to analytics and to rewarded videos.</summary>
public static class SDKMgr
{
    public static bool bVideoReady => false;

    /// <summary>Pays for the video that was last asked for.</summary>
    public static Action? OnVideoReward
    {
        get => Runtime.Service<VideoRequest>().OnReward;
        private set => Runtime.Service<VideoRequest>().OnReward = value;
    }

    public static void Init() =>
        BrindleMobileAndroid.InitializeSdk(
            BrindleMobileContent.FacebookAppid,
            BrindleMobileContent.AppsFlyerAppid,
            BrindleMobileContent.UmengAppid
        );

    public static void Event(EventId eventId, string strKey, string strVal) =>
        BrindleMobileAndroid._CustomEvent(eventId.ToString(), new Dictionary<string, string> { [strKey] = strVal });

    public static bool HasRewardVideo() => true;

    public static void ShowRewardVideo(Action? _OnReward, Action? _OnNotFinishClose = null)
    {
        Debuger.Log("BeginShow RewardVideo");
        // Stored before the form opens, so that the finish callback finds it. There is one slot: a
        // second request replaces the first one's reward, and null means that nothing is paid.
        OnVideoReward = _OnReward;
        FormMgr.Instance.pushPopForm<FormFakeAd>((Action)OnVideoFinished, _OnNotFinishClose!);
    }

    private static void OnVideoFinished()
    {
        Event(EventId.LookRewardVideoTotal, "LookRewardVideoTotal", "LookRewardVideoTotal");
        Debuger.Log("Get Reward!");
        OnVideoReward?.Invoke();
    }

    private sealed class VideoRequest : Service
    {
        public Action? OnReward { get; set; }
    }
}
