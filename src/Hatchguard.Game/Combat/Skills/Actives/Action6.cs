/*
 * Puts the attack speed effect on the owner, and a timer takes it off again after three seconds.
 * SetupInfo passes a fixed effect id to the base, so effectParam is ignored.
 */
namespace Hatchguard.Game.Combat;

/// <summary>A burst of attack speed for the owner, whatever effect its row names.</summary>
public sealed class Action6() : ActiveGeneric<Action6Properties>(ActionType.AtkSpeedUpIndividual)
{
    private const float BurstSeconds = 3;

    public override void SetupInfo(Character character, int effectParam, ActionDisplay actionDisplay)
    {
        base.SetupInfo(character, (int)EffectID.AttackSpeedUp, actionDisplay);
        if (Properties is not null)
            DropEffectBonus();
    }

    public override void DoAction()
    {
        character.EffectCharacterManager.AddEffectWithNoStack(effectBase);
        // The timer is bound to the owner's present life through During.
        character.RemoveEffectAfter(effectBase, BurstSeconds);
        this.ShowAura(character);
        CallPassive();
    }
}

public sealed class Action6Properties : ActionProperties;
