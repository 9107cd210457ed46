namespace Hatchguard.Game.Combat;

/// <summary>A thunderbolt on a crowd. The effect is not for them: it charges the owner.</summary>
public sealed class Action4()
    : ModuleActive<Action4Properties>(ActionType.ZeusLighting, AttackGroupID.TargetingAoe, AttackID.TargetingAoe_Meteor)
{
    private const float ChargeSeconds = 4;

    public override void DoAction()
    {
        character.BuffFor(effectBase, ChargeSeconds);
        base.DoAction();
    }

    protected override void Configure(AttackBase module) => module.SetData(isGetAllEnemy: false, Tunables.rangeSkill);
}

public sealed class Action4Properties : ActionProperties
{
    public float rangeSkill = 6;
}
