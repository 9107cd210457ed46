namespace Hatchguard.Content;

/// <summary>The screens on the way into a stage and out of it.</summary>
public static class CampaignScreens
{
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PanelIds.MapCampaign, MapPickerLayout.Build);
        assets.AddTemplate(PathUtils.campaignMapView, MapPickerLayout.MapCard);
        assets.AddTemplate(PanelIds.Foundation, LineupLayout.Build);
        assets.AddTemplate(PanelIds.FactionInfo, FactionHelpLayout.Build);
        assets.AddTemplate(PanelIds.BattleResultCampaign, ResultLayout.Build);
    }
}
