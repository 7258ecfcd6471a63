namespace Hearthline.Game;

/// <summary>The scene that the whole game is played in; a fight only adds its backdrop.</summary>
public static class MainScene
{
    public const int Index = 0;
    public const string UiRootName = "UIRoot";

    [Scene(Index)]
    private static Node Build() =>
        new(
            "Main",
            FightingSceneBehaviour.Build(out var battle),
            new Node("Game").With(new SceneMgr { mFighting = battle }).With(new AppStart()),
            UiRoot.Create(UiRootName).With(new FormMgr())
        );
}
