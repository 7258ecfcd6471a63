/*
 * Makes the rules that the check classes pass to a Sheet, which runs them on its cells. A rule
 * returns null for a good value and a message for a bad one, so rules can be joined with ??, where
 * the first message wins. BeSprite, BeIdOf and their like only build a rule; the lookup happens
 * when it runs on a value.
 */
using System.Globalization;

namespace Hearthline.Tools;

/// <summary>The rules that many tables share: a name or an id must lead somewhere.</summary>
internal static class Must
{
    public static readonly Rule<string> BeText = key => Localization.Has(key) ? null : $"there is no text \"{key}\"";

    public static readonly Rule<string> BeSound = name =>
        Audit.Table<SoundConfigData>().GetDataByKey(name) is null ? $"there is no sound \"{name}\"" : null;

    public static readonly Rule<string> BeIcon = BeSprite(ResouceType.Icon);

    public static readonly Rule<int> BeQuality = BeWithin((int)eQuality.Green, (int)eQuality.Orange);

    public static Rule<string> BeSprite(ResouceType kind) =>
        name => Sprite.Load($"Sprite/{kind}/{name}") is null ? $"there is no sprite \"{kind}/{name}\"" : null;

    public static Rule<int> BeIdOf<T>()
        where T : class, new() =>
        id => Audit.Row<T>(id) is null ? $"{id} is not in {Audit.Table<T>().DataPath()}" : null;

    /// <summary>
    /// Both ends are allowed.
    /// </summary>
    public static Rule<int> BeWithin(int least, int most) =>
        value => value >= least && value <= most ? null : $"{value} is not from {least} to {most}";

    /// <summary>
    /// A count of 5 allows 0 to 4; a count of 0 allows nothing, since no value is both at least 0
    /// and at most -1.
    /// </summary>
    public static Rule<int> BeIndexBelow(int count) => BeWithin(0, count - 1);

    public static Rule<int> BeOneOf<TKind>(params TKind[] kinds)
        where TKind : struct, Enum
    {
        var allowed = kinds.Select(kind => Convert.ToInt32(kind, CultureInfo.InvariantCulture)).ToArray();
        return value => allowed.Contains(value) ? null : $"{value} is not one of {string.Join(", ", allowed)}";
    }

    public static string? BePositive<T>(T value)
        where T : INumber<T> => value > T.Zero ? null : "must be above 0";

    /// <summary>The rule, except for the value that stands for none.</summary>
    public static Rule<int> Or(this Rule<int> rule, int none) => value => value == none ? null : rule(value);
}
