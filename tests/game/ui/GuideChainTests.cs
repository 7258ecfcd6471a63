/*
 * Plays the game by doing what the guide points at, and checks which steps come up, in which order
 * and what they leave behind. Harness.InTown starts a newcomer's game, while Due starts one in
 * which all but the named chains count as seen. Follow then takes step after step and returns
 * their numbers, which tests compare with the chains written out at the top, so a change to the
 * guide data has to be made there too. An empty list means that the guide stays silent, be it that
 * nothing is due or that something holds it back.
 */
using System.Globalization;

namespace Hearthline.Game.Tests;

/// <summary>The shipped guide chains, walked by tapping.</summary>
public sealed class GuideChainTests
{
    /// <summary>
    /// First steps of the chains. Due marks these as seen, so a chain whose first step is missing
    /// here would also come up in tests that did not ask for it.
    /// </summary>
    private static readonly int[] Starts = [1, 15, 18, 30, 32, 40, 44, 50];
    private static readonly int[] Welcome = [1, 2, 3, 4];
    private static readonly int[] ToFirstFight = [15, 16, 17];
    private static readonly int[] Levelling = [18, 19, 20, 21, 22];
    /// <summary>
    /// The numbers are not consecutive: 43 leads on to 47, because 44 to 46 belong to the new hero.
    /// </summary>
    private static readonly int[] AccountAndRestoring = [40, 41, 42, 43, 47];
    private static readonly int[] NewHero = [44, 45, 46];
    private static readonly int[] Shop = [50, 51, 52];

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void A_newcomer_who_only_follows_the_hand_wins_the_first_fight_and_levels_a_hero(string language)
    {
        using var game = Harness.InTown(options: new() { Guide = true, SystemLanguage = new CultureInfo(language) });

        Assert.Equal([.. Welcome, .. ToFirstFight], Follow(game));
        // The story stands between the two chains, and Follow would return an empty list under it,
        // so it is read to its end first.
        Assert.Equal([30, 31], Follow(ReadStory(game).WaitUntil(() => FormGuide.mIsInGuide)));
        // The skill step comes up later in the same fight and is taken by itself, so that the next
        // line sees the fight right after it, running again and without a guide.
        game.WaitUntil(() => FormGuide.mIsInGuide, 60).TakeGuideStep();
        Assert.Equal((false, false), (FormGuide.mIsInGuide, game.Battle.mFightingPause));
        game.WaitFor<FormFightingEnd>(60).Wait(1).Tap("FormFightingEnd/Continue");

        Assert.Equal(Levelling, Follow(game));
        Assert.Equal(3, game.Hero(Wren).mLvl);
    }

    [Fact]
    public void A_newcomer_who_does_only_what_the_guide_and_the_task_bar_ask_restores_the_bakery_unbeaten()
    {
        using var game = Harness.InTown(options: new() { Guide = true });
        // Each turn follows the guide until it is silent and then makes at most one tap of its
        // own, until building 1 has been restored.
        for (var turn = 0; game.Rules.GetBuildingLvl(1) == 0; turn++)
        {
            // Ends a game that no longer gets anywhere, and says on which screen and task it
            // stuck.
            Assert.True(turn < 150, $"Stuck on {game.TopScreen} at main task {game.Rules.CurMainTask!.taskID}.");
            Follow(game);
            // Read after Follow, since the steps just taken may have completed the task.
            var isTaskDone = MainTaskMgr.Instance.dbCurProgress >= game.Rules.CurMainTask!.confirmProgress;
            if (game.TopScreen is FormFightingEnd { param: [FormEndType.Fail, var mission, ..] })
                Assert.Fail($"Mission {mission} was lost with a power of {game.Rules.TotalWarriorFighting}.");
            // On a screen without an answer nothing is tapped, and the next turn's Follow lets
            // time pass before looking again.
            if (NextTap(game.TopScreen, isTaskDone) is { } button)
                game.Tap(button);
        }

        // The arm for the town has to come before the plain FormMain, which would match there too.
        // Off the town, an unfinished task leads to a hero to level up, and a finished one back to
        // the town, where the task bar is.
        static string? NextTap(Form? screen, bool isTaskDone) =>
            screen switch
            {
                FormMain { IsOnTown: true } => "TaskBar/Task",
                FormMain => isTaskDone ? "Tabs/Town" : "Roster/Slot",
                FormWarriorInfo => isTaskDone ? "FormWarriorInfo/Back" : "LevelUp",
                FormFightingSelect => "Current/Fight",
                FormStory or FormFightingEnd or FormGetWarrior => $"{screen.GetType().Name}/Continue",
                _ => null,
            };
    }

