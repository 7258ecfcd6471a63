namespace Hearthline.Game.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly Harness _game = Harness.Started();

    private double SavedGold => ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.Name)!.mGold;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Saves_are_a_second_apart_even_after_the_clock_is_set_back()
    {
        _game.Time.Now -= TimeSpan.FromDays(1);
        foreach (var (wait, gold, saved) in new[] { (1.0, 1, 1), (0.5, 2, 1), (0.7, 3, 3) })
        {
            _game.Time.Advance(TimeSpan.FromSeconds(wait));
            _game.Rules.Gold = gold;
            _game.Step();
            Assert.Equal(saved, SavedGold);
        }
        Assert.Equal(1, ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.BackupName)!.mGold);
    }

    [Fact]
    public void A_save_never_holds_half_of_what_a_frame_did()
    {
        _game.Time.Advance(TimeSpan.FromSeconds(1));
        _game.Rules.Diamond -= 10;
        _game.Rules.Gold = 7;
        _game.Step();
        Assert.Equal(7, SavedGold);
    }

    [Fact]
    public void The_file_is_never_more_than_two_seconds_behind()
    {
        for (var frame = 0; frame < 400; frame++)
        {
            _game.Profile.mGold = Clock.Uptime;
            _game.Step();
            Assert.True(Clock.Uptime - SavedGold < 2.1);
        }
    }

    [Fact]
    public void Pausing_and_quitting_save_within_the_second()
    {
        _game.Profile.mGold = 1;
        _game.Engine.SetPaused(true);
        Assert.Equal(1, SavedGold);

        _game.Profile.mGold = 2;
        _game.Engine.Quit();
        Assert.Equal(2, SavedGold);
    }

    [Fact]
    public void Quitting_at_the_logo_leaves_the_save_alone()
    {
        var saved = File.ReadAllText(_game.SavePath);
        _game.Relaunch().Engine.Quit();
        _game.Step().Engine.Quit();
        Assert.Equal(saved, File.ReadAllText(_game.SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_write_is_reported_once_and_tried_again_while_the_old_file_stays_whole(bool diskIsAtFault)
    {
        var obstacle = diskIsAtFault ? Directory.CreateDirectory(_game.SavePath + ".tmp") : null;
        _game.Profile.mDiamond = diskIsAtFault ? 0 : double.NaN;
        _game.Wait(3).Rules.Gold = 7;
        _game.Wait(3);
        Assert.Equal((7, 100000), (_game.Profile.mGold, SavedGold));
        Assert.Single(_game.Logged, line => line.Text.Contains("could not be saved"));

        obstacle?.Delete();
        _game.Profile.mDiamond = 0;
        _game.Wait(2.1);
        Assert.Equal(7, SavedGold);
    }

    [Fact]
    public void The_player_is_told_once_that_saving_fails()
    {
        bool Told() => _game.Texts().Contains(Localization.Get("str_save_failed"));

        Directory.CreateDirectory(_game.SavePath + ".tmp");
        _game.WaitUntil(Told, 3).WaitUntil(() => !Told(), 10);
        Assert.Throws<TimeoutException>(() => _game.WaitUntil(Told, 5));
    }

    [Fact]
    public void A_draft_left_by_a_kill_does_no_harm()
    {
        File.WriteAllText(_game.SavePath + ".tmp", new string('x', 100_000));
        _game.Relaunch().PassLogo();
        Assert.Equal((SaveRecovery.NotNeeded, 100000), (_game.Rules.Recovery, SavedGold));
    }
}
