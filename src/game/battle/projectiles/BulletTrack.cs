namespace Hearthline.Game;

/// <summary>A missile that climbs away in a curve, then homes in at a limited rate of turn.</summary>
public sealed class BulletTrack : BulletBase
{
    private const float LongestChase = 2.5f;

    public BulletTrackConfigData mBulletConfig = new();

    /// <summary>Seconds of launch curve left; below zero, how long the missile has been homing.</summary>
    private float launchTime;
    private bool isDirect;
    private float yAngle;

    public override void InitBullet(ShotPool inRoot, Transform? inTarget, int inWarriorID)
    {
        base.InitBullet(inRoot, inTarget, inWarriorID);
        mSpeed = mBulletConfig.bulletSpeed;
        isDirect = mDistanceToTarget <= mBulletConfig.aimDis;
        yAngle = Chance.Range(-mBulletConfig.randomAngle, mBulletConfig.randomAngle);
        launchTime = mBulletConfig.aimDis / mSpeed;
    }

    public override void OnContactEnter(Contact contact) =>
        OnHint(contact, mBulletConfig.attackRadius, mBulletConfig.hintSound, mBulletConfig.hintBackDis);

    protected override void OnFrame()
    {
        if (!CanFly())
            return;
        var step = mSpeed * Clock.Delta;
        if (!isDirect)
        {
            launchTime -= Clock.Delta;
            if (launchTime > 0)
                AimOff(-mBulletConfig.fireAngle, (mDistanceToTarget - DistanceLeft()) / mBulletConfig.aimDis * yAngle);
            else
                Home();
            // A target that died leaves nothing to hit: the missile flies on instead of hovering or circling there.
            isDirect = DistanceLeft() <= step || launchTime < -LongestChase;
        }
        FlyForward(step);
    }

    private void Home()
    {
        if (mTarget is { Node.IsDestroyed: false })
            mTargetPos = mTarget.Position;
        var wanted = Turn.Towards(mTargetPos - Transform.Position);
        var cosine = Vector3.Dot(Transform.Forward, Vector3.Transform(Vector3.UnitZ, wanted));
        var seconds = float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1))) / mBulletConfig.turnSpeed;
        Transform.Rotation =
            seconds > Clock.Delta ? Quaternion.Slerp(Transform.Rotation, wanted, Clock.Delta / seconds) : wanted;
    }
}
