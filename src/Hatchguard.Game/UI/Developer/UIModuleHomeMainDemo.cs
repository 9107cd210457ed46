/*
 * Opens the screens of the game's features through the UI frame, windows with OpenWindow and
 * panels with ShowPanel. SendToServer is the exception: it opens nothing and sends the player's
 * data.
 */
namespace Hatchguard.Game.UI;

/// <summary>The developer hub: a way into each feature's screen. Its layout binds a button to each operation.</summary>
public sealed class UIModuleHomeMainDemo : AWindowController
{
    /// <summary>
    /// Read anew at each press, so the hub keeps no reference to a frame that a reload of the scene
    /// has replaced.
    /// </summary>
    private static UIFrame Screens => UIFrame.Required;

    public void Inventory() => Screens.OpenWindow(WindowIds.Inventory);

    public void ItemToolTip() => Screens.ShowPanel(PanelIds.ItemToolTip);

    public void Ads() => Screens.OpenWindow(WindowIds.Ads);

    public void Shop() => Screens.OpenWindow(WindowIds.Shop);

    public void DailyReward() => Screens.ShowPanel(PanelIds.DailyReward);

    public void DailyQuest() => Screens.ShowPanel(PanelIds.Quest);

    public void Campaign()
    {
        // The campaign window gets its map as a payload, so the map is looked up first from the
        // player's current stage. When no map has that stage, the press does nothing.
        var stage = DataPlayer.GetModule<PlayerCampaign>().GetCurrentStage();
        if (LoadResourceController.GetCampaignConfigCollection().GetMapCampaignConfigWithStageId(stage) is { } map)
            Screens.OpenWindow(WindowIds.StageCampaign, map);
    }

    public void Gacha() => Screens.OpenWindow(WindowIds.Gacha);

    public void Setting() => Screens.ShowPanel(PanelIds.Setting);

    public void GiftCode() => Screens.ShowPanel(PanelIds.GiftCode);

    public void SendToServer() => DataPlayer.SendDataToServer();
}
