namespace Hatchguard.Platform.Services;

/// <summary>A named value of an event: a whole number or a text.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>A service that is told of events about play. Nothing waits for it and nothing it does fails the caller.</summary>
public interface ITrackingService
{
    /// <param name="key">The game's key with the service; empty where it needs none.</param>
    void Start(string key = "");

    void Report(string eventName, params IReadOnlyList<EventParameter> parameters);
}

/// <summary>The three services that a game reports to.</summary>
public sealed record TrackingServices(ITrackingService Social, ITrackingService Analytics, ITrackingService Attribution);
