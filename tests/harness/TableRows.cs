using System.Globalization;

namespace Hearthline.Game;

/// <summary>Gives a test its own rows, so that it does not depend on how the shipped tables are tuned.</summary>
public static class TableRows
{
    /// <summary>Puts these rows in place of the whole table that they belong to.</summary>
    public static HarnessOptions WithRows<TRecord>(this HarnessOptions options, params TRecord[] rows)
        where TRecord : class, new()
    {
        var columns = ConfigDatabase<TRecord>.Columns;
        var lines = rows.Select(row => string.Join(',', columns.Select(column => Cell(column.GetValue(row)!, ';'))));
        var path = $"Config/{typeof(TRecord).Name[..^"Data".Length]}";
        var text = string.Join("\r\n", ["notes", "types", "names", .. lines]);
        return options with { Prepare = options.Prepare + (_ => Resources.ReplaceText(path, text)) };
    }

    private static string Cell(object value, char separator) =>
        value is Array elements
            ? string.Join(separator, elements.Cast<object>().Select(element => Cell(element, '/')))
            : Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
