/*
 * Follows a new player through the tutorial, from the play button and the lineup to the first
 * rolls and the drag that starts the rounds. The saved step runs from 1 to 5, and the tests check
 * it together with the hand, the advice and the darkening on screen. AssertLeadsTo covers a lesson
 * that points at a button, and AssertADragStartsTheRounds covers the last one. Several tests
 * restart, close windows or run short of stamina to show that no player gets stuck.
 */
namespace Hatchguard.Game.Tests.Meta;

public sealed class TutorialTests : IDisposable
{
    private const string Hand = "tutorial/hand";
    private const string Darkening = "tutorial/dim";

    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so every one starts with its
    /// own new player.
    /// </summary>
    private readonly TestGame game = TestGame.Boot().WaitForHome();

    private int Step => game.Profile<PlayerTutorial>().GetStep();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_who_follows_the_hand_and_keeps_summoning_wins_the_first_stage()
    {
        AssertLeadsTo("play_campaign_button", past: "map_button");
        game.Tap("play_campaign_button");
        AssertLeadsTo("fight_button", past: "slot_0");
        game.Tap("fight_button").WaitForScene(GameConstant.GAME_PLAY).WaitOutLoading();
        AssertLeadsTo("roll_btn", past: "back_button");

        game.Roll(2);
        Assert.Equal(3, Step);
        // The wait outlasts the preparation time, yet no enemy may come: the rounds are held back
        // until the last lesson's drag.
        game.Roll(1).Wait(GameConstant.TIME_TO_PREPARE + 5);
        Assert.True(game.Shows(Hand));
        Assert.Empty(game.Battle.enemyList);

        game.Drag("slot_0", "slot_1");
        // Dragging one ally onto the other merges them into a single ally of two stars and ends
        // the tutorial at step 5.
        Assert.Equal((5, 2), (Step, game.Slot("slot_1").Ally?.Star));
        Assert.False(game.Shows(Hand) || game.Shows("advice"));

        // Summons once a second until the fight ends, with 600 rounds as a limit so that a battle
        // that never ends fails the test instead of hanging it.
        for (var seconds = 0; seconds < 600 && !game.Battle.fightFinish; seconds++)
            game.Roll(1).Wait(1);
        Assert.True(game.Battle.isWin);
        game.Tap("home_button").WaitForHome().Wait(1);
        Assert.Equal("Map 1 - Stage 2", game.TextOf("ui_world/stage"));
        Assert.False(game.Shows(Hand));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_restart_at_any_step_leaves_a_way_to_the_end(int step)
    {
        Func<TestGame>[] lessons =
            [() => game.Tap("play_campaign_button"), () => game.Tap("fight_button").WaitOutLoading(), () => game.Roll(3)];
        // Reaching step n takes the first n - 1 lessons: none for step 1, all three for step 4.
        foreach (var lesson in lessons[..(step - 1)])
            lesson().Wait(1);

        game.Restart().WaitForHome();

        Assert.Equal(step, Step);
        game.StartBattle().Roll(3);
        AssertADragStartsTheRounds("slot_0", "slot_1");
    }

    [Fact]
    public void A_lineup_closed_before_the_hand_comes_leaves_both_buttons_in_place()
    {
        var place = game.Reach("play_campaign_button");
        // A tenth of a second is too short for the hand to appear, so the lineup closes while its
        // lesson is still about to start.
        game.Tap("play_campaign_button").Wait(0.1f).Find<UIModuleFoundation>().Close();

        game.Wait(1);

        // The pointer is moved off first, so the button is measured without the pointer resting on
        // it.
        Assert.Equal(place, game.MoveTo(Vector2.Zero).Wait(0.5f).Reach("play_campaign_button"));
        Assert.True(game.CanTap("map_button"));
        game.Tap("play_campaign_button");
        AssertLeadsTo("fight_button", past: "slot_0");
    }

    [Fact]
    public void The_darkening_lifts_while_its_button_is_gone_and_once_the_lesson_is_learnt()
    {
        game.Tap("play_campaign_button");
        AssertLeadsTo("fight_button", past: "slot_0");

        game.Find<UIModuleFoundation>().Close();
        Assert.False(game.Wait(1).Shows(Darkening) || game.Shows(Hand) || game.Shows("advice"));

        Assert.True(game.StartBattle().Roll(2).Shows(Darkening));
        // The third roll completes the lesson, so the darkening must be gone at once.
        Assert.False(game.Roll(1).Shows(Darkening));
        Assert.True(game.Wait(1).CanTap("back_button"));
    }

    [Fact]
    public void A_refused_fight_gives_the_lineup_back()
    {
        // A gap in the lineup makes the fight be refused; tapping a hero in the grid fills it
        // again.
        game.Profile<PlayerCharacter>().RemoveCharacterInFoundation(0);

        game.Tap("play_campaign_button").Wait(1).Tap("fight_button").Wait(2);
        game.Tap("hero_grid/frame").Tap("help_button").Wait(0.5f);

        // The help window covers the button, which must become usable again once that window is
        // closed.
        Assert.False(game.CanTap("fight_button"));
        game.Tap("ui_faction_info/close_button").Tap("fight_button").WaitForScene(GameConstant.GAME_PLAY);
    }

    [Fact]
    public void Without_stamina_the_second_lesson_waits_for_the_lineup()
    {
        // With no stamina the lineup does not open, so the second lesson has nothing to point at
        // and must not darken the home screen.
        game.Profile<PlayerMoney>().SetOne(MoneyType.Stamina, 0);
        game.Tap("play_campaign_button").Wait(3);
        Assert.True(game.CanTap("tab_shop"));

        game.Profile<PlayerMoney>().SetOne(MoneyType.Stamina, 30);
        game.Tap("play_campaign_button");

        AssertLeadsTo("fight_button", past: "slot_0");
    }

    [Fact]
    public void A_player_who_is_quicker_than_the_second_lesson_still_gets_the_third()
    {
        game.Tap("play_campaign_button").Restart().WaitForHome().StartBattle();

        AssertLeadsTo("roll_btn", past: "back_button");
    }

    [Fact]
    public void The_last_lesson_can_be_finished_without_ever_filling_the_first_two_slots()
    {
        // The restart drops the board but keeps the step, so one roll leaves a single ally and no
        // pair for the hand to show.
        game.StartBattle().Roll(3).Restart().WaitForHome().StartBattle().Roll(1).Wait(1);
        Assert.False(game.Shows(Hand));

        AssertADragStartsTheRounds("slot_0", "slot_5");
    }

    [Fact]
    public void The_last_lesson_waits_for_a_roll_that_fills_the_first_two_slots()
    {
        game.StartBattle().Roll(3).Restart().WaitForHome().StartBattle().Roll(1).Wait(1);
        Assert.False(game.Shows(Hand));

        // The second roll fills the second slot, which brings the hand, while the enemies still
        // wait for the drag.
        Assert.True(game.Roll(1).Wait(1).Shows(Hand));
        Assert.Empty(game.Battle.enemyList);
    }

    /// <summary>
    /// Checks that the lesson points at one button and that the button named by past, which lies
    /// outside the lesson, is blocked.
    /// </summary>
    private void AssertLeadsTo(string button, string past)
    {
        game.Wait(1);
        Assert.True(game.CanTap(button) && game.Shows(Hand) && game.Shows("advice"));
        Assert.False(game.CanTap(past));
    }

    private void AssertADragStartsTheRounds(string from, string to)
    {
        game.Drag(from, to).WaitUntil(() => game.Battle.enemyList.Count > 0);
        Assert.Equal(5, Step);
    }
}
