/*
 * Draws one calendar day from its DailyRewardData and lets the player claim it. SetupView stores
 * the day and fills the cell; ClaimReward changes the day's state and fills it again. The cell
 * holds no countdown of its own: when its day is the next one, it asks through the
 * CountdownRequest it was given for the countdown to be placed under timeAnchor.
 */
namespace Hatchguard.Game.Meta;

/// <summary>Asks for the countdown to the end of <paramref name="day"/> to stand under <paramref name="parent"/>.</summary>
public delegate void CountdownRequest(int day, long time, bool completed, SceneObject parent);

/// <summary>One day of the login calendar: locked, waiting to be claimed, or claimed.</summary>
public sealed class DailyRewardView : Component
{
    public required SceneObject rewardAnchor;
    public required SceneObject timeAnchor;
    public required Text dayText;

    /// <summary>The card of a day with nothing to claim, whether past or to come.</summary>
    public required SceneObject receivedCard;

    public required SceneObject openedCard;
    public required Button claimBtn;
    public required SceneObject lockedLook;
    public required SceneObject claimedLook;

    private readonly ViewList<IconView> iconViews = new();
    private DailyRewardData? dailyRewardData;
    private CountdownRequest? timeCountDownAction;
    private int maxDay;

    /// <summary>
    /// False until SetupView has supplied a day, and false again once the day is claimed, so a
    /// repeated click on the claim button does nothing.
    /// </summary>
    private bool IsClaimable => dailyRewardData?.IsReceivable() == true && !IsReceived();

    public void SetupView(DailyRewardData day, CountdownRequest timeCountDownAction, int maxDay)
    {
        (dailyRewardData, this.timeCountDownAction, this.maxDay) = (day, timeCountDownAction, maxDay);
        SetupIconViews();
        SetupUI();
    }

    public Reward[] GetRewards() => dailyRewardData?.rewards ?? [];

    public bool IsReceived() => dailyRewardData?.IsReceived() == true;

    public void ClaimReward()
    {
        if (!IsClaimable) return;

        // Claim comes before both redraws because they read IsReceived to choose the looks and to
        // mark the icons.
        dailyRewardData?.Claim();
        SetupUI();
        SetupIconViews();
        Popup.Rewards(GetRewards());
    }

    protected override void OnCreated() => claimBtn.Clicked += ClaimReward;

    private void SetupUI()
    {
        if (dailyRewardData is not { } day) return;

        dayText.Value = $"{R.daily_reward.day_only} {day.id}";
        openedCard.IsActive = claimBtn.Owner.IsActive = IsClaimable;
        receivedCard.IsActive = !IsClaimable;
        claimedLook.IsActive = IsReceived();
        // Claimable, claimed and locked exclude one another: a day that is neither of the first
        // two is locked. The claimed and locked looks both go with receivedCard.
        lockedLook.IsActive = !IsClaimable && !IsReceived();
        if (!day.IsNextDay()) return;

        var lastOnline = DataPlayer.GetModule<PlayerTime>().GetLastTimeOnline();
        // Passes the day before this one, whose end opens it: with 7 days and day 7 next, the
        // request carries 6. It is completed just when this is the last day and already received.
        timeCountDownAction?.Invoke(day.id - 1, lastOnline, completed: IsReceived() && maxDay == day.id, timeAnchor);
    }

    private void SetupIconViews() => iconViews.ShowRewards(GetRewards(), rewardAnchor, IsReceived());
}
