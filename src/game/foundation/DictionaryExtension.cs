namespace Hearthline.Game;

/// <summary>Shorthands for maps whose entries are made on first use.</summary>
public static class DictionaryExtension
{
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    /// <summary>Adds to an entry, which starts at zero.</summary>
    public static void Increase<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue amount)
        where TKey : notnull
        where TValue : struct, INumber<TValue> => map[key] = map.GetValueOrDefault(key) + amount;

    /// <summary>Removes the matching entries and tells how many there were.</summary>
    public static int RemoveAll<TKey, TValue>(this Dictionary<TKey, TValue> map, Func<TKey, TValue, bool> match)
        where TKey : notnull =>
        map.Where(entry => match(entry.Key, entry.Value)).ToList().Count(entry => map.Remove(entry.Key));
}
