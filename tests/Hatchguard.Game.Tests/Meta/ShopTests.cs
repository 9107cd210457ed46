/*
 * Tests the shop and the gacha window: prices, double clicks, daily stock, free videos, gifts and
 * the limited bundles. Most tests open a section with VisitShop, act through its buttons and
 * compare balances or the text that Purchases reads from the save. The helpers at the end find a
 * pack's card and button by its index in the config table, so the order of the cards must match
 * that of the table. Restarts between steps show what was really saved, and restarts with a time
 * span bring the next day or the end of an offer.
 */
using static Hatchguard.Game.Data.LoadResourceController;
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta;

public sealed class ShopTests
{
    private const string GemCard = "gems_section/raw_pack_view";

    /// <summary>The window that sells the same pulls as the shop's chests.</summary>
    private const string GachaWindow = "ui_gacha";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Looked up on each use instead of being kept in a field, since the tables belong to the game
    /// that is currently loaded.
    /// </summary>
    private static ShopRawPackCollection GemPacks => GetShopWithType<ShopRawPackCollection>()!;

    /// <summary>
    /// The save entries a purchase may change. Purchases joins them in this order, so an entry
    /// missing here would go unnoticed in the comparisons.
    /// </summary>
    private static readonly string[] ChangedByPurchases =
        [KeyUtils.RESOURCE_DATA, KeyUtils.CHARACTER_DATA, KeyUtils.INVENTORY_DATA, KeyUtils.SHOP_DATA, KeyUtils.DAILY_CARD_DATA];

    /// <summary>Every kind of thing that has a price, bought by a player who has next to nothing or one short of it.</summary>
    [Theory]
    [InlineData("chests", "pull_one_button", false)]
    [InlineData("chests", "pull_one_button", true)]
    [InlineData("chests", "pull_ten_button", false)]
    [InlineData("chests", "pull_ten_button", true)]
    [InlineData("daily", "buy_button", false)]
    [InlineData("daily", "buy_button", true)]
    [InlineData("stamina", "take_button", false)]
    [InlineData("stamina", "take_button", true)]
    [InlineData(GachaWindow, "pull_ten_button", false)]
    [InlineData(GachaWindow, "pull_ten_button", true)]
    public void A_purchase_short_of_its_price_says_what_is_missing_hands_over_nothing_and_charges_nothing(
        string section, string button, bool isShortByOne)
    {
        using var game = TestGame.PastTutorial();
        var path = section == GachaWindow ? $"{GachaWindow}/{button}" : $"{section}_section/{button}";
        if (section == GachaWindow)
            game.OpenGachaWindow();
        else
            game.VisitShop(section);
        var price = long.Parse(game.TextOf($"{path}/price"));
        // With a price of 100, short by one means a balance of 99 and a notice of 1; otherwise the
        // balance is 1 and the notice says 99.
        var shortBy = isShortByOne ? 1 : price - 1;
        // Coins and gems get the same balance, so the test need not know which of them the button
        // charges.
        SetBalance(MoneyType.Coin, price - shortBy);
        SetBalance(MoneyType.Gem, price - shortBy);
        // One frame runs after the balances are set and before the save is read, so that this
        // change is not taken for an effect of the tap.
        var (before, stamina) = (Purchases(game.Step()), game.Balance(MoneyType.Stamina));

        game.Tap(path).Wait(0.5f);

        Assert.Equal($"Not enough, you need {shortBy}", game.TextOf("notice"));
        Assert.False(game.Shows("ui_show_reward") || game.Shows("ui_open_gacha"));
        Assert.Equal((before, stamina), (Purchases(game), game.Balance(MoneyType.Stamina)));
    }

    /// <summary>
    /// The last column is the number of frames between the clicks. With 1 the second click follows
    /// at once; with 8 or 20 it lands while the game is already reacting to the first.
    /// </summary>
    [Theory]
    [InlineData("chests", "pull_one_button", 1)]
    [InlineData("chests", "pull_ten_button", 8)]
    [InlineData("daily", "buy_button", 1)]
    [InlineData("daily", "buy_button", 20)]
    [InlineData("stamina", "take_button", 8)]
    [InlineData("gems", "take_button", 1)]
    [InlineData("bundles", "take_button", 8)]
    public void A_double_click_gives_what_one_click_gives(string section, string button, int framesBetween)
    {
        Assert.Equal(After(clicks: 1), After(clicks: 2));

        // Plays a new game each time and returns its saved purchases, so the two runs differ in
        // nothing but the number of clicks.
        string After(int clicks)
        {
            using var game = TestGame.Veteran().VisitShop(section);
            // The point is fixed before the first click, so the second one hits the same place
            // even if a window has opened over the button.
            var (point, before) = (game.Reach($"{section}_section/{button}"), Purchases(game));
            for (var i = 0; i < clicks; i++)
                game.TapAt(point).Step(framesBetween);

            var after = Purchases(game.Wait(4));
            // Without this check, two runs that bought nothing would also be equal and the test
            // would pass.
            Assert.NotEqual(before, after);
            return after;
        }
    }

