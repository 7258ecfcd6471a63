using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Hearthline.Tools;

/// <summary>Checks the files as they are written, for the slips that loading them forgives.</summary>
internal static partial class FileChecks
{
    /// <summary>The tables whose rows share their first column.</summary>
    private static readonly string[] Grouped = [BuildingConfigDatabase.DATA_PATH, MazeMapConfigDatabase.DATA_PATH];

    public static void Tables(Audit audit)
    {
        foreach (var table in ConfigDataManager.Instance.Databases)
        {
            var (path, columns) = (table.DataPath(), table.ColumnFields());
            var text = Resources.Text(path)!;
            var keys = new HashSet<string>();
            foreach (var (row, cells) in CSVConverter.SerializeCSVData(text).Index())
            {
                var line = Audit.LineOf(row);
                if (!keys.Add(cells[0].Trim()) && !Grouped.Contains(path))
                    audit.Report(path, line, columns[0].Name, $"{cells[0]} is used twice");
                if (cells.Skip(columns.Count).Any(cell => cell != ""))
                    audit.Report(path, line, columns[^1].Name, "more cells follow: is there a stray comma?");
                foreach (var (column, cell) in columns.Zip(cells))
                    if (ReadsAsZero(cell, column.FieldType))
                        audit.Report(path, line, column.Name, $"\"{cell}\" is no such number and is read as 0");
            }
        }
        audit
            .Sheet<SoundConfigData>()
            .Require(row => row.path, row => Resources.FileAt(row.path, ".ogg") is not null, "there is no such clip");
    }

    public static void Texts(Audit audit, string sourceFolder)
    {
        var isUsed = UsedKeys(sourceFolder);
        var content = Runtime.Current.Surroundings.ContentFolder;
        var homes = new Dictionary<string, string>();
        foreach (var file in Directory.GetFiles(Path.Combine(content, "Localization"), "*.tsv").Order())
        {
            var path = "Localization/" + Path.GetFileNameWithoutExtension(file);
            var lines = Resources.Text(path, ".tsv")!.ReplaceLineEndings("\n").Split('\n');
            if (lines[0] != string.Join('\t', ["key", .. Localization.Languages]))
                audit.Report(path, 1, "key", "the first line must name the key and every language");
            foreach (var (index, line) in lines.Index().Skip(1).Where(each => each.Item != ""))
            {
                var cells = line.Split('\t');
                if (!homes.TryAdd(cells[0], path))
                    audit.Report(path, index + 1, "key", $"{cells[0]} is already in {homes[cells[0]]}");
                else if (!isUsed(cells[0]))
                    audit.Report(path, index + 1, "key", $"nothing uses {cells[0]}");
                foreach (var (column, language) in Localization.Languages.Index())
                    audit.Report(path, index + 1, language, TranslationProblem(cells, column + 1));
            }
        }
    }

    /// <summary>Every text key and sound name that the code spells out in full must exist.</summary>
    public static void QuotedNames(Audit audit, string sourceFolder)
    {
        foreach (var file in Directory.GetFiles(sourceFolder, "*.cs", SearchOption.AllDirectories).Order())
        foreach (var (index, line) in File.ReadLines(file).Index())
        foreach (Match quoted in QuotedName().Matches(line))
        {
            var name = quoted.Groups[1].Value;
            var rule = name.StartsWith("str_", StringComparison.Ordinal) ? Must.BeText : Must.BeSound;
            audit.Report(Path.GetRelativePath(sourceFolder, file), index + 1, name, rule(name));
        }
    }

    /// <summary>
    /// Words are the game's to draw, in the player's language. A picture that held some would also need a library to
    /// shape them that the player's copy leaves out, and would stop the game when it is first drawn there.
    /// </summary>
    public static void Pictures(Audit audit, string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order())
            if (XDocument.Load(file, LoadOptions.SetLineInfo).Descendants().FirstOrDefault(IsText) is IXmlLineInfo at)
                audit.Report(Path.GetRelativePath(folder, file), at.LineNumber, "text", "a picture must hold no words");

        static bool IsText(XElement element) => element.Name.LocalName == "text";
    }

    /// <summary>A key is used if a table or the code names it, or the code builds keys that start like it.</summary>
    private static Predicate<string> UsedKeys(string sourceFolder)
    {
        var mentions = Directory
            .GetFiles(sourceFolder, "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .Concat(ConfigDataManager.Instance.Databases.Select(table => Resources.Text(table.DataPath())!))
            .SelectMany(text => KeyMention().Matches(text))
            .ToLookup(mention => mention.Groups[2].Success, mention => mention.Groups[1].Value);
        // The unlock screen makes its key of nothing but a function's name.
        HashSet<string> whole = [.. mentions[false], .. Enum.GetNames<eFuncUnlock>().Select(name => "str_" + name)];
        return key => whole.Contains(key) || mentions[true].Any(key.StartsWith);
    }

    private static bool ReadsAsZero(string cell, Type type) =>
        type.IsPrimitive
        && cell.Trim() != ""
        && Convert.ToDouble(CSVConverter.ConvertCell(cell, type), CultureInfo.InvariantCulture) == 0
        && !(double.TryParse(cell, CultureInfo.InvariantCulture, out var number) && number == 0);

    private static string? TranslationProblem(string[] cells, int column)
    {
        if (column >= cells.Length || cells[column].Trim() == "")
            return $"{cells[0]} has no text";
        return Placeholders(cells[column]).SetEquals(Placeholders(cells[1]))
            ? null
            : $"{cells[0]} has other placeholders than in English";
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(m => m.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\b(str_\w+)(\{|""\s*\+)?")]
    private static partial Regex KeyMention();

    // A quote that something is added to is only the start of a name.
    [GeneratedRegex(
        """
            "((?:str|sound|music)_\w+)"(?!\s*\+)
            """
    )]
    private static partial Regex QuotedName();
}
