/*
 * Loads the templates of the campaign's mode, map and stage cards by fixed paths, and those of the
 * tutorial by step.
 */
namespace Hatchguard.Game.Data;

// The campaign's cards and the tutorial's steps.
public static partial class LoadResourceController
{
    public static Template<CampaignModeView> GetCampaignModeView() => Widget<CampaignModeView>(PathUtils.campaignModeView);

    public static Template<CampaignMapView> GetCampaignMapView() => Widget<CampaignMapView>(PathUtils.campaignMapView);

    public static Template<CampaignStageView> GetCampaignStageView() => Widget<CampaignStageView>(PathUtils.campaignStageView);

    /// <summary>
    /// Step 3 is sought as step_3; callers must be ready for null.
    /// </summary>
    public static Template<TutorialData>? GetTutorialWithStep(int step) =>
        LoadFromResource<Template<TutorialData>>(PathUtils.Fill(PathUtils.tutorialPath, $"step_{step}"));
}