    [Theory]
    [InlineData("chests", "pull_ten_button")]
    [InlineData("daily", "buy_button")]
    [InlineData("stamina", "take_button")]
    public void No_save_holds_a_spend_without_its_grant(string section, string button)
    {
        using var game = TestGame.Veteran().VisitShop(section);

        // The five saved entries are compared as one text, so a save with the price gone and the
        // goods missing shows up as a state of its own.
        game.AssertSavedTogether(() => game.Tap($"{section}_section/{button}").Wait(4), Purchases);
    }

    [Fact]
    public void Stamina_is_bought_with_gems_and_survives_a_restart()
    {
        using var game = TestGame.Veteran().VisitShop("stamina");
        var pack = GetShopWithType<StaminaPackCollection>()!.dataGroups[0];
        var (gems, stamina) = (game.Balance(MoneyType.Gem), game.Balance(MoneyType.Stamina));
        Assert.Equal(R.shop.stamina_pack_1, game.TextOf("stamina_pack_view/name"));

        // The restart comes while the reward window is still open, so the purchase must be saved
        // without waiting for the player to close it.
        game.Tap("stamina_section/take_button").WaitFor("ui_show_reward").Restart();

        Assert.Equal(gems - pack.requireValue, game.Balance(MoneyType.Gem));
        Assert.Equal(stamina + pack.rewards[0].resNumber, game.Balance(MoneyType.Stamina));
    }

    [Fact]
    public void A_daily_card_is_sold_once_and_the_next_day_brings_others()
    {
        using var game = TestGame.Veteran().VisitShop("daily");
        var today = game.Profile<PlayerDailyCard>().GetDailyCardPoolData();
        // The pool and the set within it are chosen by the profile for the day; the card at index
        // 0 is the one the first buy button sells.
        var card = GetDailyCardCollection().GetDailyCardDataContainer(today.idPool)!.dataCards[today.subIdPool].dataCards[0];
        var currency = (MoneyType)card.idRequire;
        var (money, fragments, offered) = (game.Balance(currency), Fragments(), Offer());

        // The handler is called once more directly after the tap, a second purchase that does not
        // depend on the button. The price and the fragments must still change just once.
        game.Tap("buy_button").Find<DailyCardView>().OnClickBuy();
        game.Restart().WaitForHome().VisitShop("daily");

        Assert.Equal((money - card.numberRequire, fragments + card.reward.resNumber), (game.Balance(currency), Fragments()));
        // Hidden covers are found as well, so the three values stand for the three cards in order,
        // with the first one sold.
        Assert.Equal([true, false, false], game.FindAll("sold_out").Select(cover => cover.IsActive));
        Assert.Equal(offered, Offer());

        game.Restart(Day).WaitForHome().VisitShop("daily");

        Assert.False(game.Shows("sold_out"));
        Assert.NotEqual(offered, Offer());

        long Fragments() => game.Profile<PlayerCharacter>().GetCharacterWithId(card.reward.resId)!.number;
        string[] Offer() => [.. game.FindAll("daily_card_view/name").Select(name => name.Require<Text>().Value)];
    }

    [Fact]
    public void Free_packs_are_paid_after_their_videos_until_the_day_has_none_left()
    {
        using var game = TestGame.PastTutorial().VisitShop("gems");
        var pack = GetShopWithType<ShopRawPackCollection>()!.dataGroups[0];
        var gems = game.Balance(MoneyType.Gem);

        for (var taken = 0; taken < pack.stockFree; taken++)
        {
            Assert.Equal($"{taken}/{pack.stockFree}", game.TextOf($"{GemCard}/free_count"));
            game.Tap("free_button").Wait(HouseAds.VideoSeconds);
            // The video has run its length but is still open, and nothing may be paid until it is
            // closed.
            Assert.Equal(gems, game.Balance(MoneyType.Gem));
            game.Tap("ad_close_button").CloseRewards();
            gems += pack.rewards[0].resNumber;
        }

        game.Restart().WaitForHome().VisitShop("gems");
        Assert.Equal(gems, game.Balance(MoneyType.Gem));
        Assert.False(OffersVideo());
        // With the free videos used up, the same pack still has its own gift to take; the two are
        // counted apart.
        Assert.Equal(R.common.claim, CaptionOf(TakeButton(game, "gems", 0)));
        game.Tap(TakeButton(game, "gems", 0)).CloseRewards();

        game.Restart(Day).WaitForHome().VisitShop("gems");
        Assert.True(OffersVideo());

        // Looks at the button object itself, since a missing video offer means the button is
        // inactive and not just disabled.
        bool OffersVideo() => game.Find(GemCard).Require<RawPackView>().freeBtn.Owner.IsActive;
    }

