namespace Hatchguard.Tools;

/// <summary>A busy moment on each map, and the board in the player's hand.</summary>
internal sealed class BattleShots : IShotList, IVisitList
{
    private const int StagesApart = 1000;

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
        new("battle/drag", studio => Dragging(studio.Veteran().EnterBattle())),
        new("battle/quit", studio => Rolled(studio).Tap("back_button").Wait(0.5f)),
    ];

    private static TestGame Rolled(Studio studio) => studio.Newcomer().EnterBattle().Roll(1);

    /// <summary>Most slots filled, and a crowd of every kind of enemy on its way past them.</summary>
    private static TestGame Busy(int map)
    {
        var stage = TestGame.FirstStage + (map - 1) * StagesApart + 4;
        var game = TestGame.InBattle(stage, summonPoints: 130, seed: map, () => DataPlayer.GetModule<PlayerCampaign>().SetLastStagePass(stage - 1));
        var heroes = Content.Cast.Heroes.Keys.ToArray();
        int HeroAt(int place) => heroes[(7 * place + 4 * (map - 1)) % heroes.Length];

        game.Wait(GameConstant.TIME_TO_PREPARE);
        for (var i = 0; i < 7; i++)
        {
            game.Spawn(id: 10001 + i % 5, level: 60 + 20 * map, faction: 1 + i % 6, isBoss: i == 5);
            game.Wait(1.3f);
        }
        for (var i = 0; i < game.Battle.allySlots.Length - 1; i++)
            game.Place($"slot_{i}", i == 8 ? Egg.HeroId : HeroAt(i), star: 1 + i * 7 % Math.Min(3 + map, 6));
        game.Place("bench_0", HeroAt(0));
        game.Place("bench_1", HeroAt(3), star: 2);
        return game.Wait(2.55f);
    }

    private static TestGame Dragging(TestGame game)
    {
        game.Fill(0, 21001, 23001, 26004).Place("bench_1", 22001, star: 2);
        return game.Wait(1).Hover("bench_1").Press().Hover("slot_10").Hover("slot_11").Step(2);
    }
}
