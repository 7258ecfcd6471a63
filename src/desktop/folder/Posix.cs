using System.Globalization;
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>The few calls of Linux and macOS that .NET does not offer: a folder's lock, and who owns what.</summary>
internal static partial class Posix
{
    private const string C = "libc";

    private const int Readable = 4;
    private const int Writable = 2;
    private const int Searchable = 1;
    private const int LockExclusive = 2;
    private const int DontWait = 4;
    private const int FollowedFromHere = -100;
    private const uint OwnerField = 0x8;

    /// <summary>Opens a folder, never anything else, and keeps it out of the programs that the game starts.</summary>
    private static int FolderOnly =>
        OperatingSystem.IsMacOS() ? 0x100000 | 0x1000000
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x4000 | 0x80000
        : 0x10000 | 0x80000;

    /// <summary>An error's number when another process holds the lock, on Linux and on macOS.</summary>
    public static bool IsHeld(int error) => error == (OperatingSystem.IsMacOS() ? 35 : 11);

    /// <summary>
    /// Locks a folder for as long as this process runs, or until the number returned is closed. The lock is the
    /// folder's own, so that no name inside it need stay in place; the system lets go of it however the process ends.
    /// </summary>
    /// <returns>The open folder, or the error's number.</returns>
    public static (int Folder, int Error) LockFolder(string path)
    {
        var folder = open(path, FolderOnly);
        if (folder < 0)
            return (-1, Marshal.GetLastPInvokeError());
        if (flock(folder, LockExclusive | DontWait) == 0)
            return (folder, 0);
        var error = Marshal.GetLastPInvokeError();
        _ = close(folder);
        return (-1, error);
    }

    public static void Unlock(int folder) => _ = close(folder);

    /// <summary>Whether this user may read a file; it is not opened, which on a pipe could wait for ever.</summary>
    public static bool MayRead(string path) => access(path, Readable) == 0;

    /// <summary>Whether this user may reach what is in a folder.</summary>
    public static bool MayEnter(string folder) => access(folder, Searchable) == 0;

    /// <summary>Whether this user may make, rename and delete files in a folder, and list it.</summary>
    public static bool MayWriteIn(string folder) => access(folder, Readable | Writable | Searchable) == 0;

    /// <summary>The user who owns a file, through any links, when the system tells.</summary>
    public static unsafe uint? OwnerOf(string path)
    {
        // Only Linux's way of asking lays out its answer alike on every processor.
        if (!OperatingSystem.IsLinux())
            return null;
        var answer = stackalloc byte[256];
        return statx(FollowedFromHere, path, 0, OwnerField, answer) == 0 ? *(uint*)(answer + 20) : null;
    }

    /// <summary>Whether a file belongs to the user who runs the game. Unknown, it is taken to be theirs.</summary>
    public static bool IsOwn(string path) => OwnerOf(path) is not { } owner || owner == geteuid();

    /// <summary>A user's name, or their number when they have none.</summary>
    public static unsafe string NameOf(uint user)
    {
        var entry = getpwuid(user);
        return (entry == 0 ? null : Marshal.PtrToStringUTF8(*(nint*)entry))
            ?? user.ToString(CultureInfo.InvariantCulture);
    }

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport(C, SetLastError = true)]
    private static partial int flock(int file, int operation);

    [LibraryImport(C)]
    private static partial int close(int file);

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int access(string path, int mode);

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint fields, byte* answer);

    [LibraryImport(C)]
    private static partial nint getpwuid(uint user);

    [LibraryImport(C)]
    private static partial uint geteuid();
}
