namespace Hatchguard.Game.Combat;

/// <summary>Lets heroes who share a kind of skill each have a look of their own for its object.</summary>
public sealed class HeroLooks(SceneObject usual, int heroId, SceneObject special) : Component
{
    public void Wear(int casterId) => (usual.IsActive, special.IsActive) = (casterId != heroId, casterId == heroId);
}
