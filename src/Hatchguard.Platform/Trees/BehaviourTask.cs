namespace Hatchguard.Platform.Trees;

/// <summary>What a task reports for one tick.</summary>
public enum TaskResult
{
    Inactive,
    Failure,
    Success,
    Running,
}

/// <summary>A node of a behaviour tree; the game's leaves derive from it.</summary>
public abstract class BehaviourTask
{
    private SceneObject? owner;

    /// <summary>The object that the tree runs on.</summary>
    protected SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not set up yet.");

    /// <summary>Runs once, before the tree's first tick.</summary>
    protected virtual void OnSetUp() { }

    protected abstract TaskResult OnUpdate();

    internal void SetUp(SceneObject treeOwner)
    {
        owner = treeOwner;
        OnSetUp();
    }

    internal TaskResult Tick() => OnUpdate();
}
