namespace Hatchguard.Game.Combat;

/// <summary>The kinds of basic attack and skill, by the numbers that the hero table uses.</summary>
public enum ActionType
{
    FireBullet = 1,
    FiredPile = 2,
    FireBulletProjectile = 3,
    ZeusLighting = 4,
    NatureBullet = 5,
    AtkSpeedUpIndividual = 6,
    RadiateBullet = 7,
    ManaUpTeam = 8,
    TravelingEnemy = 9,
    Action10 = 10,
    SimpleLighting = 11,
    WhiteExplosion = 12,
    WaterBullet = 13,
    Boil = 14,
    BombBullet = 15,
    BombExplosion = 16,
    AbyssBullet = 17,
    OnBodyExplosion = 18,
    LightBullet = 19,
    Action20 = 20,
    W_Brand = 21,
    DarkBullet = 22,
    SelfBuff = 23,
    AtkSpeedUpTeam = 24,
    NatureBulletProjectile = 25,
    LightBulletProjectile = 26,
    BuffDameAndRewardUp = 27,
    TinyForever = 28,
    RandomFaction = 29,
    PhosphorousClouds = 30,
}

/// <summary>The kinds of passive, by the numbers that the hero table uses.</summary>
public enum PassiveType
{
    PassiveDameUp = 1,
    PassiveRewardUp = 2,
    PassiveDameReciever = 3,
    PassiveSpeedAtkUpAndSlowDown = 4,
    PassiveStunRate = 5,
    PassiveCoinDrop = 6,
    PassiveDameAndAtkSpeedUp = 7,
}

/// <summary>The part that a skill object plays for its hero.</summary>
public enum ActionDisplay
{
    BasicAtk = 0,
    Skill = 1,
    Passive = 2,
}

/// <summary>Whether an active is the basic attack or the skill.</summary>
public enum ActiveType
{
    BasicAtk = 0,
    Skill = 1,
}
