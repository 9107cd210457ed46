namespace Hatchguard.Game.Battle;

/// <summary>The plaque of one of a zone's conditions. It appears when one hero is lacking, and shows which.</summary>
public sealed class ZoneHint : Component
{
    /// <summary>What stands in for the signs of the condition until it is met.</summary>
    public required Image[] signs;

    /// <summary>The tint of the sign that is lacking.</summary>
    public required Color lackingColor;

    /// <summary>The factions that are there, then a question mark for any other.</summary>
    public void ShowFactions(IEnumerable<Ally> heroes, bool isMet)
    {
        int[] present = [.. heroes.Select(hero => hero.Faction).Where(faction => faction > ConditionSigns.AnyFaction).Distinct()];
        signs.ShowFactions(isMet ? null : [.. present, ConditionSigns.AnyFaction]);
        Owner.IsActive = isMet || present.Length == signs.Length - 1;
    }

    /// <summary>Every role, with the lacking one dimmed.</summary>
    public void ShowRoles(IEnumerable<Ally> heroes, bool isMet)
    {
        int[] roles = [.. Enumerable.Range(0, signs.Length)];
        int[] lacking = [.. roles.Except(heroes.Select(hero => hero.Role))];
        signs.ShowRoles(isMet ? null : roles);
        foreach (var role in roles)
            signs[role].Color = lacking.Contains(role) ? lackingColor : Color.White;
        Owner.IsActive = isMet || lacking.Length == 1;
    }
}
