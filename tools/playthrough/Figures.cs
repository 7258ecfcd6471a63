/*
 * Carries the summary of a playthrough and turns it into JSON or into lists of goals not reached.
 * MissedSoFar and MissedAtTheEnd pair each condition with its wording and hand the pairs to
 * Missed, which keeps the wording of those that fail. The second also needs the rules, to compare
 * counts with the configured totals.
 */
using System.Text.Json;

namespace Hearthline.Tools;

/// <summary>The pace of a playthrough, and what the campaign is tuned to. A time is null for what never happened.</summary>
internal sealed record Figures
{
    /// <summary>
    /// Snake case turns FirstWinMin into first_win_min, so renaming a property also renames its key
    /// in the JSON.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>
    /// A comparison with null is false, so as long as there is no win the goal of 3 minutes counts
    /// as missed.
    /// </summary>
    public double? FirstWinMin { get; init; }
    public double? FirstBuildingMin { get; init; }
    public double? AllFunctionsMin { get; init; }
    public int Days { get; init; }
    public int GroupsCleared { get; init; }
    public int Heroes { get; init; }
    public int Mazes { get; init; }
    public int MainTasksLeft { get; init; }
    public int Fights { get; init; }
    public int Losses { get; init; }
    public int Errors { get; init; }
    public int LossesForGold { get; init; }
    public int LossesAtRecommended { get; init; }
    public int FewestWinsInADay { get; init; }
    public double? ShortestWinS { get; init; }
    public double? LongestWinS { get; init; }
    public double? LongestIdleFirstHourMin { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>The goals that hold from the first day on, and are not met.</summary>
    public IEnumerable<string> MissedSoFar() =>
        Missed(
            (FirstWinMin <= 3, "a first win within 3 minutes"),
            (FirstBuildingMin <= 6, "a restored building within 6 minutes"),
            (AllFunctionsMin <= 60, "every function open within an hour"),
            (LongestIdleFirstHourMin <= 5, "never 5 idle minutes on end in the first hour"),
            (FewestWinsInADay > 0, "a mission won every day"),
            (IsGoodLength(ShortestWinS) && IsGoodLength(LongestWinS), "fights of 20 to 60 seconds"),
            (LossesAtRecommended == 0, "no broken line at the recommended value")
        );

    public IEnumerable<string> MissedAtTheEnd(GameDataMgr rules) =>
        Missed(
            (GroupsCleared == rules.getAllMissionGroupConfigData().Count, "every group cleared"),
            (Days is >= 7 and <= 14, "an end between day 7 and day 14"),
            (Heroes == rules.getAllWarriorConfigData().Count, "every hero owned"),
            (Mazes > 0, "a maze finished"),
            (MainTasksLeft == 0, "the main tasks done")
        );

    /// <summary>
    /// Both bounds are included, and null, for want of a won fight, fails as well.
    /// </summary>
    public static bool IsGoodLength(double? fightSeconds) => fightSeconds is >= 20 and <= 60;

    /// <summary>
    /// The conditions are evaluated at the call, but the filtering runs only when the result is
    /// enumerated.
    /// </summary>
    private static IEnumerable<string> Missed(params (bool IsMet, string Goal)[] goals) =>
        goals.Where(goal => !goal.IsMet).Select(goal => goal.Goal);
}
