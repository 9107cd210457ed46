namespace Hatchguard.Game.Battle;

/// <summary>Hands out a scene's short-lived objects by kind and id, and makes a new one only when all are in use.</summary>
public abstract class ScenePool<TKind, TData> : Component
    where TKind : struct, Enum
    where TData : PoolData, new()
{
    private readonly Dictionary<TKind, TData> _dictionary = [];

    /// <summary>Made once: a pool takes many objects back a frame.</summary>
    private Action<SceneObject>? park;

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

    private void ReturnLater(SceneObject obj, float time) => this.CallAfter(time, park ??= Park, obj).During(obj.Life);
}
