namespace Hatchguard.Game.Battle;

/// <summary>The testers' panel in a battle, there only in test mode. What it does to the profile is saved.</summary>
public sealed class UIGamePlayTest : HeroTestTools
{
    public required Button zoomIn;
    public required Button zoomOut;
    public required Button hideAll;
    public required Button setAllHero;
    public required UIGamePlayController gameController;

    private bool isActive = true;

    protected override IEnumerable<Ally> Subjects => Sole<GamePlayController>.Required.towerList;

    private static RollSlotList rollSlots => Sole<Generator>.Required.gamePlayLevelData.rollSlotList;

    private static CampaignConfigCollection Stages => LoadResourceController.GetCampaignConfigCollection();

    private static PlayerCampaign Progress => DataPlayer.GetModule<PlayerCampaign>();

    /// <summary>The buttons that go and come with the HUD's.</summary>
    private Button[] Hideable => [zoomIn, zoomOut, speedUp, speedDown, genEnemy, showScroll, setAllHero];

    /// <summary>Passes this stage and starts the next.</summary>
    public void OnClickZoomIn() => StartAfter(Stages.GetNextStage(Progress.GetCurrentStage())?.stage);

    /// <summary>Passes the whole campaign and starts its last stage.</summary>
    public void OnClickZoomOut() => StartAfter(Stages.GetStageMax());

    public void OnHideAll()
    {
        isActive = !isActive;
        Show(Hideable, isActive);
        gameController.OnHideAll(isActive);
    }

    public void OnHideTestBtn() => Show([.. Hideable, hideAll, genAlly], false);

    /// <summary>Stands the chosen hero in every empty slot of the battlefield; each joins the fight once it is moved.</summary>
    public void AddRollData()
    {
        foreach (var slot in rollSlots.rollSlots.Where(slot => slot.Ally is null))
        {
            slot.Summon(id, isInGame: false);
            slot.SetLayer(isInGame: true, RollSlot.HeroLayer);
        }
    }

    /// <summary>Grants one of every hero. The egg is listed too, but has no place in the collection.</summary>
    public void OnSetAllHero()
    {
        var collection = DataPlayer.GetModule<PlayerCharacter>();
        foreach (var heroId in ids.Where(heroId => heroId != Egg.HeroId))
            collection.AddCharacter(CharacterResource.CreateInstance(new Reward((int)ResourceType.CharacterType, heroId, 1)));
    }

    protected override void OnCreated()
    {
        Owner.IsActive = UtilityManager.instance is { isTest: true };
        if (!Owner.IsActive)
            return;

        base.OnCreated();
        zoomIn.Clicked += OnClickZoomIn;
        zoomOut.Clicked += OnClickZoomOut;
        hideAll.Clicked += OnHideAll;
        genAlly.Clicked += AddRollData;
        setAllHero.Clicked += OnSetAllHero;
    }

    private static void Show(Button[] buttons, bool isShown)
    {
        foreach (var button in buttons)
            button.Owner.IsActive = isShown;
    }

    private static void StartAfter(int? passedStage)
    {
        if (passedStage is { } stage)
            Progress.SetLastStagePass(stage);
        SceneLoader.Current.Load(GameConstant.GAME_PLAY);
    }
}
