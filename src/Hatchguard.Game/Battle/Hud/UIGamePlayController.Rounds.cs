/*
 * Drives the texts around a battle's rounds. CountDown and OnInit are routines that pass on the
 * one-second waits of CountSeconds, so what follows their loops runs only once the count has
 * ended. SetInfo takes in a round's figures, and CountKill, called for each EnemyDie event, lowers
 * the number of enemies shown.
 */
namespace Hatchguard.Game.Battle;

// The countdowns, the round banner and the count of enemies.
public sealed partial class UIGamePlayController
{
    private const int SecondsBetweenRounds = 3;

    public required Text countDown;
    public required Text roundText;
    public required Text timeRoundText;
    public required Text enemyCountText;

    private int countARound;
    private int finalRound;
    private int currentRound;
    private int maxEnemy;

    /// <summary>Counts down the time to prepare, then starts the fight.</summary>
    public IEnumerable<Wait> CountDown(Action spawnEnemy)
    {
        enemyCountText.Owner.IsActive = false;
        foreach (var wait in CountSeconds(countDown, GameConstant.TIME_TO_PREPARE, $"{R.common.time_to_prepare}\n"))
            yield return wait;
        enemyCountText.Owner.IsActive = true;
        spawnEnemy();
        GamePlayController.instance?.isStartGame = true;
    }

    /// <summary>Announces a round, after a breather if it isn't the first.</summary>
    public IEnumerable<Wait> OnInit(int round)
    {
        // Round 1 asks for 0 seconds, so there is no wait and its banner appears at once.
        foreach (var wait in CountSeconds(timeRoundText, round > 1 ? SecondsBetweenRounds : 0, ""))
            yield return wait;
        roundText.Value = $"{R.common.round.ToUpperInvariant()} {round}";
        roundText.Owner.IsActive = true;
    }

    public void AfterInit() => roundText.Owner.IsActive = false;

    public void SetInfo(int finalRound, int currentRound, int maxEnemy)
    {
        (this.finalRound, this.currentRound, this.maxEnemy) = (finalRound, currentRound, maxEnemy);
        // Must come before the redraw, or the kills of the last round would be taken off the new
        // maximum.
        ResetCountARound();
        UpdateEnemyCount();
    }

    /// <summary>
    /// With a maximum of 10 and 3 kills it shows 7; kills beyond the maximum show 0, not a negative
    /// number.
    /// </summary>
    public void UpdateEnemyCount() => enemyCountText.Value =
        string.Format(R.battle.round_count, currentRound, finalRound)
        + string.Format(R.battle.enemy_count, Math.Max(maxEnemy - countARound, 0));

    public void ResetCountARound() => countARound = 0;

    /// <summary>The round that last began to send enemies in.</summary>
    public int GetCurrentRound() => currentRound;

    private static IEnumerable<Wait> CountSeconds(Text display, int seconds, string heading)
    {
        // For 3 seconds it shows 3, 2 and 1, then hides the text without showing 0.
        for (var left = seconds; left > 0; left--)
        {
            display.Value = heading + TimeUtils.ToTimeSpanString(left);
            display.Owner.IsActive = true;
            yield return Wait.Seconds(1);
        }
        display.Owner.IsActive = false;
    }

    private void CountKill()
    {
        countARound++;
        UpdateEnemyCount();
    }
}
