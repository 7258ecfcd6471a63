/*
 * Loads the save afresh and throws a Foul at the first place where it departs from the live
 * profile. Check refuses a save that needed recovery; otherwise Difference walks both object trees
 * together, while First stops at the earliest mismatch and puts the path together on the way back
 * up.
 */
using System.Collections;

namespace Hearthline.Tools;

/// <summary>Compares the save with the live profile field by field, so that what the serialiser skips is noticed too.</summary>
internal static class ReadBack
{
    public static void Check(PlayerData live)
    {
        var file = new SaveFile();
        var saved = file.Load();
        if (file.Recovery != SaveRecovery.NotNeeded)
            throw new Foul($"The save does not read back: {Complaint(live)}.");
        if (Difference(live, saved) is { } path)
            throw new Foul($"The save does not read back the same: profile{path}.");
    }

    private static string Complaint(PlayerData live) => ProfileCheck.FindFault(live) ?? "it needs mending";

    /// <summary>
    /// The order of the cases matters: strings and dictionaries are enumerable too, so they must be
    /// caught before lists. Null means equal; an entry 7 that is 3 but was saved as 2 gives "[7] is
    /// 3, read 2".
    /// </summary>
    private static string? Difference(object? live, object? saved) =>
        (live, saved) switch
        {
            (null or string or ValueType, _) or (_, null) => Equals(live, saved) ? null : $" is {live}, read {saved}",
            (IDictionary a, IDictionary b) => a.Count != b.Count
                ? " differs in size"
                : First(a.Keys.Cast<object>().Select(key => ($"[{key}]", a[key], b[key]))),
            (IEnumerable a, IEnumerable b) => Difference(ByPlace(a), ByPlace(b)),
            _ => First(live.GetType().GetFields().Select(f => ($".{f.Name}", f.GetValue(live), f.GetValue(saved)))),
        };

    /// <summary>
    /// Keys each element by its position, so that lists go through the dictionary case and its size
    /// check.
    /// </summary>
    private static Dictionary<int, object> ByPlace(IEnumerable list) => list.Cast<object>().Index().ToDictionary();

    private static string? First(IEnumerable<(string Name, object? Live, object? Saved)> parts) =>
        parts
            .Select(part => Difference(part.Live, part.Saved) is { } path ? part.Name + path : null)
            .FirstOrDefault(path => path is not null);
}
