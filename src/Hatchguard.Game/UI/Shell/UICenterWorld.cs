namespace Hatchguard.Game.UI;

/// <summary>The middle of the world window: the stage that is played next, its cost, and the way into it.</summary>
public sealed class UICenterWorld : Component
{
    public required MoneyBarRequireView requireView;
    public required Button onClickCampaign;
    public required Button buttonChest;
    public required Button selectMapBtn;
    public required Text mapTitle;
    public required Text currentStage;
    public required Image mapIcon;

    private Resource require = new();
    private CampaignStageData nextStage = new();

    private static CampaignConfigCollection campaignCollection => LoadResourceController.GetCampaignConfigCollection();
    private static PlayerCampaign playerCampaign => DataPlayer.GetModule<PlayerCampaign>();
    private static PlayerMoney playerMoney => DataPlayer.GetModule<PlayerMoney>();

    /// <summary>Looks up the stage to play and what it costs.</summary>
    public void InitData()
    {
        nextStage = playerCampaign.GetStageToPlay();
        require = nextStage.GetEntryCost();
    }

    public void InitButtons()
    {
        onClickCampaign.Clicked += OnClickCampaign;
        buttonChest.Clicked += OnClickChest;
        selectMapBtn.Clicked += OnClickSelectMap;
    }

    public void InitOrUpdateView()
    {
        InitData();
        var map = CampaignMapConfig.GetMapId(nextStage.stage);
        mapIcon.Picture = LoadResourceController.GetCampaignMapIcon(map);
        mapTitle.Value = CampaignMapConfig.NameOf(map);
        currentStage.Value = UtilityManager.FormatCampaignStageToLocalize(nextStage.stage);
        requireView.SetData(require);
    }

    public void OnClickCampaign()
    {
        if (playerMoney.IsEnoughMoney(require, showPopup: true))
            UIFrame.Required.ShowPanel(PanelIds.Foundation, new FoundationProperties(Fight));
    }

    /// <summary>Previews what the stage pays however the battle ends.</summary>
    public void OnClickChest() => UIFrame.Required.ShowPanel(
        PanelIds.ShowToastReward, new ToastRewardProperties(nextStage.GetRewardsOfLoss()) { Title = R.home.at_stake });

    public void OnClickSelectMap()
    {
        if (campaignCollection.GetModeCampaignWithStageId(playerCampaign.GetCurrentStage()) is { } mode)
            UIFrame.Required.ShowPanel(PanelIds.MapCampaign, mode);
    }

    /// <summary>The stamina is asked for again: it may have run short since the lineup opened.</summary>
    private bool Fight()
    {
        if (!playerMoney.IsEnoughMoney(require, showPopup: true) || !playerMoney.SubOne(require))
            return false;

        this.ShowLoading(GameConstant.GAME_PLAY);
        this.PushEvent(EventTracking.stage_start);
        return true;
    }
}
