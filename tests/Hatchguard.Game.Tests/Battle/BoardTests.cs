/*
 * Plays the battle board as a player would, by taps, hovers and drags on named objects, then
 * checks what the slots hold, the points left and where the camera looks. Heroes are set out with
 * Place, and Holds turns a slot into short text for comparing. The tests of where a slot can be
 * pressed measure it with Answers, which probes single pixels through Reaches, and compare it with
 * the picture found by PlatformOnScreen. Screen heights grow downwards, so a smaller Y is higher
 * up.
 */
using static Hatchguard.Game.Tests.Combat.HeroIds;

namespace Hatchguard.Game.Tests.Battle;

public sealed class BoardTests : IDisposable
{
    /// <summary>
    /// No rounds run, so nothing but the test changes the board or the points. Auto merge is
    /// unlocked beforehand because a new player does not have it.
    /// </summary>
    private readonly TestGame game =
        TestGame.InBattle(summonPoints: 40, arrange: PlaythroughTests.UnlockAutoMerge).WithoutRounds();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rolls_cost_ten_more_each_time_and_stop_when_the_points_run_out()
    {
        // The rolls cost 0, 10 and 20, which leaves 10 of the 40 points. The fourth costs 30, so
        // it is refused for want of 20 more.
        for (var i = 0; i < 4; i++)
            game.Tap("roll_btn");

        Assert.Equal(3, game.Battle.towerList.Count);
        Assert.Equal(10, game.Balance(MoneyType.SummonPoint));
        Assert.Contains(game.ShownTexts("roll_btn"), text => text.Contains("10/30"));
        Assert.Equal("Not enough, you need 20", game.Wait(0.5f).TextOf("board_notice"));
        Assert.Same(LoadResourceController.GetMoneyIcon((int)MoneyType.SummonPoint), game.Find<BoardNotice>().sign.Picture);
    }

    [Fact]
    public void The_summon_button_shows_the_points_however_they_come()
    {
        game.Tap("roll_btn").Tap("roll_btn");

        // Paid straight into the profile, past the board's own code, to show that the button
        // follows the balance itself: 40 - 0 - 10 + 5 = 35, with the next roll at 20.
        game.Profile<PlayerMoney>().AddOne(MoneyType.SummonPoint, 5);

        Assert.Contains(game.Step().ShownTexts("roll_btn"), text => text.Contains("35/20"));
    }

    [Fact]
    public void Rolls_overflow_onto_the_bench_and_a_full_board_costs_nothing()
    {
        game.Profile<PlayerMoney>().SetOne(MoneyType.SummonPoint, 5000);
        // There is room for 18 heroes, 12 on the board and 6 on the bench, so the last two taps
        // must fail. The 18 paid rolls cost 10 * (0 + 1 + ... + 17) = 1530, leaving 3470.
        for (var i = 0; i < 20; i++)
            game.Tap("roll_btn");

        // Heroes on the bench are not in towerList, so it stops at the 12 on the board.
        Assert.Equal(12, game.Battle.towerList.Count);
        Assert.NotNull(game.Slot("bench_5").Ally);
        Assert.Equal(5000 - 10 * Enumerable.Range(0, 18).Sum(), game.Balance(MoneyType.SummonPoint));
        Assert.True(game.Wait(0.5f).ShowsText(R.battle.no_room));
    }

    [Fact]
    public void A_new_player_is_told_how_to_earn_auto_merge()
    {
        // The shared game has auto merge unlocked, so this test needs a battle of its own.
        using var newcomer = TestGame.InBattle();

        newcomer.Tap("auto_merge_lock").Wait(0.5f);

        Assert.Contains("Stage 3", newcomer.TextOf("board_notice"));
        Assert.False(newcomer.Shows("auto_merge_button"));
    }

