namespace Hatchguard.Platform.Trees;

/// <summary>Ticks a tree of tasks once a frame. A failure ends it until it is next enabled, so a death is told once.</summary>
public sealed class BehaviourTree(BehaviourTask root) : Component
{
    /// <summary>What the last tick gave; inactive before the first tick after enabling.</summary>
    public TaskResult Result { get; private set; }

    protected override void OnEnabled() => Result = TaskResult.Inactive;

    protected override void OnStarted() => root.SetUp(Owner);

    protected override void OnUpdate()
    {
        if (Result != TaskResult.Failure)
            Result = root.Tick();
    }
}
