/*
 * Tests the companions that form when the three slots of a zone hold the right heroes.
 * CompanionBattle supplies a battle without rounds and the moves: Form sets up a zone, Break drags
 * its last hero to the bench and Mend drags it back. SignOfActing takes its baselines when called
 * and returns a check that can be asked again and again, so it has to be called before the
 * companion forms. Expected numbers come mostly from the tuned properties, so the tests follow the
 * tuning.
 */
using static Hatchguard.Game.Battle.CompanionBuff;

namespace Hatchguard.Game.Tests.Battle;

public sealed class CompanionKindTests : CompanionBattle
{
    /// <summary>How long a companion's last deed may go on after its zone is broken, beyond its period.</summary>
    private const float Aftermath = 8;

    /// <summary>
    /// Taken from the enum, so a new kind is tested at once; without an arm of its own in
    /// SignOfActing it falls to the last one.
    /// </summary>
    public static TheoryData<CompanionBuff> Kinds => [.. Enum.GetValues<CompanionBuff>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_companion_acts_while_its_zone_stands_and_leaves_nothing_behind(CompanionBuff kind)
    {
        // Only timed companions have a period; for the others one second serves as the unit of the
        // waits below.
        var period = (CompanionBuffContainer.GetModule(kind)!.LoadProperties() as TimedCompanionProperties)?.timeCastSkill ?? 1;
        var ids = TestGame.HeroesFor(kind);
        // The third hero starts on bench_1, where Break would put it, so Mend completes the zone
        // and the baselines can be taken first.
        game.Fill(0, ids[0], ids[1]).Place("bench_1", ids[2]);
        Ally[] heroes = [.. Heroes, game.Slot("bench_1").Ally!];
        var before = Array.ConvertAll(heroes, StatsOf);
        var stun = new Stun();
        var acts = SignOfActing(kind, heroes, Crowd(), stun);
        HoldFire();
        // HoldFire reaches only the heroes on the board, so the one on the bench is stopped by
        // hand; otherwise its attacks could pass for the companion's work.
        heroes[2].Owner.Require<BehaviourTree>().IsEnabled = false;
        // Guards the wait below, which a sign that is true from the start would satisfy at once.
        Assert.False(acts());

        Mend();
        Assert.Equal(kind, game.Zone().companionBuff?.buffType);
        game.WaitUntil(acts, 5 * period);

        Break();
        Assert.Null(game.Zone().companionBuff);
        Assert.Equal(before, Array.ConvertAll(heroes, StatsOf));

        // Clears the field, then lets the last deed of the companion run out with nobody there to
        // suffer it.
        game.Battle.enemyList.ForEach(enemy => enemy.TakeDame(float.MaxValue));
        game.Wait(period + Aftermath);
        // Mines stay until something sets them off, so they are blown up now, before the new crowd
        // arrives on top of them.
        OnTheField<CompanionBuff7Boom>().ForEach(mine => mine.Explosion());
        acts = SignOfActing(kind, heroes, Crowd(), stun);
        // Asks every tenth of a second over two periods, since an effect that comes and goes would
        // escape a single check at the end.
        for (var tenth = 0; tenth < 10 * 2 * period; tenth++)
        {
            game.Wait(0.1f);
            Assert.False(acts());
        }
        // Decoys and bombs are targets as well, so a lone Ally200001 shows that none of them
        // stayed.
        Assert.IsType<Ally200001>(Assert.Single(game.Battle.targetList));
    }

    [Theory]
    [InlineData(DameReceiver, EffectID.DameReciever)]
    [InlineData(RewardUpPassive, EffectID.RewardUp)]
    public void A_curse_reaches_later_enemies_once_however_often_it_was_formed_and_is_lifted(CompanionBuff kind, EffectID curse)
    {
        var early = Sturdy();
        Form(kind);
        Break();
        // Lifting must clear the enemy that was already cursed and also stop cursing those that
        // arrive afterwards.
        Assert.False(Suffers(early, curse) || Suffers(Sturdy(), curse));

        Mend();

        // Looks through all the effect groups together, so a second copy is found even in another
        // group. A group without the effect may give null, which counts as none.
        Assert.All([early, Sturdy()], enemy => Assert.Single(Enum.GetValues<GroupEffectID>()
            .SelectMany(group => enemy.EffectCharacterManager.GetAllBuffWithId(group, curse) ?? [])));
    }

    [Theory]
    [InlineData(DameReceiver)]
    [InlineData(EggRateX2Passive)]
    public void Of_two_zones_with_one_companion_the_one_that_stays_keeps_working(CompanionBuff kind)
    {
        // With no heroes given, only kinds whose sign looks elsewhere fit here: the signs that ask
        // about all heroes would be true of an empty list. One enemy is still needed, as
        // SignOfActing reads its speed straight away.
        var acts = SignOfActing(kind, [], [Sturdy()], new Stun());
        Form(kind);
        Form(kind, zone: 1);

        Break();
        Assert.True(acts());

        Break(zone: 1);
        Assert.False(acts());
    }

    [Fact]
    public void Crowd_control_is_raised_once_and_restored_exactly()
    {
        // One stun is kept from before the companion forms, to show that existing ones are raised
        // too; the plain time is copied from another.
        var (early, plain) = (new Stun(), new Stun().time);
        Form(CrowdControlPassive);
        // Exchanging two heroes of the zone keeps its companion but makes the board look at it
        // again, which must not raise the time a second time.
        game.Drag("slot_0", "slot_1");
        var late = new Stun();
        var rate = Tuned<CompanionBuff17Properties>(CrowdControlPassive).crowdControlRateUp;
        // The rate is a percentage: at 20, a stun of 2 seconds would last 2.4.
        Assert.Equal(plain * (1 + rate / 100), early.time, precision: 4);

        Break();

        // Compared without a tolerance, so a raise undone with a rounding error left over would
        // fail.
        Assert.Equal([plain, plain], [early.time, late.time]);
    }

    [Fact]
    public void A_mine_hurts_every_enemy_in_its_range_and_the_next_waits_for_room()
    {
        var tuning = Tuned<CompanionBuff7Properties>(Object7);
        Form(Object7);
        // Waits two periods longer than it takes to lay the full number, so a mine too many would
        // have time to appear.
        game.Wait(tuning.timeCastSkill * (tuning.maxCount + 2));
        var mines = OnTheField<CompanionBuff7Boom>();
        Assert.Equal(tuning.maxCount, mines.Count);
        var at = mines[0].Owner.Position;
        // Only the first mine may go off, or the damage measured below could come from several.
        mines[1..].ForEach(mine => mine.IsEnabled = false);
        // One enemy stands on the mine, one a unit away and one just 0.1 beyond its range; only
        // the last must keep all its health.
        Enemy[] crowd = [Sturdy(at), Sturdy(at + new Vector2(0, 1)), Sturdy(at + new Vector2(0, tuning.rangeSkill + 0.1f))];

        game.Step();

        Assert.Equal([tuning.dameExplosion, tuning.dameExplosion, 0], crowd.Select(enemy => enemy.MaxHp - enemy.GetHp()));
        // The other mines are switched off and do not count as running, so the single one found is
        // the new mine laid in the room that the blast made.
        Assert.Single(game.Step().Find("pools").GetAllBelow<CompanionBuff7Boom>(), mine => mine.IsRunning);
    }

    [Theory]
    [InlineData(Object6)]
    [InlineData(Object10)]
    public void Each_zone_keeps_its_own_fallen_unit_and_brings_it_back_whole(CompanionBuff kind)
    {
        Form(kind);
        var first = Assert.Single(OnTheField<StandInUnit>());
        first.TakeDame(first.MaxHp);
        Assert.DoesNotContain(first, game.Step(2).Battle.targetList);

        Form(kind, zone: 1);
        // Only running units are listed, so this finds the second zone's unit alone; it must not
        // be the first zone's fallen one put to use again.
        Assert.NotSame(first, Assert.Single(OnTheField<StandInUnit>()));

        game.WaitUntil(() => first.IsRunning);
        Assert.Equal(first.MaxHp, first.GetHp());
        Assert.Contains(first, game.Battle.targetList);
    }

    [Fact]
    public void A_decoy_that_is_back_in_play_stays()
    {
        Form(Object6);
        var (hero, faction) = (Heroes[0], Heroes[0].Faction);
        // A change of faction spoils the zone without moving anybody, and the decoy has to go.
        Turn(hero, Heroes[1].Faction);
        Assert.Empty(OnTheField<FigureHead>());

        Turn(hero, faction);
        // Two periods are long enough for a timer left from the interruption to come due and take
        // the decoy away or bring a second.
        game.Wait(2 * Tuned<CompanionBuff6Properties>(Object6).timeCastSkill);

        Assert.Contains(Assert.Single(OnTheField<FigureHead>()), game.Battle.targetList);
    }

    [Fact]
    public void The_decoys_card_counts_down_to_its_return_and_is_empty_once_it_is_back()
    {
        Form(Object6);
        var period = Tuned<CompanionBuff6Properties>(Object6).timeCastSkill;
        var decoy = Assert.Single(OnTheField<FigureHead>());
        var card = Card();
        Assert.False(card.fillTime.IsActive);

        decoy.TakeDame(decoy.MaxHp);
        game.Wait(period / 4);
        var early = card.fillTimeCastSkill.FillAmount;
        game.Wait(period / 2);

        Assert.True(card.fillTime.IsActive);
        // The fill runs from 1 down to 0 over the period: after a quarter 0.75 is left, and after
        // three quarters 0.25.
        Assert.Equal([0.75f, 0.25f], [early, card.fillTimeCastSkill.FillAmount], (a, b) => Math.Abs(a - b) < 0.05f);
        game.WaitUntil(() => decoy.IsRunning, period);
        game.Wait(1);
        Assert.Equal(0, card.fillTimeCastSkill.FillAmount);
    }

    [Fact]
    public void The_egg_bombs_card_counts_down_to_the_blast_and_then_to_the_bombs_return()
    {
        Form(Object10);
        var period = Tuned<CompanionBuff10Properties>(Object10).timeCastSkill;
        var bomb = Assert.Single(OnTheField<CompanionBuff10Boom>());
        var bar = Card().fillTimeCastSkill;
        game.Wait(period / 2);
        var fuse = bar.FillAmount;

        // The blast ends the first countdown and the bar starts again for the return, so the two
        // readings that follow are timed from here.
        game.WaitUntil(bomb.IsDie, period);
        game.Wait(period / 4);
        var early = bar.FillAmount;
        game.Wait(period / 2);
        var late = bar.FillAmount;
        game.WaitUntil(() => bomb.IsRunning && !bomb.IsDie(), period);
        game.Wait(period / 4);

        // Half the fuse gives 0.5, the wait for the return gives 0.75 and 0.25, and a quarter into
        // the new bomb's fuse gives 0.75 again.
        Assert.Equal([0.5f, 0.75f, 0.25f, 0.75f], [fuse, early, late, bar.FillAmount], (a, b) => Math.Abs(a - b) < 0.05f);
    }

    /// <summary>
    /// An angle that does not divide 360 still has to close the ring: at 100 the darts point to 0,
    /// 100, 200 and 300, four and not three.
    /// </summary>
    [Theory]
    [InlineData(30, 12)]
    [InlineData(45, 8)]
    [InlineData(100, 4)]
    public void A_ring_of_darts_goes_round_in_steps_of_its_angle(float angle, int darts)
    {
        var volley = new CompanionBuff13Process(new CompanionBuff13Properties { angle = angle, turn = 1 });

        // The volley is run by the test itself and not from a game step, so the engine has to be
        // made current first.
        game.Engine.MakeCurrent();
        UtilityManager.Run(volley.Execute());

        Assert.Equal(Enumerable.Range(0, darts).Select(dart => dart * angle),
            OnTheField<CompanionBuff13Dart>().Select(dart => dart.Owner.Rotation).Order());
    }

    [Fact]
    public void A_cloud_confuses_for_the_tuned_time()
    {
        Form(Object15);
        game.WaitUntil(() => OnTheField<CompanionBuff15Cloud>().Count > 0);
        var enemy = Sturdy(OnTheField<CompanionBuff15Cloud>()[0].Owner.Position);

        game.Step();

        var confusion = enemy.EffectCharacterManager.GetAllBuffWithId(GroupEffectID.CrowlControl, EffectID.Confuse);
        Assert.Equal(Tuned<CompanionBuff15Properties>(Object15).timeConfuse, ((Confuse)Assert.Single(confusion!)).time);
    }

    /// <summary>
    /// Interrupted means that the zone is broken while the enemy is shrunk to nothing, the moment
    /// at which its size and state are most easily lost.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void An_enemy_leaves_the_black_hole_as_it_went_in(bool isBoss, bool isInterrupted)
    {
        Form(Object18);
        var enemy = game.Spawn(level: 5000, isBoss: isBoss);
        var scale = enemy.Owner.LocalScale;
        // Immunity marks the start of being swallowed; the position is noted then, since one that
        // is let out normally must reappear further to the right.
        game.WaitUntil(enemy.GetImmortal);
        var swallowedAt = enemy.Position;
        game.WaitUntil(() => enemy.Owner.LocalScale == Vector2.Zero);

        if (isInterrupted)
            Break();
        else
            game.WaitUntil(() => !enemy.GetImmortal() && enemy.Position.X > swallowedAt.X, seconds: 3);
        game.Wait(1);

        Assert.Equal((scale, false, false), (enemy.Owner.LocalScale, enemy.GetIdle(), enemy.GetImmortal()));
        Assert.False(game.Find("companion_18").IsActive);
    }

    /// <summary>
    /// A tuple compares by value, so whole sets of stats can be checked for exact equality.
    /// </summary>
    private static (float Attack, float Speed, float Range, int Mana) StatsOf(Ally hero) =>
        (hero.attackStat, hero.atkSpeedStat, hero.rangeAttack, hero.ManaRegen);

    /// <summary>
    /// Worked out from fresh enemy data and not from an enemy on the field, so that no curse can be
    /// included in it.
    /// </summary>
    private static float PlainDrop() => new EnemyData { characterId = 10001, level = 1, star = 1 }.GetEnemyResource()
        .GetStatValue(StatType.SummonPointDrop);

    /// <summary>
    /// The hit is real and costs health each time, so a sign built on this wears its enemies down
    /// as it is asked.
    /// </summary>
    private static float DamageFromAHit(Enemy enemy)
    {
        var before = enemy.GetHp();
        enemy.TakeDame(100);
        return before - enemy.GetHp();
    }

    /// <summary>The HUD's card of the first zone.</summary>
    private CompanionBuffGamePlayView Card() =>
        Array.Find(game.Find<UICompanionBuffInGamePlay>().companionViews, card => card.CompanionBuffSlot == game.Zone())!;

    /// <summary>
    /// The faction is set first, because ExecuteBuff then has the zones judged with the hero as it
    /// now is.
    /// </summary>
    private void Turn(Ally hero, int faction)
    {
        hero.Faction = faction;
        game.Find<CompanionBuffSlotList>().ExecuteBuff(hero);
    }

    /// <summary>Tells whether the kind has done what its text says since this call.</summary>
    private Func<bool> SignOfActing(CompanionBuff kind, Ally[] heroes, List<Enemy> crowd, Stun stun)
    {
        // Copies the stats now; the checks returned below read the live ones and compare.
        var pairs = heroes.Select(hero => (Hero: hero, Was: StatsOf(hero))).ToList();
        var (speed, plainDrop) = (crowd[0].speedStat, PlainDrop());
        // Signs that ask for all fit companions that serve their whole zone or curse everybody,
        // and signs that ask for any fit those that strike somewhere. Object5 must slow some
        // enemies but not the whole crowd. A hit of 100 has to cost more than 101, so rounding
        // cannot pass for the curse. The shared damage is split in three: a flat 30 gives each
        // hero at least 10, less 0.01 for rounding. Kinds without an arm are expected to turn an
        // enemy from faction 1.
        return kind switch
        {
            AtkSpeedPassive => () => pairs.All(pair => pair.Hero.atkSpeedStat > pair.Was.Speed),
            ManaUpPassive => () => pairs.All(pair => pair.Hero.ManaRegen > pair.Was.Mana),
            RangeUpPassive => () => pairs.All(pair => pair.Hero.rangeAttack > pair.Was.Range),
            ShareDamePassive => () => pairs.All(pair =>
                pair.Hero.attackStat - pair.Was.Attack >= Tuned<CompanionBuff12Properties>(kind).shareDameFlat / 3 - 0.01f),
            RandomBuffPassive => () => pairs.All(pair => StatsOf(pair.Hero) != pair.Was),
            DameReceiver => () => crowd.All(enemy => DamageFromAHit(enemy) > 101),
            RewardUpPassive => () => crowd.All(enemy => enemy.summonPoint > plainDrop),
            EggRateX2Passive => () => game.Find<Generator>().initSumRate > 10,
            CrowdControlPassive => () => stun.time > new Stun().time,
            Object5 => () => crowd.Any(enemy => enemy.speedStat < speed) && !crowd.All(enemy => enemy.speedStat < speed),
            Object6 => () => crowd.Any(enemy => enemy.targets is [FigureHead]),
            Object7 or Object8 or Object10 or Object13 => () => crowd.Any(IsHurt),
            Object9 => () => crowd.Any(enemy => enemy.speedStat > speed && Suffers(enemy, EffectID.Tiny)),
            Object15 => () => crowd.Any(enemy => Suffers(enemy, EffectID.Confuse)),
            Object18 => () => crowd.Any(enemy => enemy.Owner.LocalScale == Vector2.Zero),
            Object19 => () => crowd.All(enemy => Suffers(enemy, EffectID.Freeze)),
            _ => () => crowd.Any(enemy => enemy.Faction != 1),
        };
    }
}
