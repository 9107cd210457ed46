namespace Hatchguard.Game.Combat;

/// <summary>A throw that bursts over a crowd.</summary>
public sealed class Action21()
    : ModuleActive<Action21Properties>(ActionType.W_Brand, AttackGroupID.TargetingAoe, AttackID.TargetingAoe_Bullet)
{
    protected override void Configure(AttackBase module) =>
        module.SetData(Tunables.rangeSkill, Tunables.timeMoveProjectile, Tunables.timeScaleProjectile, Tunables.timeExplosion);
}

public sealed class Action21Properties : ActionProperties
{
    public float rangeSkill = 5;
    public float timeMoveProjectile = 0.3f;

    /// <summary>Seconds from the landing to the hit.</summary>
    public float timeScaleProjectile = 0.4f;

    /// <summary>How long the burst is shown.</summary>
    public float timeExplosion = 0.3f;
}
