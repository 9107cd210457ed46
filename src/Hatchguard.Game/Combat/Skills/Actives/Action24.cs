namespace Hatchguard.Game.Combat;

/// <summary>Its effect, for a while, on every hero in the owner's range.</summary>
public sealed class Action24() : ActiveGeneric<Action24Properties>(ActionType.AtkSpeedUpTeam)
{
    public override void DoAction()
    {
        foreach (var hero in character.Owner.GetTheClosestAllies(character.rangeAttack))
        {
            this.ShowAura(hero);
            hero.BuffFor(effectBase, Tunables.timeCastSkill);
        }
        CallPassive();
    }
}

public sealed class Action24Properties : ActionProperties
{
    /// <summary>How long the effect lasts.</summary>
    public float timeCastSkill = 10;
}
