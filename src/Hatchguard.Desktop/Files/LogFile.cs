using System.Globalization;

namespace Hatchguard.Desktop.Files;

/// <summary>The log on disk. When it is full it becomes the one old log that is kept, and a new one starts.</summary>
internal sealed class LogFile(string path, long mostBytes = 512 * 1024) : ILogSink
{
    private readonly Lock writing = new();
    private string? lastMessage;

    public void Write(LogLevel level, string message)
    {
        lock (writing)
        {
            // A fault in a per-frame hook would otherwise flush out the lines that tell how it came about.
            if (level == LogLevel.Error && message == lastMessage)
                return;
            lastMessage = message;

            try
            {
                if (new FileInfo(path) is { Exists: true } full && full.Length >= mostBytes)
                    full.MoveTo(path + ".old", overwrite: true);
                var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                File.AppendAllLines(path, [$"{time} {level}: {message}"]);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                Console.Error.WriteLine($"{level}: {message}");
            }
        }
    }
}
