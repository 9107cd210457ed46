/*
 * Defines the "bench" command, which runs the chosen benchmarks and prints their figures. Create
 * hands the parsed options to Run; Measure collects readings from WindowBench, HeadlessBench and
 * LaunchBench, and Print lays them out in the order of Figure.All. The window's parts come first
 * and also settle whether there is a display, on which the launches depend.
 */
using System.CommandLine;
using System.Text.Json;
using Hatchguard.Desktop;

namespace Hatchguard.Tools;

/// <summary>Measures the game's speed and memory, and sets each figure beside its target. A miss fails only when asked to.</summary>
internal static class BenchVerb
{
    /// <summary>In the order in which they run: only a fresh process has first appearances to time.</summary>
    private enum Part { Tour, Frames, Steps, Launch }

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print the figures as one JSON object." };
        var only = new Option<Part[]>("--only")
        {
            Description = "The parts to run; all but the steps need a display.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Part>(),
        };
        var strict = new Option<bool>("--strict")
        {
            Description = "Exit with 1 when a figure misses its target, or when there is no display for the parts asked for.",
        };
        var command = new Command("bench", "Measure speed and memory; build with -c Release.") { json, only, strict };
        command.SetAction(given => Run(given.GetRequiredValue(only), given.GetValue(json), given.GetValue(strict)));
        return command;
    }

    private static int Run(Part[] parts, bool asJson, bool isStrict)
    {
        var (readings, hasDisplay) = Measure(parts);
        Print(readings, asJson);
        var misses = readings.Where(reading => reading.IsMissed).Select(reading => reading.Figure.Key).ToList();
        // Goes to the error stream, so that the JSON on standard output stays whole.
        if (misses.Count > 0)
            Console.Error.WriteLine($"Missed: {string.Join(", ", misses)}.");
        // Without --strict the result is 0 even when targets are missed.
        return isStrict && (misses.Count > 0 || !hasDisplay) ? 1 : 0;
    }

    private static (List<Reading>, bool HasDisplay) Measure(Part[] parts)
    {
        var readings = new List<Reading>();
        // Stays true when no window was asked for, so the steps alone cannot fail --strict for
        // want of a display.
        var hasDisplay = true;
        try
        {
            // Both parts share one call, and so one window and one game. If it throws, none of its
            // readings are added.
            if (parts.Contains(Part.Tour) || parts.Contains(Part.Frames))
                readings.AddRange(WindowBench.Run(parts.Contains(Part.Tour), parts.Contains(Part.Frames)));
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            // The steps still run after this; the launches are skipped.
            hasDisplay = false;
        }

        if (parts.Contains(Part.Steps))
            readings.AddRange(HeadlessBench.Run());
        if (parts.Contains(Part.Launch) && hasDisplay)
            readings.AddRange(LaunchBench.Run());
        return (readings, hasDisplay);
    }

    private static void Print(List<Reading> readings, bool asJson)
    {
        // Each figure gets a row: one without a reading has a null value, which is "not measured"
        // in the table and null in the JSON.
        var rows = Figure.All.Select(figure => readings.Find(reading => reading.Figure == figure) ?? new Reading(figure, null));
        Console.WriteLine(asJson
            ? JsonSerializer.Serialize(rows.ToDictionary(row => row.Figure.Key, row => row.Value))
            : string.Join('\n', rows));
    }
}
