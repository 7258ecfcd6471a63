using System.CommandLine;
using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>./dev monkey: plays at random without a window, and fails on whatever must never happen.</summary>
internal static class MonkeyVerb
{
    /// <summary>A run is a row of short games that owe nothing to each other, so that one can be replayed alone.</summary>
    private const int TapsPerGame = 2500;

    [Verb]
    private static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same games" };
        var taps = new Option<int>("--taps") { Description = "How many taps", DefaultValueFactory = _ => 10_000 };
        var game = new Option<int>("--game") { Description = "Begin with this game of the seed" };
        var trace = new Option<bool>("--trace") { Description = "Print every move" };
        var verb = new Command("monkey", "Play at random; the last line is the result as JSON")
        {
            seed,
            taps,
            game,
            trace,
        };
        verb.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(taps), given.GetValue(game), given.GetValue(trace))
        );
        return verb;
    }

    private static int Run(int seed, int taps, int firstGame, bool trace)
    {
        var (tally, failures) = (new Tally(), 0);
        for (var number = firstGame; tally.Taps < taps; number++)
        {
            var dice = new Dice(seed * 100_003 + number);
            var opening = Opening.Of(number, dice);
            using var game = opening.Start();
            var monkey = new Monkey(game, dice, tally) { Moves = new MoveLog(trace) };
            var share = Math.Min(TapsPerGame, taps - tally.Taps);
            if (monkey.Play(share) is not { } failure)
                continue;
            failures++;
            Console.WriteLine($"FAILED in game {number} ({opening})\n{monkey.Moves}\n{failure}");
            Console.WriteLine($"Replay: ./dev monkey --seed {seed} --game {number} --taps {share} --trace\n");
            // A failure before the first tap would otherwise repeat for ever, and a replay would play on.
            if (trace || failures == 10)
                break;
        }

        Console.WriteLine($"Never seen: {string.Join(", ", tally.Unseen().DefaultIfEmpty("none"))}");
        var result = new JsonObject
        {
            ["seed"] = seed,
            ["taps"] = tally.Taps,
            ["screens_seen"] = tally.Screens.Count,
            ["controls_tapped"] = tally.Controls.Count,
            ["frames"] = tally.Frames,
            ["restarts"] = tally.Restarts,
            ["payments"] = tally.Payments,
            ["failures"] = failures,
        };
        Console.WriteLine(result.ToJsonString());
        return failures == 0 ? 0 : 1;
    }
}
