/*
 * Gives UI tests a root node, builders for rects and a scripted pointer. Show puts a node under
 * Screen and steps a frame, so that bounds can be read afterwards. The gestures drive the Pointer
 * service and step frames themselves; a Trace leaves the finger down until LetGo.
 */
namespace Hearthline.Engine.Tests;

/// <summary>An empty screen, and a finger to use on it.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen = Live(UiRoot.Create("Screen"));

    protected Node Screen { get; }

    protected static Pointer Finger => Runtime.Service<Pointer>();

    protected static Node Rect(float width, float height, params Node[] children) =>
        UiRect.Create("Rect", width, height).Holding(children);

    protected static Node Line(Stack stack, params Node[] children) => Rect(0, 0).With(stack).Holding(children);

    /// <summary>
    /// Bounds are rounded to two decimals, so float noise in the layout does not fail a test. The
    /// smaller Y is the bottom.
    /// </summary>
    protected static void AssertAt(Node node, float left, float bottom, float right, float top)
    {
        var (min, max) = node.Rect.ScreenBounds;
        Assert.Equal([left, bottom, right, top], new[] { min.X, min.Y, max.X, max.Y }.Select(v => MathF.Round(v, 2)));
    }

    protected Node Show(Node node)
    {
        node.SetParent(Screen);
        Step();
        return node;
    }

    protected void Tap(float x, float y)
    {
        // Press and release fall within the same frame, so a tap has to register without a frame
        // in between.
        Finger.Press(new(x, y));
        Finger.Release(new(x, y));
        Step();
    }

    /// <summary>Presses at the first point and moves through the others, one a frame, without letting go.</summary>
    protected void Trace(params Vector2[] points)
    {
        // The first point is pressed and then also moved to, which gives the press a frame of its
        // own: three points take three frames. At least one point is required.
        Finger.Press(points[0]);
        foreach (var point in points)
        {
            Finger.Move(point);
            Step();
        }
    }

    protected void LetGo()
    {
        // Releasing at the current position adds no movement to the gesture.
        Finger.Release(Finger.Position);
        Step();
    }
}
