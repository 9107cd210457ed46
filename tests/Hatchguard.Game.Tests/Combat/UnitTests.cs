/*
 * Checks heroes and enemies as units: damage, death and reward, mana, choice of targets, merging,
 * and what a unit brings back from the pool. Each test case gets its own battle without rounds,
 * places heroes and spawns enemies by hand, then steps time until the result can be read. The
 * battle starts with no summon points, so the balance shows just what the test has earned. Several
 * tests rely on the pool handing out the same object again and assert that first, since a
 * different object would be clean anyway.
 */
using static Hatchguard.Game.Tests.Combat.HeroIds;

namespace Hatchguard.Game.Tests.Combat;

public sealed class UnitTests : IDisposable
{
    private const int Brute = 10005;
    private const int Sturdy = 900;

    private readonly TestGame game = TestGame.InBattle(summonPoints: 0).WithoutRounds();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hit_follows_the_victims_present_faction_and_its_damage_receivers()
    {
        var hero = game.Place("bench_0", Splash);
        var enemy = game.Spawn(Vector2.Zero, level: Sturdy);
        // The damage is returned as a share of the hero's attack, so it can be compared with the
        // rates directly.
        float Hit()
        {
            var before = enemy.GetHp();
            enemy.TakeDame(hero);
            return (before - enemy.GetHp()) / hero.attackStat;
        }

        // A faction with no entry against the hero's counts as a reduction of 0, which gives a
        // rate of 1.
        var rates = LoadResourceController.GetFactionRestrainCollection().dataGroups
            .ToDictionary(row => row.mainFaction, row => 1 - (row.GetFactionData(hero.Faction)?.dameRate ?? 0) / 100);
        // If all the rates were equal, the loop below would pass even for a victim whose faction
        // was ignored.
        Assert.True(rates.Values.Distinct().Count() > 1);
        foreach (var (faction, rate) in rates)
        {
            enemy.SetFaction(faction);
            Assert.Equal(rate, Hit(), 0.01f);
        }

        enemy.EffectCharacterManager.AddEffectUnique(new DebuffDameReciever());
        enemy.EffectCharacterManager.AddEffectUnique(new DebuffDameReciever());
        // Two receivers add up, 1 + 0.2 + 0.2 = 1.4, rather than multiply to 1.44.
        Assert.Equal(rates[enemy.Faction] * 1.4f, Hit(), 0.01f);
        enemy.SetImmortal(true);
        Assert.Equal(0, Hit());
    }

    [Fact]
    public void A_death_is_told_once_pays_once_with_the_slayers_bonus_and_frees_the_enemy_two_seconds_later()
    {
        var deaths = 0;
        game.Battle.RegisterListener(EventID.EnemyDie, (_, _) => deaths++);
        var hero = game.Place("bench_0", Splash);
        hero.EffectCharacterManager.AddEffectUnique(new BuffRewardUp());
        var enemy = game.Spawn(Vector2.Zero);
        // The drop is read while the enemy is alive; the slayer's buff doubles it, so a drop of 10
        // shows as +20 and is paid as 20.
        var drop = (long)enemy.summonPoint;

        enemy.SetHp(1);
        enemy.TakeDame(hero);
        // The second hit lands on an enemy already dead and may neither announce nor pay the death
        // again.
        enemy.TakeDame(hero);
        game.Wait(0.5f);
        Assert.True(game.ShowsText($"+{2 * drop}"));
        // Half a second after the death the enemy is still held back, so the pool must give
        // another one.
        Assert.NotEqual(enemy, game.Spawn());

        game.Wait(1.6f);
        // By now 2.1 seconds have passed and the enemy is free again. The three seconds that
        // follow show that nothing left from its first death takes it away in its second life.
        Assert.Equal(enemy, game.Spawn(Vector2.Zero));
        game.Wait(3);
        Assert.True(enemy.Owner.IsActiveInScene);
        Assert.Equal((1, 2 * drop), (deaths, game.Balance(MoneyType.SummonPoint)));
    }

