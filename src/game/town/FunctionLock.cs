namespace Hearthline.Game;

/// <summary>A padlock that lies on a button until its function is unlocked.</summary>
public sealed class FunctionLock : Component
{
    private eFuncUnlock _function;
    private Node _padlock = null!;

    public static Node For(eFuncUnlock function, float size = 66) =>
        Kit.Box(size, size, Kit.Icon("lock", size).As(out var padlock))
            .Named("Lock")
            .With(new FunctionLock { _function = function, _padlock = padlock });

    protected override void OnFrame() => _padlock.SetActive(!Rules.IsFuncUnlock(_function));
}
