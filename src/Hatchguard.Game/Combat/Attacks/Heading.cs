namespace Hatchguard.Game.Combat;

/// <summary>Directions in degrees, anticlockwise from the right.</summary>
public static class Heading
{
    public static float Between(Vector2 from, Vector2 to) => float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    /// <summary>One unit's way in that direction.</summary>
    public static Vector2 Step(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
