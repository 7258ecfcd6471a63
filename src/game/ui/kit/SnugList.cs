namespace Hearthline.Game;

/// <summary>Keeps a scrolling list in a dialog as short as its rows, up to the height that it was given.</summary>
public sealed class SnugList : Component
{
    private float _mostHeight;

    protected override void OnCreate() => _mostHeight = this.Rect.Height;

    protected override void OnAfterFrame()
    {
        var content = Node.Get<ScrollView>()!.Content!;
        content.Settle();
        this.Rect.Height = Math.Min(_mostHeight, content.Height);
    }
}
