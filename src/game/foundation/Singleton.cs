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
                return _instance ??= new T();
        }
    }
}
