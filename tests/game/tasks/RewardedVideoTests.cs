/*
 * Covers rewarded videos from the request to the payment, through the FormFakeAd screen. Ask
 * requests a video whose two callbacks write to _outcomes what happened and which screen was on
 * top at that moment. The tests then watch, leave or minimise the video and compare that list, so
 * a double payment or one made too early shows as a wrong entry.
 */
namespace Hearthline.Game.Tests;

public class RewardedVideoTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _outcomes = [];

    [Fact]
    public void A_video_pays_once_and_only_after_its_end()
    {
        using var game = Ask(Harness.InTown()).AbandonVideo();
        Assert.Equal(["given up over FormMain"], _outcomes);

        // Asks to leave after nine seconds and then stays, which must neither pay nor end the
        // video.
        Ask(game).Wait(9).Tap("FormFakeAd/Close").Tap("str_cancel");
        Assert.False(game.Sees("Claim"));
        // The bounds are about 0.60 and 0.92, so they allow for a video of 10 to 15.1 seconds.
        Assert.InRange(game.Find("FormFakeAd/Progress").Get<Slider>()!.Value, 9 / 15.1f, 9.2 / 10f);
        // The five seconds after the end show that the payment waits for the screen to be closed:
        // the list still holds only the video that was given up.
        game.WaitUntil(() => game.Sees("Claim"), 6).Wait(5);
        Assert.Single(_outcomes);
        game.Tap("FormFakeAd/Close").Wait(20);
        Assert.Equal(["given up over FormMain", "paid over FormMain"], _outcomes);

        Assert.IsType<FormCommonDialog>(Ask(game).Tap("FormFakeAd/Close").TopScreen);
        // Three videos were requested, but only the one seen to its end is counted.
        Assert.Equal(1, Shopping.Reported(EventId.LookRewardVideoTotal));
    }

    [Fact]
    public void Every_frame_of_the_trailer_decodes()
    {
        // The loop takes a picture at each step for as long as the player runs, and the button to
        // claim must then be there.
        using var game = Ask(Harness.InTown()).Step(2);
        for (var player = game.TopScreen!.Node.Get<VideoPlayer>()!; player.IsPlaying; game.Step())
            Assert.NotNull(player.CurrentPicture());
        Assert.True(game.Sees("Claim"));
    }

    [Theory]
    [InlineData("Chinese")]
    [InlineData("English")]
    public void The_trailer_ends_on_the_games_name_in_the_players_language(string language)
    {
        using var speaking = Harness.Speaking(language);
        using var game = Ask(Harness.InTown()).Step(2);
        var player = game.TopScreen!.Node.Get<VideoPlayer>()!;
        var name = game.Find("Playing/Logotype");
        var look = name.Get<UiGroup>()!;
        Assert.Equal(Kit.Logotype, name.Get<Image>()!.Sprite);
        Assert.Equal(Kit.SpriteNamed($"title_{language}"), Kit.Logotype);

        // The title card is timed back from the end of the video. The name must still be invisible
        // 200 ms before it starts and fully opaque 300 ms after.
        var titleFrom = player.DurationMs - FormFakeAd.TitleCardSeconds * 1000;
        game.WaitUntil(() => player.TimeMs > titleFrom - 200);
        Assert.Equal(0, look.Opacity);
        game.WaitUntil(() => player.TimeMs > titleFrom + 300);
        Assert.Equal(1, look.Opacity);
    }

    [Fact]
    public void A_missing_file_traps_nobody_and_pays_nothing()
    {
        using var game = Harness.InTown();
        // Breaks the cached form itself, so the second attempt meets the same missing file and
        // also shows that the first left nothing stuck.
        FormMgr.Instance.GetFreeInCache("Form/FormFakeAd")!.Node.Get<VideoPlayer>()!.Path = "Video/missing";
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.False(Ask(game).Wait(0.5).Sees("FormFakeAd/Close"));
            game.Tap("NotReady/GiveUp");
        }
        Assert.Equal(["given up over FormMain", "given up over FormMain"], _outcomes);
    }

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org/game", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void Only_a_web_address_is_offered_and_opened(string address, bool isOpened)
    {
        List<string> opened = [];
        using var game = Harness.InTown();
        Resources.ReplaceText("Settings/Store", $$"""{ "pageUrl": "{{address}}" }""");
        // Records the page instead of starting a real browser.
        Runtime.Service<Browser>().Opener = page => opened.Add(page.AbsoluteUri);
        // Sixteen seconds take the video past its end, where the link would appear.
        Assert.Equal(isOpened, Ask(game).Wait(16).Sees("Link"));
        if (isOpened)
            game.Tap("Link");
        else
            ((FormFakeAd)game.TopScreen!).OnClickLink();
        Assert.Equal(isOpened ? [address] : [], opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_to_a_video_does_not_sweep_it_away(bool wasAskingToLeave)
    {
        // An hour away in a town that earns also brings up an offline reward. It must wait for the
        // video, so the payment is noted over FormMain before that screen appears.
        using var game = Ask(Harness.InTown(profile => profile.MidGame())).Wait(1);
        if (wasAskingToLeave)
            game.Tap("FormFakeAd/Close").Minimise(TimeSpan.FromHours(1)).Tap("str_cancel");
        else
            game.Minimise(TimeSpan.FromHours(1));
        game.WatchVideo().WaitFor<FormOfflineReward>(1);
        Assert.Equal(["paid over FormMain"], _outcomes);
    }

    [Fact]
    public void The_offline_reward_is_doubled_by_a_whole_video_and_kept_after_half_of_one()
    {
        using var game = Harness.InTown(profile => profile.MidGame().AwayFor(TimeSpan.FromHours(4)));
        // Four hours of income at the offline rate. The gain must be twice this, and up to 2.05
        // times to allow for what the town earns meanwhile; the abandoned first video must not use
        // the reward up.
        var reward = game.Rules.TotalIncomePerSecond * 4 * 3600 * GameDataMgr.GlobalData.offlineRewardRate;
        var gold = game.Wait(0.4).Rules.Gold;
        game.Tap("Double").AbandonVideo().Tap("Double").WatchVideo().WaitFor<FormMain>().Wait(2);
        Assert.InRange((game.Rules.Gold - gold) / reward, 2, 2.05);
        Assert.IsType<FormMain>(game.TopScreen);
    }

    private Harness Ask(Harness game)
    {
        // Note reads the top screen when the callback runs, not when the video is requested, so
        // "over FormMain" means that the video had already gone.
        SDKMgr.ShowRewardVideo(() => Note("paid"), () => Note("given up"));
        return game.Step();

        void Note(string outcome) => _outcomes.Add($"{outcome} over {game.TopScreen!.GetType().Name}");
    }
}
