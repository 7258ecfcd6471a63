namespace Hearthline.Game;

/// <summary>What a maze grid holds.</summary>
public enum eMazeGridType
{
    Null = 0,
    Born = 1,
    Boss = 2,
    Material = 3,
    ShopBuy = 4,
    HeroAdd = 5,
    Event = 6,
    Monster = 100,
}

/// <summary>How a maze grid stands to the player's position.</summary>
public enum eMazeItemStatus
{
    Lock,
    CanGo,
    Now,
    Passed,
}

/// <summary>The effect of a skill's or the maze's buff.</summary>
public enum eBuffType
{
    Null = 0,
    DamageUp = 1,
    CritUp = 2,
    AttackSpeedUp = 3,
    DamageUpOne = 10,
    CritUpOne = 11,
    AttackSpeedUpOne = 12,
    DamageUpType = 20,
    CritUpType = 21,
    AttackSpeedUpType = 22,
    Skill100InN = 30,
    MonsterHpDownInN = 40,
    MonsterSlowDownInN = 41,
    MonsterCountDownInN = 42,
    DamageUpInSec = 50,
}
