namespace Hearthline.Engine;

/// <summary>How every file of the game is written: into a new draft beside it, which then takes its place.</summary>
public static class FileDraft
{
    /// <summary>Added to a file's name while its next version is being written.</summary>
    public const string Suffix = ".tmp";

    /// <summary>How many names a draft may try before a write fails for the things in their way.</summary>
    private const int Names = 8;

    /// <summary>Whether a write waits for the disk, so that it survives a power cut. Tests need not wait.</summary>
    public static bool FlushToDisk { get; set; } = true;

    /// <summary>
    /// Replaces a file in one step: stopped at any instant, it leaves either the old file or the new. The old one
    /// is kept under <paramref name="backup"/> when it is given. Any failure is passed on, and leaves no draft.
    /// </summary>
    public static void Replace(string path, Action<Stream> write, string? backup = null)
    {
        var (draft, file) = Open(path);
        try
        {
            using (file)
            {
                write(file);
                file.Flush(FlushToDisk);
            }
            if (backup is not null && File.Exists(path))
                File.Replace(draft, path, backup);
            else
                // Over a pipe or a device too, which would never take a write.
                File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // Half a draft on a full disk takes the room that the next try needs.
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// A new, empty draft beside the file. A file at the draft's name is an old draft, left by a kill or by a run
    /// under another account, and is replaced; a folder there, or a file that may not be removed, is left alone and
    /// the draft takes the next name.
    /// </summary>
    private static (string Draft, FileStream File) Open(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            var draft = attempt == 0 ? path + Suffix : FormattableString.Invariant($"{path}.{attempt}{Suffix}");
            try
            {
                // Deleted rather than opened: a link would lead the write elsewhere, and a pipe would never open.
                // Made anew, the draft is a file of our own, since whatever took its place since stops the making.
                if (File.Exists(draft))
                    File.Delete(draft);
                return (draft, new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0));
            }
            // Without anything in the way, the fault is the folder's or the disk's, and another name would not help.
            catch (Exception error)
                when (error is IOException or UnauthorizedAccessException && attempt < Names - 1 && Path.Exists(draft))
            { }
        }
    }

    /// <summary>Deletes a file if it can; one that stays does no harm but take room.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
