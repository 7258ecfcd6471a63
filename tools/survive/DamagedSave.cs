/*
 * Spoils a good save, then tests the start on it twice. A headless game first reports which
 * recovery took place and where the notice's button is, while a monkey taps about; the real
 * program then starts on the same files in the booth and dismisses the notice at that point.
 * Afterwards the files on disk must agree with the recovery.
 */
using System.Text.Json;

namespace Hearthline.Tools;

/// <summary>A start on a damaged save, beside a good backup, a damaged one or none.</summary>
internal sealed class DamagedSave : IOrdeal
{
    private const int TapsOnIt = 400;

    private readonly Dice _dice;
    private readonly byte[] _good;
    private readonly byte[] _damaged;
    private readonly byte[]? _backup;
    private readonly string _what;

    public DamagedSave(byte[] good, Dice dice)
    {
        (_good, _dice) = (good, dice);
        (_what, _damaged) = new SaveDamage(good).Any(dice);
        // Two of the four choices mean no backup. The pick keeps the very array, and later checks
        // compare by reference to tell a good backup from a damaged one.
        _backup = dice.Pick(good, _damaged, null, null);
    }

    public string Undergo(Booth booth)
    {
        var (recovery, notice) = WalkTheScreens();
        Plant(booth.Folder);
        booth.ProvePlayable(notice);

        // Damage that leaves a sound profile is just another save.
        var spoilt =
            recovery == SaveRecovery.NotNeeded ? 0 : new[] { _damaged, _backup }.Count(file => file == _damaged);
        // Each damaged file must be set aside byte for byte: two when the backup is damaged too,
        // one when it is good or missing, none when no recovery was needed.
        Foul.Unless(booth.SetAside().Count(file => file.SequenceEqual(_damaged)) == spoilt, "A file was destroyed.");
        if (spoilt > 0 && _backup == _good)
            Foul.Unless(
                Booth.ProgressOf(File.ReadAllBytes(booth.SavePath)) == Booth.ProgressOf(_good),
                "The good backup was not used."
            );
        return JsonNamingPolicy.SnakeCaseLower.ConvertName($"Recovery{recovery}");
    }

    public override string ToString() =>
        $"{_what}, {(_backup is null ? "no" : _backup == _good ? "good" : "damaged")} backup";

    /// <summary>Lets a monkey loose on the same files without a window. It also learns where the notice's button is.</summary>
    private (SaveRecovery, Vector2? Notice) WalkTheScreens()
    {
        lock (Booth.Headless)
        {
            using var game = Harness.Launched();
            Plant(game.DataFolder);
            var recovery = game.PassLogo().Wait(0.5).Rules.Recovery;
            var notice = (game.TopScreen as FormCommonDialog)?.btnOK.Rect.ScreenBounds.Centre;
            // Both sides must agree: a notice exactly when something was recovered.
            Foul.Unless(notice is null == (recovery == SaveRecovery.NotNeeded), "The player was not told the truth.");
            var monkey = new Monkey(game, _dice, new Tally());
            return monkey.Play(TapsOnIt) is { } failure
                ? throw new Foul($"{monkey.Moves}\n{failure}")
                : (recovery, notice);
        }
    }

    /// <summary>
    /// Without a backup none is written, and one already in the folder would stay.
    /// </summary>
    private void Plant(string folder)
    {
        File.WriteAllBytes(Path.Combine(folder, SaveFile.Name), _damaged);
        if (_backup is not null)
            File.WriteAllBytes(Path.Combine(folder, SaveFile.BackupName), _backup);
    }
}
