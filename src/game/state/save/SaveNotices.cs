using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>What the player is to be told about a damaged save, and where its files went.</summary>
public sealed class SaveNotice
{
    /// <summary>The key of what happened: the copy was used, the save was mended, or a new game began.</summary>
    public string key = "";

    /// <summary>The names under which the damaged files are kept; their own names while they cannot be moved.</summary>
    public List<string> files = [];

    [JsonIgnore]
    public string Text =>
        files.Count == 0
            ? Localization.Get(key)
            : $"{Localization.Get(key)}\n\n{Localization.Format("str_save_kept", string.Join('\n', files))}";

    public bool IsLike(SaveNotice other) => key == other.key && files.SequenceEqual(other.files);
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

    public IReadOnlyList<SaveNotice> Pending => _pending;

    public void Add(SaveNotice notice)
    {
        // A start that was cut short may find the same damage again.
        if (_pending.Exists(notice.IsLike))
            return;
        _pending.Add(notice);
        Write();
    }

    public void Remove(SaveNotice notice)
    {
        if (_pending.Remove(notice))
            Write();
    }

    /// <summary>A file that cannot be read holds no notice that can be shown.</summary>
    private static List<SaveNotice> Read()
    {
        try
        {
            return ConfigMgr.Instance.ReadFile<List<SaveNotice>>(Name) ?? [];
        }
        catch (Exception error)
            when (error is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Name} is not read: {error.Message}");
            return [];
        }
    }

    /// <summary>The notices stay on screen for this run even when they cannot be kept for the next.</summary>
    private void Write()
    {
        try
        {
            if (_pending.Count > 0)
                ConfigMgr.Instance.WriteFile(_pending, Name);
            else
                foreach (var name in new[] { Name, Name + ConfigMgr.BackupSuffix })
                    File.Delete(FileUtils.Instance.GetWritePath(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Name} is not written: {error.Message}");
        }
    }
}
