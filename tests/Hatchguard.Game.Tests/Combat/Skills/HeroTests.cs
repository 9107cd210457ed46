using static Hatchguard.Game.Tests.Combat.HeroIds;
using static Hatchguard.Game.Tests.Combat.Skirmish;

namespace Hatchguard.Game.Tests.Combat;

/// <summary>Each hero does what its description says.</summary>
public sealed class HeroTests
{
    private const int Bystander = Caldra;

    private static readonly Dictionary<int, Promise> Promises = new()
    {
        [21001] = new(Shoots(1) + BossesFirst, Boosts(hero => hero.atkSpeedStat, seconds: 3), BigFifthShot),
        [21002] = new(Pierces, Hits([0, 1, 2], EffectID.Burn)),
        [21003] = new(Shoots(1), Hits([0, 1, 2]), Exposes),
        [21004] = new(Shoots(1), Lays("action_2", EffectID.Burn), Exposes),
        [22001] = new(Shoots(1) + BossesFirst, Fans(arrows: 6), Hasty),
        [22002] = new(Pierces, StunsUnhurt(upTo: 5), Exposes),
        [22003] = new(Shoots(1), Lays("action_30", EffectID.Confuse), Exposes),
        [22004] = new(Shoots(1), GivesMana, DoublesDrops),
        [23001] = new(Shoots(1), Hits([0, 1, 2], EffectID.SlowDown)),
        [23002] = new(Shoots(1), Scalds),
        [23003] = new(Shoots(1, EffectID.SlowDown), Hits([0, 1, 2, 3], EffectID.Freeze)),
        [23004] = new(Shoots(2), Rallies(hero => hero.atkSpeedStat, seconds: 5), PaysForMerges),
        [24001] = new(Shoots(1) + BossesFirst, Hits([5]), BigFifthShot),
        [24002] = new(Shoots(1), Banishes, Exposes),
        [24003] = new(Shoots(1), Hits([0, 1, 2, 3], EffectID.Poison), ThrivesAlone),
        [24004] = new(Shoots(2), Rallies(hero => hero.attackStat, seconds: 5), PaysForMerges),
        [25001] = new(Shoots(3), Boosts(hero => hero.attackStat, seconds: 4) + Hurts([0, 1, 2])),
        [25002] = new((Action<Skirmish>)Pierces + BossesFirst, Boosts(hero => hero.attackStat, seconds: 4) + PaysMore(during: 2, after: 1, seconds: 4)),
        [25003] = new(Shoots(1), GivesMana, StunsNowAndThen),
        [25004] = new(Shoots(1), ChangesFaction, Hasty),
        [26001] = new(Shoots(1) + BossesFirst, StacksBuffs(upTo: 3, restSeconds: 4)),
        [26002] = new(Shoots(1), Shrinks(healthLeft: 0.3f), StunsNowAndThen),
        [26003] = new(Shoots(1), Hits([3, 4, 5]) + EachInFull, ThrivesAlone),
        [26004] = new(Shoots(1), Boosts(hero => hero.attackStat, seconds: 4) + PaysMore(during: 3, after: 2, seconds: 4), DoublesDrops),
    };

    public static TheoryData<int> Heroes => [.. Hatchguard.Content.Cast.Heroes.Keys];

    [Theory, MemberData(nameof(Heroes))]
    public void The_basic_attack(int heroId) => Keep(heroId, Promises[heroId].Attack);

    [Theory, MemberData(nameof(Heroes))]
    public void The_skill(int heroId) => Keep(heroId, Promises[heroId].Skill);

    [Theory, MemberData(nameof(Heroes))]
    public void The_passive(int heroId) => Keep(heroId, Promises[heroId].Passive ?? (fight => Assert.Null(fight.Hero.passive)));

    [Fact]
    public void Every_kind_is_some_heros()
    {
        using var game = TestGame.Empty();
        var rows = CastCheck.Heroes.ToList();
        Assert.All(Enum.GetValues<ActionType>(), kind =>
            Assert.Contains(rows, row => row.basicAtk == (int)kind || row.skill == (int)kind));
        Assert.All(Enum.GetValues<PassiveType>(), kind => Assert.Contains(rows, row => row.passive == (int)kind));
    }

    private static void Keep(int heroId, Action<Skirmish> promise)
    {
        using var fight = new Skirmish(heroId);
        promise(fight);
    }

    private static Action<Skirmish> Shoots(int targets, EffectID? effect = null) => fight =>
    {
        fight.Attack().Rest(0.5f);
        Assert.Equal(Enumerable.Range(0, targets), fight.Hurt);
        Assert.InRange(Wound(fight.Crowd[0]) / fight.Hero.attackStat, 0.99f, 1.21f);
        if (effect is { } id)
            Assert.Equal([0], fight.Under(id));
    };

