namespace Hearthline.Game;

/// <summary>Base of the components that a scene has one of. One that the scene lacks is added to the UI root.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance is { IsDestroyed: false } ? _instance : _instance = FindOrAdd();

    protected override void OnCreate()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
            Node.Destroy();
        else
            _instance = (T)this;
    }

    private static T FindOrAdd() =>
        Scenes.Find<T>()
        ?? Scenes.Find(MainScene.UiRootName)?.Add<T>()
        ?? throw new InvalidOperationException($"{typeof(T).Name} needs a scene with a {MainScene.UiRootName}.");
}
