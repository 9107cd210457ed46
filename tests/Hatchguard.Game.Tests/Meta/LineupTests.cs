/*
 * Tests the lineup shown before a campaign fight: placing heroes, paying for the fight, and the
 * faction help on top of it. The helpers turn the screen into plain values: Lineup gives the hero
 * id of each slot, Cell finds a hero's cell in the list, and CloseButtons tells which close button
 * shows. Payment tests read stamina and summon points before and after, and use the scene to tell
 * whether the fight began.
 */
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta;

public sealed class LineupTests
{
    private const int Newcomer = 26001;

    [Fact]
    public void A_hero_takes_the_first_free_slot_once_and_keeps_it_over_a_restart()
    {
        using var game = TestGame.Veteran().Tap("play_campaign_button");
        var before = Lineup(game);

        // Slots 3 and 1 are emptied. The hero already in slot 4 must not be placed again, the
        // newcomer takes slot 1, and its second tap must not fill slot 3 as well. Each Cell is
        // looked up only after the taps before it.
        game.Tap("slot_3").Tap("slot_1").Tap(Cell(game, before[4])).Tap(Cell(game, Newcomer)).Tap(Cell(game, Newcomer));

        int?[] expected = [before[0], Newcomer, before[2], null, before[4]];
        Assert.Equal(expected, Lineup(game));
        Assert.Equal(expected, Lineup(game.Restart().Tap("play_campaign_button")));
    }

    [Fact]
    public void A_gap_refuses_the_fight_for_free_and_an_emptied_lineup_fills_itself()
    {
        using var game = TestGame.PastTutorial().Tap("play_campaign_button");
        var (before, stamina) = (Lineup(game), game.Balance(MoneyType.Stamina));

        game.Tap("slot_2").Tap("fight_button").Wait(0.3f);
        Assert.Equal("Not enough hero in pool.", game.TextOf("notice"));
        // The three seconds leave time for a wrongly started fight to change the scene or take
        // stamina.
        Assert.Equal((GameConstant.MAIN_UI, stamina), (game.Wait(3).Scene, game.Balance(MoneyType.Stamina)));

        // Slot 2 is already empty, so these four taps clear the lineup. Closing and reopening it
        // then has to bring back the first selection.
        game.Tap("slot_0").Tap("slot_1").Tap("slot_3").Tap("slot_4");
        game.Tap("ui_foundation/close_button").Tap("play_campaign_button");
        Assert.Equal(before, Lineup(game));
    }

    [Fact]
    public void A_fight_is_paid_for_once_however_often_it_is_asked_for()
    {
        // Starting a fight sets the summon points to 40, so 999 beforehand makes that reset
        // visible.
        using var game = TestGame.PastTutorial(() => SetBalance(MoneyType.SummonPoint, 999));
        var left = game.Balance(MoneyType.Stamina) - game.Profile<PlayerCampaign>().GetStageToPlay().GetEntryCost().number;

        // Fight is called directly after the tap, before the scene changes, so a second payment or
        // a second quest count would show below.
        game.Tap("play_campaign_button").Tap("fight_button").Find<UIModuleFoundation>().Fight();
        game.WaitForScene(GameConstant.GAME_PLAY);

        Assert.Equal((left, 40), (game.Balance(MoneyType.Stamina), game.Balance(MoneyType.SummonPoint)));
        var quest = LoadResourceController.GetDailyQuestCollection().dataGroups
            .First(row => row.type == (int)QuestType.PLAY_CAMPAIGN);
        Assert.Equal(1, quest.GetProgress()?.progress);
    }

