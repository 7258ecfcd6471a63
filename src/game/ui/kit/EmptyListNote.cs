namespace Hearthline.Game;

/// <summary>Shows a note while a list has no rows.</summary>
public sealed class EmptyListNote : Component
{
    public UIItemGrid? Grid { get; set; }

    public Node? Note { get; set; }

    protected override void OnAfterFrame() => Note?.SetActive(Grid?.DataProvider is null or []);
}
