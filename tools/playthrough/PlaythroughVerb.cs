using System.CommandLine;

namespace Hearthline.Tools;

/// <summary>./dev playthrough: plays the campaign without a window, and measures its pace.</summary>
internal static class PlaythroughVerb
{
    [Verb]
    private static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Another seed, another run",
            DefaultValueFactory = _ => 1,
        };
        var days = new Option<int?>("--days") { Description = "Stop after this many days" };
        var careless = new Option<bool>("--careless") { Description = "Keep no gold back for fights, and watch no video" };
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
            var diary = new Diary(Console.Out, given.GetValue(verbose));
            using (var game = Harness.Launched(new() { Seed = given.GetValue(seed), Guide = true }))
                new Playthrough(new Player(game, diary, given.GetValue(careless))).Run(given.GetValue(days));
            return diary.Errors == 0 ? 0 : 1;
        });
        return verb;
    }
}
