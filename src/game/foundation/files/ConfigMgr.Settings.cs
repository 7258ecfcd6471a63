using System.Text;

namespace Hearthline.Game;

// The settings file: one "key:value" to a line. What Init read stays open until the next Save, which writes it anew.
public sealed partial class ConfigMgr
{
    private const string SettingsFile = "commonConfig.cfg";

    private readonly Dictionary<string, string> configInfo = [];
    private readonly StringBuilder saveString = new();
    private Stream? fileStream;
    private StreamReader? streamReader;

    /// <summary>Goes in front of every key that is read or set.</summary>
    public string? UserKey { get; set; }

    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public void Init()
    {
        OpenSettings();
        while (streamReader!.ReadLine() is { } line)
        {
            if (line.Split(':') is [var key, var value])
                configInfo.Add(key, value);
        }
    }

    public string? GetValue(string key) => configInfo.GetValueOrDefault(UserKey + key);

    public void AddValue(string key, string value) => configInfo[UserKey + key] = value;

    public void Save()
    {
        lock (this)
        {
            CloseSettings();
            saveString.Clear();
            foreach (var (key, value) in configInfo)
                saveString.Append(key).Append(':').Append(value).Append('\n');
            var text = Encoding.Default.GetBytes(saveString.ToString());
            FileDraft.Replace(SettingsPath, file => file.Write(text));
        }
    }

    protected override void OnDestroy() => CloseSettings();

    private static string SettingsPath => Path.Combine(Runtime.Current.Surroundings.DataFolder, SettingsFile);

    /// <summary>A missing file, or what is no plain file and would keep a read waiting, holds no settings.</summary>
    private void OpenSettings()
    {
        fileStream ??= PlainFile.HasContent(SettingsPath) ? File.OpenRead(SettingsPath) : Stream.Null;
        streamReader ??= new StreamReader(fileStream);
    }

    private void CloseSettings()
    {
        streamReader?.Dispose();
        (fileStream, streamReader) = (null, null);
    }
}
