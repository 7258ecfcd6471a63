/*
 * Binds a hero to a gun, mounts the gun's model and steers the figure through its attack.
 * setWarriorData has to come first, since TakeUpGun, doFire and the shots read the rows it looks
 * up. doFire sets the target and starts the attack animation, whose events fire the shots, and
 * doFireAnimationEnd lets the target go. OnFrame aims a waiting beam, ends buffs, fires the
 * Gatling skill and advances the skill effects.
 */
namespace Hearthline.Game;

/// <summary>
/// A hero's figure with its gun, in a fight or on show. It turns to the target that the battle gives it and plays its
/// attack; the shots themselves come from the events of that animation.
/// </summary>
public sealed partial class PlayerBehaviour : Component
{
    /// <summary>
    /// The share of the remaining turn that one call makes, not an angle: a hero 90 degrees off has
    /// about 82 left after the first.
    /// </summary>
    private const float TurnPerFrame = 0.1f;

    /// <summary>
    /// Slot 0 is the right hand and slot 1 the left, as in mFirePointDouble.
    /// </summary>
    private readonly Node?[] mWeaponDouble = new Node?[2];
    private readonly Transform?[] mFirePointDouble = new Transform?[2];
    private Animator? mAnimator;
    private Transform? mFirePoint;
    private Node? mWeapon;
    /// <summary>
    /// Null outside an attack, except where a skill shell has put the default spot here.
    /// </summary>
    private Transform? mTargetTrans;
    private ShotPool mBulletRoot = null!;
    /// <summary>
    /// Infinite until setDstPos is called, so that has to come before doEnterAnimation.
    /// </summary>
    private Vector3 mFightingPos = new(float.PositiveInfinity);
    private WarriorData? mWarriorData;
    private WarriorConfigData? mWarriorConfig;
    private EquipData? mEquipData;
    private EquipConfigData? mEquipConfig;
    private double mWarriorAttackValue;
    private double mWarriorCritRate;
    private double mWarriorSkillAttackValue;

    public Animator Animator => mAnimator ??= Node.Get<Animator>()!;

    public float FireDistance => mEquipConfig?.fireDis ?? 0;

    public int WarriorID => mWarriorConfig?.warriorID ?? 0;

    private static FightingSceneBehaviour Battle => SceneMgr.Instance.mFighting;

    public static Node Build(int modelIndex) => Build(modelIndex, HeroModels.GunKind(modelIndex));

    public static Node Build(int modelIndex, eEquipType gun)
    {
        var hero = HeroModels.Build(modelIndex, gun).With(new PlayerBehaviour());
        hero.SetLayerOfTree(Arena.HeroLayer);
        return hero;
    }

    public WarriorConfigData? getPlayerWarriorConfig() => mWarriorConfig;

    /// <summary>Binds the hero and the gun. The fighting values are taken once, here.</summary>
    public void setWarriorData(WarriorData inData, EquipData equipData)
    {
        mWarriorData = inData;
        mWarriorConfig = Rules.getWarriorConfigData(inData.mWarriorID);
        mEquipData = equipData;
        mEquipConfig = Rules.getEquipConfigData(mEquipData.mEquipID);
        mBulletRoot = Battle.mBulletRoot;
        IsRayPrepare = false;
        // Reads mEquipConfig, so it must follow the lookup above.
        setBulletData();
        mDicBuff.Clear();
        mDicBuffCountdown.Clear();
        mDicBuffEff.Clear();
        (mWarriorAttackValue, mWarriorCritRate, mWarriorSkillAttackValue) = (
            inData.Attack,
            inData.Crit,
            inData.SkillDamage
        );
    }

    /// <summary>Puts the bound gun's model in the hero's hands. Returns false when there is no such model.</summary>
    public bool TakeUpGun()
    {
        if (mEquipConfig is null || Battle.mListWeapon[mEquipConfig.equipModelIndex] is not { } gun)
            return false;
        // Only pistols come in pairs; any other gun goes into one hand.
        if (mEquipConfig.equipType != (int)eEquipType.Pistol)
        {
            bindWeapon(gun);
            return true;
        }
        // Both models are looked up before either is mounted, so a missing second one leaves the
        // hands as they were.
        if (Battle.mListWeaponOffHand[mEquipConfig.equipModelIndex] is not { } second)
            return false;
        bindWeaponDouble(gun, true);
        bindWeaponDouble(second, false);
        return true;
    }

    public void bindWeapon(Node template) => Mount(template, "Vokra_qiang", ref mWeapon, ref mFirePoint);

    public void bindWeaponDouble(Node template, bool isRight)
    {
        var (hand, slot) = isRight ? ("Vokra_qiang002", 0) : ("Vokra_qiang001", 1);
        Mount(template, hand, ref mWeaponDouble[slot], ref mFirePointDouble[slot]);
    }

    public void setDstPos(Vector3 inPos) => mFightingPos = inPos;

    public void doEnterAnimation()
    {
        Transform.Position = mFightingPos;
        Animator.Pulse("doEnter");
    }

    public void doEnterAnimationEnd() => Animator.SetBool("doEnter", false);

    /// <summary>
    /// Turns the hero only part of the way, so facing the target fully takes repeated calls.
    /// </summary>
    public void doFire(Transform target)
    {
        mTargetTrans = target;
        doRotate2Target(target);
        Animator.SetInt("gunType", mEquipConfig!.equipType);
        Animator.SetBool("doAttack", true);
    }

    /// <summary>
    /// Without a target, straight shots fly ahead, while normal shells and tracking missiles are
    /// not fired.
    /// </summary>
    public void doFireAnimationEnd()
    {
        mTargetTrans = null;
        Animator.SetBool("doAttack", false);
    }

    protected override void OnFrame()
    {
        if (IsRayPrepare && mTargetTrans is not null && mFirePoint is not null)
            nowRay?.Aim(mFirePoint.Position, mTargetTrans.Position);
        updateBuffCountdown();
        // This skill fires on every frame instead of by animation events, and onShoot drops the
        // shots until the clock is back at normal speed.
        if (IsCasting && Skill == eSkillType.GatlinSkill_1)
            onShoot(BulletBase.SkillShot);
        AdvanceSkillEffects();
    }

    private void doRotate2Target(Transform target)
    {
        // During a cast only the sniper turns to its target. Turning the Gatling here would fight
        // the sweep, which sets the yaw itself.
        if (IsCasting && Skill != eSkillType.SniperSkill_1)
            return;
        // The height difference is dropped so that the figure stays upright; shots get their own
        // pitch.
        var wanted = Turn.Towards((target.Position - Transform.Position) with { Y = 0 });
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, wanted, TurnPerFrame);
    }

    private void Mount(Node template, string hand, ref Node? gun, ref Transform? muzzle)
    {
        // A figure without that hand keeps its present gun and muzzle.
        if (Node.FindDeep(hand) is not { } mount)
            return;
        gun?.Inactive().Destroy();
        gun = template.Copy(mount);
        // Taken from the copy, not the template, because shots need the muzzle's place in the
        // hero's hand.
        muzzle = gun.FindDeep("ShootPoint")?.Transform ?? muzzle;
    }
}
