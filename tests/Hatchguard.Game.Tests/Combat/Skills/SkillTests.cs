/*
 * Plays hero skills in a staged battle and checks what they leave behind: wounds, effects,
 * positions, pooled objects and logged errors. A test builds a Skirmish, which puts the hero in
 * slot_4 and, unless told otherwise, six sturdy enemies before it, then drives time through Rest,
 * Cast or the game's own Step and Wait. Rest holds the hero's speed at 0 while time runs, so that
 * basic attacks don't mix into the result, and sets it back to 1 afterwards. The battle is
 * disposed at the end of the test. The last test needs no battle and runs the content check on
 * edited tables.
 */
using Hatchguard.Game.Tests.Data;
using static Hatchguard.Game.Tests.Combat.HeroIds;
using static Hatchguard.Game.Tests.Combat.Skirmish;

namespace Hatchguard.Game.Tests.Combat;

public sealed class SkillTests
{
    /// <summary>
    /// The fans are fired with no time passing between them while one target is moved round the
    /// hand. A fan that looked up its target only later would open towards the last place, 330
    /// degrees, instead of its own.
    /// </summary>
    [Fact]
    public void Each_fan_opens_from_the_true_direction_of_its_own_target()
    {
        using var fight = new Skirmish(Sprig);
        // The hero needs a few frames to find a target, as targets[0] is read below.
        fight.Rest(0.1f);
        var hand = fight.Hero.hand.Position;
        var fans = new List<(float Degrees, SceneObject FirstArrow)>();
        foreach (var degrees in new float[] { 30, 90, 150, 180, 200, 270, 330 })
        {
            fight.Hero.targets[0].Owner.Position = hand + 2 * Heading.Step(degrees);
            fight.Hero.skill!.DoAction();
            // The newest fan is the last Arrows objects in play, so counting back by that number
            // gives its first arrow, the one expected to fly straight at the target.
            fans.Add((degrees, fight.ObjectsInPlay[^fight.Arrows]));
        }

        fight.Rest(0.2f);

        // Adding 360 before the remainder brings a negative angle into the range of the expected
        // ones: -90 becomes 270, while 30 becomes 390 and then 30 again.
        Assert.All(fans, fan => Assert.Equal(fan.Degrees, (Heading.Between(hand, fan.FirstArrow.Position) + 360) % 360, 0.1f));
    }

    /// <summary>
    /// Twelve rounds, of 1, 9, 17 and so on up to 89 frames, take the hero off the field at
    /// different points of its attack or cast.
    /// </summary>
    [Theory, MemberData(nameof(HeroTests.Heroes), MemberType = typeof(HeroTests))]
    public void A_hero_that_leaves_at_any_moment_strands_nothing(int heroId)
    {
        using var fight = new Skirmish(heroId);
        var game = fight.Game;
        for (var frames = 1; frames < 90; frames += 8)
        {
            // The ally is read from the slot again in each round, after the drags of the round
            // before.
            var hero = game.Slot("slot_4").Ally!;
            // Rounds of 9, 33, 57 and 81 frames start with an empty bar and so catch basic
            // attacks; the other eight start with a full one and catch the skill.
            hero.SetMana(frames % 3 == 0 ? 0 : (int)hero.ManaMax);
            game.Step(frames).Drag("slot_4", "bench_0").Drag("bench_0", "slot_4");
        }
        game.Drag("slot_4", "bench_0");
        foreach (var enemy in fight.Crowd)
            enemy.SetHp(0);
        // Shots, effects and dying enemies get time to run out, so that whatever is still active
        // or subscribed afterwards has been stranded.
        game.Wait(15);

        Assert.Empty(fight.ObjectsInPlay);
        Assert.DoesNotContain(game.Find("pools/effects").Children, visual => visual.IsActive);
        Assert.Equal(0, GamePlayController.OnUpdate.Count);
    }

