using System.Runtime.Versioning;

namespace Hearthline.Game;

/// <summary>A lock in the data folder that the player may read but not write, such as a run as root leaves.</summary>
[UnsupportedOSPlatform("windows")]
public static class ForeignLock
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>
    /// Leaves one, and returns the player to run the game as, if not ourselves. Root may write anything, so root's
    /// lock is left where nobody plays, in a folder that becomes nobody's; anyone else leaves a lock of their own
    /// that they may only read.
    /// </summary>
    public static GameProcess.Player? Leave(string folder)
    {
        var file = Path.Combine(folder, "running.lock");
        File.Delete(file);
        File.WriteAllBytes(file, []);
        if (!SecondPlayer.CanBeHad)
        {
            File.SetUnixFileMode(file, ReadOnly);
            return null;
        }
        File.SetUnixFileMode(file, ReadOnly | UnixFileMode.UserWrite);
        return SecondPlayer.HandOver(folder);
    }
}
