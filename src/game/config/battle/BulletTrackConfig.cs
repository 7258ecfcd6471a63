/*
 * Describes homing projectiles and binds their rows to a table id and path through the generic
 * base.
 */
namespace Tool.Database;

/// <summary>A projectile that steers towards its target.</summary>
public sealed class BulletTrackConfigData
{
    public int bulletID;
    public int bulletModelIndex;
    public string beizhu = "";
    public string hintSound = "";
    public float bulletSpeed;
    public float attackRadius;
    public float hintBackDis;
    public float fireAngle;
    public float randomAngle;
    public float aimDis;
    /// <summary>
    /// Count and interval sit in the projectile row, not in the gun's, so guns that name the same
    /// row share both values.
    /// </summary>
    public int fireCount;
    public float fireInterval;
    public float turnSpeed;
}

public sealed class BulletTrackConfigDatabase() : ConfigDatabase<BulletTrackConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 10;
    public const string DATA_PATH = "Config/BulletTrackConfig";
}
