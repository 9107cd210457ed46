/*
 * Lists visits that each start from a profile, tap their way to a campaign screen and wait before
 * the picture is taken. Newcomer and Veteran give two states of the same screens, while the
 * tutorial visits go through Boot and WaitForHome instead. Each tutorial visit takes the path one
 * step further than the one before: home, line-up, battle, three rolls.
 */
namespace Hatchguard.Tools;

/// <summary>The screens on the way into a stage and out of it, and the tutorial that first leads there.</summary>
internal sealed class CampaignShots : IVisitList
{
    public IEnumerable<Visit> Visits =>
    [
        new("campaign/maps", studio => studio.Veteran().Tap("map_button").Wait(1)),
        new("campaign/maps_locked", studio => studio.Veteran().Tap("map_button").Wait(1).Scroll("carousel", -1).Wait(3)),
        new("campaign/maps_completed", studio => studio.Veteran().Tap("map_button").Wait(1).Scroll("carousel", 1).Wait(3)),
        new("campaign/lineup", studio => studio.Newcomer().Tap("play_campaign_button").Wait(1)),
        new("campaign/lineup_veteran", studio => studio.Veteran().Tap("play_campaign_button").Tap("slot_2").Wait(1)),
        new("campaign/factions", studio => studio.Newcomer().Tap("play_campaign_button").Tap("help_button").Wait(1)),
        new("campaign/victory", studio => Result(studio, isWin: true)),
        new("campaign/defeat", studio => Result(studio, isWin: false)),
        new("tutorial/1_campaign", studio => studio.Boot().WaitForHome().Wait(1)),
        new("tutorial/2_fight", studio => studio.Boot().WaitForHome().Tap("play_campaign_button").Wait(1)),
        new("tutorial/3_roll", studio => studio.Boot().WaitForHome().StartBattle().Wait(1)),
        new("tutorial/4_merge", studio => studio.Boot().WaitForHome().StartBattle().Roll(3).Wait(1.6f)),
    ];

    /// <summary>
    /// Both outcomes share one path and differ only in the flag given to EndBattle, so the two
    /// result screens stay comparable.
    /// </summary>
    private static TestGame Result(Studio studio, bool isWin) =>
        studio.Newcomer().StartBattle().Roll(3).EndBattle(isWin).Wait(1.5f);
}
