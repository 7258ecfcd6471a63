using System.Text;

namespace Hearthline.Game.Tests;

/// <summary>
/// What the folder holds while a damaged save is mended. A kill or a full disk may stop the game at any step, and the
/// next start must still find the player's progress, and tell the player what happened, once.
/// </summary>
public sealed class MendingTests : IDisposable
{
    private const double SavedGold = 424242;
    private const string Garbage = "{ not a save";
    private const string Folder = "(a folder)";

    private readonly Harness _game = Harness.Started(profile => profile.WithGold(SavedGold));
    private readonly string _good;
    private readonly string _stray;

    public MendingTests()
    {
        _game.Rules.SaveGameDataNow();
        _good = File.ReadAllText(_game.SavePath);
        _stray = Encoding.UTF8.GetString(new SaveDamage(Encoding.UTF8.GetBytes(_good)).Edited("mDiamond", "-1"));
    }

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string, string, double> Damage =>
        new()
        {
            { Garbage, "good", SaveNotice.Restored, SavedGold },
            { "stray", "stray", SaveNotice.Mended, SavedGold },
            { "stray", Garbage, SaveNotice.Mended, SavedGold },
            { Garbage, "stray", SaveNotice.Mended, SavedGold },
            { Garbage, Garbage, SaveNotice.Lost, 100000 },
            { "good", Garbage, SaveNotice.BackupDamaged, SavedGold },
            { "good", Folder, SaveNotice.BackupDamaged, SavedGold },
        };

    [Theory]
    [MemberData(nameof(Damage))]
    public void Damaged_files_stay_where_a_start_reads_them_until_the_mended_save_is_on_disk(
        string latest,
        string backup,
        string told,
        double gold
    )
    {
        Plant(latest, backup);
        var planted = Readable();
        var damaged = planted.Where(file => file.Value != _good).ToDictionary();

        // The save fails after the copies are made and the notice is stored, as a full disk or a kill would stop it.
        var unblock = BlockTheSave();
        _game.Relaunch().PassLogo().Step(2);
        Assert.NotEqual(SaveFailure.None, _game.Rules.SaveFailure);
        Assert.Equal(planted.Where(file => file.Value != Folder), Readable().Where(file => file.Value != Folder));
        AssertKeptOnceAndTold(damaged, told);

        // Cut before the notice was stored, which is before anything moves: the next start keeps no second copy.
        if (backup != Folder)
            File.Delete(Path.Combine(_game.DataFolder, SaveNotices.Name));
        _game.Relaunch().PassLogo().Step(2);
        AssertKeptOnceAndTold(damaged, told);
        Assert.Equal(gold, _game.Rules.Gold);

        // Then it gets through, and the damage is gone from the names that a start reads.
        unblock();
        _game.Wait(1.1);
        Assert.Equal(SaveFailure.None, _game.Rules.SaveFailure);
        Assert.DoesNotContain(Readable().Values, damaged.Values.Contains);
        _game.Relaunch().PassLogo().Step(2);
        Assert.Equal((SaveRecovery.NotNeeded, gold), (_game.Rules.Recovery, _game.Rules.Gold));
        AssertKeptOnceAndTold(damaged, told);
    }

