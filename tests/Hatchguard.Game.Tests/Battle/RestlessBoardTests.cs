namespace Hatchguard.Game.Tests.Battle;

/// <summary>Heroes of every kind are summoned, moved, merged and sold at random moments of a fight.</summary>
public sealed class RestlessBoardTests
{
    private const int Moves = 250;
    private const int EnemiesAtOnce = 8;
    private const int Survivors = 3;
    private const float SettleSeconds = 25;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_was_interrupted_no_effect_hold_or_object_is_left_once_the_board_is_cleared(int seed)
    {
        using var game = TestGame.InBattle(seed: seed).WithoutRounds();
        var (random, battle, slots) = (new Random(seed), game.Battle, game.Find<RollController>().AllSlots);
        var nest = Assert.Single(battle.targetList);
        nest.SetImmortal(true);

        for (var move = 0; move < Moves; move++)
        {
            while (battle.enemyList.Count < EnemiesAtOnce)
                game.Spawn(id: random.Next(10001, 10006), level: random.Next(1, 3000), faction: 1, isBoss: random.Next(6) == 0);
            MakeAMove(game, slots, random);
            game.Step(random.Next(40));

            Assert.Equal(battle.allySlots.Select(slot => slot.Ally).OfType<Ally>().ToHashSet(), battle.towerList.ToHashSet());
            Assert.All(slots.Select(slot => slot.Ally).OfType<Ally>(), hero => Assert.True(hero.Owner.IsActiveInScene));
        }

        var survivors = battle.allySlots.Where(slot => slot.Ally is not null).Take(Survivors).ToList();
        var benched = survivors.ConvertAll(slot => slot.Ally!);
        foreach (var slot in slots.Where(slot => slot.Ally is not null).Except(survivors))
            game.Sell(slot);
        foreach (var (place, slot) in survivors.Index())
            game.Drag(slot.Owner, game.Find($"bench_{place}"));
        game.Wait(SettleSeconds);

        foreach (var (place, hero) in benched.Index())
            Assert.Equal(StatsOf(game.Place($"bench_{Survivors + place}", hero.Id, hero.Star)), StatsOf(hero));
        Assert.All(battle.enemyList, enemy =>
            Assert.Equal((enemy.OwnScale, false, false), (enemy.Owner.LocalScale, enemy.GetIdle(), enemy.GetImmortal())));
        Assert.Equal([nest], battle.targetList);

        battle.enemyList.ForEach(enemy => enemy.SetHp(0));
        game.Wait(SettleSeconds);
        Assert.DoesNotContain(game.Find("pools").Children.SelectMany(pool => pool.Children),
            pooled => pooled.IsActive && pooled.Get<CompanionBuff7Boom>() is null);
        Assert.Equal(0, GamePlayController.OnUpdate.Count);
    }

    private static (float, float, float, int) StatsOf(Ally hero) =>
        (hero.attackStat, hero.atkSpeedStat, hero.rangeAttack, hero.ManaRegen);

    private static void MakeAMove(TestGame game, RollSlot[] slots, Random random)
    {
        var (from, to) = (slots[random.Next(slots.Length)], slots[random.Next(slots.Length)]);
        if (from.Ally is not { } hero)
        {
            game.Place(from.Owner.Name, CastCheck.Heroes.ElementAt(random.Next(CastCheck.Heroes.Count())).id);
            return;
        }

        hero.SetMana((int)hero.ManaMax);
        game.Step(random.Next(50));
        if (random.Next(4) == 0)
        {
            game.Sell(from);
            return;
        }
        if (to.Ally is null && random.Next(2) == 0)
            game.Place(to.Owner.Name, random.Next(2) == 0 ? hero.Id : Egg.HeroId, hero.Star);
        game.Drag(from.Owner, to.Owner);
    }
}
