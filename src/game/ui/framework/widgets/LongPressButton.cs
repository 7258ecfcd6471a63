/*
 * OnFrame times the press and raises the event at each repeat, setting a flag by which OnRelease
 * raises it only for a press that has not repeated.
 */
namespace Hearthline.Game;

/// <summary>A button whose <see cref="OnLongButtonClick"/> fires once for a tap, and again and again while it is held.</summary>
public class LongPressButton : Button
{
    private const float fStartTime = 0.3f;
    private const float fInterval = 0.08f;

    private LongButtonEvent _onLongButtonClick = new();

    public bool bEnableLongPress = true;

    /// <summary>Whether the current press has repeated.</summary>
    [NotCopied]
    private bool bLongPressed;
    private float fStartTimer;
    private float fTimer;

    public LongButtonEvent OnLongButtonClick
    {
        get => _onLongButtonClick;
        set => _onLongButtonClick = value;
    }

    protected override void OnFrame()
    {
        if (!IsPressed || !bEnableLongPress)
            return;
        fStartTimer += Clock.Delta;
        // The second timer runs only once the first is past the start time: with frames of 0.07 s
        // the first repeat falls on the sixth, at 0.42 s, and then on every second one.
        if (fStartTimer <= fStartTime || (fTimer += Clock.Delta) <= fInterval)
            return;
        bLongPressed = true;
        fTimer = 0;
        OnLongButtonClick.Raise();
    }

    protected override void OnRelease()
    {
        // Read first, because OnCancel clears the flag.
        var wasTap = !bLongPressed;
        OnCancel();
        if (wasTap)
            OnLongButtonClick.Raise();
    }

    /// <summary>
    /// Leaves bLongPressed alone, so a press that has repeated does not become a tap.
    /// </summary>
    protected override void OnLeave() => fStartTimer = fTimer = 0;

    protected override void OnCancel()
    {
        bLongPressed = false;
        OnLeave();
    }

    public sealed class LongButtonEvent : Signal;
}
