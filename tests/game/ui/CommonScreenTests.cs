/*
 * Exercises the screens that are not tied to one part of the game: start, unlock notice, settings,
 * dialog and story. Tests of the start screen use Harness.Started, which leaves the game there,
 * while the others begin in the town and push the form they need. Many results depend on time, so
 * the waits are chosen to fall before, within or after a screen's opening or filling. What was
 * saved is checked by restarting and opening the form anew.
 */
namespace Hearthline.Game.Tests;

public sealed class CommonScreenTests
{
    [Fact]
    public void The_start_screen_waits_fills_and_then_announces_what_was_left_locked()
    {
        // The progress of group 3 is kept but the list of unlocked functions is emptied, so the
        // game has to find and announce what that progress entitles the player to.
        using var game = Harness.Started(profile => profile.AtGroup(3).With(data => data.funcUnlockTypes.Clear()));
        // The bar is still empty after 1.3 seconds and partly filled after 1.8, so the wait comes
        // before the filling.
        var start = Assert.IsType<FormStart>(game.Wait(1.3).TopScreen);
        Assert.Equal(0, start.loadingProgress.GetProgress());
        game.Wait(0.5);
        Assert.InRange(start.loadingProgress.GetProgress(), 0.2, 0.9);

        game.WaitFor<FormFuncUnlock>(1).Wait(0.3);
        Assert.False(start.IsShow());
        Assert.Contains("Shop", game.Texts());
        Assert.False(game.Tap("Form/FormFuncUnlock/Close").Sees("Form/FormFuncUnlock"));
    }

    [Theory]
    [InlineData(eFuncUnlock.FuncUnlock_Shop, true)]
    [InlineData(eFuncUnlock.FuncUnlock_Maze, false)]
    public void Only_the_unlocked_shop_is_followed_by_its_guide(eFuncUnlock function, bool guided)
    {
        using var game = Harness.InTown();
        // Guides have to be switched on for this, or the shop's guide would not follow either.
        SceneMgr.Instance.bShowGuide = true;
        var form = FormMgr.Instance.pushPopForm<FormFuncUnlock>((int)function)!;
        Assert.Equal($"Sprite/Icon/{function}", form.imgIcon.Sprite?.Path);
        game.Wait(0.3).Tap("Form/FormFuncUnlock/Close");
        Assert.Equal(guided, game.Rules.IsGuideDataShowed(50));
    }

    [Fact]
    public void News_of_a_lost_save_holds_the_start_screen_until_it_is_read()
    {
        // The broken file is put in place by Prepare, so the game finds it when it first loads its
        // save.
        var damaged = new HarnessOptions { Prepare = game => File.WriteAllText(game.SavePath, "{ not a save") };
        // Five seconds are longer than the start screen needs when nothing holds it, so only the
        // unread news can explain that it is still there.
        using var game = Harness.Started(damaged).Wait(5);
        Assert.Contains(
            game.Texts(),
            text => text.StartsWith(Localization.Get("str_save_lost"), StringComparison.Ordinal)
        );
        Assert.True(game.Sees("Form/FormStart") && !game.Sees("str_cancel"));
        Assert.False(game.Tap("str_ok").Wait(2.5).Sees("Form/FormStart"));
    }

    [Fact]
    public void The_switches_are_kept_and_the_language_steps_within_its_list()
    {
        using var game = Harness.InTown();
        FormMgr.Instance.pushPopForm<FormSetting>();
        Assert.False(game.Wait(0.3).CanTap("Previous"));
        Assert.Equal("简体中文", game.Tap("Next").TextOf("Language"));
        Assert.Contains("设置", game.Texts());
        // One tap on Next has already led from index 0 to 1, so the count starts at 2. With five
        // languages three more taps follow and end on the last, index 4.
        for (var language = 2; language < Localization.Languages.Count; language++)
            game.Tap("Next");
        Assert.False(game.CanTap("Next"));
        game.Tap("Previous");
        Assert.Equal(Localization.Languages[^2], Localization.Language);

        // Music is tapped once and ends up off; Sound is tapped twice and is on again. The restart
        // makes the settings come from the save.
        game.Tap("Music").Tap("Sound").Tap("Sound").Tap("Form/FormSetting/Close").Restart();
        var settings = FormMgr.Instance.pushPopForm<FormSetting>()!;
        Assert.Equal((false, true), (settings.musicToggle.IsOn, settings.soundToggle.IsOn));
        Assert.Equal("English", game.TextOf("Language"));
    }

    [Theory]
    [InlineData("str_ok", "yes")]
    [InlineData("str_cancel", "no")]
    [InlineData("Close", "no")]
    public void The_dialog_closes_before_it_answers(string button, string expected)
    {
        using var game = Harness.InTown();
        List<(string, bool)> answers = [];
        // Notes along with the word whether the dialog is still on top when the answer arrives,
        // which must be false.
        void Answer(string word) => answers.Add((word, game.TopScreen is FormCommonDialog));
        ToolsMgr.ShowDialog("Leave?", () => Answer("yes"), () => Answer("no"));
        // The first tap lands beside the buttons and must not answer: the list may hold one entry
        // only. Close counts as no.
        game.Wait(0.3).TapAt(-500, 900).Tap($"Form/FormCommonDialog/{button}");
        Assert.Equal([(expected, false)], answers);
    }

    [Fact]
    public void Speakers_take_turns_at_the_two_boxes_and_a_missing_line_ends_the_story()
    {
        // Each line names the next by its taskID. The fifth points to 6, for which there is no
        // row, and that ends the story.
        var lines = "AABAC".Select(
            (speaker, i) =>
                new StoryConfigData
                {
                    taskID = i + 1,
                    storeMark = "",
                    npcRes = "hero_wren",
                    npcName = $"{speaker}",
                    npcTalk = $"line {i}",
                    next = i + 2,
                }
        );
        using var game = Harness.InTown(options: new HarnessOptions().WithRows([.. lines]));
        var story = FormMgr.Instance.pushPopForm<FormStory>(1, 101, eStoryType.BattleBefore)!;
        Assert.False(game.Rules.IsStoryBeforePlayed);
        // A change of speaker changes the box: A speaks twice from box 0, B from box 1, A from box
        // 0 again and C from box 1.
        foreach (var (i, side) in ((int[])[0, 0, 1, 0, 1]).Index())
        {
            game.Wait(0.5);
            var (box, other) = (story.mTransDialog[side], story.mTransDialog[1 - side]);
            Assert.Equal(($"line {i}", 0), (story.mTxtDialog[side].Value, box.LocalPosition.X));
            // Until B speaks, at index 2, the other box has not been used and stays hidden. From
            // then on it remains in view, above the one that is speaking.
            Assert.True(i < 2 ? !other.Node.Active : other.LocalPosition.Y > box.LocalPosition.Y);
            Assert.Equal(i < 4 ? "Tap to continue" : "Tap to close", story.mTxtNextBtn.Value);
            game.Tap("Form/FormStory/Continue");
        }
        // The story counts as played only once its last line has been closed, not when it opens.
        Assert.True(game.Rules.IsStoryBeforePlayed && !story.IsShow());
    }
}
