/*
 * Turns animation events into projectiles. setBulletData first fills the rows and templates for
 * the bound gun; each event then picks the normal or the skill row, finds a muzzle and a
 * direction, and has Load take a projectile from mBulletRoot. The event hands over the row and
 * calls InitBullet last, once the attack values are in place. A beam lives across three events,
 * prepare, shoot and end, which share nowRay and IsRayPrepare.
 */
namespace Hearthline.Game;

// The animation events that fire. Their argument is one of BulletBase's kinds of shot.
public sealed partial class PlayerBehaviour
{
    // Only the rows of the gun's own kinds of shot are set.
    private BulletDirectConfigData? mBulletDirectConfig;
    private BulletDirectConfigData? mSkillBulletDirectConfig;
    private BulletRayConfigData? mBulletRayConfig;
    private BulletRayConfigData? mSkillBulletRayConfig;
    private BulletCurveConfigData? mBulletCurveConfig;
    private BulletCurveConfigData? mSkillBulletCurveConfig;
    private BulletTrackConfigData? mBulletTrackConfig;
    private BulletTrackConfigData? mSkillBulletTrackConfig;
    private Node? mObjBullet;
    private Node? mObjSkillBullet;

    /// <summary>Which gun of a pair fires next.</summary>
    private int shootTime;
    /// <summary>
    /// The beam being aimed or fired; null between beams.
    /// </summary>
    private BulletRay? nowRay;
    /// <summary>
    /// True from onRayPrepare until onRayShoot. OnFrame keeps aiming the beam only during that
    /// time.
    /// </summary>
    private bool IsRayPrepare;

    /// <summary>The straight shots fired since the gun was bound.</summary>
    public long shootCount { get; private set; }

    /// <summary>
    /// The straight, curved and tracking shots are dropped while this holds. It also holds back the
    /// Gatling skill, which calls onShoot on every frame of the cast.
    /// </summary>
    private static bool IsSlowMotion => Clock.Scale != 1;

    public void onShoot(int isSkill)
    {
        var row = ForShot(isSkill, mBulletDirectConfig, mSkillBulletDirectConfig);
        if (IsSlowMotion || row is null || NextMuzzle() is not { } muzzle)
            return;
        // A gun with an angleError scatters around the hero's own facing and leaves the target out
        // of the direction: with 5, the yaw is off by -5 to 5. Without one, the shot goes from the
        // muzzle to the target, or straight ahead when there is none.
        var rotation =
            row.angleError > 0
                ? Turn.FromAngles(Transform.Angles + Vector3.UnitY * Chance.Range(-row.angleError, row.angleError))
            : mTargetTrans is null ? Transform.Rotation
            : Turn.Towards(mTargetTrans.Position - muzzle.Position);
        if (Load<BulletDirect>(isSkill, muzzle, rotation) is not { } bullet)
            return;
        bullet.mBulletConfig = row;
        bullet.InitBullet(mBulletRoot, mTargetTrans, WarriorID);
        shootCount++;
        PlayShotSound(isSkill);
        if (isSkill != BulletBase.NormalShot && mTargetTrans is not null)
            doRotate2Target(mTargetTrans);
    }

    public void onCurveShoot(int isSkill)
    {
        var row = ForShot(isSkill, mBulletCurveConfig, mSkillBulletCurveConfig);
        if (IsSlowMotion || row is null || Required(mFirePoint) is not { } muzzle)
            return;
        // A skill shell without a target falls back to the default spot. That spot stays in
        // mTargetTrans until doFire or doFireAnimationEnd replaces it.
        if (isSkill != BulletBase.NormalShot)
            mTargetTrans ??= Battle.mTransSkillDefaultPos;
        // The null test has to come first, since PitchToTarget reads the target unchecked.
        if (mTargetTrans is null || Load<BulletCurve>(isSkill, muzzle, Pitched(PitchToTarget(muzzle))) is not { } shell)
            return;
        shell.mBulletConfig = row;
        shell.InitBullet(mBulletRoot, mTargetTrans, WarriorID);
        PlayShotSound(isSkill);
    }

    public void onTrackShoot(int isSkill)
    {
        var row = ForShot(isSkill, mBulletTrackConfig, mSkillBulletTrackConfig);
        if (IsSlowMotion || row is null || Required(mFirePoint) is not { } muzzle || mTargetTrans is null)
            return;
        // The pitch is worked out once for the volley, while the yaw and the target are read as
        // each missile leaves. With a fireCount of 3 and a fireInterval of 0.2, they leave at 0,
        // 0.2 and 0.4 seconds, under one sound.
        var pitch = PitchToTarget(muzzle);
        for (var i = 0; i < row.fireCount; i++)
            After(row.fireInterval * i, Launch);
        PlayShotSound(isSkill);

        void Launch()
        {
            // The gun may have been swapped during the delay, and Mount destroys the old one
            // together with its muzzle.
            if (!muzzle.Node.IsLive || Load<BulletTrack>(isSkill, muzzle, Pitched(pitch)) is not { } missile)
                return;
            missile.mBulletConfig = row;
            missile.InitBullet(mBulletRoot, mTargetTrans, WarriorID);
        }
    }

    public void onRayPrepare(int isSkill)
    {
        // Puts out a beam that is still there, because nowRay holds only one and the old beam
        // could no longer be ended.
        EndRay();
        var muzzle = mFirePoint ?? Transform;
        // A normal beam starts along the hero's facing and a skill beam towards the default spot.
        // From then on OnFrame aims either kind at the target, if there is one.
        var rotation =
            isSkill == BulletBase.NormalShot
                ? Transform.Rotation
                : Turn.Towards(Battle.mTransSkillDefaultPos.Position - muzzle.Position);
        var row = ForShot(isSkill, mBulletRayConfig, mSkillBulletRayConfig);
        if (row is null || Load<BulletRay>(isSkill, muzzle, rotation) is not { } beam)
            return;
        beam.mBulletConfig = row;
        beam.InitBullet(mBulletRoot, WarriorID);
        (nowRay, IsRayPrepare) = (beam, true);
    }

