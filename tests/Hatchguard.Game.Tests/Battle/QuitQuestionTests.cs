namespace Hatchguard.Game.Tests.Battle;

/// <summary>While the player is asked whether to leave, the battle stands still; "No" goes on from where it stood.</summary>
public sealed class QuitQuestionTests
{
    private const int LongestFight = 600;

    [Fact]
    public void Enemies_at_the_nest_wait_for_the_answer_and_the_battle_goes_on_to_its_end()
    {
        using var game = TestGame.InBattle();
        var (battle, process) = (game.Battle, game.Battle.processController);
        var nest = battle.GetMainTarget()!;
        game.WaitUntil(() => nest.GetHp() < nest.MaxHp, LongestFight);
        var (before, clock) = (Standing(battle), TimeManager.Ins!.GetCurrentTime());

        game.Tap("back_button").Wait(30);

        Assert.True(game.Shows("yes_button"));
        Assert.Equal(before, Standing(battle));
        Assert.Equal(clock + 30, TimeManager.Ins.GetCurrentTime());
        game.Tap("no_button").Wait(1);
        Assert.NotEqual(before.Places, Standing(battle).Places);

        game.WaitUntil(battle.IsFightFinish, LongestFight).WaitFor("ui_battle_result_campaign/result");
        Assert.True(before.Round <= process.round);
    }

    [Fact]
    public void A_burn_and_the_prepare_countdown_stand_while_the_question_does()
    {
        using var game = TestGame.InBattle();
        var enemy = game.Spawn(at: new Vector2(11, 0), level: 900);
        enemy.EffectCharacterManager.AddEffectUnique(new Burn());
        game.Wait(0.2f);
        var (hp, countdown) = (enemy.GetHp(), game.TextOf("count_down"));
        Assert.True(hp < enemy.MaxHp, "the burn has not begun");

        game.Tap("back_button").Wait(5);

        Assert.Equal((hp, countdown), (enemy.GetHp(), game.TextOf("count_down")));
        game.Tap("no_button").Wait(1.1f);
        Assert.True(enemy.GetHp() < hp, "the burn does not go on");
        Assert.NotEqual(countdown, game.TextOf("count_down"));
    }

    /// <summary>What moves in a battle that runs: the nest's health, the enemies' places, the round and the summon points.</summary>
    private static (float NestHp, string Places, int Round, long SummonPoints) Standing(GamePlayController battle) => (
        battle.GetMainTarget()!.GetHp(),
        string.Join(' ', battle.enemyList.Select(enemy => $"{enemy.Position.X:F3},{enemy.Position.Y:F3}")),
        battle.processController.round,
        DataPlayer.GetModule<PlayerMoney>().GetMoney(MoneyType.SummonPoint).number);
}
