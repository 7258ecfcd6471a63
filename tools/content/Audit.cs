namespace Hearthline.Tools;

/// <summary>Something wrong with the content, and where: a table or file, its line as an editor counts, and a column.</summary>
public sealed record Breach(string Table, int Line, string Column, string Problem)
{
    public override string ToString() => $"{Table}, {(Line > 0 ? $"line {Line}, " : "")}{Column}: {Problem}";
}

/// <summary>One pass over the content of a running game, collecting every breach.</summary>
public sealed class Audit
{
    private readonly List<Breach> _breaches = [];

    private Audit() { }

    /// <param name="sourceFolder">The code whose quoted text keys and sound names must exist, and which uses the texts.</param>
    /// <param name="pictureFolder">Where the pictures are, each of which must hold no words.</param>
    public static IReadOnlyList<Breach> Run(string sourceFolder, string pictureFolder)
    {
        var audit = new Audit();
        FileChecks.Tables(audit);
        FileChecks.Texts(audit, sourceFolder);
        FileChecks.QuotedNames(audit, sourceFolder);
        FileChecks.Pictures(audit, pictureFolder);
        HeroChecks.Run(audit);
        BattleChecks.Run(audit);
        TownChecks.Run(audit);
        RewardChecks.Run(audit);
        ShopChecks.Run(audit);
        MazeChecks.Run(audit);
        TaskChecks.Run(audit);
        GuideChecks.Run(audit);
        return [.. audit._breaches.Distinct()];
    }

    internal static ConfigDatabase<T> Table<T>()
        where T : class, new() => ConfigDataManager.Instance.Databases.OfType<ConfigDatabase<T>>().Single();

    internal static List<T> Rows<T>()
        where T : class, new() => Table<T>().FindAll();

    internal static T? Row<T>(double id)
        where T : class, new() => Table<T>().GetDataByKey((int)id);

    internal static int LineOf(int rowIndex) => CSVConverter.HeaderLines + rowIndex + 1;

    internal Sheet<T> Sheet<T>()
        where T : class, new() => new(this, [.. Rows<T>().Index()]);

    internal void Report(string table, int line, string column, string? problem)
    {
        if (problem is not null)
            _breaches.Add(new(table, line, column, problem));
    }
}
