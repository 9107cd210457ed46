/*
 * Works through the inventory and merge screens by taps, reading the game's state anew between
 * them to decide the next. Visit sets the order: levels can change who is in the lineup, stripping
 * the others frees items for Dress, and items are levelled only once the lineup wears what it will
 * keep. Every trip to a hero goes through Show, which spares the taps if that hero is already
 * selected.
 */
namespace Hatchguard.Tools;

/// <summary>
/// Makes the lineup stronger with what is owned: hero levels first, then the best items, then item levels.
/// Without upgrades it only dresses the lineup in the best items and merges the spare ones.
/// </summary>
internal sealed class Armoury(TestGame game, Hand hand, Roster roster, Habits habits)
{
    public const int ItemsInAMerge = 3;

    /// <summary>To leave coins for heroes, an item is levelled only with this many times its price in the purse.</summary>
    private const int ItemThrift = 4;

    private long Coins => game.Balance(MoneyType.Coin);

    public void Visit()
    {
        hand.Tap("tab_inventory");
        if (habits.Upgrades)
            LevelHeroes();
        var lineup = roster.Strongest;
        foreach (var hero in roster.Owned.Except(lineup))
            Strip(hero);
        lineup.ForEach(Dress);
        if (MergeSpareItems())
            lineup.ForEach(Dress);
        if (habits.Upgrades)
            lineup.ForEach(LevelItems);
        hand.Tap("tab_world");
    }

    private static int KindOf(ItemResource item) => PlayerMoney.GetRealItemId(item.id);

    private static long LevelPrice(ItemResource item) =>
        LoadResourceController.GetUpgradeItemCollection().dataGroups.GetPrices(item.level).Sum(cost => cost.number);

    private void LevelHeroes()
    {
        // The cheapest affordable level goes first, and both lineup and purse are read again after
        // each tap. A hero without a next price drops out, since a null price is never <= Coins;
        // with nobody left, MinBy gives null and the loop ends.
        while (roster.MostPromising.Where(hero => Roster.LevelPrice(hero) <= Coins).MinBy(Roster.LevelPrice) is { } next)
        {
            Show(next);
            hand.Tap("level_up_button");
        }
    }

    private void Strip(CharacterResource hero)
    {
        // Copied first, because the taps below change what the hero wears.
        foreach (var item in roster.WornBy(hero).ToList())
        {
            OpenWorn(hero, item);
            hand.Tap("equip_button");
        }
    }

    /// <summary>
    /// Reads the bag afresh for each hero, so a hero later in the lineup can get what an earlier
    /// one has put down.
    /// </summary>
    private void Dress(CharacterResource hero)
    {
        foreach (var best in game.Bag.GroupBy(KindOf).Select(kind => kind.MaxBy(Worth.Of)!).ToList())
        {
            var worn = roster.WornBy(hero).Find(item => KindOf(item) == KindOf(best));
            // Only a strictly better item is put on; an equal one would cost taps for nothing.
            // Find gives null if nothing of this kind is worn.
            if (Worth.Of(best).CompareTo(Worth.Of(worn)) <= 0)
                continue;
            Show(hero);
            hand.Tap("items_tab");
            hand.TapItem(best);
            hand.Tap("equip_button");
        }
    }

    /// <summary>
    /// Tells Visit whether anything was merged, as only then can the bag hold something new to
    /// wear.
    /// </summary>
    private bool MergeSpareItems()
    {
        if (Materials() is null)
            return false;
        hand.Tap("tab_merge");
        // Counted again after each merge, so merged items can become materials themselves.
        while (Materials() is { } materials)
        {
            materials.ForEach(hand.TapItem);
            hand.Tap("merge_button");
            game.WaitUntil(() => game.CanTap("tab_inventory"));
        }
        hand.Tap("tab_inventory");
        return true;

        // Takes exactly three items of one id: of five equals, two stay in the bag. Null means
        // that no id below the upgrade limit has three.
        List<ItemResource>? Materials() =>
            game.Bag.Where(item => item.GetPriority() < GameConstant.MAX_ITEM_UPGRADE).GroupBy(item => item.id)
                .FirstOrDefault(equals => equals.Count() >= ItemsInAMerge)?.Take(ItemsInAMerge).ToList();
    }

    /// <summary>
    /// Gives an item at most one level a visit. The filter runs as the loop reaches each item, so
    /// it sees the purse after earlier purchases: at a price of 100, 400 coins buy a level, but the
    /// 300 left do not buy another.
    /// </summary>
    private void LevelItems(CharacterResource hero)
    {
        foreach (var item in roster.WornBy(hero).Where(IsWorthALevel))
        {
            OpenWorn(hero, item);
            hand.Tap("upgrade_button");
            hand.Tap("ui_item_tooltip/close_button");
        }

        bool IsWorthALevel(ItemResource item) => !item.IsMaxLevel() && LevelPrice(item) * ItemThrift <= Coins;
    }

    private void Show(CharacterResource hero)
    {
        if (game.Profile<PlayerCharacter>().GetCurrentCharacter() == hero)
            return;
        hand.Tap("heroes_tab");
        hand.TapHero(hero.id);
    }

    /// <summary>
    /// The hero must be wearing the item, and has to be shown first, because the slot is looked up
    /// in the equipment view on screen.
    /// </summary>
    private void OpenWorn(CharacterResource hero, ItemResource item)
    {
        Show(hero);
        hand.Tap(game.Find<UIModuleInventoryHandle>().equipmentView.GetSlot(item)!);
    }
}
