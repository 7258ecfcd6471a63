namespace Hearthline.Game.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly Harness _game = Harness.Launched();
    private int _spoils;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_notice_closed_unread_comes_back_at_every_start_until_the_player_closes_it()
    {
        Spoil(backupToo: true);
        var lost = Notice();
        Assert.StartsWith(Localization.Get("str_save_lost"), lost);
        Assert.Contains(lost, _game.Texts());
        Assert.Equal(2, Kept().Count);
        Assert.All(Kept(), name => Assert.Contains(name, lost));

        // The window is closed under the notice.
        _game.Engine.Quit();
        _game.Relaunch().PassLogo().Step(2);
        Assert.Equal(SaveRecovery.NotNeeded, _game.Rules.Recovery);
        Assert.Contains(lost, _game.Texts());
        Assert.Equal([lost], Notices());

        // The new game is played a little before the next damage, so that it has a good copy.
        _game.Wait(3);
        Spoil(backupToo: false);
        var restored = Notice();
        Assert.StartsWith(Localization.Get("str_save_restored"), restored);
        Assert.Equal([lost, restored], Notices());
        Assert.Single(Kept(), name => restored.Contains(name) && !lost.Contains(name));

        // Oldest first, and each goes once it is closed, with OK or with the cross.
        Assert.Contains(lost, _game.Texts());
        _game.Tap("Form/FormCommonDialog/str_ok").Step(2);
        Assert.Contains(restored, _game.Texts());
        Assert.Equal([restored], Notices());
        _game.Relaunch().PassLogo().Step(2);
        Assert.Equal([restored], Notices());
        _game.Tap("Form/FormCommonDialog/Close").ReachTown();
        Assert.Empty(Notices());
        _game.Relaunch().PassLogo().ReachTown();
        Assert.Empty(Notices());
        Assert.Equal(3, Kept().Count);
    }

    [Fact]
    public void A_notice_file_that_cannot_be_written_or_read_stops_no_start()
    {
        Directory.CreateDirectory(Path.Combine(_game.DataFolder, SaveNotices.Name));
        Spoil(backupToo: false);
        Assert.StartsWith(Localization.Get("str_save_lost"), Notice());
        Assert.Contains(Notice(), _game.Texts());

        Directory.Delete(Path.Combine(_game.DataFolder, SaveNotices.Name));
        File.WriteAllText(Path.Combine(_game.DataFolder, SaveNotices.Name), "[{\"key\":");
        _game.Relaunch().PassLogo().ReachTown();
        Assert.Empty(_game.Rules.SaveNotices);
    }

    /// <summary>Damages the save, each time anew, and starts on it.</summary>
    /// <remarks>The same damage again, byte for byte, would be kept once.</remarks>
    private void Spoil(bool backupToo)
    {
        _game.Step();
        File.WriteAllText(_game.SavePath, $"{{ not a save, {++_spoils}");
        if (backupToo)
            File.WriteAllText(_game.SavePath + ConfigMgr.BackupSuffix, "nor this");
        _game.Relaunch().PassLogo();
    }

    private string Notice() => _game.Step(2).Rules.SaveNotices.Last().Text;

    /// <summary>The texts of the notices, as the next start will show them.</summary>
    private List<string> Notices() => [.. new SaveNotices().Pending.Select(notice => notice.Text)];

    private List<string> Kept() =>
        [.. Directory.GetFiles(_game.DataFolder, "*.damaged-*").Select(Path.GetFileName).OfType<string>()];
}
