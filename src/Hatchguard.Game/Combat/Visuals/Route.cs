namespace Hatchguard.Game.Combat;

/// <summary>Holds the control points of a curve that is laid out in a scene.</summary>
public sealed class Route : Component
{
    public SceneObject[] controlPoints = [];
    public Vector2 gizmosPosition;
}
