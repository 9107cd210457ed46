namespace Hatchguard.Tools;

/// <summary>The shop's sections and the gacha, for a new player in English and for a rich one in Indonesian.</summary>
public sealed class ShopShots : IShotList
{
    private static readonly (string Name, Func<TestGame, TestGame> Play)[] Scenes =
    [
        ("chests", game => game.VisitShop("chests").Wait(1)),
        ("chests_contents", game => game.VisitShop("chests").Tap("help_button").Wait(1)),
        ("daily", game => game.VisitShop("daily").Tap("buy_button").CloseRewards().Wait(1)),
        ("bundles", game => game.VisitShop("bundles")),
        ("gems", game => game.VisitShop("gems")),
        ("stamina", game => game.VisitShop("stamina")),
        ("pull_burst", game => game.VisitShop("chests").Tap("pull_one_button").Wait(0.75f)),
        ("pull_one", game => game.VisitShop("chests").Tap("pull_one_button").Wait(4)),
        ("window", game => game.OpenGachaWindow()),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Scenes.Select(scene => new Shot($"shop/{scene.Name}", () => scene.Play(TestGame.PastTutorial()))),
        .. Scenes.Select(scene => new Shot($"shop/{scene.Name}_veteran_id", () => scene.Play(TestGame.Veteran(SpeakIndonesian)))),
        new("shop/pull_ten_flipping", () => TestGame.Veteran().VisitShop("chests").Tap("pull_ten_button").Wait(2)),
        new("shop/pull_ten", () => TestGame.Veteran().VisitShop("chests").Tap("pull_ten_button").Wait(4)),
        new("shop/pull_ten_new_heroes", () => TestGame.PastTutorial(AddGems).VisitShop("chests").Tap("pull_ten_button").Wait(4)),
        new("shop/pull_ten_items_id", () => PullTenItems(TestGame.Veteran(SpeakIndonesian).VisitShop("chests"))),
        new("shop/window_cooldown", () =>
            TestGame.Veteran().OpenGachaWindow().Tap("free_pull_button").CloseRewards().Wait(1)),
    ];

    private static TestGame PullTenItems(TestGame game) => game.Tap(game.FindAll("pull_ten_button").Last()).Wait(4);

    private static void AddGems() => DataPlayer.GetModule<PlayerMoney>().AddOne(MoneyType.Gem, 500);

    private static void SpeakIndonesian() => DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)DeviceLanguage.Indonesian);
}
