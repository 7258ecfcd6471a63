/*
 * Starts a game on small tables so that tests of rules can state results worked out by hand. The
 * constructor hands SmallTables to the derived class, which may add rows, and starts the harness
 * on the outcome. Rules reads the game's shared instance, Given shapes its profile and Game drives
 * the harness around it. Reopen takes the same game through a quit and a new start, and Dispose
 * closes it. The row builders derive many columns from the id, so a changed id also changes how
 * rows refer to each other and what the tests expect.
 */
namespace Hearthline.Game.Tests;

/// <summary>Base of the tests of number rules: a new game on a few round-numbered rows instead of the shipped ones.</summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>
    /// The ids are constants because test attributes such as InlineData accept nothing else.
    /// </summary>
    protected const int Hero = GameDataMgr.FirstWarriorID;
    protected const int None = GameDataMgr.None;
    protected const int Gold = 1;
    protected const int Diamond = 2;
    protected const int Activity = 3;
    protected const int Stone = 10001;
    protected const int Book = 10002;
    /// <summary>
    /// Each box id is the item's id and also its parameter, which names the drop group that the box
    /// pays from. A test that opens one has to add rows for that group.
    /// </summary>
    protected const int Box = 60;
    protected const int InstantBox = 61;
    protected const int Pistol = 5;

    /// <summary>Heroes 1 to 6 have the quality of their id, and fragments with 20 added to it.</summary>
    protected const int Fragment = 20;

    /// <summary>
    /// Runs before the body of a derived test. Without extra rows the small tables are used alone.
    /// </summary>
    protected RulesTest(Func<HarnessOptions, HarnessOptions>? moreRows = null) =>
        Game = Harness.Started(moreRows?.Invoke(SmallTables) ?? SmallTables);

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the instance that is current then and
    /// not an old one.
    /// </summary>
    protected static GameDataMgr Rules => GameDataMgr.Instance;

    /// <summary>
    /// A new builder on each use; what lasts between two uses is the profile, not the builder.
    /// </summary>
    protected static ProfileBuilder Given => new();

    protected Harness Game { get; }

    // Armour ids are suit × 10 + position, and a piece's rank is its suit.
    private static HarnessOptions SmallTables =>
        new HarnessOptions()
            .WithRows(
                new GlobalConfigData
                {
                    warriorLvlupLimit = 30,
                    skillLvlLimit = 12,
                    mazeLastTime = 2,
                }
            )
            .WithRows([HeroRow(Hero, Fragment), .. Enumerable.Range(1, 6).Select(id => HeroRow(id, Fragment + id))])
            .WithRows(
                new SkillConfigData
                {
                    skillID = 10,
                    baseSkillPara1 = 1.5f,
                    lvlupPara = 25,
                    lvlupCostItemID = Book,
                }
            )
            .WithRows(
                new EquipConfigData
                {
                    equipID = Pistol,
                    baseDamage = 5,
                    natural = 1.2f,
                    baseFireRate = 3,
                    weaponBaseExp = 7,
                }
            )
            .WithRows<EquipStarUpConfigData>(new() { starLv = 0, lvlupMax = 10 }, new() { starLv = 1, lvlupMax = 20 })
            .WithRows([.. new[] { 71, 72, 73, 81, 83, 91 }.Select(ArmorRow)])
            .WithRows(
                new ArmorSuitEffConfigData
                {
                    ID = 7,
                    suitEff =
                    [
                        [1, 0.25],
                        [2, 1],
                        [4, 7],
                        [1, 0.5],
                    ],
                }
            )
            .WithRows([
                ItemRow(Gold, eItemType.Gold),
                ItemRow(Diamond, eItemType.Diamond),
                ItemRow(Activity, eItemType.Liveness),
                ItemRow(Stone, eItemType.CanNotUse),
                ItemRow(Book, eItemType.CanNotUse),
                ItemRow(Box, eItemType.CanUse, Box),
                ItemRow(InstantBox, eItemType.CanUse, InstantBox),
                ItemRow(Fragment, eItemType.WarriorFrag, Hero),
                .. Enumerable.Range(1, 6).Select(hero => ItemRow(Fragment + hero, eItemType.WarriorFrag, hero)),
            ])
            .WithRows<HomeConfigData>(
                new()
                {
                    starID = 0,
                    incomeEffectRate = 1,
                    damageRate = 0.499f,
                    ClickAndExpRate = 0.1f,
                    lvlupCostRate = 1,
                },
                new()
                {
                    starID = 1,
                    incomeEffectRate = 2,
                    ClickAndExpRate = 0.5f,
                }
            )
            .WithRows([.. from index in new[] { 0, 1, 2 } from star in new[] { 0, 1 } select BuildingRow(index, star)])
            .WithRows(
                GroupRow(1, eMissionGroupType.Building, 11, 12),
                GroupRow(2, eMissionGroupType.Barrier, 21),
                GroupRow(3, eMissionGroupType.Building, 31),
                GroupRow(4, eMissionGroupType.Barrier, 41)
            )
            .WithRows<MissionConfigData>(
                new()
                {
                    ID = 11,
                    Rewards =
                    [
                        [1, Stone, 1],
                    ],
                },
                new()
                {
                    ID = 12,
                    Rewards =
                    [
                        [1, Stone, 10],
                    ],
                }
            );

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes of it afterwards, so
    /// no case inherits another's game.
    /// </summary>
    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The row index is group × 100 + id, so row 2 of group 3 is 302. The drop names the item by
    /// the same id and gives 10 of it. A weight of 0 makes a row come before the weighted ones, and
    /// the draws matter on the group's first row.
    /// </summary>
    protected static DropGroupConfigData Drop(int group, int id, float weight, int draws = 1, bool repeats = true) =>
        new()
        {
            dropIndex = group * 100 + id,
            dropGroupID = group,
            dropType = (int)eRewardType.Item,
            drops = [id, 1, 10],
            weight = weight,
            dropCount = draws,
            allowRepeat = repeats ? 1 : 0,
        };

    /// <summary>
    /// The grid ties goods to a place in the shop; goods meant for one maze offer share its number.
    /// </summary>
    protected static ShopItemConfigData Goods(int id, eShopType shop, int grid, int condition = 0, float weight = 1) =>
        new()
        {
            id = id,
            shopType = (int)shop,
            grid = grid,
            condition = condition,
            weight = weight,
            maxBuyTimes = 3,
            discount = 0.5f,
        };

    /// <summary>Closes the game and starts it again, that much later.</summary>
    protected void Reopen(TimeSpan away = default)
    {
        // The quit comes first so that the new start reads what the closed game left behind.
        Game.Engine.Quit();
        Game.Relaunch(away).PassLogo();
        // A start that had to mend the save or begin a new one could hide lost progress, so the
        // test stops here instead of comparing such a profile.
        Assert.Equal(SaveRecovery.NotNeeded, Rules.Recovery);
    }

    /// <summary>
    /// Heroes share their base values, so at equal levels those with ids 1 to 6 tie in strength and
    /// other rules must decide their order. They grow by 2 where the first hero grows by 1.
    /// </summary>
    private static WarriorConfigData HeroRow(int id, int fragment) =>
        new()
        {
            warriorID = id,
            warriorQuality = id,
            baseDamage = 100,
            natural = id == Hero ? 1 : 2,
            baseCriticalRate = 0.25f,
            baseFireRate = 1,
            damagePara = 8,
            defaultWeaponID = Pistol,
            skillID = 10,
            fragmentID = fragment,
            unlockFragCount = 10,
        };

    /// <summary>
    /// Id 83 splits into suit 8 and position 3. Pieces above 80 are made from the same position one
    /// suit lower, so 83 costs 73, while those of suit 7 cost no piece.
    /// </summary>
    private static ArmorConfigData ArmorRow(int id) =>
        new()
        {
            armorID = id,
            armorType = id % 10,
            suitEffID = id / 10,
            showLvl = id / 10,
            baseDamage = 9.5,
            baseCrit = 0.125f,
            lvlMax = 3,
            compCostArmorID = id > 80 ? id - 10 : 0,
        };

    /// <summary>
    /// What the parameter means depends on the type: a box names its drop group, a fragment the
    /// hero it belongs to, and other items leave it at 0.
    /// </summary>
    private static ItemConfigData ItemRow(int id, eItemType type, int param = 0) =>
        new()
        {
            itemID = id,
            itemType = (int)type,
            itemParam = param,
        };

    /// <summary>
    /// One row for each pair of building and star; the pairs share their rates and differ only in
    /// the star and the NPC it unlocks.
    /// </summary>
    private static BuildingConfigData BuildingRow(int index, int star) =>
        new()
        {
            buildingID = index,
            buildingStar = star,
            incomeParam = 1.5f,
            incomeEffectRate = 0.1f,
            lvlupCostRate = 100,
            unlockNPC = star + 1,
        };

    /// <summary>
    /// The level limit follows the id, so group 3 has 30. Groups 2 and 3, one of each type, both
    /// unlock the maze, and the others unlock nothing.
    /// </summary>
    private static MissionGroupConfigData GroupRow(int id, eMissionGroupType type, params int[] missions) =>
        new()
        {
            groupID = id,
            groupName = $"Group {id}",
            groupType = (int)type,
            missionIDs = missions,
            groupReward = 0.2f,
            buildingLvlLimit = id * 10,
            unlockFunc = id is 2 or 3 ? (int)eFuncUnlock.FuncUnlock_Maze : 0,
        };
}
