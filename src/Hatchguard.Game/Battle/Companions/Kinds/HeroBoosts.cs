namespace Hatchguard.Game.Battle;

/// <summary>The zone's heroes attack faster.</summary>
public sealed class CompanionBuff1()
    : CompanionBuffBase<CompanionBuff1Properties>(CompanionBuff.AtkSpeedPassive, new BuffAtkSpeedUp())
{
    public override void InitData() => effectParam?.SetData(Tuning.attackSpeedUpRate);
}

/// <summary>The zone's heroes gain more mana with each attack.</summary>
public sealed class CompanionBuff2() : CompanionBuffBase<CompanionBuff2Properties>(CompanionBuff.ManaUpPassive, new BuffManaUp())
{
    public override void InitData() => effectParam?.SetData(Tuning.manaUp);
}

/// <summary>The zone's heroes reach farther.</summary>
public sealed class CompanionBuff11()
    : CompanionBuffBase<CompanionBuff11Properties>(CompanionBuff.RangeUpPassive, new BuffRangeUp())
{
    public override void InitData() => effectParam?.SetData(Tuning.RangeUpPassive);
}

/// <summary>A fixed amount of attack is shared among the zone's slots, empty ones too.</summary>
public sealed class CompanionBuff12()
    : CompanionBuffBase<CompanionBuff12Properties>(CompanionBuff.ShareDamePassive, new ShareDame())
{
    private bool isInitalize;

    public override void InitData() => effectParam?.SetData(Tuning.shareDameFlat);

    public override void Execute()
    {
        if (!isInitalize)
            effectParam?.SetData(effectParam.statModifier.Value / rollSlots.Length);
        isInitalize = true;
        base.Execute();
    }
}
