namespace Hearthline.Desktop;

/// <summary>
/// Files in the data folder that the player may not read, such as a run as root leaves with a strict umask. They are
/// not damaged, only someone else's: the game changes none of them, and says whose they are and how to take them
/// back, rather than begin a new game that would be saved over them.
/// </summary>
internal static class ForeignFiles
{
    /// <summary>How many of their names the refusal lists.</summary>
    private const int Named = 4;

    /// <exception cref="StartupException">There are some.</exception>
    public static void Refuse(string folder)
    {
        var foreign = Directory.EnumerateFiles(folder).Where(IsForeign).Order(StringComparer.Ordinal).ToList();
        if (foreign.Count == 0)
            return;
        var names = string.Join(", ", foreign.Take(Named).Select(Path.GetFileName));
        if (foreign.Count > Named)
            names += ", …";
        var command = GiveBack(folder);
        throw new StartupException("str_refusal_foreign_files", folder, names, OwnerOf(foreign[0]), command)
        {
            Command = command,
        };
    }

    /// <summary>
    /// The refusal of a folder that the player may not use, when it or a folder on the way to it is someone else's
    /// inside one of the player's own, such as a run as root leaves when it makes the data folder and those above it.
    /// A folder that was never the player's, such as a system's own, is not theirs to be given.
    /// </summary>
    /// <returns>Null when there is no such folder.</returns>
    public static StartupException? FolderRefusal(string folder)
    {
        if (OperatingSystem.IsWindows() || InTheWay(Path.GetFullPath(folder)) is not { } foreign)
            return null;
        var above = Path.GetDirectoryName(foreign);
        return above is null || Posix.IsOwn(foreign) || !Posix.IsOwn(above)
            ? null
            : new("str_refusal_foreign_folder", foreign, OwnerOf(foreign), GiveBack(foreign))
            {
                Command = GiveBack(foreign),
            };
    }

    /// <summary>
    /// The first folder on the way that the player may not go into, or else the last that is there, when they may
    /// not make the rest in it.
    /// </summary>
    private static string? InTheWay(string folder)
    {
        var root = Path.GetPathRoot(folder)!;
        string? last = null;
        foreach (var step in folder[root.Length..].Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var next = Path.Combine(last ?? root, step);
            if (!Path.Exists(next))
                break;
            if (!Posix.MayEnter(next))
                return next;
            last = next;
        }
        return last is not null && !Posix.MayWriteIn(last) ? last : null;
    }

    /// <summary>The command that gives the folder and everything in it to the player.</summary>
    public static string GiveBack(string folder) =>
        OperatingSystem.IsWindows()
            ? $"icacls \"{folder}\" /grant \"{Environment.UserName}:(OI)(CI)F\" /T"
            : $"sudo chown -R {Environment.UserName}: {ShellWord(folder)}";

    /// <summary>
    /// Only a file that the game would read counts: what is empty or no plain file, it never opens, and a draft that a
    /// write was cut short in holds nothing to keep, and is deleted by the next write whoever it belongs to.
    /// </summary>
    private static bool IsForeign(string file)
    {
        if (file.EndsWith(FileDraft.Suffix, StringComparison.Ordinal))
            return false;
        try
        {
            return PlainFile.HasContent(file) && !MayRead(file);
        }
        // Links that go round in a circle lead to nothing to read.
        catch (IOException)
        {
            return false;
        }
    }

    private static bool MayRead(string file)
    {
        if (!OperatingSystem.IsWindows())
            return Posix.MayRead(file);
        // Windows has no pipes among files, so an open cannot wait.
        try
        {
            using var opened = File.OpenHandle(
                file,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string OwnerOf(string path) =>
        Posix.OwnerOf(path) is { } owner
            ? Posix.NameOf(owner)
            : StartupException.Words("str_refusal_someone") ?? "another user";

    /// <summary>A path as one word of the shell, quoted when it needs to be.</summary>
    private static string ShellWord(string path) =>
        path.All(character => char.IsAsciiLetterOrDigit(character) || "/._-+,:=@%".Contains(character))
            ? path
            : $"'{path.Replace("'", @"'\''", StringComparison.Ordinal)}'";
}
