/*
 * Tests the tasks screen with its daily tasks, activity boxes, achievements and sign-in. Small
 * tables replace the game's own, and since each reward in them is seven diamonds and the player
 * starts with none, the diamonds count the claims. InTasks prepares the profile before the town
 * opens and then enters the screen through Open, which tests call again after leaving it or
 * restarting.
 */
namespace Hearthline.Game.Tests;

public class TaskScreenTests
{
    private static readonly double[][] SevenDiamonds =
    [
        [1, GameDataMgr.DiamondItemID, 7],
    ];

    /// <summary>
    /// Daily tasks need 3 steps, the boxes 30, 60 and 100 points, and the achievements 2 and 5
    /// wins. The expected numbers in the tests follow from these.
    /// </summary>
    private static readonly HarnessOptions Tables = new HarnessOptions()
        .WithRows(
            Daily(1, DailyTaskType.WarriorLvlup),
            Daily(2, DailyTaskType.BuildingLvlup),
            Daily(3, DailyTaskType.ShopBuy)
        )
        .WithRows(Box(1, 30), Box(2, 60), Box(3, 100))
        .WithRows(Wins(1, 2), Wins(2, 5))
        .WithRows(Day(1), Day(2), Day(3));

    /// <summary>
    /// The last number is how many claims are due: one finished task, the boxes at 30 and 60
    /// points, the achievements for 2 and 5 wins, and two sign-in days.
    /// </summary>
    [Theory]
    [InlineData("DailyTab", "Daily/Claim", 1)]
    [InlineData("DailyTab", "Activity/Open", 2)]
    [InlineData("AchievementsTab", "Achievements/Claim", 2)]
    [InlineData("SignInTab", "SignIn/Claim", 2)]
    public void Each_claim_pays_once_even_across_a_restart(string tab, string button, int due)
    {
        using var game = InTasks(data =>
        {
            (data.mDailyTaskData.mDicProgress[2], data.mLiveness, data.nTotalSigninDays) = (5, 60, 2);
            data.mDicStatistics[StatisticsType.FightPassCount] = 5;
        });
        game.Tap(tab);
        for (var claim = 0; claim < due; claim++)
            game.Tap(button).Wait(3);
        Assert.False(game.Sees(button));
        // After the boxes are opened the tab keeps its dot, because the finished daily task on the
        // same tab is still unclaimed.
        Assert.Equal(button == "Activity/Open", game.Sees($"{tab}/Dot"));

        // Claims have to be in the save, or the button would return after the restart.
        Assert.False(Open(game.Restart()).Tap(tab).Sees(button));
        Assert.Equal(7 * due, game.Rules.Diamond);
    }

    [Fact]
    public void A_finished_task_comes_first_and_goes_last_once_claimed()
    {
        // Five steps exceed the target of three, and the screen must still show 3/3.
        using var game = InTasks(data => data.mDailyTaskData.mDicProgress[2] = 5);
        // Reads the rows afresh at each call, so the order can be compared before and after the
        // claim.
        IEnumerable<int> Order() => game.Rows<DailyTaskItemData>("Daily").Select(row => row.mConfig.ID);
        Assert.Equal([2, 1, 3], Order());
        Assert.Equal("3/3", game.TextOf("Daily/Slot/Progress"));

        game.Tap("Daily/Claim");
        Assert.Equal([1, 3, 2], Order());
        Assert.Equal("3/3", game.TextOf("Daily/Slot(2)/Progress"));
        Assert.True(game.Sees("Daily/Slot(2)/Claimed") && !game.Sees("Daily/Slot(2)/Go"));
    }

    [Fact]
    public void The_activity_bar_and_its_boxes_count_whole_points()
    {
        // 59.9 points count as 59: the bar stands at 0.59 and the box at 60 stays closed, which
        // rounding up would have opened.
        using var game = InTasks(data => data.mLiveness = 59.9);
        Assert.Equal(0.59f, game.Find("ActivityBar").Get<Slider>()!.Value);
        Assert.True(game.Sees("Box0/Ready") && game.Sees("Box1/Closed") && game.Sees("Box2/Closed"));
        Assert.False(game.Sees("Box3"));
    }

    [Fact]
    public void The_screen_reopens_on_its_last_panel_and_a_new_day_brings_the_next_sign_in()
    {
        using var game = InTasks().Tap("SignInTab").Tap("SignIn/Claim").Wait(3);
        // No tab is tapped after reopening, so finding the sign-in rows proves that the panel was
        // remembered. Day 1, already claimed, has moved behind the other two.
        Open(game.Tap("Back"));
        Assert.Equal([2, 3, 1], game.Rows<SigninItemData>("SignIn").Select(row => row.mConfig.ID));
        Assert.Equal(2, game.FindAll("Waiting").Count);

        // The tab has to be chosen again here, since the restart builds the screen anew.
        Open(game.Restart(TimeSpan.FromDays(1))).Tap("SignInTab");
        Assert.Equal("Day 2", game.TextOf("SignIn/Slot/Day"));
        Assert.True(game.CanTap("SignIn/Slot/Claim"));
    }

    [Fact]
    public void Go_leaves_the_screen_for_the_place_of_the_task()
    {
        // The first row is the task of levelling a hero, so its button leads to the heroes tab.
        using var game = InTasks().Tap("Daily/Slot/Go").Wait(0.6);
        Assert.Equal(MainFormSwitchType.Warrior, Assert.IsType<FormMain>(game.TopScreen).mSelectFormType);
        // Goes back to the town tab first, because Open needs the side buttons there.
        Open(game.Tap("Tabs/Town").Wait(0.6)).Tap("AchievementsTab").Tap("Achievements/Go");
        Assert.IsType<FormFightingSelect>(game.TopScreen);
        // The tasks screen must have left the stack, not merely be covered by the new one.
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormTask>());
    }

    /// <summary>
    /// The change runs after the diamonds are set to 0, so it can still override them.
    /// </summary>
    private static Harness InTasks(Action<PlayerData>? change = null) =>
        Open(Harness.InTown(profile => profile.WithDiamonds(0).With(data => change?.Invoke(data)), Tables));

    private static Harness Open(Harness game) => game.Tap("SideButtons/Tasks").Wait(0.4);

    private static DailyTaskConfigData Daily(int id, DailyTaskType type) =>
        new()
        {
            ID = id,
            taskType = (int)type,
            taskDesc = "str_daily_level",
            taskTarget = 3,
            reward = SevenDiamonds,
        };

    private static LivenessConfigData Box(int id, int points) =>
        new()
        {
            ID = id,
            liveness = points,
            reward = SevenDiamonds,
        };

    private static AchievementConfigData Wins(int id, int target) =>
        new()
        {
            ID = id,
            type = (int)AchievementTaskType.FightingCount,
            target = target,
            desc = "str_achievement_wins",
            reward = SevenDiamonds,
        };

    private static SignInConfigData Day(int id) =>
        new()
        {
            ID = id,
            reward = SevenDiamonds,
            rewardWarriorID = 40012,
        };
}
