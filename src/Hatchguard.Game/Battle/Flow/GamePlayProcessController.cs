/*
 * Runs each round as a routine that sends its enemies in by random draw. InitData loads the stage
 * and hands SpawnEnemy to the countdown; after that, GamePlayController calls SpawnEnemy whenever
 * isSpawning is off and the field is clear, and reads IsLastRound to judge a win.
 */
namespace Hatchguard.Game.Battle;

/// <summary>Takes a stage through its countdown and its rounds.</summary>
public sealed class GamePlayProcessController : Component
{
    private const float SecondsAfterLastEnemy = 3;

    public required UIGamePlayController uiGamePlayController;

    /// <summary>A developer's scene: there is no countdown.</summary>
    public bool isTest;

    private LevelGamePlayData? levelGamePlay;
    private Routine? spawnEnemy;
    private Routine? countDown;

    /// <summary>The round to spawn next.</summary>
    public int round { get; private set; } = 1;

    private static GamePlayController Battle => Sole<GamePlayController>.Required;

    private int RoundCount => levelGamePlay?.dataRounds.Length ?? 0;

    public void InitData()
    {
        round = 1;
        levelGamePlay = LoadResourceController.GetLevelGamePlayCollection().GetGamePlayData(Generator.StageToPlay.stage);
        countDown?.Stop();
        if (!isTest)
            countDown = UtilityManager.Run(uiGamePlayController.CountDown(SpawnEnemy));
    }

    /// <summary>Whether the last round has sent all its enemies in.</summary>
    public bool IsLastRound() => round > RoundCount;

    public void SpawnEnemy()
    {
        if (levelGamePlay is null || IsLastRound())
            return;
        Battle.isSpawning = true;
        spawnEnemy = UtilityManager.Run(SpawnRound(levelGamePlay.GetDataRound(round)));
    }

    public void StopSpawnEnemy()
    {
        spawnEnemy?.Stop();
        spawnEnemy = null;
    }

    protected override void OnDisabled()
    {
        StopSpawnEnemy();
        countDown?.Stop();
        countDown = null;
    }

    private IEnumerable<Wait> SpawnRound(DataARound roundData)
    {
        foreach (var wait in uiGamePlayController.OnInit(round))
            yield return wait;

        var wave = roundData.enemies;
        // A separate array to count down, so the stage's own data keeps its counts.
        var remaining = Array.ConvertAll(wave, entry => entry.count);
        uiGamePlayController.SetInfo(RoundCount, round, remaining.Sum());
        for (var left = remaining.Sum(); left > 0; left--)
        {
            // The sum of remaining equals left, so the draw is weighted by what is still to come:
            // with counts 2 and 1 it runs from 1 to 3.
            var drawn = WeightedDraw.IndexAt(Dice.Range(1, left + 1), remaining, static count => count);
            Sole<Generator>.Required.GenerateEnemyWithId(wave[drawn]);
            remaining[drawn]--;
            yield return Wait.Seconds(wave[drawn].timeInterval);
        }

        yield return Wait.Seconds(SecondsAfterLastEnemy);
        // After round 3 of 3 this gives 4, which makes IsLastRound true. No wait separates it from
        // clearing isSpawning, so the judge can't start the finished round again.
        round++;
        uiGamePlayController.AfterInit();
        Battle.isSpawning = false;
    }
}
