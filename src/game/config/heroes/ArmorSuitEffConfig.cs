namespace Tool.Database;

/// <summary>A suit, whose effects are pairs of effect type and value.</summary>
public sealed class ArmorSuitEffConfigData
{
    public int ID;
    public double[][] suitEff = [];
    public string suitName = "";
}

public sealed class ArmorSuitEffConfigDatabase() : ConfigDatabase<ArmorSuitEffConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 4;
    public const string DATA_PATH = "Config/ArmorSuitEffConfig";
}
