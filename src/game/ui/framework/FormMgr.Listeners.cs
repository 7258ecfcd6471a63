namespace Hearthline.Game;

// Parts of screens that follow an event whether or not their screen is open, as a badge follows its rule.
public sealed partial class FormMgr
{
    private readonly Dictionary<GameEvent, object[]> mLatestEvents = [];
    private readonly List<(GameEvent Event, Component Listener, Callback<object[]> Handler)> mListeners = [];

    /// <summary>
    /// Hands every <paramref name="eventType"/> from now on to <paramref name="handler"/>, and the latest one sent at
    /// once, so that a part made late starts out right.
    /// </summary>
    public void Listen(GameEvent eventType, Component listener, Callback<object[]> handler)
    {
        mListeners.Add((eventType, listener, handler));
        if (mLatestEvents.TryGetValue(eventType, out var latest))
            handler(latest);
    }

    public void Forget(Component listener) => mListeners.RemoveAll(entry => entry.Listener == listener);

    private void TellListeners(GameEvent eventType, object[] param)
    {
        mLatestEvents[eventType] = param;
        // A copy: a handler may open a screen whose parts start to listen.
        foreach (var (kind, _, handler) in mListeners.ToArray())
            if (kind == eventType)
                handler(param);
    }
}
