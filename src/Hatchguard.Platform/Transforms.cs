namespace Hatchguard.Platform;

/// <summary>The transform that every object, bone and particle has, made in one go as it is needed thousands of times a frame.</summary>
internal static class Transforms
{
    public static Matrix3x2 ScaledAndTurned(Vector2 scale, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return Matrix3x2.Create(scale.X * new Vector2(cos, sin), scale.Y * new Vector2(-sin, cos), Vector2.Zero);
    }
}
