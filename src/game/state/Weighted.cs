namespace Hearthline.Game;

/// <summary>Draws by weight. Sums are single precision, and a draw that lands on a boundary takes the earlier row.</summary>
internal static class Weighted
{
    /// <summary>Draws a point between 0 and the total weight.</summary>
    public static T? Pick<T>(List<T> rows, Func<T, float> weight)
        where T : class => RowAt(Chance.Range(0f, Sum(rows, weight)), rows, weight);

    /// <summary>Draws a share between 0 and 1 of the total weight.</summary>
    public static T? PickByShare<T>(List<T> rows, Func<T, float> weight)
        where T : class => RowAt(Sum(rows, weight) * Chance.Range(0f, 1f), rows, weight);

    // Not Enumerable.Sum, which adds in double precision and could end above the running total of the walk.
    public static float Sum<T>(List<T> rows, Func<T, float> weight) =>
        rows.Aggregate(0f, (sum, row) => sum + weight(row));

    /// <summary>The first row at which the running total reaches the point.</summary>
    public static T? RowAt<T, TWeight>(TWeight point, IEnumerable<T> rows, Func<T, TWeight> weight)
        where T : class
        where TWeight : INumber<TWeight>
    {
        var total = TWeight.Zero;
        foreach (var row in rows)
        {
            total += weight(row);
            if (point <= total)
                return row;
        }
        return null;
    }
}
