/*
 * Turns draws from Dice.Range into chances, picks and points.
 */
namespace Hearthline.Game;

/// <summary>Choices made with dice.</summary>
public static class Rolls
{
    public static bool OneIn(this Dice dice, int chances) => dice.Range(0, chances) == 0;

    public static T Pick<T>(this Dice dice, params IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    public static T Weighted<T>(this Dice dice, IReadOnlyList<T> choices, Func<T, float> weight)
    {
        // With weights 1 and 3, a draw of 2.5 leaves 1.5 and then -0.5 - 1 = -1.5, so the second
        // wins; the last choice catches rounding.
        var left = dice.Range(0, choices.Sum(weight));
        return choices.Where(choice => (left -= weight(choice)) <= 0).DefaultIfEmpty(choices[^1]).First();
    }

    public static Vector2 PointIn(this Dice dice, Box box) =>
        new(dice.Range(box.Min.X, box.Max.X), dice.Range(box.Min.Y, box.Max.Y));
}
