namespace Hatchguard.Game.Battle;

/// <summary>The bond lines that a zone has to chain its heroes with.</summary>
public sealed class BondingContainer : Component
{
    public required BondingSlot[] bondingSlots;

    public void HideAll() => Array.ForEach(bondingSlots, static bond => bond.Owner.IsActive = false);

    /// <summary>The first line that isn't in use.</summary>
    public BondingSlot? GetBondingSlot() => Array.Find(bondingSlots, static bond => !bond.Owner.IsActive);
}

/// <summary>A braid of light from one hero to the next.</summary>
public sealed class BondingSlot : Component
{
    /// <summary>The braid, which runs to the right.</summary>
    public required RigPlayer bondAnim;

    /// <summary>The braid's length at scale 1.</summary>
    public required float length;

    /// <summary>The far end.</summary>
    public required SceneObject target;

    public void SetBond(Character character, Character target)
    {
        Owner.IsActive = true;
        Owner.Position = character.Position;
        this.target.Position = target.Position;

        var braid = bondAnim.Owner;
        character.SetRotation(braid, target.Position, character.Position);
        braid.LocalScale = braid.LocalScale with { X = Vector2.Distance(character.Position, target.Position) / length };
    }
}
