namespace Hatchguard.Game.Tests.Foundation;

/// <summary>Two weeks of a player who comes and goes, through the real boot, clock and saves.</summary>
public sealed class FortnightTests
{
    private const int StaminaCap = 100;
    private const int SeasonDays = 5;
    private const int CalendarDays = 7;

    private static readonly TimeSpan Offset = TimeSpan.FromHours(7);

    private static PlayerMoney Money => DataPlayer.GetModule<PlayerMoney>();

    [Fact]
    public void Absences_a_start_on_the_day_change_and_a_clock_that_goes_back_all_add_up()
    {
        using var game = new TestGame(new TestSetup
        {
            Now = At(1, "10:30:00"),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", Offset, null, null),
            Prepare = _ => UseRoundNumbers(),
        }).WaitOutLoading();
        Assert.Equal(QuestState.Done, Quest(QuestType.LOGIN).GetState());
        Play();

        Visit(game, At(1, "18:30:00"), stamina: 8, loginDay: 1, battlesToday: 1, seasonEnd: At(6, "10:30:00"), seasonPoints: 1);
        Visit(game, At(2, "09:30:00"), stamina: 15, loginDay: 2, battlesToday: 0, seasonEnd: At(6, "10:30:00"), seasonPoints: 2);
        Visit(game, At(5, "09:30:00"), stamina: 72, loginDay: 5, battlesToday: 0, seasonEnd: At(6, "10:30:00"), seasonPoints: 3);

        // The last second of day 5 begins day 6, once; the fifteenth point of stamina comes a second into the visit.
        Visit(game, At(5, "23:59:59"), stamina: 15, loginDay: 6, battlesToday: 0, seasonEnd: At(6, "10:30:00"), seasonPoints: 4);
        Visit(game, At(6, "11:30:00"), stamina: 11, loginDay: 6, battlesToday: 1, seasonEnd: At(11, "11:30:00"), seasonPoints: 0);

        // A clock that goes back, within the day or beyond it, takes nothing, and the hours it repeats count only once.
        Visit(game, At(6, "08:30:00"), stamina: 0, loginDay: 6, battlesToday: 2, seasonEnd: At(11, "11:30:00"), seasonPoints: 1);
        Visit(game, At(5, "20:30:00"), stamina: 0, loginDay: 6, battlesToday: 3, seasonEnd: At(11, "11:30:00"), seasonPoints: 2);
        Visit(game, At(6, "12:30:00"), stamina: 1, loginDay: 6, battlesToday: 4, seasonEnd: At(11, "11:30:00"), seasonPoints: 3);
        Visit(game, At(7, "08:30:00"), stamina: 20, loginDay: 7, battlesToday: 0, seasonEnd: At(11, "11:30:00"), seasonPoints: 4);

        // Without a network nothing moves; a long absence fills stamina to its cap, and the calendar waits for its claims.
        Visit(game, null, stamina: 0, loginDay: 7, battlesToday: 1, seasonEnd: At(11, "11:30:00"), seasonPoints: 5);
        Visit(game, At(13, "08:30:00"), StaminaCap, loginDay: 7, battlesToday: 0, seasonEnd: At(18, "08:30:00"), seasonPoints: 0);

        // A fully claimed calendar starts again on the spot, so the next morning is its second day.
        for (var day = 1; day <= CalendarDays; day++)
            DataPlayer.GetModule<PlayerDailyReward>().AddDayReceived(day);
        Visit(game, At(14, "08:30:00"), stamina: 24, loginDay: 2, battlesToday: 0,
            seasonEnd: At(18, "08:30:00"), seasonPoints: 1);
    }

    [Fact]
    public void Midnight_leads_back_home_once_and_counts_the_new_days_login()
    {
        using var game = new TestGame(new TestSetup { Now = new DateTimeOffset(2030, 3, 1, 23, 59, 50, TimeSpan.Zero) });
        var clock = TimeManager.Ins;
        game.WaitOutLoading();
        Play();

        game.WaitForScene(GameConstant.BOOT_SCENE).WaitOutLoading();
        Assert.Equal(GameConstant.MAIN_UI, game.Scene);
        var home = World.Current.Roots.ToArray();
        game.Wait(25);

        Assert.Equal(home, World.Current.Roots);
        Assert.Same(clock, Assert.Single(home.SelectMany(root => root.GetAllBelow<TimeManager>())));
        Assert.Equal(2, DataPlayer.GetModule<PlayerDailyReward>().GetCurrentDay());
        Assert.Equal((1, 0), (Quest(QuestType.LOGIN).progress, Quest(QuestType.PLAY_CAMPAIGN).progress));
    }

