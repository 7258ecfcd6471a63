/*
 * Plays the chosen missions through a single Trials, whose game is disposed when the command ends.
 * Normally each mission is judged and a complaint makes the exit code 1; with limits, a search
 * prints the winning strengths found with and without skills, and the code is 0.
 */
using System.CommandLine;

namespace Hearthline.Tools;

/// <summary>./dev trials: whether the recommended values are honest.</summary>
internal static class TrialsVerb
{
    /// <summary>
    /// The bounds start a factor of 4 apart; six halvings leave 4^(1/64), about 2%.
    /// </summary>
    private const int Halvings = 6;

    [Verb]
    private static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Another seed, other line-ups",
            DefaultValueFactory = _ => 1,
        };
        var every = new Option<int>("--every") { Description = "Only every Nth mission", DefaultValueFactory = _ => 1 };
        var limits = new Option<bool>("--limits") { Description = "Find the weakest team that wins each mission" };
        var verb = new Command("trials", "Check that a team at the recommended value wins, and one at half loses")
        {
            seed,
            every,
            limits,
        };
        verb.SetAction(given =>
        {
            using var trials = new Trials(given.GetValue(seed));
            // Counted from index 0, so 3 keeps the first, fourth and seventh.
            var missions = trials.Missions.Where((_, index) => index % given.GetValue(every) == 0).ToList();
            return given.GetValue(limits) ? PrintLimits(trials, missions) : Check(trials, missions);
        });
        return verb;
    }

    private static int Check(Trials trials, List<MissionConfigData> missions)
    {
        // Judge is lazy: the fights run here, before anything is printed.
        var complaints = missions.SelectMany(trials.Judge).ToList();
        complaints.ForEach(Console.WriteLine);
        Console.WriteLine($"Missions tried: {missions.Count}. Complaints: {complaints.Count}.");
        return complaints.Count == 0 ? 0 : 1;
    }

    private static int PrintLimits(Trials trials, List<MissionConfigData> missions)
    {
        Console.WriteLine("mission\twith skills\twithout\tline-up");
        foreach (var mission in missions)
        {
            // Sets up the team that both searches fight with, so it must come first.
            var team = trials.Muster(mission);
            Console.WriteLine($"{mission.ID}\t{Limit(mission, true):f3}\t{Limit(mission, false):f3}\t{team}");
        }
        return 0;

        double Limit(MissionConfigData mission, bool usesSkills)
        {
            // Neither bound is fought, so 1.400 printed means that no strength tried won.
            var (loses, wins) = (0.35, 1.4);
            for (var i = 0; i < Halvings; i++)
            {
                // The geometric mean splits the ratio evenly: 0.7 first, leaving 0.35 to 0.7 after
                // a win or 0.7 to 1.4 after a loss.
                var between = Math.Sqrt(loses * wins);
                (loses, wins) = trials.Fight(mission, between, usesSkills).IsWon ? (loses, between) : (between, wins);
            }
            return wins;
        }
    }
}
