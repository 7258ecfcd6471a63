using System.Reflection;

namespace Hearthline.Game;

/// <summary>Base of the plain classes that have one instance in the process, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly Lock _lock = new();
    private static volatile T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is { } known)
                return known;
            lock (_lock)
                return _instance ??= Create();
        }
    }

    // "new T()" would hide a failure of the constructor inside a TargetInvocationException.
    private static T Create() =>
        (T)typeof(T).GetConstructor([])!.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
}