    private static void BossesFirst(Skirmish fight)
    {
        var boss = fight.Crowd[2];
        boss.SetBoss(true);
        Assert.Equal(boss, fight.Rest(0.1f).Hero.targets[0]);
    }

    private static void Pierces(Skirmish fight)
    {
        var (hand, first) = (fight.Attack().Hero.hand.Position, fight.Crowd[0].Position);
        fight.Crowd[5].Owner.Position = first + Vector2.Normalize(first - hand) * 2;
        fight.Rest(1);
        Assert.Equal([0, 5], fight.Hurt);
        Assert.True(Wound(fight.Crowd[5]) > 3 * fight.Hero.attackStat);
    }

    private static Action<Skirmish> Hurts(int[] victims) => fight => Assert.Equal(victims, fight.Hurt);

    private static Action<Skirmish> Hits(int[] victims, EffectID? effect = null) => fight =>
    {
        fight.Cast().Game.WaitUntil(() => fight.Hurt.Length > 0);
        Assert.Equal(victims, fight.Hurt);
        if (effect is { } id)
            Assert.Equal(victims, fight.Under(id));
    };

    private static void EachInFull(Skirmish fight) =>
        Assert.All(fight.Hurt, i => Assert.Equal(1, Wound(fight.Crowd[i]) / fight.Hero.attackStat, 0.01f));

    private static Action<Skirmish> Boosts(Func<Ally, float> stat, float seconds) => fight =>
    {
        var usual = stat(fight.Hero);
        Assert.True(stat(fight.Cast(seconds - 0.1f).Hero) > usual);
        Assert.Equal(usual, stat(fight.Rest(0.2f).Hero));
    };

    // A kill during the buff, and one after it, pay so many times an enemy's own drop.
    private static Action<Skirmish> PaysMore(int during, int after, float seconds) => fight =>
    {
        var drop = (long)fight.Crowd[0].summonPoint;
        long Kill(Enemy enemy)
        {
            var before = fight.Game.Balance(MoneyType.SummonPoint);
            enemy.SetHp(1);
            fight.Attack().Rest(0.5f);
            return fight.Game.Balance(MoneyType.SummonPoint) - before;
        }

        Assert.Equal(during * drop, Kill(fight.Cast().Crowd[0]));
        fight.Rest(seconds);
        Assert.Equal(after * drop, Kill(fight.Crowd[1]));
    };

    private static Action<Skirmish> Rallies(Func<Ally, float> stat, float seconds) => fight =>
    {
        Ally[] heroes = [fight.Hero, fight.Game.Place("slot_3", Bystander), fight.Game.Place("slot_6", Bystander)];
        var usual = Array.ConvertAll(heroes, hero => stat(hero));
        IEnumerable<bool> Boosted() => heroes.Select((hero, i) => stat(hero) > usual[i]);

        fight.Cast(seconds - 0.1f);
        Assert.Equal([true, true, false], Boosted());
        fight.Rest(0.2f);
        Assert.Equal([false, false, false], Boosted());
    };

    private static Action<Skirmish> Lays(string hazard, EffectID effect) => fight =>
    {
        var laid = fight.Cast(0.2f).ObjectsInPlay.First(obj => obj.Name == hazard);
        fight.Crowd[5].Owner.Position = laid.Position;
        Assert.Contains(5, fight.Rest(0.1f).Under(effect));
        Assert.Empty(fight.Rest(20).Under(effect));
    };

    private static Action<Skirmish> Fans(int arrows) => fight =>
    {
        Assert.Equal(arrows, fight.Cast().ObjectsInPlay.Count(obj => obj.Name == "action_7"));
        Assert.Superset(new HashSet<int> { 0, 1, 2 }, fight.Rest(1).Hurt.ToHashSet());
    };

    private static Action<Skirmish> StunsUnhurt(int upTo) => fight =>
    {
        Assert.Equal(Enumerable.Range(0, upTo), fight.Cast(0.5f).Under(EffectID.Stun));
        Assert.Empty(fight.Hurt);
    };

    private static void GivesMana(Skirmish fight)
    {
        var (near, far) = (fight.Game.Place("slot_3", Bystander), fight.Game.Place("slot_6", Bystander));
        near.SetSpeedBonus(0);
        fight.Cast();
        Assert.True(near.GetMana() > 0);
        Assert.Equal(0, far.GetMana());
    }

    private static void Scalds(Skirmish fight)
    {
        var wounds = fight.Cast(3).Hurt.Select(i => Wound(fight.Crowd[i]) / fight.Hero.attackStat).OrderDescending().ToArray();
        Assert.Equal([2, 1, 1], wounds.Select(hits => MathF.Round(hits)));
    }

    private static void Banishes(Skirmish fight)
    {
        var places = Array.ConvertAll(fight.Crowd, enemy => enemy.Position);
        fight.Cast(1.5f);
        Assert.Single(fight.Crowd.Where((enemy, i) => enemy.Position.X > places[i].X));
    }

