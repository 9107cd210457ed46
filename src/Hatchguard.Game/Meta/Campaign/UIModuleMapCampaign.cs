/*
 * Lets the player choose a map by carousel and a stage by arrows, then enters it. The carousel
 * calls RefreshUI, which reads the centred map, sets the texts and picks a starting stage; the
 * arrows move that pick through Step. OnClickEnter turns the pick into the player's current stage.
 * The centred map is looked up anew at each use, while stageId is kept between calls.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The map picker: a carousel of a mode's maps, and a choice of stage on the one in the middle.</summary>
public sealed class UIModuleMapCampaign : APanelController<CampaignModeConfig>
{
    public required SceneObject mapViewAnchor;
    public required SceneObject buttonGo;
    public required Snap snap;
    public required Text completeMapToUnLockText;
    public required Text nameMap;
    public required Text chapterLengthTxt;
    public required Button btnLeft;
    public required Button btnRight;
    public required Button enterButton;
    public required Text stageTxt;

    private readonly ViewList<CampaignMapView> mapViews = new();

    /// <summary>The stage picked.</summary>
    private int stageId;

    private static PlayerCampaign playerCampaign => DataPlayer.GetModule<PlayerCampaign>();

    private CampaignModeConfig mode => Properties;

    /// <summary>
    /// The carousel counts from 0 and map ids from 1, so index 2 is map 3; null when the mode has
    /// no map with that id.
    /// </summary>
    private CampaignMapConfig? map => mode.GetMapWithId(snap.GetIndex() + 1);

    public void RefreshUI()
    {
        // No map under the carousel counts as a locked one.
        var state = map?.GetState() ?? MapState.Lock;
        buttonGo.IsActive = state != MapState.Lock;
        completeMapToUnLockText.Owner.IsActive = state != MapState.Opening;
        // The index equals the id of the map before: at index 2, map 3 is locked and the text
        // names map 2.
        completeMapToUnLockText.Value =
            state == MapState.Completed ? R.map.completed_map : string.Format(R.map.clear_map, snap.GetIndex());
        if (map is not { stageList: [var first, ..] stages, mapId: var mapId })
            return;

        var lastPassed = playerCampaign.GetLastStagePass();
        // On the map of the last passed stage the pick is the one after it, held to the map's end:
        // for stages 1 to 10, a last pass of 7 picks 8 and a last pass of 10 stays at 10. Any
        // other map starts at its first stage.
        stageId = mapId == CampaignMapConfig.GetMapId(lastPassed) ? Math.Min(lastPassed + 1, stages[^1].stage) : first.stage;
        UpdateArrow();
        nameMap.Value = CampaignMapConfig.NameOf(mapId);
        chapterLengthTxt.Value = string.Format(R.campaign.chapter_length, stages.Count);
    }

    public void UpdateArrow()
    {
        // The pick may go one beyond the last passed stage: after passing 7, the arrow leads from
        // 7 to 8 and is hidden at 8.
        btnRight.Owner.IsActive = HasStage(stageId + 1) && stageId <= playerCampaign.GetLastStagePass();
        btnLeft.Owner.IsActive = HasStage(stageId - 1);
        stageTxt.Value = $"{R.map.stage_only} {CampaignStageData.GetStageIndex(stageId)}";
    }

    public void OnClickBtnLeft() => Step(-1);

    public void OnClickBtnRight() => Step(1);

    /// <summary>Moves the player to just before the picked stage, which makes it the one that the world window offers.</summary>
    public void OnClickEnter()
    {
        // Until the carousel has settled on a map, no stage has been picked.
        if (map is not { mapId: var mapId } || !HasStage(stageId))
            return;

        var before = stageId - 1;
        if (mapId != playerCampaign.GetMapIdLastStagePass())
        {
            playerCampaign.SetMapPick(mapId);
            // The first stage of a map has no predecessor on it, so the last stage of the previous
            // map is used. If map 2 starts at 11, picking 11 looks for 10, misses it on map 2 and
            // takes the end of map 1.
            if (!HasStage(before) && mode.GetMapWithId(mapId - 1) is { stageList: [.., var last] })
                before = last.stage;
        }

        playerCampaign.SetCurrentStage(before);
        Close();
        UIFrame.Required.OpenCurrentWindow();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ImpactUiMain = true;
        enterButton.Clicked += OnClickEnter;
        btnLeft.Clicked += OnClickBtnLeft;
        btnRight.Clicked += OnClickBtnRight;
    }

    protected override void OnPropertiesSet()
    {
        var viewTemplate = LoadResourceController.GetCampaignMapView();
        mapViews.Show(mode.mapList, viewTemplate, mapViewAnchor, (card, each) => card.SetupView(each));
        // The cards must exist before the carousel is set going over them, with RefreshUI as its
        // callback.
        snap.Turn(mapViews, RefreshUI);
    }

    private bool HasStage(int id) => map?.GetStageWithStageId(id) is not null;

    /// <summary>
    /// Checks no bounds itself; UpdateArrow hides the arrow that would lead out of range.
    /// </summary>
    private void Step(int by)
    {
        stageId += by;
        UpdateArrow();
    }
}
