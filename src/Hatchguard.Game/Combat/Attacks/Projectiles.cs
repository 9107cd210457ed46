/*
 * Turns one attack into one or more straight flights. Execute only aims and launches; afterwards
 * Flight calls the module's contact method on each frame, and the returned value decides whether
 * the projectile goes on. The contact methods hit, may afflict, and then call the passive, even on
 * frames that touch nobody. Flights launched by the same module instance share its fields.
 */
namespace Hatchguard.Game.Combat;

/// <summary>A lone projectile, which tells the passive on every frame whom it touches.</summary>
public abstract class SingleProjectile(AttackID id) : Projectile(id)
{
    private readonly List<Character> characters = [];

    protected void Touch(Active active, Enemy? enemy)
    {
        // Emptied first, so a frame without contact doesn't keep the enemy of the frame before.
        characters.Clear();
        active.SetTargets(characters);
        if (enemy is null)
            return;
        characters.Add(enemy);
        active.Hit(enemy);
    }
}

/// <summary>Flies on through its victims, and hurts the nearest on every frame of contact.</summary>
public sealed class ProjectileBulletPierce() : SingleProjectile(AttackID.Projectile_Bullet_Pierce)
{
    /// <summary>
    /// Zero until SetData is called; with no frames, a flight ends on its first tick, before it
    /// moves or touches anyone.
    /// </summary>
    private int projectileLength;
    private float projectileSpeed;
    private float rangeCollision;

    public override void SetData(float frames, float speed, float reach) =>
        (projectileLength, projectileSpeed, rangeCollision) = ((int)frames, speed, reach);

    public override void Execute(Active active) =>
        Flight.Launch(active, Aim(active.character), projectileSpeed, projectileLength, rangeCollision, Pierce);

    private bool Pierce(Active active, Enemy? enemy)
    {
        Touch(active, enemy);
        if (enemy is not null)
            active.Afflict(enemy);
        active.CallPassive();
        return true;
    }
}

/// <summary>Ends at the first enemy that it meets, and carries no effect.</summary>
public sealed class ProjectileBulletNormal() : SingleProjectile(AttackID.Projectile_Bullet_Normal)
{
    private const int MAX_COUNT = DefaultFrames;

    public override void Execute(Active active) =>
        Flight.Launch(active, Aim(active.character), DefaultSpeed, MAX_COUNT, DefaultReach, StopAt);

    private bool StopAt(Active active, Enemy? enemy)
    {
        Touch(active, enemy);
        active.CallPassive();
        // False at the first contact makes Flight hand the projectile back in the same tick;
        // without contact it ends after 50 frames.
        return enemy is null;
    }
}

/// <summary>A quarter circle of piercing bullets, opening anticlockwise from the direction of the target.</summary>
public sealed class ProjectileRadiateBullet() : Projectile(AttackID.ProjectileRadiateBullet)
{
    public const int FanDegrees = 90;

    private int angle = 10;
    private int projetileLength = DefaultFrames;
    private float projectileSpeed = DefaultSpeed;

    public override void SetData(float degreesApart, float frames, float speed) =>
        (angle, projetileLength, projectileSpeed) = ((int)degreesApart, (int)frames, (int)speed);

    public override void Execute(Active active)
    {
        var rotate = Aim(active.character);
        // Whole-number division: the default step of 10 gives 9 bullets, at 0 to 80 degrees from
        // the aim, and a step of 40 gives 2. The step mustn't be zero.
        for (var i = 0; i < FanDegrees / angle; i++)
            Flight.Launch(active, rotate + angle * i, projectileSpeed, projetileLength, DefaultReach, Pierce);
    }

    private static bool Pierce(Active active, Enemy? enemy)
    {
        if (enemy is not null)
        {
            active.Hit(enemy);
            active.Afflict(enemy);
        }
        active.CallPassive();
        return true;
    }
}
