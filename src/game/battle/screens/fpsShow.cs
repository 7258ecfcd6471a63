/*
 * Counts frames and, once updateInterval has passed, turns the count into a rate that
 * OnImmediateGui writes to the label on the same node.
 */
namespace Hearthline.Game;

/// <summary>A frame-rate read-out for the top left corner.</summary>
public sealed class fpsShow : Component
{
    private static readonly Font fontStyle = new(60, new Colour(1, 0, 0), false);

    public float updateInterval = 0.5f;

    private double lastInterval;
    private int frames;
    private float fps;

    public static Node Build() => Kit.Label(out _, fontStyle).At(Anchor.TopLeft, 20, -20).With(new fpsShow());

    protected override void OnFirstFrame() => (lastInterval, frames) = (Clock.Uptime, 0);

    protected override void OnFrame()
    {
        frames++;
        var now = Clock.Uptime;
        // Divides by the time really elapsed, not by the interval: 33 frames in 0.55 seconds give
        // 60.
        if (now >= lastInterval + updateInterval)
            (fps, lastInterval, frames) = ((float)(frames / (now - lastInterval)), now, 0);
    }

    protected override void OnImmediateGui() => Node.Get<Text>()?.Value = $"{fps:f0}";
}
