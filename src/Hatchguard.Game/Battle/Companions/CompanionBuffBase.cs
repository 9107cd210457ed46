namespace Hatchguard.Game.Battle;

/// <summary>A companion with tunables. Each of its two effects is on the zone's heroes while its condition holds.</summary>
/// <param name="effectParam">What the zone's heroes get for covering the factions, if anything.</param>
public abstract class CompanionBuffBase<T>(CompanionBuff buffType, EffectBase? effectParam = null) : CompanionBase(buffType)
    where T : CompanionBuffProperties
{
    protected readonly EffectBase? effectParam = effectParam;
    protected RollSlot? dropSlot;
    protected RollSlot? dragSlot;

    public T? Properties { get; private set; }

    /// <summary>The tunables, for the kinds that can't act without them.</summary>
    protected T Tuning => Properties ?? throw new InvalidOperationException($"The companion {buffType} has no tunables.");

    protected CompanionBuffSlot companionSlot
    {
        get => field ?? throw new InvalidOperationException($"The companion {buffType} has no zone yet.");
        private set;
    }

    protected RollSlot[] rollSlots => companionSlot.rollSlotList;
    protected CompanionCheckData checkData => companionSlot.checkData;

    /// <summary>Whether the zone's heroes are to carry <see cref="effectParam"/> now.</summary>
    protected virtual bool HeroesCarryEffect => checkData.isTrueFaction;

    /// <summary>Those heroes of the last board change who now stand outside the zone.</summary>
    protected IEnumerable<Ally> Outsiders =>
        new[] { dropSlot?.Ally, dragSlot?.Ally }.OfType<Ally>().Where(hero => !companionSlot.IsContainAlly(hero));

    public override T? LoadProperties() => LoadResourceController.GetCompanionBuffProperties<T>(buffType);

    public override void SetData(RollSlot? dropSlot, RollSlot? dragSlot, CompanionBuffSlot slot)
    {
        (this.dropSlot, this.dragSlot, companionSlot) = (dropSlot, dragSlot, slot);
        if (Properties is not null || (Properties = LoadProperties()) is null)
            return;
        Properties.Refuse(LoadResourceController.FileOf(LoadResourceController.CompanionBuffPropertiesPath(buffType)));
        InitData();
    }

    public override void Execute()
    {
        IsInPlay = true;
        ShareOut(byFaction: HeroesCarryEffect, byRole: checkData.isTrueRoles);
        UtilityExtension.LogStats();
    }

    public override void RemoveStatus()
    {
        IsInPlay = false;
        ShareOut(byFaction: false, byRole: false);
    }

    /// <summary>Runs once, when the tunables have been read.</summary>
    public virtual void InitData() { }

    public virtual void SetupUpdate(float time) { }

    public virtual float GetFillTime() => -1;

    protected static void SetEffect(Character unit, EffectBase? effect, bool isOn)
    {
        if (isOn)
            unit.EffectCharacterManager.AddEffectUnique(effect);
        else
            unit.EffectCharacterManager.RemoveEffect(effect);
    }

    /// <summary>Lets companions of this kind in other zones put back what this one has taken from the whole battle.</summary>
    protected void HandOverToTwins()
    {
        foreach (var zone in CompanionBuffSlotList.instnace?.companionBuffSlots ?? [])
        {
            if (zone.companionBuff is { IsInPlay: true } other && other.buffType == buffType)
                other.Execute();
        }
    }

    private void ShareOut(bool byFaction, bool byRole)
    {
        foreach (var hero in Outsiders)
        {
            SetEffect(hero, dameUpEffect, isOn: false);
            SetEffect(hero, effectParam, isOn: false);
        }
        foreach (var hero in companionSlot.Heroes)
        {
            SetEffect(hero, effectParam, byFaction);
            SetEffect(hero, dameUpEffect, byRole);
        }
    }
}
