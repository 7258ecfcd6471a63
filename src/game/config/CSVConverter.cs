using System.Globalization;

namespace Tool.Database;

/// <summary>The table text format: lines end with CR, cells are split at commas, and nothing is quoted.</summary>
public static class CSVConverter
{
    /// <summary>The lines before the first record: notes, types and names of the columns.</summary>
    public const int HeaderLines = 3;

    /// <exception cref="FormatException">The text is shorter than its header.</exception>
    public static string[][] SerializeCSVData(string text) =>
        [.. Lines(text).Skip(HeaderLines).Select(line => line.Split(','))];

    public static string[] SerializeCSVNote(string text) => Lines(text)[0].Split(',');

    public static string[] SerializeCSVType(string text) => Lines(text)[1].Split(',');

    public static string[] SerializeCSVParameter(string text) => Lines(text)[2].Split(',');

    /// <summary>Reads "a;b;c", skipping empty pieces. A piece that is no <typeparamref name="T"/> throws.</summary>
    public static T[] ConvertToArray<T>(string text)
        where T : IParsable<T> => [.. Pieces(text).Select(Strict<T>)];

    /// <summary>Reads "a/b;c/d", skipping empty groups but not empty elements.</summary>
    public static T[][] ConvertToMultiArray<T>(string text)
        where T : IParsable<T> => [.. Pieces(text).Select(group => group.Split('/').Select(Strict<T>).ToArray())];

    /// <summary>Reads a cell as a value of a column's type. A single number that does not parse is 0.</summary>
    public static object ConvertCell(string cell, Type type) =>
        type switch
        {
            _ when type == typeof(string) => cell,
            _ when type == typeof(int) => Lenient<int>(cell),
            _ when type == typeof(float) => Lenient<float>(cell),
            _ when type == typeof(double) => Lenient<double>(cell),
            _ when type == typeof(string[]) => ConvertToArray<string>(cell.Trim()),
            _ when type == typeof(int[]) => ConvertToArray<int>(cell.Trim()),
            _ when type == typeof(long[]) => ConvertToArray<long>(cell.Trim()),
            _ when type == typeof(float[]) => ConvertToArray<float>(cell.Trim()),
            _ when type == typeof(double[]) => ConvertToArray<double>(cell.Trim()),
            _ when type == typeof(int[][]) => ConvertToMultiArray<int>(cell.Trim()),
            _ when type == typeof(double[][]) => ConvertToMultiArray<double>(cell.Trim()),
            _ => throw new NotSupportedException($"No column can hold a {type.Name}"),
        };

    /// <exception cref="FormatException">The text is no <typeparamref name="T"/>, or is out of its range.</exception>
    internal static T Strict<T>(string text)
        where T : IParsable<T> =>
        TryRead<T>(text, out var value) ? value : throw new FormatException($"\"{text}\" is not a valid number");

    private static T Lenient<T>(string text)
        where T : struct, IParsable<T> => TryRead<T>(text.Trim(), out var value) ? value : default;

    // The base library takes "NaN" for a number and turns an overflow into infinity; a table holds neither.
    private static bool TryRead<T>(string text, out T value)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value!)
        && value switch
        {
            float single => float.IsFinite(single),
            double wide => double.IsFinite(wide),
            _ => true,
        };

    private static string[] Pieces(string text) => text.Split(';', StringSplitOptions.RemoveEmptyEntries);

    private static string[] Lines(string text)
    {
        var lines = text.Replace("\n", "").TrimEnd('\r').Split('\r');
        return lines.Length >= HeaderLines
            ? lines
            : throw new FormatException($"expected {HeaderLines} header lines, each ending in CR LF");
    }
}
