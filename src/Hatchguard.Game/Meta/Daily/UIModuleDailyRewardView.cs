namespace Hatchguard.Game.Meta;

/// <summary>The login calendar: a cell for each day, and on tomorrow's the time until it opens.</summary>
public sealed class UIModuleDailyRewardView : APanelController, IListSource
{
    public const float CellWidth = 171;

    public required RecyclingList scroller;

    private DailyRewardData[] _data = [];
    private TimeBarView? timeBarView;

    public int CellCount => _data.Length;

    private static Template<DailyRewardView> viewTemplate => LoadResourceController.GetDailyRewardView();

    private static DailyRewardCollection dailyRewardCollection => LoadResourceController.GetDailyReward();

    private static PlayerDailyReward playerDailyReward => DataPlayer.GetModule<PlayerDailyReward>();

    public void UpdateView()
    {
        if (timeBarView is not null) return;

        timeBarView = LoadResourceController.GetTimeBarView().Instantiate(Owner);
        timeBarView.Owner.IsActive = false;
    }

    public void LoadData()
    {
        _data = dailyRewardCollection.dataGroups;
        scroller.Reload();
    }

    public float GetCellSize(int dataIndex) => CellWidth;

    public Component GetCellView(int dataIndex)
    {
        var cell = scroller.TakeCell(viewTemplate, dataIndex);
        cell.SetupView(_data[dataIndex], UpdateTimeView, _data.Length);
        return cell;
    }

    /// <summary>Moves the one countdown to a cell, once the list has finished handing out its cells.</summary>
    public void UpdateTimeView(int day, long time, bool completed, SceneObject parent) =>
        this.RunOnHost(PlaceCountdown(day, time, completed, parent));

    /// <summary>Opens the next day at once; for developers.</summary>
    public void SetupFinishDay()
    {
        playerDailyReward.SetNextDay();
        OnPropertiesSet();
    }

    /// <inheritdoc cref="TimeManager.Add1Day"/>
    public void Add1Day() => TimeManager.Ins?.Add1Day();

    /// <summary>Does nothing: each day is claimed on its own cell.</summary>
    public void OnClickClaim() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        ImpactUiMain = true;
        scroller.Source = this;
    }

    protected override void OnPropertiesSet()
    {
        UpdateView();
        LoadData();
    }

    private IEnumerable<Wait> PlaceCountdown(int day, long time, bool completed, SceneObject parent)
    {
        yield return Wait.EndOfFrame;
        if (timeBarView is not { } countdown) yield break;

        if (completed || day >= _data.Length)
        {
            countdown.StopCountDown();
            yield break;
        }

        countdown.Owner.SetParent(parent);
        countdown.Owner.LocalPosition = Vector2.Zero;
        countdown.ShowRestOfDay(time);
    }
}
