namespace Hatchguard.Game.Combat;

/// <summary>Something that can be put on a unit and taken off again.</summary>
public interface IEffectParams
{
    void ExecuteBuff(Character character);

    void RemoveEffect(Character character);
}

/// <summary>A status effect. Its maker applies the same object to every unit that it hits; the units only list it.</summary>
public abstract class EffectBase(GroupEffectID group, EffectID id, StatModifier statModifier) : IEffectParams
{
    public readonly GroupEffectID GroupEffectID = group;
    public readonly EffectID EffectID = id;

    /// <summary>The main value. For an effect on a stat it is also the modifier, and its order names the stat.</summary>
    public readonly StatModifier statModifier = statModifier;

    /// <summary>What two effects of a kind are compared by. A slow is the stronger the further below zero it is.</summary>
    public float Strength => Math.Abs(statModifier.Value);

    public virtual void SetData(float value) => Change(statModifier, value);

    public virtual void SetData<T1, T2>(T1 first, T2 second) { }

    public virtual void SetData<T1, T2, T3>(T1 first, T2 second, T3 third) { }

    public virtual void ExecuteBuff(Character character) => AddBuff(character);

    public virtual void RemoveEffect(Character character) => RemoveBuff(character);

    public void AddBuff(Character character)
    {
        if (StatOn(character) is { } stat && !stat.ContainerModifier(statModifier))
            stat.AddModifier(statModifier);
    }

    public void RemoveBuff(Character character) => StatOn(character)?.RemoveModifier(statModifier);

    /// <summary>Raises the main value, and lets the unit's stat follow.</summary>
    internal void Stack(float amount, Character character)
    {
        Change(statModifier, statModifier.Value + amount);
        StatOn(character)?.RefreshStat(isDirty: true);
    }

    protected static StatModifier Percent(float value, StatType stat) => new(value, StatModType.PercentAdd, (int)stat);

    protected static StatModifier Flat(float value, StatType stat) => new(value, StatModType.Flat, (int)stat);

    /// <summary>A number that modifies no stat, such as a duration.</summary>
    protected static StatModifier Amount(float value) => new(value, StatModType.Flat);

    protected static void Change(StatModifier modifier, float value)
    {
        modifier.IsDirty = true;
        modifier.SetValue(value);
    }

    private BaseStat? StatOn(Character character) => character.Resource.GetStatWithType((StatType)statModifier.Order)?.baseStat;
}

/// <summary>An effect that helps its bearer.</summary>
public abstract class BuffEffectParam(EffectID id, StatModifier statModifier)
    : EffectBase(GroupEffectID.Buff, id, statModifier);

/// <summary>An effect that weakens its bearer.</summary>
public abstract class DebuffEffectParam(EffectID id, StatModifier statModifier)
    : EffectBase(GroupEffectID.Debuff, id, statModifier);

/// <summary>An effect about damage.</summary>
public abstract class DameEffectParam(EffectID id, StatModifier statModifier)
    : EffectBase(GroupEffectID.DameEffect, id, statModifier);
