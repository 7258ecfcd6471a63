using System.Diagnostics.CodeAnalysis;

namespace Hearthline.Game;

// The animation events that fire. Their argument is one of BulletBase's kinds of shot.
public sealed partial class PlayerBehaviour
{
    private Ammunition _normal;
    private Ammunition _skill;

    /// <summary>Which gun of a pair fires next.</summary>
    private int shootTime;
    private BulletRay? nowRay;
    private bool IsRayPrepare;

    private static bool IsSlowMotion => Clock.Scale != 1;

    public void onShoot(int isSkill)
    {
        if (!CanShoot(isSkill, out BulletDirectConfigData? row) || NextMuzzle() is not { } muzzle)
            return;
        var rotation =
            row.angleError > 0
                ? Turn.FromAngles(Transform.Angles + Vector3.UnitY * Chance.Range(-row.angleError, row.angleError))
            : mTargetTrans is null ? Transform.Rotation
            : Turn.Towards(mTargetTrans.Position - muzzle.Position);
        if (Load<BulletDirect>(isSkill, muzzle, rotation) is not { } bullet)
            return;
        bullet.mBulletConfig = row;
        bullet.InitBullet(mBulletRoot, mTargetTrans, WarriorID);
        PlayShotSound(isSkill);
        if (isSkill != BulletBase.NormalShot && mTargetTrans is not null)
            doRotate2Target(mTargetTrans);
    }

    public void onCurveShoot(int isSkill)
    {
        if (!CanShoot(isSkill, out BulletCurveConfigData? row) || Required(mFirePoint) is not { } muzzle)
            return;
        if (isSkill != BulletBase.NormalShot)
            mTargetTrans ??= Battle.mTransSkillDefaultPos;
        if (mTargetTrans is null || Load<BulletCurve>(isSkill, muzzle, Pitched(PitchToTarget(muzzle))) is not { } shell)
            return;
        shell.mBulletConfig = row;
        shell.InitBullet(mBulletRoot, mTargetTrans, WarriorID);
        PlayShotSound(isSkill);
    }

    public void onTrackShoot(int isSkill)
    {
        if (
            !CanShoot(isSkill, out BulletTrackConfigData? row)
            || Required(mFirePoint) is not { } muzzle
            || mTargetTrans is null
        )
            return;
        var pitch = PitchToTarget(muzzle);
        for (var i = 0; i < row.fireCount; i++)
            After(row.fireInterval * i, Launch);
        PlayShotSound(isSkill);

        void Launch()
        {
            if (!muzzle.Node.IsLive || Load<BulletTrack>(isSkill, muzzle, Pitched(pitch)) is not { } missile)
                return;
            missile.mBulletConfig = row;
            missile.InitBullet(mBulletRoot, mTargetTrans, WarriorID);
        }
    }

    public void onRayPrepare(int isSkill)
    {
        EndRay();
        var muzzle = mFirePoint ?? Transform;
        var rotation =
            isSkill == BulletBase.NormalShot
                ? Transform.Rotation
                : Turn.Towards(Battle.mTransSkillDefaultPos.Position - muzzle.Position);
        if (
            AmmunitionFor(isSkill).Row is not BulletRayConfigData row
            || Load<BulletRay>(isSkill, muzzle, rotation) is not { } beam
        )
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
        IsRayPrepare = false;
        PlayShotSound(nowRay.mIsSkill);
    }

    public void onRayShootEnd()
    {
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

    private void setBulletData()
    {
        _normal = mEquipConfig is null ? default : Ammunition.Find(mEquipConfig.bulletType, mEquipConfig.bulletID);
        _skill = mEquipConfig is null
            ? default
            : Ammunition.Find(mEquipConfig.skillBulletType, mEquipConfig.skillBulletID);
    }

    private void EndRay()
    {
        nowRay?.ShootEnd();
        (nowRay, IsRayPrepare) = (null, false);
    }

    private Ammunition AmmunitionFor(int isSkill) => isSkill == BulletBase.NormalShot ? _normal : _skill;

    private bool CanShoot<TRow>(int isSkill, [NotNullWhen(true)] out TRow? row)
        where TRow : class => (row = AmmunitionFor(isSkill).Row as TRow) is not null && !IsSlowMotion;

    private Transform? NextMuzzle()
    {
        if (mFirePoint is not null || mFirePointDouble[0] is null)
            return Required(mFirePoint);
        var muzzle = mFirePointDouble[shootTime];
        shootTime = (shootTime + 1) % 2;
        return Required(muzzle);
    }

    private float PitchToTarget(Transform muzzle) =>
        Turn.ToAngles(Turn.Towards(mTargetTrans!.Position - muzzle.Position)).X;

    private Quaternion Pitched(float pitch) => Turn.FromAngles(new(pitch, Transform.Angles.Y, 0));

    /// <summary>Puts a projectile at the muzzle and gives it the shot's attack values.</summary>
    private T? Load<T>(int isSkill, Transform muzzle, Quaternion rotation)
        where T : BulletBase
    {
        if (Battle.mVfxBullet[AmmunitionFor(isSkill).ModelIndex] is not { } template || template.Get<T>() is null)
            return null;
        var bullet = mBulletRoot.Take(template, muzzle.Position, rotation).Get<T>()!;
        (bullet.mIsSkill, bullet.mCritRate) = (isSkill, mWarriorCritRate);
        (bullet.mAttackValue, bullet.mAttackAddValue) =
            isSkill == BulletBase.SkillShot
                ? (mWarriorSkillAttackValue, 0)
                : (mWarriorAttackValue, getBufValue(eBuffType.DamageUpInSec));
        return bullet;
    }

    private void PlayShotSound(int isSkill) =>
        Cue.Sound(isSkill == BulletBase.NormalShot ? mEquipConfig!.fireSound : mEquipConfig!.skillSound);

    /// <summary>A row of one of the four bullet tables, and the index of its template.</summary>
    private readonly record struct Ammunition(object? Row, int ModelIndex)
    {
        public static Ammunition Find(int kind, int id) =>
            (eBulletType)kind switch
            {
                eBulletType.Direct when Rules.getBulletDirectConfigData(id) is { } row => new(
                    row,
                    row.bulletModelIndex
                ),
                eBulletType.Ray when Rules.getBulletRayConfigData(id) is { } row => new(row, row.bulletModelIndex),
                eBulletType.Curve when Rules.getBulletCurveConfigData(id) is { } row => new(row, row.bulletModelIndex),
                eBulletType.Track when Rules.getBulletTrackConfigData(id) is { } row => new(row, row.bulletModelIndex),
                _ => default,
            };
    }
}
