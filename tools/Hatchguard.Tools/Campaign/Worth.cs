namespace Hatchguard.Tools;

/// <summary>A player's rules of thumb for how strong things are, from the marks that they wear.</summary>
internal static class Worth
{
    private const float PerRarity = 0.23f;
    private const float PerLevel = 0.11f;
    private const float StarExponent = 1.9f;

    public static float Of(CharacterResource hero) => Of(hero.rarity, hero.level);

    public static float Of(int rarity, int level) => (1 + PerRarity * (rarity - 1)) * (1 + PerLevel * (level - 1));

    public static float Of(Ally hero) => hero is Egg ? 0 : Of(hero.Resource) * MathF.Pow(hero.Star, StarExponent);

    /// <summary>Only for comparing: the tier comes before the level.</summary>
    public static (int Tier, int Level) Of(ItemResource? item) => (item?.rarity ?? 0, item?.level ?? 0);
}
