/*
 * Pairs a requirement with a reward for each cleared mission group.
 */
namespace Tool.Database;

/// <summary>A reward for clearing a mission group.</summary>
public sealed class AccountConfigData
{
    public int accountID;
    public int require;
    /// <summary>
    /// A flat array, unlike the nested rewards of the other task tables, so code written for those
    /// cannot read it unchanged.
    /// </summary>
    public double[] reward = [];
}

public sealed class AccountConfigDatabase() : ConfigDatabase<AccountConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 1;
    public const string DATA_PATH = "Config/AccountConfig";
}
