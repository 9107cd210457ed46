namespace Tolvane.Update;

/// <summary>A plain object that wants a call every frame.</summary>
public interface IUpdateSystem
{
    void OnUpdate(float deltaTime);
}

/// <summary>The update loop of plain objects, pumped by the persistent host; entries must not change it while it runs.</summary>
public sealed class GlobalUpdateSystem
{
    private readonly List<IUpdateSystem?> updates = [];

    public int Count => updates.Count;

    public void Add(IUpdateSystem update)
    {
        if (updates.Contains(update))
            throw new InvalidOperationException("Object is exist in updates: update");
        updates.Add(update);
    }

    public void Remove(IUpdateSystem update)
    {
        if (!updates.Remove(update))
            throw new InvalidOperationException("Object is not exist in updates: update");
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var update in updates)
            update?.OnUpdate(deltaTime);
    }
}
