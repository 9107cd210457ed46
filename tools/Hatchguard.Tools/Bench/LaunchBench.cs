/*
 * Times how long the program takes from its start to its first frame and to the world screen. Each
 * launch gets an empty data folder, and the times are read off by polling the log until the
 * awaited lines appear. Run reports the median of the launches.
 */
using System.Diagnostics;
using Hatchguard.Desktop;
using Hatchguard.Desktop.Files;

namespace Hatchguard.Tools;

/// <summary>Starts the real program as a new player and follows its log.</summary>
internal static class LaunchBench
{
    private const int Launches = 3;

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(5);
    /// <summary>
    /// For a whole launch, not for each line: both waits read the same clock.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static Reading[] Run()
    {
        Samples firstFrames = new(), worlds = new();
        for (var i = 0; i < Launches; i++)
            Launch(firstFrames, worlds);
        return [Figure.FirstFrame.Is(firstFrames.Median), Figure.World.Is(worlds.Median)];
    }

    private static void Launch(Samples firstFrames, Samples worlds)
    {
        var folder = Directory.CreateTempSubdirectory("hatchguard-bench-");
        var log = Path.Combine(folder.FullName, DataFolder.LogName);
        var program = Path.Combine(AppContext.BaseDirectory, $"{typeof(Launcher).Assembly.GetName().Name}.dll");
        // Started before the process, so the time that the runtime needs to load counts as well.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            "dotnet", [program, "--data-dir", folder.FullName, "--time-source", "device", "--size", "1920x1080"]);
        try
        {
            firstFrames.Add(SecondsUntil($"Showing {Launcher.BootScene}."));
            worlds.Add(SecondsUntil($"Playing {GameConstant.MAIN_UI}."));
        }
        finally
        {
            // The process must be gone before its folder is deleted, as it may still hold files
            // open there.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        double SecondsUntil(string line)
        {
            while (!ReadWhileWritten(log).Contains(line, StringComparison.Ordinal))
            {
                // Serves as the pause between looks too: it returns early, with true, if the game
                // exits.
                if (game.WaitForExit(BetweenLooks) || clock.Elapsed > Patience)
                    throw new PlayException($"The game never logged \"{line}\"");
            }

            return clock.Elapsed.TotalSeconds;
        }
    }

    private static string ReadWhileWritten(string file)
    {
        // The game may not have created its log yet.
        if (!File.Exists(file))
            return "";
        // Shares writing, so that the game can keep its log open meanwhile.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
