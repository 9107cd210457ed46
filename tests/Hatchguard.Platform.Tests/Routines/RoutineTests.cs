/*
 * Tests when routines resume and what ends them. The first test records the frame number around
 * each kind of wait and compares the whole list. The second starts three pieces of work that are
 * due after a second, cuts off two of them before any frame runs, and sees which one still
 * reports.
 */
namespace Hatchguard.Platform.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly Component host = new SceneObject().Spawn().Add(new Sprite());

    public void Dispose() => test.Dispose();

    [Fact]
    public void Each_wait_resumes_on_its_frame()
    {
        var frames = new List<long>();
        IEnumerable<Wait> Steps()
        {
            // Functions, not finished waits: each wait is made only when the routine reaches it,
            // so its time and the delayed call count from that frame.
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.Seconds(Frame.Seconds),
                () => Wait.Seconds(0.5f), () => Wait.Until(() => Frame.Number >= 40),
                () => Wait.For(host.CallAfter(1, () => Frame.TimeScale = 0)), () => Wait.RealSeconds(1),
            ];
            foreach (var wait in waits)
            {
                frames.Add(Frame.Number);
                yield return wait();
            }
            frames.Add(Frame.Number);
        }

        host.StartRoutine(Steps());
        test.Run(4);

        Assert.Equal([0, 1, 1, 2, 3, 33, 40, 101, 161], frames);
    }

    [Fact]
    public void A_routine_ends_with_its_host_or_its_bound_life_but_a_delayed_call_outlasts_deactivation()
    {
        var done = new List<string>();
        IEnumerable<Wait> Later(string name)
        {
            yield return Wait.Seconds(1);
            done.Add(name);
        }
        var pooled = new SceneObject().Spawn();
        var otherHost = new SceneObject().Spawn().Add(new Sprite());

        host.StartRoutine(Later("hosted"));
        host.CallAfter(1, () => done.Add("delayed"));
        otherHost.StartRoutine(Later("bound")).During(pooled.Life);
        // Switching off and on again within the same frame is enough to end the hosted routine,
        // though not the delayed call.
        host.Owner.IsActive = false;
        host.Owner.IsActive = true;
        // The other host stays active, so only the end of the life it was bound to can stop this
        // routine.
        pooled.EndLife();
        test.Run(2);

        Assert.Equal(["delayed"], done);
        // Ended routines must also leave the engine's list, not just fall silent.
        Assert.Equal(0, test.Engine.Routines.Count);
    }
}
