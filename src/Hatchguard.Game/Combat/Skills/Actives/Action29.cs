namespace Hatchguard.Game.Combat;

/// <summary>The owner joins another faction, drawn at random.</summary>
public sealed class Action29() : ActiveGeneric<Action29Properties>(ActionType.RandomFaction)
{
    public const int FactionCount = 6;

    public override void DoAction()
    {
        for (var former = character.Faction; character.Faction == former;)
            character.Faction = Dice.Range(1, FactionCount + 1);
        character.UpdateIconFaction();
        this.ShowAura(character);
    }
}

public sealed class Action29Properties : ActionProperties;
