namespace Hatchguard.Game.Battle;

/// <summary>Hands out a scene's short-lived objects by kind and id, and makes a new one only when all are in use.</summary>
public abstract class ScenePool<TKind, TData> : Component
    where TKind : struct, Enum
    where TData : PoolData, new()
{
    /// <summary>Sums of frame times drift by less than this; without it a return could come one frame late.</summary>
    private const double Tolerance = 1e-4;

    private readonly Dictionary<TKind, TData> _dictionary = [];

    /// <summary>The objects to take back at a game time, each in the life that it had when it was handed back.</summary>
    private readonly List<(SceneObject Object, Life Life, double Due)> returning = [];

    /// <summary>Takes an object back after some seconds, or at once for 0. A return that comes too late does nothing.</summary>
    public void ReturnPool(SceneObject? obj, float time)
    {
        if (!obj.Exists() || IsDestroyed)
            return;
        if (time > 0)
            ReturnLater(obj, time);
        else
            Park(obj);
    }

    protected abstract Template? TemplateOf(TKind kind, int id);

    protected SceneObject? Take(TKind kind, int id)
    {
        if (!_dictionary.TryGetValue(kind, out var made))
            _dictionary[kind] = made = new TData();
        return made.Reuse(id, Owner)
            ?? (TemplateOf(kind, id) is { } template ? made.Keep(id, template.Instantiate(Owner)) : null);
    }

    protected virtual void Park(SceneObject obj)
    {
        obj.EndLife();
        obj.IsActive = false;
        obj.SetParent(Owner);
    }

    // A list rather than a routine for each: a busy fight hands back several objects a frame.
    protected override void OnUpdate()
    {
        var kept = 0;
        for (var i = 0; i < returning.Count; i++)
        {
            var entry = returning[i];
            if (entry.Life.IsOver)
                continue;
            if (Frame.Time + Tolerance >= entry.Due)
                Park(entry.Object);
            else
                returning[kept++] = entry;
        }
        returning.RemoveRange(kept, returning.Count - kept);
    }

    private void ReturnLater(SceneObject obj, float time) => returning.Add((obj, obj.Life, Frame.Time + time));
}
