namespace Hatchguard.Tools;

/// <summary>The world screen and the settings.</summary>
public sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("home/world", () => TestGame.PastTutorial().Wait(2)),
        new("home/world_veteran", () => TestGame.Veteran(() => DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.Stamina, 17)).Wait(2)),
        new("home/settings", () => TestGame.PastTutorial().Tap("settings_button").Tap("music_button").Wait(1)),
        new("home/languages", () => TestGame.PastTutorial().Tap("settings_button").Tap("language_button").Wait(1)),
    ];
}
