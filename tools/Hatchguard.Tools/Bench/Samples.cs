/*
 * Collects numbers and answers with their median, percentiles and largest.
 */
using System.Diagnostics;

namespace Hatchguard.Tools;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples(int expected = 0)
{
    private readonly List<double> values = new(expected);

    public double Median => Percentile(50);
    public double Largest => values.Max();

    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double value) => values.Add(value);

    public void Time(Action work) => Add(MillisecondsOf(work));

    /// <summary>
    /// Takes an actual sample and rounds its rank down: of four values the median is the second.
    /// With no samples it throws.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
