/*
 * Checks the small views for costs, balances, levels, cards and stat changes by giving them data
 * and reading their text, fill or position. The views are placed on the canvas of a bare frame
 * where they need to live in the scene. Balances are set in the player's money module, which some
 * views read when given data and the money bar also follows.
 */
using Hatchguard.Content;

namespace Hatchguard.Game.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.WithFrame();

    private static PlayerMoney Money => DataPlayer.GetModule<PlayerMoney>();
    private static SceneObject Canvas => UIFrame.Required.Owner;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The pair sits on either side of the limit: 49 of 50 is red and 50 of 50 is already green.
    /// </summary>
    [Theory]
    [InlineData(49, "<color=#fd3e3e>49/50</color>")]
    [InlineData(50, "<color=#60FF00>50/50</color>")]
    public void A_cost_is_green_from_exactly_enough(long have, string shown)
    {
        var cost = Resource.Money(MoneyType.Coin, 50);
        var line = LoadResourceController.GetRequireIconView().Instantiate(Canvas);
        var label = LoadResourceController.GetMoneyBarRequireView().Instantiate(Canvas);
        Money.SetOne(MoneyType.Coin, have);

        line.SetData(cost);
        label.SetRequirementData(cost);

        // Two different views show the same cost and must agree down to the colour tag.
        Assert.Equal([shown, shown], [line.value.Value, label.value.Value]);
    }

    [Fact]
    public void A_money_bar_follows_its_currency_while_enabled_and_catches_up_afterwards()
    {
        var max = LoadResourceController.GetStaminaConfigCollection().GetStaminaConfigData().maxStamina;
        var bar = SharedWidgets.MoneyBar(MoneyType.Stamina);
        Canvas.With(bar);

        Money.SetOne(MoneyType.Stamina, max + 5);
        // The text may go above the maximum, but the fill stops at 1.
        Assert.Equal(($"{max + 5}/{max}", 1), (bar.value.Value, bar.fillImage?.FillAmount));

        // While inactive the bar misses the change to 0 and keeps its full fill. Activating it
        // reads the balance at once, without a step.
        bar.Owner.IsActive = false;
        Money.SetOne(MoneyType.Stamina, 0);
        Assert.Equal(1, bar.fillImage?.FillAmount);
        bar.Owner.IsActive = true;
        Assert.Equal(0, bar.fillImage?.FillAmount);
    }

    [Fact]
    public void A_cost_shows_every_digit_so_that_a_near_miss_can_be_seen()
    {
        // Had the amounts been shortened to thousands, 1050 and 1170 could look alike and the
        // refusal would seem wrong.
        var (cost, due) = (SharedWidgets.Cost(), Resource.Money(MoneyType.Coin, 1170));
        Money.SetOne(MoneyType.Coin, 1050);

        cost.SetData(due);
        Assert.Equal("x1170", cost.value.Value);
        cost.SetRequirementData(due);
        Assert.Contains("1050/1170", cost.value.Value);
    }

    [Theory]
    [InlineData(RequireViewType.Mul, "x30")]
    [InlineData(RequireViewType.Add, "+30")]
    [InlineData(RequireViewType.Div, ":30")]
    [InlineData(RequireViewType.Sub, "- 30")]
    [InlineData((RequireViewType)9, "x30")]
    public void A_cost_label_puts_its_sign_before_the_amount(RequireViewType sign, string shown)
    {
        var label = SharedWidgets.Cost(sign);
        Canvas.With(label);

        label.SetData(Resource.Money(MoneyType.Gem, 30));

        Assert.Equal(shown, label.value.Value);
    }

    [Fact]
    public void The_level_bar_is_empty_on_a_threshold_and_full_at_the_top()
    {
        var levels = LoadResourceController.GetLevelConfigCollection().dataGroups;
        var bar = LoadResourceController.GetMoneyBarView().Instantiate(Canvas);

        // Exactly on a threshold the level counts as reached and progress towards the next starts
        // at 0. At the last threshold there is no next level, so the bar shows full instead.
        bar.SetData(Resource.Money(MoneyType.Exp, levels[1].exp));
        Assert.Equal(($"{levels[1].level}", 0), (bar.value.Value, bar.fillImage?.FillAmount));
        bar.SetData(Resource.Money(MoneyType.Exp, levels[^1].exp));
        Assert.Equal(1, bar.fillImage?.FillAmount);
    }

    [Fact]
    public void A_carousel_selects_the_card_that_is_dragged_or_wheeled_to_the_middle_and_settles_on_it()
    {
        var snap = SharedWidgets.Carousel(1920, 600, pitch: 800, out var anchor);
        Canvas.With(snap);
        var cards = Enumerable.Range(0, 4).Select(_ => anchor.AddChild(Kit.Group().Sized(700, 500))).ToList();
        cards.ForEach(snap.AddRectTransform);
        var selections = new List<int>();
        snap.SetupSnap(() => selections.Add(snap.GetIndex()));

        // The drag goes 550 to the left at a pitch of 800. That is more than half a pitch, so card
        // 1 ends up nearest to the middle; the long wait lets it settle there.
        game.Step().MoveTo(new(1200, 540)).Press().MoveTo(new(650, 540)).Wait(0.5f).Release().Wait(4);
        // Index 0 is reported for the starting card, then 1 once, with no repeats while settling.
        Assert.Equal([0, 1], selections);
        Assert.Equal(0, cards[1].Position.X, 0.02f);
        // The neighbours of the middle card shrink to 0.75, while card 3, two places away, keeps
        // its full size.
        Assert.Equal([0.75f, 1, 0.75f, 1], cards.Select(card => MathF.Round(card.LocalScale.X, 2)));

        game.Scroll("carousel", -1).Wait(4);
        Assert.Equal([0, 1, 2], selections);
    }

    [Fact]
    public void A_new_burst_of_stat_changes_replaces_the_fading_one_and_lasts_its_own_time()
    {
        var burst = LoadResourceController.GetShowStatModifier().Instantiate(Canvas);
        burst.InitOrUpdateView([new(12, StatType.Atk), new(5, StatType.Def)]);
        // Just before the first burst would be gone, so a second one that inherited its remaining
        // time would vanish almost at once.
        game.Wait(1.9f);

        burst.InitOrUpdateView([new(-30, StatType.Hp)]);

        Assert.Equal(["Health -30"], game.Wait(1).ShownTexts());
        // The new burst is still there 1 second after its start and gone after 2.2.
        Assert.Empty(game.Wait(1.2f).ShownTexts());
    }
}
