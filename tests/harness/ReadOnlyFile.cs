using System.Diagnostics;

namespace Hearthline.Game;

/// <summary>
/// A file made read-only to whoever runs the game, until disposed. Root writes through a file's mode, so for root the
/// file is made immutable instead, which nobody may change or remove; Windows lets nobody remove a read-only file.
/// </summary>
public sealed class ReadOnlyFile : IDisposable
{
    private readonly string _path;
    private readonly bool _immutable;

    public ReadOnlyFile(string path)
    {
        _path = path;
        new FileInfo(path).IsReadOnly = true;
        _immutable = !OperatingSystem.IsWindows() && Environment.IsPrivilegedProcess;
        if (_immutable && !Chattr("+i"))
            throw new InvalidOperationException(
                $"As root, only an immutable file is read-only; chattr failed on {path}."
            );
    }

    /// <summary>Whether the player may still remove it from a folder of theirs, as Unix lets them.</summary>
    public bool Removable => !_immutable && !OperatingSystem.IsWindows();

    public void Dispose()
    {
        if (_immutable)
            Chattr("-i");
        if (File.Exists(_path))
            new FileInfo(_path).IsReadOnly = false;
    }

    private bool Chattr(string change)
    {
        try
        {
            using var chattr = Process.Start(
                new ProcessStartInfo("chattr", [change, _path]) { RedirectStandardError = true }
            )!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