    public void onRayShoot()
    {
        if (nowRay is null)
            return;
        nowRay.ShootBullet();
        // Stops the aiming, so the beam keeps the line it had when it fired. nowRay stays set for
        // onRayShootEnd.
        IsRayPrepare = false;
        PlayShotSound(nowRay.mIsSkill);
    }

    public void onRayShootEnd()
    {
        // Read before EndRay, which clears nowRay. Only a skill's beam also ends the skill; with
        // no beam this is false.
        var endsSkill = nowRay is { mIsSkill: not BulletBase.NormalShot };
        EndRay();
        if (endsSkill)
            onSkillEnd();
    }

    private static Transform? Required(Transform? muzzle)
    {
        if (muzzle is null)
            Debuger.LogError("no mFirePoint");
        return muzzle;
    }

    /// <summary>
    /// Whatever is not NormalShot counts as a skill here.
    /// </summary>
    private static T ForShot<T>(int isSkill, T normal, T skill) => isSkill == BulletBase.NormalShot ? normal : skill;

    /// <summary>Looks a shot up in the table of its kind: one row at most, and the template that it names.</summary>
    private static (
        BulletDirectConfigData?,
        BulletRayConfigData?,
        BulletCurveConfigData?,
        BulletTrackConfigData?,
        Node?
    ) FindShot(int? kind, int id)
    {
        // At most one of the four lookups runs, as kind can equal only one value. A null kind
        // matches none, so the rows and the template all come back null.
        var direct = kind == (int)eBulletType.Direct ? Rules.getBulletDirectConfigData(id) : null;
        var ray = kind == (int)eBulletType.Ray ? Rules.getBulletRayConfigData(id) : null;
        var curve = kind == (int)eBulletType.Curve ? Rules.getBulletCurveConfigData(id) : null;
        var track = kind == (int)eBulletType.Track ? Rules.getBulletTrackConfigData(id) : null;
        var model =
            direct?.bulletModelIndex ?? ray?.bulletModelIndex ?? curve?.bulletModelIndex ?? track?.bulletModelIndex;
        return (direct, ray, curve, track, model is { } index ? Battle.mVfxBullet[index] : null);
    }

    /// <summary>
    /// Assigns every row, null ones included, so nothing of the previous gun's kind of shot
    /// remains. Without a gun all are null and the events fire nothing.
    /// </summary>
    private void setBulletData()
    {
        (mBulletDirectConfig, mBulletRayConfig, mBulletCurveConfig, mBulletTrackConfig, mObjBullet) = FindShot(
            mEquipConfig?.bulletType,
            mEquipConfig?.bulletID ?? 0
        );
        (
            mSkillBulletDirectConfig,
            mSkillBulletRayConfig,
            mSkillBulletCurveConfig,
            mSkillBulletTrackConfig,
            mObjSkillBullet
        ) = FindShot(mEquipConfig?.skillBulletType, mEquipConfig?.skillBulletID ?? 0);
        shootCount = 0;
    }

    private void EndRay()
    {
        nowRay?.ShootEnd();
        (nowRay, IsRayPrepare) = (null, false);
    }

    private Transform? NextMuzzle()
    {
        // A single muzzle goes before a pair. With neither, Required logs the error and the shot
        // is dropped.
        if (mFirePoint is not null || mFirePointDouble[0] is null)
            return Required(mFirePoint);
        var muzzle = mFirePointDouble[shootTime];
        // Runs 0, 1, 0, 1, so the right gun fires first and then they alternate.
        shootTime = (shootTime + 1) % 2;
        return Required(muzzle);
    }

    /// <summary>
    /// Needs a target: the callers test mTargetTrans beforehand.
    /// </summary>
    private float PitchToTarget(Transform muzzle) =>
        Turn.ToAngles(Turn.Towards(mTargetTrans!.Position - muzzle.Position)).X;

    private Quaternion Pitched(float pitch) => Turn.FromAngles(new(pitch, Transform.Angles.Y, 0));

    /// <summary>Puts a projectile at the muzzle and gives it the shot's attack values.</summary>
    private T? Load<T>(int isSkill, Transform muzzle, Quaternion rotation)
        where T : BulletBase
    {
        // Checked on the template, before anything is taken from the pool, so a model of another
        // kind leaves no stray projectile behind.
        if (ForShot(isSkill, mObjBullet, mObjSkillBullet) is not { } template || template.Get<T>() is null)
            return null;
        // The values are fixed at launch, so a buff that ends in flight still counts. A SkillShot
        // carries the skill's attack and no boost; any other kind carries the plain attack and the
        // current DamageUpInSec value.
        var bullet = mBulletRoot.Take(template, muzzle.Position, rotation).Get<T>()!;
        (bullet.mIsSkill, bullet.mCritRate) = (isSkill, mWarriorCritRate);
        (bullet.mAttackValue, bullet.mAttackAddValue) =
            isSkill == BulletBase.SkillShot
                ? (mWarriorSkillAttackValue, 0)
                : (mWarriorAttackValue, getBufValue(eBuffType.DamageUpInSec));
        return bullet;
    }

    private void PlayShotSound(int isSkill) =>
        Cue.Sound(ForShot(isSkill, mEquipConfig!.fireSound, mEquipConfig.skillSound));
}
