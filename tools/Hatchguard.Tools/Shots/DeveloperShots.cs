/*
 * Visits the developer scenes and the battle panel of test mode. After covers what can be reached
 * by entering a scene and tapping buttons in order; the two battle panels need a battle first, so
 * they are written out and start from InBattle.
 */
using static Hatchguard.Content.DeveloperScenes;

namespace Hatchguard.Tools;

/// <summary>The screens that a player never meets.</summary>
internal sealed class DeveloperShots : IVisitList
{
    public IEnumerable<Visit> Visits =>
    [
        After("hub", Hub),
        After("hub_inventory", Hub, "inventory_button"),
        After("hub_item", Hub, "item_tooltip_button"),
        After("hub_shop", Hub, "shop_button"),
        After("hub_gacha", Hub, "gacha_button"),
        After("ads", Hub, "ads_button"),
        After("stages", Hub, "campaign_button", "pass_stage_button"),
        After("modes", Hub, "campaign_button", "modes_button"),
        After("old_reward", Hub, "old_reward_button"),
        After("old_result", Hub, "old_result_button"),
        After("framework_home", FrameworkSample),
        After("framework_world", FrameworkSample, "world_button"),
        After("framework_shop", FrameworkSample, "shop_button"),
        After("localization", LocalizationSample, "indonesia_button"),
        After("hero_test", HeroTest, "summon_button"),
        After("hero_test_actions", HeroTest, "skill_button"),
        new("developer/battle_panel", studio =>
            InBattle(studio).Form(CompanionBuff.AtkSpeedPassive).Tap("fill_slots_button").Wait(1)),
        new("developer/battle_panel_heroes", studio => InBattle(studio).Tap("hero_button").Wait(1)),
    ];

    /// <summary>
    /// The battle is entered with test mode on, unlike the newcomer's battles that leave testMode
    /// at its default.
    /// </summary>
    private static TestGame InBattle(Studio studio) => studio.Newcomer(testMode: true).EnterBattle();

    /// <summary>
    /// Folds the taps over the entered scene, waiting 1.5 seconds after each so that the next
    /// button can appear: two taps make three seconds. With no taps the scene is returned as
    /// entered, with no wait.
    /// </summary>
    private static Visit After(string name, string scene, params string[] taps) =>
        new($"developer/{name}", studio => taps.Aggregate(studio.InScene(scene), (game, button) => game.Tap(button).Wait(1.5f)));
}