    /// <summary>
    /// The last two columns are what the bench and the slot hold afterwards, as written by Holds.
    /// In the first four rows the stars are equal and the heroes match or one is an egg, so they
    /// merge one star higher; an egg takes on the other's kind, and two eggs stay an egg. The rest
    /// exchange places: an egg of one star does not merge with a hero of two.
    /// </summary>
    [Theory]
    [InlineData(Cinder, 1, Cinder, 1, "-", "21001*2")]
    [InlineData(Egg.HeroId, 2, Cinder, 2, "-", "21001*3")]
    [InlineData(Cinder, 1, Egg.HeroId, 1, "-", "21001*2")]
    [InlineData(Egg.HeroId, 1, Egg.HeroId, 1, "-", "30001*2")]
    [InlineData(Cinder, 1, Cinder, 2, "21001*2", "21001*1")]
    [InlineData(Cinder, 1, Sprig, 1, "22001*1", "21001*1")]
    [InlineData(Egg.HeroId, 1, Sprig, 2, "22001*2", "30001*1")]
    public void A_drop_merges_equals_and_eggs_and_exchanges_the_rest(
        int dragged, int draggedStar, int met, int metStar, string left, string right)
    {
        game.Place("bench_0", dragged, draggedStar);
        game.Place("slot_4", met, metStar);

        game.Drag("bench_0", "slot_4");

        Assert.Equal((left, right), (Holds("bench_0"), Holds("slot_4")));
        // Whether it merged or exchanged, only the hero in slot_4 is on the board, so a leftover
        // of the merge would show up here as a second entry.
        Assert.Equal(game.Slot("slot_4").Ally, Assert.Single(game.Battle.towerList));
        Assert.True(game.Battle.towerList[0].Owner.IsActiveInScene);
        Assert.Equal(0, Vector2.Distance(game.Slot("slot_4").Owner.Position, game.Battle.towerList[0].Position), 0.001f);
    }

    [Fact]
    public void Two_heroes_of_the_highest_star_only_change_places()
    {
        // Read from the configuration so that the test still uses the top star when the tuning
        // changes.
        var highest = LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax;
        var first = game.Place("slot_0", Cinder, highest);
        var second = game.Place("slot_1", Cinder, highest);

        game.Drag("slot_0", "slot_1");

        // Compares the hero objects themselves, since both have the same kind and star and would
        // look alike in text.
        Assert.Equal((second, first), (game.Slot("slot_0").Ally, game.Slot("slot_1").Ally));
    }

    [Fact]
    public void A_drag_shows_the_hero_in_the_hand_its_range_and_the_sell_area_until_it_ends()
    {
        var hero = game.Place("slot_0", Cinder);
        Assert.False(game.Shows("sell_slot"));

        // Without a Release the drag stays open, so its marks can be examined halfway.
        game.Hover("slot_0").Press().Hover("slot_7");
        Assert.True(game.Shows("sell_slot") && game.Shows("board/marker") && game.Shows("board/range"));
        Assert.Equal(Pointer.Current.WorldPosition, game.Find("board/hand").Position);
        var ring = game.Find("range_ring");
        // Converts a local point, worked out from the picture's width, to world space so that the
        // ring's scale counts. Its distance from the centre is the radius the player sees, which
        // must match the hero's range.
        var radius = ring.ToWorld(new Vector2(ring.Require<Sprite>().Picture!.Size.X / 200, 0)).X - ring.Position.X;
        Assert.Equal(hero.rangeAttack, radius, 0.01f);

        game.Hover("sell_slot").Release();
        Assert.False(game.Shows("sell_slot") || game.Shows("board/hand") || game.Shows("board/range"));
        Assert.Equal("-", Holds("slot_0"));
        Assert.Empty(game.Battle.towerList);
    }

    /// <summary>
    /// The miss is in world units to the right of slot_11: at 1.1 the slot still takes the hero, at
    /// 5 it returns to slot_0.
    /// </summary>
    [Theory]
    [InlineData(1.1f, "slot_11")]
    [InlineData(5, "slot_0")]
    public void A_near_miss_lands_on_the_slot_last_hovered_and_a_wide_one_goes_back(float miss, string landsOn)
    {
        var hero = game.Place("slot_0", Cinder);

        // The pointer must cross slot_11 before moving off it, as it is the slot last hovered that
        // catches a near miss.
        game.Hover("slot_0").Press().Hover("slot_11")
            .MoveTo(Camera.ToScreen(game.Find("slot_11").Position + new Vector2(miss, 0))).Release();

        Assert.Equal(hero, game.Slot(landsOn).Ally);
        Assert.True(hero.Owner.IsActiveInScene);
    }

    [Theory]
    [InlineData("slot_0")]
    [InlineData("bench_0")]
    public void A_near_miss_after_the_heros_own_slot_or_the_bench_sends_it_home(string passedLast)
    {
        var hero = game.Place("slot_0", Cinder);

        // Passing slot_1 first gives the drag a slot to remember. The later hover must replace it,
        // or the release beside slot_0 would drop the hero in slot_1.
        game.Hover("slot_0").Press().Hover("slot_1").Hover(passedLast)
            .MoveTo(Camera.ToScreen(game.Find("slot_0").Position - new Vector2(1.1f, 0))).Release();

        Assert.Equal((hero, null), (game.Slot("slot_0").Ally, game.Slot("slot_1").Ally));
    }

