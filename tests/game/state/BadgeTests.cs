/*
 * Checks when badge types light up and how a dot on the screen learns of it. The constructor
 * supplies small config rows whose thresholds a single change can cross. The first test asks
 * RedDotMgr directly with Check after each change; the second goes through Notify and the queue,
 * which Game.Step works off one type at a time for the RedDotItem nodes that Badge builds.
 */
using static Hearthline.Game.eRedDotType;

namespace Hearthline.Game.Tests;

public sealed class BadgeTests()
    : RulesTest(options =>
        options
            .WithRows(
                new DailyTaskConfigData
                {
                    ID = 1,
                    taskType = (int)DailyTaskType.ShopBuy,
                    taskTarget = 1,
                }
            )
            .WithRows(
                new AchievementConfigData
                {
                    ID = 1,
                    type = (int)AchievementTaskType.HeroCount,
                    target = 2,
                }
            )
            .WithRows(new SignInConfigData { ID = 2 })
            .WithRows(new AccountConfigData { accountID = 1, require = 3 })
            .WithRows(Goods(1, eShopType.DailyShop, grid: 1))
            .WithRows(new MazeConfigData { MazeID = 1, MazeMapID = 1 })
            .WithRows(
                new MazeMapConfigData
                {
                    MazeMapID = 1,
                    GridCount = 1,
                    LimitMissionGroupID = 2,
                }
            )
    )
{
    // The steps build on one another, so their order matters. Group 3 is past the maze's limit of
    // 2 but not past the account's 3, which lights at 4. Three of armour 71 light Head once
    // compounding is unlocked, while 73 has two and needs one more for Foot.
    [Fact]
    public void Each_badge_lights_for_its_own_reason_only()
    {
        (Action Change, eRedDotType Badge)[] steps =
        [
            (() => Rules.AddDailyTaskProgress(DailyTaskType.ShopBuy, 1, false), Task_DailyTask_UnGetReward),
            (() => Given.WithHero(1), Task_Achivement_UnGetReward),
            (() => Game.Profile.nTotalSigninDays++, Task_Signin_UnSignin),
            (() => Given.AtGroup(3), Maze_CanGo),
            (() => Given.AtGroup(4), Account_UnGetReward),
            (() => Given.WithFragments(1, 1), Warrior_CanLvlup),
            (() => Given.WithArmor(71, 3), Warrior_NewArmor_Head),
            (() => Given.WithArmor(72), Warrior_NewArmor_Body),
            (() => Given.WithArmor(73, 2), Warrior_NewArmor_Foot),
            (() => Given.Unlocking(eFuncUnlock.FuncUnlock_ArmorCompound), ArmorEnhance_CanCompound_Head),
            (() => Given.WithArmor(73), ArmorEnhance_CanCompound_Foot),
            (() => Given.WithItem(Book, 10), Warrior_CanSkillLvlup),
            (() => Given.WithItem(Box, 1), Storage_HaveCanUseItem),
            (() => Given.Unlocking(eFuncUnlock.FuncUnlock_Shop), Shop_DailySuppliesCanGet),
        ];
        List<eRedDotType> lit = [];
        foreach (var (change, badge) in steps)
        {
            change();
            lit.Add(badge);
            // Comparing with the whole enum also catches a badge that lights too early or goes out
            // again. GetValues comes in ascending order, so lit is sorted to match.
            Assert.Equal(
                lit.Order(),
                Enum.GetValues<eRedDotType>().Where(type => RedDotMgr.Instance.Check([type], None))
            );
        }
    }

    [Fact]
    public void A_dot_follows_its_own_target_when_its_type_comes_up_in_the_queue()
    {
        Given.WithHero(1);
        var (button, cell, otherCell) = (Badge(None), Badge(1), Badge(Hero));
        Game.Step(20);
        Assert.False(button.Go_RedDot.Active);

        // Maze_CanGo is queued first and takes up the first step, though these badges don't list
        // it; the fragment's type has its turn in the second.
        RedDotMgr.Instance.Notify(Maze_CanGo);
        Rules.ModifyItem(Fragment + 1, 1, false);
        Game.Step();
        Assert.False(button.Go_RedDot.Active);
        Game.Step();
        // The fragment is for hero 1, so the badge without a target and the one for hero 1 light,
        // while Hero's stays dark.
        Assert.Equal([true, true, false], new[] { button, cell, otherCell }.Select(badge => badge.Go_RedDot.Active));
    }

    private static RedDotItem Badge(int target)
    {
        var badge = new RedDotItem
        {
            nTarget = target,
            Go_RedDot = new("Dot"),
            redDotTypes = [Storage_HaveCanUseItem, Warrior_CanLvlup],
        };
        new Node("Badge", badge.Go_RedDot).With(badge).SetParent(Scenes.Root);
        return badge;
    }
}
