/*
 * Checks gains, spends, prices and stamina through the money module of a running game; the stamina
 * tests bring their own table, so tuning the shipped one leaves their numbers alone.
 */
using static Hatchguard.Game.Tests.Data.Profile;

namespace Hatchguard.Game.Tests.Data;

public sealed class MoneyTests
{
    /// <summary>
    /// A multiple of 300, so with the interval of WithStaminaRules a stamina step falls on this
    /// very second.
    /// </summary>
    private const long Noon = 1_900_000_200;

    [Fact]
    public void Single_gains_and_spends_are_counted_and_a_shortfall_takes_nothing()
    {
        using var game = Play();
        var start = Balance(MoneyType.Gem);

        Assert.True(Money.AddOne(MoneyType.Gem, 50));
        Assert.False(Money.AddOne(MoneyType.Gem, -1));
        Assert.False(Money.SubOne(MoneyType.Gem, start + 51));
        Assert.True(Money.SubOne(MoneyType.Gem, start + 48));
        // Two gems are left here: 5 is too many and takes nothing, 1 goes through and leaves 1.
        // That gem is not in SpentGem, which stays at start + 48.
        Money.SubManyMoney([Resource.Money(MoneyType.Gem, 5), Resource.Money(MoneyType.Gem, 1)]);

        Assert.Equal(1, Balance(MoneyType.Gem));
        Assert.Equal((start + 50, start + 48), (Balance(MoneyType.EarnGem), Balance(MoneyType.SpentGem)));
    }

    [Fact]
    public void A_currency_never_held_cannot_be_spent_or_start_negative()
    {
        using var game = Play();

        Assert.False(Money.SubOne(MoneyType.VipPoint, 1));
        Money.SetOne(MoneyType.SummonPoint, -5);
        Money.AddManyMoney([Resource.Money(MoneyType.Exp, -5)]);

        Assert.All([MoneyType.VipPoint, MoneyType.SummonPoint, MoneyType.Exp], id => Assert.Equal(0, Balance(id)));
    }

    [Fact]
    public void The_player_is_told_the_first_shortfall_of_a_price()
    {
        using var game = TestGame.WithFrame();
        Money.SetOne(MoneyType.Coin, 30);
        Resource[] price = [Resource.Money(MoneyType.Coin, 100), Resource.Money(MoneyType.Gem, 1_000_000)];

        Assert.False(Money.IsEnoughManyMoney(price, showPopup: false));
        Assert.False(game.Wait(0.4f).ShowsText("Not enough, you need 70"));

        Assert.False(Money.IsEnoughManyMoney(price, showPopup: true));
        Assert.True(game.Wait(0.4f).ShowsText("Not enough, you need 70"));
    }

    /// <summary>
    /// Steps lie at multiples of 300 seconds, after leaving and up to the return: from Noon - 1 to
    /// Noon + 900 there are four, at 0, 300, 600 and 900, so 10 becomes 14. A balance above the cap
    /// of 20 is kept, and a clock that ran backwards brings nothing.
    /// </summary>
    [Theory]
    [InlineData(10, Noon - 1, Noon + 900, 14)]
    [InlineData(10, Noon, Noon + 299, 10)]
    [InlineData(10, Noon, Noon + 86400, 20)]
    [InlineData(25, Noon, Noon + 86400, 25)]
    [InlineData(10, Noon, Noon - 86400, 10)]
    [InlineData(10, 0, Noon, 10)]
    public void An_absence_brings_one_stamina_for_each_step_missed_up_to_the_cap(long before, long left, long back, long after)
    {
        using var game = WithStaminaRules();
        Money.SetOne(MoneyType.Stamina, before);

        Money.AddStaminaOffLine(left, back);

        Assert.Equal(after, Balance(MoneyType.Stamina));
    }

    [Fact]
    public void While_the_game_runs_a_whole_bonus_is_paid_at_each_step_below_the_cap()
    {
        using var game = WithStaminaRules();
        Money.SetOne(MoneyType.Stamina, 14);

        // Here a step pays 5, and the cap is tested before paying: 14 becomes 19, then 24, and the
        // last two steps pay nothing.
        for (var second = Noon; second <= Noon + 900; second++)
            Money.AddStaminaPerTimeInterval(second);

        Assert.Equal(24, Balance(MoneyType.Stamina));
    }

    private static TestGame WithStaminaRules() => new EditedContent()
        .WithTable(PathUtils.campaignStaminaConfig, "max_stamina,time_interval,stamina_bonus\n20,300,5").Play();
}
