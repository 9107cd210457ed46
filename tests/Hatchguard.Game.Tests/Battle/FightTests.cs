namespace Hatchguard.Game.Tests.Battle;

public sealed class FightTests
{
    private const int LongestFight = 600;

    [Fact]
    public void The_countdown_leads_into_rounds_that_send_in_exactly_their_waves()
    {
        const int Stage = 101004;
        using var game = TestGame.InBattle(Stage);
        var rounds = LoadResourceController.GetLevelGamePlayCollection().GetGamePlayData(Stage).dataRounds;
        var sent = new List<(int Round, int Id)>();
        game.Battle.RegisterListener(EventID.GenEnemy, (_, spawned) =>
        {
            var enemy = (Enemy)spawned!;
            sent.Add((game.Battle.processController.round, enemy.Id));
            enemy.CallAfter(1, () => enemy.SetHp(0));
        });

        Assert.Contains("00:00:08", game.TextOf("count_down"));
        game.Wait(GameConstant.TIME_TO_PREPARE - 0.2f);
        Assert.Empty(sent);
        game.Wait(0.5f);
        var firstWave = rounds[0].enemies.Sum(entry => entry.count);
        Assert.Equal($"Round: 1/{rounds.Length} \nEnemy: {firstWave}", game.TextOf("enemy_count"));

        game.WaitUntil(game.Battle.IsFightFinish, LongestFight);
        var waves = rounds.SelectMany(round =>
            round.enemies.SelectMany(entry => Enumerable.Repeat((round.round, entry.characterId), entry.count)));
        Assert.Equal(waves.Order(), sent.Order());
        Assert.True(game.Battle.isWin);
    }

    [Fact]
    public void The_last_enemy_and_the_nest_falling_on_one_frame_is_a_win()
    {
        using var game = TestGame.InBattle();
        var (battle, process) = (game.Battle, game.Battle.processController);
        var nest = battle.GetMainTarget()!;
        var isSparing = false;
        battle.RegisterListener(EventID.GenEnemy, (_, spawned) =>
        {
            var enemy = (Enemy)spawned!;
            if (!isSparing)
                enemy.CallAfter(1, () => enemy.SetHp(0));
            isSparing = false;
        });
        var rounds = LoadResourceController.GetLevelGamePlayCollection().GetGamePlayData(TestGame.FirstStage).dataRounds.Length;

        game.WaitUntil(() => battle.isSpawning && process.round == rounds, LongestFight);
        isSparing = true;
        var straggler = game.Spawn(at: new Vector2(11, 0)); // out of everybody's way
        game.WaitUntil(process.IsLastRound, LongestFight).Step(2);
        Assert.False(battle.fightFinish);

        straggler.SetHp(0);
        nest.SetHp(0);
        game.Step();

        Assert.Equal((true, true), (battle.fightFinish, battle.isWin));
    }

    [Fact]
    public void An_undefended_nest_falls_and_the_board_closes_even_in_mid_drag()
    {
        using var game = TestGame.InBattle();
        var hero = game.Place("slot_0", 22001);

        game.Hover("slot_0").Press().Hover("slot_1").WaitUntil(game.Battle.IsFightFinish, LongestFight).Wait(1).Release().Wait(2);

        Assert.False(game.Battle.isWin);
        Assert.Equal(0, game.Find("hud/health_bar").Require<FillAmountBar>().fillBar!.FillAmount);
        Assert.Null(game.Slot("slot_1").Ally);
        Assert.False(hero.Owner.IsActiveInScene);
    }

