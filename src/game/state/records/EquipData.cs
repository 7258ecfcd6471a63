using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>One gun. <see cref="mIndex"/> tells it from the others that the player owns.</summary>
public sealed class EquipData
{
    public int mEquipID;
    public int mLvl;
    public int mStar;
    public int mIndex = GameDataMgr.None;
    public int mWarriorID = GameDataMgr.None;
    public int mOwnedExp;

    public EquipData(int id, int lvl = 1, int star = 0) => (mEquipID, mLvl, mStar) = (id, lvl, star);

    [JsonConstructor]
    internal EquipData() { }

    /// <summary>The damage at a level and star count; -1 stands for the gun's own.</summary>
    public long getEquipDamage(int nLvl, int nStar) =>
        RowAtStar(nStar == -1 ? mStar : nStar) is { } row
            ? (long)MathF.Ceiling((nLvl == -1 ? mLvl : nLvl) * row.baseDamage * row.natural)
            : 0;

    public float getEquipFireRate() => GameDataMgr.Instance.getEquipConfigData(mEquipID)?.baseFireRate ?? 0;

    /// <summary>The experience that the gun yields when it is used up to enhance another.</summary>
    public int getEquipExp() => mLvl * (RowAtStar(mStar)?.weaponBaseExp ?? 0);

    private EquipConfigData? RowAtStar(int star) =>
        GameDataMgr.Instance.getEquipStarUpConfigData(star) is null
            ? null
            : GameDataMgr.Instance.getEquipConfigData(mEquipID);
}
