using System.CommandLine;
using System.Text.Json;
using Hatchguard.Desktop;

namespace Hatchguard.Tools;

/// <summary>Measures the game's speed and memory, and sets each figure beside its target. A miss is no failure.</summary>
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
        var command = new Command("bench", "Measure speed and memory; build with -c Release.") { json, only };
        command.SetAction(given => Print(Measure(given.GetRequiredValue(only)), given.GetValue(json)));
        return command;
    }

    private static List<Reading> Measure(Part[] parts)
    {
        var readings = new List<Reading>();
        var hasDisplay = true;
        try
        {
            if (parts.Contains(Part.Tour) || parts.Contains(Part.Frames))
                readings.AddRange(WindowBench.Run(parts.Contains(Part.Tour), parts.Contains(Part.Frames)));
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            hasDisplay = false;
        }

        if (parts.Contains(Part.Steps))
            readings.AddRange(HeadlessBench.Run());
        if (parts.Contains(Part.Launch) && hasDisplay)
            readings.AddRange(LaunchBench.Run());
        return readings;
    }

    private static void Print(List<Reading> readings, bool asJson)
    {
        var rows = Figure.All.Select(figure => readings.Find(reading => reading.Figure == figure) ?? new Reading(figure, null));
        Console.WriteLine(asJson
            ? JsonSerializer.Serialize(rows.ToDictionary(row => row.Figure.Key, row => row.Value))
            : string.Join('\n', rows));
    }
}