    [Fact]
    public void An_enemy_from_the_pool_starts_clean()
    {
        // This untouched enemy is the yardstick for size, hit points, starting place and speed.
        var fresh = game.Spawn();
        var (size, hp, start) = (fresh.Owner.LocalScale, fresh.GetHp(), fresh.Position.X);
        var veteran = game.Spawn(level: Sturdy, isBoss: true);
        game.WaitUntil(veteran.CanAttack, 60);
        // The freeze would last 30 seconds, far beyond the test, so an enemy that kept it could
        // not walk the distance checked below.
        var longFreeze = new Freeze();
        longFreeze.SetData(30);
        foreach (var effect in new EffectBase[] { longFreeze, new Burn(), new Slow(), new DebuffTiny() })
            veteran.EffectCharacterManager.AddEffectUnique(effect);
        game.Step(5);

        HeroPoolExtension.ReturnPool(veteran, needTime: false);
        game.Battle.RemoveEnemy(veteran);
        Assert.Equal(veteran, game.Spawn());
        game.Wait(1);

        Assert.Equal((size, hp), (veteran.Owner.LocalScale, veteran.GetHp()));
        Assert.Equal((0, false), (veteran.skeletonAnim.FillPhase, veteran.CanAttack()));
        Assert.Equal(fresh.speedStat / 3, start - veteran.Position.X, 0.1f);
        Assert.Equal(0, GamePlayController.OnUpdate.Count);
    }

    [Fact]
    public void A_hero_from_the_pool_starts_clean()
    {
        var hero = game.Place("slot_0", Splash);
        var attack = hero.attackStat;
        // Mana, faction, star and a buff are all moved off their starting values, so that each has
        // something to reset.
        hero.SetMana(50);
        hero.Faction = 6;
        hero.SetStar(4);
        hero.EffectCharacterManager.AddEffectUnique(new BuffDamageUp());

        game.Slot("slot_0").Discard();

        Assert.Equal(hero, game.Place("slot_1", Splash));
        Assert.Equal((0, 3, attack), (hero.GetMana(), hero.Faction, hero.attackStat));
    }

    [Fact]
    public void A_buff_survives_a_merge()
    {
        // A hero of two stars without the buff gives the measure for the merged one.
        var unbuffed = game.Place("bench_0", Splash, star: 2).attackStat;
        var hero = game.Place("slot_0", Splash);
        hero.EffectCharacterManager.AddEffectUnique(new BuffDamageUp());
        game.Place("slot_1", Splash);

        game.Drag("slot_1", "slot_0");

        // The buff has to work on the attack of the new star, three times the unbuffed value, and
        // not on the old one.
        Assert.Equal(3 * unbuffed, hero.attackStat, 0.01f);
    }

    [Fact]
    public void Attacks_fill_the_mana_and_a_full_bar_is_one_cast()
    {
        var hero = game.Place("slot_0", Splash);
        // The counting actions hurt nobody, so the enemy lives on and only the number of calls
        // matters.
        var (attack, skill) = (new CountingActive(), new CountingActive());
        (hero.basicAtk, hero.skill) = (attack, skill);
        hero.SetCastSkill(true);
        game.Spawn(hero.Position + Vector2.One, level: Sturdy);

        game.WaitUntil(() => skill.Done == 1).WaitUntil(() => hero.GetMana() == 0);

        // The number of attacks is rounded up, as a part of the bar still takes a whole attack:
        // 100 mana at 30 an attack takes 4.
        Assert.Equal(((int)Math.Ceiling(hero.ManaMax / hero.ManaRegen), 1, 1), (attack.Done, skill.Shown, skill.Done));
        hero.SetMana((int)hero.ManaMax);
        game.WaitUntil(() => skill.Done == 2);
    }

    [Fact]
    public void A_hero_takes_the_enemy_in_range_nearest_the_nest_and_a_boss_hunter_the_boss()
    {
        var (plain, hunter) = (game.Place("slot_3", Splash), game.Place("slot_4", Cinder));
        var boss = game.Spawn(plain.Position + new Vector2(2, -1), level: Sturdy, isBoss: true);
        var ahead = game.Spawn(plain.Position + new Vector2(-1, -1), level: Sturdy);
        // This enemy is the nearest to the nest but stands 0.1 beyond the plain hero's range, so
        // that hero must leave it alone.
        game.Spawn(plain.Position - new Vector2(plain.rangeAttack + 0.1f, 0), level: Sturdy);

        game.Step(2);
        Assert.Equal((ahead, boss), (Assert.Single(plain.targets), Assert.Single(hunter.targets)));

        // With the enemy ahead moved far away, the boss is the only one left in the plain hero's
        // range.
        ahead.Owner.Position = new Vector2(30, 0);
        game.Step(2);
        Assert.Equal(boss, Assert.Single(plain.targets));
    }

