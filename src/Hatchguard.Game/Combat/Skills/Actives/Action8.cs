/*
 * Raises the mana of the allies that are found within the owner's attack range.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Mana for every hero in the owner's range.</summary>
public sealed class Action8() : ActiveGeneric<Action8Properties>(ActionType.ManaUpTeam)
{
    public override void DoAction()
    {
        foreach (var hero in character.Owner.GetTheClosestAllies(character.rangeAttack))
        {
            this.ShowAura(hero);
            // Adds to what the hero has: 50 becomes 80 by default, with no cap applied here.
            hero.SetMana(hero.GetMana() + Tunables.manaUp);
        }
    }
}

public sealed class Action8Properties : ActionProperties
{
    public int manaUp = 30;
}
