/*
 * Defines the monkey command and runs it. The minutes are split into sittings, which play in
 * parallel, and their diaries go into one report on standard output. Each failure goes to the
 * error stream as its sitting ends, apart from the JSON, and a report with failures makes the exit
 * code 1.
 */
using System.CommandLine;

namespace Hatchguard.Tools;

/// <summary>Lets a monkey loose on the game and tells what broke.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        // From seed 1, 150 minutes make five sittings with seeds 1 to 5, which meet each of the
        // five profiles once.
        var minutes = new Option<int>("--minutes") { Description = "Simulated minutes to play.", DefaultValueFactory = _ => 150 };
        var json = new Option<bool>("--json") { Description = "Print the figures as JSON." };
        minutes.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                given.AddError("--minutes must be 1 or more.");
        });

        var command = new Command("monkey", "Play at random, without a display, until something breaks.") { seed, minutes, json };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(json)));
        return command;
    }

    private static int Run(int seed, int minutes, bool asJson)
    {
        // AsOrdered keeps the diaries in seed order, whichever sitting ends first.
        var report = new MonkeyReport([.. Sitting.Series(seed, minutes).AsParallel().AsOrdered().Select(Play)]);
        Console.WriteLine(asJson ? report.ToJson() : report.ToText());
        return report.HasFailures ? 1 : 0;
    }

    private static Diary Play(Sitting sitting)
    {
        var diary = sitting.Play();
        if (diary.Failure is not null)
            Console.Error.WriteLine(diary.DescribeFailure());
        return diary;
    }
}