    [Fact]
    public void A_search_gives_the_nearest_first_the_earlier_of_two_as_near_and_nobody_at_its_very_edge()
    {
        // The places 1 and -1 are equally near to the searcher at 0, and 3 lies exactly on the
        // edge of the range.
        var crowd = Array.ConvertAll([0, 2, 1, -1, 3], x => game.Spawn(new Vector2(x, 0)));

        Assert.Equal([crowd[0], crowd[2], crowd[3], crowd[1]], crowd[0].Owner.GetTheClosestEnemies(range: 3));
        // The searcher itself is found at distance 0 and comes on top of the count, so a count of
        // 2 gives three.
        Assert.Equal([crowd[0], crowd[2], crowd[3]], crowd[0].GetTheClosestEnemies(targetCount: 2, range: 3));
    }

    [Fact]
    public void The_nest_stays_a_target_and_a_throw_at_it_keeps_the_throwers_height()
    {
        var nest = (Ally)game.Battle.GetMainTarget()!;
        // The thrower stands 2 units higher than the nest, so a throw aimed at the nest's body
        // would end at a different height.
        var enemy = game.Spawn(nest.Position + new Vector2(3, 2), level: Sturdy);
        enemy.targets.Add(nest);

        enemy.DoAttack();
        game.Wait(0.4f);

        var thrown = Assert.Single(game.Find("pools/objects").Children, child => child.IsActive);
        Assert.Equal(AllyType.Target, nest.allyType);
        Assert.Equal(new Vector2(nest.body.Position.X, enemy.body.Position.Y), thrown.Position);
    }

    /// <summary>
    /// The factor is what being a boss does to the hit points: the first id is multiplied, while
    /// the second keeps those of a plain enemy.
    /// </summary>
    [Theory]
    [InlineData(10001, Enemy.BOSS)]
    [InlineData(Brute, 1)]
    public void A_boss_starts_with_a_full_bar(int id, float factor)
    {
        var plain = game.Spawn(id: id);
        var boss = game.Spawn(id: id, isBoss: true);
        Assert.Equal(factor * plain.GetHp(), boss.GetHp(), 0.01f);
        Assert.False(boss.healthBar!.Owner.IsActive);

        boss.TakeDame(boss.GetHp() / 4);

        // Losing a quarter must leave 0.75 of the bar, which holds only if the maximum was raised
        // along with the hit points.
        Assert.Equal(0.75f, boss.healthBar.fillBar!.FillAmount, 0.001f);
    }

    [Fact]
    public void An_enemy_has_its_waves_star_and_stands_before_those_further_up()
    {
        var starred = game.Find<Generator>().GenerateEnemyWithId(new EnemyData { characterId = 10001, level = 1, star = 3 });
        Enemy[] crowd = [.. Enumerable.Range(0, 12).Select(_ => game.Spawn()).OrderBy(enemy => enemy.Position.Y)];

        Assert.Equal(3, starred.dataInGame.STAR);
        // The crowd is sorted from the lowest up, and a lower enemy needs the higher sorting order
        // to be drawn in front.
        Assert.True(crowd[0].Owner.SortingOrder > crowd[^1].Owner.SortingOrder);
        Assert.All(crowd, enemy => Assert.True(enemy.Owner.SortingOrder > 0));
    }

    [Fact]
    public void A_tutorial_hero_is_pooled_as_what_it_is()
    {
        game.Profile<PlayerTutorial>().SetStep(3);
        // At this step the tutorial gives Splash whichever hero is asked for. Discarded, it must
        // not be kept under Cinder's id, or the next request for Cinder would bring it back.
        Assert.Equal(Splash, game.Place("slot_0", Cinder).Id);
        game.Slot("slot_0").Discard();

        game.Profile<PlayerTutorial>().SetStep(5);

        Assert.Equal(Cinder, game.Place("slot_0", Cinder).Id);
    }

    /// <summary>
    /// Stands in for a hero's attack or skill and only counts the calls. The base methods are not
    /// called, so nothing is fired.
    /// </summary>
    private sealed class CountingActive() : Active(ActionType.FireBullet)
    {
        public int Shown { get; private set; }
        public int Done { get; private set; }

        public override void ShowAction() => Shown++;

        public override void DoAction() => Done++;
    }
}
