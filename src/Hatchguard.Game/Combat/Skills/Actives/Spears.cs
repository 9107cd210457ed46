/*
 * Defines the actives that shoot a piercing projectile. PierceActive chooses the module and passes
 * it length, speed and collision range before each cast; the kinds differ only in ActionType and
 * properties type, and share the defaults of PierceProperties.
 */
namespace Hatchguard.Game.Combat;

/// <summary>One projectile that pierces everyone in its way.</summary>
public abstract class PierceActive<T>(ActionType actionType)
    : ModuleActive<T>(actionType, AttackGroupID.Projectile, AttackID.Projectile_Bullet_Pierce)
    where T : PierceProperties, new()
{
    protected override void Configure(AttackBase module) =>
        module.SetData(Tunables.projectileLength, Tunables.projectileSpeed, Tunables.rangeCollision);
}

public sealed class Action3() : PierceActive<Action3Properties>(ActionType.FireBulletProjectile);
public sealed class Action25() : PierceActive<Action25Properties>(ActionType.NatureBulletProjectile);
public sealed class Action26() : PierceActive<Action26Properties>(ActionType.LightBulletProjectile);

/// <summary>An enemy squarely in the way is hit 120 x reach / speed times.</summary>
public abstract class PierceProperties : ActionProperties
{
    /// <summary>In frames.</summary>
    public int projectileLength = 50;
    /// <summary>
    /// A faster projectile hits less often: with a reach of 0.5, speed 12 gives 120 x 0.5 / 12 = 5
    /// hits, and speed 6 gives 10.
    /// </summary>
    public float projectileSpeed = 12;
    public float rangeCollision = 0.5f;
}

public sealed class Action3Properties : PierceProperties;
public sealed class Action25Properties : PierceProperties;
public sealed class Action26Properties : PierceProperties;
