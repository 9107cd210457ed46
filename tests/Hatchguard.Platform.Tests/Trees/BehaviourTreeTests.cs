/*
 * Tests how a Sequence in a BehaviourTree runs its tasks from frame to frame. Two probes return
 * whatever result the test sets and count their updates, so each pair of counts shows which tasks
 * ran. The counts build up over the whole test, and each step relies on those before it.
 */
namespace Hatchguard.Platform.Tests.Trees;

public sealed class BehaviourTreeTests
{
    [Fact]
    public void An_earlier_task_takes_over_and_a_failure_ends_the_tree_until_it_is_enabled_again()
    {
        using var test = new TestEngine();
        var (first, second) = (new Probe { Result = TaskResult.Success }, new Probe { Result = TaskResult.Running });
        var unit = new SceneObject().Spawn().Add(new BehaviourTree(new Sequence(first, second))).Owner;
        test.Step(2);
        // The first task runs again in the second frame although it had succeeded and the second
        // was still running.
        Assert.Equal((2, 2), (first.Ticks, second.Ticks));

        first.Result = TaskResult.Running;
        test.Step();
        Assert.Equal((3, 2), (first.Ticks, second.Ticks));

        first.Result = TaskResult.Failure;
        test.Step(5);
        // Five frames add just one tick: the failure ends the tree.
        Assert.Equal((4, 2), (first.Ticks, second.Ticks));

        first.Result = TaskResult.Success;
        unit.IsActive = false;
        unit.IsActive = true;
        test.Step();
        Assert.Equal((5, 3), (first.Ticks, second.Ticks));
        // One entry: enabling the tree again restarts it without setting the task up twice.
        Assert.Equal([unit], second.SetUpOn);
    }

    private sealed class Probe : BehaviourTask
    {
        public TaskResult Result { get; set; }
        public int Ticks { get; private set; }
        public List<SceneObject> SetUpOn { get; } = [];

        protected override void OnSetUp() => SetUpOn.Add(Owner);

        protected override TaskResult OnUpdate()
        {
            Ticks++;
            return Result;
        }
    }
}
