/*
 * Makes saving fail, mostly by blocking the save file, and checks the mark, the explanation, the
 * question asked on closing and the tips. Each test creates its own game, since the options
 * differ, and Dispose ends it. Leaving.Ask starts a close and Leaving.MayClose tells whether it
 * may go ahead, either at once or after the player has answered. The repeated waits of 1.1 seconds
 * give the game time to try a save and show how it went, so they have to outlast its saving
 * interval.
 */
namespace Hearthline.Game.Tests;

/// <summary>What the player is told while saves fail, and what a close of the game does then.</summary>
public sealed class UnsavedTests : IDisposable
{
    private const int TalkingGuide = 91;

    /// <summary>
    /// Set by each test before anything else, because Dispose and SaveFolder use it without a
    /// check.
    /// </summary>
    private Harness _game = null!;

    private Leaving Leaving => Runtime.Service<Leaving>();

    private string SaveFolder => Path.GetDirectoryName(_game.SavePath)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_mark_follows_the_news_on_the_bus_and_a_screen_made_later_hears_the_latest()
    {
        _game = Harness.InTown();
        // Sends the news by hand, so the mark is tested without a save that really fails.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SAVE_STATE, SaveFailure.DiskFull);
        _game.Step().Tap("TopBar/Unsaved").Wait(0.5);
        Assert.Contains(Localization.Format("str_save_failing_full", SaveFolder), _game.Texts());
        _game.Tap("FormUnsaved/str_ok").Wait(0.5).Open<FormTask>();
        // FormTask was opened after the event was sent, so it must have picked up the latest state
        // by itself.
        Assert.True(_game.CanTap("Form/FormTask/Header/Unsaved"));

        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SAVE_STATE, SaveFailure.None);
        _game.Step();
        Assert.False(_game.CanTap("Form/FormTask/Header/Unsaved"));
    }

    [Fact]
    public void The_explanation_left_open_says_when_saving_has_resumed_and_when_it_fails_again()
    {
        _game = Harness.InTown();
        var obstacle = _game.BlockSaves();
        _game.Wait(1.1).Tap("TopBar/Unsaved").Wait(0.5);
        Assert.Contains(Localization.Format("str_save_failing", SaveFolder), _game.Texts());

        obstacle.Delete();
        _game.Wait(1.1);
        // The same form stays open throughout: its title and text have to change, the old text has
        // to go, and so does the mark.
        Assert.Equal(
            (true, true, false, false),
            (
                _game.Texts().Contains(Localization.Get("str_title_saved_again")),
                _game.Texts().Contains(Localization.Get("str_save_resumed")),
                _game.Texts().Contains(Localization.Format("str_save_failing", SaveFolder)),
                _game.CanTap("TopBar/Unsaved")
            )
        );

        _game.BlockSaves();
        _game.Wait(1.1);
        Assert.Contains(Localization.Format("str_save_failing", SaveFolder), _game.Texts());
    }

    [Fact]
    public void A_close_while_saves_fail_says_what_is_lost_and_lets_the_player_keep_playing()
    {
        // With saves working, a close is allowed at once and without a question. This game is
        // ended before the next one starts.
        using (Harness.InTown())
        {
            Leaving.Ask();
            Assert.True(Leaving.MayClose);
        }

        _game = Harness.InTown();
        var obstacle = _game.BlockSaves();
        _game.Wait(1.1);
        Leaving.Ask();
        _game.Wait(0.5);
        Assert.Contains(Localization.Get("str_save_quit_loses_moments"), _game.Texts());
        _game.Tap("FormUnsaved/str_keep_playing");
        var unsavedGold = _game.Rules.Gold = 12345;
        // Some 152 seconds now lie behind the failure, which the question gives as 2, in whole
        // minutes cut down. Shortly after the failure it spoke of moments instead.
        _game.Wait(150);
        Leaving.Ask();
        _game.Wait(0.5);
        Assert.False(Leaving.MayClose);
        Assert.Contains(Localization.Get("str_save_failed"), _game.Texts());
        Assert.Contains(Localization.Format("str_save_quit_loses", 2), _game.Texts());
        _game.Tap("FormUnsaved/str_keep_playing").Wait(0.5);
        // Declining must both withdraw the close and take the question away.
        Assert.False(Leaving.MayClose || _game.TopScreen is FormUnsaved);

        Leaving.Ask();
        _game.Wait(0.5);
        // The question is still open when saving works again, so its text has to change to say
        // that nothing is lost.
        obstacle.Delete();
        _game.Wait(1.1);
        Assert.Contains(Localization.Get("str_save_quit_safe"), _game.Texts());
        _game.Tap("FormUnsaved/Quit");
        Assert.True(Leaving.MayClose);
    }

    [Fact]
    public void The_guide_waits_under_the_close_question_and_goes_on_once_the_player_keeps_playing()
    {
        // One step is taken first, so that the guide is in the middle of its chain when the
        // question comes.
        _game = Harness.InTown(options: new HarnessOptions { Guide = true }).TakeGuideStep();
        var step = _game.Guide.StepId;
        _game.BlockSaves();
        _game.Wait(1.1);
        Leaving.Ask();
        // The question stands over the guide's copy of the control, too.
        _game.Wait(0.5).TapAt(_game.Guide.Target!.Node.Rect.ScreenBounds.Centre).Wait(0.5);
        _game.Tap("FormUnsaved/str_keep_playing").Wait(0.5);
        // The tap on the covered control must not have reached the guide, which is why the step is
        // still the same.
        Assert.Equal((true, step), (FormGuide.mIsInGuide, _game.Guide.StepId));

        _game.TakeGuideStep();
        Assert.Equal(step + 1, _game.Guide.StepId);
    }

    [Fact]
    public void A_quit_agreed_to_tries_one_last_save()
    {
        _game = Harness.InTown();
        var obstacle = _game.BlockSaves();
        // Changed after the save has failed, so the file cannot hold 777 yet.
        _game.Wait(1.1).Rules.Gold = 777;
        Leaving.Ask();
        _game.Wait(0.5).Tap("FormUnsaved/Quit");
        // Removed after the player's answer and with no frame run before the quit, so the quit
        // itself has to write the file.
        obstacle.Delete();
        _game.Engine.Quit();
        // Reads the file and not the profile in memory, which would hold the value in any case.
        Assert.Equal(777, ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.Name)!.mGold);
    }

    /// <summary>
    /// The rows move the guide's words up and down the screen, so that tips meet them at different
    /// heights.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    [InlineData(420)]
    [InlineData(-690)]
    public void A_tip_keeps_clear_of_the_guides_words(float wordsAt)
    {
        var guide = new GuideConfigData
        {
            ID = TalkingGuide,
            needMask = 1,
            needTxt = 1,
            TxtPosY = wordsAt,
            strIndex = "str_guide_welcome",
            anyClick2Continue = 1,
            guideObjPath = ["0"],
            guideObjPos = [-1],
            function = ["0", "0"],
        };
        _game = Harness.InTown(options: new HarnessOptions { Guide = true }.WithRows(guide));
        // Marks the newcomer's chain as seen, so that the guide shown next is the one made here.
        _game.Rules.addGuideDataShowed(1);
        ToolsMgr.ShowGuide(TalkingGuide);
        _game.Wait(0.5).BlockSaves();
        var tips = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            _game.Step();
            var words = FormMgr.Instance.GuideWords!.Value;
            // Asked for in each frame, so a tip is compared with where the words are at that
            // moment.
            foreach (var tip in _game.FindAll("Tip").Where(tip => tip.IsLive))
            {
                tips++;
                var band = tip.Rect.ScreenBounds;
                // The tip has to lie wholly above or wholly below the words; touching edges are
                // allowed.
                Assert.True(band.Min.Y >= words.Max.Y || band.Max.Y <= words.Min.Y, $"{band} over {words}");
            }
        }
        // Without the count, the test would pass if no tip had appeared at all.
        Assert.True(tips > 0 && FormGuide.mIsInGuide);
    }
}
