/*
 * Shows one stage and, on a click, charges its entry cost and draws a win or loss in place of a
 * battle. The result goes to the result panel as its properties; no reward or progress is written
 * here.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A stage in the developers' list: its state, cost and rewards, and a button that draws a result for it.</summary>
public sealed class CampaignStageView : Component
{
    /// <summary>The even ones are wins.</summary>
    private const int Outcomes = 5;

    public required Text stageText;
    public required Text stateText;
    public required Button playBtn;
    public required SceneObject rewardAnchor;
    public required SceneObject moneyBarAnchor;

    private readonly ViewList<IconView> iconViews = new();
    private MoneyBarView? moneyBar;
    private CampaignStageData data = new();

    public void SetData(CampaignStageData stage)
    {
        data = stage;
        stageText.Value = $"Stage: {stage.stage}";
        stateText.Value = $"State: {stage.GetState()}";
        playBtn.IsInteractable = stage.GetState() != StageState.Lock;
        // Created at the first SetData only and then reused, so a view given another stage does
        // not gather a second bar.
        moneyBar ??= LoadResourceController.GetMoneyBarView().Instantiate(moneyBarAnchor);
        moneyBar.SetPrice(stage.GetEntryCost());
        iconViews.ShowRewards(stage.rewards, rewardAnchor);
    }

    public void OnClickPlay()
    {
        // The cost is read once, so the amount checked is the amount taken.
        var (money, cost) = (DataPlayer.GetModule<PlayerMoney>(), data.GetEntryCost());
        if (!money.IsEnoughMoney(cost, showPopup: true))
        {
            Log.Info("not enough money");
            return;
        }

        money.SubOne(cost);
        // A draw of 2 is a win, a draw of 3 a loss.
        var result = new BattleResultProperties(int.IsEvenInteger(Dice.Range(0, Outcomes)), data, "1", "1", "1", "1");
        UIFrame.Required.Close(WindowIds.StageCampaign);
        UIFrame.Required.ShowPanel(PanelIds.BattleResultCampaign, result);
    }

    protected override void OnCreated() => playBtn.Clicked += OnClickPlay;
}
