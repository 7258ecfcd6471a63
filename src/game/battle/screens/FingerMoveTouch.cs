namespace Hearthline.Game;

/// <summary>Turns a model while the pointer drags sideways from this node, which must take taps.</summary>
public sealed class FingerMoveTouch : Component
{
    public Transform? transRotateTarget;

    private bool bIsDown;

    protected override void OnFrame()
    {
        var pointer = Runtime.Service<Pointer>();
        if (pointer.WentDown)
            bIsDown = Runtime.Service<UiSystem>().HitTest(pointer.Position) == Node;
        else if (bIsDown && pointer.Delta.X != 0)
            transRotateTarget?.RotateBy(new Vector3(0, -pointer.Delta.X, 0), 0.1f).Eased(Ease.Linear);
        bIsDown &= pointer.IsDown;
    }
}
