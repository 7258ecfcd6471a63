namespace Tool.Database;

/// <summary>What the registry needs of a table.</summary>
public interface IDatabase
{
    uint TypeID();

    string DataPath();

    /// <summary>Replaces the table's rows with those of its text resource.</summary>
    void Load();
}
