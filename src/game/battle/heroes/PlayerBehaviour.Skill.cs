namespace Hearthline.Game;

// A skill winds up in slow motion behind the mask; its animation's events then release the battle and fire the payoff.
public sealed partial class PlayerBehaviour
{
    private const int SweepBlaze = 2;
    private const float SweepSeconds = 0.5f;

    /// <summary>How much wider the sweep is than the spread of the monsters.</summary>
    private const float SweepReach = 1.5f;

    private Particles? mSkillFlashParticle;
    private Node? mSkillStartEff;
    private Particles? mSkillStartParticle;
    private int _skillStartIndex;
    private double lastTime;

    // The two ends of the sweep.
    private Vector3 minAngle;
    private Vector3 maxAngle;

    public bool IsCasting => Animator.GetBool("doSkill");

    private eSkillType Skill => (eSkillType)(mWarriorConfig?.skillID ?? 0);

    public void doStartSkill()
    {
        if (IsCasting)
            return;
        // The attack is cut short, so the event that would put its beam out never comes.
        EndRay();
        Animator.Speed = 1 / FightingSceneBehaviour.SlowMotion;
        doSkillFlashEff(Battle.mObjSkillStart);
        Battle.setSkillMask(this, true);
        Animator.SetBool("doSkill", true);
        // Leaves the attack at once, so that none of its events fires into the skill.
        Animator.Advance(0);
    }

    public void onSkillStartEff(int skillBehaviourEffIndex)
    {
        if (mSkillStartEff is not { IsDestroyed: false } || _skillStartIndex != skillBehaviourEffIndex)
            MakeSkillStartEff(skillBehaviourEffIndex);
        Cue.Sound(mEquipConfig!.skillSound);
        mSkillStartEff?.SetActive(true);
    }

    public void onSkillAttack()
    {
        LeaveSlowMotion();
        if (Skill == eSkillType.SniperSkill_1)
            Cue.Sound("sound_battle_action_msr");
        if (Skill != eSkillType.GatlinSkill_1)
            return;
        doGatlinSkill_1();
        onSkillStartEff(SweepBlaze);
        Cue.Sound("sound_battle_skill_Gatling");
    }

    public void onCallPlane() => Battle.doSkillAttack(eSkillType.MissileSkill_1, mWarriorData!.SkillDamage);

    public void onAddSkillBuff(int skillID) => Battle.addWarriorSkillBuff(skillID, mWarriorData!.SkillRate);

    public void onSkillEnd()
    {
        Animator.SetBool("doSkill", false);
        mSkillStartEff?.SetActive(false);
        Node.KillTweens();
    }

    public void LeaveSlowMotion()
    {
        Animator.Speed = 1;
        Battle.setSkillMask(this, false);
    }

    private void doSkillFlashEff(Node template)
    {
        if ((mSkillFlashParticle ??= ShotPool.LeadEmitter(template.Copy(Node))) is not { } flash)
            return;
        var effect = flash.Node.Parent!;
        effect.Inactive().SetActive(true);
        lastTime = Clock.Uptime;
        Cue.Sound("sound_battle_skill_light");
        if (!flash.Loops)
            After(flash.Duration, () => effect.SetActive(false));
    }

    private void MakeSkillStartEff(int index)
    {
        if (Battle.mListSkillBehaviourEff[index] is not { } template)
            return;
        mSkillStartEff?.Destroy();
        var loops = ShotPool.LeadEmitter(template) is { Loops: true };
        (mSkillStartEff, _skillStartIndex) = (template.Copy(loops ? mFirePoint?.Node ?? Node : Node), index);
        mSkillStartParticle = loops ? null : ShotPool.LeadEmitter(mSkillStartEff);
        if (mSkillStartParticle is not null)
            After(mSkillStartParticle.Duration, mSkillStartEff.Destroy);
    }

    // By real time, so that they play at their own pace in the slow motion.
    private void AdvanceSkillEffects()
    {
        var now = Clock.Uptime;
        foreach (var emitter in (ReadOnlySpan<Particles?>)[mSkillFlashParticle, mSkillStartParticle])
            if (emitter is { Node.IsLive: true })
                emitter.Node.Parent!.AdvanceParticles((float)(now - lastTime));
        lastTime = now;
    }

    private void doGatlinSkill_1()
    {
        var bearings = Battle
            .mListVisableMonster.Where(monster => monster.Hp > 0)
            .Select(monster => Turn.ToAngles(Turn.Towards(monster.Transform.Position - Transform.Position)).Y)
            .ToList();
        if (bearings.Count == 0)
            return;
        minAngle = new(0, bearings.Min() * SweepReach, 0);
        maxAngle = new(0, bearings.Max() * SweepReach, 0);
        Node.Turned(0, minAngle.Y, 0);
        Tween
            .Value(Node, minAngle.Y, maxAngle.Y, SweepSeconds, yaw => Node.Turned(0, yaw, 0))
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopMode.PingPong);
    }
}