    [Fact]
    public void Auto_merge_chains_into_the_earliest_slot_and_spares_eggs()
    {
        // The two Cinders of one star make one of two stars, which joins the one in slot_0 to make
        // three. The egg could have merged with a Cinder of one star but has to be left alone, and
        // the bench takes part like the board.
        game.Place("slot_0", Cinder, 2);
        game.Place("slot_1", Egg.HeroId);
        game.Place("slot_2", Cinder);
        game.Place("bench_0", Cinder);

        game.Tap("auto_merge_button");

        Assert.Equal(["21001*3", "30001*1", "-", "-"], new[] { "slot_0", "slot_1", "slot_2", "bench_0" }.Select(Holds));
        Assert.Equal((2, 3), (game.Battle.towerList.Count, game.Battle.starMax));
        Assert.True(game.Shows("on_mark"));
    }

    [Fact]
    public void Auto_fill_brings_the_highest_stars_from_the_bench_first()
    {
        // Fills all but slot_0 and slot_1, so three heroes on the bench compete for two places.
        // The Cinder of one star comes first on the bench yet stays behind, and the two of three
        // stars go up in bench order.
        for (var i = 2; i < 12; i++)
            game.Place($"slot_{i}", Sprig);
        game.Place("bench_0", Cinder);
        game.Place("bench_1", Cinder, 3);
        game.Place("bench_2", Sprig, 3);

        game.Tap("auto_fill_button");

        Assert.Equal(["21001*3", "22001*3", "21001*1"], new[] { "slot_0", "slot_1", "bench_0" }.Select(Holds));
        Assert.Equal(12, game.Battle.towerList.Count);
    }

    [Fact]
    public void The_ground_drags_the_camera_within_its_bounds_and_the_bench_comes_along()
    {
        var hero = game.Place("bench_0", Cinder);
        var onScreen = Camera.ToScreen(hero.Position);

        // Pulling the ground 1750 pixels to the left sends the camera right until its limit stops
        // it.
        game.Drag(new Vector2(1850, 250), new Vector2(100, 250)).Wait(0.5f);
        Assert.Equal(GamePlayScrollController.LIMIT_RIGHT, Camera.Focus.X, 0.001f);
        // The bench travels with the camera, so its hero stays at the same place on the screen.
        Assert.Equal(onScreen.X, Camera.ToScreen(hero.Position).X, 0.1f);

        // The drag from the bench comes after the camera has gone there and back, which shows that
        // the bench can still be grabbed, and that carrying a hero does not scroll the ground.
        game.Drag(new Vector2(100, 250), new Vector2(1850, 250)).Wait(0.5f).Drag("bench_0", "slot_0").Wait(0.5f);
        Assert.Equal((0, hero), (Camera.Focus.X, game.Slot("slot_0").Ally));
    }

    [Fact]
    public void An_empty_slot_answers_on_its_stone_and_a_taken_one_on_its_hero_too()
    {
        var platform = PlatformOnScreen("slot_11");
        var empty = Answers("slot_11");
        Assert.InRange(empty.Min.Y, platform.Min.Y, platform.Max.Y);
        Assert.InRange(empty.Max.Y, platform.Min.Y, platform.Max.Y);

        var crest = Camera.ToScreen(game.Place("slot_11", Cinder).skeletonAnim.PositionOf("crest"));
        var taken = Answers("slot_11");

        Assert.True(taken.Min.Y < crest.Y, $"the slot answers from {taken.Min.Y}, below the crest of the hero's head at {crest.Y}");
        // A hero extends the slot upwards only: its lower edge and its sides stay as they were
        // when it was empty.
        Assert.Equal((empty.Max.Y, empty.Min.X, empty.Max.X), (taken.Max.Y, taken.Min.X, taken.Max.X));
        // Answers measures the width at the lowest row by default, so the part over the hero needs
        // a scan of its own at the height of the crest.
        var byTheCrest = Answers("slot_11", row: crest.Y);
        Assert.InRange(byTheCrest.Min.X, empty.Min.X, empty.Max.X);
        Assert.InRange(byTheCrest.Max.X, empty.Min.X, empty.Max.X);
    }

