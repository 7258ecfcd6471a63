using System.Diagnostics;

namespace Hearthline.Tools;

/// <summary>
/// A kill at each step of a start that mends the save: as soon as it begins to keep a damaged file, and as soon as
/// the notice is stored. The next start must still find the player's progress, and tell of it.
/// </summary>
internal sealed class KillWhileMending(byte[] good) : IOrdeal
{
    private static readonly (string Name, Func<Booth, bool> IsReached)[] Moments =
    [
        ("a damaged file is being kept", booth => booth.SetAsideNames().Count > 0),
        ("the notice is stored", booth => File.Exists(Path.Combine(booth.Folder, SaveNotices.Name))),
    ];

    public string Undergo(Booth booth)
    {
        foreach (var save in new[] { new SpoiltSave(good, backupToo: true), new SpoiltSave(good, backupToo: false) })
        foreach (var (moment, isReached) in Moments)
        {
            Array.ForEach(Directory.GetFileSystemEntries(booth.Folder), File.Delete);
            save.Plant(booth.Folder);
            KillWhen(booth, isReached, moment);
            try
            {
                save.Prove(booth);
            }
            catch (Foul foul)
            {
                throw new Foul($"Damage in {save}, killed when {moment}: {foul.Message}");
            }
        }
        return "killed_mending";
    }

    public override string ToString() => "a kill while mending";

    private static void KillWhen(Booth booth, Func<Booth, bool> isReached, string moment)
    {
        using var game = booth.Start();
        // The steps are a millisecond or so apart, which a wait of a tenth of a second would never catch.
        for (var waited = Stopwatch.StartNew(); !isReached(booth); Thread.Yield())
            Foul.Unless(waited.Elapsed < GameProcess.Patience && !Booth.IsInTown(game), $"It never came to {moment}.");
        game.Kill();
        var (code, errors) = game.Exit();
        Foul.Unless(code == 137, $"It failed before the kill. {string.Join('\n', errors)}");
    }
}
