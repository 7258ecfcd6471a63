using SkiaSharp;

namespace Hearthline.Game;

/// <summary>
/// Paints pictures out of sight, one in each frame, while the player is waiting anyway. Whatever it has no time for is
/// painted when it is first seen.
/// </summary>
public abstract class Preloader : Graphic
{
    private Queue<(Drawing Drawing, SKSize Size)>? _waiting;

    public Node Build() => Kit.Box(1, 1).Named("Preloader").With(this);

    /// <summary>The most urgent first.</summary>
    protected abstract IEnumerable<(Drawing, SKSize)> Pictures();

    protected sealed override void Paint(UiBrush brush)
    {
        // The first frame is left alone, so that the screen is up at once.
        if (_waiting is null)
            _waiting = new(Pictures());
        else if (_waiting.TryDequeue(out var next))
            brush.Draw(next.Drawing, SKRect.Create(new SKPoint(0, UiScreen.Height), next.Size), Colour.White);
    }
}
