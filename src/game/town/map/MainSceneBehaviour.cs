namespace Hearthline.Game;

/// <summary>Lets a drag on the main screen move the town's 3D camera, whenever there is one behind the map.</summary>
public sealed class MainSceneBehaviour : Component
{
    private const float AxisPerUnit = 0.1f;
    private const float TapSlack = 0.1f;
    private const float FarthestZ = 60;
    private const float Reach = 100;

    public float moveSpeed;
    public bool isClickBuilding;

    protected override void OnImmediateGui()
    {
        if (Camera.Main is not { } camera || !Forms.IsTopFormInStackByName<FormMain>())
            return;
        var pointer = Runtime.Service<Pointer>();
        if (pointer.WentDown)
            isClickBuilding = true;
        else if (pointer.IsDown)
            Drag(camera.Transform, pointer.Delta.Y * AxisPerUnit);
        if (pointer.WentUp && isClickBuilding)
            Tap(camera, pointer);
    }

    private void Drag(Transform camera, float amount)
    {
        var moved = camera.Position - camera.Forward * amount * Clock.Delta * moveSpeed;
        camera.Position = moved with { Z = Math.Clamp(moved.Z, 0, FarthestZ) };
        if (MathF.Abs(amount) > TapSlack)
            isClickBuilding = false;
    }

    private void Tap(Camera camera, Pointer pointer)
    {
        isClickBuilding = false;
        var (origin, direction) = camera.ScreenToRay(pointer.Position);
        // Buildings are opened through their buttons, so a tap on a model leads to nothing more.
        if (Physics.Raycast(origin, direction, Reach)?.Other.Node.Tag == "building" && !pointer.IsOverUi)
            TimerManager.Instance.CreateDelayTimer(0.1f, static () => { });
    }
}
