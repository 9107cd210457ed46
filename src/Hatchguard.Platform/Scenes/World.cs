namespace Hatchguard.Platform.Scenes;

/// <summary>All objects in play, and the calling of their components' hooks.</summary>
public sealed class World
{
    internal readonly List<SceneObject> roots = [];

    private readonly Dictionary<Hook, List<Component>> perFrame =
        FrameHooks.All.ToDictionary(hook => hook, _ => new List<Component>());
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<IDestructible> doomed = [];

    public static World Current => Engine.Current.World;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every object, active or not.</summary>
    public IEnumerable<SceneObject> Objects => roots.SelectMany(root => root.Tree());

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Objects.FirstOrDefault(each => each.IsActiveInScene && each.Name == name);

    /// <summary>Brings drafts to life: all are created before any is enabled.</summary>
    internal void Admit(ReadOnlySpan<SceneObject> drafts)
    {
        var newcomers = new List<Component>();
        foreach (var draft in drafts)
        {
            if (draft.Parent is null && !draft.IsInScene)
                roots.Add(draft);
            draft.EnterScene(newcomers);
        }
        foreach (var component in newcomers)
            component.Create();
        foreach (var component in newcomers)
            component.RefreshRunning();
    }

    internal void Enlist(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        var unlisted = FrameHooks.Of(component.GetType()) & ~component.Listed;
        component.Listed |= unlisted;
        foreach (var hook in FrameHooks.All)
        {
            if ((unlisted & hook) != 0)
                perFrame[hook].Add(component);
        }
    }

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    /// <summary>Calls a per-frame hook in the order of enabling, dropping from its list those who have stopped running.</summary>
    internal void Run(Hook hook)
    {
        var listed = perFrame[hook];
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            listed[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }
        listed.RemoveRange(kept, listed.Count - kept);
        StartNewComponents();
    }

    internal void Broadcast(Hook hook)
    {
        foreach (var component in Objects.SelectMany(each => each.components).Where(each => each.IsRunning).ToList())
            component.Call(hook);
    }

    internal void DestroyLater(IDestructible thing) => doomed.Enqueue(thing);

    internal void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
            {
                component.DestroyNow();
                component.Owner.components.Remove(component);
            }
            else
            {
                ((SceneObject)thing).DestroyNow();
            }
        }
    }

    internal void UnloadScene()
    {
        // Hooks may spawn or free objects while the scene goes, so look again until none is left.
        while (roots.Find(root => !root.OutlivesScene) is { } root)
            root.DestroyNow();
        RemoveDestroyed();
    }
}
