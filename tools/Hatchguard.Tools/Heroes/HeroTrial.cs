namespace Hatchguard.Tools;

/// <summary>Finds how tough a stream of enemies one fixed lineup can stand, with or without a fifth hero.</summary>
/// <remarks>This counts slows, stuns and help for others as well as damage. No zone is full, so no companion comes.</remarks>
internal sealed record HeroTrial(int Level, int Star)
{
    private const string GuestSlot = "slot_3";
    private const float SecondsBetweenEnemies = 1;
    private const double FirstToughness = 6;
    private const double GrowthPerEnemy = 1.02;
    private const int Factions = 6;

    private static readonly (string Slot, int Hero)[] Regulars =
        [("slot_1", 21001), ("slot_2", 25003), ("slot_8", 23002), ("slot_9", 24001)];
    private static readonly int[] Stream = [10001, 10003, 10002, 10004, 10003, 10001, 10004, 10002, 10003, 10001, 10005];

    /// <summary>The enemies' level when the nest falls.</summary>
    public double HoldOut(int? guest, int seed)
    {
        using var game = TestGame.InBattle(seed: seed, arrange: LevelEveryHero).WithoutRounds();
        foreach (var (slot, hero) in Regulars)
            game.Place(slot, hero, Star);
        if (guest is { } id)
            game.Place(GuestSlot, id, Star);

        var battle = game.Battle;
        var toughness = FirstToughness;
        for (var sent = 0; !battle.IsAllTargetDie(); sent++, toughness *= GrowthPerEnemy)
        {
            game.Spawn(id: Stream[sent % Stream.Length], level: (int)Math.Round(toughness), faction: 1 + sent % Factions);
            game.Wait(SecondsBetweenEnemies);
        }
        return toughness;
    }

    private void LevelEveryHero()
    {
        var owned = DataPlayer.GetModule<PlayerCharacter>();
        foreach (var hero in CastCheck.Heroes)
            new Reward((int)ResourceType.CharacterType, hero.id, 1).RecieveReward();
        foreach (var hero in owned.GetAllCharacter())
            hero.AddLevel(Level - hero.level);
    }
}
