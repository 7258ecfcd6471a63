using System.Text;

namespace Hearthline.Engine;

/// <summary>Small choices that outlast a run, as lines of name=value in the data folder.</summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(Runtime.Current.Surroundings.DataFolder, "preferences.txt");

    public static string? Get(string name) =>
        ReadLines().FirstOrDefault(line => line.StartsWith(name + '=', StringComparison.Ordinal))?[(name.Length + 1)..];

    /// <summary>A preference that cannot be stored is not worth stopping the game for: the failure is logged.</summary>
    public static void Set(string name, string value)
    {
        if (Get(name) == value)
            return;
        string[] lines =
        [
            .. ReadLines().Where(line => !line.StartsWith(name + '=', StringComparison.Ordinal)),
            $"{name}={value}",
        ];
        var text = Encoding.UTF8.GetBytes(string.Join('\n', lines) + '\n');
        Try(() => FileDraft.Replace(FilePath, file => file.Write(text)));
    }

    private static string[] ReadLines()
    {
        string[] lines = [];
        Try(() =>
        {
            if (PlainFile.HasContent(FilePath))
                lines = File.ReadAllLines(FilePath);
        });
        return lines;
    }

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences are out of reach: {failure.Message}");
        }
    }
}
