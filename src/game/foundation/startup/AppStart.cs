namespace Hearthline.Game;

/// <summary>Starts the game in the main scene, and answers when the application is paused, resumed or closed.</summary>
public sealed class AppStart : Component
{
    // PENDING(ToolsMgr): getDeltaTime and getDeltaTimeStr, forwarding to ToolsMgr's

    protected override void OnFirstFrame()
    {
        Clock.TargetFrameRate = SceneMgr.TownFrameRate;
        Runtime.Current.KeepDisplayAwake = true;
        // PENDING(GameDataMgr): Init
        // PENDING(FormStart): pushForm<FormStart>()
    }

    protected override void OnPause(bool paused)
    {
        // PENDING(GameDataMgr): when paused, SetOffLineTime with the forced save
        // PENDING(FormOfflineReward): when resumed, offer the offline reward
    }

    protected override void OnQuit() => OnPause(true);
}
