namespace Hearthline.Desktop;

/// <summary>The folder that the game writes to, held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly IDisposable _lock;

    /// <exception cref="StartupException">The folder may not be used, or another copy is using it.</exception>
    public DataFolder(string? path)
    {
        Path = path ?? UsersOwn;
        try
        {
            Path = Directory.CreateDirectory(Path).FullName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw ForeignFiles.FolderRefusal(Path) ?? new StartupException("str_refusal_folder", Path, fault.Message);
        }
        _lock = FolderLock.Take(Path);
        try
        {
            // Only the copy that holds the lock looks, so that nothing it finds is about to be replaced.
            ForeignFiles.Refuse(Path);
        }
        catch
        {
            _lock.Dispose();
            throw;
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
}
