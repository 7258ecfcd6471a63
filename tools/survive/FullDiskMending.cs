using System.Diagnostics;

namespace Hearthline.Tools;

/// <summary>
/// A start that must mend both files on a disk that is full: nothing may move, so that the start after the disk is
/// freed mends them again, and tells of it. The disk is a small memory disk, which only root may make.
/// </summary>
internal sealed class FullDiskMending(byte[] good) : IOrdeal
{
    private const string Size = "512k";

    public string Undergo(Booth booth)
    {
        if (
            !Environment.IsPrivilegedProcess
            || !Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", booth.Folder)
        )
            return "full_disk_skipped_cannot_mount";
        try
        {
            var save = new SpoiltSave(good, backupToo: true);
            save.Plant(booth.Folder);
            var filler = Fill(booth.Folder);
            using (var game = booth.Start())
            {
                game.WaitUntil(() => game.Lines.Any(line => line.Contains("could not be saved")));
                game.Signal("TERM");
                game.Exit();
            }
            Foul.Unless(save.IsInPlace(booth), "The damaged files were moved before the mended save was on disk.");

            File.Delete(filler);
            save.Prove(booth);
            return "full_disk_mended";
        }
        finally
        {
            Unmount(booth.Folder);
        }
    }

    public override string ToString() => "a full disk at a mending start";

    /// <summary>Fills the disk to its last byte, and returns the file that does it.</summary>
    private static string Fill(string folder)
    {
        var filler = Path.Combine(folder, "filler");
        using var file = new FileStream(filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0);
        foreach (var chunk in new[] { 65536, 4096, 1 })
        {
            try
            {
                while (true)
                    file.Write(new byte[chunk]);
            }
            catch (IOException) { }
        }
        return filler;
    }

    /// <summary>Unmounts the disk, and leaves what was on it in the folder, to be looked at if the ordeal failed.</summary>
    private static void Unmount(string folder)
    {
        var left = Directory
            .GetFiles(folder)
            .Where(path => Path.GetFileName(path) != "filler")
            .ToDictionary(path => path, File.ReadAllBytes);
        Foul.Unless(Run("umount", folder), $"{folder} could not be unmounted.");
        foreach (var (path, bytes) in left)
            File.WriteAllBytes(path, bytes);
    }

    private static bool Run(string command, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
