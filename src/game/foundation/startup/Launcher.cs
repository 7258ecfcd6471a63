namespace Hearthline.Game;

/// <summary>The game's entry: what the desktop program and the harness both start it with.</summary>
public static class Launcher
{
    /// <summary>Starts a run. <paramref name="prepare"/> lets the host plug in its services before anything is loaded.</summary>
    public static Runtime Launch(Surroundings surroundings, Action? prepare = null)
    {
        var runtime = new Runtime(surroundings with { Game = typeof(Launcher).Assembly });
        prepare?.Invoke();
        Scenes.LoadAdditive(MainScene.Index);
        SceneMgr.InitScene();
        return runtime;
    }
}
