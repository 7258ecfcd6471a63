/*
 * Describes straight-flying projectiles; the table class has no logic of its own and only fixes
 * row type, id and path for the generic base.
 */
namespace Tool.Database;

/// <summary>A projectile that flies straight.</summary>
public sealed class BulletDirectConfigData
{
    public int bulletID;
    public int bulletModelIndex;
    public string bulletMask = "";
    public string hintSound = "";
    public float bulletSpeed;
    /// <summary>
    /// Of the projectile tables, this one alone pairs the speed with an acceleration.
    /// </summary>
    public float bulletAcceleration;
    public float attackRadius;
    public float hintBackDis;
    public float angleError;
}

public sealed class BulletDirectConfigDatabase() : ConfigDatabase<BulletDirectConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 8;
    public const string DATA_PATH = "Config/BulletDirectConfig";
}
