namespace Hatchguard.Platform.Scenes;

// Finding components and relatives. Inactive objects are found too.
public sealed partial class SceneObject
{
    /// <summary>The first component of the type, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first component of the type on this object or the nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of the type on this object and its descendants, in the order of the tree.</summary>
    public IEnumerable<T> GetAllBelow<T>() => Tree().SelectMany(member => member.components).OfType<T>();

    /// <summary>This object and its descendants, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>The first object of that name in this object's tree.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(member => member.Name == name);

    /// <summary>Whether this is the other object or one of its descendants.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;
}
