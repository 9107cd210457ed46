namespace Hatchguard.Platform;

/// <summary>The transform of an object, bone or particle, made in one go as a frame needs thousands.</summary>
internal static class Transforms
{
    public static Matrix3x2 ScaledAndTurned(Vector2 scale, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return Matrix3x2.Create(scale.X * new Vector2(cos, sin), scale.Y * new Vector2(-sin, cos), Vector2.Zero);
    }
}
