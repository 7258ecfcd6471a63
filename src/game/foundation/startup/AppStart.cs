namespace Hearthline.Game;

/// <summary>Starts the game in the main scene, and answers when the application is paused, resumed or closed.</summary>
public sealed class AppStart : Component
{
    public TimeSpan getDeltaTime(DateTime start, DateTime end) => ToolsMgr.getDeltaTime(start, end);

    /// <summary>Hours, minutes and seconds; unlike a countdown, it always shows the hours.</summary>
    public string getDeltaTimeStr(DateTime start, DateTime end)
    {
        var span = getDeltaTime(start, end);
        return $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    protected override void OnFirstFrame()
    {
        Clock.TargetFrameRate = SceneMgr.TownFrameRate;
        Runtime.Current.KeepDisplayAwake = true;
        GameDataMgr.Instance.Init();
        // The player is back: what they are owed is measured now, and not again when the town is shown.
        GameDataMgr.Instance.CheckOfflineReward();
        FormMgr.Instance.pushForm<FormStart>();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            GameDataMgr.Instance.SetOffLineTime();
        else if (GameDataMgr.Instance.IsInitSuc())
            WelcomeBack();
    }

    protected override void OnQuit() => OnPause(true);

    private static void WelcomeBack()
    {
        var isBusy =
            SceneMgr.Instance.IsInFightingScene
            || FormGuide.mIsInGuide
            || Forms.GetFormFromStack<FormMain>() is null
            || Forms.GetFormFromStack<FormFakeAd>() is not null;
        if (!GameDataMgr.Instance.CheckOfflineReward() || isBusy)
            return;
        Forms.pushForm<FormMain>()?.SwitchChildForm(MainFormSwitchType.Fight);
        Forms.pushPopForm<FormOfflineReward>();
    }
}
