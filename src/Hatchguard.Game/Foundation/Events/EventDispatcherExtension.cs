namespace Hatchguard.Game.Foundation;

/// <summary>How features reach the event bus; every call does nothing while there is no dispatcher.</summary>
public static class EventDispatcherExtension
{
    /// <param name="sender">A component's listeners end with it; a plain object's when the table is cleared.</param>
    public static void RegisterListener(this object? sender, EventID eventID, Action<Component?, object?> callback) =>
        EventDispatcher.Instance?.RegisterListener(eventID, callback, sender as IDestructible);

    public static void RegisterListener(EventID eventID, Action<Component?, object?> callback) =>
        EventDispatcher.Instance?.RegisterListener(eventID, callback);

    public static void RemoveListener(this Component? sender, EventID eventID, Action<Component?, object?> callback) =>
        RemoveListener(eventID, callback);

    public static void RemoveListener(EventID eventID, Action<Component?, object?> callback) =>
        EventDispatcher.Instance?.RemoveListener(eventID, callback);

    public static void PostEvent(this Component? sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance?.PostEvent(eventID, sender, param);

    public static void PostEvent(EventID eventID, object? param = null) => PostEvent(null, eventID, param);

    public static void RemoveAllListener(this Component? sender) => EventDispatcher.Instance?.RemoveAllListenter();
}
