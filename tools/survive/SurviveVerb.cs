using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Hearthline.Tools;

/// <summary>One ordeal for the real program. It throws when the game does not come through.</summary>
internal interface IOrdeal
{
    /// <summary>Returns how it went, in a word or two by which ordeals are counted.</summary>
    string Undergo(Booth booth);
}

/// <summary>./dev survive: kills the real program and damages its save, and expects a playable game every time.</summary>
internal static class SurviveVerb
{
    private const int SampleCount = 12;

    [Verb]
    private static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the saves, their damage and the moments" };
        var kills = new Option<int>("--kills") { Description = "Kills", DefaultValueFactory = _ => 100 };
        var saves = new Option<int>("--saves") { Description = "Damaged saves", DefaultValueFactory = _ => 200 };
        var jobs = new Option<int>("--jobs") { Description = "Games at a time", DefaultValueFactory = _ => 3 };
        var verb = new Command("survive", "Kill the real game and damage its save; the last line is JSON (Linux only)")
        {
            seed,
            kills,
            saves,
            jobs,
        };
        verb.SetAction(given =>
            Run(new Dice(given.GetValue(seed)), given.GetValue(kills), given.GetValue(saves), given.GetValue(jobs))
        );
        return verb;
    }

    private static int Run(Dice dice, int kills, int saves, int jobs)
    {
        var samples = Enumerable.Range(0, SampleCount).Select(number => PlayedSave(number, dice)).ToList();
        var waiting = new ConcurrentQueue<IOrdeal>();
        // The slowest, so first.
        waiting.Enqueue(new KillAfterPlay());
        for (var i = 0; i < kills; i++)
            waiting.Enqueue(new Killing(dice.OneIn(8) ? null : dice.Pick(samples), dice.Range(0, int.MaxValue)));
        for (var i = 0; i < saves; i++)
            waiting.Enqueue(new DamagedSave(dice.Pick(samples), new Dice(dice.Range(0, int.MaxValue))));
        waiting.Enqueue(new ZoneChange(samples.MaxBy(Booth.ProgressOf)!));
        waiting.Enqueue(new StaleDraft(dice.Pick(samples)));
        waiting.Enqueue(new UnreadNotice());
        waiting.Enqueue(new StrayValue(dice.Pick(samples), new Dice(dice.Range(0, int.MaxValue))));
        waiting.Enqueue(new RootsLock());
        waiting.Enqueue(new KillWhileMending(dice.Pick(samples)));
        waiting.Enqueue(new FullDiskMending(dice.Pick(samples)));
        waiting.Enqueue(new WonUnderPopUp());

        var outcomes = new ConcurrentBag<string?>();
        Task.WaitAll(
            Enumerable
                .Range(0, jobs)
                .Select(_ => Task.Factory.StartNew(() => Work(waiting, outcomes), TaskCreationOptions.LongRunning))
        );

        var result = new JsonObject { ["kills"] = kills, ["saves"] = saves };
        foreach (var (outcome, count) in outcomes.OfType<string>().Order().CountBy(outcome => outcome))
            result[outcome] = count;
        result["failures"] = outcomes.Count(outcome => outcome is null);
        Console.WriteLine(result.ToJsonString());
        return outcomes.Contains(null) ? 1 : 0;
    }

    private static void Work(ConcurrentQueue<IOrdeal> waiting, ConcurrentBag<string?> outcomes)
    {
        // Just room for the smallest window: drawing in software is most of what an ordeal costs.
        using var display = new VirtualDisplay(200, 356);
        while (waiting.TryDequeue(out var ordeal))
        {
            var booth = new Booth(display);
            try
            {
                var outcome = ordeal.Undergo(booth);
                Console.WriteLine($"ok  {ordeal}: {outcome}");
                outcomes.Add(outcome);
                Directory.Delete(booth.Folder, recursive: true);
            }
            catch (Exception failure)
            {
                Console.WriteLine($"FAILED  {ordeal}, files in {booth.Folder}\n{failure.Message}");
                outcomes.Add(null);
            }
        }
    }

    /// <summary>A save that a monkey has lived in, so that it has events, offers and claims in it.</summary>
    private static byte[] PlayedSave(int number, Dice dice)
    {
        using var game = Opening.Of(number, dice).Start();
        if (new Monkey(game, dice, new Tally()).Play(taps: 500) is { } failure)
            throw new Foul(failure);
        return File.ReadAllBytes(game.SavePath);
    }
}
