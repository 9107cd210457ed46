using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Hatchguard.Desktop.Tests;

/// <summary>Waiting for other threads and processes, long enough for a machine that is very busy.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for: {what}");
    }
}
