/*
 * Describes guns: looks, sounds, growth factors and base values, with separate projectiles for
 * normal fire and for the skill.
 */
namespace Tool.Database;

/// <summary>A gun and the projectiles that it fires.</summary>
public sealed class EquipConfigData
{
    public int equipID;
    public int equipQuality;
    public string equipName = "";
    public string desc = "";
    public int equipType;
    public string equipIcon = "";
    public int equipModelIndex;
    public string fireSound = "";
    public float fireDis;
    /// <summary>
    /// Each kind of projectile has its own table, so bulletID means nothing without this type. By
    /// eBulletType, 3 with id 5 is row 5 of the curve table, while 4 with id 5 is another
    /// projectile.
    /// </summary>
    public int bulletType;
    public int bulletID;
    /// <summary>
    /// A second type and id pair, read in the same way; change both halves together.
    /// </summary>
    public int skillBulletType;
    public int skillBulletID;
    public string skillSound = "";
    public float enhanceFightProp;
    public float starUpFightProp;
    public float enhanceExpProp;
    public float starUpExpProp;
    public float natural;
    public int weaponBaseExp;
    public int baseDamage;
    public float baseFireRate;
    public int skillID;
}

public sealed class EquipConfigDatabase() : ConfigDatabase<EquipConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 13;
    public const string DATA_PATH = "Config/EquipConfig";
}
