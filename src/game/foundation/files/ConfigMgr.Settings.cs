using System.Text;

namespace Hearthline.Game;

// The settings file: one "key:value" to a line. It stays open from Init until the next Save.
public sealed partial class ConfigMgr
{
    private const string SettingsFile = "commonConfig.cfg";

    private readonly Dictionary<string, string> configInfo = [];
    private readonly StringBuilder saveString = new();
    private FileStream? fileStream;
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
            var file = OpenSettings();
            file.SetLength(0);
            saveString.Clear();
            foreach (var (key, value) in configInfo)
                saveString.Append(key).Append(':').Append(value).Append('\n');
            file.Write(Encoding.Default.GetBytes(saveString.ToString()));
            CloseSettings();
        }
    }

    protected override void OnDestroy() => CloseSettings();

    private FileStream OpenSettings()
    {
        var path = Path.Combine(Runtime.Current.Surroundings.DataFolder, SettingsFile);
        fileStream ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        streamReader ??= new StreamReader(fileStream);
        return fileStream;
    }

    private void CloseSettings()
    {
        streamReader?.Dispose();
        (fileStream, streamReader) = (null, null);
    }
}
