/*
 * Defines the "shots" command and carries it out. The parsed options build one Studio, from which
 * all shots are gathered, filtered by name and rendered in parallel. Each shot stages its own
 * game, saves a picture and reports success or failure, which together decide the exit code.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Hatchguard.Desktop;
using Hatchguard.Desktop.Rendering;

namespace Hatchguard.Tools;

/// <summary>Renders the game's screens and contact sheets to PNG files.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var size = new SizeOption("The size of the pictures; 1920x1080 by default.");
        var only = new Option<string>("--only") { Description = "Only names with this; * is any text.", HelpName = "PATTERN" };
        var language = new Option<DeviceLanguage>("--language")
        {
            Description = "The language of the screens.",
            HelpName = string.Join('|', TextTable.Languages),
            DefaultValueFactory = _ => DeviceLanguage.English,
        };
        var command = new Command("shots", "Render the game's screens to PNG files, without a display.")
        {
            folder, size, only, language,
        };
        command.SetAction(given => Run(
            new Studio(given.GetValue(language), Installation.Files),
            given.GetRequiredValue(folder),
            given.GetValue(size) ?? Viewport.Reference,
            given.GetValue(only)));
        return command;
    }

    private static int Run(Studio studio, string folder, Viewport size, string? pattern)
    {
        // The pattern is wrapped in stars, so "gems" finds "shop/gems_taken" as well, and without
        // a pattern every name matches.
        var shots = Shot.All(studio)
            .Where(shot => FileSystemName.MatchesSimpleExpression($"*{pattern}*", shot.Name))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot matches \"{pattern}\".");
            return 1;
        }

        // Count goes through all shots where Any could stop at the first failure, so one bad shot
        // still leaves the others rendered and turns the exit code to 1.
        return shots.AsParallel().Count(shot => !Take(shot, folder, size)) == 0 ? 0 : 1;
    }

    private static bool Take(Shot shot, string folder, Viewport size)
    {
        // Slashes in a shot's name become subfolders of the output folder.
        var file = Path.Combine(folder, shot.Name + ".png");
        try
        {
            // Staging happens inside the try, because an exception that escaped would end the
            // whole parallel query.
            using var game = shot.Stage();
            game.Screenshot(file, size.Width, size.Height);
            Console.WriteLine(file);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {error}");
            return false;
        }
    }
}
