namespace Hearthline.Game;

// Damaged files are kept under names that nothing will ever write to, so that the player can have them back.
public sealed partial class ConfigMgr
{
    /// <summary>Between a file's name and the moment at which it was set aside.</summary>
    public const string AsideMark = ".damaged-";

    /// <summary>Whether a file holds something to copy: anything else there (a folder, a pipe) holds no profile.</summary>
    public static bool CanCopy(string fileName)
    {
        try
        {
            return PlainFile.HasContent(PathOf(fileName));
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps a copy of a file under a new name, which it returns, and leaves the file where it is. A copy that is
    /// kept already, byte for byte, is not made again: a start that was cut short finds the same damage again.
    /// </summary>
    public string KeepCopy(string fileName)
    {
        var path = PathOf(fileName);
        if (KeptCopies(fileName).FirstOrDefault(kept => IsSame(path, kept)) is { } copy)
            return Path.GetFileName(copy);
        // Half a copy, left by a kill, would never be written over: the next copy takes a name of its own.
        foreach (var draft in Directory.EnumerateFiles(FolderOf(path), fileName + AsideMark + "*" + DraftSuffix))
            FileDraft.TryDelete(draft);
        var target = FreeName(path);
        Replace(
            target,
            file =>
            {
                using var original = File.OpenRead(path);
                original.CopyTo(file);
            },
            keepOld: false
        );
        return Path.GetFileName(target);
    }

    /// <summary>A name under which to set a file aside, that nothing has taken yet.</summary>
    public string FreeAsideName(string fileName) => Path.GetFileName(FreeName(PathOf(fileName)));

    /// <summary>Moves what is at a file's name, if anything, to that name, and returns the name where it is now.</summary>
    public string MoveAside(string fileName, string asideName)
    {
        var path = PathOf(fileName);
        if (!Path.Exists(path))
            return fileName;
        Directory.Move(path, PathOf(asideName));
        return asideName;
    }

    /// <summary>The names under which a file's damaged versions are kept, oldest first.</summary>
    public static List<string> SetAsideNames(string fileName) =>
        [.. KeptCopies(fileName).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    private static IEnumerable<string> KeptCopies(string fileName)
    {
        var folder = FolderOf(PathOf(fileName));
        return Directory.Exists(folder)
            ? Directory
                .EnumerateFileSystemEntries(folder, fileName + AsideMark + "*")
                .Where(name => !name.EndsWith(DraftSuffix, StringComparison.Ordinal))
            : [];
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(path)!;

    private static string FreeName(string path)
    {
        var stem = FormattableString.Invariant($"{path}{AsideMark}{Calendar.Local(Clock.Now):yyyyMMdd-HHmmss}");
        var target = stem;
        for (var number = 2; Path.Exists(target); number++)
            target = $"{stem}-{number}";
        return target;
    }

    private static bool IsSame(string path, string other)
    {
        try
        {
            return PlainFile.HasContent(other)
                && File.ReadAllBytes(other).AsSpan().SequenceEqual(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
