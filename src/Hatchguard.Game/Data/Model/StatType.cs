namespace Hatchguard.Game.Data;

/// <summary>The numbers of a hero, an enemy or an item that effects and equipment can change.</summary>
public enum StatType
{
    Atk = 0,
    Hp = 1,
    Def = 2,
    AtkSpeed = 3,
    Speed = 4,
    SkillSpeed = 5,
    SummonPointDrop = 6,
    BuffEffect = 7,
    Range = 100,
    ManaRegen = 200,
}
