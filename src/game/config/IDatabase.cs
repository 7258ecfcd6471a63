using System.Reflection;

namespace Tool.Database;

/// <summary>What the registry needs of a table.</summary>
public interface IDatabase
{
    uint TypeID();

    string DataPath();

    /// <summary>Replaces the table's rows with those of its text resource.</summary>
    void Load();

    /// <summary>The fields of the table's record, in column order.</summary>
    IReadOnlyList<FieldInfo> ColumnFields();
}
