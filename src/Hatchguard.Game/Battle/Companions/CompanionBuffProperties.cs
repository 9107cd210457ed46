namespace Hatchguard.Game.Battle;

/// <summary>The tunables of one kind of companion. Times are seconds, rates are percentages, ranges are world units.</summary>
public abstract class CompanionBuffProperties : Tunables;

/// <summary>The tunables of a companion that acts on a timer.</summary>
public abstract class TimedCompanionProperties : CompanionBuffProperties
{
    /// <summary>The period.</summary>
    public float timeCastSkill = 5;
}

public sealed class CompanionBuff1Properties : CompanionBuffProperties
{
    public float attackSpeedUpRate = 30;
}

public sealed class CompanionBuff2Properties : CompanionBuffProperties
{
    public float manaUp = 50;
}

public sealed class CompanionBuff3Properties : CompanionBuffProperties
{
    public float dameReciever = 20;
}

public sealed class CompanionBuff4Properties : CompanionBuffProperties
{
    public float rewardUpRate = 20;
}

public sealed class CompanionBuff5Properties : TimedCompanionProperties;

public sealed class CompanionBuff6Properties : TimedCompanionProperties;

public sealed class CompanionBuff7Properties : TimedCompanionProperties
{
    public int maxCount = 7;
    public float rangeSkill = 5;
    public float dameExplosion = 3000;
}

public sealed class CompanionBuff8Properties : TimedCompanionProperties
{
    public float dameLighting = 5000;
    public float rangeSkill = 5;
}

public sealed class CompanionBuff9Properties : TimedCompanionProperties
{
    public float range = 3;
    public float timeMainTain = 3;
    public float speedUpRate = 30;

    /// <summary>The percentage of its hit points that a shrunken enemy has.</summary>
    public float tinyScale = 4;
}

public sealed class CompanionBuff10Properties : TimedCompanionProperties;

public sealed class CompanionBuff11Properties : CompanionBuffProperties
{
    public float RangeUpPassive = 1;
}

public sealed class CompanionBuff12Properties : CompanionBuffProperties
{
    public float shareDameFlat = 200;
}

public sealed class CompanionBuff13Properties : TimedCompanionProperties
{
    /// <summary>The rings of a volley.</summary>
    public int turn = 3;

    /// <summary>Degrees between the darts of a ring.</summary>
    public float angle = 30;

    public float dartDame = 1000;
    public float dartRange = 0.75f;
}

public sealed class CompanionBuff14Properties : CompanionBuffProperties;

public sealed class CompanionBuff15Properties : TimedCompanionProperties
{
    public float timeMainTain = 3;
    public float timeConfuse = 3;
}

public sealed class CompanionBuff16Properties : TimedCompanionProperties
{
    public float rangeUp = 1;
    public float dameUpRate = 100;
    public float attackSpeedUpRate = 50;

    /// <summary>Gives an effect the value that is tuned for its kind, if there is one.</summary>
    public void SetData(EffectBase effectBase) => effectBase.SetData(effectBase.EffectID switch
    {
        EffectID.RangeUp => rangeUp,
        EffectID.DamageUp => dameUpRate,
        EffectID.AttackSpeedUp => attackSpeedUpRate,
        _ => effectBase.statModifier.Value,
    });
}

public sealed class CompanionBuff17Properties : CompanionBuffProperties
{
    public float crowdControlRateUp = 20;
}

public sealed class CompanionBuff18Properties : TimedCompanionProperties;

public sealed class CompanionBuff19Properties : TimedCompanionProperties
{
    public float timeFreeze = 4;
}

public sealed class CompanionBuff20Properties : TimedCompanionProperties;
