/*
 * Keeps a hero's timed boosts in three tables keyed by buff type: the value, the time it ends and
 * the effect node. addSkillBuf and addBuf look up a row and StartBuff writes its value and end
 * together; updateBuffCountdown, run from OnFrame, takes out what has ended. Load reads the damage
 * boost through getBufValue.
 */
namespace Hearthline.Game;

// Timed buffs. They run on the wall clock, and a new one replaces the old one of its type.
public sealed partial class PlayerBehaviour
{
    private readonly Dictionary<eBuffType, float> mDicBuff = [];
    private readonly Dictionary<eBuffType, DateTime> mDicBuffCountdown = [];
    private readonly Dictionary<eBuffType, Node> mDicBuffEff = [];

    /// <summary>
    /// Gives 0 when no such buff runs, so a caller can add it unchecked.
    /// </summary>
    public float getBufValue(eBuffType type) => mDicBuff.GetValueOrDefault(type);

    public void addSkillBuf(int skillID, float skillRate)
    {
        if (
            Rules.getSkillConfigData(skillID) is { } skill
            && Rules.getBuffConfigData((int)skill.skillPara3) is { } buff
        )
            StartBuff(buff, skillRate, skill.skillPara2);
    }

    public void addBuf(int buffID)
    {
        if (Rules.getBuffConfigData(buffID) is { Type: (int)eBuffType.DamageUpInSec } buff)
            addDamageUpInSecBuf(buff);
    }

    public void addDamageUpInSecBuf(BuffConfigData buff) => StartBuff(buff, buff.Param[0], buff.Param[1]);

    public void addBuffEff(eBuffType type, Node template)
    {
        // The copy is kept for its type, so a later template for that type is not used.
        if (!mDicBuffEff.TryGetValue(type, out var effect))
            mDicBuffEff[type] = effect = template.Copy(Node);
        effect.Inactive().SetActive(true);
    }

    public void removeBuffEff(eBuffType type) => mDicBuffEff.GetValueOrDefault(type)?.SetActive(false);

    private void StartBuff(BuffConfigData buff, float value, float seconds)
    {
        var type = (eBuffType)buff.Type;
        (mDicBuff[type], mDicBuffCountdown[type]) = (value, Clock.Now.AddSeconds(seconds));
        if (Battle.mListBuff[buff.buffEffIndex] is { } effect)
            addBuffEff(type, effect);
    }

    /// <summary>
    /// Ends at most one buff a call; another that is due keeps its value until the next frame.
    /// </summary>
    private void updateBuffCountdown()
    {
        foreach (var (type, end) in mDicBuffCountdown)
        {
            if (end > Clock.Now)
                continue;
            mDicBuff.Remove(type);
            mDicBuffCountdown.Remove(type);
            removeBuffEff(type);
            return;
        }
    }
}
