/*
 * Runs a beam in a fixed order: InitBullet hides it and lights a glow at the muzzle, Aim may then
 * move both, ShootBullet swaps the glow for the beam, and ShootEnd returns the beam to the pool.
 * Contacts deal damage in between.
 */
namespace Hearthline.Game;

/// <summary>A beam. It charges unseen at the muzzle, then hurts what it touches: at once, and again at intervals.</summary>
public sealed class BulletRay : BulletBase
{
    public BulletRayConfigData mBulletConfig = new();

    private Node? mMuzzleTemp;
    private float hitLastTime;

    public void InitBullet(ShotPool inRoot, int inWarriorID)
    {
        (mBulletRoot, mOwnWarriorID, mIsNeedDestroy) = (inRoot, inWarriorID, false);
        // Take, unlike Play, sets no end time, so the glow lasts until DropGlow returns it.
        if (mMuzzlePrafeb is not null)
            mMuzzleTemp = inRoot.Take(mMuzzlePrafeb, Transform.Position, Transform.Rotation);
        Node.SetActive(false);
    }

    /// <summary>Points the charging beam, and its glow with it.</summary>
    public void Aim(Vector3 from, Vector3 at)
    {
        (Transform.Position, Transform.Rotation) = (from, Turn.Towards(at - from));
        if (mMuzzleTemp?.Transform is { } glow)
            (glow.Position, glow.Rotation) = (from, Transform.Rotation);
    }

    public void ShootBullet()
    {
        DropGlow();
        Node.SetActive(true);
    }

    public void ShootEnd()
    {
        DropGlow();
        ShotPool.Return(Node);
    }

    public override void OnContactEnter(Contact contact)
    {
        // Restarting the count here makes the next repeat wait a full damageInterval, since
        // OnContactStay repeats a hit by calling this method.
        hitLastTime = 0;
        OnHint(contact, 0, mBulletConfig.hintSound, 0);
    }

    public override void OnContactStay(Contact contact)
    {
        hitLastTime += Clock.Delta;
        if (hitLastTime >= mBulletConfig.damageInterval)
            OnContactEnter(contact);
    }

    private void DropGlow()
    {
        if (mMuzzleTemp is not null)
            ShotPool.Return(mMuzzleTemp);
        // Forgetting the glow makes a second call harmless: by then the pool may have lent that
        // node out again.
        mMuzzleTemp = null;
    }
}
