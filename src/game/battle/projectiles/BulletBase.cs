/*
 * Carries a projectile from launch to impact. InitBullet stores the pool, the owner and the
 * target's position, the subclass moves the node in its frame step and passes contacts to OnHint,
 * and OnHint deals the damage, plays the hit effect and gives the node back to the ShotPool. The
 * flags are read at the moment of contact, so a subclass sets them before it calls OnHint.
 */
namespace Hearthline.Game;

/// <summary>What all projectiles share: a shot's attack values, its muzzle and hit effects, and the dealing of damage.</summary>
public abstract class BulletBase : Component, IContactListener
{
    /// <summary>The values of <see cref="mIsSkill"/>. A piercing shot is a skill's projectile with the normal attack.</summary>
    public const int NormalShot = 0,
        SkillShot = 1,
        PiercingShot = 2;

    /// <summary>Stands for the damage buff's share in the per-hero damage totals.</summary>
    private const int BuffDamageID = 40001;

    private const float ShakingRadius = 3;

    public Node? mMuzzlePrafeb;
    public Node? mHitPrafeb;
    public double mAttackValue;
    public double mCritRate;
    public int mIsSkill;

    /// <summary>The fraction that the hero's damage buff adds.</summary>
    public double mAttackAddValue;

    protected ShotPool mBulletRoot = null!;
    protected int mOwnWarriorID;
    /// <summary>
    /// While this is false, OnHint leaves the shot flying after a contact, unless the thing touched
    /// carries the edge tag.
    /// </summary>
    protected bool mIsNeedDestroy = true;
    protected bool mIsOnGround;
    protected bool mIsVertigo;
    protected float mSpeed;
    protected Transform? mTarget;
    protected Vector3 mTargetPos;
    protected float mDistanceToTarget;

    private readonly List<Collider> _inBlast = [];

    /// <summary>
    /// A pooled node keeps its fields from the last flight, so the flags are reset here. Without a
    /// target, the aim point is the origin and the distance 0.
    /// </summary>
    public virtual void InitBullet(ShotPool inRoot, Transform? inTarget, int inWarriorID)
    {
        (mBulletRoot, mTarget, mOwnWarriorID) = (inRoot, inTarget, inWarriorID);
        mTargetPos = inTarget?.Position ?? Vector3.Zero;
        // DistanceLeft measures to mTargetPos, which therefore has to be set first.
        mDistanceToTarget = inTarget is null ? 0 : DistanceLeft();
        (mIsNeedDestroy, mIsOnGround, mIsVertigo) = (true, false, false);
        if (mMuzzlePrafeb is not null)
            inRoot.Play(mMuzzlePrafeb, Transform.Position, Transform.Rotation);
    }

    public abstract void OnContactEnter(Contact contact);

    public virtual void OnContactStay(Contact contact) { }

    protected float DistanceLeft() => Vector3.Distance(Transform.Position, mTargetPos);

    protected void FlyForward(float distance) => Transform.Position += Transform.Forward * distance;

    /// <summary>Faces the target, then turns away from it by these angles.</summary>
    protected void AimOff(float pitch, float yaw) =>
        Transform.Rotation = Turn.Towards(mTargetPos - Transform.Position) * Turn.FromAngles(new(pitch, yaw, 0));

    protected bool CanFly()
    {
        if (mSpeed <= 0)
            Debuger.LogError("mSpeed == 0");
        return mSpeed > 0;
    }

    /// <summary>Strikes what was touched or, with a radius, everything around it. Returns whether the contact counted.</summary>
    protected bool OnHint(Contact contact, float attackRadius, string hintSound, float hintBackDis)
    {
        var (other, point) = (contact.Other.Node, contact.Point);
        var monster = other.Get<MonsterBehaviour>();
        var isBlast = attackRadius > 0;
        // A single hit on a dead monster doesn't count, so the shot flies on through it. A blast
        // skips this check, because damageMonster turns away the dead one by one.
        if (other.Tag == Arena.BulletTag || !isBlast && monster is { Hp: <= 0 })
            return false;
        var hurt = isBlast
            ? Blast(point with { Y = 0 }, attackRadius, hintBackDis)
            : damageMonster(monster, hintBackDis, Transform.Forward with { Y = 0 });
        if (hurt)
            Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW);
        if (mHitPrafeb is not null)
        {
            point.Y = mIsOnGround ? 0 : MathF.Max(0, point.Y);
            mBulletRoot.Play(mHitPrafeb, point, isBlast ? Quaternion.Identity : Transform.Rotation);
            Cue.Sound(hintSound);
        }
        if (mIsNeedDestroy || other.Tag == Arena.EdgeTag)
            ShotPool.Return(Node);
        return true;
    }

    private bool Blast(Vector3 centre, float radius, float hintBackDis)
    {
        if (radius >= ShakingRadius)
            SceneMgr.Instance.mFighting.ShakeCamera(radius * 0.04f);
        Physics.OverlapSphere(centre, radius, _inBlast);
        var hurt = false;
        foreach (var collider in _inBlast)
        {
            var away = collider.Transform.Position - centre;
            // Normalizing a zero vector would give NaN, hence the test. Height is dropped after
            // normalizing, so a collider higher up is pushed less: (3, 4, 0) becomes (0.6, 0, 0).
            var push = away == Vector3.Zero ? away : Vector3.Normalize(away) with { Y = 0 };
            // The |= operator doesn't short-circuit. With || the monsters after the first one hurt
            // would take no damage.
            hurt |= damageMonster(collider.Node.Get<MonsterBehaviour>(), hintBackDis, push);
        }
        return hurt;
    }

    private bool damageMonster(MonsterBehaviour? monster, float hintBackDis, Vector3 backAngle)
    {
        if (monster is not { Hp: > 0 })
            return false;
        // Skill and piercing shots never crit.
        var isCrit = mIsSkill == NormalShot && Chance.Range(0f, 1f) <= mCritRate;
        var damage = mAttackValue * (mAttackAddValue + 1);
        monster.beHint(damage, isCrit, backAngle, hintBackDis);
        if (mIsVertigo)
            monster.setStatus(eMonsterStatus.Vertigo);
        var shown = isCrit ? damage * 2 : damage;
        FightingSceneBehaviour.ReportDamage(mOwnWarriorID, shown);
        // The buff's share is also contained in the hero's own total. An attack of 100 with a buff
        // of 0.25 deals 125, of which 0.25 * 125 / 1.25 = 25 is reported here.
        if (mAttackAddValue > 0)
            FightingSceneBehaviour.ReportDamage(BuffDamageID, mAttackAddValue * shown / (mAttackAddValue + 1));
        if (monster.Hp <= 0)
            Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW_WARRIOR, mOwnWarriorID, monster.getMonsterSkillValue());
        return true;
    }
}
