using System.Text.Json.Serialization;

namespace Hearthline.Game;

/// <summary>One piece of armour. In its values a level of -1 stands for its own, and stars have no effect.</summary>
public sealed class ArmorData
{
    public int mArmorID;
    public int mLvl;
    public int mStar;
    public int mIndex;
    public int mWarriorID = GameDataMgr.None;
    public int mOwnedExp;

    public ArmorData(int id, int lvl, int star) => (mArmorID, mLvl, mStar) = (id, lvl, star);

    [JsonConstructor]
    internal ArmorData() { }

    internal ArmorConfigData? Row => GameDataMgr.Instance.getArmorConfigData(mArmorID);

    internal bool IsFree => mWarriorID == GameDataMgr.None;

    public double getArmorDamage(int nLvl, int nStar) => Math.Ceiling((Row?.baseDamage ?? 0) * LevelOrOwn(nLvl));

    public float getArmorCrit(int nLvl, int nStar) => (Row?.baseCrit ?? 0) * LevelOrOwn(nLvl);

    public int getArmorLvlmax() => Row?.lvlMax ?? 0;

    private int LevelOrOwn(int level) => level == -1 ? mLvl : level;
}