    /// <summary>
    /// The seconds place the cut inside the skill, after it has picked its victims but before it is
    /// done with them.
    /// </summary>
    [Theory]
    [InlineData(Splash, 0.45f)]
    [InlineData(Thistle, 0.1f)]
    [InlineData(Kettle, 0.1f)]
    [InlineData(Kettle, 0.5f)]
    [InlineData(Floe, 0.1f)]
    [InlineData(Lure, 0.1f)]
    [InlineData(Inky, 0.2f)]
    public void A_skill_under_way_leaves_an_enemys_next_life_alone(int heroId, float secondsIn)
    {
        using var fight = new Skirmish(heroId);
        fight.Cast(secondsIn);
        foreach (var enemy in fight.Crowd)
        {
            fight.Game.Battle.RemoveEnemy(enemy);
            HeroPoolExtension.ReturnPool(enemy, needTime: false);
        }
        var place = new Vector2(9, 3);
        var reborn = Array.ConvertAll(fight.Crowd, _ => fight.Game.Spawn(place));
        // The pool has to hand out the very same objects, or the test would prove nothing. It also
        // lets Hurt and Under, which look at Crowd, speak for the reborn enemies.
        Assert.Equal(fight.Crowd.ToHashSet(), reborn.ToHashSet());

        fight.Rest(1.2f);

        Assert.Empty(fight.Hurt);
        Assert.Empty(fight.Under(EffectID.Stun));
        Assert.All(reborn, enemy => Assert.Equal(place, enemy.Position));
        Assert.All(reborn, enemy => Assert.DoesNotContain(enemy.Owner.Children, child => child.Name.StartsWith("action_")));
    }

    /// <summary>
    /// One case is a boss and the other a shrunken enemy, so neither has the plain size that a
    /// careless reset would give it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_black_hole_gives_an_enemy_back_unhurt_at_its_own_size_and_half_its_way(bool isBoss, bool isShrunken)
    {
        using var fight = new Skirmish(Inky, withCrowd: false);
        var enemy = fight.Game.Spawn(level: Sturdy, isBoss: isBoss);
        var start = enemy.Position;
        if (isShrunken)
            enemy.EffectCharacterManager.AddEffectUnique(new DebuffTiny());
        // Two seconds of walking give the enemy a way to lose; the values are taken right after
        // the cast, with any shrinking already in them.
        fight.Rest(2).Cast();
        var (size, hp, way) = (enemy.Owner.LocalScale, enemy.GetHp(), Vector2.Distance(start, enemy.Position));

        fight.Rest(2);
        // The hit must cost nothing, as the enemy is still immortal here. A second later both the
        // idling and the immortality have to be over.
        enemy.TakeDame(fight.Hero);
        Assert.Equal((size, hp), (enemy.Owner.LocalScale, enemy.GetHp()));
        // An enemy caught 3 units from its start has to stand 1.5 units from it now.
        Assert.Equal(way / 2, Vector2.Distance(start, enemy.Position), 0.1f);

        fight.Rest(1);
        Assert.False(enemy.GetIdle() || enemy.GetImmortal());
    }

    [Fact]
    public void An_enemy_whose_shrink_ends_in_the_black_hole_comes_out_at_full_size()
    {
        using var fight = new Skirmish(Inky, withCrowd: false);
        var (enemy, tiny) = (fight.Game.Spawn(level: Sturdy), new DebuffTiny());
        var size = enemy.Owner.LocalScale;
        enemy.EffectCharacterManager.AddEffectUnique(tiny);

        fight.Rest(1).Cast(1.1f);
        // The shrink is taken off 1.1 seconds after the cast, while the hole is still at work on
        // the enemy's scale. The size expected at the end was read before the shrink, so neither
        // change may put back a scale it met halfway.
        enemy.EffectCharacterManager.RemoveEffect(tiny);
        fight.Rest(3);

        Assert.Equal(size, enemy.Owner.LocalScale);
    }

