namespace Hatchguard.Game.Data;

/// <summary>How a modifier acts on a stat; the value is also its default place in the order of application.</summary>
public enum StatModType
{
    /// <summary>Added to the stat.</summary>
    Flat = 100,

    /// <summary>A percentage (20 is +20 %), summed with its neighbours into one factor.</summary>
    PercentAdd = 200,

    /// <summary>A fraction (0.2 is +20 %), a factor of its own.</summary>
    PercentMult = 300,
}

/// <summary>One change to a stat, owned by the item or effect that added it.</summary>
public sealed class StatModifier(float value, StatModType type, int order, object? source)
{
    public StatModifier(float value, StatModType type) : this(value, type, (int)type, null)
    {
    }

    public StatModifier(float value, StatModType type, int order) : this(value, type, order, null)
    {
    }

    public StatModifier(float value, StatModType type, object? source) : this(value, type, (int)type, source)
    {
    }

    public float Value { get; set; } = value;
    public StatModType Type { get; } = type;
    public int Order { get; } = order;
    public object? Source { get; } = source;

    /// <summary>Allows the next <see cref="SetValue"/>, which uses the permission up.</summary>
    public bool IsDirty { get; set; }

    public void SetValue(float value)
    {
        if (!IsDirty)
            return;

        IsDirty = false;
        Value = value;
    }
}
