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

/// <summary>The save and its last good copy. A file with anything wrong in it is set aside, never written over.</summary>
internal sealed class SaveFile
{
    public const string Name = "gameData.data";
    public const string BackupName = Name + ConfigMgr.BackupSuffix;

    private readonly HashSet<string> _damaged = [];
    private SaveNotices _notices = null!;

    // This run's news, until its files are set aside and it is kept with the others.
    private SaveNotice? _news;

    public SaveRecovery Recovery { get; private set; }

    /// <summary>What the player has yet to be told, the oldest first.</summary>
    public IEnumerable<SaveNotice> Notices => _news is null ? _notices.Pending : _notices.Pending.Append(_news);

    /// <summary>The best profile that the two files give, or null.</summary>
    public PlayerData? Load()
    {
        _notices = new SaveNotices();
        var (latest, backup) = (Read(Name), Read(BackupName));
        if (latest is not null && !_damaged.Contains(Name))
            return Take(latest, SaveRecovery.NotNeeded);
        if (backup is not null && !_damaged.Contains(BackupName))
            return Take(backup, SaveRecovery.LastGoodCopy);
        if ((latest ?? backup) is { } mended)
            return Take(mended, SaveRecovery.Mended);
        return Take(null, _damaged.Count > 0 ? SaveRecovery.NewProfile : SaveRecovery.NotNeeded);
    }

    /// <summary>Fails rather than write over a damaged file that cannot be moved out of the way.</summary>
    public void Write(PlayerData profile)
    {
        foreach (var name in _damaged.ToList())
        {
            var kept = ConfigMgr.Instance.SetAside(name);
            _damaged.Remove(name);
            _news?.files[_news.files.IndexOf(name)] = kept;
        }
        // Kept before the new save is written, which may be the only trace left of what happened.
        if (_news is not null)
            _notices.Add(_news);
        _news = null;
        ConfigMgr.Instance.WriteFile(profile, Name);
    }

    /// <summary>The player has closed the notice, so it is not shown again.</summary>
    public void Dismiss(SaveNotice notice)
    {
        _notices.Remove(notice);
        if (notice == _news)
            _news = null;
    }

    private PlayerData? Take(PlayerData? profile, SaveRecovery recovery)
    {
        Recovery = recovery;
        _news = recovery switch
        {
            SaveRecovery.NotNeeded => null,
            SaveRecovery.LastGoodCopy => new() { key = "str_save_restored", files = [.. _damaged] },
            SaveRecovery.Mended => new() { key = "str_save_mended", files = [.. _damaged] },
            _ => new() { key = "str_save_lost", files = [.. _damaged] },
        };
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
        _damaged.Add(name);
        Log.Warning($"{name} will be set aside: {reason}");
    }
}
