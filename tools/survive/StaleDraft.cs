using System.Diagnostics;

namespace Hearthline.Tools;

/// <summary>
/// A start beside what an earlier run left at the draft's name: a folder, and then a file that the game may not write.
/// </summary>
internal sealed class StaleDraft(byte[] save) : IOrdeal
{
    public string Undergo(Booth booth)
    {
        var draft = booth.SavePath + ConfigMgr.DraftSuffix;
        var inside = Path.Combine(draft, "notes.txt");
        File.WriteAllBytes(booth.SavePath, save);
        Directory.CreateDirectory(draft);
        File.WriteAllText(inside, "mine");
        booth.ProvePlayable();
        Foul.Unless(File.ReadAllText(inside) == "mine", "The folder at the draft's name was touched.");

        Directory.Delete(draft, recursive: true);
        File.WriteAllText(draft, "left by another run");
        File.SetUnixFileMode(draft, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // Root writes through a read-only mode, so for root the file is made one that nobody may change or remove.
        var immutable = Environment.IsPrivilegedProcess && Chattr("+i", draft);
        try
        {
            booth.ProvePlayable();
        }
        finally
        {
            if (immutable)
                Chattr("-i", draft);
        }
        Foul.Unless(
            Booth.ProgressOf(File.ReadAllBytes(booth.SavePath)) >= Booth.ProgressOf(save),
            "Progress was lost."
        );
        return immutable ? "stale_draft_immutable" : "stale_draft_read_only";
    }

    public override string ToString() => "a stale draft";

    private static bool Chattr(string change, string path)
    {
        try
        {
            using var chattr = Process.Start(
                new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true }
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