    /// <summary>
    /// The second enemy is stunned beforehand for ten seconds, long enough to last through the
    /// test.
    /// </summary>
    [Fact]
    public void Thorns_pass_over_those_who_have_their_effect_and_a_burst_without_one_takes_the_first_four()
    {
        using var fight = new Skirmish(Thistle);
        var stun = new Stun();
        stun.SetData(10);
        fight.Crowd[1].EffectCharacterManager.AddEffectUnique(stun);
        // That enemy uses up none of the thorns' targets: a tuned target of 3 gives 1 + 3 = 4
        // stunned. The size of the crowd is the upper limit.
        var stunned = Math.Min(1 + fight.Tuned<Action10Properties>().target, fight.Crowd.Length);
        Assert.Equal(stunned, fight.Cast(0.5f).Under(EffectID.Stun).Length);

        var burst = ActionContainer.GetActive(ActionType.OnBodyExplosion)!;
        burst.SetupInfo(fight.Hero, effectParam: 0, ActionDisplay.Skill);
        burst.DoAction();
        // Place 1 is among the wounded, so without an effect of its own the burst doesn't pass
        // over the enemy already stunned.
        Assert.Equal([0, 1, 2, 3], fight.Hurt);
    }

    [Fact]
    public void Skill_strength_raises_a_skills_effect_but_not_a_basic_attacks()
    {
        using var fight = new Skirmish(Floe, withCrowd: false);
        var hero = fight.Hero;
        hero.Resource.GetStatWithType(StatType.BuffEffect)!.baseStat.AddModifier(new StatModifier(50, StatModType.Flat));
        // The bonus is read back from the stat, so anything the hero had before the 50 is counted
        // too.
        var bonus = hero.Resource.GetStatValue(StatType.BuffEffect);
        // Dividing the effect's value by the one in the table leaves the pure factor: a bonus of
        // 50 gives 1.5 for the skill, while the basic attack stays at 1.
        float Gain(Active active) => active.effectBase!.statModifier.Value / active.LoadProperties(Floe)!.effectBaseValue;

        // The actions are set up again once the modifier is in, so that they are built from the
        // raised stat.
        hero.SetupActions();

        Assert.Equal(1 + bonus / 100, Gain(hero.skill!), 0.001f);
        Assert.Equal(1, Gain(hero.basicAtk!));
    }

    [Fact]
    public void A_plain_projectile_stops_at_its_first_victim()
    {
        using var fight = new Skirmish(Scorch);
        fight.Rest(0.1f);
        AttackManager.GetModule(AttackGroupID.Projectile, AttackID.Projectile_Bullet_Normal)!.Execute(fight.Hero.basicAtk!);
        fight.Rest(1);
        // The wounds of the whole crowd add up to one attack; a projectile that flew on would give
        // two or more.
        Assert.Equal(fight.Hero.attackStat, fight.Crowd.Sum(Wound), 0.1f);
    }

    [Fact]
    public void Stacked_buffs_end_on_the_bench()
    {
        using var fight = new Skirmish(Fang);
        fight.Cast().Game.Drag("slot_4", "bench_0");
        Assert.All(Enum.GetValues<EffectID>(), id => Assert.False(Has(fight.Game.Slot("bench_0").Ally!, id)));
    }

    [Fact]
    public void A_hero_merged_at_its_full_stack_gets_its_mana_bar_back_with_its_skill()
    {
        using var fight = new Skirmish(Fang, withCrowd: false);
        // The skill itself switches casting off once its stack is full, which ends this loop.
        while (fight.Hero.GetCastSkill())
            fight.Hero.skill!.DoAction();
        fight.Game.Place("bench_0", Fang);

        fight.Game.Drag("bench_0", "slot_4").WaitUntil(fight.Hero.GetCastSkill);

        Assert.True(fight.Hero.manaConfig!.Owner.IsActive);
    }

