/*
 * Exercises the town's rules directly, without going through its screens: missions, building
 * levels, stars, income and the posting of heroes. Given sets up the profile, Rules is then called
 * and its answers are compared with exact figures. Several tests depend on the order of their
 * calls, because each call changes the state that the next one reads.
 */
namespace Hearthline.Game.Tests;

public sealed class TownRulesTests : RulesTest
{
    [Fact]
    public void Passing_missions_pays_each_and_stops_after_the_last_group()
    {
        // Select is lazy: the six missions are passed only when ToList runs inside the first
        // assertion, so the checks of stones and mission after it rely on that order. The sixth
        // pass finds nothing further and stays at 500.
        var visited = Enumerable
            .Range(0, 6)
            .Select(_ =>
            {
                Rules.doPassMission();
                return (int)Rules.FightingMission;
            });
        Assert.Equal([101, 200, 300, 400, 500, 500], visited.ToList());
        Assert.Equal((11, 0), (Rules.getItemCount(Stone), Rules.GetCurSubMissionID()));

        Given.AtGroup(1, missionsWon: 1);
        Assert.Equal(
            (true, false, false),
            (Rules.IsSubMissonPassed(1, 1), Rules.IsSubMissonPassed(1, 2), Rules.IsSubMissonPassed(2, 0))
        );
    }

    [Fact]
    public void Groups_map_to_places_in_town_and_back()
    {
        // Odd groups are buildings, numbered from 1, and even groups are barriers, numbered from
        // 0. Group 3 is therefore building 2 and group 4 barrier 1, and an index outside those
        // ranges gives null.
        var (building, barrier) = (eMissionGroupType.Building, eMissionGroupType.Barrier);
        Assert.Equal(
            [(building, 1), (barrier, 0), (building, 2), (barrier, 1)],
            new[] { 1, 2, 3, 4 }.Select(Rules.GetIndexOfBarrierOrBuilding)
        );
        Assert.Equal(
            [null, 1, 3, null],
            new[] { 0, 1, 2, 3 }.Select(index => Rules.GetMissionGroupIDByBuildingIndex(index)?.groupID)
        );
        Assert.Equal(
            [null, 2, 4, null],
            new[] { -1, 0, 1, 2 }.Select(index => Rules.GetMissionGroupIDByBarrierIndex(index)?.groupID)
        );
        Assert.Equal("Group 3", Rules.GetFuncUnlockMissionGroupName(eFuncUnlock.FuncUnlock_Maze));
    }

    /// <summary>
    /// With group 2 current, nine more levels reach 10 and are granted, while ten would reach 11
    /// and are refused. In group 1 even a single level is too many.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "str_need_more_mission_pass")]
    [InlineData(2, 9, null)]
    [InlineData(2, 10, "str_need_misson_pass")]
    [InlineData(5, 40, "str_building_lvl_final")]
    public void A_building_rises_as_far_as_the_last_cleared_group_allows(int group, int levels, string? refusal)
    {
        Given.AtGroup(group);
        // The first call only brings the building to level 1, although 99 is asked for. The
        // refused rows below rely on this when they expect level 1.
        Assert.True(Rules.AddBuildingLvl(1, 99, false));

        Assert.Equal(refusal is null, Rules.AddBuildingLvl(1, levels, false));
        Assert.Equal(refusal is null ? 1 + levels : 1, Rules.GetBuildingLvl(1));
        // AddBuildingLvl takes the number of levels to add, but this takes the level to be
        // reached, hence 1 + levels.
        Assert.Equal(
            refusal is null ? null : Localization.Format(refusal, $"Group {group}"),
            Rules.WhyLevelIsRefused(1 + levels)
        );
    }

    [Fact]
    public void Levels_have_a_price_and_stars_an_end()
    {
        // Read before any building is set up, so building 1 still costs nothing.
        Assert.Equal((0, 26), (Rules.GetBuildingLvlupCost(1, 1), Rules.GetHomeLvlupCost(2)));
        Given.WithBuilding(1).WithBuilding(2, level: 10);
        Assert.Equal((401, 405), (Rules.GetBuildingLvlupCost(1, 3), Rules.GetBuildingLvlupCost(2, 1)));
        Assert.Equal((550, 750), (Rules.getHomeClickIncome(false, false), Rules.getHomeClickIncome(false, true)));

        // Index 0 and building 1 each take one star and refuse the second, so the repeated indexes
        // must be tried in this order. The income below changes with it: 750 for a further star
        // becomes 0 once none is left.
        Assert.Equal([true, false, true, false], new[] { 0, 0, 1, 1 }.Select(Rules.AddBuildingStar));
        Assert.Equal((765, 0), (Rules.getHomeClickIncome(true, false), Rules.getHomeClickIncome(false, true)));
        Assert.Equal([0, 1, None], new[] { 0, 1, 2 }.Select(slot => Rules.getNpcLimitLvlByIndex(1, slot)));
    }

    [Fact]
    public void Income_is_reckoned_in_single_precision_and_paid_to_the_first_listener()
    {
        Given.AtGroup(2).WithGold(0).WithBuilding(1, level: 10).WithHero(3, level: 10).Appointing(3, building: 1);
        List<double> shown = [];
        Rules.AddIncomeShowTrigger(1, shown.Add);
        Rules.AddIncomeShowTrigger(1, _ => shown.Add(-1));

        // Two and a half seconds bring two payments of 109, and the half second left over pays
        // nothing. A call to the second listener would show up as -1.
        Game.Wait(2.5);

        Assert.Equal([109, 109], shown);
        Assert.Equal(218, Rules.Gold);
    }

    [Fact]
    public void A_hero_works_in_one_slot_only()
    {
        // Each appointment takes the hero out of the previous slot, even within building 2, so
        // only the last one holds.
        Given.Appointing(Hero, building: 1).Appointing(Hero, building: 2).Appointing(Hero, building: 2, slot: 1);
        Assert.Empty(Rules.GetAllNpcIdFromBuilding(1));
        Assert.Equal((null, Hero), (Rules.GetNpcFromBuilding(2, 0), Rules.GetNpcFromBuilding(2, 1)!.warriorID));
        Assert.Equal((2, None), (Rules.getBuildingTypeByNpcID(Hero), Rules.getBuildingTypeByNpcID(1)));
    }
}