    [Fact]
    public void The_skill_step_is_out_of_the_way_of_the_skill_that_it_casts()
    {
        // With step 32 as the sole chain left unseen, the first guide to appear in the fight is
        // the skill step.
        using var game = Due(_ => { }, [32]);
        // One frame after the tap is enough: the hero must be casting by then, and neither mask
        // nor speech may cover it.
        game.Fight(101).WaitUntil(() => FormGuide.mIsInGuide, 60).Tap(game.Guide.Target!).Step();

        Assert.True(game.Battle.mListTempWarrior[0].IsCasting);
        Assert.False(game.Sees("FormGuide/Mask") || game.Sees("FormGuide/Speech"));
    }

    [Fact]
    public void The_account_chain_meets_the_player_on_the_way_back_from_the_battle_that_earned_it()
    {
        using var game = Due(profile => profile.ReadyFor(103, 3, Wren), AccountAndRestoring);
        game.Fight(103).WaitUntil(() => game.TopScreen is not FormFighting, 90);

        // Step 40 has to be up straight after the tap that leaves the result screen, so the number
        // is read without Follow and its wait.
        Assert.Equal(40, ReadStory(game).Wait(1).Tap("FormFightingEnd/Continue").Guide.StepId);
    }

    [Fact]
    public void The_first_cleared_group_leads_to_its_reward_and_to_restoring_after_the_offline_reward_is_taken()
    {
        using var game = Due(
            profile => profile.AtGroup(2).WithBuilding(2).AwayFor(TimeSpan.FromHours(1)),
            AccountAndRestoring
        );
        // The hour away has put the offline reward on the screen, and the chain must hold back
        // until it is taken.
        Assert.Empty(Follow(game));

        Assert.Equal(AccountAndRestoring, Follow(game.Tap("FormOfflineReward/Take")));
        Assert.True(game.Rules.IsAccountRewardGetted(1));
        // The building gains its level some time after the last step, hence a wait of up to five
        // seconds.
        game.WaitUntil(() => game.Rules.GetBuildingLvl(1) == 1, 5);
    }

    [Fact]
    public void Chains_that_fall_due_together_wait_for_the_pop_ups_and_for_one_another()
    {
        using var game = Due(profile => profile.AtGroup(3).WithFragments(Tobin, 99), NewHero, Shop);
        game.PopUp<FormFuncUnlock>((int)eFuncUnlock.FuncUnlock_Shop);
        // Called for the new hero screen that it opens, which then lies above the unlock notice.
        game.Rules.IsNewWarriorAppear(
            game.Rules.getItemConfigData(game.Rules.getWarriorConfigData(Tobin)!.fragmentID)!
        );

        // Closing the upper pop-up still leaves the unlock notice, so neither chain may start yet.
        // Once that is closed too, they run one after the other.
        Assert.Empty(Follow(game.Wait(2).Tap("FormGetWarrior/Continue")));
        Assert.Equal([.. NewHero, .. Shop], Follow(game.Tap("FormFuncUnlock/Close")));
        Assert.IsType<FormGetItem>(game.TopScreen);
    }

    [Fact]
    public void The_shop_that_the_guide_opens_is_freshly_stocked()
    {
        using var game = Due(profile => profile.AtGroup(2, 2), Shop);
        // The clock has to move before the shop is unlocked, so that the stock is a day old when
        // the guide leads there.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Rules.doPassMission();
        ToolsMgr.CheckUnlockFunc();

        // Stops with step 51 on the screen but not taken, when the shop must already have a
        // refresh time that lies ahead.
        Follow(game.Wait(0.5).Tap("FormFuncUnlock/Close"), until: 51);
        Assert.True(game.Rules.DictShoptypeRefresh[(int)eShopType.NormalShop].refreshTime > Clock.Now);
    }

    [Fact]
    public void A_free_gift_taken_before_the_shop_opened_is_left_out_of_its_guide()
    {
        using var game = Due(profile => profile.AtGroup(2, 2), Shop);
        // Takes the free gift by hand before the shop is unlocked, which leaves the last of the
        // three steps without an object.
        game.Tap("SideButtons/Shop").WaitFor<FormShop>().TapShop(eShopType.DailyShop).Tap("Goods/Buy");
        game.WaitFor<FormGetItem>().Tap("Close").WaitFor<FormShop>().Tap("Back");
        game.Rules.doPassMission();
        ToolsMgr.CheckUnlockFunc();

        // The range keeps 50 and 51, so the chain has to end before 52 and leave the player on the
        // main screen.
        Assert.Equal(Shop[..2], Follow(game.Wait(0.5).Tap("FormFuncUnlock/Close")));
        Assert.IsType<FormMain>(game.TopScreen);
    }

