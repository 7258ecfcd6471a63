namespace Hearthline.Game;

/// <summary>Points an arm at its hand and stretches it that far, so that motions need only move the hands.</summary>
public sealed class Reach : Component
{
    /// <summary>How long an arm is moulded, along +z.</summary>
    public const float Length = 0.4f;

    public Node Hand = null!;

    public void Follow()
    {
        var way = Transform.Parent!.PointToLocal(Hand.Transform.Position) - Transform.LocalPosition;
        Transform.LocalRotation = Turn.Towards(way);
        Transform.LocalScale = new Vector3(1, 1, way.Length() / Length);
    }

    protected override void OnAfterFrame() => Follow();
}
