using Hatchguard.Desktop.Audio;
using Hatchguard.Desktop.Files;
using Hatchguard.Desktop.Network;
using Hatchguard.Desktop.Warming;
using Hatchguard.Desktop.Windowing;
using Hatchguard.Game.Data;

namespace Hatchguard.Desktop;

/// <summary>The program: it gives the game a window, speakers, a save file and a network, and plays it.</summary>
internal static class DesktopGame
{
    /// <param name="prepare">Runs once the content is registered, before the first scene.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<Engine>? prepare = null)
    {
        // The font loads while the command line is read. A failure comes up again where the art is asked for.
        Task.Run(() => Installation.Art);
        try
        {
            if (LaunchOptions.Read(arguments) is not { } options)
                return 0;

            using var folder = new DataFolder(options.DataFolder);
            var log = new LogFile(folder.LogPath);
            try
            {
                Play(options, folder, log, prepare);
                return 0;
            }
            catch (Exception crash) when (crash is not StartupException)
            {
                log.Write(LogLevel.Error, crash.ToString());
                throw new StartupException($"Hatchguard had to stop: {crash.Message} More is in \"{folder.LogPath}\".");
            }
        }
        catch (StartupException refusal)
        {
            Refusal.Tell(refusal);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, DataFolder folder, ILogSink log, Action<Engine>? prepare)
    {
        using var saves = new FileSaveStore(folder.SavePath, log);
        using var audio = AudioDevice.Open(Installation.Files, log);
        var host = new Host
        {
            Files = Installation.Files,
            Typeface = Installation.Font,
            Saves = saves,
            Log = log,
            Http = options.UsesDeviceTime ? new ClockServer(() => DateTimeOffset.UtcNow) : new Web(),
            Audio = audio?.Mixer,
            Preloader = new Preloader(Installation.Art, audio?.Mixer),
            Tracking = new AnalyticsJournal(folder.AnalyticsPath).Services,
            TimeZone = TimeZoneInfo.Local,
            Settings = options.Settings,
        };

        // The graphics driver takes as long to come up as the game does, so they do it side by side.
        var starting = Task.Factory.StartNew(() => Start(host, options, prepare), TaskCreationOptions.LongRunning);
        using var window = new GameWindow(options.Size, options.IsFullscreen, Installation.Art, log);
        var engine = starting.GetAwaiter().GetResult();
        new GameLoop(engine, window, audio).Run();
        engine.Quit();
    }

    private static Engine Start(Host host, LaunchOptions options, Action<Engine>? prepare)
    {
        var engine = Launcher.NewEngine(host, options.Seed);
        ReadTables();
        prepare?.Invoke(engine);
        var scenes = Launcher.SceneNames(engine.Assets).ToList();
        if (!scenes.Contains(options.Scene))
        {
            var names = string.Join(", ", scenes);
            throw new StartupException($"There is no scene \"{options.Scene}\". The scenes are: {names}.", isAboutCommandLine: true);
        }

        Log.Info($"Started with the seed {options.Seed}.");
        engine.Start(options.Scene);
        return engine;
    }

    /// <summary>All at once and before the first screen, which a table that cannot be read would leave half built.</summary>
    private static void ReadTables()
    {
        try
        {
            LoadResourceController.ReadAllTables();
        }
        catch (InvalidDataException fault)
        {
            throw new StartupException($"Cannot read the game's content in \"{Installation.ContentPath}\": {fault.Message}");
        }
    }
}
