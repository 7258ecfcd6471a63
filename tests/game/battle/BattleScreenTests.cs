/*
 * Checks the screens around a battle: choosing a mission, stories, defeat buttons, skill slots,
 * guides and the damage list. Each test sets its options first, since Before hands them to the new
 * game, and then works through taps and waits as a player would. ChooseMission and HearStory wrap
 * the steps that the story test repeats. Guides open only while bShowGuide is on, so the guide
 * tests switch it on themselves.
 */
namespace Hearthline.Game.Tests;

public class BattleScreenTests : BattleTest
{
    [Fact]
    public void Only_the_current_mission_can_be_chosen()
    {
        // With 101 as the last mission won, 101 is passed, 102 is current and 103 is locked.
        // Assert.Single below relies on there being one of each.
        Before([Wren], Wave(Post)).Profile.mFightingMission = 101;
        FormMgr.Instance.pushForm<FormFightingSelect>(1);
        foreach (var look in (string[])["Passed", "Locked"])
            Game.Step().TapAt(Assert.Single(Game.FindAll(look)).Rect.ScreenBounds.Centre);
        // Neither tap may have opened a fight.
        Assert.IsType<FormFightingSelect>(Game.TopScreen);
        Game.Tap("Current/Fight");
        Assert.Equal([Mission + 1], Assert.IsType<FormFighting>(Game.TopScreen).param);
    }

    [Fact]
    public void The_story_before_a_mission_is_told_once_and_the_one_after_comes_before_the_result()
    {
        (StoryBefore, StoryAfter) = (10101, 10251);
        // Without gold the first fight is lost, so the same mission can be chosen a second time.
        Before([Wren], Wave(Weakling)).Rules.Gold = 0;
        ChooseMission().WaitFor<FormStory>(0);
        // The purse is refilled here so that the second attempt can be won.
        HearStory().WaitFor<FormFightingEnd>().Wait(2.5).Tap("Defeat/Continue").Rules.Gold = Purse;

        // The second time the fight opens at once, with no story before it; the story that follows
        // belongs to the win.
        ChooseMission().WaitFor<FormFighting>(0).WaitFor<FormStory>();
        HearStory().WaitFor<FormFightingEnd>(0);
        // After the win the flag for the opening story is down again.
        Assert.Equal((101d, false), (Game.Rules.FightingMission, Game.Rules.IsStoryBeforePlayed));
    }

    [Theory]
    [InlineData("Heroes", MainFormSwitchType.Warrior)]
    [InlineData("Armor", MainFormSwitchType.ArmorEnhance)]
    [InlineData("Continue", MainFormSwitchType.Fight)]
    public void The_buttons_of_a_defeat_lead_to_their_tabs(string button, MainFormSwitchType tab)
    {
        Before([Wren], Wave(Post)).Rules.Gold = 0;
        // Unlocked before the fight, as one of the cases goes to the armour tab.
        Game.Rules.UnlockFunc(eFuncUnlock.FuncUnlock_ArmorCompound);
        Game.Fight(Mission).Wait(3).Tap($"Defeat/{button}");
        Assert.Equal(tab, Assert.IsType<FormMain>(Game.TopScreen).mSelectFormType);
        Assert.False(SceneMgr.Instance.IsInFightingScene);
    }

    [Fact]
    public void The_slots_of_a_small_team_are_centred()
    {
        ShootingRange([Wren, Tobin], (0, 9));
        // Screen positions are measured from the middle, so centred slots mirror each other: -60
        // and 60 would add up to 0.
        Assert.Equal(
            0,
            Game.SkillSlot(Wren).Rect.ScreenBounds.Centre.X + Game.SkillSlot(Tobin).Rect.ScreenBounds.Centre.X,
            0.01f
        );
    }

    [Fact]
    public void The_skill_guide_pauses_the_fight_and_its_copy_of_the_slot_fires_the_skill()
    {
        Guide(32, "FormFighting", "Skills", "Panel", "Slot0");
        ShootingRange([Marga], (0.4f, 9));
        SceneMgr.Instance.bShowGuide = true;
        // Marks the battle guide, step 30, as already seen, which leaves step 32 to open.
        Game.Rules.addGuideDataShowed(30);
        var slot = Game.SkillSlot(Marga);
        // Filling the slider opens the guide and pauses the fight within this call, since no frame
        // passes before the assertion.
        slot.updateSkillSlider(1);
        Assert.Equal((true, 0f), (Game.Battle.mFightingPause, slot.Charge));

        // The tap lands where the real slot is, but the guide's copy lies over it and has to pass
        // the tap on. One hit proves that the skill fired once.
        Game.Wait(1).TapAt(slot.Rect.ScreenBounds.Centre).Wait(3);
        Assert.Equal([1], HitsOf(Game.Hero(Marga).SkillDamage));
        Assert.False(Game.Battle.mFightingPause || FormGuide.mIsInGuide);
    }

    [Theory]
    [InlineData(Purse, true)]
    [InlineData(0, false)]
    public void The_battle_guide_opens_in_a_running_fight_but_not_in_one_that_has_ended(double gold, bool opens)
    {
        // In a fight without gold the guide must not open, and it must not be marked as seen
        // either, so it can still appear in a later fight.
        Guide(30, "0");
        Before([Wren], Wave(Post)).Rules.Gold = gold;
        SceneMgr.Instance.bShowGuide = true;
        Game.Fight(Mission).Wait(2);
        Assert.Equal((opens, opens), (FormGuide.mIsInGuide, Game.Rules.IsGuideDataShowed(30)));
    }

    [Fact]
    public void The_debug_switch_lists_each_heros_damage()
    {
        ShootingRange([Wren], (0, 9));
        SceneMgr.Instance.bShowWarriorDamage = true;
        // The tap buys some fire. Wren is the only hero, so her figure must equal all the damage
        // dealt.
        Game.TapAt(0, 200).Wait(3);
        Assert.Contains($"Wren damage:{DamageDealt:f0}", Game.Texts());
    }

    /// <summary>
    /// Replaces Options and does not touch a running game, so it must be called before Before or
    /// ShootingRange. A path of just "0" points at no object, and any click then continues the
    /// guide.
    /// </summary>
    private void Guide(int step, params string[] path) =>
        Options = Options.WithRows(
            new GuideConfigData
            {
                ID = step,
                needMask = 1,
                anyClick2Continue = path is ["0"] ? 1 : 0,
                guideObjPath = path,
                guideObjPos = [0],
                function = ["0", "0"],
            }
        );

    private Harness ChooseMission()
    {
        FormMgr.Instance.pushForm<FormFightingSelect>(1);
        return Game.Step().Tap("Current/Fight");
    }

    private Harness HearStory()
    {
        // The limit of 50 taps keeps a story that never closes from hanging the test.
        for (var line = 0; line < 50 && Game.TopScreen is FormStory; line++)
            Game.Wait(0.5).TapAt(0, 0);
        return Game;
    }
}
