/*
 * Fires its fan through a shared projectile module: the inherited DoAction fetches the module,
 * calls Configure and then executes it, so each cast hands over the current tunables.
 */
namespace Hatchguard.Game.Combat;

/// <summary>A fan of piercing bullets.</summary>
public sealed class Action7()
    : ModuleActive<Action7Properties>(ActionType.RadiateBullet, AttackGroupID.Projectile, AttackID.ProjectileRadiateBullet)
{
    protected override void Configure(AttackBase module) =>
        module.SetData(Tunables.angle, Tunables.projectileLength, Tunables.projectileSpeed);
}

public sealed class Action7Properties : ActionProperties
{
    /// <summary>Degrees between two bullets.</summary>
    public int angle = 10;

    /// <summary>In frames.</summary>
    public int projectileLength = 50;
    public int projectileSpeed = 12;

    public override IEnumerable<TunableFault> Faults()
    {
        foreach (var fault in base.Faults())
            yield return fault;
        // An angle equal to FanDegrees still passes. The fault carries the angle field itself, and
        // comes after those of the base.
        if (angle > ProjectileRadiateBullet.FanDegrees)
        {
            yield return new TunableFault(
                typeof(Action7Properties).GetField(nameof(angle))!,
                $"an angle above {ProjectileRadiateBullet.FanDegrees} leaves the fan without bullets");
        }
    }
}
