namespace Hearthline.Desktop.Tests;

/// <summary>A test that needs X11 and root, who alone can leave a player files of another user's.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() =>
        Skip =
            SystemFacts.UnlessLinux is { } reason ? reason
            : !SecondPlayer.CanBeHad ? "Needs root, to leave files of another user's"
            : null;
}
