/*
 * Builds the campaign command and carries it out. The command's action turns the options into a
 * bot, a range of seeds and a number of stages, and Play then runs one Schedule per seed in
 * parallel. The journals come back in the order of the seeds, and the picture, the printed report
 * and the error check are made from that one list. Conclude supplies the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Spectre.Console;

namespace Hatchguard.Tools;

/// <summary>Lets a bot play the campaign from a new profile, and reports how it went.</summary>
internal static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides all the luck.", HelpName = "S", Required = true };
        var runs = new CountOption("--runs", "Play this many campaigns side by side, from seed S on.", byDefault: 1);
        var stages = new CountOption("--stages", "Stop after this many stages; all by default.");
        var bot = new Option<string>("--bot") { Description = $"How to play: {Habits.Help}", DefaultValueFactory = _ => Habits.Full.Name };
        bot.AcceptOnlyFromAmong([.. Habits.All.Select(habits => habits.Name)]);
        var json = new Option<bool>("--json") { Description = "Print one JSON object for each campaign in place of the tables." };
        var curve = new Option<string>("--curve") { Description = "Also draw the curve as an SVG picture.", HelpName = "FILE" };

        var command = new Command("campaign", $"Let a bot play the campaign from a new profile. {FirstMap.Help}")
        {
            seed, runs, stages, bot, json, curve,
        };
        command.SetAction(given =>
        {
            // First finds a match for sure, because the option accepts only the names taken from
            // this same list.
            var habits = Habits.All.First(each => each.Name == given.GetValue(bot));
            // With --seed 7 --runs 3 this gives the seeds 7, 8 and 9.
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(runs));
            // An option that was not given has no result, so the goal becomes so high that the
            // campaign's own length wins in the Math.Min below.
            var goal = given.GetResult(stages) is null ? int.MaxValue : given.GetValue(stages);
            var journals = Play(seeds, Math.Min(goal, StagesInTheCampaign()), habits);
            // Written before the journals are judged, so the picture is there even when the
            // command ends with exit code 1.
            if (given.GetValue(curve) is { } file)
                File.WriteAllText(file, $"{CurvePicture.Draw(journals, habits)}\n");
            return Conclude(journals, habits, given.GetValue(json));
        });
        return command;
    }

    /// <summary>
    /// The count comes from the game's own configuration, read while an empty game is up; that game
    /// is disposed before the first Schedule starts.
    /// </summary>
    private static int StagesInTheCampaign()
    {
        using var game = TestGame.Empty();
        return LoadResourceController.GetCampaignConfigCollection().dataGroups.Length;
    }

    // Progress goes to the error stream, which keeps the output clean for a program that reads it.
    private static List<Journal> Play(IEnumerable<int> seeds, int stages, Habits habits) =>
    [
        .. Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .Select(seed => new Schedule(seed, stages, habits, journal => Console.Error.WriteLine(Report.Line(journal))).Play()),
    ];

    private static int Conclude(List<Journal> journals, Habits habits, bool asJson)
    {
        if (asJson)
        {
            journals.ForEach(journal => Console.WriteLine(Report.Json(journal)));
        }
        else
        {
            AnsiConsole.Write(Report.ByStage(journals));
            AnsiConsole.Write(Report.BySeed(journals));
            Console.WriteLine(Report.Totals([.. journals.SelectMany(journal => journal.Attempts)]));
        }

        // The lesser bots are meant to fall short, so only the full one answers for the first map.
        var errors = journals.SelectMany(
            journal => habits == Habits.Full ? journal.Errors.Concat(FirstMap.Misses(journal)) : journal.Errors,
            (journal, error) => $"Seed {journal.Seed}: {error}").ToList();
        // Like the progress lines, errors stay out of the standard output, so JSON remains
        // readable; one error from any seed is enough for exit code 1.
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }
}
