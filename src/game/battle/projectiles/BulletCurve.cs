/*
 * Turns the shell each frame to face its fixed target point, tilted by an angle that shrinks with
 * the distance left, which bends the path into an arc until the last stretch is flown straight.
 */
namespace Hearthline.Game;

/// <summary>A shell that arcs to where its target stood at the launch. A skill's shells stun.</summary>
public sealed class BulletCurve : BulletBase
{
    private const float StraightStretch = 2;

    public BulletCurveConfigData mBulletConfig = new();

    private bool needDirect;

    public override void InitBullet(ShotPool inRoot, Transform? inTarget, int inWarriorID)
    {
        base.InitBullet(inRoot, inTarget, inWarriorID);
        (needDirect, mSpeed) = (false, mBulletConfig.bulletSpeed);
    }

    public override void OnContactEnter(Contact contact)
    {
        mIsOnGround = mIsVertigo = mIsSkill == SkillShot;
        OnHint(contact, mBulletConfig.attackRadius, mBulletConfig.hintSound, mBulletConfig.hintBackDis);
    }

    protected override void OnFrame()
    {
        if (!CanFly())
            return;
        var (left, step) = (DistanceLeft(), mSpeed * Clock.Delta);
        // Once set, this stays set for the flight, so the shell keeps its heading even past the
        // target point.
        needDirect |= left <= StraightStretch;
        // With a fireAngle of 40 and a launch distance of 10, the pitch is -40 at first and -20
        // with 5 left.
        if (!needDirect)
            AimOff(-MathF.Min(1, left / mDistanceToTarget) * mBulletConfig.fireAngle, 0);
        FlyForward(needDirect ? step : MathF.Min(step, left));
    }
}
