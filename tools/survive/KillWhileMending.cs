using System.Diagnostics;

namespace Hearthline.Tools;

/// <summary>
/// A kill at each step of a start that mends the save: as soon as it begins to keep a damaged file, to store the
/// notice, once it is stored, and once the mended save is on disk. The next start must still find the player's
/// progress, and tell of it.
/// </summary>
internal sealed class KillWhileMending(byte[] good) : IOrdeal
{
    private static readonly (string Name, Func<Booth, SpoiltSave, bool> IsReached)[] Moments =
    [
        ("a damaged file is being kept", (booth, _) => booth.SetAsideNames().Count > 0),
        // Its draft lasts too short a time to be caught for sure, so the stored notice will do when it is missed.
        (
            "the notice is being stored",
            (booth, _) => File.Exists(Notices(booth) + ConfigMgr.DraftSuffix) || File.Exists(Notices(booth))
        ),
        ("the notice is stored", (booth, _) => File.Exists(Notices(booth))),
        ("the mended save is on disk", (booth, save) => !save.IsInPlace(booth)),
    ];

    public string Undergo(Booth booth)
    {
        // The first step and the last are enough for the latest file alone, which takes the same steps.
        var latest = new SpoiltSave(good, backupToo: false);
        var runs = Moments
            .Select(moment => (new SpoiltSave(good, backupToo: true), moment))
            .Concat([(latest, Moments[0]), (latest, Moments[^1])]);
        foreach (var (save, (moment, isReached)) in runs)
        {
            Array.ForEach(Directory.GetFileSystemEntries(booth.Folder), File.Delete);
            save.Plant(booth.Folder);
            KillWhen(booth, () => isReached(booth, save), moment);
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

    private static string Notices(Booth booth) => Path.Combine(booth.Folder, SaveNotices.Name);

    private static void KillWhen(Booth booth, Func<bool> isReached, string moment)
    {
        using var game = booth.Start();
        // The steps are a millisecond or so apart, which a wait of a tenth of a second would never catch.
        for (var waited = Stopwatch.StartNew(); !isReached(); Thread.Yield())
            Foul.Unless(waited.Elapsed < GameProcess.Patience && !Booth.IsInTown(game), $"It never came to {moment}.");
        game.Kill();
        var (code, errors) = game.Exit();
        Foul.Unless(code == 137, $"It failed before the kill. {string.Join('\n', errors)}");
    }
}
