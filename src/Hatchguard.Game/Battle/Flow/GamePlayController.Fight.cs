/*
 * Judges and tidies the battle once a frame, after the ordinary updates. A held battle does
 * nothing and a test scene only sweeps; otherwise, once isStartGame is set, IsGameOver runs first,
 * and Sweep follows only while the fight is undecided. The deciding frame sets fightFinish, posts
 * FinishGame and schedules the result panel, so each happens once; later frames only stop the
 * spawning.
 */
namespace Hatchguard.Game.Battle;

// The sweep that follows every frame: who has fallen, who aims at whom, and whether the fight goes on.
public sealed partial class GamePlayController
{
    private const float ResultDelay = 1.5f;
    private const float FatalDamage = 999999;

    /// <summary>Set when the countdown has ended; nothing is judged before.</summary>
    public bool isStartGame;

    /// <summary>Set while a round is still sending enemies in.</summary>
    public bool isSpawning;

    public bool fightFinish { get; private set; }
    public bool isWin { get; private set; }

    /// <summary>
    /// True for an empty list too; fallen enemies that still await the sweep don't count as
    /// standing.
    /// </summary>
    private bool IsFieldClear => enemyList.TrueForAll(static enemy => enemy.IsDie());

    public bool IsFightFinish() => fightFinish;

    /// <summary>Judges the fight, a win before a loss, and starts the next round once the field is clear.</summary>
    public bool IsGameOver()
    {
        if (processController.IsLastRound() && IsFieldClear)
        {
            Win();
            return true;
        }

        // SpawnEnemy sets isSpawning at once, so the next frame can't start the same round again
        // in a gap between enemies.
        var canSpawn = !isSpawning && IsFieldClear;
        if (canSpawn)
            processController.SpawnEnemy();
        // Sweep drops dead targets, and an empty list counts as all dead, so losing the last one
        // still ends the fight.
        if (!IsAllTargetDie())
            return false;
        Lose();
        return true;
    }

    public void ShowBattleResult()
    {
        var round = UIGamePlayController.instance?.GetCurrentRound() ?? 1;
        var remainingSp = DataPlayer.GetModule<PlayerMoney>().GetMoney(MoneyType.SummonPoint).number;
        var companionUsing = UICompanionBuffInGamePlay.instance?.CompanionsUsing ?? "";
        UIFrame.Required.ShowPanel(
            PanelIds.BattleResultCampaign,
            new BattleResultProperties(isWin, Generator.StageToPlay, $"{round}", $"{starMax}", $"{remainingSp}", companionUsing));
    }

    protected override void OnAfterUpdate()
    {
        if (IsHeld)
            return;
        if (isTesting)
            SetupTest();
        else
            SetupFight();
    }

    private void SetupTest() => Sweep();

    private void SetupFight()
    {
        if (!isStartGame)
            return;
        if (fightFinish)
        {
            // A loss can fall in mid-round, so the wave must be cut off; repeating the call every
            // frame does nothing more.
            processController.StopSpawnEnemy();
        }
        else if (IsGameOver())
        {
            fightFinish = true;
            this.PostEvent(EventID.FinishGame);
            this.CallAfter(ResultDelay, ShowBattleResult);
        }
        else
        {
            Sweep();
        }
    }

    private void Sweep()
    {
        ClearAwayFallenEnemies();
        foreach (var enemy in enemyList)
            enemy.UpdateManyAllyTarget(targetList);
        foreach (var hero in towerList)
        {
            if (!hero.IsDie())
                hero.UpdateManyEnemyTarget(enemyList);
        }
        targetList.RemoveAll(static target => target.IsDie() || !target.Owner.IsActiveInScene);
    }

    private void ClearAwayFallenEnemies()
    {
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (var i = enemyList.Count - 1; i >= 0; i--)
        {
            if (!enemyList[i].IsDie())
                continue;
            HeroPoolExtension.ReturnPool(enemyList[i], needTime: true);
            enemyList.RemoveAt(i);
        }
    }

    private void Win()
    {
        // Sweep no longer runs once the fight is decided, so the last fallen enemies go back to
        // the pool here.
        ClearAwayFallenEnemies();
        foreach (var ally in towerList.Concat(targetList))
            ally.targets.Clear();
        isWin = true;
    }

    private void Lose()
    {
        foreach (var hero in towerList)
        {
            hero.targets.Clear();
            hero.TakeDame(FatalDamage);
            HeroPoolExtension.ReturnPool(hero, needTime: true);
        }
        isWin = false;
    }
}
