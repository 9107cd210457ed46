namespace Hatchguard.Game.UI;

/// <summary>The home's top bar: the balances, the wait for the next stamina, and the way to the settings.</summary>
public sealed class UITopHomeMain : Component
{
    /// <summary>How long the countdown waits for the clock to learn the time.</summary>
    private const float ClockPatienceSeconds = 3;

    public required SceneObject moneyBarContainer;
    public required TimeBarView staminaTimeView;
    public required Button setting;

    private static bool IsStaminaFull => DataPlayer.GetModule<PlayerMoney>().StaminaIsMax();

    public void InitData()
    {
        moneyBarContainer.IsActive = true;
        setting.Clicked += () => UIFrame.Required.ShowPanel(PanelIds.Setting);
        if (!IsStaminaFull)
            this.RunOnHost(CountDownOnceTimeIsKnown());
    }

    /// <summary>Counts down to the next refill, and again after each until the stamina is full.</summary>
    public void InitOrUpdateView()
    {
        var seconds = DataPlayer.GetModule<PlayerTime>().GetTimeCountDownStamina();
        if (seconds < 0)
            return;
        if (IsStaminaFull)
            staminaTimeView.Owner.IsActive = false;
        else
            staminaTimeView.SetTimeWithMileStone(seconds, InitOrUpdateView);
    }

    protected override void OnCreated() => this.RegisterListener(EventID.ReduceStamina, (_, _) => InitOrUpdateView());

    private IEnumerable<Wait> CountDownOnceTimeIsKnown()
    {
        var deadline = Frame.Time + ClockPatienceSeconds;
        while (PlayerTime.ClockTime is null && Frame.Time < deadline)
            yield return Wait.NextFrame;
        InitOrUpdateView();
    }
}
