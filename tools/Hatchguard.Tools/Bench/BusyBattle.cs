namespace Hatchguard.Tools;

/// <summary>A heavy fight: a full board of top-star heroes with four object companions against 60 enemies.</summary>
internal sealed class BusyBattle
{
    private const int Enemies = 60;
    private const int FramesBetweenEnemies = 15;
    private const int FirstEnemy = 10001;
    private const int EnemyKinds = 5;
    private const int Factions = 6;

    /// <summary>Sturdy enough to spread along the roads, weak enough for some to fall.</summary>
    private const int EnemyLevel = 400;

    /// <summary>Twelve different heroes, whose zones bring a whirlpool, mines, darts and a black hole.</summary>
    private static readonly int[][] Zones =
        [[21001, 23002, 24002], [21003, 23001, 26001], [22002, 23003, 26003], [23004, 24003, 26002]];

    private readonly TestGame game;
    private readonly GamePlayController battle;
    private int enemiesSent;

    /// <param name="game">On a stage's countdown, with an empty board.</param>
    public BusyBattle(TestGame game)
    {
        this.game = game.WithoutRounds();
        battle = game.Battle;
        var topStar = LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax;
        foreach (var (zone, heroes) in Zones.Index())
            game.Fill(zone, heroes, topStar);

        var companions = game.Find<CompanionBuffSlotList>().companionBuffSlots.Count(zone => zone.checkData.isTrueFaction);
        if (companions != Zones.Length || battle.towerList.Count != battle.allySlots.Length)
            throw new PlayException($"The board has {battle.towerList.Count} heroes and {companions} companions.");

        // Enemies that came all at once would walk in one heap.
        for (var frame = 0; frame < Enemies * FramesBetweenEnemies; frame++)
        {
            KeepUp(1 + frame / FramesBetweenEnemies);
            game.Step();
        }
    }

    /// <summary>Replaces the fallen enemies and mends the nest, so that the fight never ends or thins out.</summary>
    public void KeepUp(int enemies = Enemies)
    {
        battle.GetMainTarget()?.RefreshHP();
        for (; battle.enemyList.Count < enemies; enemiesSent++)
            game.Spawn(id: FirstEnemy + enemiesSent % EnemyKinds, level: EnemyLevel, faction: 1 + enemiesSent % Factions);
    }
}
