namespace Hearthline.Game;

/// <summary>Where a piece of armour is worn.</summary>
public enum eArmorPosType
{
    Head = 1,
    Body = 2,
    Foot = 3,
}

/// <summary>What a full suit of armour improves.</summary>
public enum eArmorSuitEffType
{
    Damage_Rate = 1,
    Crit_Rate = 2,
    Manage_Rate = 3,
    Damage_Fixed = 4,
    Manage_Fixed = 5,
}