    [Fact]
    public void A_shop_that_was_made_yesterday_shows_the_counts_and_cards_of_today()
    {
        using var game = TestGame.Veteran().VisitShop("daily").Tap("buy_button").CloseRewards();
        game.Tap("gems_sign").Wait(0.5f).Tap("free_button").Wait(HouseAds.VideoSeconds).Tap("ad_close_button");
        // The shop is left by its tab and not by a restart, so its views live on into the next day
        // and have to refresh themselves.
        game.CloseRewards().Tap("tab_world");

        game.Profile<PlayerTime>().Add1Day();
        // The added day is given one whole save interval and a second more to be noticed before
        // the shop is opened again.
        game.Wait(GameConstant.TIME_INTERVAL_SAVE_TIME + 1).VisitShop("gems");

        Assert.StartsWith("0/", game.TextOf($"{GemCard}/free_count"));
        Assert.False(game.Tap("daily_sign").Wait(0.5f).Shows("sold_out"));
    }

    [Fact]
    public void Offline_there_is_no_video_and_no_countdown()
    {
        using var game = TestGame.PastTutorial(setup: new TestSetup { Now = null }).VisitShop("bundles");
        Assert.False(game.Shows("bundles_section/countdown"));

        game.Tap("gems_sign").Wait(0.5f).Tap("free_button").Wait(0.5f);

        Assert.Equal(R.ads.no_video, game.TextOf("notice"));
        Assert.StartsWith("0/", game.TextOf($"{GemCard}/free_count"));
    }

    [Fact]
    public void The_bundles_and_their_sign_go_for_good_when_the_offer_ends()
    {
        using var game = TestGame.PastTutorial();
        // The offer lasts three days from the first start. The restart lands 20 seconds before its
        // end, so the bundles can still be seen and then vanish during the wait.
        game.Restart(3 * Day - TimeSpan.FromSeconds(20)).WaitForHome().VisitShop("bundles");
        Assert.True(game.CanTap("bundles_section/take_button"));

        game.Wait(20);
        Assert.False(game.Shows("bundles_section") || game.Shows("bundles_sign"));

        game.Restart().WaitForHome().VisitShop("daily");
        Assert.False(game.Shows("bundles_sign"));
    }

    [Theory]
    [InlineData("gems", 5)]
    [InlineData("gems", 2)]
    [InlineData("bundles", 0)]
    public void A_gift_is_taken_once_even_by_a_double_tap_and_stays_taken(string section, int pack)
    {
        using var game = TestGame.PastTutorial().VisitShop(section);
        var gems = game.Balance(MoneyType.Gem);
        Assert.Equal(R.common.claim, CaptionOf(TakeButton(game, section, pack)));

        DoubleTapInOneFrame(game, TakeButton(game, section, pack)).CloseRewards();
        // Taken after the first gift has been handed over; the later attempts must leave this text
        // as it is.
        var taken = Purchases(game);
        game.Tap(TakeButton(game, section, pack)).Wait(1);

        // A click that got past the button as it was disabled.
        Card(game, section, pack).Require<PackView>().OnClickTake();

        // Four clicks have been made by now, two in one frame, one on the taken button and one on
        // the handler, and the gems may be paid for one of them.
        Assert.Equal(gems + GemsIn(section, pack), game.Balance(MoneyType.Gem));
        Assert.Equal(taken, Purchases(game));
        Assert.False(game.Shows("ui_show_reward"));
        AssertShownTaken(game, section, pack);

        game.Restart().WaitForHome().VisitShop(section);
        AssertShownTaken(game, section, pack);
    }

