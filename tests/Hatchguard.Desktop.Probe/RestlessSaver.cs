using Hatchguard.Desktop.Files;
using Hatchguard.Desktop.Network;

namespace Hatchguard.Desktop.Probe;

/// <summary>Writes an ever higher number under many keys in every frame, until it is killed.</summary>
public static class RestlessSaver
{
    public const int Keys = 40;

    /// <summary>Makes the file span many blocks, so that a torn write would show.</summary>
    private const int ValueLength = 2000;

    public static int Run(string path)
    {
        using var folder = new DataFolder(path);
        var log = new LogFile(folder.LogPath);
        using var saves = new FileSaveStore(folder.SavePath, log);
        var engine = new Engine(
            new Host { Files = Installation.Files, Typeface = Installation.Font, Saves = saves, Log = log, Http = new Web() },
            seed: 1);
        for (var number = long.Parse(engine.Preferences.Get("0") ?? "0") + 1; ; number++)
        {
            for (var key = 0; key < Keys; key++)
                engine.Preferences.Set($"{key}", $"{number}".PadLeft(ValueLength));
            engine.Step();
            if (Frame.Number == 1)
            {
                saves.Flush();
                Console.WriteLine("saving");
            }

            Thread.Yield();
        }
    }
}
