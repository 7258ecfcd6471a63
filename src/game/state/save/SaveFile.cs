using System.Text.Json;

namespace Hearthline.Game;

/// <summary>Where the profile came from when the save file could not be taken as it was.</summary>
public enum SaveRecovery
{
    NotNeeded,

    /// <summary>The copy from the write before.</summary>
    LastGoodCopy,

    /// <summary>The save itself, with its stray values mended and what the tables do not have left out.</summary>
    Mended,
    NewProfile,
}

/// <summary>
/// The save and its last good copy. A file with anything wrong in it is set aside, never written over: it is copied
/// first, and goes only once what replaces it is on disk, so that a kill or a full disk at any moment leaves the
/// profile under a name that the next start reads.
/// </summary>
internal sealed class SaveFile
{
    public const string Name = "gameData.data";
    public const string BackupName = Name + ConfigMgr.BackupSuffix;

    // Each damaged file, and the name under which it is kept: its own until it is set aside.
    private readonly Dictionary<string, string> _damaged = [];
    private SaveNotices _notices = null!;

    // This run's news, until it is kept with the others and the save is on disk.
    private SaveNotice? _news;

    // Whether the player closed it while it named files where they were, before they could be set aside: once they
    // are, it tells where they went, which is news again.
    private bool _newsRead;

    public SaveRecovery Recovery { get; private set; }

    /// <summary>What the player has yet to be told, the oldest first.</summary>
    public IEnumerable<SaveNotice> Notices =>
        _news is null || _newsRead || _notices.Covers(_news) ? _notices.Pending : _notices.Pending.Append(_news);

    /// <summary>The best profile that the two files give, or null.</summary>
    public PlayerData? Load()
    {
        _notices = new SaveNotices();
        var (latest, backup) = (Read(Name), Read(BackupName));
        if (latest is not null && !_damaged.ContainsKey(Name))
            return Take(latest, SaveRecovery.NotNeeded, SaveNotice.BackupDamaged);
        if (backup is not null && !_damaged.ContainsKey(BackupName))
            return Take(backup, SaveRecovery.LastGoodCopy, SaveNotice.Restored);
        if (latest is not null || backup is not null)
            return Take(latest ?? backup, SaveRecovery.Mended, SaveNotice.Mended);
        if (_damaged.Count > 0)
            return Take(null, SaveRecovery.NewProfile, SaveNotice.Lost);
        // No save at all is a first start, unless something shows that there has been one.
        List<string> kept =
        [
            .. ConfigMgr.SetAsideNames(Name).Concat(ConfigMgr.SetAsideNames(BackupName)).Order(StringComparer.Ordinal),
        ];
        if (kept.Count == 0 && _notices.Pending.Count == 0)
            return Take(null, SaveRecovery.NotNeeded, "");
        // The notices waiting spoke of a profile that is gone, and of files that may be gone too: this one names
        // every file set aside that is still there.
        _notices.Clear();
        return Take(null, SaveRecovery.NewProfile, SaveNotice.Missing, kept);
    }

    /// <summary>Fails rather than write over a damaged file that cannot be kept first.</summary>
    public void Write(PlayerData profile)
    {
        var config = ConfigMgr.Instance;
        foreach (var name in Unkept().Where(ConfigMgr.CanCopy))
            Keep(name, config.KeepCopy(name));
        // What cannot be copied holds no profile, and is moved; the notice names where it goes.
        var moves = Unkept().ToDictionary(name => name, config.FreeAsideName);
        if (moves.Count > 0)
            _news?.files = [.. _damaged.Select(file => moves.GetValueOrDefault(file.Key, file.Value))];
        // Stored before anything moves: it may be the only trace left of what happened.
        if (_news is not null)
            _notices.Add(_news);
        else
            _notices.KeepUp();
        foreach (var (name, target) in moves)
            Keep(name, config.MoveAside(name, target));

        // A damaged latest save is written over, and becomes no backup; a damaged backup is replaced by the latest.
        var latestDamaged = _damaged.ContainsKey(Name);
        var backupStays =
            _damaged.ContainsKey(BackupName) && (latestDamaged || !Path.Exists(FileUtils.Instance.GetWritePath(Name)));
        config.WriteFile(profile, Name, keepOld: !latestDamaged);
        // Only now may the originals go.
        if (backupStays)
            File.Delete(FileUtils.Instance.GetWritePath(BackupName));
        _damaged.Clear();
        _news = null;
        _newsRead = false;
    }

    /// <summary>The player has closed the notice, so it is not shown again while what it says holds.</summary>
    public void Dismiss(SaveNotice notice)
    {
        _notices.Remove(notice);
        if (notice != _news)
            return;
        if (Unkept().Count == 0)
            _news = null;
        else
            _newsRead = true;
    }

    private List<string> Unkept() => [.. _damaged.Where(file => file.Key == file.Value).Select(file => file.Key)];

    private void Keep(string name, string kept)
    {
        _damaged[name] = kept;
        _news?.files = [.. _damaged.Values];
    }

    /// <param name="kept">The files that the notice names, when they are not the damaged ones.</param>
    private PlayerData? Take(PlayerData? profile, SaveRecovery recovery, string key, List<string>? kept = null)
    {
        Recovery = recovery;
        _news =
            recovery == SaveRecovery.NotNeeded && _damaged.Count == 0
                ? null
                : new() { key = key, files = kept ?? [.. _damaged.Keys] };
        return profile;
    }

    /// <summary>A file's profile, mended if need be; null when the file is missing or past mending.</summary>
    /// <exception cref="UnauthorizedAccessException">
    /// The file belongs to someone else, a run as root say. It is not damaged, and is left as it is: the start stops,
    /// rather than begin a game that would be saved over it. The desktop program says whose it is before this.
    /// </exception>
    private PlayerData? Read(string name)
    {
        try
        {
            if (ConfigMgr.Instance.ReadFile<PlayerData>(name) is not { } profile)
                return null;
            Verify(profile);
            if (new ProfileMend(profile, GameDataMgr.Instance).Run())
            {
                MarkDamaged(name, "some of it had to be mended");
                Verify(profile);
            }
            return profile;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or IOException)
        {
            MarkDamaged(name, error.Message);
            return null;
        }
    }

    private static void Verify(PlayerData profile)
    {
        if (ProfileCheck.FindFault(profile) is { } fault)
            throw new InvalidDataException(fault);
    }

    private void MarkDamaged(string name, string reason)
    {
        _damaged[name] = name;
        Log.Warning($"{name} will be set aside: {reason}");
    }
}
