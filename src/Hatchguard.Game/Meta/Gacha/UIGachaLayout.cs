/*
 * Sells the pulls of whichever pack UpdateView was last given. Paid and free pulls both end in
 * OnSuccess, which grants the rewards, refreshes the view and shows the popup. The wait for the
 * free pull decides which single-pull button is visible, and a countdown refreshes the view when
 * it runs out.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The gacha window's pack. It has a timed free pull, shows its draws in a toast and counts for no quest.</summary>
public sealed class UIGachaLayout : GachaOffer
{
    public required Button gachaFreeBtn;
    public required SceneObject timerContainer;
    public required Text timeGacha1;

    private Routine? timeCountDownGacha1;

    public void UpdateView(GachaData pack)
    {
        ShowPack(pack);
        SetupFreeGacha(pack);
    }

    public override void OnClickGacha1() => Pull(pack => pack.GetRequireGacha1(), pack => pack.GetGacha1());

    public override void OnClickGacha10() => Pull(pack => pack.GetRequireGacha10(), pack => pack.GetGacha10());

    public void OnClickFreeGacha()
    {
        // The free pull is taken before OnSuccess, whose refresh then reads the new wait.
        if (gachaData is not null && playerGacha.TakeFreePull(gachaData))
            OnSuccess(gachaData.GetGacha1());
    }

    public void OnSuccess(Reward[] rewards)
    {
        if (gachaData is null)
            return;
        Reward.RecieveManyRewards(rewards);
        UpdateView(gachaData);
        Popup.Rewards(rewards);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gachaFreeBtn.Clicked += OnClickFreeGacha;
    }

    private void SetupFreeGacha(GachaData pack)
    {
        // The old countdown writes to the same text and holds its own pack, so left running it
        // would bring that pack back when it ended.
        timeCountDownGacha1?.Stop();
        var wait = playerGacha.SecondsToFreePull(pack);
        // Zero shows the free button in place of the paid one. A positive wait, say 90, shows the
        // paid button and the timer; any other value shows the paid button alone.
        gachaFreeBtn.Owner.IsActive = wait == 0;
        banner.gacha1Btn.Owner.IsActive = wait != 0;
        timerContainer.IsActive = wait > 0;
        if (wait is not (> 0 and var seconds))
            return;

        timeGacha1.Value = TimeUtils.ToTimeSpanString(seconds);
        timeCountDownGacha1 = this.RunOnHost(TimeUtils.TimeCountDown(timeGacha1, seconds, () => UpdateView(pack)));
    }

    private void Pull(Func<GachaData, Reward> costOf, Func<GachaData, Reward[]> draw)
    {
        // Without a pack, or without enough money for it, nothing is drawn.
        if (gachaData is not { } pack || !CanAfford(costOf(pack)))
            return;
        OnSuccess(draw(pack));
        Charge(costOf(pack));
    }
}