    private static void ChangesFaction(Skirmish fight)
    {
        for (var i = 0; i < 12; i++)
        {
            var former = fight.Hero.Faction;
            Assert.NotEqual(former, fight.Cast().Hero.Faction);
            Assert.InRange(fight.Hero.Faction, 1, 6);
            fight.Game.WaitUntil(() => fight.Hero.GetMana() == 0);
        }
    }

    private static Action<Skirmish> StacksBuffs(int upTo, float restSeconds) => fight =>
    {
        var hero = fight.Hero;
        int Buffs() => Count(hero, EffectID.RangeUp) + Count(hero, EffectID.DamageUp) + Count(hero, EffectID.AttackSpeedUp);

        fight.Game.WaitUntil(() => !hero.GetCastSkill(), seconds: 300).Wait(2 * restSeconds);
        Assert.Equal((upTo, false), (Buffs(), hero.GetCastSkill()));
        var wound = Wound(fight.Crowd[0]);
        fight.Game.Wait(2);
        Assert.True(Wound(fight.Crowd[0]) > wound, "It goes on shooting.");

        Array.ForEach(fight.Crowd, enemy => enemy.SetHp(0));
        fight.Rest(restSeconds - 0.2f);
        Assert.Equal(upTo, Buffs());
        fight.Rest(0.4f);
        Assert.Equal((0, true), (Buffs(), hero.GetCastSkill()));
    };

    private static Action<Skirmish> Shrinks(float healthLeft) => fight =>
    {
        var (hp, speed) = (fight.Crowd[0].GetHp(), fight.Crowd[0].speedStat);
        var cursed = fight.Crowd[Assert.Single(fight.Cast(0.5f).Under(EffectID.Tiny))];
        Assert.Equal(healthLeft, cursed.GetHp() / hp, 0.01f);
        Assert.True(cursed.speedStat > speed);

        Array.ForEach(fight.Crowd, enemy => enemy.SetBoss(true));
        for (var i = 0; i < 10; i++)
            fight.Hero.skill!.DoAction();
        Assert.Single(fight.Under(EffectID.Tiny));
    };

    private static void BigFifthShot(Skirmish fight)
    {
        var (attack, hits) = (fight.Hero.attackStat, new List<float>());
        for (var i = 0; i < 10; i++)
        {
            var before = Wound(fight.Crowd[0]);
            fight.Attack().Rest(0.4f);
            hits.Add(MathF.Round((Wound(fight.Crowd[0]) - before) / attack));
        }
        Assert.Equal([1, 1, 1, 1, 5, 1, 1, 1, 1, 5], hits);
    }

    private static void Exposes(Skirmish fight) => Assert.Equal([0], fight.Attack().Rest(1).Under(EffectID.DameReciever));

    private static void Hasty(Skirmish fight) => Assert.Equal(2, Gain(fight.Hero, StatType.AtkSpeed), 0.01f);

    private static void DoublesDrops(Skirmish fight)
    {
        var drop = (long)fight.Crowd[0].summonPoint;
        fight.Crowd[0].SetHp(1);
        fight.Attack().Rest(0.5f);
        Assert.Equal(2 * drop, fight.Game.Balance(MoneyType.SummonPoint));
    }

    private static void StunsNowAndThen(Skirmish fight)
    {
        var stuns = Enumerable.Range(0, 80).Count(_ => fight.Rest(2.1f).Attack().Under(EffectID.Stun).Length > 0);
        Assert.InRange(stuns, 10, 30);
    }

    // Once for each merge, and not for a hero that has gone back to the pool.
    private static void PaysForMerges(Skirmish fight)
    {
        for (var star = 1; star <= 2; star++)
        {
            var before = fight.Game.Balance(MoneyType.SummonPoint);
            fight.Game.Place("bench_0", fight.Hero.Id, star);
            fight.Game.Drag("bench_0", "slot_4");
            Assert.Equal(100 * (star + 1), fight.Game.Balance(MoneyType.SummonPoint) - before);
        }
    }

    private static void ThrivesAlone(Skirmish fight)
    {
        (double, double) Gains() => (Math.Round(Gain(fight.Hero, StatType.Atk)), Math.Round(Gain(fight.Hero, StatType.AtkSpeed)));

        Assert.Equal((3, 2), Gains());
        fight.Game.Place("slot_3", Bystander);
        Assert.Equal((1, 1), Gains());
        fight.Game.Drag("slot_3", "slot_6");
        Assert.Equal((3, 2), Gains());
    }

    private static float Gain(Ally hero, StatType type) =>
        hero.Resource.GetStatValue(type) / hero.Resource.GetStatWithType(type)!.baseStat.baseValue;

    private sealed record Promise(Action<Skirmish> Attack, Action<Skirmish> Skill, Action<Skirmish>? Passive = null);
}
