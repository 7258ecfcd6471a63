namespace Hearthline.Game;

/// <summary>Lets a close button reach the screen that it is on, without the template naming it.</summary>
public sealed class ScreenCloser : Component
{
    private Form? _screen;

    /// <summary>When bound, this is raised in place of the screen's own closing.</summary>
    public Signal Instead { get; } = new();

    public void Close()
    {
        if (Instead.IsEmpty)
            _screen?.OnClickClose();
        else
            Instead.Raise();
    }

    // Found only once, so that the guide's copy of the button still closes the original's screen.
    protected override void OnCreate() => _screen ??= Node.GetInParents<Form>();
}
