using Snapshot = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Hatchguard.Desktop.Files;

/// <summary>
/// Writes the newest snapshot to the save file off the main thread, and keeps trying while that fails, whatever the
/// failure: the game plays on, and the last file that was written stays as it was.
/// </summary>
internal sealed class FileSaveStore : ISaveStore, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly SaveFile file;
    private readonly ILogSink log;
    private readonly Timer writer;
    private readonly Lock writing = new();

    // As it was at the start: the file soon holds this run's saves, and with them any damage that was loaded.
    private readonly Snapshot backup;

    private volatile Snapshot latest;
    private Snapshot written;
    private volatile SaveTrouble trouble;
    private bool isClosed;

    public FileSaveStore(string path, ILogSink log)
    {
        this.log = log;
        file = new SaveFile(path, log);
        try
        {
            (latest, backup) = file.Read();
        }
        catch (Exception error) when (DataFolder.IsFileError(error) || error is SaveRefusedException)
        {
            throw new StartupException($"Cannot read the save: {error.Message}");
        }

        written = latest;
        writer = new Timer(_ => Flush());
    }

    public Snapshot Load() => latest;

    public Snapshot LoadBackup() => backup;

    public SaveTrouble Trouble => trouble;

    public void Save(Snapshot snapshot)
    {
        latest = snapshot;
        writer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    public void Flush()
    {
        lock (writing)
        {
            if (!isClosed)
                WriteLatest();
        }
    }

    // A retry that was already due when the store closed finds it closed, and leaves the folder alone.
    public void Dispose()
    {
        lock (writing)
        {
            WriteLatest();
            isClosed = true;
        }

        writer.Dispose();
        if (trouble != SaveTrouble.None)
            log.Write(LogLevel.Error, "The game ends without its latest progress saved.");
    }

    private void WriteLatest()
    {
        var snapshot = latest;
        if (snapshot == written)
            return;

        try
        {
            file.Write(snapshot);
            if (trouble != SaveTrouble.None)
                log.Write(LogLevel.Info, "The save is written again.");
            (written, trouble) = (snapshot, SaveTrouble.None);
        }
        catch (Exception error)
        {
            // This runs on a timer's thread, where an exception that got away would end the process.
            var now = WriteFailures.TroubleOf(error);
            if (now != trouble)
                log.Write(LogLevel.Error, $"Cannot write the save, and will keep trying: {WriteFailures.Describe(error)}");
            trouble = now;
            writer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
        }
    }
}
