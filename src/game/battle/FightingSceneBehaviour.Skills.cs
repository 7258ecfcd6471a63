namespace Hearthline.Game;

// The parts of a skill that concern the whole field: the slow motion, the air strike and the team's buffs.
public sealed partial class FightingSceneBehaviour
{
    public const float SlowMotion = 0.01f;

    private const float StrikeRadius = 6;

    /// <summary>Stands for the air strike in the per-hero damage totals.</summary>
    private const int AirStrikeDamageID = 40052;

    private readonly Dictionary<int, bool> mDicPlayerUsingSkill = [];

    /// <summary>The slow motion lasts until every hero who began it has let it go.</summary>
    public void setSkillMask(PlayerBehaviour inPlayer, bool isShow)
    {
        if (isShow)
            mDicPlayerUsingSkill[inPlayer.WarriorID] = true;
        else
            mDicPlayerUsingSkill.Remove(inPlayer.WarriorID);
        var isSlow = mDicPlayerUsingSkill.Count > 0;
        Clock.Scale = isSlow ? SlowMotion : 1;
        mObjSkillMask.SetActive(isSlow);
        inPlayer.Node.SetLayerOfTree(isShow ? ScreenMask.Layer : Arena.HeroLayer);
    }

    public void doSkillAttack(eSkillType inSkill, double damageValue)
    {
        if (inSkill == eSkillType.MissileSkill_1)
            doMissileSkill_1(damageValue);
    }

    public void doMissileSkill_1(double damageValue)
    {
        if (!PlayOnce(mSkillPlaneTrans))
            return;
        Cue.Sound("sound_ui_airplane");
        foreach (var (i, point) in mListSkillTrans.Index())
        {
            point.Turned(0, Chance.Range(0f, 360f), 0);
            After(mSkillDelay[i], () => DropBomb(point, mSkillDamageDelay[i], damageValue));
        }
    }

    public void addWarriorSkillBuff(int skillID, float skillRate) =>
        mListTempWarrior.ForEach(hero => hero.addSkillBuf(skillID, skillRate));

    public void addAllWarriorBuff(int buffID) => mListTempWarrior.ForEach(hero => hero.addBuf(buffID));

    private void EndSlowMotion() => mListTempWarrior.ForEach(static hero => hero.LeaveSlowMotion());

    private void DropBomb(Node point, float fallSeconds, double damage)
    {
        if (PlayOnce(point))
            After(fallSeconds, () => Blast(point.Transform.Position, damage));
    }

    private void Blast(Vector3 centre, double damage)
    {
        Cue.Sound("sound_ui_boom");
        ShakeCamera(0.14f);
        foreach (var monster in mListVisableMonster)
        {
            if (monster.Hp <= 0 || Vector3.Distance(monster.Transform.Position, centre) > StrikeRadius)
                continue;
            ReportDamage(AirStrikeDamageID, damage);
            monster.beHint(damage, false, Vector3.Zero, 0);
        }
        Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW);
    }

    /// <summary>Shows an effect of the field for as long as its first emitter lasts; false when it has none.</summary>
    private bool PlayOnce(Node effect)
    {
        if (effect.GetInChildren<Particles>() is not { } emitter)
            return false;
        effect.Inactive().SetActive(true);
        After(emitter.Duration, () => effect.SetActive(false));
        return true;
    }

    private void HideAirStrike()
    {
        mSkillPlaneTrans.SetActive(false);
        mListSkillTrans.ForEach(static point => point.SetActive(false));
    }
}
