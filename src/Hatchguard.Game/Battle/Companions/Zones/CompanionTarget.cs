namespace Hatchguard.Game.Battle;

/// <summary>Marks a place in a zone at which an object can be stood up.</summary>
public sealed class CompanionTarget : Component
{
    public void SetupObject(SceneObject obj)
    {
        (obj.Rotation, obj.Position) = (Owner.Rotation, Owner.Position);
        obj.IsActive = true;
    }
}
