namespace Hatchguard.Game.Combat;

/// <summary>The families of attack delivery.</summary>
public enum AttackGroupID
{
    Targeting = 0,
    TargetingAoe = 1,
    Projectile = 2,
    Beam = 3,
}

/// <summary>The ways in which an attack is delivered.</summary>
public enum AttackID
{
    Target_OnBody = 1,
    Target_Bullet = 2,
    Target_Effect = Target_Bullet,
    TargetingAoe_Bullet = 50,
    TargetingAoe_Meteor = 51,
    Projectile_Bullet_Pierce = 100,
    Projectile_Bullet_Normal = 101,
    ProjectileRadiateBullet = 102,
}
