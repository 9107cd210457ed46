namespace Hatchguard.Platform.Paths;

/// <summary>The cubic Bezier curve.</summary>
public static class Bezier
{
    /// <summary>The point at <paramref name="t"/>: the start at 0, the end at 1, and on beyond them.</summary>
    public static Vector2 Point(Vector2 start, Vector2 startHandle, Vector2 endHandle, Vector2 end, float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * start + 3 * t * rest * rest * startHandle + 3 * t * t * rest * endHandle + t * t * t * end;
    }
}
