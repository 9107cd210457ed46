namespace Hatchguard.Platform.Trees;

/// <summary>
/// Ticks its children in order until one does not succeed. Every tick begins at the first child again,
/// so an earlier task can always take over from a later one that is running.
/// </summary>
public sealed class Sequence(params BehaviourTask[] children) : BehaviourTask
{
    protected override void OnSetUp()
    {
        foreach (var child in children)
            child.SetUp(Owner);
    }

    protected override TaskResult OnUpdate()
    {
        foreach (var child in children)
        {
            if (child.Tick() is not TaskResult.Success and var result)
                return result;
        }
        return TaskResult.Success;
    }
}
