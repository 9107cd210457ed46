namespace Hatchguard.Game.Combat;

/// <summary>The families of status effects; a unit keeps one manager for each.</summary>
public enum GroupEffectID
{
    Buff = 0,
    Debuff = 1,
    CrowlControl = 2,
    DameEffect = 3,
}

/// <summary>The kinds of status effect, by the numbers that the hero table uses.</summary>
public enum EffectID
{
    Stun = 2,
    Freeze = 3,
    SlowDown = 4,
    Burn = 5,
    Poison = 6,
    AttackSpeedUp = 7,
    SpeedUp = 8,
    Confuse = 9,
    Tiny = 10,
    RangeUp = 11,
    DamageUp = 12,
    ShareDame = 13,
    DameReciever = 14,
    RewardUp = 15,
    ManaUp = 16,
}
