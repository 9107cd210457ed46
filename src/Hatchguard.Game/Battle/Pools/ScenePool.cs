namespace Hatchguard.Game.Battle;

/// <summary>Every object that has been made for each id. One that isn't active in the scene is free.</summary>
public class PoolData
{
    private readonly Dictionary<int, List<SceneObject>> poolList = [];

    /// <summary>The first free object of the id, under the parent and active, in a new life; none when all are in use.</summary>
    public SceneObject? Reuse(int id, SceneObject parent)
    {
        if (poolList.GetValueOrDefault(id)?.Find(static made => made is { IsDestroyed: false, IsActiveInScene: false }) is not { } free)
            return null;
        free.EndLife();
        free.SetParent(parent);
        free.IsActive = true;
        return free;
    }

    public SceneObject Keep(int id, SceneObject made)
    {
        if (!poolList.TryGetValue(id, out var list))
            poolList[id] = list = [];
        list.Add(made);
        return made;
    }
}

/// <summary>Hands out a scene's short-lived objects by kind and id, and makes a new one only when all are in use.</summary>
public abstract class ScenePool<TKind, TData> : Component
    where TKind : struct, Enum
    where TData : PoolData, new()
{
    private readonly Dictionary<TKind, TData> _dictionary = [];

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
        return made.Reuse(id, Owner) ?? (TemplateOf(kind, id) is { } template ? made.Keep(id, template.Instantiate(Owner)) : null);
    }

    protected virtual void Park(SceneObject obj)
    {
        obj.EndLife();
        obj.IsActive = false;
        obj.SetParent(Owner);
    }

    private void ReturnLater(SceneObject obj, float time) => this.CallAfter(time, () => Park(obj)).During(obj.Life);
}

/// <summary>The shape of a pool of one kind of thing.</summary>
public class ObjectPool<T> : Component
    where T : class
{
    protected readonly List<T> poolList = [];

    public virtual T? GetObjectPooling() => null;
}
