/*
 * Holds the ids that harness calls such as WithHero, CastSkill and Hero take and match against
 * warriorID; as constants, they are copied into callers at compile time.
 */
namespace Hearthline.Game;

/// <summary>The cast by name, for tests and tools.</summary>
public static class HeroIds
{
    public const int Wren = 40011;
    public const int Tobin = 40021;
    public const int Fenn = 40042;
    public const int Marga = 40031;
    public const int Ilse = 40041;
    public const int Odo = 40051;
    public const int Brick = 40061;
    public const int Pim = 40071;
    public const int Juno = 40081;
    public const int Sable = 40091;
    public const int Vesper = 40012;
    public const int Tock = 40062;
}
