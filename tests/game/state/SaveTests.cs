/*
 * Checks when the profile reaches the disk, what the player learns when it can't, and how a save
 * copes with whatever already stands at its draft's name. Each test gets its own started game,
 * changes the profile or the rules, moves time on, and then compares the file, read through
 * SavedGold, with what is in memory. Failures come from real obstacles: a folder at the backup's
 * name, a number that can't be written, or a link, pipe or locked file at the draft. The draft
 * tests share SavesPastTheDraft, which needs its obstacle in place before it is called.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Hearthline.Game.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly Harness _game = Harness.Started();

    /// <summary>
    /// Reads the file again on each use, so it shows what a restart would find and not what the
    /// running game holds.
    /// </summary>
    private double SavedGold => ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.Name)!.mGold;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The base library has no call that makes a pipe at a path, so libc's is used. It returns zero
    /// on success.
    /// </summary>
    [DllImport("libc", SetLastError = true), UnsupportedOSPlatform("windows")]
    private static extern int mkfifo(string path, uint mode);

    /// <summary>A device that takes nothing, as a full disk does.</summary>
    [UnsupportedOSPlatform("windows")]
    private static string FullDisk => "/dev/full";

    private string Draft => _game.SavePath + ConfigMgr.DraftSuffix;

    /// <summary>
    /// A folder at a name where the game wants to put a file blocks that write until the folder is
    /// deleted.
    /// </summary>
    private DirectoryInfo FolderAt(string name) => Directory.CreateDirectory(Path.Combine(_game.DataFolder, name));

    [Fact]
    public void Saves_are_a_second_apart_even_after_the_clock_is_set_back()
    {
        // If the gap between saves were measured on the calendar clock, this step back would hold
        // off the next save for a day.
        _game.Time.Now -= TimeSpan.FromDays(1);
        // Gold 1 is saved after a full second. Gold 2 comes only 0.5 s later and stays in memory,
        // so the file still says 1. At 0.7 s more, 1.2 s have passed since the last save and gold
        // 3 is written.
        foreach (var (wait, gold, saved) in new[] { (1.0, 1, 1), (0.5, 2, 1), (0.7, 3, 3) })
        {
            _game.Time.Advance(TimeSpan.FromSeconds(wait));
            _game.Rules.Gold = gold;
            _game.Step();
            Assert.Equal(saved, SavedGold);
        }
        // The backup is the save before the last one. It holds 1, since gold 2 never reached the
        // disk.
        Assert.Equal(1, ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.BackupName)!.mGold);
    }

    [Fact]
    public void A_save_never_holds_half_of_what_a_frame_did()
    {
        // With the second already over, a save made as soon as the diamonds change would store the
        // old gold. Finding 7 shows that the write waits until both changes are in.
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
            // Gold is set to the uptime, so the uptime less the saved gold is the age of the file
            // in seconds. It is set on the profile itself, so the save can't depend on the setter
            // in the rules.
            _game.Profile.mGold = Clock.Uptime;
            _game.Step();
            Assert.True(Clock.Uptime - SavedGold < 2.1);
        }
    }

    /// <summary>
    /// No time passes between the changes and the checks, so pausing and quitting must write at
    /// once, whatever the gap since the last save.
    /// </summary>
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

    /// <summary>
    /// The game is quit twice before the logo is passed, once before any step and once after one.
    /// Neither may write over the player's file.
    /// </summary>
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
        // Either a folder blocks the backup, or the diamonds are NaN, which JSON can't hold. The
        // first fails on the disk, the second before any text is complete.
        var obstacle = diskIsAtFault ? FolderAt(SaveFile.BackupName) : null;
        _game.Profile.mDiamond = diskIsAtFault ? 0 : double.NaN;
        // Six seconds leave time for several failed tries, yet only one line may be logged. Gold 7
        // stays in memory while the file keeps its 100000.
        _game.Wait(3).Rules.Gold = 7;
        _game.Wait(3);
        Assert.Equal((7, 100000), (_game.Profile.mGold, SavedGold));
        Assert.Single(_game.Logged, line => line.Text.Contains("could not be saved"));
        Assert.Equal(SaveFailure.Unwritable, _game.Rules.SaveFailure);

        // Both causes are undone whichever case runs, and nothing asks for a save: the game must
        // try again by itself within 2.1 s.
        obstacle?.Delete(recursive: true);
        _game.Profile.mDiamond = 0;
        _game.Wait(2.1);
        Assert.Equal((7, SaveFailure.None), (SavedGold, _game.Rules.SaveFailure));
    }

    [Fact]
    public void The_player_is_told_once_that_saving_fails()
    {
        bool Told() => _game.Texts().Contains(Localization.Get("str_save_failed"));

        FolderAt(SaveFile.BackupName);
        // The message has to appear and then go. The timeout expected next proves that it stays
        // away for five seconds, though the folder still blocks each save.
        _game.WaitUntil(Told, 3).WaitUntil(() => !Told(), 10);
        Assert.Throws<TimeoutException>(() => _game.WaitUntil(Told, 5));
    }

    [Fact]
    public void While_saves_fail_a_mark_on_every_screen_says_why_until_a_save_gets_through()
    {
        var obstacle = FolderAt(SaveFile.BackupName);
        _game.ReachTown().Wait(1.1);
        Assert.True(_game.CanTap("TopBar/Unsaved"));
        _game.Tap("TopBar/Unsaved").Wait(0.5);
        Assert.Contains(Localization.Format("str_save_failing", Path.GetDirectoryName(_game.SavePath)!), _game.Texts());
        _game.Tap("FormUnsaved/str_ok").Wait(0.5);

        _game.Open<FormTask>();
        Assert.True(_game.CanTap("Form/FormTask/Header/Unsaved"));
        _game.Fight(101);
        Assert.True(_game.CanTap("ReadOuts/Unsaved"));

        obstacle.Delete(recursive: true);
        _game.Wait(2.1);
        // Comparing paths and not a count makes a failed check name the marks that are left.
        Assert.Equal([], _game.FindAll("Unsaved").Select(node => node.Path));
        Assert.Equal(SaveFailure.None, _game.Rules.SaveFailure);
    }

    [Fact]
    public void A_save_gets_past_a_folder_at_the_draft()
    {
        // The file inside proves that the folder is not emptied to make room. The folder itself
        // doesn't trouble the later search for drafts, which lists files only.
        var inside = Path.Combine(FolderAt(SaveFile.Name + ConfigMgr.DraftSuffix).FullName, "a");
        File.WriteAllText(inside, "kept");
        SavesPastTheDraft();
        Assert.Equal("kept", File.ReadAllText(inside));
    }

    /// <summary>An old draft that the player may remove goes like any other; one that they may not is left alone.</summary>
    [Fact]
    public void A_save_gets_past_a_read_only_file_at_the_draft()
    {
        File.WriteAllText(Draft, "old");
        using var readOnly = new ReadOnlyFile(Draft);
        // Whether the file can be removed depends on the system and the user. If it can't, the
        // save must get through without that name and the draft stays in the list.
        SavesPastTheDraft(kept: readOnly.Removable ? null : Draft);
        if (!readOnly.Removable)
            Assert.Equal("old", File.ReadAllText(Draft));
    }

    [UnixTheory, UnsupportedOSPlatform("windows")]
    [InlineData("link")]
    [InlineData("broken link")]
    [InlineData("pipe")]
    public void A_save_gets_past_a_link_or_a_pipe_at_the_draft(string what)
    {
        var elsewhere = Path.Combine(_game.DataFolder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "mine");
        if (what == "pipe")
            Assert.Equal(0, mkfifo(Draft, 0b110_110_110));
        else
            File.CreateSymbolicLink(Draft, what == "link" ? elsewhere : elsewhere + ".gone");
        SavesPastTheDraft();
        // Writing through the link would replace "mine", and writing through the broken one would
        // create its target. Both must be as before.
        Assert.Equal(("mine", false), (File.ReadAllText(elsewhere), Path.Exists(elsewhere + ".gone")));
    }

    /// <summary>
    /// Saves, and leaves no draft but the one that was to be kept. Within a time limit, since a pipe opened for
    /// writing waits for a reader for ever.
    /// </summary>
    private void SavesPastTheDraft(string? kept = null)
    {
        // Runs apart from the test's own thread, so that a save that hangs can be given up on.
        var saving = Task.Run(() =>
        {
            _game.Wait(1.1).Rules.Gold = 7;
            _game.Wait(1.1);
        });
        if (!saving.Wait(TimeSpan.FromSeconds(20)))
        {
            // A reader lets a write that waits on a pipe go on and fail, which frees the game for the next test.
            Task.Run(() => File.OpenRead(Draft).Dispose()).Wait(TimeSpan.FromSeconds(5));
            saving.Wait(TimeSpan.FromSeconds(5));
            Assert.Fail("The save waited on what stands at the draft's name.");
        }
        Assert.Equal((7, SaveFailure.None), (SavedGold, _game.Rules.SaveFailure));
        Assert.Equal(
            kept is null ? [] : [kept],
            Directory
                .GetFiles(_game.DataFolder)
                .Where(file => file.EndsWith(ConfigMgr.DraftSuffix, StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_failure_is_named_by_its_cause()
    {
        // The number given to IOException is its HResult, from which the cause can be told. The
        // message stands on both sides only so that a failed check names its case.
        foreach (
            var (error, failure) in new[]
            {
                (new IOException("Read-only file system", 30), SaveFailure.NotAllowed),
                (new UnauthorizedAccessException(), SaveFailure.NotAllowed),
                (new IOException("Input/output error", 5), SaveFailure.Unwritable),
                (new ArgumentException("NaN") as Exception, SaveFailure.Unwritable),
            }
        )
            Assert.Equal((error.Message, failure), (error.Message, SaveFailures.Of(error)));
    }

    [UnixFact, UnsupportedOSPlatform("windows")]
    public void A_full_disk_is_named_so()
    {
        // The error comes from the system itself, so the code it carries is the one a real full
        // disk gives.
        var error = Record.Exception(() => File.WriteAllText(FullDisk, new string('x', 9999)));
        Assert.Equal((error.Message, SaveFailure.DiskFull), (error.Message, SaveFailures.Of(error)));
    }

    [Fact]
    public void A_draft_left_by_a_kill_does_no_harm()
    {
        // The draft is longer than a plain leftover and is not a save. The game must neither load
        // it nor count it as damage.
        File.WriteAllText(_game.SavePath + ".tmp", new string('x', 100_000));
        _game.Relaunch().PassLogo();
        Assert.Equal((SaveRecovery.NotNeeded, 100000), (_game.Rules.Recovery, SavedGold));
    }
}
