/*
 * Checks the instruments and habits behind the campaign bot's figures. RollWatch must measure
 * waits to the frame, BattlePlayer must time a battle from its first frame, Homecoming must do the
 * chores that the bot's Habits allow, and FirstMap must name the misses in a Journal. The variants
 * of the bot are picked by name from Habits.All, and each is held to what sets it apart from the
 * full one.
 */
namespace Hatchguard.Game.Tests.Developer;

/// <summary>The campaign bot and its variants, which the figures of the curve rest on.</summary>
public sealed class CampaignBotTests
{
    /// <summary>
    /// Turns seconds into frame numbers. The spans include From but not To, so (0, 5 * Second) is
    /// exactly 5 s.
    /// </summary>
    private const int Second = Frame.PerSecond;

    /// <summary>Stretches of a 24 s battle without an affordable roll, and the longest wait of its first 12 s.</summary>
    public static TheoryData<string, (int From, int To)[], double> Waits => new()
    {
        { "from the first frame", [(0, 5 * Second)], 5 },
        { "split by a single frame", [(1, 6 * Second + 1), (6 * Second + 2, 24 * Second)], 6 },
        { "cut at the halfway point", [(10 * Second, 24 * Second)], 2 },
        { "none", [], 0 },
    };

    /// <summary>
    /// In the split case, the one affordable frame after 6 s must end the wait: if it were missed,
    /// the stretches would join to almost 12 s. In the halfway case, the wait starts at 10 s and
    /// counts only up to 12 s, which gives 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Waits))]
    public void The_roll_watch_sees_every_frame_of_the_battle(string stretch, (int From, int To)[] unaffordable, double wait)
    {
        using var game = TestGame.InBattle().WithoutRounds();
        var frame = 0;
        // The watch asks through this closure, which shares frame with the loop. The loop raises
        // it after each Step, so the answer fits the frame being played.
        var watch = new RollWatch(() => !Array.Exists(unaffordable, span => frame >= span.From && frame < span.To));

        for (; frame < 24 * Second; frame++)
            game.Step();

        Assert.Equal(24, watch.Seconds, precision: 6);
        Assert.True(Math.Abs(wait - watch.LongestWaitInFirstHalf()) < 1e-6, $"A wait {stretch} came to {watch.LongestWaitInFirstHalf()} s.");
    }

    /// <summary>A new player's first battle, played by each bot from the lineup on.</summary>
    [Theory]
    [InlineData("full", false)]
    [InlineData("no-merge", true)]
    public void A_first_battle_is_timed_from_its_first_frame_and_only_the_tutorial_merges_for_the_bot_without_merges(
        string bot, bool mergesOnlyOnce)
    {
        var battleFrames = 0;
        using var game = new TestGame(new TestSetup
        {
            RunFrame = engine =>
            {
                // Counted as the battle counts its own: each frame that begins on a fight that is not decided.
                if (GamePlayController.instance is { fightFinish: false })
                    battleFrames++;
                // The count comes before the step, so the frame in which the fight is decided is
                // still included.
                engine.Step();
            },
        });
        var habits = Habits.All.Single(each => each.Name == bot);
        new Homecoming(game.WaitForHome(), habits).SetOut();
        var merges = 0;
        // Registered before the battle starts, so the tutorial's merge is counted too.
        EventDispatcherExtension.RegisterListener(EventID.Merge, (_, _) => merges++);

        var attempt = new BattlePlayer(game, habits).Play();

        Assert.True(attempt.IsWin);
        Assert.Equal((double)battleFrames / Frame.PerSecond, attempt.Seconds, precision: 6);
        // Read together with the next assert: the bot without merges must make exactly one, the
        // full bot at least two.
        Assert.Equal(mergesOnlyOnce, merges == 1);
        Assert.True(merges >= 1, "The tutorial's merge was not made.");
    }

    [Theory]
    [InlineData("full", true)]
    [InlineData("no-upgrades", false)]
    public void Every_bot_shops_pulls_and_equips_but_only_the_full_one_levels_heroes_and_items(string bot, bool levels)
    {
        const long Gems = 5_000;
        using var game = TestGame.PastTutorial(() =>
        {
            // Coins and 30 pieces of each owned hero are handed out so that a bot which levels
            // does not stop for lack of means.
            DataPlayer.GetModule<PlayerMoney>().AddManyMoney(
                [Resource.Money(MoneyType.Coin, 1_000_000), Resource.Money(MoneyType.Gem, Gems)]);
            foreach (var hero in DataPlayer.GetModule<PlayerCharacter>().GetAllCharacter())
                new Reward((int)ResourceType.CharacterType, hero.id, 30).RecieveReward();
        });
        var heroes = game.Profile<PlayerCharacter>();
        var inventory = game.Profile<PlayerInventory>();

        new Homecoming(game, Habits.All.Single(each => each.Name == bot)).DoChores();

        var worn = heroes.GetAllCharacter().SelectMany(hero => inventory.GetEquipmentItemWithIdCharacter(hero.id)).ToList();
        Assert.True(game.Balance(MoneyType.Gem) < Gems, "No chest was opened.");
        Assert.NotEmpty(worn);
        // Heroes start at level 1 and items at 0, hence the different limits. NotEmpty above keeps
        // the check on worn items from passing on an empty list.
        Assert.Equal(levels, heroes.GetAllCharacter().Any(hero => hero.level > 1));
        Assert.Equal(levels, worn.Any(item => item.level > 0));
    }

    /// <summary>Where the full bot's campaign must stand after the first map, or its run fails.</summary>
    public static TheoryData<string, (string Stage, bool IsWin, double Seconds)[], string[]> FirstMaps => new()
    {
        { "on target", [("1-1", true, 75), ("1-2", true, 80), ("2-1", false, 200), ("2-1", true, 190)], [] },
        { "a lost stage", [("1-1", true, 75), ("1-2", false, 80), ("1-2", true, 90)], ["1-2 was lost"] },
        { "a slow first battle", [("1-1", true, 95)], ["1-1 lasted 95.0 s"] },
        { "a quick first battle", [("1-1", true, 59)], ["1-1 lasted 59.0 s"] },
    };

    /// <summary>
    /// Only losses on the first map count, so the lost 2-1 is no miss. The time limit is for the
    /// first battle: 75 s passes, while 59 s and 95 s do not.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstMaps))]
    public void The_first_map_fails_a_run_that_loses_there_or_has_a_first_battle_out_of_its_time(
        string campaign, (string Stage, bool IsWin, double Seconds)[] attempts, string[] misses)
    {
        using var content = TestGame.Empty();
        var journal = new Journal(seed: 1);
        journal.Attempts.AddRange(attempts.Select(each => new Attempt(StageId(each.Stage), each.IsWin, each.Seconds, 0)));

        var found = FirstMap.Misses(journal).ToList();

        // The count is compared first because Zip stops at the shorter list and would hide a
        // surplus miss.
        Assert.True(found.Count == misses.Length, $"{campaign}: {string.Join(" | ", found)}");
        Assert.All(misses.Zip(found), pair => Assert.Contains(pair.First, pair.Second));
    }

    /// <summary>
    /// "2-1" becomes 100,000 + 2 × 1,000 + 1 = 102001. A name without exactly two parts gives 0,
    /// and a part that is no number makes int.Parse throw.
    /// </summary>
    private static int StageId(string name) =>
        name.Split('-').Select(int.Parse).ToArray() is [var map, var index] ? 100_000 + map * 1000 + index : 0;
}
