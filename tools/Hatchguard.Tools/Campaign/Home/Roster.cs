namespace Hatchguard.Tools;

/// <summary>What the hero screens tell a player about the heroes owned, and whom the player favours for it.</summary>
internal sealed class Roster(TestGame game)
{
    public CharacterResource[] Owned => game.Profile<PlayerCharacter>().GetAllCharacter();

    /// <summary>The lineup that is strongest now.</summary>
    public List<CharacterResource> Strongest => Lineup(Worth.Of);

    /// <summary>The lineup that would be strongest if every hero's pieces were spent.</summary>
    public List<CharacterResource> MostPromising => Lineup(hero => Worth.Of(hero.rarity, LevelInReach(hero)));

    private static CharacterLevelCollection Levels => LoadResourceController.GetCharacterLevelCollection();

    /// <summary>The coins for the hero's next level; none at the last level, or while pieces are missing.</summary>
    public static long? LevelPrice(CharacterResource hero) =>
        LevelInReach(hero) > hero.level
            ? Levels.GetCharacterLevelData(hero.level + 1, hero.rarity)?.rewardDatas.Sum(cost => cost.resNumber)
            : null;

    public List<ItemResource> WornBy(CharacterResource hero) =>
        game.Profile<PlayerInventory>().GetEquipmentItemWithIdCharacter(hero.id);

    /// <summary>Whether a hero is in the lineup, or as rare as any that is.</summary>
    public bool WouldUse(int heroId) =>
        MostPromising.Exists(hero => hero.id == heroId)
        || MostPromising.TrueForAll(hero => hero.rarity <= RowOf(heroId).rarity);

    private static CharacterStatData RowOf(int heroId) => CastCheck.Heroes.First(row => row.id == heroId);

    /// <summary>The best of each role, without whom no zone earns its bonus, and then the best two runners-up.</summary>
    private List<CharacterResource> Lineup(Func<CharacterResource, float> worth)
    {
        var picks = Owned.OrderByDescending(worth).GroupBy(hero => RowOf(hero.id).role).SelectMany(role => role.Index())
            .OrderBy(pick => pick.Index).ThenByDescending(pick => worth(pick.Item)).Take(PlayerCharacter.LineupSize);
        return [.. picks.Select(pick => pick.Item).OrderByDescending(worth)];
    }

    private static int LevelInReach(CharacterResource hero)
    {
        var (level, pieces) = (hero.level, hero.number);
        while (Levels.GetCharacterLevelData(level + 1) is { } next && next.fragment <= pieces)
            (level, pieces) = (level + 1, pieces - next.fragment);
        return level;
    }
}
