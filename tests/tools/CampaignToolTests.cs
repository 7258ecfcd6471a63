/*
 * Checks that the campaign tools speak up when the game's data is out of balance. One test scales
 * a mission's fighting value and reads what Trials says of it. The other spoils the game as it is
 * prepared, plays one day, and reads the figures and text gathered in the Diary.
 */
using Hearthline.Engine;
using Tool.Database;

namespace Hearthline.Tools.Tests;

/// <summary>./check trusts these two tools to complain, so each is given something to complain about.</summary>
public class CampaignToolTests
{
    /// <summary>
    /// The factor of 1 is the control: the mission as it stands must draw no complaint.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "is lost at its recommended value")]
    [InlineData(0.5, "is won at half its recommended value")]
    public void Trials_notice_monsters_that_do_not_fit_the_recommended_value(double toughness, string? complaint)
    {
        using var trials = new Trials(seed: 1);
        var mission = trials.Missions.Single(mission => mission.ID == 402);
        mission.FightingValue *= toughness;

        var complaints = trials.Judge(mission).ToList();

        if (complaint is null)
            Assert.Empty(complaints);
        else
            Assert.Contains(complaint, Assert.Single(complaints));
    }

    [Fact]
    public void A_playthrough_reports_the_games_errors_and_a_campaign_that_is_out_of_reach()
    {
        using var game = Harness.Launched(new() { Prepare = _ => Spoil() });
        var output = new StringWriter();
        var diary = new Diary(output, isVerbose: false);

        new Playthrough(new Player(game, diary, isCareless: false)).Run(days: 1);

        // The one error is the one that Spoil logs, so any further error counted fails the test;
        // null means that no building was restored.
        var figures = diary.Sum(game.Rules);
        Assert.Equal((1, 1, null), (figures.Errors, figures.Fights, figures.FirstBuildingMin));
        Assert.Contains("Something is amiss", output.ToString());
        Assert.Contains("a restored building within 6 minutes", figures.MissedSoFar());

        static void Spoil()
        {
            ConfigDataManager.Instance.GetDatabase<MissionConfigDatabase>().GetDataByKey(102)!.recommendValue =
                1_000_000;
            Log.Error("Something is amiss");
        }
    }
}
