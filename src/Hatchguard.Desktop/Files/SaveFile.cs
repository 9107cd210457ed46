using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Snapshot = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Hatchguard.Desktop.Files;

/// <summary>The save on disk: one JSON object of texts, which is only ever replaced whole, and the one before it.</summary>
internal sealed class SaveFile(string path, ILogSink log)
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string backupPath = BackupOf(path);
    private readonly string draftPath = DraftOf(path);

    /// <summary>The save, or else the backup, or else what is still legible; a damaged file is moved aside for good.</summary>
    public (Snapshot Latest, Snapshot Backup) Read()
    {
        var remains = new Dictionary<string, string>();
        var latest = Read(path, remains);
        var backup = Read(backupPath, remains);
        if (latest is null && backup is not null)
        {
            log.Write(LogLevel.Warning, "Playing on from the backup of the save.");
        }
        else if (latest is null && remains.Count > 0)
        {
            log.Write(LogLevel.Warning, "Playing on from what is left of the save.");
            Write(latest = remains);
        }

        backup ??= [];
        return (latest ?? backup, backup);
    }

    /// <summary>The first of the files that a write makes or replaces in whose place a folder stands, if any.</summary>
    /// <remarks>The system would only say that the file is denied or already exists.</remarks>
    public static string? FolderInTheWay(string path) =>
        Array.Find([path, BackupOf(path), DraftOf(path)], Directory.Exists);

    public static string DescribeFolderInTheWay(string folder) => $"\"{folder}\" is a folder, where the save needs a file.";

    /// <exception cref="SaveRefusedException">A folder is in the way, or a value cannot be written.</exception>
    public void Write(Snapshot snapshot)
    {
        if (FolderInTheWay(path) is { } folder)
            throw new SaveRefusedException(SaveTrouble.FolderInTheWay, DescribeFolderInTheWay(folder));

        try
        {
            WriteDraft(snapshot);
        }
        catch
        {
            DiscardDraft();
            throw;
        }

        if (File.Exists(path))
            File.Replace(draftPath, path, backupPath);
        else
            File.Move(draftPath, path);
    }

    private static string BackupOf(string path) => path + ".backup";

    private static string DraftOf(string path) => path + ".tmp";

    /// <summary>A draft cut short is of no use, and on a full disk it holds the room that the next try needs.</summary>
    private void DiscardDraft()
    {
        try
        {
            File.Delete(draftPath);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // What stopped the write is the fault to tell of, and it is on its way up.
        }
    }

    private void WriteDraft(Snapshot snapshot)
    {
        using var draft = File.Create(draftPath);
        using (var json = new Utf8JsonWriter(draft, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in snapshot)
            {
                try
                {
                    json.WriteString(key, value);
                }
                catch (ArgumentException error)
                {
                    throw new SaveRefusedException(
                        SaveTrouble.Unwritable, $"The value of \"{key}\" cannot be written: {error.Message}", error);
                }
            }

            json.WriteEndObject();
        }

        draft.Flush(flushToDisk: true);
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            // As a stream, so that the byte order mark of a text editor is skipped.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));

            // A value of another type spoils only its own key, which is for whoever reads that key to find.
            var values = new Dictionary<string, string>();
            foreach (var member in json.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ValueKind == JsonValueKind.Null ? "null" : member.Value.ToString();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <param name="remains">Takes the whole lines of a damaged file, as each key is written on a line of its own.</param>
    private Dictionary<string, string>? Read(string file, Dictionary<string, string> remains)
    {
        if (!File.Exists(file))
            return null;
        if (Parse(File.ReadAllBytes(file)) is { } values)
            return values;

        foreach (var line in File.ReadLines(file))
        {
            foreach (var (key, value) in Parse(Encoding.UTF8.GetBytes($"{{{line.TrimEnd(',')}}}")) ?? [])
                remains.TryAdd(key, value);
        }

        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(file, aside);
        log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} is damaged and kept as {Path.GetFileName(aside)}.");
        return null;
    }
}
