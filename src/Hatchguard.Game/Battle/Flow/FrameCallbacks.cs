namespace Hatchguard.Game.Battle;

/// <summary>Callbacks that run once a frame. Whatever is added or removed while they run counts from the next frame.</summary>
public sealed class FrameCallbacks
{
    private readonly List<Action> callbacks = [];
    private readonly List<Action> running = [];

    public int Count => callbacks.Count;

    public void Add(Action callback) => callbacks.Add(callback);

    public void Remove(Action callback) => callbacks.Remove(callback);

    public void Clear() => callbacks.Clear();

    public void Invoke()
    {
        running.AddRange(callbacks);
        foreach (var callback in running)
            Log.Guard(callback);
        running.Clear();
    }
}
