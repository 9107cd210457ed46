namespace Hatchguard.Game.Data;

/// <summary>How stamina comes back.</summary>
public sealed class StaminaConfigCollection : SingleRowTable<StaminaConfigData>
{
    public StaminaConfigData GetStaminaConfigData() => dataGroups;
}

/// <summary>The cap on stamina and the pace at which it is reached.</summary>
public sealed class StaminaConfigData
{
    public int maxStamina;

    /// <summary>Seconds between two steps.</summary>
    public int timeInterval;

    /// <summary>What a step brings while the game runs; a step missed while away brings 1.</summary>
    public int staminaBonus;
}