    [Fact]
    public void A_press_on_the_grass_just_above_an_empty_platform_drags_the_camera()
    {
        var platform = PlatformOnScreen("slot_11");
        // Ten pixels inside the top of the platform's picture, where an empty slot must let the
        // press through to the ground.
        var grass = new Vector2(Answers("slot_11").Center.X, platform.Min.Y + 10);

        game.Drag(grass, grass - new Vector2(400, 0)).Wait(0.5f);

        Assert.InRange(Camera.Focus.X, 3.5f, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_is_taken_by_its_figure_or_its_stone_and_lands_on_a_stone(bool byTheCrest)
    {
        // Measured while slot_11 is empty; at the end slot_9, empty again, must answer from the
        // same height and not keep the taller area of its hero.
        var bare = Answers("slot_11");
        var hero = game.Place("slot_9", Cinder);
        var taken = Answers("slot_9");
        // Takes hold either at the hero's crest or nine tenths of the way down the area, on the
        // stone.
        var from = byTheCrest ? Camera.ToScreen(hero.skeletonAnim.PositionOf("crest")) : taken.At(new Vector2(0.5f, 0.9f));
        var to = Answers("slot_11").At(new Vector2(0.5f, 0.1f));

        game.Drag(from, to).Wait(0.5f);

        Assert.Equal((null, hero), (game.Slot("slot_9").Ally, game.Slot("slot_11").Ally));
        // A press that missed the hero would have dragged the ground, so an unmoved camera shows
        // that the hero was caught.
        Assert.Equal(0, Camera.Focus.X);
        Assert.Equal(bare.Min.Y, Answers("slot_9").Min.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_hero_shows_as_many_stars_as_it_has(int star)
    {
        var rows = game.Place("slot_0", Cinder, star).starConfig!;

        // Counts only icons whose centre lies within an active row, so one that is switched on but
        // pushed out of its row is missed. Six and seven stars are tried because they go beyond
        // one row of five.
        var shown = new[] { rows._5star, rows._10star }.Where(line => line.IsActive)
            .Sum(line => line.Children.Count(icon => line.WorldBounds.Contains(icon.WorldBounds.Center)));

        Assert.Equal(star, shown);
    }

    /// <summary>
    /// Where the pointer reaches the slot, on the reference screen: as high as a scan down its middle finds it, and as
    /// wide as one across the row at the given height finds it, by default its lowest.
    /// </summary>
    private Rect Answers(string name, float? row = null)
    {
        var slot = game.Find(name);
        var middle = Camera.ToScreen(slot.Position).X;
        // Tries each pixel of the column, so down[0] and down[^1] are the top and bottom of the
        // area. An object that cannot be reached leaves the list empty and the indexing throws.
        var down = Enumerable.Range(0, (int)Screen.Height).Where(y => Reaches(slot, new Vector2(middle, y))).ToList();
        var at = row ?? down[^1];
        var across = Enumerable.Range(0, (int)Screen.Width).Where(x => Reaches(slot, new Vector2(x, at))).ToList();
        // The last pixel reached belongs to the area, hence the + 1: pixels 10 to 19 give edges at
        // 10 and 20.
        return new Rect(new Vector2(across[0], down[0]), new Vector2(across[^1] + 1, down[^1] + 1));
    }

    /// <summary>
    /// Hitting something below the slot in the scene tree counts too, such as the hero it holds;
    /// hitting nothing counts as a miss.
    /// </summary>
    private bool Reaches(SceneObject slot, Vector2 point) => game.Engine.Pointer.HitAt(point)?.IsWithin(slot) == true;

    /// <summary>The picture of the platform that the slot is on, on the reference screen.</summary>
    private Rect PlatformOnScreen(string slotName)
    {
        // Takes the first child of the slot's parent that has a sprite, so the platform must come
        // before any sibling with a picture.
        var platform = game.Find(slotName).Parent!.Children.Select(child => child.Get<Sprite>()).First(found => found is not null)!;
        var size = platform.Picture!.Size / Screen.UnitsPerWorldUnit;
        // The pivot is a fraction of the size: at (0.5, 0.5) the lower left corner lies half the
        // width and height from the origin.
        var lowerLeft = -platform.Owner.Pivot * size;
        return new Rect(lowerLeft, lowerLeft + size).Transformed(platform.Owner.LocalToWorld * Camera.WorldToScreen);
    }

    /// <summary>
    /// Gives the id and star, as in "21001*2", or "-" for an empty slot.
    /// </summary>
    private string Holds(string slot) => game.Slot(slot).Ally is { } hero ? $"{hero.Id}*{hero.Star}" : "-";
}
