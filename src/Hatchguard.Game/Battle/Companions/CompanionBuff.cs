namespace Hatchguard.Game.Battle;

/// <summary>
/// The kinds of companion, each member naming its class, so that this is the index of them. A kind's number is also
/// that of its table row, its tunables and its objects.
/// </summary>
public enum CompanionBuff
{
    /// <summary><see cref="CompanionBuff1"/>: the zone's heroes attack faster.</summary>
    AtkSpeedPassive = 1,
    /// <summary><see cref="CompanionBuff2"/>: the zone's heroes gain more mana with each attack.</summary>
    ManaUpPassive = 2,
    /// <summary><see cref="CompanionBuff3"/>: enemies take more damage.</summary>
    DameReceiver = 3,
    /// <summary><see cref="CompanionBuff4"/>: enemies drop more summon points.</summary>
    RewardUpPassive = 4,
    /// <summary><see cref="CompanionBuff5"/>: a slowing area on the road, moved every period.</summary>
    Object5 = 5,
    /// <summary><see cref="CompanionBuff6"/>: a decoy on the road.</summary>
    Object6 = 6,
    /// <summary><see cref="CompanionBuff7"/>: mines laid on the road.</summary>
    Object7 = 7,
    /// <summary><see cref="CompanionBuff8"/>: lightning every period.</summary>
    Object8 = 8,
    /// <summary><see cref="CompanionBuff9"/>: a ring that makes the enemies it catches tiny, frail and hasty.</summary>
    Object9 = 9,
    /// <summary><see cref="CompanionBuff10"/>: an egg bomb on the road.</summary>
    Object10 = 10,
    /// <summary><see cref="CompanionBuff11"/>: the zone's heroes reach farther.</summary>
    RangeUpPassive = 11,
    /// <summary><see cref="CompanionBuff12"/>: attack shared among the zone's slots.</summary>
    ShareDamePassive = 12,
    /// <summary><see cref="CompanionBuff13"/>: a volley of darts every period.</summary>
    Object13 = 13,
    /// <summary><see cref="CompanionBuff14"/>: rolls give an egg more often.</summary>
    EggRateX2Passive = 14,
    /// <summary><see cref="CompanionBuff15"/>: a confusing cloud on the road.</summary>
    Object15 = 15,
    /// <summary><see cref="CompanionBuff16"/>: a random boost for each hero of the zone.</summary>
    RandomBuffPassive = 16,
    /// <summary><see cref="CompanionBuff17"/>: crowd control lasts longer.</summary>
    CrowdControlPassive = 17,
    /// <summary><see cref="CompanionBuff18"/>: a black hole that sends an enemy back along its road.</summary>
    Object18 = 18,
    /// <summary><see cref="CompanionBuff19"/>: every enemy frozen once a period.</summary>
    Object19 = 19,
    /// <summary><see cref="CompanionBuff20"/>: a random enemy turned to another faction.</summary>
    FactionPassive = 20,
}

/// <summary>Makes companions by kind: a new one each time, none for a number without a class.</summary>
public static class CompanionBuffContainer
{
    private static readonly KindRegistry<CompanionBuff, CompanionBase> Kinds = new(companion => companion.buffType);

    public static CompanionBase? GetModule(CompanionBuff buffType) => Kinds.Create(buffType);
}
