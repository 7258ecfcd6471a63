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
    // Linux and macOS give the error's own number; Windows gives it inside an HRESULT.
    private static readonly int[] DiskFull = [28, 69, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    public static SaveFailure Of(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => SaveFailure.NotAllowed,
            IOException when DiskFull.Contains(error.HResult) => SaveFailure.DiskFull,
            IOException when ReadOnly.Contains(error.HResult) => SaveFailure.NotAllowed,
            _ => SaveFailure.Unwritable,
        };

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
