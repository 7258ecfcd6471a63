/*
 * Kills the real game at a random moment and proves that the next start works and loses no
 * progress. Kill picks the moment from the seeded dice and names what it hit; Undergo then
 * compares the save before the kill, after it and after the next run.
 */
using System.Diagnostics;

namespace Hearthline.Tools;

/// <summary>A kill while the game starts, while it is played, or in the middle of a save.</summary>
/// <param name="save">Null for a first launch.</param>
internal sealed class Killing(byte[]? save, int seed) : IOrdeal
{
    private readonly Dice _dice = new(seed);

    public string Undergo(Booth booth)
    {
        if (save is not null)
            File.WriteAllBytes(booth.SavePath, save);
        var moment = Kill(booth);

        var left = File.Exists(booth.SavePath) ? File.ReadAllBytes(booth.SavePath) : null;
        // A missing save is accepted only when none was given and the kill came before the town.
        Foul.Unless(left is not null || (save is null && moment == "killed_starting"), "The save has gone.");
        booth.ProvePlayable();
        Foul.Unless(booth.SetAside().Count == 0, "The kill left a damaged file.");
        var progress = new[] { save, left, File.ReadAllBytes(booth.SavePath) }
            .OfType<byte[]>()
            .Select(Booth.ProgressOf);
        // Progress may stand still or rise but not fall: 3, 3, 4 passes and 3, 2, 4 does not.
        // Missing saves are left out.
        Foul.Unless(progress.SequenceEqual(progress.Order()), "Progress was lost.");
        return moment;
    }

    public override string ToString() => $"kill {seed}";

    private string Kill(Booth booth)
    {
        var draft = booth.SavePath + ConfigMgr.DraftSuffix;
        using var game = booth.Start();
        if (_dice.OneIn(3))
            Thread.Sleep(_dice.Range(0, 6000));
        else
        {
            game.WaitUntil(() => Booth.IsInTown(game));
            for (var clicks = _dice.Range(0, 15); clicks > 0; clicks--)
                booth.Tap(_dice.PointIn(UiScreen.Bounds));
            // A save lasts a millisecond or so, which chance alone would never hit.
            var waited = Stopwatch.StartNew();
            // Spins without sleeping to catch the draft, and after five seconds kills anyway.
            if (_dice.OneIn(2))
                while (!File.Exists(draft) && waited.Elapsed.TotalSeconds < 5) { }
        }
        game.Kill();
        var (code, errors) = game.Exit();
        // 137 is 128 plus 9, the number of SIGKILL, so any other code means that the game ended by
        // itself.
        Foul.Unless(code == 137 && errors.Length == 0, $"It failed before the kill. {string.Join('\n', errors)}");
        return File.Exists(draft) ? "killed_saving"
            : Booth.IsInTown(game) ? "killed_playing"
            : "killed_starting";
    }
}
