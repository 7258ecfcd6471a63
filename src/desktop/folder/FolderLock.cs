using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>The data folder's lock, held by one running copy at a time.</summary>
internal static class FolderLock
{
    /// <summary>Only Windows needs a file for it, and there the file cannot be deleted while it is held.</summary>
    private const string WindowsLockName = "running.lock";

    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>Takes the lock, or says why it cannot be had. It is let go of when the result is disposed.</summary>
    /// <exception cref="StartupException">Another copy holds it, or the folder may not be used.</exception>
    public static IDisposable Take(string folder) => OperatingSystem.IsWindows() ? OnWindows(folder) : OnUnix(folder);

    /// <summary>
    /// Locks the folder itself, not a file in it: deleting or replacing a file lets no second copy in, and whatever
    /// stands at a name in the folder, another user's file or a pipe, never stops the start or keeps it waiting.
    /// </summary>
    private static Held OnUnix(string folder)
    {
        if (!Posix.MayWriteIn(folder))
        {
            var reason = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw ForeignFiles.FolderRefusal(folder) ?? new StartupException("str_refusal_folder", folder, reason);
        }
        var (held, error) = Posix.LockFolder(folder);
        if (Posix.IsHeld(error))
            throw new StartupException("str_refusal_running", folder);
        if (error != 0)
            throw new StartupException("str_refusal_folder", folder, Marshal.GetPInvokeErrorMessage(error));
        return new Held(() => Posix.Unlock(held));
    }

    /// <summary>Windows keeps a file that a process holds open in its place, so a file will do there.</summary>
    private static Held OnWindows(string folder)
    {
        var file = Path.Combine(folder, WindowsLockName);
        try
        {
            return new Held(Hold(file).Dispose);
        }
        catch (IOException fault) when (fault.HResult == SharingViolation)
        {
            throw new StartupException("str_refusal_running", folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException("str_refusal_folder", folder, fault.Message);
        }
    }

    private static FileStream Hold(string file)
    {
        try
        {
            return new(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        // Another user's, left by a run as an administrator say. Read alone, it locks all the same.
        catch (UnauthorizedAccessException) when (File.Exists(file))
        {
            return new(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    /// <summary>Lets go once: a folder's number closed twice could close whatever took the number since.</summary>
    private sealed class Held(Action release) : IDisposable
    {
        private Action? _release = release;

        public void Dispose() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }
}
