/*
 * Turns the fraction of time passed into the fraction of a change to show. At pins the result to 0
 * and 1 at and beyond the ends, so the formulas only decide what lies between. Some curves are
 * built from a simpler one through Out and InOut, which call At again, so altering a base curve
 * alters those too.
 */
namespace Hearthline.Engine;

/// <summary>The pace of a change: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InOutQuart,
    /// <summary>
    /// Dips to about -0.1 near t = 0.42, so a value first backs away past its start.
    /// </summary>
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far a change has come after the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.OutQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.OutCubic, t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => InOut(Ease.OutQuart, t),
            Ease.InBack => t * t * (2.7f * t - 1.7f),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)),
            _ => t,
        };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Needs an "out" curve, which it mirrors for the first half: with OutQuad, t = 0.25 gives (1 -
    /// 0.75) / 2 = 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOut(Ease easeOut, float t) =>
        t < 0.5f ? (1 - easeOut.At(1 - 2 * t)) / 2 : (1 + easeOut.At(2 * t - 1)) / 2;
}
