namespace Hearthline.Game;

/// <summary>Shorthands on nodes: a component on demand, and callbacks for being shown and hidden.</summary>
public static class GameObjectExtension
{
    public static T GetOrAddComponent<T>(this Node gameObject)
        where T : Component, new() => gameObject.Get<T>() ?? gameObject.Add<T>();

    public static void OnEnableCallBack(this Node goTarget, Action callback) =>
        goTarget.GetOrAddComponent<GameObjectEnableTrigger>().OnEnableAsObservable(callback);

    public static void OnDisableCallBack(this Node goTarget, Action callback) =>
        goTarget.GetOrAddComponent<GameObjectEnableTrigger>().OnDisableAsObservable(callback);
}

/// <summary>Calls back when its node is shown or hidden. Only the first callback of each kind is kept.</summary>
public sealed class GameObjectEnableTrigger : Component
{
    [NotCopied]
    private Action? onEnable;

    [NotCopied]
    private Action? onDisable;

    public Action OnEnableAsObservable(Action callback) => onEnable ??= callback;

    public Action OnDisableAsObservable(Action callback) => onDisable ??= callback;

    protected override void OnActivate() => onEnable?.Invoke();

    protected override void OnDeactivate() => onDisable?.Invoke();
}
