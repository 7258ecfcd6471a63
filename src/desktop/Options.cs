namespace Hearthline.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options(string? DataFolder = null, bool Help = false)
{
    public const string Usage = "usage: play [--data-dir DIR]";

    public static Options Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--help" or "-h", ..] => new(Help: true),
            ["--data-dir", { Length: > 0 } folder, .. var rest] when !folder.StartsWith("--") => Parse(rest) with
            {
                DataFolder = folder,
            },
            ["--data-dir", ..] => throw new StartupException($"--data-dir needs a folder ({Usage})"),
            [var other, ..] => throw new StartupException($"unknown argument '{other}' ({Usage})"),
        };
}
