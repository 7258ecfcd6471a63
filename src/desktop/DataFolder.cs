namespace Hearthline.Desktop;

/// <summary>The folder that the game writes to, held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system lets go of the lock when the process ends, however it ends, so the file itself may stay.
    private readonly FileStream _lock;

    public DataFolder(string? path)
    {
        Path = path ?? UsersOwn;
        try
        {
            Path = Directory.CreateDirectory(Path).FullName;
            var file = System.IO.Path.Combine(Path, "running.lock");
            _lock = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (IsHeldByAnother(fault))
        {
            throw new StartupException($"the game is already running on {Path}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot use the data folder {Path}: {fault.Message}");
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

    public void Dispose() => _lock.Dispose();

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldByAnother(IOException fault) => fault.HResult is unchecked((int)0x80070020) or 11 or 35;
}
