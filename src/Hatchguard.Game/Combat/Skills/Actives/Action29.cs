/*
 * Swaps the owner's faction first, then has its icon updated and, if the owner is an Ally and the
 * companion list exists, has that list apply its buffs.
 */
namespace Hatchguard.Game.Combat;

/// <summary>The owner joins another faction, drawn at random.</summary>
public sealed class Action29() : ActiveGeneric<Action29Properties>(ActionType.RandomFaction)
{
    public override void DoAction()
    {
        character.Faction = UtilityExtension.GetOtherFaction(character.Faction);
        character.UpdateIconFaction();
        this.ShowAura(character);
        if (character is Ally hero)
            CompanionBuffSlotList.instnace?.ExecuteBuff(hero);
    }
}

public sealed class Action29Properties : ActionProperties;
