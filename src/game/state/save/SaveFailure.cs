namespace Hearthline.Game;

/// <summary>Why the last save did not reach the disk, in terms that tell the player what to do.</summary>
public enum SaveFailure
{
    None,
    DiskFull,

    /// <summary>The folder or the file is read-only, or belongs to someone else.</summary>
    NotAllowed,

    /// <summary>Anything else: something in the way of the file or its copy, a lost disk, a bad number.</summary>
    Unwritable,
}

internal static class SaveFailures
{
    // Linux and macOS give the error's own number, which is the same on both unless said otherwise.
    private const int ENOSPC = 28;
    private const int EROFS = 30;
    private const int EDQUOT_macOS = 69;
    private const int EDQUOT_Linux = 122;

    // Windows gives its error inside an HRESULT.
    private const int ERROR_WRITE_PROTECT = 19;
    private const int ERROR_HANDLE_DISK_FULL = 39;
    private const int ERROR_DISK_FULL = 112;

    private static readonly int[] DiskFull =
    [
        ENOSPC,
        EDQUOT_macOS,
        EDQUOT_Linux,
        FromWindows(ERROR_DISK_FULL),
        FromWindows(ERROR_HANDLE_DISK_FULL),
    ];

    private static readonly int[] ReadOnly = [EROFS, FromWindows(ERROR_WRITE_PROTECT)];

    public static SaveFailure Of(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => SaveFailure.NotAllowed,
            IOException when DiskFull.Contains(error.HResult) => SaveFailure.DiskFull,
            IOException when ReadOnly.Contains(error.HResult) => SaveFailure.NotAllowed,
            _ => SaveFailure.Unwritable,
        };

    /// <summary>The HRESULT that carries an error of Windows.</summary>
    private static int FromWindows(int error) => unchecked((int)0x80070000) | error;

    /// <summary>The tip that says so in a line.</summary>
    public static string TipKey(this SaveFailure failure) =>
        failure switch
        {
            SaveFailure.DiskFull => "str_save_failed_full",
            SaveFailure.NotAllowed => "str_save_failed_denied",
            _ => "str_save_failed",
        };

    /// <summary>The page that the mark opens: what has happened, and what the player can do about it.</summary>
    public static string NoticeKey(this SaveFailure failure) =>
        failure switch
        {
            SaveFailure.DiskFull => "str_save_failing_full",
            SaveFailure.NotAllowed => "str_save_failing_denied",
            _ => "str_save_failing",
        };
}
