namespace Hearthline.Game;

/// <summary>The kinds of projectile, each with a table of its own.</summary>
public enum eBulletType
{
    Direct = 1,
    Ray = 2,
    Curve = 3,
    Track = 4,
}
