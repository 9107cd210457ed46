/*
 * Defines the actives that deliver their hit through the targeting bullet module. BulletActive
 * fixes the module's group and id, and the inherited DoAction configures and executes it, so most
 * kinds differ only in their ActionType. Action1 also drops its effect's bonus at InitData, and
 * Action15 hands the module a callback that shows an explosion.
 */
namespace Hatchguard.Game.Combat;

/// <summary>One bullet for each target.</summary>
public abstract class BulletActive<T>(ActionType actionType)
    : ModuleActive<T>(actionType, AttackGroupID.Targeting, AttackID.Target_Bullet)
    where T : ActionProperties, new();

/// <summary>The fire bullet, whose effect never gets the hero's bonus.</summary>
public sealed class Action1() : BulletActive<Action1Properties>(ActionType.FireBullet)
{
    public override void InitData() => DropEffectBonus();
}

public sealed class Action5() : BulletActive<Action5Properties>(ActionType.NatureBullet);
public sealed class Action13() : BulletActive<Action13Properties>(ActionType.WaterBullet);
public sealed class Action17() : BulletActive<Action17Properties>(ActionType.AbyssBullet);
public sealed class Action19() : BulletActive<Action19Properties>(ActionType.LightBullet);
public sealed class Action22() : BulletActive<Action22Properties>(ActionType.DarkBullet);

/// <summary>A bullet that goes off in an explosion, which hurts nobody else.</summary>
public sealed class Action15() : BulletActive<Action15Properties>(ActionType.BombBullet)
{
    private const int ExplosionVisual = 1;
    private const float ExplosionSeconds = 1.5f;
    private static readonly Vector2 BelowBody = new(0, -0.5f);

    /// <summary>
    /// Explode is passed as a method for the module to call with the victim, so nothing is shown at
    /// the cast itself.
    /// </summary>
    protected override void Configure(AttackBase module) => module.SetData(Explode, time: 0);

    /// <summary>
    /// Purely visual, and skipped when there is no effect pool. A body at height 2 gets its
    /// explosion at 1.5.
    /// </summary>
    private static void Explode(Character victim) =>
        EffectPool.instance?.Show(EffectType.Explosion, ExplosionVisual, victim.body.Position + BelowBody, ExplosionSeconds);
}

public sealed class Action1Properties : ActionProperties;
public sealed class Action5Properties : ActionProperties;
public sealed class Action13Properties : ActionProperties;
public sealed class Action15Properties : ActionProperties;
public sealed class Action17Properties : ActionProperties;
public sealed class Action19Properties : ActionProperties;
public sealed class Action22Properties : ActionProperties;
