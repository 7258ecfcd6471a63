namespace Hearthline.Game;

/// <summary>What an item is, and so where its amount is kept.</summary>
public enum eItemType
{
    CanNotUse,
    Gold,
    Diamond,
    Liveness,
    WarriorFrag,
    CanUse,
    Max,
}

/// <summary>The kind of a reward or drop: it says which table the id belongs to.</summary>
public enum eRewardType
{
    None,
    Item,
    Equip,
    Armor,
    Warrior,
    MazeEvent,
}

/// <summary>The grade of a hero, gun, armour piece or item.</summary>
public enum eQuality
{
    Null,
    Green,
    Blue,
    Purple,
    Orange,
    Max,
}

/// <summary>The shops. The last two have no tab: town events and the maze draw on their stock.</summary>
public enum eShopType
{
    Null = 0,
    NormalShop = 1,
    GoldShop = 2,
    DailyShop = 3,
    TreasureBoxShop = 4,
    DiamondShop = 5,
    EventStore = 100,
    MazeStore = 200,
}
