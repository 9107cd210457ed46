/*
 * Shows one tier's rewards on one track and pays them out on a click. SetData stores the tier and
 * its points, then UpdateStatus derives the three looks from two questions: whether saved progress
 * says claimed, and whether the player's points reach the tier. OnClaim asks both again before it
 * pays and redraws. The two sealed classes only fix the track.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A tier's rewards on one track: locked, waiting to be claimed, or claimed.</summary>
public abstract class BaseBattlePassView(BattlePassType type) : Component
{
    /// <summary>The look of rewards that wait to be claimed.</summary>
    public required SceneObject normal;

    public required SceneObject claimed;
    public required SceneObject lockView;
    public required SceneObject rewardAnchor;
    public required Button claimBtn;
    private readonly ViewList<IconView> rewardList = new();
    /// <summary>
    /// The running total for this tier and all before it, so it compares directly with the player's
    /// points.
    /// </summary>
    private int mileStone;
    private BattlePassData? data;

    public bool IsClaimed => Progress?.GetState(type) == BattlePassState.Claimed;

    private static PlayerBattlePass Season => DataPlayer.GetModule<PlayerBattlePass>();

    private BattlePassProgress? Progress => data is null ? null : Season.GetDataWithId(data.id);

    private bool IsReached => BattlePassMileStone.Points >= mileStone;

    private Reward[] Rewards => data?.GetRewards(type) ?? [];

    public virtual void SetData(BattlePassData data, int mileStone)
    {
        (this.data, this.mileStone) = (data, mileStone);
        UpdateStatus();
    }

    public virtual void OnClaim()
    {
        if (Progress is not { } progress || IsClaimed || !IsReached) return;

        // Marked as claimed before anything is granted, so a repeated click stops at the guard
        // above.
        progress.SetState(type, BattlePassState.Claimed);
        Reward.RecieveManyRewards(Rewards);
        Season.Save();
        Popup.Rewards(Rewards);
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        // Claimed outranks reached, so exactly one look is on: unclaimed with 50 points, a tier at
        // 40 shows normal and one at 60 shows lockView.
        normal.IsActive = !IsClaimed && IsReached;
        lockView.IsActive = !IsClaimed && !IsReached;
        claimed.IsActive = IsClaimed;
        rewardList.ShowRewards(Rewards, rewardAnchor, IsClaimed);
    }

    protected override void OnCreated() => claimBtn.Clicked += OnClaim;
}

public sealed class BasicBattlePassView() : BaseBattlePassView(BattlePassType.Basic);

public sealed class PremiumBattlePassView() : BaseBattlePassView(BattlePassType.Premium);
