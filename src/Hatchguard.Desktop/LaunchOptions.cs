/*
 * Turns the command line into the settings of a run. Read declares the options, parses the
 * arguments, and then either throws a StartupException for the first error, prints help and
 * returns null, or builds the record. The custom parsers below it run as part of the parse and
 * pass bad input to Reject. Secrets for attribution and ads come from environment variables
 * instead, and are empty text when unset.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Hatchguard.Desktop.Network;
using Hatchguard.Desktop.Rendering;

namespace Hatchguard.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">None leaves it to the size of the desktop.</param>
internal sealed record LaunchOptions(
    string DataFolder, Viewport? Size, bool IsFullscreen, int Seed, string Scene, RunSettings Settings)
{
    private const double LongestTimeoutSeconds = 3600;

    private static readonly string[] PublicTimeSources = ["https://www.cloudflare.com", "https://www.wikipedia.org"];

    /// <summary>
    /// Matches only a list of exactly one entry, the device's name; DesktopGame then answers
    /// requests from the local clock and not from the web.
    /// </summary>
    public bool UsesDeviceTime => Settings.TimeSources is [ClockServer.Address];

    /// <summary>None if the command line asks only for help, which has then been printed.</summary>
    public static LaunchOptions? Read(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the save and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Files.DataFolder.DefaultPath,
        };
        var size = new SizeOption("The size of the window.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen; F11 switches." };
        var seed = new Option<int?>("--seed") { Description = "Fix all randomness.", HelpName = "N", CustomParser = ReadSeed };
        // Without a factory for it, the default is written as the option takes it, not joined with "|" as a list is.
        var timeSources = new Option<string[]>("--time-source")
        {
            Description = "Where to ask for the time; \"device\" trusts this machine's clock, for playing offline. "
                + $"[default: {string.Join(',', PublicTimeSources)}]",
            HelpName = "URL[,URL]|device",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ReadTimeSources,
        };
        var timeout = new Option<TimeSpan?>("--time-timeout")
        {
            Description = "How long to wait for the time.",
            HelpName = "SECONDS",
            CustomParser = ReadTimeout,
        };
        var testMode = new Option<bool>("--test-mode")
        {
            Description = "Show the testers' panel in battles, and the developers' buttons of the daily gifts and the battle pass.",
        };
        // The name is not checked here: DesktopGame compares it with the registered scenes once
        // the engine has its content.
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            DefaultValueFactory = _ => Launcher.BootScene,
        };

        var given = new RootCommand("Hatchguard: merge your hatchlings and guard the last great egg.")
        {
            dataFolder, size, fullscreen, seed, timeSources, timeout, testMode, scene,
        }.Parse(arguments);
        // This has to come before the look at the action, as a failed parse is given an action of
        // its own and would pass for a request for help.
        if (given.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.", isAboutCommandLine: true);
        // The root command has no action, so one is set here only by a built-in option such as
        // --help.
        if (given.Action is not null)
        {
            // Only now, as finding the scenes would hold up every launch.
            scene.Description = $"The scene to start in: {string.Join(", ", Launcher.SceneNames())}.";
            given.Invoke();
            return null;
        }

        // The timeout is left out, so that the default of RunSettings can stand below when none
        // was given.
        var settings = new RunSettings
        {
            IsTestMode = given.GetValue(testMode),
            TimeSources = given.GetResult(timeSources) is null ? PublicTimeSources : given.GetRequiredValue(timeSources),
            AttributionKey = Environment.GetEnvironmentVariable("HATCHGUARD_ATTRIBUTION_KEY") ?? "",
            AdsKey = Environment.GetEnvironmentVariable("HATCHGUARD_ADS_KEY") ?? "",
        };
        // The seed is nullable so that a given 0 counts as a seed; only a missing one is drawn at
        // random.
        return new LaunchOptions(
            given.GetRequiredValue(dataFolder),
            given.GetValue(size),
            given.GetValue(fullscreen),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetRequiredValue(scene),
            settings with { TimeTimeout = given.GetValue(timeout) ?? settings.TimeTimeout });
    }

    /// <summary>
    /// A number outside the range of an int, such as 2147483648, is turned down just as a word is.
    /// </summary>
    private static int? ReadSeed(ArgumentResult given) =>
        int.TryParse(given.Text, out var seed) ? seed : given.Reject<int?>("a whole number");

    private static string[]? ReadTimeSources(ArgumentResult given)
    {
        static bool IsWebAddress(string text) =>
            Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";

        var sources = given.Text.Split(',', StringSplitOptions.TrimEntries);
        return sources is [ClockServer.Address] || (sources.Length <= PublicTimeSources.Length && sources.All(IsWebAddress))
            ? sources
            : given.Reject<string[]>("\"device\", or one or two http(s) addresses");
    }

    /// <summary>
    /// The range check also keeps NaN and infinity, which parse as doubles, away from FromSeconds,
    /// where they would throw. The invariant culture makes "0.5" half a second on every machine.
    /// </summary>
    private static TimeSpan? ReadTimeout(ArgumentResult given) =>
        double.TryParse(given.Text, CultureInfo.InvariantCulture, out var seconds) && seconds is > 0 and <= LongestTimeoutSeconds
            ? TimeSpan.FromSeconds(seconds)
            : given.Reject<TimeSpan?>($"more than 0 and at most {LongestTimeoutSeconds} seconds");
}
