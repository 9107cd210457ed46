namespace Hatchguard.Desktop.Files;

/// <summary>The folder of the save and the log, which one copy of the game holds for as long as it runs.</summary>
internal sealed class DataFolder : IDisposable
{
    public const string LogName = "game.log";

    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            claim = Claim(path);
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder \"{path}\": {error.Message}");
        }

        SavePath = Path.Combine(path, "profile.json");
        LogPath = Path.Combine(path, LogName);
        AnalyticsPath = Path.Combine(path, "analytics.jsonl");

        // Or the game would play a whole sitting that it cannot save.
        if (SaveFile.FolderInTheWay(SavePath) is { } folder)
        {
            claim.Dispose();
            throw new StartupException($"Cannot write to the data folder: {SaveFile.DescribeFolderInTheWay(folder)}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hatchguard");

    public string SavePath { get; }
    public string LogPath { get; }
    public string AnalyticsPath { get; }

    public void Dispose() => claim.Dispose();

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The system lets go of the file however the process ends, so a crash leaves no stale lock.</summary>
    private static FileStream Claim(string folder)
    {
        var lockPath = Path.Combine(folder, "game.lock");
        try
        {
            return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException($"Hatchguard is already running on the data folder \"{folder}\".");
        }
    }
}
