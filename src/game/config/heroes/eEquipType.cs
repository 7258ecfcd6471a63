namespace Hearthline.Game;

/// <summary>The kinds of gun. A hero can hold only guns of their own kind.</summary>
public enum eEquipType
{
    Pistol = 1,
    Submuchine = 2,
    RPG = 3,
    Sniper = 4,
    Rifle = 5,
    Gatlin = 6,
    Grenade = 7,
    Missile = 8,
    Ray = 9,
}
