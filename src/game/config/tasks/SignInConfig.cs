/*
 * Lists what each sign-in day gives, as nested reward numbers and a hero id.
 */
namespace Tool.Database;

/// <summary>The reward of one sign-in day.</summary>
public sealed class SignInConfigData
{
    public int ID;
    public double[][] reward = [];
    /// <summary>
    /// An int cannot be null, so a day that sets no hero still reads as 0 here.
    /// </summary>
    public int rewardWarriorID;
}

public sealed class SignInConfigDatabase() : ConfigDatabase<SignInConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 33;
    public const string DATA_PATH = "Config/SignInConfig";
}
