namespace Hatchguard.Game.Meta;

/// <summary>The last stop before a battle, where the player picks the heroes that its summons draw from.</summary>
public sealed class UIModuleFoundation : APanelController<FoundationProperties>
{
    public const int StartingSummonPoints = 40;

    private const int Columns = 6;
    private const float TutorialDelay = 0.25f;

    public required UIModuleInventoryCommonView characterView;
    public required UIModuleEquipmentCharacter equipCharacterView;
    public required Button fightButton;
    public required Button helpButton;

    /// <summary>Shows the land that the battle is fought in.</summary>
    public required Image land;

    /// <summary>The panel stays up while the battle loads.</summary>
    private bool hasPaid;

    public void SetupTutorial() => TutorialStepManager.SetupTutorial();

    public void OnEquipCharacter(Resource item) => equipCharacterView.AddToEquip(item, characterView.ReloadData);

    public void OnUnEquipCharacter(Resource item) => equipCharacterView.RemoveToUnequip(item, characterView.ReloadData);

    public void OnClickHelp() => UIFrame.Required.ShowPanel(PanelIds.FactionInfo);

    public void Fight()
    {
        if (hasPaid)
            return;
        if (!equipCharacterView.IsEnoughHeroPool())
        {
            Popup.Notice(R.lineup.not_enough_heroes);
            return;
        }

        if (!Properties.fight())
            return;

        hasPaid = true;
        DataPlayer.GetModule<PlayerMoney>().SetOne(MoneyType.SummonPoint, StartingSummonPoints);
        this.RemoveAllListener();
        PublisherService.NotifyListener(SubjectType.PlayCampaign);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ImpactUiMain = true;
        equipCharacterView.OnRightClickEvent = OnUnEquipCharacter;
        characterView.OnRightClickEvent = OnEquipCharacter;
        fightButton.Clicked += Fight;
        helpButton.Clicked += OnClickHelp;
    }

    protected override void OnPropertiesSet()
    {
        characterView.InitData(Columns);
        equipCharacterView.InitOrUpdateView();
        var stage = DataPlayer.GetModule<PlayerCampaign>().GetStageToPlay().stage;
        land.Picture = LoadResourceController.GetCampaignMapIcon(CampaignMapConfig.GetMapId(stage));

        // The panel itself is not active yet, so the wait is the frame's.
        UIFrame.Required.CallAfter(TutorialDelay, SetupTutorial);
    }
}

/// <summary>The help on factions; its layout says it all.</summary>
public sealed class UIModuleFactionInfo : APanelController;
