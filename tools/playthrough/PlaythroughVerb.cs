/*
 * Plays one campaign from the command line and turns the outcome into an exit code. Create
 * declares the options; when the verb runs, its action launches the game, wraps it in a Player
 * that reports to a Diary, and hands that to Run. Run plays to the end before it sums the diary,
 * so the figures cover the whole playthrough. Missed goals are printed before the JSON, because
 * the JSON has to stay the last line.
 */
using System.CommandLine;

namespace Hearthline.Tools;

/// <summary>./dev playthrough: plays the campaign without a window, and measures its pace.</summary>
internal static class PlaythroughVerb
{
    /// <summary>A campaign that takes longer than this is stuck.</summary>
    private const int MostDays = 21;

    [Verb]
    private static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Another seed, another run",
            DefaultValueFactory = _ => 1,
        };
        var days = new Option<int?>("--days") { Description = "Stop after this many days" };
        var careless = new Option<bool>("--careless")
        {
            Description = "Keep no gold back for fights, and watch no video",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print everything that the player does" };
        var verb = new Command("playthrough", "Play the campaign by taps alone; the last line is the result as JSON")
        {
            seed,
            days,
            careless,
            verbose,
        };
        verb.SetAction(given =>
        {
            using var game = Harness.Launched(new() { Seed = given.GetValue(seed), Guide = true });
            var diary = new Diary(Console.Out, given.GetValue(verbose));
            return Run(new Player(game, diary, given.GetValue(careless)), given.GetValue(days));
        });
        return verb;
    }

    private static int Run(Player player, int? days)
    {
        new Playthrough(player).Run(days ?? MostDays);
        var figures = player.Diary.Sum(player.Game.Rules);
        // With --days the run stops early, so only the goals of MissedSoFar count. Without it, the
        // goals for the end of the campaign are added.
        List<string> missed =
        [
            .. figures.MissedSoFar(),
            .. days is null ? figures.MissedAtTheEnd(player.Game.Rules) : [],
        ];
        missed.ForEach(goal => Console.WriteLine($"Missed: {goal}"));
        Console.WriteLine(figures.ToJson());
        // The pace is promised to an attentive player only.
        return figures.Errors == 0 && (missed is [] || player.IsCareless) ? 0 : 1;
    }
}
