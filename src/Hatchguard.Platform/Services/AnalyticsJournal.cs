using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hatchguard.Platform.Services;

/// <summary>Stands in for the tracking services with a file of JSON lines, so that nothing leaves the machine.</summary>
public sealed class AnalyticsJournal(string path, int maxBytes = 256 * 1024)
{
    public TrackingServices Services =>
        new(new StandIn(this, "social"), new StandIn(this, "analytics"), new StandIn(this, "attribution"));

    private void Append(string service, string eventName, IReadOnlyList<EventParameter> parameters)
    {
        var values = parameters.ToDictionary(each => each.Name, each => each.Value);
        var entry = new JournalLine(service, eventName, values);
        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry, JournalFormat.Default.JournalLine) + '\n');
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > maxBytes)
                DropOlderHalf();
            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be written: {error.Message}");
        }
    }

    private void DropOlderHalf()
    {
        var bytes = File.ReadAllBytes(path);
        var newer = bytes.AsSpan(Math.Max(0, bytes.Length - maxBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    private sealed class StandIn(AnalyticsJournal journal, string service) : ITrackingService
    {
        /// <summary>A file needs no key, and a key does not belong in one.</summary>
        public void Start(string key) { }

        public void Report(string eventName, params IReadOnlyList<EventParameter> parameters) =>
            journal.Append(service, eventName, parameters);
    }
}

/// <summary>One line of the journal: which service was told of which event, with what.</summary>
internal sealed record JournalLine(
    [property: JsonPropertyName("service")] string Service,
    [property: JsonPropertyName("event")] string Event,
    [property: JsonPropertyName("parameters")] Dictionary<string, object> Parameters);

/// <summary>The journal's format, compiled with the game. A parameter's value is a number or a text.</summary>
[JsonSerializable(typeof(JournalLine))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(string))]
internal sealed partial class JournalFormat : JsonSerializerContext;
