namespace Hearthline.Engine;

/// <summary>
/// The key that takes the player back, as Escape does on a desktop. It taps the frontmost control that leads back
/// (<see cref="Control.LeadsBack"/>), but only one that a tap at its middle would reach: what covers it, a mask among
/// others, also stops the key. The host queues presses; the next frame delivers them after the pointer's events.
/// </summary>
public sealed class BackKey : Service
{
    private int _waiting;

    protected internal override Phase Phase => Phase.Input;

    private static UiSystem Ui => Runtime.Service<UiSystem>();

    public void Press() => _waiting++;

    /// <summary>The control that a press would tap now, if any.</summary>
    public Control? Target()
    {
        var items = Ui.Flatten();
        var candidates = new List<Control>();
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].Part is Control { LeadsBack: true, Interactable: true } control)
                candidates.Add(control);
        // Apart from the walk above, since a hit test lists the items anew.
        return candidates.Find(control => Ui.HitTest(control.Rect.ScreenBounds.Centre) == control.Node);
    }

    protected internal override void Step()
    {
        for (; _waiting > 0; _waiting--)
        {
            if (Target() is not { } control)
                continue;
            control.Press(control.Rect.ScreenBounds.Centre);
            control.Release(isTap: true);
        }
    }
}
