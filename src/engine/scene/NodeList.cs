using System.Collections;

namespace Hearthline.Engine;

/// <summary>A read-only view of a node's children or components that can be walked without allocating.</summary>
public readonly struct NodeList<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Scratch lists for passes that may start again from inside themselves.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> Free = [];

    public static List<T> Take() => Free.TryPop(out var list) ? list : [];

    public static void Give(List<T> list)
    {
        list.Clear();
        Free.Push(list);
    }
}