    [Fact]
    public void The_result_tells_the_stage_the_round_the_best_merge_the_points_left_and_the_companions()
    {
        using var game = TestGame.InBattle(summonPoints: 70).Form(CompanionBuff.EggRateX2Passive).Form(CompanionBuff.Object5, 1);
        game.Place("bench_0", Egg.HeroId, star: 2);
        game.Place("bench_1", Egg.HeroId, star: 2);
        game.Drag("bench_0", "bench_1").EndBattle(isWin: false);

        var result = game.Find<UIModuleResultCampaign>().Properties;

        Assert.Equal((false, TestGame.FirstStage), (result.isWin, result.stagePlay.stage));
        Assert.Equal(["1", "3", "70", "14,5,"], [result.round, result.starMax, result.remainingSp, result.companionUsing]);
    }

    [Fact]
    public void A_standing_decoy_falls_with_the_nest()
    {
        using var game = TestGame.InBattle().Form(CompanionBuff.Object6);
        var battle = game.WaitUntil(() => game.Battle.isStartGame).Battle;
        Assert.Equal(2, battle.targetList.Count);

        battle.GetMainTarget()!.SetHp(0);
        game.Step(3);

        Assert.Equal((true, false), (battle.fightFinish, battle.isWin));
    }

    [Fact]
    public void Hits_on_the_nest_light_its_bar_wherever_the_camera_is_until_they_stop()
    {
        using var game = TestGame.InBattle().WithoutRounds();
        var nest = game.Battle.GetMainTarget()!;
        game.Drag(new Vector2(1850, 560), new Vector2(100, 560)).Wait(0.5f);
        Assert.True(Camera.ToScreen(nest.Position).X < 0, "the nest is still on screen");
        var enemy = game.Spawn();
        Assert.False(game.Shows("nest_alarm"));

        game.WaitUntil(() => nest.GetHp() < nest.MaxHp, seconds: 30);
        var (hits, hp, unlit) = (1, nest.GetHp(), 0);
        for (var frame = 0; frame < 4 * Frame.PerSecond; frame++)
        {
            unlit += game.Step().Shows("nest_alarm") ? 0 : 1;
            hits += nest.GetHp() < hp ? 1 : 0;
            hp = nest.GetHp();
        }
        Assert.Equal(0, unlit);
        Assert.InRange(hits, 3, int.MaxValue);

        enemy.SetHp(0);
        Assert.True(game.Wait(NestAlarm.LitSeconds - 0.5f).Shows("nest_alarm"));
        Assert.False(game.Wait(1.5f).Shows("nest_alarm"));
    }

    [Fact]
    public void Three_battles_given_up_in_mid_fight_leave_nothing_of_themselves_running()
    {
        using var game = TestGame.PastTutorial().Wait(2);
        var routinesAtHome = game.Engine.Routines.Count;

        for (var battle = 0; battle < 3; battle++)
        {
            game.EnterBattle(101005);
            foreach (var (slot, hero) in Hatchguard.Content.Cast.Heroes.Keys.Skip(8 * battle).Take(8).Index())
                game.Place($"slot_{slot}", hero);
            game.Wait(20);
            for (var i = 0; i < 5; i++)
                game.Spawn(level: 900).EffectCharacterManager.AddEffectUnique(new Slow());
            game.Wait(15).Tap("back_button").Tap("yes_button").WaitForHome();

            Assert.InRange(game.Engine.Routines.Count, 0, routinesAtHome);
            Assert.Equal((0, 0), (game.Engine.Tweens.Count, GamePlayController.OnUpdate.Count));
        }
    }

    [Fact]
    public void The_first_three_rolls_are_never_eggs_and_later_ones_follow_their_weights()
    {
        using var game = TestGame.InBattle();
        var generator = game.Find<Generator>();
        double EggShare() => Enumerable.Range(0, 20_000).Count(_ => generator.RollRandomAlly() == Egg.HeroId) / 20_000.0;

        Assert.DoesNotContain(Egg.HeroId, Enumerable.Range(0, 3).Select(_ => generator.RollRandomAlly()));
        Assert.Equal(10 / 61.0, EggShare(), 0.01);
        generator.PostEvent(EventID.AddEggRateX2);
        Assert.Equal(24 / 75.0, EggShare(), 0.01);
    }
}
