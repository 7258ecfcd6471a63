/*
 * Describes beams, which have no speed, attackRadius or hintBackDis as the other projectile rows
 * do, so code shared between the kinds cannot count on those fields.
 */
namespace Tool.Database;

/// <summary>A beam that damages whatever it touches at intervals.</summary>
public sealed class BulletRayConfigData
{
    public int bulletID;
    public int bulletModelIndex;
    public string hintSound = "";
    public float attacksize;
    public float damageInterval;
}

public sealed class BulletRayConfigDatabase() : ConfigDatabase<BulletRayConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 9;
    public const string DATA_PATH = "Config/BulletRayConfig";
}
