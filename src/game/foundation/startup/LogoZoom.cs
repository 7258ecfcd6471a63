namespace Hearthline.Game;

/// <summary>The publisher's logo, shown for two seconds before the main scene.</summary>
public sealed class LogoZoom : Component
{
    public const int SceneIndex = 3;

    public void NextScene() => Scenes.Load(MainScene.Index);

    protected override void OnFirstFrame() => After(2, NextScene);

    [Scene(SceneIndex)]
    private static Node Build(LogoZoom zoom) => new("Logo");
}
