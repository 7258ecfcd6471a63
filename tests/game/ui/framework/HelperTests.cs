/*
 * Checks the ToolsMgr helpers that turn ids and enum values into sprites, names and descriptions,
 * and also its unlock check and its trial request. xUnit creates the class anew for each test
 * case, so each gets its own game in town and Dispose closes it. Expected values are tied to rows
 * of the game's tables and change with them.
 */
using System.Text;

namespace Hearthline.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly Harness _game = Harness.InTown();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(eQuality.Null, "ui_cangku_wupindi120_0 npc_quality0 ui_lvlbg_0 ui_daoju_di_hui ui_heroname_quality0")]
    [InlineData(eQuality.Green, "ui_cangku_wupindi120_1 npc_quality1 ui_lvlbg_0 ui_daoju_di_lv ui_heroname_quality1")]
    [InlineData(
        eQuality.Orange,
        "ui_cangku_wupindi120_4 npc_quality4 ui_lvlbg_3 ui_daoju_di_cheng ui_heroname_quality4"
    )]
    [InlineData(eQuality.Max, "ui_cangku_wupindi120_0 npc_quality0 ui_lvlbg_0 ui_daoju_di_hui ui_heroname_quality0")]
    public void Every_quality_has_frames_that_exist(eQuality quality, string names)
    {
        // The order matches the names in the test data. Three helpers return a sprite and two a
        // name that is looked up here; a missing sprite becomes null and fails the comparison.
        Sprite?[] frames =
        [
            ToolsMgr.getEquipQualityRes(quality),
            ToolsMgr.getNpcQualityRes(quality),
            ToolsMgr.getNpcLvlBgRes(quality),
            Kit.SpriteNamed(ToolsMgr.getNpcQualityRes100(quality)),
            Kit.SpriteNamed(ToolsMgr.getWarriorNameBgQualityRes(quality)),
        ];
        Assert.Equal(names.Split(' '), frames.Select(frame => Path.GetFileName(frame?.Path)));
    }

    [Fact]
    public void A_reward_has_an_icon_and_a_frame_only_when_its_table_knows_it()
    {
        // The same id is asked for twice, as a hero and then as an item, so the reward type must
        // decide which table is searched.
        ToolsMgr.GetRewardInfo(eRewardType.Warrior, 40091, out var icon, out var frame);
        Assert.Equal(("Sprite/Icon/head_sable", ToolsMgr.getItemQualityRes120(eQuality.Orange)), (icon?.Path, frame));

        ToolsMgr.GetRewardInfo(eRewardType.Item, 40091, out icon, out frame);
        Assert.Equal((null, null), (icon, frame));
    }

    [Fact]
    public void Names_and_descriptions_read_naturally_and_are_empty_for_what_does_not_exist()
    {
        var skill = _game.Rules.getWarriorConfigData(40011)!.skillID;
        Assert.Equal("Epic Hero", ToolsMgr.GetQualityName(eQuality.Purple, eQualityNameType.Warrior));
        Assert.Equal("Crit chance +7%", ToolsMgr.getArmorSuitAddEffDesc(eArmorSuitEffType.Crit_Rate, 0.07f));
        // Allows at most six digits and dots before the percent sign: 12.5% passes, an unrounded
        // 12.4999998% does not.
        Assert.Matches(@"<color='#94ea37'>[\d.]{1,6}%</color>", ToolsMgr.getSkillDesc(_game.Hero(40011), skill, true));
        Assert.Equal(("Sawmill", ""), (ToolsMgr.GetBuildingName(2), ToolsMgr.GetBuildingName(3)));
        // Numbers below and above the missions of the group give an empty name instead of an
        // error.
        Assert.Equal([false, true, false], new[] { 0, 1, 99 }.Select(n => ToolsMgr.GetSubMissionName(1, n) != ""));
    }

    [Fact]
    public void The_function_of_the_last_cleared_group_is_unlocked()
    {
        // Puts the profile on the last mission of group 3.
        _game.Profile.mFightingMission = 3 * GameDataMgr.MissionsPerGroup;
        ToolsMgr.CheckUnlockFunc();
        Assert.Equal([eFuncUnlock.FuncUnlock_Shop], _game.Profile.funcUnlockTypes);
    }

    [Fact]
    public async Task The_trial_request_encodes_its_form_values()
    {
        // The values hold characters that would break a form if sent raw: & and = separate fields,
        // the space becomes +, and 灯 becomes its three UTF-8 bytes E7 81 AF.
        Resources.ReplaceText("Settings/TestAccount", """{ "username": "a&b=c", "password": "1 灯" }""");
        using var server = new LoopbackServer();
        // The server answers on another thread because post2Http blocks until the reply is there.
        var request = Task.Run(() => server.Answer("好"));

        Assert.Equal("好", ToolsMgr.Instance.post2Http(server.Url, null));

        var (line, type, body) = await request;
        Assert.Equal(("POST /", "application/x-www-form-urlencoded"), (line, type));
        Assert.Equal("username=a%26b%3Dc&password=1+%E7%81%AF", Encoding.ASCII.GetString(body));
    }
}
