namespace Hatchguard.Game.Battle;

/// <summary>The kinds of companion. A kind's number is also that of its table row, its tunables and its objects.</summary>
public enum CompanionBuff
{
    AtkSpeedPassive = 1,
    ManaUpPassive = 2,
    DameReceiver = 3,
    RewardUpPassive = 4,
    Object5 = 5,
    Object6 = 6,
    Object7 = 7,
    Object8 = 8,
    Object9 = 9,
    Object10 = 10,
    RangeUpPassive = 11,
    ShareDamePassive = 12,
    Object13 = 13,
    EggRateX2Passive = 14,
    Object15 = 15,
    RandomBuffPassive = 16,
    CrowdControlPassive = 17,
    Object18 = 18,
    Object19 = 19,
    FactionPassive = 20,
}

/// <summary>Makes companions by kind: a new one each time, none for a number without a class.</summary>
public static class CompanionBuffContainer
{
    private static readonly KindRegistry<CompanionBuff, CompanionBase> Kinds = new(companion => companion.buffType);

    public static CompanionBase? GetModule(CompanionBuff buffType) => Kinds.Create(buffType);
}
