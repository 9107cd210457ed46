namespace Hatchguard.Game.Battle;

/// <summary>Each hero of the zone has one random boost, drawn anew every period and at every change of the zone.</summary>
public sealed class CompanionBuff16() : TimedCompanion<CompanionBuff16Properties>(CompanionBuff.RandomBuffPassive)
{
    private static readonly Func<EffectBase>[] buffEffects =
        [() => new BuffRangeUp(), () => new BuffDamageUp(), () => new BuffAtkSpeedUp()];

    private readonly Dictionary<Ally, EffectBase> buffParams = [];

    protected override bool ShowsCountdown => false;

    public override void Execute()
    {
        base.Execute();
        if (checkData.isTrueFaction)
            Act();
    }

    public EffectBase GetRandomBuff()
    {
        var buff = Dice.Pick(buffEffects)();
        Tuning.SetData(buff);
        return buff;
    }

    /// <summary>Gives the slot's hero this boost in place of the last.</summary>
    public void AddEffectUnique(RollSlot slot, EffectBase effect)
    {
        RemoveEffect(slot);
        if (slot.Ally is { } hero)
            SetEffect(hero, buffParams[hero] = effect, isOn: true);
    }

    public void RemoveEffect(RollSlot slot)
    {
        if (slot.Ally is { } hero && buffParams.Remove(hero, out var boost))
            SetEffect(hero, boost, isOn: false);
    }

    protected override void Act()
    {
        TakeAllBack();
        foreach (var slot in rollSlots)
            AddEffectUnique(slot, GetRandomBuff());
    }

    protected override void OnCountdownStopped() => TakeAllBack();

    // From wherever the heroes stand by now.
    private void TakeAllBack()
    {
        foreach (var (hero, boost) in buffParams)
            SetEffect(hero, boost, isOn: false);
        buffParams.Clear();
    }
}
