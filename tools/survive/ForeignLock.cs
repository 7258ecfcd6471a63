using System.Diagnostics;

namespace Hearthline.Tools;

/// <summary>A start beside a lock that the player cannot open for writing, such as a run as root leaves.</summary>
internal sealed class ForeignLock : IOrdeal
{
    /// <summary>The user that Linux calls nobody.</summary>
    private const int Nobody = 65534;

    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    public string Undergo(Booth booth)
    {
        var file = Path.Combine(booth.Folder, "running.lock");
        File.WriteAllBytes(file, []);
        // Root may write anything. So root's lock is left where an ordinary user plays, in a folder of their own;
        // anyone else makes one of their own that they may only read.
        var asRoot = Environment.IsPrivilegedProcess;
        if (asRoot)
        {
            using (var chown = Process.Start("chown", [$"{Nobody}:{Nobody}", booth.Folder]))
                chown.WaitForExit();
            booth.User = Nobody;
        }
        File.SetUnixFileMode(file, asRoot ? ReadOnly | UnixFileMode.UserWrite : ReadOnly);

        booth.ProvePlayable();
        return asRoot ? "roots_lock" : "read_only_lock";
    }

    public override string ToString() => "root's lock";
}
