/*
 * Checks what changes when time moves on: the reward calendar, the daily resets and the season.
 * Tests move time by handing timestamps in seconds to Time.SetLastTimeOnline, so no real waiting
 * is needed. The first call sets the starting point and later ones are judged against it, so their
 * order matters.
 */
using static Hatchguard.Game.Tests.Data.Profile;

namespace Hatchguard.Game.Tests.Data;

public sealed class RollOverTests
{
    private const long Day = TimeSpan.SecondsPerDay;
    /// <summary>
    /// Midday of day 22,000, so that 10 seconds more stay within the same day.
    /// </summary>
    private const long Noon = 22_000 * Day + Day / 2;

    [Fact]
    public void The_calendar_catches_up_on_absences_and_starts_again_only_when_all_is_claimed()
    {
        using var game = Play();
        Time.SetLastTimeOnline(Noon);

        Time.SetLastTimeOnline(Noon + 3 * Day);
        Assert.Equal(4, Calendar.GetCurrentDay());

        Time.SetLastTimeOnline(Noon + 30 * Day);
        // Day 1 is left unclaimed, which holds the calendar at DAY_MAX on the next day as well.
        // Once it is claimed, the next time update starts again, even 10 seconds later.
        for (var day = 2; day <= Calendar.DAY_MAX; day++)
            Calendar.AddDayReceived(day);
        Time.SetLastTimeOnline(Noon + 31 * Day);
        Assert.Equal(Calendar.DAY_MAX, Calendar.GetCurrentDay());

        Calendar.AddDayReceived(1);
        Time.SetLastTimeOnline(Noon + 31 * Day + 10);
        Assert.Equal((1, false), (Calendar.GetCurrentDay(), Calendar.IsReceived(1)));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(-2 * Day, false)]
    [InlineData(Day, true)]
    public void Only_a_new_day_resets_quests_cards_and_free_packs(long later, bool isReset)
    {
        using var game = Play();
        Time.SetLastTimeOnline(Noon);
        // Gives a daily quest some progress; otherwise the progress test below would read as fresh
        // without a reset.
        PublisherService.NotifyListener(SubjectType.Gacha);
        Money.SetOne(MoneyType.DailyQuestPoint, 80);
        Quests.AddReceivedChest(1);
        Cards.AddSlotBuy(1, true);
        Shop.AddBought(ShopEnum.RAW_PACK_FREE, 0);
        Shop.AddBought(ShopEnum.BUNDLE, 0);
        var cardSet = Cards.GetDailyCardPoolData().subIdPool;

        Time.SetLastTimeOnline(Noon + later);
        game.Relaunch();

        bool[] isFresh =
        [
            LoadResourceController.GetDailyQuestCollection().dataGroups.All(quest => quest.GetProgress()!.progress == 0),
            Balance(MoneyType.DailyQuestPoint) == 0,
            !Quests.IsReceivedChest(1),
            !Cards.SlotIsBought(1),
            Cards.GetDailyCardPoolData().subIdPool != cardSet,
            Shop.IsAvailableForBuying(ShopEnum.RAW_PACK_FREE, 0, stock: 1),
        ];
        // Every flag must agree with isReset, so a reset of only some of the data fails as well.
        Assert.All(isFresh, fresh => Assert.Equal(isReset, fresh));
        Assert.Equal(1, Shop.GetBoughtCount(ShopEnum.BUNDLE, 0));
    }

    [Fact]
    public void A_season_lasts_through_its_last_second()
    {
        using var game = Play();
        Time.SetLastTimeOnline(Noon);
        Pass.ResetData();
        var end = Pass.GetFinishTime();
        Money.SetOne(MoneyType.BattlePassPoint, 70);
        Pass.GetDataWithId(1).SetState(BattlePassType.Premium, BattlePassState.Claimed);

        Time.SetLastTimeOnline(end);
        Assert.Equal((70, BattlePassState.Claimed), (Balance(MoneyType.BattlePassPoint), Pass.GetDataWithId(1).premiumState));

        // The second named by end still belongs to the season; one later, points and claims are
        // cleared and a new finish time is set.
        Time.SetLastTimeOnline(end + 1);
        Assert.Equal((0, BattlePassState.Claim), (Balance(MoneyType.BattlePassPoint), Pass.GetDataWithId(1).premiumState));
        Assert.True(Pass.GetFinishTime() > end + 1);
    }
}
