namespace Hatchguard.Game.Meta;

/// <summary>One tier of the battle pass: its two tracks and its progress.</summary>
public sealed class BattlePassAllView : Component
{
    public required PremiumBattlePassView premiumView;
    public required BasicBattlePassView basicView;
    public required BattlePassMileStone mileStoneView;

    public bool IsFullyClaimed => premiumView.IsClaimed && basicView.IsClaimed;

    /// <param name="mileStone">The points of this tier and all before it.</param>
    public void SetData(BattlePassData data, int mileStone)
    {
        premiumView.SetData(data, mileStone);
        basicView.SetData(data, mileStone);
        mileStoneView.SetData(data, mileStone);
    }
}
