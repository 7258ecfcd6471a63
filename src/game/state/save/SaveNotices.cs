using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>What the player is to be told about a damaged save, and where its files went.</summary>
public sealed class SaveNotice
{
    public const string Restored = "str_save_restored";
    public const string Mended = "str_save_mended";
    public const string Lost = "str_save_lost";

    /// <summary>The save was sound, but not the copy beside it.</summary>
    public const string BackupDamaged = "str_save_backup_damaged";

    /// <summary>There was no save, though files set aside or a notice show that there had been one.</summary>
    public const string Missing = "str_save_missing";

    private static readonly string[] Keys = [Restored, Mended, Lost, BackupDamaged, Missing];

    /// <summary>The key of what happened, one of those above.</summary>
    public string key = "";

    /// <summary>The names under which the damaged files are kept; their own names until they are.</summary>
    public List<string> files = [];

    [JsonIgnore]
    public string Text =>
        files.Count == 0
            ? Localization.Get(key)
            : $"{Localization.Get(key)}\n\n{Localization.Format("str_save_kept", string.Join('\n', files))}";

    /// <summary>
    /// Whether this tells all that the other does: the same news about the same files or more. Any notice that names
    /// a backup's copy tells that it was set aside, as a start cut short after its save finds it again.
    /// </summary>
    public bool Covers(SaveNotice other) =>
        (key == other.key || other.key == BackupDamaged) && other.files.TrueForAll(files.Contains);

    /// <summary>Whether it is one that this game could have written, which a file changed by hand need not hold.</summary>
    public bool IsSound() => Keys.Contains(key) && files.TrueForAll(name => name is not null);
}

/// <summary>
/// The notices about the save that the player has not yet closed, in a small file of their own beside it: a game
/// closed under a notice shows it again at the next start. The profile is the wrong place, since the news is often
/// that the profile is gone.
/// </summary>
internal sealed class SaveNotices
{
    public const string Name = "saveNotices.json";

    private readonly List<SaveNotice> _pending = Read();

    // Whether the file lags behind the list, which is written again with the next save; and whether that has failed.
    private bool _unwritten;
    private bool _failing;

    public IReadOnlyList<SaveNotice> Pending => _pending;

    public bool Covers(SaveNotice notice) => _pending.Exists(pending => pending.Covers(notice));

    /// <summary>Adds a notice, unless one tells it already: a start that was cut short finds the same damage again.</summary>
    public void Add(SaveNotice notice)
    {
        if (!Covers(notice))
        {
            _pending.Add(notice);
            _unwritten = true;
        }
        KeepUp();
    }

    /// <summary>Forgets every notice. The file follows with the next notice that is added.</summary>
    public void Clear()
    {
        _unwritten |= _pending.Count > 0;
        _pending.Clear();
    }

    public void Remove(SaveNotice notice)
    {
        if (_pending.Remove(notice))
            _unwritten = true;
        KeepUp();
    }

    /// <summary>Writes the list if the file lags behind it. The notices stay on screen even when they cannot be kept.</summary>
    public void KeepUp()
    {
        if (!_unwritten)
            return;
        try
        {
            if (_pending.Count > 0)
                ConfigMgr.Instance.WriteFile(_pending, Name);
            else
                foreach (var name in new[] { Name, Name + ConfigMgr.BackupSuffix })
                    File.Delete(FileUtils.Instance.GetWritePath(name));
            _unwritten = _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
                Log.Warning($"{Name} is not written: {error.Message}");
            _failing = true;
        }
    }

    /// <summary>Each notice that can be shown. Nothing in the file, whatever it holds, keeps the game from starting.</summary>
    private static List<SaveNotice> Read()
    {
        try
        {
            var notices = ConfigMgr.Instance.ReadFile<JsonArray>(Name) ?? [];
            return [.. notices.Select(Notice).OfType<SaveNotice>().Where(notice => notice.IsSound())];
        }
        catch (Exception error)
            when (error is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Name} is not read: {error.Message}");
            return [];
        }
    }

    private static SaveNotice? Notice(JsonNode? element)
    {
        try
        {
            return element?.Deserialize(SaveJson.Strict.GetTypeInfo(typeof(SaveNotice))) as SaveNotice;
        }
        catch (JsonException error)
        {
            Log.Warning($"A notice in {Name} is left out: {error.Message}");
            return null;
        }
    }
}