    [Fact]
    public void A_midnight_that_comes_twice_as_summer_time_ends_begins_one_day()
    {
        static TimeZoneInfo.TransitionTime MidnightOf(int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, month, day);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), MidnightOf(1, 15), MidnightOf(3, 2));
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", Offset, null, null, null, [summer]);

        // The test's own times stay in winter time, in which the clocks are put back at eleven.
        using var game = new TestGame(new TestSetup { Now = At(1, "22:59:50"), TimeZone = zone }).Wait(25);
        Assert.Equal(2, game.Profile<PlayerDailyReward>().GetCurrentDay());

        foreach (var time in (DateTimeOffset[])[At(1, "23:10:00"), At(2, "00:10:00")])
        {
            game.Now = time;
            Assert.Equal(2, game.Relaunch().Wait(1).Profile<PlayerDailyReward>().GetCurrentDay());
        }
    }

    [Fact]
    public void A_season_begun_without_a_network_keeps_its_points_and_claims_when_the_clock_arrives()
    {
        using var game = TestGame.PastTutorial(setup: new TestSetup { Now = null, Prepare = _ => UseRoundNumbers() });
        Money.SetOne(MoneyType.BattlePassPoint, 500);
        game.Tap("tab_battle_pass").Claim("Tier 1/basic");
        var points = game.Balance(MoneyType.BattlePassPoint);

        game.Now = At(1, "07:00:00");
        var pass = game.Restart().WaitForHome().Relaunch().Profile<PlayerBattlePass>();

        Assert.Equal(points, game.Balance(MoneyType.BattlePassPoint));
        Assert.Equal(BattlePassState.Claimed, pass.GetDataWithId(1).basicState);
        Assert.Equal(At(1 + SeasonDays, "07:00:00").UtcDateTime, TimeUtils.ToDate(pass.GetFinishTime()));
    }

    [Fact]
    public void A_visit_that_was_dated_years_ahead_does_not_hold_up_the_clock()
    {
        using var game = new TestGame(new TestSetup { Now = At(1, "10:30:00").AddYears(5) }).Wait(1);

        game.Now = At(1, "10:30:00");
        game.Relaunch().Wait(1);

        Assert.Equal(At(1, "10:30:00").UtcDateTime, TimeUtils.ToDate(game.Profile<PlayerTime>().GetLastTimeOnline()));
    }

    private static void Visit(
        TestGame game, DateTimeOffset? time,
        int stamina, int loginDay, int battlesToday, DateTimeOffset seasonEnd, int seasonPoints)
    {
        game.Now = time;

        // Long enough for the roll-over of the running clock to follow that of the start.
        game.Relaunch().Wait(GameConstant.TIME_INTERVAL_SAVE_TIME + 2);

        Assert.Equal(stamina, Money.GetMoney(MoneyType.Stamina).number);
        Assert.Equal(loginDay, DataPlayer.GetModule<PlayerDailyReward>().GetCurrentDay());
        Assert.Equal(QuestState.Done, Quest(QuestType.LOGIN).GetState());
        Assert.Equal(battlesToday, Quest(QuestType.PLAY_CAMPAIGN).progress);
        Assert.Equal(seasonEnd.DateTime, TimeUtils.ToDate(DataPlayer.GetModule<PlayerBattlePass>().GetFinishTime()));
        Assert.Equal(seasonPoints, Money.GetMoney(MoneyType.BattlePassPoint).number);
        Play();
    }

    /// <summary>One battle that takes all the stamina and earns a point of the season.</summary>
    private static void Play()
    {
        Money.SetOne(MoneyType.Stamina, 0);
        Money.AddOne(MoneyType.BattlePassPoint, 1);
        PublisherService.NotifyListener(SubjectType.PlayCampaign);
    }

    /// <summary>A point of stamina an hour, whatever the tables have been tuned to.</summary>
    private static void UseRoundNumbers()
    {
        var stamina = LoadResourceController.GetStaminaConfigCollection().GetStaminaConfigData();
        (stamina.maxStamina, stamina.timeInterval, stamina.staminaBonus) = (StaminaCap, (int)TimeSpan.SecondsPerHour, 1);
        LoadResourceController.GetBattlePassCollection().dataGroups[0].timeRemain = SeasonDays * TimeSpan.SecondsPerDay;
        var calendar = LoadResourceController.GetDailyReward();
        calendar.dataGroups = calendar.dataGroups[..CalendarDays];
    }

    private static QuestProgress Quest(QuestType type) => Assert.IsAssignableFrom<QuestProgress>(
        LoadResourceController.GetDailyQuestCollection().dataGroups.First(row => row.type == (int)type).GetProgress());

    private static DateTimeOffset At(int day, string time) => new(new DateTime(2030, 3, day) + TimeSpan.Parse(time), Offset);
}
