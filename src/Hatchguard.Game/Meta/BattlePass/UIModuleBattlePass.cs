/*
 * Opens the season's tier list and keeps it and the countdown current. Each showing rebuilds the
 * tiers, scrolls to the next prize and sets the time, while a BattlePassReset event repeats only
 * the rebuild and the time.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The battle pass window: the season's tiers and the time that is left for them.</summary>
public sealed class UIModuleBattlePass : AWindowController<SlideProperty>
{
    private const int DeveloperPoints = 23;

    public required BattlePassViewList viewList;
    public required TimeBarView timeBarView;

    public void ResetData() => viewList.OrNone()?.InitOrUpdateData();

    public void UpdateTime()
    {
        var now = DataPlayer.GetModule<PlayerTime>().GetCurrentTime();
        var remaining = DataPlayer.GetModule<PlayerBattlePass>().GetFinishTime() - now;
        // Without a known clock or any time left, the bar is not touched and keeps what it showed.
        // Otherwise it also receives ResetData as its callback.
        if (remaining > 0 && PlayerTime.IsKnown(now)) timeBarView.SetTimeWithMileStone(remaining, ResetData);
    }

    /// <summary>Hands out a few points; for developers.</summary>
    public void OnAddBattlePass()
    {
        DataPlayer.GetModule<PlayerMoney>().AddOne(MoneyType.BattlePassPoint, DeveloperPoints);
        ResetData();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.RegisterListener(EventID.BattlePassReset, (_, _) =>
        {
            ResetData();
            UpdateTime();
        });
    }

    protected override void OnPropertiesSet()
    {
        // The tiers come first because the scroll reads their views.
        viewList.InitOrUpdateData();
        viewList.ScrollToNextPrize();
        OnChangePositionInOut(Properties.In, Properties.Out);
        UpdateTime();
    }
}
