using static Hatchguard.Game.Battle.CompanionBuff;
using static Hatchguard.Game.Tests.Combat.HeroIds;

namespace Hatchguard.Game.Tests.Battle;

public sealed class CompanionZoneTests : CompanionBattle
{
    [Fact]
    public void Each_effect_follows_its_own_condition_and_so_does_the_role_card()
    {
        game.Fill(0, Cinder, Morel);
        var morel = Heroes[1];
        var (attack, speed) = (morel.attackStat, morel.atkSpeedStat);
        game.Place("slot_2", Pearl);
        var companion = game.Zone().companionBuff;
        Assert.True(morel.attackStat > attack && morel.atkSpeedStat > speed && game.Shows("role_card"));

        game.Place("bench_0", Floe);
        game.Drag("bench_0", "slot_2");

        Assert.Same(companion, game.Zone().companionBuff);
        Assert.Equal(attack, morel.attackStat);
        Assert.True(morel.atkSpeedStat > speed);
        Assert.Equal((true, false), (game.Shows("card_0"), game.Shows("role_card")));
    }

    [Fact]
    public void Roles_alone_strengthen_the_heroes_but_discover_nothing_and_take_no_card()
    {
        var attack = game.Place("slot_0", Sprig).attackStat;
        game.Place("slot_1", Morel);
        game.Place("slot_2", Posy);
        Form(Object5, zone: 1);
        Break(zone: 1);

        Assert.Equal(3 * attack, Heroes[0].attackStat);
        Assert.Equal((false, true), (game.Shows("card_0"), game.Shows("role_card")));
        var rows = LoadResourceController.GetCompanionBuffCollection().dataGroups;
        Assert.Equal((int)Object5, Assert.Single(rows, row => !row.IsLocked()).id);
    }

    [Fact]
    public void Plaques_leave_a_quiet_board_and_return_while_a_hero_is_held()
    {
        game.Form(AtkSpeedPassive).Wait(4);
        Assert.False(game.Shows("zone_0/faction_plaque"));

        game.Hover("slot_0").Press().Hover("slot_9").Wait(4);
        Assert.True(game.Shows("zone_0/faction_plaque"));
    }

    [Theory]
    [InlineData(DameReceiver)]
    [InlineData(RewardUpPassive)]
    public void A_hero_who_leaves_a_cursing_zone_loses_the_role_bonus(CompanionBuff kind)
    {
        var factions = LoadResourceController.GetCompanionBuffCollection().GetCompanionBuffData((int)kind)!.trueFactions;
        var ids = factions.Select((faction, role) =>
            CastCheck.Heroes.First(hero => hero.role == role && UtilityExtension.GetFaction(hero.id) == faction).id);
        var leaver = game.Fill(0, [.. ids]).Slot("slot_2").Ally!;
        var bonus = game.Zone().companionBuff!.dameUpEffect.statModifier;
        var attack = leaver.Resource.GetStatWithType(StatType.Atk)!.baseStat;
        Assert.Contains(bonus, attack.StatModifiers);

        Break();

        Assert.DoesNotContain(bonus, attack.StatModifiers);
    }

    [Fact]
    public void A_zone_shows_what_it_lacks_and_then_that_it_is_active()
    {
        game.Fill(0, Cinder);
        Assert.Equal([], Markers());

        game.Place("slot_1", Sprig);
        Assert.Equal(["faction_plaque"], Markers());

        game.Place("slot_2", Floe);
        Assert.Equal(["zone_light", "bond", "faction_plaque", "tick"], Markers());

        Break();
        Assert.Equal(["faction_plaque"], Markers());
    }

    [Fact]
    public void A_zone_that_loses_a_hero_to_an_auto_merge_drops_its_companion()
    {
        game.Place("slot_0", Cinder);
        Form(AtkSpeedPassive, zone: 1);

        game.Profile<PlayerCampaign>().SetAutoMerge();
        game.Find<RollController>().AutoMerge();

        Assert.Null(game.Zone(1).companionBuff);
        Assert.False(game.Shows("card_0"));
    }

    [Fact]
    public void A_hero_who_changes_faction_takes_the_companions_effect_off_the_zone()
    {
        game.Place("slot_0", Sprig);
        game.Place("slot_1", Cinder);
        var prism = game.Place("slot_2", Prism);
        var enemy = Sturdy();
        Assert.True(Suffers(enemy, EffectID.DameReciever));

        prism.DoSkill();

        Assert.False(Suffers(enemy, EffectID.DameReciever) || game.Shows("card_0"));
    }

    [Fact]
    public void The_cards_go_from_compact_to_detailed_to_hidden_and_only_a_timed_one_has_a_bar()
    {
        Form(AtkSpeedPassive);
        Form(Object8, zone: 1);
        game.Step(2);
        Assert.Equal((false, true), (game.Shows("card_0/period"), game.Shows("card_1/period")));

        game.Tap("show_details_button");
        Assert.False(game.Shows("card_1"));
        Assert.Contains(R.companion_buff.companion_8, game.ShownTexts("detail_1"));

        game.Tap("hide_cards_button");
        Assert.False(game.Shows("card_1") || game.Shows("detail_1"));
        Assert.True(game.Tap("show_cards_button").Shows("card_1"));
    }

    [Fact]
    public void Quitting_with_companions_at_work_leaves_no_routine_running()
    {
        Crowd();
        foreach (var (zone, kind) in new[] { Object5, Object10, Object13, Object18 }.Index())
            Form(kind, zone);
        game.WaitUntil(() => game.Battle.enemyList.Any(enemy => enemy.GetImmortal()));
        var timed = (CompanionBuff13)game.Zone(2).companionBuff!;

        game.Tap("back_button").Tap("yes_button").WaitForHome();
        var left = timed.currentTime;
        game.Wait(10);

        Assert.Equal(left, timed.currentTime);
    }

    private string[] Markers() =>
        [.. new[] { "zone_light", "bond", "faction_plaque", "role_plaque", "tick" }.Where(name => game.Shows($"zone_0/{name}"))];
}
