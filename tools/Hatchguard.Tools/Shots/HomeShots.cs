/*
 * Shows the world screen and the settings windows for a new and an advanced player. The veteran
 * visits set stamina to a fixed 17 in the setup callback, and the save notice comes from a store
 * in memory whose Trouble is set beforehand.
 */
namespace Hatchguard.Tools;

/// <summary>The world screen and the settings.</summary>
internal sealed class HomeShots : IVisitList
{
    public IEnumerable<Visit> Visits =>
    [
        new("home/world", studio => studio.Newcomer().Wait(2)),
        new("home/world_veteran", studio =>
            studio.Veteran(() => DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.Stamina, 17)).Wait(2)),
        new("home/save_notice", studio => studio.Veteran(
            () => DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.Stamina, 17),
            new MemorySaveStore { Trouble = SaveTrouble.FolderInTheWay }).Wait(2)),
        new("home/settings", studio => studio.Newcomer().Tap("settings_button").Tap("music_button").Wait(1)),
        new("home/languages", studio => studio.Newcomer().Tap("settings_button").Tap("language_button").Wait(1)),
    ];
}
