using System.Globalization;
using System.Reflection;

namespace Tool.Database;

/// <summary>
/// A read-only table. The public fields of <typeparamref name="TRecord"/>, in the order of their declaration, are
/// its columns, and the first is the key. The first line of each table file says what every column means.
/// </summary>
public abstract class ConfigDatabase<TRecord>(uint typeId, string dataPath) : IDatabase
    where TRecord : class, new()
{
    private List<TRecord> m_datas = [];
    private Dictionary<object, TRecord> byKey = [];

    // The same index without boxed keys: fighting values look up hundreds of rows a frame.
    private Dictionary<int, TRecord>? byId;

    public static IReadOnlyList<FieldInfo> Columns { get; } =
    [.. typeof(TRecord).GetFields().OrderBy(column => column.MetadataToken)];

    public uint TypeID() => typeId;

    public string DataPath() => dataPath;

    public IReadOnlyList<FieldInfo> ColumnFields() => Columns;

    public void Load() => Load(Resources.Text(dataPath) ?? throw Fault(1, 0, "the file is missing"));

    /// <summary>Replaces the rows with those of a table text. A failure leaves the old rows in place.</summary>
    /// <exception cref="TableFormatException">The text is malformed.</exception>
    public void Load(string text)
    {
        string[][] rows;
        try
        {
            rows = CSVConverter.SerializeCSVData(text);
        }
        catch (FormatException error)
        {
            throw Fault(1, 0, error.Message);
        }
        m_datas = GetAllData(rows);
        byKey = m_datas.DistinctBy(KeyOf).ToDictionary(KeyOf);
        if (Columns[0].FieldType == typeof(int))
            byId = byKey.ToDictionary(entry => (int)entry.Key, entry => entry.Value);
    }

    /// <summary>The first record with this key, or null.</summary>
    /// <exception cref="FormatException">The table has rows and a numeric key, and this is no number.</exception>
    public TRecord? GetDataByKey(string key) => m_datas.Count == 0 ? null : byKey.GetValueOrDefault(ReadKey(key));

    /// <summary>The first record with this id, or null.</summary>
    public TRecord? GetDataByKey(int id) =>
        byId is not null ? byId.GetValueOrDefault(id) : GetDataByKey(id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The matching records in file order. Without a predicate it is the table's own list: only read it.</summary>
    public List<TRecord> FindAll(Predicate<TRecord>? match = null) => match is null ? m_datas : m_datas.FindAll(match);

    public int GetCount() => m_datas.Count;

    private static object KeyOf(TRecord record) => Columns[0].GetValue(record)!;

    private static object ReadKey(string key) =>
        Type.GetTypeCode(Columns[0].FieldType) switch
        {
            TypeCode.Int32 => CSVConverter.Strict<int>(key),
            TypeCode.Single => CSVConverter.Strict<float>(key),
            _ => key,
        };

    private List<TRecord> GetAllData(string[][] rows) =>
        [.. rows.Select((cells, index) => ReadRecord(cells, CSVConverter.HeaderLines + index + 1))];

    private TRecord ReadRecord(string[] cells, int line)
    {
        var record = new TRecord();
        for (var column = 0; column < Columns.Count; column++)
        {
            if (column >= cells.Length)
                throw Fault(line, column, "the cell is missing");
            try
            {
                Columns[column].SetValue(record, CSVConverter.ConvertCell(cells[column], Columns[column].FieldType));
            }
            catch (FormatException error)
            {
                throw Fault(line, column, error.Message);
            }
        }
        return record;
    }

    private TableFormatException Fault(int line, int column, string problem) =>
        new(dataPath, line, column + 1, Columns[column].Name, problem);
}
