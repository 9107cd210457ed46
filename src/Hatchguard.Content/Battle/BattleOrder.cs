namespace Hatchguard.Content;

/// <summary>The sorting orders of a battle, back to front. Heroes stand from 2 upwards, enemies from about 150 to 350.</summary>
public static class BattleOrder
{
    public const int Land = -100;
    public const int Platforms = -80;

    /// <summary>What lies flat on the ground: fires, rings, puddles.</summary>
    public const int Ground = -40;

    public const int Bench = RollSlot.HeroLayer - 1;
    public const int Nest = 50;

    /// <summary>A hero's stars and mana, which no neighbour may hide.</summary>
    public const int HeroReadouts = 100;

    /// <summary>What flies, bursts or floats over the units.</summary>
    public const int Air = 500;

    public const int EnemyReadouts = 600;
    public const int Coins = 700;

    /// <summary>The hero in the player's hand, which passes over the HUD too.</summary>
    public const int Hand = CanvasOrder.Screens + 1;
}
