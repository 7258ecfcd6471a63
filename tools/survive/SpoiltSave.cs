namespace Hearthline.Tools;

/// <summary>
/// A save with a value in it that must be mended, in the latest file alone or in its backup too, and what every start
/// on it must come to in the end, however the start before was cut short.
/// </summary>
internal sealed class SpoiltSave(byte[] good, bool backupToo)
{
    private const string Stray = nameof(PlayerData.mDiamond);

    private readonly byte[] _spoilt = new SaveDamage(good).Edited(Stray, "-1");
    private Vector2? _notice;

    public bool BackupToo => backupToo;

    public override string ToString() => backupToo ? "both files" : "the latest file";

    public void Plant(string folder)
    {
        File.WriteAllBytes(Path.Combine(folder, SaveFile.Name), _spoilt);
        File.WriteAllBytes(Path.Combine(folder, SaveFile.BackupName), backupToo ? _spoilt : good);
    }

    /// <summary>Whether both files are still there, as they were planted.</summary>
    public bool IsInPlace(Booth booth) =>
        Holds(booth.SavePath, _spoilt) && Holds(booth.SavePath + ConfigMgr.BackupSuffix, backupToo ? _spoilt : good);

    /// <remarks>The game may be replacing the file as it is read.</remarks>
    private static bool Holds(string path, byte[] bytes)
    {
        try
        {
            return File.ReadAllBytes(path).SequenceEqual(bytes);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// The next start must tell the player, naming every file set aside and none that is not there, keep each
    /// damaged file once, and play on from the player's progress.
    /// </summary>
    public void Prove(Booth booth)
    {
        var told = false;
        // Not dismissed before it is stored, which is before it is shown: a tap on its way might otherwise beat a look.
        booth.ProvePlayable(
            _notice ??= Booth.NoticeButton(Plant),
            () =>
            {
                told = told || IsTold(booth);
                return booth.Notices.Count > 0;
            }
        );
        Foul.Unless(told, "The player was not told of every file set aside.");
        var kept = booth.SetAside();
        Foul.Unless(
            kept.Count == (backupToo ? 2 : 1) && kept.TrueForAll(file => file.SequenceEqual(_spoilt)),
            $"{kept.Count} files were set aside for {(backupToo ? 2 : 1)} damaged."
        );
        var saved = File.ReadAllBytes(booth.SavePath);
        Foul.Unless(Booth.ProgressOf(saved) == Booth.ProgressOf(good), "The player's progress was lost.");
        Foul.Unless(SaveDamage.Read(saved, Stray) != "-1", "The value was not mended.");
    }

    private static bool IsTold(Booth booth)
    {
        var named = booth.Notices.SelectMany(notice => notice.files).ToHashSet();
        var kept = booth.SetAsideNames();
        return kept.Count > 0
            && kept.TrueForAll(named.Contains)
            && named.All(name => Path.Exists(Path.Combine(booth.Folder, name)));
    }
}
