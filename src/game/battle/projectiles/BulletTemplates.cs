/*
 * Assembles a template node from an index alone: the index gives the gun kind and shot type, and
 * these choose the bullet component, the collider and the looks.
 */
namespace Hearthline.Game;

/// <summary>Makes a projectile's template from its look. Each gun kind has two indices: its normal and its skill shot.</summary>
public static class BulletTemplates
{
    public const int Count = 18;

    public static Node Build(int index)
    {
        // Indices pair up from gun value 1: 0 and 1 are the normal and skill shot of gun 1, and 5
        // is the skill shot of gun 3. Count therefore covers gun values 1 to 9.
        var (gun, isSkill) = ((eEquipType)(index / 2 + 1), index % 2 == 1);
        BulletBase bullet = gun switch
        {
            eEquipType.Grenade => new BulletCurve(),
            eEquipType.Missile => new BulletTrack(),
            eEquipType.Ray => new BulletRay(),
            _ => new BulletDirect(),
        };
        (bullet.mMuzzlePrafeb, bullet.mHitPrafeb) = (BattleEffects.Muzzle(index), BattleEffects.Hit(index));
        // The beam gets a capsule along its forward axis, and the others a sphere whose size
        // depends on shot type and gun.
        var collider =
            gun == eEquipType.Ray
                ? Collider.Capsule(default, new(0, 0, RayBeam.Length), isSkill ? 1.75f : 0.25f)
                : Collider.Sphere(
                    !isSkill ? 0.18f
                    : gun is eEquipType.Sniper or eEquipType.RPG ? 0.7f
                    : 0.3f
                );
        collider.InGroup(Arena.BulletGroup, Arena.MonsterGroup);
        // Flying shots also seek the bounds; this adds that group's bit and keeps those already
        // set.
        if (gun != eEquipType.Ray)
            collider.Seeks |= 1 << Arena.BoundsGroup;
        return new Node($"Bullet{index}", BattleEffects.Projectile(index))
            .Tagged(Arena.BulletTag)
            .With(collider)
            .With(bullet);
    }
}
