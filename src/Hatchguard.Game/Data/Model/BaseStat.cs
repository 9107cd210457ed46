namespace Hatchguard.Game.Data;

/// <summary>A base value and its modifiers, folded into one cached final value.</summary>
public class BaseStat(float baseValue)
{
    private const int Decimals = 3;

    public float baseValue = baseValue;

    private readonly List<StatModifier> statModifiers = [];
    private bool isDirty = true;
    private float lastBaseValue;
    private float _value;

    public BaseStat() : this(0)
    {
    }

    public IReadOnlyList<StatModifier> StatModifiers => statModifiers;

    /// <summary>The final value, computed afresh: it also sees a modifier that was changed in place.</summary>
    public virtual float MaxValue => CalculateFinalValue();

    /// <summary>The final value as of the last change to the base value or to the list of modifiers.</summary>
    public virtual float Value
    {
        get
        {
            if (isDirty || baseValue != lastBaseValue)
            {
                lastBaseValue = baseValue;
                _value = CalculateFinalValue();
                isDirty = false;
            }

            return _value;
        }
    }

    public virtual float LastValue
    {
        get => _value;
        set => _value = Round(value);
    }

    public static BaseStat CreateInstance(float baseValue) => new(baseValue);

    /// <summary>The precision of every stat: three decimals, halves to the even neighbour.</summary>
    public static float Round(float value) => (float)Math.Round((double)value, Decimals, MidpointRounding.ToEven);

    public virtual void AddModifier(StatModifier mod)
    {
        var index = statModifiers.Count;
        while (index > 0 && CompareModifierOrder(statModifiers[index - 1], mod) > 0)
            index--;

        statModifiers.Insert(index, mod);
        isDirty = true;
    }

    public virtual bool RemoveModifier(StatModifier mod)
    {
        var removed = statModifiers.Remove(mod);
        isDirty |= removed;
        return removed;
    }

    public virtual bool ContainerModifier(StatModifier mod) => statModifiers.Contains(mod);

    public virtual bool RemoveAllModifiersFromSource(object? source) =>
        RemoveModifiers(source, static (mod, owner) => ReferenceEquals(mod.Source, owner));

    /// <summary>Removes the modifiers of every owner of one kind.</summary>
    public bool RemoveAllModifiersFrom<TSource>() => RemoveModifiers(null, static (mod, _) => mod.Source is TSource);

    public virtual void RemoveAllModifiers()
    {
        isDirty |= statModifiers.Count > 0;
        statModifiers.Clear();
    }

    public virtual int CompareModifierOrder(StatModifier a, StatModifier b) => a.Order.CompareTo(b.Order);

    public virtual float CalculateFinalValue()
    {
        var value = baseValue;
        var percentSum = 0f;
        for (var i = 0; i < statModifiers.Count; i++)
        {
            var mod = statModifiers[i];
            switch (mod.Type)
            {
                case StatModType.Flat:
                    value += mod.Value;
                    break;
                case StatModType.PercentAdd:
                    percentSum += mod.Value / 100;
                    if (i + 1 < statModifiers.Count && statModifiers[i + 1].Type == StatModType.PercentAdd)
                        break;

                    value *= percentSum + 1;
                    percentSum = 0;
                    break;
                case StatModType.PercentMult:
                    value *= mod.Value + 1;
                    break;
            }
        }

        return Round(Math.Max(value, 0));
    }

    /// <summary>A stat with the same base value and no modifiers.</summary>
    public BaseStat GetCopy() => new(baseValue);

    public List<StatModifier> GetStatModifierList() => statModifiers;

    /// <summary>With true, brings <see cref="Value"/> up to date after a modifier was changed in place.</summary>
    public void RefreshStat(bool isDirty)
    {
        this.isDirty = isDirty;
        LastValue = Value;
    }

    private bool RemoveModifiers(object? source, Func<StatModifier, object?, bool> matches)
    {
        var countBefore = statModifiers.Count;
        for (var i = countBefore - 1; i >= 0; i--)
        {
            if (matches(statModifiers[i], source))
                statModifiers.RemoveAt(i);
        }

        var removed = statModifiers.Count < countBefore;
        isDirty |= removed;
        return removed;
    }
}
