/*
 * Fills one AssetStore by passing it to the Register method of each content class in turn. A
 * layout without a call here can be registered by another class, as HomeScene does for WorldLayout
 * and SettingsLayout.
 */
namespace Hatchguard.Content;

/// <summary>Puts everything that the game loads by path into an engine's asset store.</summary>
public static class GameContent
{
    public static void Register(AssetStore assets)
    {
        TextTable.Register(assets);
        Screens.Register(assets);
        SharedWidgets.Register(assets);
        CommonPopups.Register(assets);
        BootScene.Register(assets);
        DeveloperScenes.Register(assets);
        HomeScene.Register(assets);
        ShopLayout.Register(assets);
        InventoryScreens.Register(assets);
        CampaignScreens.Register(assets);
        TutorialLayout.Register(assets);
        BattleScene.Register(assets);
        CompanionProps.Register(assets);
        CompanionCollection.Register(assets);
        DailyRound.Register(assets);
    }
}
