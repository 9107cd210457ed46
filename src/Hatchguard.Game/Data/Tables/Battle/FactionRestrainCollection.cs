namespace Hatchguard.Game.Data;

/// <summary>How much of an attacker's damage each faction shrugs off.</summary>
public sealed class FactionRestrainCollection : RowTable<FactionRestrainData>
{
    public FactionRestrainData? GetFactionRestrainData(int faction) =>
        dataGroups.FirstWith(faction, static row => row.mainFaction);
}

/// <summary>A defender's two entries: one for a particular attacker, and one for another or for all others.</summary>
public sealed class FactionRestrainData
{
    public int mainFaction;
    public FactionData[] factions = [];

    public FactionData? GetFactionData(int _faction)
    {
        if (factions is not [var first, var second, ..])
            return null;
        if (first.faction == _faction)
            return first;
        return second.faction == _faction || second.faction == FactionData.AnyOther ? second : null;
    }
}

/// <summary>How a defender fares against one attacking faction.</summary>
public sealed class FactionData
{
    public const int AnyOther = -1;

    /// <summary>The attacker's faction, or <see cref="AnyOther"/>.</summary>
    public int faction;

    /// <summary>The percentage taken off the damage; a negative one raises it.</summary>
    public float dameRate;
}
