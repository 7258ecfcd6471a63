using System.Diagnostics;

namespace Hearthline.Game;

/// <summary>Someone other than root to play as: root may read and write anything, and so meets no other user's file.</summary>
public static class SecondPlayer
{
    /// <summary>The user that Linux calls nobody.</summary>
    public const int Nobody = 65534;

    /// <summary>Whether what root leaves can be tried on another player.</summary>
    public static bool CanBeHad => Environment.IsPrivilegedProcess;

    /// <summary>Gives nobody the folder, which becomes their home too, and returns them to run the game as.</summary>
    public static GameProcess.Player HandOver(string folder)
    {
        using (var chown = Process.Start("chown", [$"{Nobody}:{Nobody}", folder]))
            chown.WaitForExit();
        return new(Nobody, folder);
    }
}
