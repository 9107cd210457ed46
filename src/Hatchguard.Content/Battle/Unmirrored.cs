namespace Hatchguard.Content;

/// <summary>Keeps its object readable when the unit that carries it turns round.</summary>
public sealed class Unmirrored : Component
{
    protected override void OnArrange()
    {
        if (Owner.LocalToWorld.GetDeterminant() < 0)
            Owner.LocalScale *= new Vector2(-1, 1);
    }
}
