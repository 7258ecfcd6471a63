namespace Hearthline.Game;

/// <summary>Random picks from collections.</summary>
public static class ListExtension
{
    public static T GetRandomChild<T>(this T[] arrTarget) => arrTarget[Chance.Range(0, arrTarget.Length)];

    public static T GetRandomChild<T>(this List<T> listTarget) => listTarget[Chance.Range(0, listTarget.Count)];

    /// <summary>That many different elements in the order drawn, or the list itself when it has no more.</summary>
    public static List<T> GetDistinctedSubList<T>(this List<T> listTarget, int nCount)
    {
        if (nCount >= listTarget.Count)
            return listTarget;
        var drawn = new List<int>();
        while (drawn.Count < nCount)
        {
            var index = Chance.Range(0, listTarget.Count);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return drawn.ConvertAll(index => listTarget[index]);
    }
}
