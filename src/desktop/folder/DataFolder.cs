namespace Hearthline.Desktop;

/// <summary>The folder that the game writes to, held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    // The system lets go of a lock when the process ends, however it ends, so the file itself may stay.
    private readonly FileStream[] _locks;

    public DataFolder(string? path)
    {
        Path = path ?? UsersOwn;
        try
        {
            Path = Directory.CreateDirectory(Path).FullName;
            _locks = Lock(System.IO.Path.Combine(Path, LockName));
        }
        catch (IOException fault) when (IsHeldByAnother(fault))
        {
            throw new StartupException("str_refusal_running", Path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException("str_refusal_folder", Path, fault.Message);
        }
    }

    public string Path { get; }

    private static string UsersOwn =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Hearthline"
        );

    public void Dispose()
    {
        foreach (var held in _locks)
            held.Dispose();
    }

    private static FileStream[] Lock(string file)
    {
        try
        {
            return [Hold(file, FileMode.OpenOrCreate, FileAccess.ReadWrite)];
        }
        catch (UnauthorizedAccessException) when (File.Exists(file))
        {
            // Another user's, left by a run as root say. Read alone, it locks all the same, and the copy that holds
            // it replaces it with one of the player's own. Both stay held: a copy that opened the old one a moment
            // ago would find it free otherwise, and replace the new one in turn.
            var left = Hold(file, FileMode.Open, FileAccess.Read);
            try
            {
                return [Replace(file), left];
            }
            catch
            {
                left.Dispose();
                throw;
            }
        }
    }

    /// <summary>A new lock in the place of the one that is held. A folder that does not allow it takes no saves either.</summary>
    private static FileStream Replace(string file)
    {
        // Only the copy that holds the old lock comes here, so what stands at this name was left by one that stopped.
        var draft = file + ".new";
        File.Delete(draft);
        var own = Hold(draft, FileMode.CreateNew, FileAccess.ReadWrite);
        try
        {
            File.Move(draft, file, overwrite: true);
            return own;
        }
        catch
        {
            own.Dispose();
            File.Delete(draft);
            throw;
        }
    }

    private static FileStream Hold(string file, FileMode mode, FileAccess access) =>
        new(file, mode, access, FileShare.None);

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldByAnother(IOException fault) => fault.HResult is unchecked((int)0x80070020) or 11 or 35;
}
