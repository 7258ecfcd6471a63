using SkiaSharp;

namespace Hearthline.Game;

/// <summary>
/// Does first-time work a little in each frame, while the player is waiting anyway. Whatever it has no time for is done
/// when it is first needed. It is a graphic, so a game without a window spares itself the trouble.
/// </summary>
public abstract class Preloader(int choresPerFrame) : Graphic
{
    private Queue<Action<UiBrush>>? _waiting;

    public Node Build() => Kit.Box(1, 1).Named("Preloader").With(this);

    /// <summary>The most urgent first.</summary>
    protected abstract IEnumerable<Action<UiBrush>> Chores();

    protected static Action<UiBrush> PaintOutOfSight(Drawing drawing, SKSize size) =>
        brush => brush.Draw(drawing, SKRect.Create(new SKPoint(0, UiScreen.Height), size), Colour.White);

    protected sealed override void Paint(UiBrush brush)
    {
        // The first frame is left alone, so that the screen is up at once.
        if (_waiting is null)
        {
            _waiting = new(Chores());
            return;
        }
        for (var i = 0; i < choresPerFrame && _waiting.TryDequeue(out var chore); i++)
            chore(brush);
    }
}