    [Fact]
    public void Buying_stamina_uses_up_no_gem_pack_and_never_runs_out()
    {
        using var game = TestGame.Veteran().VisitShop("stamina");
        // The first pack that is neither free nor unlimited. The same index is used in the stamina
        // and the gem section, so a stock kept by index alone would let the stamina purchases use
        // up the gem pack.
        var pack = Array.FindIndex(GemPacks.dataGroups, gems => !gems.free && gems.stock != RawPackInfo.Unlimited);
        var stamina = game.Balance(MoneyType.Stamina);

        for (var bought = 0; bought < 2; bought++)
            game.Tap(TakeButton(game, "stamina", pack)).CloseRewards();
        Assert.True(game.Balance(MoneyType.Stamina) > stamina);
        Assert.True(TakeButton(game, "stamina", pack).Require<Button>().IsInteractable);

        var gems = game.Balance(MoneyType.Gem);
        game.Tap("gems_sign").Wait(0.5f).Tap(TakeButton(game, "gems", pack)).CloseRewards();

        Assert.Equal(gems + GemsIn("gems", pack), game.Balance(MoneyType.Gem));
    }

    [Fact]
    public void A_save_from_before_the_stocks_has_every_gift_still_to_take()
    {
        var offerEnds = TestSetup.UsualStart.AddDays(3).ToUnixTimeSeconds();
        // This save has bought counts but no stocks. The counts of 4, 9 and 3 must not be read as
        // gifts already taken, and the end of the offer lies ahead so that the bundles are still
        // on show.
        var before = $$"""
            {"rawPackFreeCount":{},"bundlePackBoughtCount":{"0":4},"rawPackBoughtCount":{"2":9,"5":3},"timeFinishBundle":{{offerEnds}}}
            """;
        using var game = TestGame.PastTutorial(() => Preferences.Current.Set(KeyUtils.SHOP_DATA, before)).VisitShop("bundles");
        var gems = game.Balance(MoneyType.Gem);

        game.Tap(TakeButton(game, "bundles", 0)).CloseRewards();
        game.Tap("gems_sign").Wait(0.5f);
        foreach (var pack in (int[])[2, 5])
            game.Tap(TakeButton(game, "gems", pack)).CloseRewards();

        Assert.Equal(gems + GemsIn("bundles", 0) + GemsIn("gems", 2) + GemsIn("gems", 5), game.Balance(MoneyType.Gem));
        // The older shape of the save must also load without a warning in the log.
        Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// A taken gift keeps its button within reach of a tap, but in the disabled state and with
    /// another caption.
    /// </summary>
    private static void AssertShownTaken(TestGame game, string section, int pack)
    {
        var button = TakeButton(game, section, pack);
        Assert.True(game.CanTap(button));
        Assert.Equal(R.shop.taken, CaptionOf(button));
        Assert.Equal(ButtonState.Disabled, button.Require<Button>().State);
    }

    /// <summary>The words on the button that are not hidden.</summary>
    private static string CaptionOf(SceneObject button) =>
        button.Tree().Where(part => part.IsActiveInScene).Select(part => part.Get<Text>()?.Value).Single(words => words is { Length: > 0 })!;

    /// <summary>Two clicks that reach the game in the same frame.</summary>
    private static TestGame DoubleTapInOneFrame(TestGame game, SceneObject button)
    {
        // The pointer is placed once, and no frame runs between the two press and release pairs,
        // so the game receives both in its next step.
        game.Engine.Input.MoveTo(game.Reach(button));
        for (var click = 0; click < 2; click++)
        {
            game.Engine.Input.Press(PointerButton.Left);
            game.Engine.Input.Release(PointerButton.Left);
        }

        return game.Step(2);
    }

    /// <summary>The card of a pack, by the pack's index in its table.</summary>
    private static SceneObject Card(TestGame game, string section, int pack) => game.Find($"{section}_section/cards").Children[pack];

    private static SceneObject TakeButton(TestGame game, string section, int pack) =>
        Card(game, section, pack).Find("take_button")!;

    /// <summary>
    /// Adds up the gems a pack grants, by its index in the table. Any section other than bundles is
    /// looked up among the gem packs.
    /// </summary>
    private static long GemsIn(string section, int pack)
    {
        RawPackInfo[] packs = section == "bundles"
            ? GetShopWithType<ShopBundleCollection>()!.dataGroups
            : GemPacks.dataGroups;
        return packs[pack].rewards.Where(reward => reward is { resType: 0, resId: (int)MoneyType.Gem }).Sum(reward => reward.resNumber);
    }

    /// <summary>
    /// The save is loaded once and all entries come from that one copy. An entry that does not
    /// exist yet becomes an empty line, so its first appearance counts as a change.
    /// </summary>
    private static string Purchases(TestGame game) =>
        string.Join('\n', ChangedByPurchases.Select(game.Saves.Load().GetValueOrDefault));
}
