/*
 * Lists the shop's states as visits, each a chain that starts a new player's or a veteran's game,
 * opens a section, taps and waits. The chains run only when a visit is played, each on a game of
 * its own, so no visit depends on another.
 */
namespace Hatchguard.Tools;

/// <summary>The shop's sections and the gacha.</summary>
internal sealed class ShopShots : IVisitList
{
    /// <summary>
    /// The waits choose the moment: the same single pull is shown at 0.75 seconds, midway, and
    /// again at 4.
    /// </summary>
    public IEnumerable<Visit> Visits =>
    [
        new("shop/chests", studio => Chests(studio.Newcomer()).Wait(1)),
        new("shop/chests_contents", studio => Chests(studio.Veteran()).Tap("help_button").Wait(1)),
        new("shop/daily", studio => studio.Veteran().VisitShop("daily").Tap("buy_button").CloseRewards().Wait(1)),
        new("shop/bundles", studio => studio.Newcomer().VisitShop("bundles")),
        new("shop/gems", studio => studio.Newcomer().VisitShop("gems")),
        new("shop/gems_taken", studio => studio.Newcomer().VisitShop("gems").Tap("gems_section/take_button").CloseRewards().Wait(1)),
        new("shop/stamina", studio => studio.Newcomer().VisitShop("stamina")),
        new("shop/pull_burst", studio => Chests(studio.Newcomer()).Tap("pull_one_button").Wait(0.75f)),
        new("shop/pull_one", studio => Chests(studio.Newcomer()).Tap("pull_one_button").Wait(4)),
        new("shop/pull_ten_flipping", studio => Chests(studio.Veteran()).Tap("pull_ten_button").Wait(2)),
        new("shop/pull_ten", studio => Chests(studio.Newcomer(AddGems)).Tap("pull_ten_button").Wait(4)),
        new("shop/pull_ten_items", studio => PullTenItems(Chests(studio.Veteran()))),
        new("shop/window", studio => studio.Newcomer().OpenGachaWindow()),
        new("shop/window_cooldown", studio => studio.Veteran().OpenGachaWindow().Tap("free_pull_button").CloseRewards().Wait(1)),
    ];

    private static TestGame Chests(TestGame game) => game.VisitShop("chests");

    /// <summary>
    /// Several buttons can share this name, so the last one found is tapped rather than looked up
    /// by name.
    /// </summary>
    private static TestGame PullTenItems(TestGame game) => game.Tap(game.FindAll("pull_ten_button").Last()).Wait(4);

    /// <summary>
    /// Passed to Newcomer as its arrange step, so this one new player gets 500 more gems for the
    /// ten pull.
    /// </summary>
    private static void AddGems() => DataPlayer.GetModule<PlayerMoney>().AddOne(MoneyType.Gem, 500);
}
