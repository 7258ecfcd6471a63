/*
 * Starts the game from damaged save files and checks which recovery it picks, what it keeps and
 * what it sets aside. The constructor plays a game on, fills its collections and keeps the saved
 * bytes as _good, from which SaveDamage makes the damaged versions. StartWith lays out a save and
 * an optional backup and relaunches; then Rules.Recovery names the outcome, SetAside gives the
 * rejected files and AssertPlayable goes over the loaded state. xUnit builds a new instance for
 * each case, so _game and _good are made afresh each time.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Hearthline.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Differs from the 100000 a new game starts with, so the gold tells a kept save from a new
    /// profile.
    /// </summary>
    private const double SavedGold = 424242;

    private readonly Harness _game = Harness.Started(profile => profile.PlayedThrough(0.3).WithGold(SavedGold));
    private readonly byte[] _good;

    public DamagedSaveTests()
    {
        // Comes before the save, so that paths such as mListOwnEquip.0 have an entry to damage.
        FillEveryCollection();
        Rules.SaveGameDataNow();
        _good = File.ReadAllBytes(_game.SavePath);
    }

    /// <summary>
    /// Looked up on each use, because StartWith relaunches the game between assertions.
    /// </summary>
    private static GameDataMgr Rules => GameDataMgr.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Here the save is given up whole, not mended. The value is JSON text, so "\"NaN\"" is a
    /// string, and a C# null is a different case from the text "null".
    /// </summary>
    [Theory]
    [InlineData("mVersion", "2")]
    [InlineData("mGold", "\"NaN\"")]
    [InlineData("mListOwnArmor", null)]
    [InlineData("mListOwnArmor", "null")]
    [InlineData("mDicWarriorData", "{}")]
    [InlineData("mDicBuildingData", "{}")]
    [InlineData("mDicBuildingData.0", "null")]
    public void An_unplayable_save_is_set_aside_for_the_last_good_copy_or_a_new_game(string path, string? value)
    {
        var damaged = Edited(path, value);

        StartWith(damaged, backup: _good);
        Assert.Equal((SaveRecovery.LastGoodCopy, SavedGold), (Rules.Recovery, Rules.Gold));
        Assert.Equal([damaged], SetAside());

        // With the backup just as damaged, both files are set aside and the gold falls back to a
        // new game's.
        StartWith(damaged, backup: damaged);
        Assert.Equal((SaveRecovery.NewProfile, 100000), (Rules.Recovery, Rules.Gold));
        Assert.Equal([damaged, damaged], SetAside());
    }

    [Theory]
    [InlineData("nAccountHeadWarriorID", "7")]
    [InlineData("mFightingMission", "999999")]
    [InlineData("mFightingMission", "199")]
    [InlineData("mListOwnArmor.0.mArmorID", "7")]
    [InlineData("mListOwnEquip.0.mWarriorID", "7")]
    [InlineData("mDicBuildingData.0.mStar", "77")]
    [InlineData("mDictShoptypeItemdata.1.0.id", "-7")]
    [InlineData("mDictShoptypeRefresh.1", null)]
    [InlineData("mDicNowMazeMap.1.1.0.mParam", "-7")]
    [InlineData("mNowMazeProgress", "19999")]
    public void A_save_that_only_disagrees_with_the_tables_is_mended_when_there_is_no_better(string path, string? value)
    {
        var stale = Edited(path, value);

        // A good backup is preferred to mending, although this save can be mended, as the start
        // without a backup shows.
        StartWith(stale, backup: _good);
        Assert.Equal(SaveRecovery.LastGoodCopy, Rules.Recovery);

        StartWith(stale, backup: null);
        Assert.Equal((SaveRecovery.Mended, SavedGold), (Rules.Recovery, Rules.Gold));
        Assert.Equal([stale], SetAside());
        AssertPlayable();
    }

    /// <summary>
    /// With the same flaw in both files, mending wins over a new game. Values out of range go to a
    /// limit or a default, such as level 2000000000 to 100 and -3 to 0, and a gun's index goes back
    /// to its place in the list. Where mended is null, the resulting value isn't checked.
    /// </summary>
    [Theory]
    [InlineData("mDiamond", "-1", "0")]
    [InlineData("mDiamond", "1e999", "0")]
    [InlineData("nTotalSigninDays", "-5", "0")]
    [InlineData("mListOwnArmor", "[null]", "[]")]
    [InlineData("mDicNowMazeMap.1.0.0", "null", null)]
    [InlineData("mDicWarriorData.40011.mDicArmor.Foot", null, "2147483647")]
    [InlineData("mDicWarriorData.40011.mWarriorID", "40012", "40011")]
    [InlineData("mDicWarriorData.40011.mLvl", "2000000000", "100")]
    [InlineData("mListOwnEquip.0.mStar", "77", "5")]
    [InlineData("mListOwnEquip.0.mLvl", "-3", "0")]
    [InlineData("mListOwnEquip.0.mIndex", "2147483647", "0")]
    [InlineData("mDicBuildingData.0.mLvl", "0", "1")]
    [InlineData("mDicOwnItem.6001", "1e9", "100000")]
    public void One_stray_value_in_both_files_is_mended_and_the_rest_is_kept(string path, string? value, string? mended)
    {
        var stray = Edited(path, value);

        StartWith(stray, backup: stray);
        Assert.Equal((SaveRecovery.Mended, SavedGold), (Rules.Recovery, Rules.Gold));
        Assert.Equal([stray, stray], SetAside());
        Assert.Equal(Rules.DicWarriorData.Keys, HeroesIn(_good));
        // Read from the file on disk, so the mended value must also have been written back.
        if (mended is not null)
            Assert.Equal(mended, SaveDamage.Read(File.ReadAllBytes(_game.SavePath), path));
        AssertPlayable();
    }

    [Fact]
    public void A_date_beyond_the_calendar_becomes_now()
    {
        StartWith(Edited(nameof(PlayerData.mOffLineTime), "\"9999-12-31T23:59:59\""), backup: null);

        Assert.Equal(SaveRecovery.Mended, Rules.Recovery);
        Assert.InRange(Rules.playerData.mOffLineTime, _game.Time.Now.AddMinutes(-1), _game.Time.Now);
        AssertPlayable();
    }

    [Fact]
    public void Guns_listed_out_of_order_are_put_back_in_order_and_stay_worn()
    {
        // FillEveryCollection gave the last hero gun 0; the first hero now gets gun 1, and
        // reversing the list puts 1 before 0.
        var hero = Rules.DicWarriorData.Values.First();
        Rules.UseEquip(hero, Rules.AddEquip(Rules.getWarriorConfigData(hero.mWarriorID)!.defaultWeaponID, 3, 0));
        Rules.playerData.mListOwnEquip.Reverse();
        Rules.SaveGameDataNow();

        StartWith(File.ReadAllBytes(_game.SavePath), backup: null);
        Assert.Equal(SaveRecovery.Mended, Rules.Recovery);
        Assert.Equal([0, 1], Rules.ListOwnEquip.Select(gun => gun.mIndex));
        Assert.All(
            Rules.ListOwnEquip,
            gun => Assert.Equal(gun.mIndex, Rules.DicWarriorData[gun.mWarriorID].mEquipIndex)
        );
        AssertPlayable();
    }

    [Fact]
    public void A_hero_whose_row_has_gone_leaves_nothing_behind_that_names_them()
    {
        var hero = Rules.DicWarriorData.Keys.Last();
        // The last hero is the one FillEveryCollection put into the gun, maze and errand data, so
        // replacing the id throughout the text renames those references along with the hero's own
        // entry.
        StartWith(Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(_good).Replace($"{hero}", "77777")), backup: null);

        Assert.Equal(SaveRecovery.Mended, Rules.Recovery);
        Assert.DoesNotContain(":77777,", File.ReadAllText(_game.SavePath));
        AssertPlayable();
    }

    [Fact]
    public void Files_set_aside_in_the_same_second_are_all_kept()
    {
        var now = _game.Time.Now;
        foreach (var text in new[] { "", "null", "[]" })
        {
            File.WriteAllText(_game.SavePath, text);
            // The clock goes back to the same moment before each launch, so the time can't tell
            // the files apart. StartWith would delete the earlier ones, hence the direct write.
            _game.Time.Now = now;
            _game.Relaunch().PassLogo();
        }
        Assert.Equal(["", "[]", "null"], SetAside().Select(Encoding.UTF8.GetString).Order());
    }

    [Fact]
    public void Any_random_damage_ends_in_a_playable_game()
    {
        var damage = new SaveDamage(_good);
        // A fixed seed, so that a failing round can be repeated.
        var dice = new Dice(1);
        HashSet<SaveRecovery> outcomes = [];
        for (var round = 0; round < 300; round++)
        {
            var damaged = damage.Any(dice).Bytes;
            StartWith(damaged, backup: null);
            outcomes.Add(Rules.Recovery);
            Assert.Equal(Rules.Recovery == SaveRecovery.NotNeeded ? [] : [damaged], SetAside());
            AssertPlayable();
        }
        // Without a backup LastGoodCopy can't come up. The rounds must have met three different
        // outcomes, or the damage was too much of one kind to prove anything.
        Assert.Equal(3, outcomes.Count);
    }

    private static void FillEveryCollection()
    {
        var hero = Rules.DicWarriorData.Values.Last();
        Rules.UseEquip(hero, Rules.AddEquip(Rules.getWarriorConfigData(hero.mWarriorID)!.defaultWeaponID, 1, 0));
        Rules.AddWarrior2Maze(hero.mWarriorID, 5, 0);
        Rules.addMazeBuff(
            new()
            {
                mConfig = new() { Type = 40, Param = [5, 3] },
            }
        );
        Rules.playerData.mDicNowMazeHeroAdd[10100] = [new(hero.mWarriorID, 5, 0)];
        Rules.playerData.mDicNowMazeShop[10101] = [Rules.DictShoptypeItemdata[(int)eShopType.MazeStore][0]];

        // Copied to a list, because making a group active takes it out of the free ones.
        var groups = Rules.GetFreeEventGroup().Keys.ToList();
        Rules.AddActiveEventGroup(groups[0], GameDataMgr.Table<EventDispatchConfigDatabase>().FindAll()[0].eventID);
        Rules.AddDispatchEvent(groups[0], [Rules.GetDropGroupConfigDataList()[0].dropIndex]);
        Rules.UpdateDispatchEventData(groups[0], hero.mWarriorID);
        Rules.AddActiveEventGroup(groups[1], GameDataMgr.Table<EventStoreConfigDatabase>().FindAll()[0].id);
        Rules.AddStoreEventData(groups[1], Rules.DictShoptypeItemdata[(int)eShopType.EventStore][0]);
    }

    private byte[] Edited(string path, string? value) => new SaveDamage(_good).Edited(path, value);

    /// <summary>
    /// Empties the folder first, so that SetAside finds what this start has set aside and an old
    /// backup can't rescue the save.
    /// </summary>
    private void StartWith(byte[] save, byte[]? backup)
    {
        Array.ForEach(Directory.GetFiles(_game.DataFolder), File.Delete);
        File.WriteAllBytes(_game.SavePath, save);
        if (backup is not null)
            File.WriteAllBytes(_game.SavePath + ConfigMgr.BackupSuffix, backup);
        _game.Relaunch().PassLogo();
    }

    private static IEnumerable<int> HeroesIn(byte[] save) =>
        JsonNode.Parse(save)![nameof(PlayerData.mDicWarriorData)]!
            .AsObject()
            .Select(hero => int.Parse(hero.Key, CultureInfo.InvariantCulture));

    private List<byte[]> SetAside() =>
        [.. Directory.GetFiles(_game.DataFolder, "*.damaged-*").Select(File.ReadAllBytes)];

    private void AssertPlayable()
    {
        // NaN or infinity in one term carries into the sum, so a single check covers the income
        // and the heroes' damage.
        Assert.True(
            double.IsFinite(Rules.TotalIncomePerSecond + Rules.getTopNMazeWarrior().Sum(hero => hero.SkillDamage))
        );
        Assert.NotNull(Rules.getHomeStarInfo());
        Assert.True(Rules.GetCurSubMissionID() > 0 || Rules.getMissionGroupConfigData(Rules.FightingGroupID) is null);
        Assert.All(Rules.ListOwnArmor, piece => Assert.NotNull(piece.Row));
        // Nothing is compared here or in the two checks that follow: they fail if the lookup
        // throws.
        Assert.All(Rules.DictShoptypeItemdata.Values.SelectMany(stock => stock), entry => entry.GetConfigData());
        Assert.All(Enum.GetValues<eRedDotType>(), type => RedDotMgr.Instance.Check([type], GameDataMgr.None));
        Assert.All(Rules.shopData.GetShopConfigs(), shop => Rules.shopData.getRefreshCost(shop.ID));

        // What the game has written since must be beyond reproach.
        var written = new SaveFile();
        // A new SaveFile reads the disk again: mending must leave a file that needs no second
        // mending.
        Assert.NotNull(written.Load());
        Assert.Equal(SaveRecovery.NotNeeded, written.Recovery);
    }
}