    [Fact]
    public void A_notice_closed_before_its_files_could_be_set_aside_is_told_again_with_the_names_they_went_to()
    {
        Plant("stray", "stray");
        var damaged = Readable();

        // A full disk takes not even the copy: the notice can name the files only where they are.
        var unblock = BlockTheCopy();
        _game.Relaunch().PassLogo().Step(2);
        Assert.NotEqual(SaveFailure.None, _game.Rules.SaveFailure);
        Assert.Equal(damaged, Readable());
        Assert.Empty(ConfigMgr.SetAsideNames(SaveFile.Name));
        Assert.Contains(ReadNotices(), text => text.Contains(SaveFile.BackupName, StringComparison.Ordinal));

        unblock();
        _game.ReachTown().Wait(1.1);
        Assert.Equal(SaveFailure.None, _game.Rules.SaveFailure);
        _game.Relaunch().PassLogo().Step(2);
        AssertKeptOnceAndTold(damaged, SaveNotice.Mended);
        Assert.Contains(new SaveNotices().Pending[0].Text, ReadNotices());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_start_without_a_save_but_with_signs_of_one_says_that_a_new_game_has_begun(bool kept, bool notice)
    {
        Plant(Garbage, Garbage);
        _game.Relaunch().PassLogo().Step(2);
        foreach (var file in new[] { SaveFile.Name, SaveFile.BackupName })
            File.Delete(Path.Combine(_game.DataFolder, file));
        if (!kept)
            Array.ForEach(SetAsideNames().ToArray(), name => File.Delete(Path.Combine(_game.DataFolder, name)));
        if (!notice)
            File.Delete(Path.Combine(_game.DataFolder, SaveNotices.Name));

        _game.Relaunch().PassLogo().Step(2);
        Assert.Equal((SaveRecovery.NewProfile, 100000), (_game.Rules.Recovery, _game.Rules.Gold));
        // What the notices before told of is gone: the one stored now names every file set aside, and no other.
        var missing = Assert.Single(new SaveNotices().Pending);
        Assert.Equal(SaveNotice.Missing, missing.key);
        Assert.Equal(SetAsideNames(), missing.files);
        var told = _game.Rules.SaveNotices.Select(each => each.key).ToList();

        // Told once: the new game has a save now.
        _game.Relaunch().PassLogo().Step(2);
        Assert.Equal(told, _game.Rules.SaveNotices.Select(each => each.key));
        Assert.Contains(missing.Text, ReadNotices());
        _game.ReachTown();
        _game.Relaunch().PassLogo().Step(2);
        Assert.Empty(_game.Rules.SaveNotices);
    }

    [Theory]
    [InlineData("[null]", 0)]
    [InlineData("[1, \"x\", [], {}, true]", 0)]
    [InlineData("[{\"key\": 7, \"files\": []}, {\"key\": \"str_save_lost\", \"files\": [null]}]", 0)]
    [InlineData("[{\"key\": \"str_no_such\", \"files\": []}, {\"key\": \"str_save_lost\", \"files\": \"x\"}]", 0)]
    [InlineData("{\"key\": \"str_save_lost\", \"files\": []}", 0)]
    [InlineData("[null, {\"key\": \"str_save_lost\", \"files\": [\"old\"], \"more\": 1}, {\"key\": null}]", 1)]
    public void Nothing_in_the_notice_file_stops_a_start_a_mending_or_a_save(string notices, int sound)
    {
        File.WriteAllText(Path.Combine(_game.DataFolder, SaveNotices.Name), notices);
        Plant(Garbage, "good");

        _game.Relaunch().PassLogo().Step(2);
        Assert.Equal(SaveFailure.None, _game.Rules.SaveFailure);
        Assert.Equal(
            [.. Enumerable.Repeat(SaveNotice.Lost, sound), SaveNotice.Restored],
            _game.Rules.SaveNotices.Select(told => told.key)
        );
        _game.ReachTown().Wait(1.1).Rules.Gold = 7;
        _game.Wait(1.1);
        Assert.Equal(7, ConfigMgr.Instance.ReadFile<PlayerData>(SaveFile.Name)!.mGold);
        Assert.Empty(new SaveNotices().Pending);
    }

    /// <summary>What the start shows, closing each notice with OK in turn.</summary>
    private List<string> ReadNotices()
    {
        List<string> shown = [];
        while (_game.Step(2).TopScreen is FormCommonDialog notice)
        {
            shown.AddRange(_game.Texts());
            notice.OnOkClick();
        }
        return shown;
    }

    /// <summary>The files of the save and its copy, as a start reads them.</summary>
    private Dictionary<string, string> Readable() =>
        new[] { SaveFile.Name, SaveFile.BackupName }
            .Select(name => (name, path: Path.Combine(_game.DataFolder, name)))
            .Where(file => Path.Exists(file.path))
            .ToDictionary(
                file => file.name,
                file => Directory.Exists(file.path) ? Folder : File.ReadAllText(file.path)
            );

    /// <summary>Each damaged file is kept once, as it was, and the one notice stored names them all.</summary>
    private void AssertKeptOnceAndTold(Dictionary<string, string> damaged, string told)
    {
        var kept = SetAsideNames();
        Assert.Equal(damaged.Count, kept.Count);
        foreach (var (name, text) in damaged)
        {
            var copy = Assert.Single(kept, aside => aside.StartsWith(name + ".damaged-", StringComparison.Ordinal));
            var path = Path.Combine(_game.DataFolder, copy);
            Assert.Equal(text, Directory.Exists(path) ? Folder : File.ReadAllText(path));
        }
        var stored = Assert.Single(new SaveNotices().Pending);
        Assert.Equal(told, stored.key);
        Assert.Equal(kept, stored.files.Order(StringComparer.Ordinal));
    }

    private List<string> SetAsideNames() =>
        [
            .. Directory
                .GetFileSystemEntries(_game.DataFolder, "*.damaged-*")
                .Select(Path.GetFileName)
                .OfType<string>()
                .Order(StringComparer.Ordinal),
        ];

    private void Plant(string latest, string backup)
    {
        foreach (var (name, what) in new[] { (SaveFile.Name, latest), (SaveFile.BackupName, backup) })
        {
            var path = Path.Combine(_game.DataFolder, name);
            File.Delete(path);
            if (what == Folder)
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "x");
            else
                File.WriteAllText(
                    path,
                    what switch
                    {
                        "good" => _good,
                        "stray" => _stray,
                        _ => what,
                    }
                );
        }
    }

    /// <summary>Folders at every name that the draft of the latest file's copy may take in the next minute.</summary>
    private Action BlockTheCopy()
    {
        var drafts = Enumerable
            .Range(0, 60)
            .Select(second =>
                FormattableString.Invariant(
                    $"{_game.SavePath}.damaged-{_game.Time.Now.AddSeconds(second):yyyyMMdd-HHmmss}"
                )
            )
            .SelectMany(copy =>
                Enumerable.Range(0, 8).Select(n => copy + (n == 0 ? "" : $".{n}") + ConfigMgr.DraftSuffix)
            )
            .Select(Directory.CreateDirectory)
            .ToList();
        return () => drafts.ForEach(folder => folder.Delete());
    }

    /// <summary>Folders at every name that the save's draft may take, and what takes them away.</summary>
    private Action BlockTheSave()
    {
        var drafts = Enumerable
            .Range(0, 16)
            .Select(n => Directory.CreateDirectory(_game.SavePath + (n == 0 ? "" : $".{n}") + ConfigMgr.DraftSuffix))
            .ToList();
        return () => drafts.ForEach(folder => folder.Delete());
    }
}
