namespace Hatchguard.Platform.Scenes;

/// <summary>
/// A named place in the scene's tree that carries components. A new object is a quiet draft: no hook runs until it
/// is spawned, is given a parent that is in the scene, or comes in with its template or scene.
/// </summary>
public sealed partial class SceneObject(string name = "") : IDestructible, IScenePiece
{
    internal readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; set { field = value; RefreshActivity(); } } = true;

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's present life.</summary>
    public Life Life => new(this, LifeNumber);

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    SceneObject IScenePiece.Owner => this;

    internal int LifeNumber { get; private set; }
    internal int Deactivations { get; private set; }
    internal bool OutlivesScene { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInScene ? Engine.Current.World.roots : null);

    /// <summary>Attaches a component and gives it back.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        HasVisuals |= component is Visual;
        CatchesPointer |= component is IPointerTarget;
        if (IsInScene)
        {
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Adds a child as the last one and gives it back.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Brings a draft into the scene, under the parent or at the top.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is null)
            Engine.Current.World.Admit([this]);
        else
            SetParent(parent);
        return this;
    }

    /// <summary>Moves the object to the end of another's children, keeping either its local or its world placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{parent}\" can't be the parent of \"{this}\".");

        var placement = keepWorldPlacement ? LocalToWorld : default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Moved();
        if (keepWorldPlacement)
            Place(placement);

        if (!IsInScene && parent is { IsInScene: true })
            Engine.Current.World.Admit([this]);
        else
            RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this a top-level object that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPlacement: true);
        OutlivesScene = true;
    }

    /// <summary>Ends the present life of the object and its descendants, and with it their tweens and bound routines.</summary>
    public void EndLife()
    {
        LifeNumber++;
        foreach (var child in children)
            child.EndLife();
    }

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Engine.Current.World.DestroyLater(this);

    /// <summary>The names from the top of the tree down to this object.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterScene(List<Component> newcomers)
    {
        IsInScene = true;
        IsActiveInScene = IsActive && (Parent?.IsActiveInScene ?? true);
        newcomers.AddRange(components);
        foreach (var child in children)
            child.EnterScene(newcomers);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        foreach (var component in components.ToArray())
            component.DestroyNow();

        // Each child takes itself off the list, and its hooks may meanwhile rescue a sibling or add one.
        while (children.Count > 0)
            children[0].DestroyNow();
        Siblings?.Remove(this);
        IsDestroyed = true;
    }

    private void RefreshActivity()
    {
        var isActive = IsInScene && IsActive && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return;
        IsActiveInScene = isActive;
        if (!isActive)
            Deactivations++;

        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshActivity();

            // A hook has reordered the children: go over them again, which costs nothing for those already done.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