    [Fact]
    public void A_chain_waits_for_the_town_tab_and_finds_its_building_on_a_scrolled_map()
    {
        using var game = Due(_ => { }, ToFirstFight);
        // The scroll comes first because the storage tab takes the place of the town; the map is
        // still scrolled away when the chain starts later.
        game.ScrollToBuilding(12).Tap("Tabs/Storage");
        game.Rules.Statistics(StatisticsType.ClickHome, 99, false, false);

        Assert.Empty(Follow(game));
        Assert.Equal(ToFirstFight, Follow(game.Tap("Tabs/Town")));
    }

    [Fact]
    public void An_empty_purse_does_not_hold_up_the_levelling_chain()
    {
        // Without gold the steps are all shown and taken, yet the hero stays at level 1.
        using var game = Due(profile => profile.AtGroup(1, 1).AtMainTask(1).WithGold(0), Levelling);

        Assert.Equal(Levelling, Follow(game));
        Assert.Equal(1, game.Hero(Wren).mLvl);
    }

    [Fact]
    public void An_account_reward_that_has_been_claimed_is_not_offered_again()
    {
        using var game = Due(profile => profile.AtGroup(3));
        game.Tap("TopBar/Account").Tap("Ready/Claim").Wait(1).Tap("FormGetItem/Close");
        var diamonds = game.Rules.Diamond;
        // Forgets that the chain was seen while the reward stays claimed, so after the restart the
        // guide begins again at 40 and must stop there without paying.
        game.Profile.mDicGuideData.Remove(40);

        Assert.Equal([40], Follow(game.Restart()));
        Assert.Equal(diamonds, game.Rules.Diamond);
    }

    [Fact]
    public void A_pop_up_that_comes_over_the_control_ends_the_chain_and_can_be_answered()
    {
        using var game = Harness.InTown(options: new() { Guide = true }).TakeGuideStep();
        var answered = false;
        ToolsMgr.ShowNotice("", () => answered = true);

        // The notice came up over a control that the guide was pointing at. Its button must still
        // answer, and the guide must be gone rather than wait beneath it.
        game.Wait(0.5).Tap("FormCommonDialog/str_ok");
        Assert.Equal((true, false), (answered, FormGuide.mIsInGuide));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(15)]
    [InlineData(17)]
    public void After_a_restart_in_the_middle_the_task_bar_still_leads_to_the_first_fight(int step)
    {
        using var game = Harness.InTown(options: new() { Guide = true });
        // Leaves the given step showing and not taken, so the restart falls in the middle of a
        // chain.
        Follow(game, until: step);
        game.Restart();

        // Nine taps are the limit; the loop ends sooner when another screen opens over the main
        // one.
        for (var taps = 0; taps < 9 && game.TopScreen is FormMain; taps++)
        {
            game.Tap("TaskBar/Task").Wait(1);
            // For main task 1 the tap on the task bar is not enough, and the building's own button
            // has to be pressed as well.
            if (game.Rules.CurMainTask!.taskID == 1)
                game.Tap("Building0/Button");
            Follow(game);
        }
        Assert.True(game.TopScreen is FormFightingSelect or FormStory, $"On top is {game.TopScreen}.");
        Assert.True(game.Rules.Gold > 30 * game.Rules.getMissionConfigData(101)!.bulletCost);
    }

    /// <summary>A game in which these chains are the only ones that the player has not seen.</summary>
    private static Harness Due(Action<ProfileBuilder> profile, params int[][] chains) =>
        Harness.InTown(
            builder =>
            {
                profile(builder);
                // Marking its first step is enough to keep a chain away. Due with 32 alone marks
                // 1, 15, 18, 30, 40, 44 and 50.
                foreach (var seen in Starts.Except(chains.Select(chain => chain[0])))
                    GameDataMgr.Instance.addGuideDataShowed(seen);
            },
            new() { Guide = true }
        );

    private static Harness ReadStory(Harness game)
    {
        // One tap may show the next line rather than close the story, so it goes on for as long as
        // the story is on top.
        while (game.TopScreen is FormStory)
            game.Wait(2).Tap("FormStory/Continue");
        return game;
    }

    /// <summary>Does as the guide says until it falls silent, and gives the steps.</summary>
    private static List<int> Follow(Harness game, int until = 0)
    {
        List<int> steps = [];
        // Time passes before each look, so that a step has come up. A step equal to until is
        // neither taken nor listed, and the default 0 stops nothing because steps count from 1.
        while (game.Wait(1.5).Guide.StepId is > 0 and var step && step != until)
        {
            Assert.Empty(game.TextFaults());
            // Steps that merely talk have no target, so the overlap is checked where both a
            // control and words are shown.
            if (game.Guide.Target is { } copy && game.Sees("FormGuide/Speech"))
            {
                var speech = game.Find("FormGuide/Speech").Rect.ScreenBounds;
                Assert.False(speech.Overlaps(copy.Rect.ScreenBounds), $"Step {step} covers its control.");
            }
            steps.Add(step);
            game.TakeGuideStep();
        }
        return steps;
    }
}
