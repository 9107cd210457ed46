namespace Hatchguard.Game.Battle;

/// <summary>Every object that has been made for each id. One that isn't active in the scene is free.</summary>
public class PoolData
{
    private readonly Dictionary<int, List<SceneObject>> poolList = [];

    /// <summary>The first free object of the id, under the parent and active, in a new life; none when all are in use.</summary>
    public SceneObject? Reuse(int id, SceneObject parent)
    {
        if (poolList.GetValueOrDefault(id)?.Find(IsFree) is not { } free)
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

    private static bool IsFree(SceneObject made) => !made.IsDestroyed && !made.IsActiveInScene;
}
