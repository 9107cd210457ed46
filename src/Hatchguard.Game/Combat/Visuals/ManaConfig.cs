/*
 * Scales the fill's X to the share of mana, at most 1: 30 of 40 gives 0.75.
 */
namespace Hatchguard.Game.Combat;

/// <summary>A hero's mana bar.</summary>
public sealed class ManaConfig : Component
{
    /// <summary>
    /// Only X is changed; a maximum of zero or less empties the bar.
    /// </summary>
    public required Visual fillAmount;

    public void UpdateMana(int mana, float maxMana) =>
        fillAmount.Owner.LocalScale = fillAmount.Owner.LocalScale with { X = maxMana > 0 ? Math.Min(mana / maxMana, 1) : 0 };
}
