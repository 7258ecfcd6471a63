/*
 * Declares the rows for arcing projectiles and the table that hands their row type, id and path to
 * the shared generic base. Strings start empty, so a new row holds no null text.
 */
namespace Tool.Database;

/// <summary>A projectile that flies in an arc.</summary>
public sealed class BulletCurveConfigData
{
    public int bulletID;
    public int bulletModelIndex;
    public string beizhu = "";
    public string hintSound = "";
    public float bulletSpeed;
    public float attackRadius;
    public float hintBackDis;
    public float fireAngle;
}

public sealed class BulletCurveConfigDatabase() : ConfigDatabase<BulletCurveConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 7;
    public const string DATA_PATH = "Config/BulletCurveConfig";
}
