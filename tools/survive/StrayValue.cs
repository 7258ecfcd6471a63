/*
 * Draws one path and value at construction, edits it into a good save, and plants the result as
 * both the save and its backup, so that neither file offers an undamaged value. The game is then
 * played through the booth, which looks for the notice while it runs, and the files are judged
 * against the good save afterwards.
 */
namespace Hearthline.Tools;

/// <summary>One value that the game never writes, in both files: the profile must come through mended, and say so.</summary>
internal sealed class StrayValue : IOrdeal
{
    /// <summary>
    /// Values are JSON text, which is why the date carries its own quotes; a dot in a path steps
    /// into a nested object.
    /// </summary>
    private static readonly (string Path, string Value)[] Strays =
    [
        (nameof(PlayerData.mDiamond), "-1"),
        (nameof(PlayerData.nTotalSigninDays), "-3"),
        (nameof(PlayerData.mListOwnArmor), "[null]"),
        (nameof(PlayerData.mOffLineTime), "\"9999-12-31T23:59:59\""),
        ($"{nameof(PlayerData.mDicWarriorData)}.{GameDataMgr.FirstWarriorID}.mLvl", "2000000000"),
        ($"{nameof(PlayerData.mDicOwnItem)}.6001", "1e9"),
    ];

    private readonly byte[] _good;
    private readonly (string Path, string Value) _stray;
    private readonly byte[] _spoilt;

    public StrayValue(byte[] good, Dice dice)
    {
        (_good, _stray) = (good, dice.Pick(Strays));
        _spoilt = new SaveDamage(good).Edited(_stray.Path, _stray.Value);
    }

    public string Undergo(Booth booth)
    {
        var notice = Booth.NoticeButton(Plant);
        Plant(booth.Folder);
        var told = false;
        // Once seen, the notice stays counted, so a later look that finds it gone cannot undo it.
        booth.ProvePlayable(notice, () => told = told || IsTold(booth));

        Foul.Unless(told, "The player was not told of the mending.");
        // Both planted files hold the same bytes, so two equal copies are expected, not one.
        Foul.Unless(booth.SetAside().Count(file => file.SequenceEqual(_spoilt)) == 2, "A file was not set aside.");
        var saved = File.ReadAllBytes(booth.SavePath);
        Foul.Unless(Booth.ProgressOf(saved) == Booth.ProgressOf(_good), "The profile was lost.");
        Foul.Unless(SaveDamage.Read(saved, _stray.Path) != _stray.Value, "The value was not mended.");
        return "stray_value_mended";
    }

    public override string ToString() => $"{_stray.Path} = {_stray.Value} in both files";

    /// <summary>Whether the notice of the mending waits for the player, naming both files set aside.</summary>
    private static bool IsTold(Booth booth) =>
        booth.Notices is [{ key: "str_save_mended" } mended]
        && mended.files.Order().SequenceEqual(booth.SetAsideNames());

    private void Plant(string folder)
    {
        File.WriteAllBytes(Path.Combine(folder, SaveFile.Name), _spoilt);
        File.WriteAllBytes(Path.Combine(folder, SaveFile.BackupName), _spoilt);
    }
}
