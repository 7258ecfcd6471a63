namespace Tool.Database;

/// <summary>A named sound, its clip and its volume.</summary>
public sealed class SoundConfigData
{
    public string name = "";
    public string path = "";
    public float volume;
    public string remark = "";
}

public sealed class SoundConfigDatabase() : ConfigDatabase<SoundConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 35;
    public const string DATA_PATH = "Config/SoundConfig";
}