    [Fact]
    public void Stamina_that_runs_short_behind_the_lineup_is_asked_for_again_and_the_fight_waits_for_it()
    {
        using var game = TestGame.PastTutorial(() => SetBalance(MoneyType.SummonPoint, 999)).Tap("play_campaign_button");
        var cost = game.Profile<PlayerCampaign>().GetStageToPlay().GetEntryCost().number;
        // Lowered only after the lineup is open, so the shortage has to be noticed by the fight
        // button itself.
        game.Profile<PlayerMoney>().SetOne(MoneyType.Stamina, cost - 1);

        game.Tap("fight_button").Wait(0.3f);

        Assert.Equal("Not enough, you need 1", game.TextOf("notice"));
        game.Wait(3);
        Assert.Equal(GameConstant.MAIN_UI, game.Scene);
        // A refused fight must also leave the summon points at 999, not reset them to 40.
        Assert.Equal((cost - 1, 999), (game.Balance(MoneyType.Stamina), game.Balance(MoneyType.SummonPoint)));

        game.Profile<PlayerMoney>().SetOne(MoneyType.Stamina, cost);
        game.Tap("fight_button").WaitForScene(GameConstant.GAME_PLAY);
        // Exactly the cost was available, so 0 means that it was paid once, and the earlier
        // refusal does not block the second try.
        Assert.Equal((0, 40), (game.Balance(MoneyType.Stamina), game.Balance(MoneyType.SummonPoint)));
    }

    [Fact]
    public void A_slot_shows_the_level_that_its_hero_has_reached_since_it_was_placed()
    {
        using var game = TestGame.PastTutorial().Restart();
        var heroes = game.Profile<PlayerCharacter>();
        // Level 1 plus 6 gives the Lv. 7 expected in the slot. The hero is not placed again, so a
        // level remembered from placing would be out of date.
        heroes.GetCharacterWithId(heroes.GetAllHeroFoundation()[0].id)!.AddLevel(6);
        heroes.Save();

        game.Restart().Tap("play_campaign_button").Wait(0.5f);

        Assert.Equal("Lv. 7", game.TextOf("slot_0/level"));
    }

    [Fact]
    public void The_help_tells_both_sides_of_each_entry_in_the_faction_table()
    {
        using var game = TestGame.PastTutorial();
        // A rate is damage resisted, so its sign flips in the words: 30 reads as -30% taken and
        // -10 as +10% taken. The first entry must also appear from the other side, as what faction
        // 2 deals to faction 1.
        LoadResourceController.GetFactionRestrainCollection().GetFactionRestrainData(1)!.factions =
            [new() { faction = 2, dameRate = 30 }, new() { faction = FactionData.AnyOther, dameRate = -10 }];

        game.Tap("play_campaign_button").Tap("help_button").Wait(0.5f);

        Assert.Contains("Takes -30% from Nature", game.ShownTexts("faction_1"));
        Assert.Contains("Takes +10% from all others", game.ShownTexts("faction_1"));
        Assert.Contains("Deals -30% to Fire", game.ShownTexts("faction_2"));
    }

    [Fact]
    public void The_help_brings_the_only_close_button_and_the_lineup_has_its_own_back_once_the_help_is_gone()
    {
        using var game = TestGame.PastTutorial().Tap("play_campaign_button").Wait(0.5f).Tap("help_button");
        // The help's button replaces the lineup's at once, with no moment when both show.
        Assert.Equal((false, true), CloseButtons(game));
        Assert.Equal((false, true), CloseButtons(game.Wait(0.5f)));

        game.Tap("ui_faction_info/close_button").Step();
        // One step after closing, the help is still on its way out and keeps its button. The
        // lineup's returns only when the help has gone.
        Assert.Equal((false, true), CloseButtons(game));
        Assert.Equal((true, false), CloseButtons(game.Wait(0.5f)));
        game.Tap("ui_foundation/close_button");
    }

    private static (bool Lineup, bool Help) CloseButtons(TestGame game) =>
        (game.Shows("ui_foundation/close_button"), game.Shows("ui_faction_info/close_button"));

    /// <summary>
    /// Keeps slot positions and gives null for an inactive slot, so gaps can be compared too. The
    /// wait lets the view settle first.
    /// </summary>
    private static int?[] Lineup(TestGame game) => Array.ConvertAll(
        game.Wait(0.5f).Find<UIModuleEquipmentCharacter>().equipments, slot => slot.Owner.IsActive ? slot.resource?.id : null);

    /// <summary>
    /// Two steps let the list update its cells, and cells that are not running are passed over.
    /// First throws if the hero has no cell at present.
    /// </summary>
    private static SceneObject Cell(TestGame game, int? heroId) =>
        game.Step(2).Find("ui_foundation").GetAllBelow<FoundationView>()
            .First(cell => cell.IsRunning && cell.resource?.id == heroId).Owner;
}
