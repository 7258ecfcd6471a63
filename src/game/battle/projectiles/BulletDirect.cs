/*
 * Flies along the heading its node was given and never turns towards the target; contacts go to
 * OnHint with the configured radius.
 */
namespace Hearthline.Game;

/// <summary>A straight bullet, which may speed up, burst, or pass through monsters.</summary>
public sealed class BulletDirect : BulletBase
{
    public BulletDirectConfigData mBulletConfig = new();

    public override void InitBullet(ShotPool inRoot, Transform? inTarget, int inWarriorID)
    {
        base.InitBullet(inRoot, inTarget, inWarriorID);
        mSpeed = mBulletConfig.bulletSpeed;
    }

    public override void OnContactEnter(Contact contact)
    {
        // OnHint reads this flag, so it is set first. A piercing shot stays in flight after a hit.
        mIsNeedDestroy = mIsSkill != PiercingShot;
        OnHint(contact, mBulletConfig.attackRadius, mBulletConfig.hintSound, mBulletConfig.hintBackDis);
    }

    protected override void OnFrame()
    {
        if (!CanFly())
            return;
        mSpeed += mBulletConfig.bulletAcceleration * Clock.Delta;
        FlyForward(mSpeed * Clock.Delta);
    }
}
