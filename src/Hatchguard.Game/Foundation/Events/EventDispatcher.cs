namespace Hatchguard.Game.Foundation;

/// <summary>The game-wide event bus: a post calls its id's listeners at once, in the order in which they registered.</summary>
/// <remarks>Features reach it through <see cref="EventDispatcherExtension"/>.</remarks>
public sealed class EventDispatcher : Component
{
    /// <summary>The table outlives any one dispatcher. An id is in it only while it has a listener.</summary>
    private static readonly PerRun<Dictionary<EventID, List<Listener>>> _listenersDict = new(() => []);

    public static EventDispatcher? Instance => Sole<EventDispatcher>.Instance;

    /// <summary>The listeners of all ids together.</summary>
    public int TotalListeners => Table.Values.Sum(listeners => listeners.Count);

    private static Dictionary<EventID, List<Listener>> Table => _listenersDict.Value;

    /// <param name="owner">The listener is dropped once this is destroyed; by default it is the callback's own target.</param>
    public void RegisterListener(EventID eventID, Action<Component?, object?> callback, IDestructible? owner = null)
    {
        if (!Table.TryGetValue(eventID, out var listeners))
            Table[eventID] = listeners = [];
        listeners.Add(new Listener(callback, owner ?? callback.Target as IDestructible));
    }

    public void RemoveListener(EventID eventID, Action<Component?, object?> callback)
    {
        if (Table.GetValueOrDefault(eventID)?.Find(listener => listener.Callback == callback) is { } first)
            Drop(eventID, first);
    }

    /// <summary>A listener that throws, or whose owner is gone, is logged and dropped; the poster never notices.</summary>
    /// <remarks>A listener must not remove listeners of the id being posted: the next in line would miss that post.</remarks>
    public void PostEvent(EventID eventID, Component? sender, object? param = null)
    {
        if (!Table.TryGetValue(eventID, out var listeners))
            return;

        // Counted beforehand, so that a listener added during this post waits for the next one.
        for (int i = 0, amount = listeners.Count; i < amount && i < listeners.Count; i++)
        {
            var listener = listeners[i];
            if (listener.TryCall(eventID, sender, param) || !Drop(eventID, listener))
                continue;
            i--;
            amount--;
        }
    }

    public void RemoveAllListenter() => Table.Clear();

    public void ClearAllListener() => RemoveAllListenter();

    /// <summary>Drops every listener whose owner is gone.</summary>
    public void RemoveRedundancies()
    {
        foreach (var (eventID, listeners) in Table.ToArray())
        {
            foreach (var orphan in listeners.FindAll(listener => listener.IsOrphaned))
                Drop(eventID, orphan);
        }
    }

    /// <summary>How many ids have listeners.</summary>
    public int ListenerCount() => Table.Count;

    protected override void OnCreated() => Persistent.ClaimOrDestroyComponent(this);

    private static bool Drop(EventID eventID, Listener listener)
    {
        if (!Table.TryGetValue(eventID, out var listeners) || !listeners.Remove(listener))
            return false;
        if (listeners.Count == 0)
            Table.Remove(eventID);
        return true;
    }

    private sealed class Listener(Action<Component?, object?> callback, IDestructible? owner)
    {
        public Action<Component?, object?> Callback => callback;

        public bool IsOrphaned => owner is { IsDestroyed: true };

        public bool TryCall(EventID eventID, Component? sender, object? param)
        {
            if (IsOrphaned)
            {
                Log.Info($"A destroyed {owner?.GetType().Name} no longer listens to {eventID}.");
                return false;
            }

            try
            {
                callback(sender, param);
                return true;
            }
            catch (Exception error)
            {
                Log.Error(error);
                return false;
            }
        }
    }
}
