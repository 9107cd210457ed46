namespace Hatchguard.Game.Meta;

/// <summary>The mode picker: a carousel of the campaign's modes, which leads on to the map picker.</summary>
public sealed class UIModuleModeCampaign : AWindowController
{
    public required SceneObject campaignViewAnchor;
    public required Snap snap;
    public required Button buttonGo;
    public required SceneObject buttonLock;

    private readonly ViewList<CampaignModeView> campaignViews = new();

    private static CampaignConfigCollection collection => LoadResourceController.GetCampaignConfigCollection();

    private CampaignModeConfig? CentredMode => collection.GetModeCampaignWithId(snap.GetIndex() + 1);

    public void RefreshUI()
    {
        if (CentredMode is null)
            Log.Info("comming soon");
        var isOpen = CentredMode?.GetStateWithModeId() is ModeState.Completed or ModeState.Opening;
        buttonGo.Owner.IsActive = isOpen;
        buttonLock.IsActive = !isOpen;
    }

    public void OnClickGo()
    {
        if (CentredMode is not { } mode)
            return;
        Close();
        UIFrame.Required.ShowPanel(PanelIds.MapCampaign, mode);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        buttonGo.Clicked += OnClickGo;
    }

    // A carousel stops when its window closes, so it is set going at every show.
    protected override void OnPropertiesSet()
    {
        var (modes, viewTemplate) = (collection.worldConfig.modeConfigList, LoadResourceController.GetCampaignModeView());
        campaignViews.Show(modes, viewTemplate, campaignViewAnchor, (card, mode) => card.SetupView(mode));
        snap.Turn(campaignViews, RefreshUI);
    }
}