    /// <summary>
    /// The hero dragged onto another is used up and the one at the destination stays. Dragged away,
    /// the casting hero must deliver nothing; as the destination, it must finish its one cast.
    /// </summary>
    [Theory]
    [InlineData("slot_4", "bench_0", 0)]
    [InlineData("bench_0", "slot_4", 1)]
    public void A_merge_in_mid_cast_ends_the_cast_of_the_hero_used_up_and_not_the_others(string from, string to, int casts)
    {
        using var fight = new Skirmish(Sprig);
        fight.Game.Place("bench_0", Sprig);
        var delivered = 0;
        fight.Hero.skeletonAnim.EventReached += (_, reached) => delivered += reached.Name == UnitAnimation.SkillEvent ? 1 : 0;
        fight.Hero.SetMana((int)fight.Hero.ManaMax);
        // With no speed the cast begins but can't reach its event, so the merge falls in the
        // middle of it.
        fight.Hero.SetSpeedBonus(0);

        var merged = fight.Game.Step(2).Drag(from, to).Slot(to).Ally!;
        merged.SetSpeedBonus(1);
        fight.Game.WaitUntil(() => !merged.CanSkill()).Wait(1);

        Assert.Equal((2, casts, false), (merged.Star, delivered, fight.Hero.CanSkill()));
    }

    [Fact]
    public void A_hero_in_the_pool_earns_nothing_from_a_merge()
    {
        using var fight = new Skirmish(Pearl, withCrowd: false);
        var absorbed = fight.Game.Place("bench_0", Pearl);
        fight.Game.Drag("bench_0", "slot_4");
        // Either hero may be the one that went to the pool, so the inactive one is picked.
        var pooled = absorbed.Owner.IsActiveInScene ? fight.Hero : absorbed;
        // The balance is read after the merge, which keeps anything the merge itself paid out of
        // the comparison.
        var points = fight.Game.Balance(MoneyType.SummonPoint);

        pooled.PostEvent(EventID.Merge, pooled);

        Assert.Equal(points, fight.Game.Balance(MoneyType.SummonPoint));
    }

    /// <summary>
    /// The last number is the fewest enemies the skill must hurt when it runs on its default value.
    /// </summary>
    [Theory]
    [InlineData(Sprig, ActionType.RadiateBullet, "angle,0", "angle must be above 0", 1)]
    [InlineData(Sprig, ActionType.RadiateBullet, "angle,120", "an angle above 90 leaves the fan without bullets", 1)]
    [InlineData(Kettle, ActionType.Boil, "rangeTakeDame,0", "rangeTakeDame must be above 0", 2)]
    public void A_tunable_that_cant_work_is_refused_in_the_checks_words_and_the_skill_acts_by_its_default(
        int heroId, ActionType kind, string line, string reason, int hurt)
    {
        var path = LoadResourceController.ActionPropertiesPath(kind, heroId);
        var refusal = (LogLevel.Error, $"{LoadResourceController.FileOf(path)}: {reason}");
        using var fight = new Skirmish(heroId, new EditedContent().WithTable(path, $"key,value\n{line}\n").Setup, reason);
        // A second hero with the same table is set up, yet the refusal may appear in the log only
        // once.
        fight.Game.Place("bench_0", heroId);

        fight.Cast(thenWait: 2);

        Assert.Single(fight.Game.Logged, logged => logged == refusal);
        Assert.InRange(fight.Hurt.Length, hurt, fight.Crowd.Length);
        Assert.Equal(GameConstant.GAME_PLAY, fight.Game.Step().Scene);
    }

    /// <summary>
    /// The same kinds of fault must be found without playing, along with an effect of the wrong
    /// sign and a value that is no number.
    /// </summary>
    [Theory]
    [InlineData(Sprig, ActionType.RadiateBullet, "angle,0", "angle must be above 0")]
    [InlineData(Sprig, ActionType.RadiateBullet, "angle,120", "without bullets")]
    [InlineData(Kettle, ActionType.Boil, "rangeTakeDame,0", "rangeTakeDame must be above 0")]
    [InlineData(Splash, ActionType.W_Brand, "effectBaseValue,40", "below 0 for a slow")]
    [InlineData(Cinder, ActionType.AtkSpeedUpIndividual, "effectBaseValue,lots", "'lots'")]
    public void The_check_names_the_file_of_tunables_that_cant_work(int heroId, ActionType kind, string line, string reason)
    {
        var path = LoadResourceController.ActionPropertiesPath(kind, heroId);

        var faults = ContentChecks.Run(new SkillCheck(), new EditedContent().WithTable(path, $"key,value\n{line}\n"));

        Assert.Contains(faults, fault => fault.Contains(path) && fault.Contains(reason));
    }
}
