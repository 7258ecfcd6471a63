namespace Hearthline.Engine;

/// <summary>Shows the state of the control on its node: sinks it while it is pressed, greys it while it is off.</summary>
public interface IButtonFeedback
{
    void Show(bool pressed, bool interactable);
}

/// <summary>Answers the pointer anywhere in its node's rectangle. A node has at most one.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is switched off does nothing, but still keeps taps from what lies beneath.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsPressed &= value;
            ShowState();
        }
    } = true;

    /// <summary>Whether it is the close or back control of its screen, which <see cref="BackKey"/> taps.</summary>
    public bool LeadsBack { get; set; }

    /// <summary>How far outside its rectangle the control can be tapped.</summary>
    public float Reach { get; set; }

    /// <summary>Whether the pointer went down on the control and has stayed on it.</summary>
    [field: NotCopied]
    public bool IsPressed { get; private set; }

    internal virtual bool TakesTaps => true;

    internal void Press(Vector2 point)
    {
        SetPressed(true);
        OnPress(point);
    }

    internal void Leave()
    {
        SetPressed(false);
        OnLeave();
    }

    internal void Release(bool isTap)
    {
        SetPressed(false);
        OnRelease();
        if (isTap)
            OnTap();
    }

    internal void Cancel()
    {
        SetPressed(false);
        OnCancel();
    }

    /// <summary>Whether a drag that began in this node or under it, and has come this way, is this control's.</summary>
    internal virtual bool TakesDrag(Vector2 direction) => false;

    internal virtual void OnDrag(Vector2 point, Vector2 step) { }

    internal virtual void OnDragEnd() { }

    protected virtual void OnPress(Vector2 point) { }

    /// <summary>The pointer slid off while it was down.</summary>
    protected virtual void OnLeave() { }

    /// <summary>The press ended, on the control or not.</summary>
    protected virtual void OnRelease() { }

    /// <summary>In place of a release: the press became a drag, or the control went away.</summary>
    protected virtual void OnCancel() { }

    protected virtual void OnTap() { }

    protected override void OnActivate() => ShowState();

    protected override void OnDeactivate() => IsPressed = false;

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        ShowState();
    }

    private void ShowState()
    {
        if (!IsAttached)
            return;
        foreach (var component in Node.Components)
            (component as IButtonFeedback)?.Show(IsPressed, Interactable);
    }
}
