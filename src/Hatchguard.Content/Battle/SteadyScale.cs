namespace Hatchguard.Content;

/// <summary>Keeps its object at one scale in the world, however large or small the unit that carries it grows.</summary>
public sealed class SteadyScale(float scale) : Component
{
    private const float Tolerance = 0.001f;

    protected override void OnArrange()
    {
        var present = Vector2.TransformNormal(Vector2.UnitY, Owner.LocalToWorld).Length();
        if (present > 0 && Math.Abs(scale / present - 1) > Tolerance)
            Owner.LocalScale *= scale / present;
    }
}
