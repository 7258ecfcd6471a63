/*
 * Follows the account screen from the top bar: its rewards, the avatar choice, the links to other
 * screens and the income line. Each test builds a profile, opens the town through the harness,
 * taps its way in and reads back rows, texts or sprites. Restarting the game is how a test proves
 * that a claim or a choice was saved and not just shown.
 */
namespace Hearthline.Game.Tests;

public class AccountTests
{
    [Fact]
    public void A_reward_is_offered_once_its_group_is_cleared_and_pays_once()
    {
        // At group 2 only group 1 is cleared, so reward 1 can be claimed and reward 3 is still
        // locked. No group 99 exists, which makes reward 2 the row that is left out.
        var options = new HarnessOptions().WithRows(Reward(1, group: 1), Reward(2, group: 99), Reward(3, group: 2));
        using var game = Harness.InTown(profile => profile.AtGroup(2).WithDiamonds(0), options).Wait(0.5);
        Assert.True(game.Sees("TopBar/Account/Dot"));

        // The row without a group is left out, but still takes its turn on the right.
        game.Tap("TopBar/Account").Wait(0.4);
        Assert.Equal([1, 3], game.Rows<AccountRewardItemData>("Rewards").Select(row => row.mConfig.accountID));
        Assert.True(
            game.Sees("Slot/Left/Reached") && game.Sees("Slot(1)/Left/Locked") && !game.Sees("Slot(1)/Reached")
        );

        game.Tap("Rewards/Claim").WaitFor<FormGetItem>();
        Assert.False(game.Sees("Rewards/Claim"));
        Assert.False(game.Restart().Wait(0.5).Sees("TopBar/Account/Dot"));
        Assert.True(game.Tap("TopBar/Account").Sees("Slot/Claimed") && !game.Sees("Rewards/Claim"));
        // The profile began with 0 diamonds, so 7 means that the reward was paid exactly once,
        // even after the restart.
        Assert.Equal(7, game.Rules.Diamond);
    }

    [Fact]
    public void The_screen_opens_at_the_first_reward_that_is_not_taken()
    {
        using var game = Harness.InTown(profile =>
            profile
                .AtGroup(12)
                .With(data =>
                    data.mDicAccountRewardData = Enumerable
                        .Range(1, 10)
                        .ToDictionary(id => id, _ => GameDataMgr.Claimed)
                )
        );
        game.Tap("TopBar/Account").Wait(0.4);
        // Tapping a point on the screen, not the button itself, works only if the list has
        // scrolled reward 11 into view.
        game.TapAt(game.Find("Rewards/Claim").Rect.ScreenBounds.Centre);
        Assert.True(game.Rules.IsAccountRewardGetted(11));
    }

    [Fact]
    public void A_chosen_avatar_shows_at_once_and_survives_a_restart()
    {
        using var game = Harness
            .InTown(profile => profile.WithHero(Marga))
            .Tap("TopBar/Account")
            .Tap("Avatar")
            .Wait(0.4);
        Assert.Equal([Wren, Marga], game.Rows<HeadChooseData>("Window").Select(row => row.nHeadWarriorID));

        game.Tap("Window/Slot(1)");
        // The single Chosen mark must sit in the tapped cell, so the old choice has lost its own.
        Assert.Same(game.Find("Slot(1)/Chosen"), Assert.Single(game.FindAll("Chosen")));
        Assert.EndsWith("head_marga", Portrait(game, "Avatar"));
        Assert.EndsWith("head_marga", Portrait(game.Tap("Close").Tap("Back"), "TopBar/Account"));
        Assert.EndsWith("head_marga", Portrait(game.Restart(), "TopBar/Account"));
    }

    [Fact]
    public void Its_buttons_open_the_town_summary_and_the_settings_whose_language_it_follows()
    {
        using var game = Harness.InTown().Tap("TopBar/Account");
        game.Tap("TownDetail").WaitFor<FormTownDetailInfo>().Wait(0.4).Tap("Close");
        game.Tap("Header/Settings").WaitFor<FormSetting>();
        // The language changes while the account screen is already built; the two steps give it
        // time to rewrite its text.
        Localization.Language = "Chinese";
        Assert.StartsWith("通关", game.Step(2).TextOf("Condition"));
    }

    [Theory]
    [InlineData("English", "s")]
    [InlineData("Chinese", "秒")]
    [InlineData("ChineseTraditional", "秒")]
    public void The_income_is_per_s_in_every_language_while_the_top_bar_names_the_second_in_its_own(
        string language,
        string second
    )
    {
        // Declared before the game, so the language is set when the game starts and is released
        // only after the game is disposed.
        using var speaking = Harness.Speaking(language);
        using var game = Harness.InTown(profile => profile.AtGroup(2).WithBuilding(1));
        var income = ToolsMgr.CountToKorM(game.Rules.TotalIncomePerSecond);
        Assert.Equal($"+{income}/{second}", game.TextOf("TopBar/Income"));

        game.Tap("TopBar/Account").Wait(0.4);
        // The last text under Income carries the figure, and its unit stays "s" even in Chinese.
        Assert.Equal($"{income}/s", game.Find("Income").GetAllInChildren<Text>()[^1].Value);
    }

    private static AccountConfigData Reward(int id, int group) =>
        new()
        {
            accountID = id,
            require = group,
            reward = [1, GameDataMgr.DiamondItemID, 7],
        };

    /// <summary>
    /// Gives the path of the sprite in the cell's icon; the tests compare only how it ends.
    /// </summary>
    private static string Portrait(Harness game, string cell) => game.Find($"{cell}/Icon").Get<Image>()!.Sprite!.Path;
}
