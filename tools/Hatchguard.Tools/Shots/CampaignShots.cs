namespace Hatchguard.Tools;

/// <summary>The screens on the way into a stage and out of it, and the tutorial that first leads there.</summary>
public sealed class CampaignShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("campaign/maps", () => TestGame.Veteran().Tap("map_button").Wait(1)),
        new("campaign/maps_locked", () => TestGame.Veteran().Tap("map_button").Wait(1).Scroll("carousel", -1).Wait(3)),
        new("campaign/maps_completed", () => TestGame.Veteran().Tap("map_button").Wait(1).Scroll("carousel", 1).Wait(3)),
        new("campaign/lineup", () => TestGame.PastTutorial().Tap("play_campaign_button").Wait(1)),
        new("campaign/lineup_veteran", () => TestGame.Veteran().Tap("play_campaign_button").Tap("slot_2").Wait(1)),
        new("campaign/factions", () => TestGame.PastTutorial().Tap("play_campaign_button").Tap("help_button").Wait(1)),
        new("campaign/victory", () => Result(isWin: true)),
        new("campaign/defeat", () => Result(isWin: false)),
        new("tutorial/1_campaign", () => TestGame.Boot().WaitForHome().Wait(1)),
        new("tutorial/2_fight", () => TestGame.Boot().WaitForHome().Tap("play_campaign_button").Wait(1)),
        new("tutorial/3_roll", () => TestGame.Boot().WaitForHome().StartBattle().Wait(1)),
        new("tutorial/4_merge", () => TestGame.Boot().WaitForHome().StartBattle().Roll(3).Wait(1.6f)),
    ];

    private static TestGame Result(bool isWin) => TestGame.PastTutorial().StartBattle().Roll(3).EndBattle(isWin).Wait(1.5f);
}
