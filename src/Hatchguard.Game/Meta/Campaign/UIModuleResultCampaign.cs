namespace Hatchguard.Game.Meta;

/// <summary>The end of a battle: settles what it earned, shows it, offers a bonus for a video, and leads home.</summary>
public sealed class UIModuleResultCampaign : APanelController<BattleResultProperties>
{
    private const float PauseAfterClose = 0.5f;

    public required Text resultText;
    public required Text stageText;
    public required Button adsBtn;
    public required Button homeBtn;
    public required SceneObject rewardAnchor;

    /// <summary>What dresses the panel for a win, and for a loss.</summary>
    public required SceneObject victoryLook, defeatLook;

    private readonly ViewList<IconView> iconViews = new();
    private Reward[] rewards = [];

    private static PlayerAds playerAds => DataPlayer.GetModule<PlayerAds>();
    private static PlayerCampaign playerCampaign => DataPlayer.GetModule<PlayerCampaign>();

    public void InitOrUpdateView()
    {
        var isWin = Properties.isWin;
        resultText.Value = isWin ? R.campaign.victory : R.campaign.lose;
        stageText.Value = UtilityManager.FormatCampaignStageToLocalize(Properties.stagePlay.stage);
        (victoryLook.IsActive, defeatLook.IsActive) = (isWin, !isWin);
        iconViews.ShowRewards(rewards, rewardAnchor);
    }

    /// <summary>Rewards and progress are saved together and at once, so no way of leaving can lose or repeat either.</summary>
    public void UpdateData()
    {
        Reward.RecieveManyRewards(rewards);
        if (Properties.isWin)
            playerCampaign.SetLastStagePass(Properties.stagePlay.stage);
    }

    public void OnClickAds() => Popup.Video(GrantAdBonus);

    public void OnClickHome()
    {
        this.RemoveAllListener();
        this.ShowLoading(GameConstant.MAIN_UI);
    }

    public override void Close()
    {
        base.Close();
        UtilityManager.instance?.CallAfter(PauseAfterClose, () => this.ShowLoading(GameConstant.MAIN_UI)).During(Owner.Life);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        adsBtn.Clicked += OnClickAds;
        homeBtn.Clicked += OnClickHome;
    }

    protected override void OnPropertiesSet()
    {
        rewards = Properties.isWin ? Properties.stagePlay.rewards : Properties.stagePlay.GetRewardsOfLoss();
        UpdateData();
        InitOrUpdateView();
        this.PushEvent(EventTracking.stage_end, Properties);
    }

    private void GrantAdBonus()
    {
        this.PushEvent(EventTracking.button_click);
        var bonus = LoadResourceController.GetAdsConfigCollection().GetAdsConfigData(playerAds.GetAdsCount())?.Rewards ?? [];
        Popup.Rewards(bonus);
        playerAds.AddAds(1);
        Reward.RecieveManyRewards(bonus);
    }
}
