namespace Hatchguard.Platform.Drawing;

/// <summary>The reference screen, which every window shows whole.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>Screen units, and units of art, to one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>From the upper left corner, y down.</summary>
    public static readonly Rect Bounds = new(Vector2.Zero, Size);
}

/// <summary>Its object's position is the middle of the screen. A scene without one looks at the origin.</summary>
public sealed class Camera : Component
{
    private static readonly Vector2 Zoom = new(Screen.UnitsPerWorldUnit, -Screen.UnitsPerWorldUnit);

    public static Camera? Main => Sole<Camera>.Instance;

    /// <summary>The point of the world in the middle of the screen.</summary>
    public static Vector2 Focus => Main?.Owner.Position ?? Vector2.Zero;

    public static Matrix3x2 WorldToScreen => Matrix3x2.CreateScale(Zoom) with { Translation = ToScreen(Vector2.Zero) };

    public static Vector2 ToScreen(Vector2 worldPoint) => (worldPoint - Focus) * Zoom + Screen.Size / 2;

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Zoom + Focus;

    protected override void OnCreated() => Sole<Camera>.Claim(this);
}
