/*
 * Checks what a start produces: the first save, the language, the table of constants, and a played
 * profile that survives a restart. Each test builds its own game with the options it needs, and
 * then reads the save, the log or the rules.
 */
using System.Text.Json;

namespace Hearthline.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_file_written_is_a_complete_profile()
    {
        using var game = Harness.Started();

        // The pattern would also catch a backup or a draft, so the first write must leave the save
        // alone in the folder.
        Assert.Equal([game.SavePath], Directory.GetFiles(game.DataFolder, "gameData*"));
        // Pins the number of top-level properties, so one that is added to the saved profile or
        // lost from it shows up here.
        Assert.Equal(53, JsonDocument.Parse(File.ReadAllText(game.SavePath)).RootElement.GetPropertyCount());
        var saved = ConfigMgr.Instance.ReadFile<PlayerData>("gameData.data")!;
        Assert.Equal(
            (100000, 1000, 100, 1),
            (saved.mGold, saved.mDiamond, saved.mFightingMission, saved.nTotalSigninDays)
        );
        Assert.Equal([40011], saved.mDicWarriorData.Keys);
        Assert.Equal([0], saved.mDicBuildingData.Keys);
        Assert.True(saved is { mIsAutoFighting: true, mIsGameBGMOpen: true, mIsGameSoundOpen: true });
        Assert.NotEmpty(saved.mDictShoptypeItemdata);
        Assert.NotEmpty(saved.mDicNowMazeMap[1]);
    }

    /// <summary>
    /// The script counts before the region: zh-Hans-HK is simplified though it names Hong Kong. A
    /// language without texts falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh-Hans-HK", "Chinese")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("zu-ZA", "English")]
    public void The_language_follows_the_system(string system, string language)
    {
        using var game = Harness.Started(new HarnessOptions { SystemLanguage = new(system) });
        Assert.Equal(language, Localization.Language);
    }

    [Fact]
    public void The_constants_are_read_from_a_single_row_and_a_table_of_two_is_read_again_once_mended()
    {
        using var game = Harness.Launched();
        var global = ConfigDataManager.Instance.GetDatabase<GlobalConfigDatabase>();
        var text = Resources.Text(GlobalConfigDatabase.DATA_PATH)!;
        // The first line after the headers is the only row. Adding it to the text once more gives
        // a table of two.
        var row = text.Split("\r\n")[CSVConverter.HeaderLines];
        Debuger.EnableLog = true;
        try
        {
            global.Load($"{text}{row}\r\n");
            Assert.Equal(2, global.GetCount());
            Assert.Null(GameDataMgr.GlobalData);
            // Asked twice because the failure must not be remembered: each read looks at the table
            // again and logs its own line.
            Assert.Null(GameDataMgr.GlobalData);
            Assert.Equal(2, game.Logged.Count(line => line.Text == "GlobalConfigDatabase is not 1 line"));

            global.Load(text);
            Assert.Same(Assert.Single(global.FindAll(null)), GameDataMgr.GlobalData);
            global.Load($"{text}{row}\r\n");
            // Once a good row has been read it is kept, so the table of two no longer turns the
            // constants into null.
            Assert.NotNull(GameDataMgr.GlobalData);
        }
        finally
        {
            Debuger.EnableLog = false;
        }
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(1)]
    public void A_played_profile_earns_every_second_and_comes_back_as_it_was(double share)
    {
        using var game = Harness.Started(profile => profile.PlayedThrough(share));
        var (gold, income) = (game.Profile.mGold, game.Rules.TotalIncomePerSecond);
        game.Wait(3.5);
        Assert.True(income > 0);
        // Income is paid for whole seconds, so 3.5 s give three payments and the half second gives
        // nothing.
        Assert.Equal(gold + 3 * income, game.Profile.mGold);

        game.Engine.Quit();
        var saved = File.ReadAllText(game.SavePath);
        game.Relaunch().PassLogo();

        Assert.Equal((SaveRecovery.NotNeeded, gold + 3 * income), (game.Rules.Recovery, game.Profile.mGold));
        // Loading must not change the profile, or the text would differ from the one saved on
        // quitting.
        Assert.Equal(saved, File.ReadAllText(game.SavePath));
    }
}
