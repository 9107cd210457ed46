using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>An amount of something the player can own: a currency, an item or the pieces of a hero.</summary>
public class Resource
{
    /// <summary>A <see cref="ResourceType"/> value.</summary>
    public int type;

    [JsonRequired] public int id;
    [JsonRequired] public long number;

    public Resource()
    {
    }

    public Resource(int type, int id, long number)
    {
        this.type = type;
        this.id = id;
        this.number = number;
    }

    public static Resource CreateInstance(int type, int id, long number) => new(type, id, number);

    public static Resource Money(MoneyType id, long number) => new((int)ResourceType.MoneyType, (int)id, number);

    /// <summary>Refuses a negative amount; a gain stops at the most that a save holds.</summary>
    public virtual bool Add(long value)
    {
        if (value < 0)
            return false;

        number = Plausible.AmountAfter(number, value);
        return true;
    }

    /// <summary>Refuses a negative amount and one that is more than there is.</summary>
    public virtual bool Sub(long value)
    {
        if (value < 0 || value > number)
            return false;

        number -= value;
        return true;
    }

    /// <summary>Stops at nothing and at the most that a save holds.</summary>
    public virtual void Set(long value) => number = Math.Clamp(value, 0, Plausible.MaxAmount);

    public virtual Reward GetReward() => new(type, id, number);
}
