/*
 * Opens popups over a newcomer's home screen, through the same calls that the game offers for
 * them. Over starts the game, runs the given action on its frame and waits half a second for the
 * popup to show. Most actions are one call; ShowWidgets instead lays out a panel of its own and
 * fills it with the shared widgets.
 */
using Hatchguard.Content;

namespace Hatchguard.Tools;

/// <summary>The common popups and the shared widgets.</summary>
internal sealed class PopupShots : IVisitList
{
    /// <summary>
    /// Must stay above Haul: static fields are set in the order they are written, and Haul reads
    /// this one.
    /// </summary>
    private static readonly Reward Coins = Resource.Money(MoneyType.Coin, 1500).GetReward();

    /// <summary>
    /// Ten rewards of three types, two of money, four items and four heroes, to fill the popup and
    /// the icon row.
    /// </summary>
    private static readonly Reward[] Haul =
    [
        Coins,
        Resource.Money(MoneyType.Gem, 30).GetReward(),
        .. new[] { 1001, 2002, 3003, 4004 }.Select(id => new Reward((int)ResourceType.ItemType, id, 1)),
        .. new[] { 21001, 22003, 23003, 25001 }.Select(id => new Reward((int)ResourceType.CharacterType, id, 10)),
    ];

    public IEnumerable<Visit> Visits =>
    [
        Over("confirm", frame => frame.ShowPanel(PanelIds.Confirm, new ConfirmProperties(R.common.quit_noti, null, null, false))),
        Over("notice", _ => Popup.Notice(R.common.comming_soon)),
        Over("missing_money", _ => DataPlayer.GetModule<PlayerMoney>().IsEnoughMoney(Resource.Money(MoneyType.Gem, 900), true)),
        Over("one_reward", _ => Popup.Rewards(Coins)),
        Over("many_rewards", _ => Popup.Rewards(Haul)),
        Over("widgets", ShowWidgets),
    ];

    /// <summary>
    /// The game has to be started before the frame is asked for, so the action runs between the
    /// two. It gets the frame as an argument, which some popups do not need.
    /// </summary>
    private static Visit Over(string name, Action<UIFrame> show) => new($"popups/{name}", studio =>
    {
        var game = studio.Newcomer();
        show(UIFrame.Required);
        return game.Wait(0.5f);
    });

    private static void ShowWidgets(UIFrame frame)
    {
        // Experience gets a fixed amount before the money bars are built, so its bar has something
        // to show.
        DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.Exp, 40);
        MoneyType[] currencies = [MoneyType.Exp, MoneyType.Stamina, MoneyType.Coin, MoneyType.Gem];
        // The rows for rewards and costs start empty and are kept in variables, since their views
        // are added after the panel is on the frame.
        var sheet = Kit.Column(
            30,
            Kit.Row(40, currencies.Select(currency => SharedWidgets.MoneyBar(currency))),
            Kit.Row().As(out var rewards),
            Kit.Row(40).As(out var costs));

        // The stat changes rise to the middle of the screen, so the rows stand above it.
        frame.Owner.With(Kit.Dim(), Kit.Panel(1600, 1000).With(sheet.At(0, 250), Kit.Group().At(0, -380).As(out var hero)));

        var icons = new ViewList<IconView>();
        icons.ShowRewards(Haul, rewards);
        // Ticks only the first icon, which exists only once ShowRewards has filled the list, so
        // both looks stand side by side.
        icons[0].SetActiveIconTick(true);
        LoadResourceController.GetMoneyBarRequireView().Instantiate(costs).SetData(Coins.GetResource());
        LoadResourceController.GetRequireIconView().Instantiate(costs).SetData(Resource.Money(MoneyType.Coin, 50));
        LoadResourceController.GetRequireIconView().Instantiate(costs).SetData(Resource.Money(MoneyType.Gem, 900));
        // One gain and one loss, so that both directions of a change are seen.
        LoadResourceController.GetShowStatModifier().Instantiate(hero)
            .InitOrUpdateView([new(12, StatType.Atk), new(-30, StatType.Hp)]);
    }
}
