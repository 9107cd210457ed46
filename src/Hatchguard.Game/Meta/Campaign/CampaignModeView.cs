/*
 * Fills a mode's card from its config: the picture is looked up by mode id, and the length is the
 * number of maps.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A mode's card in the picker.</summary>
public sealed class CampaignModeView : Component
{
    public required Image icon;
    public required Text lengthMapTxt;
    public required Text describeMapTxt;

    public void SetupView(CampaignModeConfig mode)
    {
        icon.Picture = LoadResourceController.GetCampaignModeIcon(mode.modeId);
        describeMapTxt.Value = $"Describe mode: {mode.modeId}";
        lengthMapTxt.Value = $"Length: {mode.mapList.Count}";
    }
}
