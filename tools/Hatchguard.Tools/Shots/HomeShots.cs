namespace Hatchguard.Tools;

/// <summary>The world screen and the settings.</summary>
public sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("home/world", () => TestGame.PastTutorial().Wait(2)),
        new("home/world_veteran", () =>
            TestGame.Veteran(() => DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.Stamina, 17)).Wait(2)),
        new("home/settings", () => TestGame.PastTutorial().Tap("settings_button").Tap("music_button").Wait(1)),
        new("home/languages", () => TestGame.PastTutorial().Tap("settings_button").Tap("language_button").Wait(1)),
        new("home/world_indonesian", () => InIndonesian().Wait(2)),
        new("home/lineup_indonesian", () => InIndonesian().Tap("play_campaign_button").Wait(1)),
        new("home/factions_indonesian", () => InIndonesian().Tap("play_campaign_button").Tap("help_button").Wait(1)),
        new("home/maps_indonesian", () => InIndonesian().Tap("map_button").Wait(1)),
    ];

    private static TestGame InIndonesian() =>
        TestGame.Veteran(() => DataPlayer.GetModule<PlayerSetting>().SetLanguage((int)DeviceLanguage.Indonesian));
}
