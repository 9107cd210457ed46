/*
 * Tests raising a hero's level: its price, refusals, cap and display, its effect in battle, and
 * the star preview beside it. Expected prices are read from the level table, and ChangeSplash
 * prepares a hero on the edge of a rule, such as one piece short or at the last level. The battle
 * test plays a fresh game for each preparation and compares the first blow.
 */
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta.Inventory;

public sealed class HeroLevelTests
{
    private const int Kaboo = 21003;

    [Fact]
    public void A_level_costs_the_pieces_of_its_row_and_the_coins_of_the_heros_rarity()
    {
        using var game = TestGame.Veteran().OpenInventory().TapHero(Kaboo);
        var table = LoadResourceController.GetCharacterLevelCollection();
        // Read before the purchase, because the checks below subtract the price from them.
        var (coins, pieces) = (game.Coins, game.Hero(Kaboo).number);

        game.AssertSavedTogether(() => game.Tap("level_up_button"), saved => (saved.Coins, saved.Hero(Kaboo).level));

        Assert.Equal("Lv.2", game.TextOf("hero_level"));
        Assert.Equal("Lv. 2", game.HeroCells().Single(cell => cell.resource!.id == Kaboo)._level!.Value);
        game.Restart();
        Assert.Equal(pieces - table.GetCharacterLevelData(2)!.fragment, game.Hero(Kaboo).number);
        // Pieces come from row 2, the level reached, but coins from row 2 + 5 = 7 for this hero's
        // rarity. Using one row for both would be wrong.
        Assert.Equal(coins - table.GetCharacterLevelData(2 + 5)!.rewardDatas[0].resNumber, game.Coins);
    }

    [Fact]
    public void A_level_and_a_weapon_each_make_a_hero_hit_harder_in_battle_and_a_star_preview_does_not()
    {
        var plain = FirstBlowAfter(_ => { });

        Assert.True(FirstBlowAfter(game => game.Tap("level_up_button")) > plain);
        Assert.True(FirstBlowAfter(game => game.Tap("items_tab").Equip(1001)) > plain);
        // Exact equality needs the fight to play out the same each time, so nothing random may
        // enter the first blow.
        Assert.Equal(plain, FirstBlowAfter(game => game.Tap("star_button").Tap("star_button")));

        // Each call builds its own game, so no preparation carries over into the next. The enemy
        // stands 1.5 to the right of the hero, and its first loss of health is the result.
        static float FirstBlowAfter(Action<TestGame> prepare)
        {
            using var game = TestGame.PastTutorial().OpenInventory();
            prepare(game);
            var hero = game.EnterBattle().WithoutRounds().Place("slot_0", Splash);
            var enemy = game.Spawn(hero.Position + new Vector2(1.5f, 0), level: 30);
            game.WaitUntil(() => enemy.GetHp() < enemy.MaxHp);
            return enemy.MaxHp - enemy.GetHp();
        }
    }

    /// <summary>
    /// One piece short is red with the bar not quite full. Two to spare is green, and the bar stops
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(-1, "#fd3e3e")]
    [InlineData(2, "#60FF00")]
    public void The_pieces_show_in_words_and_in_the_bar_how_near_the_next_level_is(int spare, string colour)
    {
        var needed = LoadResourceController.GetCharacterLevelCollection().GetCharacterLevelData(2)!.fragment;
        using var game = TestGame.PastTutorial(() => ChangeSplash(hero => hero.Set(needed + spare))).OpenInventory();

        Assert.Equal($"<color={colour}>{needed + spare}/{needed}</color>", game.TextOf("pieces"));
        // The cast avoids integer division, which would make the bar 0 when one piece is missing.
        Assert.Equal(Math.Min((float)(needed + spare) / needed, 1), game.Find<UIModuleCharacterInfoView>().fillFragment.FillAmount);
    }

    /// <summary>
    /// Both rows are one piece short. With no coins either, the coin notice must win.
    /// </summary>
    [Theory]
    [InlineData(100_000, "You need 1 piece to upgrade")]
    [InlineData(0, "Not enough, you need")]
    public void A_refused_level_names_the_coins_before_the_pieces_and_changes_nothing(long coins, string notice)
    {
        using var game = TestGame.PastTutorial(() =>
        {
            SetBalance(MoneyType.Coin, coins);
            var needed = LoadResourceController.GetCharacterLevelCollection().GetCharacterLevelData(2)!.fragment;
            ChangeSplash(hero => hero.Set(needed - 1));
        });
        var pieces = game.Hero().number;

        game.OpenInventory().Tap("level_up_button").Wait(0.3f);

        // Single also checks that only one notice is up when both coins and pieces are lacking.
        Assert.StartsWith(notice, Assert.Single(game.FindAll("notice"), shown => shown.IsActiveInScene).Require<Text>().Value);
        Assert.Equal((1, pieces, coins), (game.Hero().level, game.Hero().number, game.Coins));
    }

    [Fact]
    public void The_last_level_offers_no_more()
    {
        using var game = TestGame.PastTutorial(() =>
            ChangeSplash(hero => hero.level = LoadResourceController.GetCharacterLevelCollection().GetMaxLevel()));

        Assert.False(game.OpenInventory().Shows("level_up_button"));
        Assert.True(game.Shows("last_level"));
        // Another hero still gets the button, so hiding it depends on the hero picked.
        Assert.True(game.TapHero(Cinder).Shows("level_up_button"));
    }

    [Fact]
    public void The_star_preview_goes_through_the_skins_and_round_to_the_first()
    {
        using var game = TestGame.PastTutorial().OpenInventory();
        var figure = game.Find<HeroPreview>().figure;
        var stars = LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax;

        // The query is lazy: each element taps once and then reads the skin, so the names follow
        // the taps one by one. There are as many taps as stars, which makes the last one wrap
        // round to skin_1.
        var skins = Enumerable.Range(0, stars).Select(_ => game.Tap("star_button")).Select(_ => figure.Skin!.Name).ToList();

        Assert.Equal(["skin_1", "skin_2", "skin_2", "skin_3"], skins[..4]);
        Assert.Equal(["skin_3", "skin_1"], skins[^2..]);
    }

    /// <summary>
    /// Changes the stored hero and saves at once, so that a game started after this setup loads the
    /// change. Splash must already be owned.
    /// </summary>
    private static void ChangeSplash(Action<CharacterResource> change)
    {
        var heroes = DataPlayer.GetModule<PlayerCharacter>();
        change(heroes.GetCharacterWithId(Splash)!);
        heroes.Save();
    }
}
