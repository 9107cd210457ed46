namespace Hatchguard.Platform.Paths;

/// <summary>What a distance beyond either end of a path means.</summary>
public enum EndOfPath
{
    Stop,
    Loop,
    Reverse,
}

/// <summary>A chain of cubic Bezier curves in the world, measured by length so that it is walked at an even pace.</summary>
public sealed class BezierPath
{
    private const int PointsPerCurve = 3;
    private const int StepsPerCurve = 32;

    private Vector2[] samples = [];
    private float[] distances = [];

    /// <inheritdoc cref="Reshape"/>
    public BezierPath(IReadOnlyList<Vector2> points) => Reshape(points);

    public event Action? Changed;

    public float Length => distances[^1];

    /// <summary>Lays the path along a start point, then two handles and an end point for each curve.</summary>
    public void Reshape(IReadOnlyList<Vector2> points)
    {
        if (points.Count <= PointsPerCurve || points.Count % PointsPerCurve != 1)
            throw new ArgumentException("A path needs a start and three points for each curve.", nameof(points));

        samples = new Vector2[points.Count / PointsPerCurve * StepsPerCurve + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            var (curve, step) = Math.DivRem(i - 1, StepsPerCurve);
            var first = curve * PointsPerCurve;
            var t = (step + 1f) / StepsPerCurve;
            samples[i] = Bezier.Point(points[first], points[first + 1], points[first + 2], points[first + 3], t);
            distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        }
        Changed?.Invoke();
    }

    public Vector2 PointAt(float distance, EndOfPath end = EndOfPath.Stop)
    {
        distance = Math.Clamp(Fold(distance, end), 0, Length);
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];
        var next = Math.Clamp(~found, 1, samples.Length - 1);
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(samples[next - 1], samples[next], share);
    }

    /// <summary>A point of the path, each stretch as likely as any other of its length.</summary>
    public Vector2 RandomPoint() => PointAt(Dice.Range(0, Length));

    public Vector2 ClosestPoint(Vector2 point) => PointAt(ClosestDistance(point));

    /// <summary>Where the path comes closest to a point, from 0 at its start to 1 at its end.</summary>
    public float ClosestFraction(Vector2 point) => Length > 0 ? ClosestDistance(point) / Length : 0;

    /// <summary>How far along the path it comes closest to a point.</summary>
    public float ClosestDistance(Vector2 point)
    {
        var (closest, smallestGap) = (0f, float.PositiveInfinity);
        for (var i = 1; i < samples.Length; i++)
        {
            var (from, along) = (samples[i - 1], samples[i] - samples[i - 1]);
            var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            var gap = Vector2.DistanceSquared(point, from + share * along);
            if (gap < smallestGap)
                (closest, smallestGap) = (float.Lerp(distances[i - 1], distances[i], share), gap);
        }
        return closest;
    }

    private static float Wrap(float value, float period) => period > 0 ? value - period * MathF.Floor(value / period) : 0;

    private float Fold(float distance, EndOfPath end) => end switch
    {
        EndOfPath.Loop => Wrap(distance, Length),
        EndOfPath.Reverse => Length - MathF.Abs(Wrap(distance, 2 * Length) - Length),
        _ => distance,
    };
}
