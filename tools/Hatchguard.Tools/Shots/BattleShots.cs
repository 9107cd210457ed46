namespace Hatchguard.Tools;

/// <summary>A busy moment on each map, and the board in the player's hand.</summary>
internal sealed class BattleShots : IShotList, IVisitList
{
    private const int StagesApart = 1000;
    private const int Boss = 2;
    private const int Sturdy = 900;

    /// <summary>The enemies of a busy moment, with the world units of road behind each.</summary>
    private static readonly (int Id, float Walked)[] Crowd =
        [(10004, 2.9f), (10005, 3.1f), (10001, 5.1f), (10003, 5.4f), (10002, 8), (10001, 9.7f)];

    public IEnumerable<Shot> Shots =>
    [
        new("battle/merge", () => Busy(1).Drag("bench_0", "slot_0").Wait(0.15f)),
        new("battle/camera_dragged", () => Busy(1).Drag(new Vector2(1800, 250), new Vector2(700, 250)).Wait(0.5f)),
        .. Enumerable.Range(1, 6).Select(map => new Shot($"battle/map_{map}", () => Busy(map))),
    ];

    public IEnumerable<Visit> Visits =>
    [
        new("battle/countdown", studio => studio.Newcomer().EnterBattle(summonPoints: 40).Roll(2).Wait(1)),
        new("battle/round_banner", studio => Rolled(studio).Wait(GameConstant.TIME_TO_PREPARE + 1)),
        new("battle/save_notice", studio => studio.Newcomer(saves: new MemorySaveStore { Trouble = SaveTrouble.DiskFull })
            .EnterBattle().Roll(1).Wait(GameConstant.TIME_TO_PREPARE + 1)),
        new("battle/between_rounds", studio => Cleared(studio.Newcomer().EnterBattle())),
        new("battle/no_room", studio => studio.Newcomer().EnterBattle().Roll(19).Wait(0.5f)),
        new("battle/drag", studio => Dragging(studio.Veteran().EnterBattle())),
        new("battle/quit", studio => Rolled(studio).Tap("back_button").Wait(0.5f)),
    ];

    private static TestGame Rolled(Studio studio) => studio.Newcomer().EnterBattle().Roll(1);

    /// <summary>Most slots filled, a crowd of every kind of enemy on its way past them, and a skill in the air.</summary>
    private static TestGame Busy(int map)
    {
        var game = TestGame.Veteran(setup: new TestSetup { Seed = map })
            .EnterBattle(TestGame.FirstStage + (map - 1) * StagesApart, summonPoints: 520)
            .WithoutRounds();

        // Heroes that are rolled and sold again bring the price of a roll to where it is in the middle of a battle.
        for (var roll = 0; roll < 9; roll++)
            game.Roll(1).Sell(game.Slot("slot_0"));
        var hud = game.MoveTo(Vector2.Zero).Find<UIGamePlayController>();
        (hud.countDown.Owner.IsActive, hud.enemyCountText.Owner.IsActive) = (false, true);
        hud.SetInfo(finalRound: 5, currentRound: 4, maxEnemy: 14);

        var heroes = Content.Cast.Heroes.Keys.ToArray();
        int HeroAt(int place) => heroes[(7 * place + 4 * (map - 1)) % heroes.Length];
        for (var i = 0; i < game.Battle.allySlots.Length - 1; i++)
            game.Wait(0.4f).Place($"slot_{i}", i == 8 ? Egg.HeroId : HeroAt(i), star: 1 + i * 7 % 5);
        game.Place("bench_0", HeroAt(0));
        game.Place("bench_1", HeroAt(3), star: 2);
        game.Wait(3.6f);

        var roads = game.Find<GamePlayLevelData>().paths;
        foreach (var (i, (id, walked)) in Crowd.Index())
        {
            var place = roads[i % roads.Length].PointAt(walked, EndOfPath.Stop);
            game.Spawn(place, id, level: Sturdy, faction: 1 + i % 6, isBoss: i == Boss);
        }
        return game.Wait(1.45f).Cast(game.Slot("slot_4").Ally!).Wait(0.23f);
    }

    private static TestGame Cleared(TestGame game) =>
        game.Fill(1, [21001, 22001, 23001], star: 7).WaitUntil(() => game.Shows("next_round"), seconds: 90);

    private static TestGame Dragging(TestGame game)
    {
        game.Fill(0, 21001, 23001, 26004).Place("bench_1", 22001, star: 2);
        return game.Wait(1).Hover("bench_1").Press().Hover("slot_10").Hover("slot_11").Step(2);
    }
}
