namespace Hearthline.Game;

/// <summary>Shows a hollow in each place of a list's first rows that has no cell, so that a short list is a half-full cabinet.</summary>
public sealed class SpareCells : Component
{
    private int _filled = -1;

    public UIItemGrid Grid { get; set; } = null!;

    protected override void OnAfterFrame()
    {
        var filled = Grid.DataProvider?.Count ?? 0;
        if (filled == _filled)
            return;
        _filled = filled;
        foreach (var (index, hollow) in Node.Children.Index())
            hollow.SetActive(index >= filled);
    }
}
