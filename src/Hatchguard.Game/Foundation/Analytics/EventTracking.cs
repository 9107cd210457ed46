namespace Hatchguard.Game.Foundation;

/// <summary>
/// The kinds of events about play; each is sent under its own name, except the money kinds, which are not sent.
/// </summary>
public enum EventTracking
{
    tap_to_play = 0,
    stage_start = 1,
    stage_end = 2,
    button_click = 3,
    shop_click = 4,
    hero_upgrade = 5,
    item_upgrade = 6,
    money_achieve_gold = 7,
    money_spend_gold = 8,
    money_achieve_gem = 9,
    money_spend_gem = 10,
}

/// <summary>The payload of <see cref="EventTracking.hero_upgrade"/>: the hero and the level it reached.</summary>
public sealed record TrackingHeroUpgrade(int id, int maxLevel);

/// <summary>The payload of <see cref="EventTracking.item_upgrade"/>: the item and the level it reached.</summary>
public sealed record TrackingItemUpgrade(int id, int maxLevel);

/// <summary>The payload of <see cref="EventTracking.shop_click"/>: the daily card pack and the hero bought from it.</summary>
public sealed record TrackingShopClick(int idPack, int idHero);
