/*
 * Turns the command line into a record by recursion: each folder argument is taken off the front,
 * the rest is parsed, and the folder is then added to that result. Anything unfit ends in a
 * StartupException.
 */
namespace Hearthline.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options(string? DataFolder = null, bool Help = false)
{
    public const string Usage = "usage: play [--data-dir DIR]";

    private const string DataDir = "--data-dir";

    /// <summary>
    /// The order of the cases matters: a folder option without a usable folder, such as
    /// "--data-dir=" with nothing after it, must be caught before the last case calls it unknown.
    /// Help ends the parsing, so nothing after it is checked.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--help" or "-h", ..] => new(Help: true),
            [DataDir, var folder, .. var rest] when IsFolder(folder) => Parse(rest).WithFolder(folder),
            [var given, .. var rest] when FolderIn(given) is { } folder && IsFolder(folder) => Parse(rest)
                .WithFolder(folder),
            [var given, ..] when given == DataDir || FolderIn(given) is not null => throw new StartupException(
                "str_refusal_no_folder",
                DataDir,
                Usage
            ),
            [var other, ..] => throw new StartupException("str_refusal_argument", other, Usage),
        };

    /// <summary>What follows "--data-dir=", when the argument is written so.</summary>
    private static string? FolderIn(string argument) =>
        argument.StartsWith(DataDir + "=", StringComparison.Ordinal) ? argument[(DataDir.Length + 1)..] : null;

    /// <summary>
    /// Refusing a leading "--" keeps "--data-dir --help" from taking the next option as its folder.
    /// </summary>
    private static bool IsFolder(string argument) =>
        argument.Length > 0 && !argument.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// Runs after the rest is parsed, so a folder already set here came from a later argument:
    /// "--data-dir=a --data-dir=b" holds b when a arrives, and throws.
    /// </summary>
    private Options WithFolder(string folder) =>
        DataFolder is null
            ? this with
            {
                DataFolder = folder,
            }
            : throw new StartupException("str_refusal_twice", DataDir, Usage);
}
