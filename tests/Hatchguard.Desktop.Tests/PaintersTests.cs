/*
 * Checks that the shared painters finish nested parallel work even when all are busy, and that on
 * Linux their threads have the idle scheduling policy.
 */
using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop.Tests;

public sealed class PaintersTests
{
    /// <summary>The scheduling field of a thread's line in its stat file.</summary>
    private const int PolicyField = 41;

    private const int IdlePolicy = 5;

    [Fact]
    public async Task More_pictures_than_painters_each_painted_in_parallel_parts_all_finish()
    {
        // Three pictures for each painter keep some queued while others wait for their own parts;
        // a deadlock would show as the timeout below.
        var pictures = Enumerable.Range(0, 3 * Painters.Shared.MaximumConcurrencyLevel).Select(_ => Painters.Shared.Paint(() =>
        {
            var parts = 0;
            Parallel.For(0, 8, Painters.InParallel, _ => Interlocked.Increment(ref parts));
            return parts;
        }));

        var painted = await Task.WhenAll(pictures).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.All(painted, parts => Assert.Equal(8, parts));
    }

    [Fact]
    public async Task On_Linux_a_painter_runs_only_on_what_the_game_leaves_over()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Linux has its own policy for idle threads.");

        // Read on the painter's own thread. The thread's name may contain spaces, so counting
        // starts after the last bracket, where field 3 has index 0 and field 41 index 38.
        var policy = await Painters.Shared.Paint(() =>
            File.ReadAllText($"/proc/thread-self/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[PolicyField - 3]);

        Assert.Equal(IdlePolicy.ToString(), policy);
    }
}
