namespace Hearthline.Game;

/// <summary>Shows one node for as long as another is shown or, as its stand-in, for as long as it is not.</summary>
public sealed class ShownWith : Component
{
    public Node Leader { get; set; } = null!;

    public Node Follower { get; set; } = null!;

    public bool IsStandIn { get; set; }

    protected override void OnAfterFrame() => Follower.SetActive(Leader.Active != IsStandIn);
}
