namespace Hearthline.Engine;

/// <summary>
/// The mouse or the finger. The host queues what it does, in UI space; the next frame delivers all of it in order, so
/// even a tap shorter than a frame arrives.
/// </summary>
public sealed class Pointer : Service
{
    /// <summary>How far a press must move to become a drag.</summary>
    public const float DragThreshold = 28;

    private readonly Queue<(Kind Kind, Vector2 Point, float Notches)> _waiting = [];
    private Vector2 _pressedAt;
    private Node? _hit;
    private Control? _pressed;
    private Control? _dragged;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Cancel,
    }

    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether it was pressed in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Whether it was released in this frame.</summary>
    public bool WentUp { get; private set; }

    public bool IsOverUi => Ui.HitTest(Position) is not null;

    protected internal override Phase Phase => Phase.Input;

    private static UiSystem Ui => Runtime.Service<UiSystem>();

    public void Press(Vector2 point) => _waiting.Enqueue((Kind.Press, point, 0));

    public void Move(Vector2 point) => _waiting.Enqueue((Kind.Move, point, 0));

    public void Release(Vector2 point) => _waiting.Enqueue((Kind.Release, point, 0));

    /// <summary>Positive notches turn the wheel away from the player, towards the start of a list.</summary>
    public void Wheel(Vector2 point, float notches) => _waiting.Enqueue((Kind.Wheel, point, notches));

    /// <summary>Ends a press without a tap, as when the window goes away.</summary>
    public void Cancel() => _waiting.Enqueue((Kind.Cancel, default, 0));

    /// <summary>Delivers what is waiting without running a frame.</summary>
    public void Deliver()
    {
        while (_waiting.TryDequeue(out var next))
        {
            if (next.Kind != Kind.Cancel)
                MoveTo(next.Point);
            if (next.Kind == Kind.Press)
                Begin();
            else if (next.Kind == Kind.Wheel)
                Ui.HitTest(Position)?.GetInParents<ScrollView>()?.Turn(next.Notches);
            else if (next.Kind != Kind.Move)
                End(mayTap: next.Kind == Kind.Release);
        }
    }

    protected internal override void Step()
    {
        (Delta, WentDown, WentUp) = (default, false, false);
        Deliver();
    }

    private void Begin()
    {
        End(mayTap: false);
        (IsDown, WentDown, _pressedAt, Delta) = (true, true, Position, default);
        _hit = Ui.HitTest(Position);
        _hit?.GetInParents<ScrollView>()?.Halt();
        _pressed = _hit?.Get<Control>() is { Interactable: true } control ? control : null;
        _pressed?.Press(Position);
    }

    private void MoveTo(Vector2 point)
    {
        var step = point - Position;
        (Position, Delta) = (point, Delta + step);
        if (!IsDown || step == Vector2.Zero)
            return;
        if (_dragged is null && Vector2.Distance(point, _pressedAt) >= DragThreshold && StartDrag())
            step = point - _pressedAt;
        if (_dragged is { Node.IsLive: true })
            _dragged.OnDrag(point, step);
        else if (_pressed is { IsPressed: true } && !IsOver(_pressed))
            _pressed.Leave();
    }

    private bool StartDrag()
    {
        for (var node = _hit; node is { IsLive: true } && _dragged is null; node = node.Parent)
            if (node.Get<Control>() is { Interactable: true } control && control.TakesDrag(Position - _pressedAt))
                _dragged = control;
        if (_dragged is not null && _dragged != _pressed)
        {
            _pressed?.Cancel();
            _pressed = null;
        }
        return _dragged is not null;
    }

    private void End(bool mayTap)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        WentUp |= IsDown;
        (IsDown, _hit, _pressed, _dragged) = (false, null, null, null);
        dragged?.OnDragEnd();
        if (mayTap && pressed is { Node.IsLive: true, Interactable: true })
            pressed.Release(isTap: dragged is null && IsOver(pressed));
        else
            pressed?.Cancel();
    }

    private bool IsOver(Control control) => Ui.HitTest(Position, control.Node) == control.Node;
}
