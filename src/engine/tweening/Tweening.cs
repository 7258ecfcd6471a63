/*
 * Builds tweens for transforms and opacities, which need no further call to start. Towards writes
 * absolute values between a start and a target, so of two on one value the later one wins. Adding
 * applies only increments, so moves, turns and shakes built on it combine with other changes. The
 * node-wide calls act on the tweens of that very node, not its children's, and pass over finished
 * ones.
 */
namespace Hearthline.Engine;

/// <summary>The everyday tweens. Places, angles and scales are local unless the name says otherwise.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Transform t, Vector3 to, float seconds) =>
        Towards(t.Node, seconds, () => t.LocalPosition, to, v => t.LocalPosition = v);

    public static Tween MoveWorldTo(this Transform t, Vector3 to, float seconds) =>
        Towards(t.Node, seconds, () => t.Position, to, v => t.Position = v);

    /// <summary>
    /// Re-reads the position on each step and replaces X alone, so a tween of Y can run alongside.
    /// </summary>
    public static Tween MoveXTo(this Transform t, float x, float seconds) =>
        Towards(t.Node, seconds, () => t.LocalPosition.X, x, v => t.LocalPosition = t.LocalPosition with { X = v });

    public static Tween MoveYTo(this Transform t, float y, float seconds) =>
        Towards(t.Node, seconds, () => t.LocalPosition.Y, y, v => t.LocalPosition = t.LocalPosition with { Y = v });

    public static Tween MoveBy(this Transform t, Vector3 offset, float seconds) =>
        Adding(t.Node, seconds, progress => offset * progress, step => t.LocalPosition += step);

    public static Tween ScaleTo(this Transform t, Vector3 to, float seconds) =>
        Towards(t.Node, seconds, () => t.LocalScale, to, v => t.LocalScale = v);

    public static Tween ScaleTo(this Transform t, float to, float seconds) => t.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleXTo(this Transform t, float x, float seconds) =>
        Towards(t.Node, seconds, () => t.LocalScale.X, x, v => t.LocalScale = t.LocalScale with { X = v });

    /// <summary>Turns to these angles by the shortest way.</summary>
    public static Tween RotateTo(this Transform t, Vector3 degrees, float seconds) =>
        new(
            t.Node,
            seconds,
            () =>
            {
                // Slerp takes the shorter arc: from 0 to 270 degrees about one axis it goes 90 the
                // other way, and a full turn would not move at all.
                var (from, to) = (t.LocalRotation, Turn.FromAngles(degrees));
                return progress => t.LocalRotation = Quaternion.Slerp(from, to, progress);
            }
        );

    /// <summary>Turns about its own axes, by whole turns too.</summary>
    public static Tween RotateBy(this Transform t, Vector3 degrees, float seconds) =>
        Adding(
            t.Node,
            seconds,
            progress => degrees * progress,
            step => t.LocalRotation = Quaternion.Normalize(t.LocalRotation * Turn.FromAngles(step))
        );

    /// <summary>Wobbles the scale that many times, dying away.</summary>
    public static Tween ShakeScale(this Transform t, float seconds, Vector3 strength, int wobbles = 1) =>
        Shake(t.Node, seconds, strength, wobbles, step => t.LocalScale += step);

    public static Tween ShakePosition(this Transform t, float seconds, Vector3 strength, int wobbles = 4) =>
        Shake(t.Node, seconds, strength, wobbles, step => t.LocalPosition += step);

    public static Tween FadeTo<T>(this T target, float opacity, float seconds)
        where T : Component, IFadable =>
        Towards(target.Node, seconds, () => target.Opacity, opacity, v => target.Opacity = v);

    /// <summary>Fades the node's first component that has an opacity.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds)
    {
        // Looked up at the call, not on the first step, so a node without an opacity throws here.
        var target = node.Get<IFadable>() ?? throw new InvalidOperationException($"{node} has nothing to fade.");
        return Towards(node, seconds, () => target.Opacity, opacity, v => target.Opacity = v);
    }

    /// <summary>
    /// Values stay where they are, and OnDone does not run.
    /// </summary>
    public static void KillTweens(this Node node) => Runtime.Service<Tweens>().ForEach(node, static t => t.Kill());

    public static void PauseTweens(this Node node) =>
        Runtime.Service<Tweens>().ForEach(node, static t => t.IsPaused = true);

    /// <summary>
    /// Also ends a pause, but from the beginning; to resume midway, clear IsPaused on the tween
    /// itself.
    /// </summary>
    public static void RestartTweens(this Node node) =>
        Runtime.Service<Tweens>().ForEach(node, static t => t.Restart());

    /// <summary>
    /// Carries the number in all three components and reads back X, so numbers and vectors share
    /// one path.
    /// </summary>
    private static Tween Towards(Node node, float seconds, Func<float> get, float to, Action<float> set) =>
        Towards(node, seconds, () => new Vector3(get()), new Vector3(to), v => set(v.X));

    private static Tween Towards(Node node, float seconds, Func<Vector3> get, Vector3 to, Action<Vector3> set) =>
        new(
            node,
            seconds,
            () =>
            {
                // Runs on the first step after any delay, so a delayed tween starts from what
                // earlier ones left. A restart keeps this value.
                var from = get();
                return progress => set(Vector3.Lerp(from, to, progress));
            }
        );

    /// <summary>
    /// The sine and the fading factor bring the offset back to zero at the end. With strength 10
    /// and one wobble it is 7.5 at t = 0.25 and -2.5 at t = 0.75. Linear keeps the wobbles evenly
    /// spaced.
    /// </summary>
    private static Tween Shake(Node node, float seconds, Vector3 strength, int wobbles, Action<Vector3> add) =>
        Adding(node, seconds, t => strength * (MathF.Sin(t * wobbles * MathF.Tau) * (1 - t)), add).Eased(Ease.Linear);

    // Adds only what changed since its last step, so that such tweens overlap without leaving anything behind.
    private static Tween Adding(Node node, float seconds, Func<float, Vector3> offsetAt, Action<Vector3> add)
    {
        // Total applied so far. An offset of 10 shown at 0, 0.5 and 1 adds 0, 5 and 5; showing 0
        // again, as Undo, Restart and a repeating loop do, takes it back off.
        var added = Vector3.Zero;
        return new Tween(node, seconds, () => Show);

        void Show(float progress)
        {
            var offset = offsetAt(progress);
            add(offset - added);
            added = offset;
        }
    }
}
