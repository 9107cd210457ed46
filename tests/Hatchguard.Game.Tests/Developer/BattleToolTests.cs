/*
 * Drives the developer tools by tapping their buttons, as a person would, and then reads the
 * battle, the profile or the test scene. The test panel is tried in a battle started with
 * testMode, the hero test in a scene of its own. Choices in the lists are addressed by number,
 * either a hero id or the value of an enum.
 */
using Hatchguard.Content;

namespace Hatchguard.Game.Tests.Developer;

public sealed class BattleToolTests
{
    [Fact]
    public void A_player_never_sees_the_test_panel()
    {
        using var game = TestGame.InBattle();

        Assert.False(game.Find("test_panel").IsActive);
    }

    [Fact]
    public void The_panel_fills_the_empty_slots_sends_an_enemy_and_sets_the_pace()
    {
        // Without rounds, the one enemy found below can only be the one that the panel sent.
        using var game = TestGame.InBattle(testMode: true).WithoutRounds();
        var fighter = game.Place("slot_0", 21001);

        game.Tap("hero_button").Tap("choice_26004").Tap("fill_slots_button").Tap("send_enemy_button");
        for (var i = 0; i < 7; i++)
            game.Tap("slower_button");

        Assert.Equal("Jinx", game.TextOf("hero_button"));
        Assert.All(game.Battle.allySlots[1..], slot => Assert.Equal(26004, slot.Ally?.Id));
        // Heroes that the panel puts into slots do not join towerList, which still holds just the
        // fighter placed beforehand.
        Assert.Equal([fighter], game.Battle.towerList);
        Assert.Single(game.Battle.enemyList);
        Assert.Equal(0.2f, game.Step().Slot("slot_0").Ally!.skeletonAnim.TimeScale, precision: 4);
    }

    [Fact]
    public void Each_press_grants_every_hero_once_but_never_the_egg()
    {
        using var game = TestGame.InBattle(testMode: true);
        var collection = game.Profile<PlayerCharacter>();
        // A hero that the player lacks counts as 0 pieces, so new and owned heroes alike must gain
        // exactly 2 from two presses. SingleOrDefault also throws if a hero is listed twice.
        long PiecesOf(int id) => collection.GetAllCharacter().SingleOrDefault(hero => hero.id == id)?.number ?? 0;
        var before = Cast.Heroes.Keys.ToDictionary(id => id, PiecesOf);

        game.Tap("all_heroes_button").Tap("all_heroes_button");

        Assert.All(before, hero => Assert.Equal(hero.Value + 2, PiecesOf(hero.Key)));
        Assert.Equal(0, PiecesOf(Egg.HeroId));
    }

    [Fact]
    public void The_panel_skips_stages_and_hides_with_the_hud()
    {
        using var game = TestGame.InBattle(testMode: true);
        var last = LoadResourceController.GetCampaignConfigCollection().GetStageMax();

        game.Tap("next_stage_button").Step(2);
        Assert.Equal(TestGame.FirstStage + 1, Generator.StageToPlay.stage);
        // On the last stage the next-stage button has nowhere to go, and the stage stays the same.
        game.Tap("last_stage_button").Step(2).Tap("next_stage_button").Step(2);
        Assert.Equal(last, Generator.StageToPlay.stage);

        // The button works as a switch and has to remain tappable while the rest is hidden, as the
        // second tap brings everything back.
        game.Tap("hide_all_button");
        Assert.False(game.Shows("roll_btn") || game.Shows("next_stage_button"));
        game.Tap("hide_all_button");
        Assert.True(game.CanTap("roll_btn") && game.CanTap("next_stage_button"));
    }

    [Fact]
    public void A_test_hero_takes_the_last_ones_place_and_afflicts_a_dummy_that_never_falls()
    {
        using var game = TestGame.InScene(DeveloperScenes.HeroTest);
        var dummy = game.Find<TestCharacterManager>().target!;

        game.Tap("summon_button").Tap("hero_button").Tap("hero_list/choice_22001").Tap("summon_button");
        game.Tap("effect_button").Tap($"effect_list/choice_{(int)EffectID.Poison}");
        // Waits for the poison to be there first; otherwise full health after the wait would prove
        // nothing.
        game.WaitUntil(() => dummy.EffectCharacterManager.IsExistEffect(GroupEffectID.DameEffect, EffectID.Poison)).Wait(10);

        // Single fails if the first hero were still in the slot beside the second.
        Assert.Equal(22001, Assert.Single(game.Find("test_slot").GetAllBelow<Ally>()).Id);
        Assert.Equal(dummy.MaxHp, dummy.GetHp());
    }

    [Fact]
    public void Any_action_can_be_tried_as_the_attack_and_as_the_skill()
    {
        using var game = TestGame.InScene(DeveloperScenes.HeroTest).Tap("summon_button").Tap("send_enemy_button");
        var hero = game.Slot("test_slot").Ally!;

        foreach (var action in Enum.GetValues<ActionType>())
        {
            // Applying an attack sets the skill to the same action, so one choice serves to try
            // both.
            game.Tap("attack_button").Tap($"attack_list/choice_{(int)action}").Tap("apply_attack_button").Wait(2);
            Assert.Equal((action, action), (hero.basicAtk?.actionType, hero.skill?.actionType));
            // Full mana lets the hero use the action as its skill during the next wait.
            hero.SetMana((int)hero.ManaMax);
            game.Wait(2);
        }

        // Applying a skill by itself replaces only the skill checked here; choice 4 is
        // ZeusLighting.
        game.Tap("skill_button").Tap("skill_list/choice_4").Tap("apply_skill_button");
        Assert.Equal(ActionType.ZeusLighting, hero.skill?.actionType);
    }
}
